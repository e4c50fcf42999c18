namespace Quillmoor.Desktop;

/// <summary>The folder of everything that is saved, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string ForwardName = "forward";

    // Longer than the running game may wait for an event while it is unfocused.
    private static readonly TimeSpan ForwardWait = TimeSpan.FromSeconds(1.5);

    private readonly string _root;

    // The system lets go of the lock when the process ends, however it ends.
    private readonly FileStream _lock;
    private readonly FileSystemWatcher? _forward;
    private int _isAskedForward;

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
            AskForward(_root);
            throw new StartException($"Quillmoor is already running with the data in {_root}.")
            {
                // The game's language is not known before it starts, so the window says it in both.
                ForPlayer =
                    "Quillmoor is already running, and its window has been asked to come forward.\n"
                    + "퀼무어가 이미 실행 중이에요. 실행 중인 창이 앞으로 나오도록 했어요.\n\n"
                    + _root,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Quillmoor cannot save in {_root}: {exception.Message}")
            {
                ForPlayer =
                    $"Quillmoor cannot save its data, so it does not start.\n"
                    + "퀼무어가 데이터를 저장할 수 없어서 시작하지 않아요.\n\n"
                    + $"{_root}: {exception.Message}",
            };
        }

        _forward = WatchForward(_root, () => Interlocked.Exchange(ref _isAskedForward, 1));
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

    /// <summary>Whether another start on this folder has asked the running game to come forward since the last call.</summary>
    public bool TakeAskedForward() => Interlocked.Exchange(ref _isAskedForward, 0) == 1;

    /// <summary>Tells the start that asked that the game has come forward.</summary>
    public void CameForward() => File.Delete(Path.Combine(_root, ForwardName));

    public void Dispose()
    {
        _forward?.Dispose();
        _lock.Dispose();
    }

    // The running game watches the file that a second start writes, and removes it once it has come forward, so that
    // the message of the second start then shows over it. Where watching or writing fails, it stays where it is.
    private static void AskForward(string root)
    {
        var request = Path.Combine(root, ForwardName);
        try
        {
            File.WriteAllText(request, $"{Environment.ProcessId}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"Could not ask the running game to come forward: {exception.Message}");
            return;
        }

        SpinWait.SpinUntil(() => !File.Exists(request), ForwardWait);
    }

    private static FileSystemWatcher? WatchForward(string root, Action asked)
    {
        try
        {
            var watcher = new FileSystemWatcher(root, ForwardName)
            {
                NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.FileName | NotifyFilters.Size,
            };
            watcher.Changed += (_, _) => asked();
            watcher.Created += (_, _) => asked();
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (Exception exception)
            when (exception is IOException or ArgumentException or PlatformNotSupportedException)
        {
            Engine.Log.Warning($"A second start will not bring this window forward: {exception.Message}");
            return null;
        }
    }
}
