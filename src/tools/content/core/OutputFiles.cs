namespace Quillmoor.Tools.Content;

/// <summary>Writes files so that a running game or another build never sees half of one.</summary>
public static class OutputFiles
{
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = $"{path}.{Guid.NewGuid():N}.new";
        File.WriteAllBytes(aside, bytes);
        File.Move(aside, path, overwrite: true);
    }

    // A file set aside this recently may be another build's, which is about to move it into place.
    private static readonly TimeSpan InFlight = TimeSpan.FromMinutes(1);

    /// <summary>Makes the folder hold exactly these files.</summary>
    public static void Mirror(string folder, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var wanted = files.ToDictionary(file => Path.GetFullPath(file.Path, folder), file => file.Bytes);
        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(wanted.Keys))
        {
            if (!IsAsideOfAnother(stale))
                File.Delete(stale);
        }

        Parallel.ForEach(wanted, file => Write(file.Key, file.Value));
    }

    private static bool IsAsideOfAnother(string path) =>
        path.EndsWith(".new", StringComparison.Ordinal) && DateTime.UtcNow - File.GetLastWriteTimeUtc(path) < InFlight;
}
