namespace Quillmoor.Game;

/// <summary>Shorthand for the sounds that screens play.</summary>
public static class Sfx
{
    public static void Click() => SoundManager.Instance.PlayEffect(kSFX.BUTTON_CLICK);

    public static void Cancel() => SoundManager.Instance.PlayEffect(kSFX.BUTTON_CANCEL);

    /// <summary>Plays an effect of the effect bundle.</summary>
    public static void Play(kSFX effect) => SoundManager.Instance.PlayEffect(kBUNDLE.SFX, effect);
}
