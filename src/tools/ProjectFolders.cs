namespace Quillmoor.Tools;

/// <summary>Where the sources and the built content lie in a checkout.</summary>
public static class ProjectFolders
{
    public static string Root { get; } = FindRoot();

    public static string ContentSources => Path.Combine(Root, "content");

    /// <summary>The resources that ship with the client.</summary>
    public static string BuiltIn => Path.Combine(Root, "artifacts", "content", "builtin");

    /// <summary>The folder that the content host serves.</summary>
    public static string Host => Path.Combine(Root, "artifacts", "content", "host");

    /// <summary>The built test assembly, which also carries the journeys' player and the benchmark.</summary>
    public static string Tests =>
        Path.Combine(Root, "artifacts", "bin", "Quillmoor.Tests", "release", "Quillmoor.Tests.dll");

    /// <summary>Built assets by the hash of what they are made from, so checkouts may share the folder.</summary>
    public static string ContentCache =>
        Environment.GetEnvironmentVariable("QUILLMOOR_CONTENT_CACHE") is { Length: > 0 } shared
            ? shared
            : Path.Combine(Root, "artifacts", "content", "cache");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
            folder = folder.Parent;

        return folder?.FullName ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");
    }
}
