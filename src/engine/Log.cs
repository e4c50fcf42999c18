namespace Quillmoor.Engine;

// PENDING
public static class Log
{
    public static void Info(string message) => Console.WriteLine(message);

    public static void Warning(string message) => Console.WriteLine(message);

    public static void Error(string message, Exception? exception = null) =>
        Console.WriteLine($"{message} {exception}");
}
