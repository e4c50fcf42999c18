using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The game's door to the log.</summary>
public static class SDebug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? message) => Engine.Log.Info($"{message}");

    public static void LogWarning(object? message) => Engine.Log.Warning($"{message}");

    public static void LogError(object? message) => Engine.Log.Error($"{message}");

    public static void LogFormat(string format, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, args));

    /// <summary>Throws when the condition is false; the message goes to the log, not into the exception.</summary>
    public static void Assert(string message, bool condition)
    {
        if (condition)
            return;

        LogWarning(message);
        throw new InvalidOperationException("An assertion failed.");
    }
}
