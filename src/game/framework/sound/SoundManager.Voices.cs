namespace Quillmoor.Game;

public sealed partial class SoundManager
{
    private readonly Dictionary<string, AudioSource> m_DicOfAudioSourceForVoice = [];
    private string m_VoiceRootPath = "";

    // Voices about to be spoken, loading on a pool thread; a voice is played at once and tells its length, so one that
    // has not arrived when it is spoken is read then, as any other.
    private const int kMAX_PREPARED_VOICES = 8;
    private readonly List<(string Path, Task<AudioClip?> Loading)> m_PreparedVoices = [];

    private IEnumerable<AudioSource> Voices => m_DicOfAudioSourceForVoice.Values;

    public void SetAudioSourceForVoiceTag(Enum tag)
    {
        if (FindSource(tag) is { } source)
            m_DicOfAudioSourceForVoice.TryAdd(tag.ToString(), source);
    }

    public void SetVoiceRootPath(string path) => m_VoiceRootPath = path;

    /// <summary>Plays a built-in voice and tells its length in seconds; 0 when nothing was played.</summary>
    public float PlayVoice(string fileName, bool isCanOverlap = false) =>
        PlayVoice(
            () => Prepared(m_VoiceRootPath + fileName) ?? Resources.LoadResource<AudioClip>(m_VoiceRootPath + fileName),
            isCanOverlap
        );

    /// <summary>Plays a bundled voice and tells its length in seconds; 0 when nothing was played.</summary>
    public float PlayVoice(Enum bundleName, string fileName, string extension, bool isCanOverlap = false) =>
        PlayVoice(
            () =>
                Prepared($"{bundleName}:{m_VoiceRootPath}{fileName}{extension}")
                ?? Resources.LoadBundle<AudioClip>(bundleName, m_VoiceRootPath + fileName, extension),
            isCanOverlap
        );

    /// <summary>Loads a built-in voice that is about to be spoken.</summary>
    public void PrepareVoice(string fileName) =>
        Prepare(m_VoiceRootPath + fileName, () => Resources.LoadResourceAsync<AudioClip>(m_VoiceRootPath + fileName));

    /// <summary>Loads a bundled voice that is about to be spoken.</summary>
    public void PrepareVoice(Enum bundleName, string fileName, string extension) =>
        Prepare(
            $"{bundleName}:{m_VoiceRootPath}{fileName}{extension}",
            () => Resources.LoadBundleAsync<AudioClip>(bundleName.ToString(), m_VoiceRootPath + fileName, extension)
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

    private void Prepare(string path, Func<Task<AudioClip?>> load)
    {
        if (string.IsNullOrEmpty(path) || m_PreparedVoices.Exists(prepared => prepared.Path == path))
            return;

        if (m_PreparedVoices.Count == kMAX_PREPARED_VOICES)
            m_PreparedVoices.RemoveAt(0);
        m_PreparedVoices.Add((path, load()));
    }

    /// <summary>The prepared voice, if it has arrived; it is then forgotten, as a voice that is played is.</summary>
    private AudioClip? Prepared(string path)
    {
        var index = m_PreparedVoices.FindIndex(prepared => prepared.Path == path);
        if (index < 0)
            return null;

        var loading = m_PreparedVoices[index].Loading;
        m_PreparedVoices.RemoveAt(index);
        return loading.IsCompletedSuccessfully ? loading.Result : null;
    }

    private void ForEachVoice(Action<AudioSource> action)
    {
        foreach (var source in Voices)
            action(source);
    }
}
