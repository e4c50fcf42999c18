/*
 * Lets a local directory stand in for object storage, with each key mapped to a file path below
 * the root. It holds a single bucket, so the bucket arguments are ignored throughout.
 */
using Quillmoor.Game;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tools;

/// <summary>A folder as object storage: one bucket, named after the folder, whose keys are the paths below it.</summary>
public sealed class FolderStorage(string folder) : IObjectStorage
{
    /// <summary>
    /// The trailing separator has to go, because GetFileName of "host/" is empty and the bucket
    /// would have no name.
    /// </summary>
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public string Bucket => Path.GetFileName(root);

    /// <summary>
    /// A missing folder gives an empty list and no error, which lets the caller report it.
    /// </summary>
    public Task<List<string>> ListBuckets(CancellationToken stop) =>
        Task.FromResult<List<string>>(Directory.Exists(root) ? [Bucket] : []);

    /// <summary>
    /// Keys use "/" on every system. The prefix is compared as text and not by path segment, so "1"
    /// also matches "10/scripts".
    /// </summary>
    public Task<List<string>> ListKeys(string bucket, string prefix, CancellationToken stop) =>
        Task.FromResult(
            Directory
                .EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
                .ToList()
        );

    public async Task Upload(string bucket, string key, string file, CancellationToken stop) =>
        OutputFiles.Write(Path.Combine(root, key), await File.ReadAllBytesAsync(file, stop));

    public Task Delete(string bucket, IReadOnlyList<string> keys, CancellationToken stop)
    {
        // A file that is already gone is skipped silently by File.Delete, and emptied folders
        // remain.
        foreach (var key in keys)
            File.Delete(Path.Combine(root, key));

        return Task.CompletedTask;
    }
}
