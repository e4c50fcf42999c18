namespace Quillmoor.Engine;

/// <summary>
/// A look for particles, in a JSON file: <c>{ "picture": "Drop", "tint": "7fd4f5" }</c>. The picture is a PNG beside
/// the file; without one, the particles keep their own sprite.
/// </summary>
public sealed record ParticleMaterial(Picture? Picture, Color Tint) : IAsset<ParticleMaterial>
{
    public static string[] Extensions { get; } = [".mat"];

    public static ParticleMaterial Read(AssetSource source, string path)
    {
        var (picture, tint) = source.ReadJson<Entry>(path);
        return new(picture == null ? null : source.Load<Picture>(AssetFiles.Beside(path, picture)), Color.Parse(tint));
    }

    private sealed record Entry(string? Picture = null, string Tint = "ffffff");
}
