using System.Collections;

namespace Quillmoor.Game;

/// <summary>Fades one kind of sound out, and then stops it and gives it its volume back.</summary>
internal sealed class SoundFade(
    Component owner,
    Func<SettingData, float> volumeOf,
    Action<float> setVolume,
    Action stop
)
{
    private const float kFADE_TIME = 2;

    private Routine? m_Coroutine;

    private float FullVolume => volumeOf(DataManager.Instance.SettingData);

    /// <summary>Starts the fade, unless it is running.</summary>
    public void Start() => m_Coroutine ??= owner.Run(FadeOut(FullVolume));

    /// <summary>Ends a running fade at once.</summary>
    public void Finish()
    {
        if (m_Coroutine == null)
            return;
        m_Coroutine.Stop();
        m_Coroutine = null;
        stop();
        setVolume(FullVolume);
    }

    private IEnumerator FadeOut(float from)
    {
        yield return Phase.Over(kFADE_TIME, t => setVolume(from * (1 - t)));
        Finish();
    }
}
