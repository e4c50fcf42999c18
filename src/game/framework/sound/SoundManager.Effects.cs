namespace Quillmoor.Game;

public sealed partial class SoundManager
{
    private readonly Dictionary<string, AudioClip> m_DicOfEffect = [];
    private AudioSource? m_AudioSourceForEffect;
    private AudioSource? m_AudioSourceForStoryEffect;
    private string m_EffectRootPath = "";

    // A stop forgets the effects on their way to the source it stops.
    private int m_EffectTicket;
    private int m_StoryEffectTicket;

    public void SetAudioSourceForEffectTag(Enum tag) => m_AudioSourceForEffect = FindSource(tag);

    public void SetAudioSourceForStoryEffectTag(Enum tag) => m_AudioSourceForStoryEffect = FindSource(tag);

    public void SetEffectRootPath(string path) => m_EffectRootPath = path;

    public void PlayEffect(Enum bundleName, Enum key, float volume = 1) =>
        PlayEffect(bundleName, key.ToString(), volume);

    public void PlayEffect(Enum bundleName, string? key, float volume = 1) =>
        PlayEffect(bundleName.ToString(), key, volume);

    /// <summary>Plays a bundled effect as soon as it is loaded.</summary>
    public void PlayEffect(string bundleName, string? key, float volume = 1) =>
        WithBundled(
            m_EffectQueue,
            m_DicOfEffect,
            (bundleName, m_EffectRootPath, ".wav"),
            key,
            WhenEffectWanted(volume)
        );

    /// <summary>Plays a built-in effect.</summary>
    public void PlayEffect(Enum? key, float volume = 1) => PlayEffect(key?.ToString(), volume);

    /// <summary>Plays a built-in effect.</summary>
    public void PlayEffect(string? key, float volume = 1) =>
        WithBuiltIn(m_EffectQueue, m_DicOfEffect, m_EffectRootPath, key, WhenEffectWanted(volume));

    /// <summary>Plays over the other effects. A volume other than 1 becomes the source's volume, and stays.</summary>
    public void PlayEffect(AudioClip? clip, float volume = 1)
    {
        if (clip != null)
            Prepare(m_AudioSourceForEffect, clip, volume)?.PlayOneShot(clip);
    }

    public void StopEffect()
    {
        m_EffectTicket++;
        m_AudioSourceForEffect?.Stop();
    }

    public void PauseEffect()
    {
        if (m_AudioSourceForEffect is { IsPlaying: true })
            m_AudioSourceForEffect.Pause();
        else
            m_AudioSourceForEffect?.Clip = null;
    }

    public void ResumeEffect()
    {
        if (m_AudioSourceForEffect?.Clip != null)
            m_AudioSourceForEffect.Resume();
    }

    public void SetEffectVolume(float vol) => m_AudioSourceForEffect?.Volume = vol;

    public float GetEffectVolume() => m_AudioSourceForEffect?.Volume ?? 0;

    public void SetEffectPitch(float pitch) => m_AudioSourceForEffect?.Pitch = pitch;

    public void PlayStoryEffect(Enum bundleName, string? key, float volume = 1) =>
        PlayStoryEffect(bundleName.ToString(), key, volume);

    /// <summary>Plays a bundled story effect as soon as it is loaded.</summary>
    public void PlayStoryEffect(string bundleName, string? key, float volume = 1) =>
        WithBundled(
            m_StoryEffectQueue,
            m_DicOfEffect,
            (bundleName, m_EffectRootPath, ".wav"),
            key,
            WhenStoryEffectWanted(volume)
        );

    /// <summary>Plays the built-in clip whose whole path is the key, as soon as it is loaded.</summary>
    public void PlayStoryEffect(string? key, float volume = 1) =>
        WithBuiltIn(m_StoryEffectQueue, m_DicOfEffect, "", key, WhenStoryEffectWanted(volume));

    /// <summary>Loads a bundled effect that is about to be played.</summary>
    public void PrepareEffect(string bundleName, string? key) =>
        WithBundled(m_StoryEffectQueue, m_DicOfEffect, (bundleName, m_EffectRootPath, ".wav"), key, null);

    /// <summary>Loads the built-in clip, whose whole path is the key, of a story effect about to be played.</summary>
    public void PrepareStoryEffect(string? key) => WithBuiltIn(m_StoryEffectQueue, m_DicOfEffect, "", key, null);

    /// <summary>Plays in place of the previous story effect.</summary>
    public void PlayStoryEffect(AudioClip? clip, float volume = 1)
    {
        m_StoryEffectTicket++;
        if (clip != null)
            Prepare(m_AudioSourceForStoryEffect, clip, volume)?.Play();
    }

    public void StopStoryEffect()
    {
        m_StoryEffectTicket++;
        m_AudioSourceForStoryEffect?.Stop();
    }

    public void SetStoryEffectVolume(float vol) => m_AudioSourceForStoryEffect?.Volume = vol;

    public void SetStoryEffectPitch(float pitch) => m_AudioSourceForStoryEffect?.Pitch = pitch;

    private Action<AudioClip?> WhenEffectWanted(float volume)
    {
        var ticket = m_EffectTicket;
        return clip =>
        {
            if (ticket == m_EffectTicket)
                PlayEffect(clip, volume);
        };
    }

    private Action<AudioClip?> WhenStoryEffectWanted(float volume)
    {
        var ticket = ++m_StoryEffectTicket;
        return clip =>
        {
            if (ticket == m_StoryEffectTicket)
                PlayStoryEffect(clip, volume);
        };
    }

    /// <summary>The source, set to the clip and the volume; null when the player has muted it.</summary>
    private static AudioSource? Prepare(AudioSource? source, AudioClip clip, float volume)
    {
        if (source is not { Volume: > 0 })
            return null;

        if (volume != 1)
            source.Volume = volume;

        source.Clip = clip;
        return source;
    }
}
