using System.Diagnostics;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Bench;

/// <summary>How much of one core the built game, servers included, uses while its window has lost the focus.</summary>
public static class UnfocusedCpu
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(20);

    /// <summary>The percentage of a core, from the process's own time as the system counts it, over twenty seconds.</summary>
    public static double Measure()
    {
        using var display = new VirtualDisplay();
        using var data = new BenchFolder("unfocused");
        var (game, _) = StartTime.Start(display, data.Path);
        using (game)
        {
            var window = display.FindWindow("Quillmoor");
            Thread.Sleep(Settling);

            // Without a window manager, a window that is taken off the screen loses the focus, as a minimised one does.
            display.Do($"windowunmap --sync {window}");
            Thread.Sleep(Settling);
            var (before, started) = (ProcessorTime(game.Id), Stopwatch.GetTimestamp());
            Thread.Sleep(Span);
            var used = ProcessorTime(game.Id) - before;
            var percent = 100 * used / Stopwatch.GetElapsedTime(started);
            game.Terminate();
            return percent;
        }
    }

    // The time that all of the process's threads have spent on a core, as the system counts it now.
    private static TimeSpan ProcessorTime(int process)
    {
        using var current = Process.GetProcessById(process);
        return current.TotalProcessorTime;
    }
}
