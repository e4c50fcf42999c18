namespace Quillmoor.Game;

public sealed partial class SoundManager
{
    private readonly Dictionary<string, AudioSource> m_DicOfAudioSourceForVoice = [];
    private string m_VoiceRootPath = "";

    private IEnumerable<AudioSource> Voices => m_DicOfAudioSourceForVoice.Values;

    public void SetAudioSourceForVoiceTag(Enum tag)
    {
        if (FindSource(tag) is { } source)
            m_DicOfAudioSourceForVoice.TryAdd(tag.ToString(), source);
    }

    public void SetVoiceRootPath(string path) => m_VoiceRootPath = path;

    /// <summary>Plays a built-in voice and tells its length in seconds; 0 when nothing was played.</summary>
    public float PlayVoice(string fileName, bool isCanOverlap = false) =>
        PlayVoice(() => Resources.LoadResource<AudioClip>(m_VoiceRootPath + fileName), isCanOverlap);

    /// <summary>Plays a bundled voice and tells its length in seconds; 0 when nothing was played.</summary>
    public float PlayVoice(Enum bundleName, string fileName, string extension, bool isCanOverlap = false) =>
        PlayVoice(
            () => Resources.LoadBundle<AudioClip>(bundleName, m_VoiceRootPath + fileName, extension),
            isCanOverlap
        );

    public void StopVoice() => ForEachVoice(Silence);

    public void PauseVoice() => ForEachVoice(source => source.Pause());

    public void ResumeVoice() => ForEachVoice(source => source.Resume());

    public bool IsPlayVoice() => Voices.Any(source => source.IsPlaying);

    public void SetVoiceVolume(float vol) => ForEachVoice(source => source.Volume = vol);

    /// <summary>Sets the pitch of every voice source, or of the one with that tag.</summary>
    public void SetVoicePitch(float pitch, string? voiceAudioName = null)
    {
        if (string.IsNullOrEmpty(voiceAudioName))
            ForEachVoice(source => source.Pitch = pitch);
        else
            m_DicOfAudioSourceForVoice.GetValueOrDefault(voiceAudioName)?.Pitch = pitch;
    }

    private float PlayVoice(Func<AudioClip?> load, bool isCanOverlap)
    {
        if (!isCanOverlap)
            StopVoice();

        var source = Voices.LastOrDefault(voice => !voice.IsPlaying) ?? Voices.FirstOrDefault();
        if (source is not { Volume: > 0 } || load() is not { } clip)
            return 0;

        source.Clip = clip;
        source.PlayOneShot(clip);
        return clip.Length;
    }

    private void ForEachVoice(Action<AudioSource> action)
    {
        foreach (var source in Voices)
            action(source);
    }
}
