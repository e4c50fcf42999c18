namespace Quillmoor.Desktop;

/// <summary>The folder of everything that is saved, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _root;

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream _lock;

    /// <exception cref="StartException">Another game holds the folder, or it cannot be written to.</exception>
    public DataFolder(string root)
    {
        _root = Path.GetFullPath(root);
        var lockFile = Path.Combine(_root, "lock");
        try
        {
            Directory.CreateDirectory(_root);
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartException($"Quillmoor is already running with the data in {_root}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Quillmoor cannot save in {_root}: {exception.Message}");
        }
    }

    /// <summary>The user's own place for it: on Linux, under <c>XDG_DATA_HOME</c>.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "quillmoor"
        );

    public string Player => PlayerIn(_root);
    public string Server => Path.Combine(_root, "server");
    public string Log => Path.Combine(_root, "log");

    /// <summary>The player's folder, for a tool that only reads it and so needs no lock.</summary>
    public static string PlayerIn(string root) => Path.Combine(root, "player");

    public void Dispose() => _lock.Dispose();
}
