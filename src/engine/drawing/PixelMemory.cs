using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Sees that the native memory of pixels that were let go of goes back to the system. The C library's allocator on Linux
/// otherwise keeps freed blocks for reuse: each thread that decodes or draws has an area of its own, and once a large
/// block is freed it sets even larger ones in those areas rather than mapping them apart. Pictures are decoded on the
/// drawing threads and dropped again by the cache as screens come and go, so what it kept grew with every screen
/// opened.
/// </summary>
internal static partial class PixelMemory
{
    // The GNU C library, whose allocator behaves so; others are left as they are.
    private const string Library = "libc.so.6";
    private const int MmapThreshold = -3;

    // Pixels of pictures and copies from this size on are mapped apart and given back as soon as they are freed. The
    // smaller blocks that a frame takes and frees, such as the layers of a band, stay in the allocator's areas, where
    // reusing them is quicker.
    private const int MappedFrom = 1 << 20;

    // What was let go of in smaller blocks is given back once this much has come together.
    private const long ReleasedBeforeTrim = 4 << 20;

    private static readonly bool IsAvailable = Configure();
    private static long _released;
    private static int _isTrimming;

    /// <summary>Whether a block of that many bytes is mapped apart, in pages new to the process.</summary>
    public static bool IsMappedApart(long bytes) => IsAvailable && bytes >= MappedFrom;

    /// <summary>Makes the allocator map large blocks apart; called once, before the first picture is decoded.</summary>
    public static void Prepare() => _ = IsAvailable;

    /// <summary>
    /// Frees an image's pixels, which no drawing may use any more, and notes it. Large ones are mapped apart, and giving
    /// their pages back to the system takes about a millisecond for every few megabytes: that is done on a pool thread,
    /// so that the game's thread, which lets go of pictures in the middle of its frames, does not wait for it.
    /// </summary>
    public static void Free(SKImage image, long bytes)
    {
        if (bytes < MappedFrom)
        {
            image.Dispose();
            Released(bytes);
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(
            static freed =>
            {
                freed.Image.Dispose();
                Released(freed.Bytes);
            },
            (Image: image, Bytes: bytes),
            preferLocal: false
        );
    }

    /// <summary>
    /// Notes that pixels of that many bytes were freed; now and then what the allocator keeps unused is given back, on
    /// another thread.
    /// </summary>
    public static void Released(long bytes)
    {
        if (!IsAvailable || Interlocked.Add(ref _released, bytes) < ReleasedBeforeTrim)
            return;

        if (Interlocked.Exchange(ref _isTrimming, 1) == 1)
            return;

        Interlocked.Exchange(ref _released, 0);
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    malloc_trim(0);
                }
                catch (EntryPointNotFoundException exception)
                {
                    Log.Warning($"Freed pixels cannot be given back: {exception.Message}");
                }
                finally
                {
                    Volatile.Write(ref _isTrimming, 0);
                }
            },
            null
        );
    }

    private static bool Configure()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            // Fixing the threshold also stops the allocator from raising it as large blocks are freed.
            if (mallopt(MmapThreshold, MappedFrom) != 0)
                return true;

            Log.Info("The allocator would not take a threshold for mapping large blocks.");
            return false;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            Log.Info($"Freed pixels are left to the C library's allocator: {exception.Message}");
            return false;
        }
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint pad);
}
