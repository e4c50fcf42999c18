namespace Quillmoor.Game;

/// <summary>Plays the music, the effects, the story's effects and the voices on the scene's tagged audio sources.</summary>
public sealed partial class SoundManager : SingletonGameObject<SoundManager>
{
    private readonly Dictionary<string, AudioClip> m_DicOfBGM = [];
    private AudioSource? m_AudioSourceForBGM;
    private string m_BGMRootPath = "";
    private float m_BGMVolume;

    // Each request for music, stop and start takes a new number; a track that arrives plays only if its request is
    // still the last.
    private int m_BGMTicket;
    private string? m_ArrivingBGM;

    private static ResourceManager Resources => ResourceManager.Instance;

    public void Initialization()
    {
        GameManager.OnApplicationFocusEvent -= OnApplicationFocus;
        GameManager.OnApplicationFocusEvent += OnApplicationFocus;
    }

    public void SetAudioSourceForBGMTag(Enum tag) => m_AudioSourceForBGM = FindSource(tag);

    public void SetBGMRootPath(string path) => m_BGMRootPath = path;

    public void PlayBGM(Enum bundleName, string? key) => PlayBGM(bundleName.ToString(), key);

    /// <summary>Plays a bundled track as soon as it is loaded; what plays goes on until then.</summary>
    public void PlayBGM(string bundleName, string? key) =>
        WithBundled(m_BGMQueue, m_DicOfBGM, (bundleName, m_BGMRootPath, ".ogg"), key, WhenStillWanted(key));

    /// <summary>Plays a built-in track as soon as it is loaded.</summary>
    public void PlayBGM(Enum key) => PlayBGM(key.ToString());

    /// <summary>Plays a built-in track as soon as it is loaded.</summary>
    public void PlayBGM(string? key) => WithBuiltIn(m_BGMQueue, m_DicOfBGM, m_BGMRootPath, key, WhenStillWanted(key));

    /// <summary>Loads a bundled track that is about to be played.</summary>
    public void PrepareBGM(string bundleName, string? key) =>
        WithBundled(m_BGMQueue, m_DicOfBGM, (bundleName, m_BGMRootPath, ".ogg"), key, null);

    /// <summary>Loads a built-in track that is about to be played.</summary>
    public void PrepareBGM(string? key) => WithBuiltIn(m_BGMQueue, m_DicOfBGM, m_BGMRootPath, key, null);

    /// <summary>Loops the clip from its start, even when it is playing already.</summary>
    public void PlayBGM(AudioClip? clip)
    {
        if (clip == null)
            return;

        ForgetArrivingBGM();
        Loop(clip);
    }

    private Action<AudioClip?> WhenStillWanted(string? key)
    {
        var ticket = ForgetArrivingBGM();
        m_ArrivingBGM = key;
        return clip =>
        {
            if (ticket != m_BGMTicket)
                return;

            m_ArrivingBGM = null;
            if (clip != null)
                Loop(clip);
        };
    }

    private int ForgetArrivingBGM()
    {
        m_ArrivingBGM = null;
        return ++m_BGMTicket;
    }

    private void Loop(AudioClip clip)
    {
        if (m_AudioSourceForBGM is not { } source)
            return;

        source.Stop();
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    /// <summary>Plays the track that the source holds.</summary>
    public void PlayBGM() => m_AudioSourceForBGM?.Play();

    /// <summary>Switches to a bundled track unless it is the one playing.</summary>
    public void CheckPlayBGM(Enum bundleName, string? name)
    {
        if (!IsPlayingBGM(name))
            PlayBGM(bundleName, name);
    }

    /// <summary>Switches to a built-in track unless it is the one playing.</summary>
    public void CheckPlayBGM(Enum key)
    {
        if (!IsPlayingBGM(key.ToString()))
            PlayBGM(key);
    }

    /// <summary>Stops and forgets the track that is playing; a paused one is kept.</summary>
    public void StopBGM()
    {
        ForgetArrivingBGM();
        if (m_AudioSourceForBGM is { IsPlaying: true } source)
            Silence(source);
    }

    public void PauseBGM() => m_AudioSourceForBGM?.Pause();

    public void ResumeBGM() => PlayBGM();

    public void SetBGMVolume(float vol)
    {
        m_BGMVolume = vol;
        m_AudioSourceForBGM?.Volume = vol;
    }

    public float GetBGMVolume() => m_BGMVolume;

    public void SetBGMLoopChange() => m_AudioSourceForBGM?.Loop = !m_AudioSourceForBGM.Loop;

    public void SetBGMPitch(float pitch) => m_AudioSourceForBGM?.Pitch = pitch;

    public void ResetPitch()
    {
        SetEffectPitch(1);
        SetStoryEffectPitch(1);
        SetBGMPitch(1);
        SetVoicePitch(1);
    }

    /// <summary>Stops the music, the effects and the voices, and forgets the loaded clips.</summary>
    public void Clear()
    {
        ForgetArrivingBGM();
        m_AudioSourceForBGM?.Stop();
        StopEffect();
        StopVoice();
        ForgetClips();
    }

    /// <summary>Stops the music and the effects; the music keeps its place for the next <see cref="PlayBGM()"/>.</summary>
    public void AudioReset()
    {
        StopEffect();
        if (m_AudioSourceForBGM is not { } source)
            return;

        var position = source.Position;
        source.Stop();
        source.Position = position;
    }

    public override void DisposeObject()
    {
        ForgetClips();
        base.DisposeObject();
    }

    protected override void OnDestroy() => GameManager.OnApplicationFocusEvent -= OnApplicationFocus;

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            PauseBGM();
            return;
        }

        AudioReset();
        PlayBGM();
    }

    // A track on its way counts as playing, so that asking for it again does not start it twice.
    private bool IsPlayingBGM(string? name) =>
        m_ArrivingBGM != null
            ? m_ArrivingBGM == name
            : m_AudioSourceForBGM is { IsPlaying: true } source && source.Clip?.Name == name;

    private void ForgetClips()
    {
        m_DicOfBGM.Clear();
        m_DicOfEffect.Clear();
        m_PreparedVoices.Clear();
        ForgetArriving();
    }

    private static AudioSource? FindSource(Enum tag) => UtilManager.Instance.FindObject<AudioSource>(tag);

    private static void Silence(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }
}
