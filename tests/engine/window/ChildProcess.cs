using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillmoor.Tests.Engine;

/// <summary>A program that a test has started, read line by line; it does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        Collect(_process.StandardOutput, _output.Add, _output.CompleteAdding);
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string[] Errors => [.. _errors.Where(line => line.Length > 0)];

    public string NextLine() =>
        _output.TryTake(out var line, Patience)
            ? line
            : throw new TimeoutException($"{_process.StartInfo.FileName} says no more. {string.Join('\n', Errors)}");

    /// <summary>Every line until the program ends.</summary>
    public List<string> Lines()
    {
        WaitForExit();
        return [.. _output.GetConsumingEnumerable()];
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} does not end.");

        // Without a limit it also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as a log-out does.</summary>
    public int Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // On a thread of its own, because the pool may be busy with other tests.
    private static void Collect(StreamReader reader, Action<string> add, Action end) =>
        new Thread(() =>
        {
            while (reader.ReadLine() is { } line)
                add(line);

            end();
        })
        {
            IsBackground = true,
        }.Start();
}
