namespace Quillmoor.Desktop;

/// <summary>The built content, in a folder named "content" beside the program or above it.</summary>
public sealed record InstalledContent(string BuiltIn, string Host)
{
    /// <exception cref="StartException">The content has not been built.</exception>
    public static InstalledContent Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "builtin")))
                return new InstalledContent(Path.Combine(content, "builtin"), Path.Combine(content, "host"));
        }

        throw new StartException("Quillmoor cannot find its content. Start it with ./run, which builds it.");
    }
}
