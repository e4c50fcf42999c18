namespace Quillmoor.Engine;

/// <summary>How serious a log line is.</summary>
public enum Severity
{
    Info,
    Warning,

    /// <summary>Content was asked for and is not there; the game carries on without it.</summary>
    Missing,
    Error,
}

/// <summary>The process's log; the host chooses where its lines go.</summary>
public static class Log
{
    // Flows into background work, so hosts that run side by side each see their own lines.
    private static readonly AsyncLocal<Action<Severity, string>?> Sink = new();

    public static void WriteTo(Action<Severity, string>? sink) => Sink.Value = sink;

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Missing(string what) => Write(Severity.Missing, what);

    public static void Error(string message, Exception? exception = null) =>
        Write(Severity.Error, exception == null ? message : $"{message}: {exception}");

    private static void Write(Severity severity, string message)
    {
        if (Sink.Value is { } sink)
            sink(severity, message);
        else if (severity != Severity.Info)
            Console.Error.WriteLine($"{severity}: {message}");
    }
}
