namespace Quillmoor.Engine;

/// <summary>An MP4 file with one Motion-JPEG track, and its sound in a WAV of the same name. Nothing is read until it is played.</summary>
public sealed class VideoClip : IAsset<VideoClip>
{
    private readonly AssetSource _source;
    private readonly string _path;

    private VideoClip(AssetSource source, string path) => (_source, _path) = (source, path);

    public static string[] Extensions { get; } = [".mp4"];

    /// <summary>The file's name without folder and ending.</summary>
    public string Name => Path.GetFileNameWithoutExtension(_path);

    public static VideoClip Read(AssetSource source, string path) => new(source, path);

    internal Film Open()
    {
        var soundPath = Path.ChangeExtension(_path, ".wav");
        var sound = _source.Contains(soundPath) ? AudioClip.Decode(Name, _source.ReadBytes(soundPath)) : null;
        return new Film(Mp4Track.Parse(_source.ReadBytes(_path)), sound);
    }
}
