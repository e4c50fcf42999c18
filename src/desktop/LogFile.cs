namespace Quillmoor.Desktop;

/// <summary>The log of this run; that of the run before is kept beside it. Any thread may write.</summary>
public sealed class LogFile : IDisposable
{
    // A fault that recurs every frame must not fill the disk.
    private const long MostCharacters = 8 << 20;

    private readonly Lock _turn = new();
    private StreamWriter? _writer;
    private long _written;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(Directory.CreateDirectory(folder).FullName, "quillmoor.log");
        if (File.Exists(FilePath))
            File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);

        _writer = new StreamWriter(FilePath) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Write(Severity severity, string message)
    {
        lock (_turn)
        {
            if (_written > MostCharacters)
                return;

            _written += message.Length;
            Append($"{severity}: {message}");
            if (_written > MostCharacters)
                Append("The log is full; only a crash will be added.");
        }
    }

    /// <summary>Logs an exception that ends the program, and tells the player where to find it.</summary>
    public void ReportCrash(object exception)
    {
        lock (_turn)
            Append($"Crash: {exception}");

        Console.Error.WriteLine($"Quillmoor has crashed. What happened is written in {FilePath}");
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Append(string line)
    {
        try
        {
            _writer?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
        catch (IOException exception)
        {
            _writer = null;
            Console.Error.WriteLine($"The log cannot be written any more: {exception.Message}");
        }
    }
}
