using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// The native blocks that copies' pixels stand in. A block that the system maps apart is new pages each time, and
/// touching them first cost more than drawing into them: blocks let go of are kept a while for the next copies of about
/// their size, as a screen that shows one large copy soon shows another. A large block that none of them fits is readied
/// on a pool thread rather than in the frame that asks for it, as the system gives out new pages at about a millisecond
/// a mebibyte: that frame draws its widget as it would without a copy, and a later one makes the copy.
/// </summary>
internal static unsafe class CopyBlocks
{
    private const long MostKeptBytes = 16 << 20;

    // A kept block may be up to a quarter larger than the copy that takes it.
    private const int LargestWasteInQuarters = 5;

    private static readonly long KeptTicks = Stopwatch.Frequency * 2;

    // Freed a few at a time, as each costs the system a while.
    private const int MostFreedPerTrim = 2;

    // Past this many blocks being readied at once, a copy takes new pages in its own frame after all.
    private const int MostReadying = 4;

    // A spin lock, which never allocates: a contended lock would make its waiting handle on whichever thread, the game's
    // included, came second.
    private static SpinLock _gate = new(enableThreadOwnerTracking: false);

    // Blocks of a mebibyte or more, so that the list never grows once made. It is made when the first block is kept,
    // so that a game that keeps none allocates nothing here.
    private static List<(nint Block, nuint Bytes, long KeptSince)>? _kept;
    private static long _keptBytes;

    // The sizes of the blocks being readied on pool threads, set once the first is, and set when none is.
    private static List<nuint>? _readying;
    private static readonly ManualResetEventSlim NoneReadying = new(initialState: true);

    /// <summary>
    /// A block of at least that many bytes, and how many it has; its pixels are cleared when it is new pages. Null when a
    /// large one is being readied instead, to be asked for again in a later frame.
    /// </summary>
    public static void* TryTake(nuint bytes, out nuint size)
    {
        size = bytes;
        var isLarge = PixelMemory.IsMappedApart((long)bytes);
        var isHeld = false;
        _gate.Enter(ref isHeld);
        try
        {
            if (FindKept(bytes) is var best and >= 0)
            {
                var (block, kept, _) = _kept![best];
                _kept.RemoveAt(best);
                _keptBytes -= (long)kept;
                size = kept;
                return (void*)block;
            }

            if (isLarge && IsReadying(bytes))
                return null;

            if (isLarge && (_readying?.Count ?? 0) < MostReadying)
            {
                (_readying ??= new(capacity: MostReadying)).Add(bytes);
                NoneReadying.Reset();
                ThreadPool.UnsafeQueueUserWorkItem(static bytes => Ready(bytes), bytes, preferLocal: false);
                return null;
            }
        }
        finally
        {
            _gate.Exit();
        }

        return New(bytes);
    }

    /// <summary>Waits until the blocks being readied are kept; false when they are not within the limit.</summary>
    public static bool WaitUntilReady(TimeSpan limit) => NoneReadying.Wait(limit);

    // The smallest kept block that fits; called within the gate.
    private static int FindKept(nuint bytes)
    {
        var best = -1;
        for (var i = 0; i < _kept?.Count; i++)
        {
            var kept = _kept[i].Bytes;
            if (Fits(kept, bytes) && (best < 0 || kept < _kept[best].Bytes))
                best = i;
        }

        return best;
    }

    private static bool IsReadying(nuint bytes)
    {
        foreach (var readying in _readying ?? [])
        {
            if (Fits(readying, bytes))
                return true;
        }

        return false;
    }

    private static bool Fits(nuint block, nuint bytes) => block >= bytes && block * 4 <= bytes * LargestWasteInQuarters;

    // Touched here rather than by the drawing threads that make the copy: several threads touching new pages at once
    // kept each other waiting for milliseconds.
    private static void* New(nuint bytes)
    {
        var memory = NativeMemory.Alloc(bytes);
        if (PixelMemory.IsMappedApart((long)bytes))
            NativeMemory.Clear(memory, bytes);

        return memory;
    }

    // A readied block is kept as one let go of is, the newest of them, until a copy takes it or it has waited too long.
    private static void Ready(nuint bytes)
    {
        void* memory = null;
        try
        {
            memory = New(bytes);
        }
        catch (OutOfMemoryException)
        {
            Log.Warning($"A block of {bytes} bytes for a copy could not be readied.");
        }

        if (memory != null)
            Give(memory, bytes);

        var isHeld = false;
        _gate.Enter(ref isHeld);
        try
        {
            _readying!.Remove(bytes);
            if (_readying.Count == 0)
                NoneReadying.Set();
        }
        finally
        {
            _gate.Exit();
        }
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
