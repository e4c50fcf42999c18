namespace Quillmoor.Engine;

/// <summary>Safe ways to name and write the player's files.</summary>
public static class Files
{
    private const int LongestName = 128;

    /// <summary>Whether a name from outside can only mean a file directly inside a folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[^1] is not ('.' or ' ')
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <summary>Writes aside and renames, so that a crash leaves the old file or the new one, never half of one.</summary>
    /// <param name="path">The file; its folder is made when missing.</param>
    /// <param name="bytes">The whole content.</param>
    /// <param name="isSecret">Only its owner may read the file. On Windows the user's folder sees to that.</param>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes, bool isSecret = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(aside, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(aside, path, overwrite: true);
    }

    /// <summary>
    /// Moves a damaged or refused file out of the way under a name that ends in <paramref name="reason"/>, never over
    /// one set aside before, so that the player's data stays on the device for whoever can mend it.
    /// </summary>
    /// <returns>Where the file now lies.</returns>
    public static string SetAside(string path, string reason)
    {
        var aside = $"{path}.{reason}";
        for (var count = 2; File.Exists(aside); count++)
            aside = $"{path}.{reason}-{count}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Runs a file operation that the game can do without; a refusal by the system is logged.</summary>
    public static bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }
}
