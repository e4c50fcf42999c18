using System.Diagnostics;

namespace Quillmoor.Tests.Bench;

/// <summary>What the process holds: its peak so far, and what it holds once the garbage is collected.</summary>
public static class Memory
{
    private const double Megabyte = 1024 * 1024;

    public static double PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>The working set after a full, compacting collection.</summary>
    public static double SettledMegabytes()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }

    /// <summary>What the game thread allocates in an average frame of the play.</summary>
    public static double BytesPerFrame(Player player, int frames)
    {
        var (count, bytes) = (0, 0L);
        player.Host.FrameTimed = _ => count++;
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Host.Step(frames);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            player.Host.FrameTimed = null;
        }

        return (double)bytes / count;
    }
}
