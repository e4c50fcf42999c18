namespace Quillmoor.Engine;

/// <summary>The files that ship with the game, in a folder.</summary>
public sealed class BuiltInResources(string folder) : AssetSource
{
    /// <summary>The address under which an <see cref="HttpCall"/> reads these files.</summary>
    public const string Address = "builtin:///";

    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public override bool Contains(string path) => File.Exists(Locate(path));

    public override Stream Open(string path) => File.OpenRead(Locate(path) ?? throw new FileNotFoundException(path));

    // Names come from downloaded tables too, so a path must not lead out of the folder.
    private string? Locate(string path)
    {
        var full = Path.GetFullPath(path.Replace('\0', '_'), Folder);
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
