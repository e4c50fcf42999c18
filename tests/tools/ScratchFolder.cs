/*
 * Creates a uniquely named temporary folder, resolves relative paths inside it through the
 * indexer, and deletes it with all its contents on disposal. An empty path gives the folder
 * itself.
 */
namespace Quillmoor.Tests.Tools;

/// <summary>A folder that lasts as long as a test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("quillmoor-tools-").FullName;

    public string this[string path] => Path.Combine(root, path);

    public void Write(string path, string text = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllText(this[path], text);
    }

    /// <summary>
    /// Keeps the folder structure below the source; a file that already exists at the target makes
    /// the copy throw.
    /// </summary>
    public void CopyFrom(string folder, string path)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(this[path], Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
