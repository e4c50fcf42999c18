using System.Collections.Concurrent;

namespace Quillmoor.Tools.Content;

/// <summary>Hashes the C# of a recipe, so that editing it rebuilds its assets and no others.</summary>
internal static class RecipeCode
{
    private static readonly ConcurrentDictionary<string, string> Known = new();

    /// <summary>The file's folder relative to <c>src/</c>, which is the same in every checkout.</summary>
    public static string FolderOf(string compiledFile)
    {
        var folder = Path.GetDirectoryName(compiledFile)!.Replace('\\', '/');
        var start = folder.LastIndexOf("/src/tools", StringComparison.Ordinal);
        return start < 0 ? folder : folder[(start + "/src/".Length)..];
    }

    public static string Hash(string folderOrFile) => Known.GetOrAdd(folderOrFile, Compute);

    private static string Compute(string folderOrFile)
    {
        var path = Path.Combine(ProjectFolders.Root, "src", folderOrFile);
        var files = File.Exists(path) ? [path] : Directory.GetFiles(path, "*.cs");
        return Hashes.Of(files.Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }
}
