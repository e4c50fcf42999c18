using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// The native blocks that copies' pixels stand in. A block that the system maps apart is new pages each time, and
/// touching them first cost more than drawing into them: blocks let go of are kept a while for the next copies of about
/// their size, as a screen that shows one large copy soon shows another.
/// </summary>
internal static unsafe class CopyBlocks
{
    private const long MostKeptBytes = 16 << 20;

    // A kept block may be up to a quarter larger than the copy that takes it.
    private const int LargestWasteInQuarters = 5;

    private static readonly long KeptTicks = Stopwatch.Frequency * 2;

    // Freed a few at a time, as each costs the system a while.
    private const int MostFreedPerTrim = 2;

    // A spin lock, which never allocates: a contended lock would make its waiting handle on whichever thread, the game's
    // included, came second.
    private static SpinLock _gate = new(enableThreadOwnerTracking: false);

    // Blocks of a mebibyte or more, so that the list never grows once made. It is made when the first block is kept,
    // so that a game that keeps none allocates nothing here.
    private static List<(nint Block, nuint Bytes, long KeptSince)>? _kept;
    private static long _keptBytes;

    /// <summary>A block of at least that many bytes, and how many it has; its pixels are cleared when it is new pages.</summary>
    public static void* Take(nuint bytes, out nuint size)
    {
        var isHeld = false;
        _gate.Enter(ref isHeld);
        try
        {
            var best = -1;
            for (var i = 0; i < _kept?.Count; i++)
            {
                var kept = _kept[i].Bytes;
                if (
                    kept >= bytes
                    && kept * 4 <= bytes * LargestWasteInQuarters
                    && (best < 0 || kept < _kept[best].Bytes)
                )
                    best = i;
            }

            if (best >= 0)
            {
                var (block, kept, _) = _kept![best];
                _kept.RemoveAt(best);
                _keptBytes -= (long)kept;
                size = kept;
                return (void*)block;
            }
        }
        finally
        {
            _gate.Exit();
        }

        // Touched here rather than by the drawing threads that make the copy: several threads touching new pages at
        // once kept each other waiting for milliseconds.
        size = bytes;
        var memory = NativeMemory.Alloc(bytes);
        if (PixelMemory.IsMappedApart((long)bytes))
            NativeMemory.Clear(memory, bytes);

        return memory;
    }

    /// <summary>Takes back a block; a small one goes back to the allocator at once, which reuses it itself.</summary>
    public static void Give(void* block, nuint size)
    {
        if (!PixelMemory.IsMappedApart((long)size))
        {
            Free((nint)block, size);
            return;
        }

        var isHeld = false;
        _gate.Enter(ref isHeld);
        try
        {
            (_kept ??= new(capacity: 32)).Add(((nint)block, size, Stopwatch.GetTimestamp()));
            _keptBytes += (long)size;
            while (_keptBytes > MostKeptBytes)
                Drop(0);
        }
        finally
        {
            _gate.Exit();
        }
    }

    /// <summary>Frees a few of the blocks kept longer than a while; called every frame.</summary>
    public static void Trim()
    {
        if (_kept is not { Count: > 0 })
            return;

        var oldest = Stopwatch.GetTimestamp() - KeptTicks;
        var isHeld = false;
        _gate.Enter(ref isHeld);
        try
        {
            for (var freed = 0; freed < MostFreedPerTrim && _kept.Count > 0 && _kept[0].KeptSince < oldest; freed++)
                Drop(0);
        }
        finally
        {
            _gate.Exit();
        }
    }

    private static void Drop(int index)
    {
        var (block, size, _) = _kept![index];
        _kept.RemoveAt(index);
        _keptBytes -= (long)size;
        Free(block, size);
    }

    private static void Free(nint block, nuint size)
    {
        NativeMemory.Free((void*)block);
        PixelMemory.Released((long)size);
    }
}
