namespace Quillmoor.Game;

/// <summary>Shorthand for the sounds that screens play.</summary>
public static class Sfx
{
    public static void Click() => SoundManager.Instance.PlayEffect(kSFX.BUTTON_CLICK);

    public static void Cancel() => SoundManager.Instance.PlayEffect(kSFX.BUTTON_CANCEL);

    public static void Voice(string name) => SoundManager.Instance.PlayVoice(kBUNDLE.Voice, name, ".wav");

    /// <summary>Plays an effect of the effect bundle, or its built-in copy before the bundles are loaded.</summary>
    public static void Play(kSFX effect)
    {
        if (BundleManager.Instance.FindBundle("sfx") != null)
            SoundManager.Instance.PlayEffect(kBUNDLE.SFX, effect);
        else
            SoundManager.Instance.PlayEffect(effect);
    }
}
