using System.Diagnostics;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// Threads that keep cores busy, as a browser or a build beside the game would: they spin until disposed of, and stop
/// by themselves after a while in any case.
/// </summary>
public sealed class BusyCores : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private readonly Thread[] _threads;
    private volatile bool _isStopped;

    /// <summary>Half of the machine's cores, busy from now on.</summary>
    public BusyCores()
        : this(Math.Max(1, Environment.ProcessorCount / 2)) { }

    public BusyCores(int threads)
    {
        _threads =
        [
            .. Enumerable.Range(0, threads).Select(_ => new Thread(Spin) { IsBackground = true, Name = "Busy" }),
        ];
        foreach (var thread in _threads)
            thread.Start();
    }

    public int Count => _threads.Length;

    public void Dispose()
    {
        _isStopped = true;
        foreach (var thread in _threads)
            thread.Join();
    }

    private void Spin()
    {
        var started = Stopwatch.GetTimestamp();
        var sum = 0UL;
        while (!_isStopped && Stopwatch.GetElapsedTime(started) < Limit)
        {
            for (var i = 0; i < 100_000; i++)
                sum = sum * 6364136223846793005UL + 1442695040888963407UL;
        }

        GC.KeepAlive(sum);
    }
}
