/*
 * Reads a whole file into a string, anew for each load because IsKept is false.
 */
namespace Quillmoor.Engine;

/// <summary>A UTF-8 text asset.</summary>
public sealed record TextFile(string Text) : IAsset<TextFile>
{
    /// <summary>
    /// Tried in order after the bare path, so .json wins.
    /// </summary>
    public static string[] Extensions { get; } = [".json", ".txt"];

    public static bool IsKept => false;

    public static TextFile Read(AssetSource source, string path)
    {
        using var reader = new StreamReader(source.Open(path));
        return new TextFile(reader.ReadToEnd());
    }
}
