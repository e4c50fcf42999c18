using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A decoded picture's premultiplied pixels in the screen's byte order, valid while its image lives, and the box that
/// holds every pixel that is not fully transparent.
/// </summary>
internal sealed class Texels
{
    private Texels(
        object owner,
        nint pixels,
        int rowBytes,
        int width,
        int height,
        bool isOpaqueKind,
        SKRectI visible,
        int[]? rowSpans
    )
    {
        _owner = owner;
        Pixels = pixels;
        RowBytes = rowBytes;
        Width = width;
        Height = height;
        _isOpaqueKind = isOpaqueKind;
        Visible = visible;
        _rowSpans = rowSpans;
    }

    // What holds the pixels: the image, or the array of a smaller level made here.
    private readonly object _owner;

    // Per row, the first column that is not clear and the one after the last, as two ints; null when every row is
    // visible across the whole width.
    private readonly int[]? _rowSpans;

    // Whether the pixels are known to be opaque by their kind, without looking at them.
    private readonly bool _isOpaqueKind;

    // Levels of more texels than this are made on a pool thread, and the picture drawn as before until one is at hand:
    // made at once, a large one held up the frame that first showed the picture small.
    private const int MostHalvedAtOnce = 256 * 256;

    private Texels? _halved;
    private bool _isHalvedKnown;
    private Task<Texels?>? _halving;

    public nint Pixels { get; }
    public int RowBytes { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Empty when the picture is wholly transparent.</summary>
    public SKRectI Visible { get; }

    /// <summary>Whether every pixel is fully opaque, as a picture whose file keeps an alpha channel often is.</summary>
    public bool IsOpaque => _isOpaque ??= _isOpaqueKind || EveryAlphaIsFull();

    private bool? _isOpaque;

    /// <summary>
    /// The picture at half its size, each texel the mean of four: a picture drawn at half its size or smaller is sampled
    /// from the level nearest its size, as a canvas samples it, so that no texel is skipped. Null where the picture is
    /// less than two texels wide or high, and while a large level is being made, in the stage's background work. Asked
    /// for on the thread that records the frames.
    /// </summary>
    public Texels? Halved
    {
        get
        {
            if (_isHalvedKnown || _halving != null)
                return _halved;

            if ((long)Width * Height <= MostHalvedAtOnce || Stage.Running is not { } stage)
            {
                (_halved, _isHalvedKnown) = (MakeHalved(), true);
                return _halved;
            }

            HalveAside(stage);
            return null;
        }
    }

    // Apart from the getter, whose every call would otherwise make the closures' object.
    private void HalveAside(Stage stage)
    {
        var halving = _halving = Task.Run(MakeHalved);
        stage.Background.Run(
            _ => halving,
            level => (_halved, _isHalvedKnown, _halving) = (level, true, null),
            failure =>
            {
                Log.Warning($"A smaller level of a picture of {Width} × {Height} could not be made: {failure.Message}");
                (_isHalvedKnown, _halving) = (true, null);
            }
        );
    }

    /// <summary>Waits for a level being made from these pixels, before they are freed.</summary>
    public void WaitUntilHalved()
    {
        try
        {
            _halving?.Wait();
        }
        catch (AggregateException failure)
        {
            Log.Warning($"A smaller level of a picture failed: {failure.InnerException?.Message}");
        }
    }

    /// <summary>
    /// The columns, the first included and the last not, that hold every pixel that is not clear in the rows from first
    /// to last, both included and within the picture; empty where all of them are clear.
    /// </summary>
    public (int Left, int Right) ColumnsOf(int first, int last)
    {
        if (_rowSpans == null)
            return (Visible.Left, Visible.Right);

        var (left, right) = (int.MaxValue, int.MinValue);
        for (var y = Math.Max(first, Visible.Top); y <= last && y < Visible.Bottom; y++)
        {
            var (from, to) = (_rowSpans[2 * y], _rowSpans[2 * y + 1]);
            if (from < to)
                (left, right) = (Math.Min(left, from), Math.Max(right, to));
        }

        return left < right ? (left, right) : (0, 0);
    }

    /// <summary>Null when the image keeps no pixels in memory or keeps them in another format.</summary>
    public static unsafe Texels? Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.ColorType != SKImageInfo.PlatformColorType)
            return null;

        if (pixmap.AlphaType is not (SKAlphaType.Premul or SKAlphaType.Opaque))
            return null;

        var (pixels, rowBytes, width, height) = (pixmap.GetPixels(), pixmap.RowBytes, image.Width, image.Height);
        var isOpaque = pixmap.AlphaType == SKAlphaType.Opaque;
        return Over(image, pixels, rowBytes, width, height, isOpaque);
    }

    private static unsafe Texels Over(object owner, nint pixels, int rowBytes, int width, int height, bool isOpaque)
    {
        if (isOpaque)
            return new Texels(owner, pixels, rowBytes, width, height, true, SKRectI.Create(width, height), null);

        var rowSpans = new int[2 * height];
        var visible = VisibleBox((uint*)pixels, rowBytes / 4, width, height, rowSpans);
        return new Texels(owner, pixels, rowBytes, width, height, false, visible, rowSpans);
    }

    // Each texel of the level is the mean of the four under it, channel by channel, rounded; a last odd column or row
    // is left out. A mean of premultiplied texels is premultiplied still.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe Texels? MakeHalved()
    {
        var (width, height) = (Width / 2, Height / 2);
        if (width == 0 || height == 0)
            return null;

        // Pinned, so that the level's pixels stay where the layers read them.
        var level = GC.AllocateUninitializedArray<uint>(width * height, pinned: true);
        var pixels = (nint)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(level));
        for (var y = 0; y < height; y++)
        {
            var above = (uint*)((byte*)Pixels + 2L * y * RowBytes);
            var below = (uint*)((byte*)above + RowBytes);
            var row = (uint*)pixels + (long)y * width;
            var x = 0;
            if (Vector256.IsHardwareAccelerated)
            {
                for (; x + 8 <= width; x += 8)
                {
                    var first = MeanOfPairs(Vector256.Load(above + 2 * x), Vector256.Load(below + 2 * x));
                    var second = MeanOfPairs(Vector256.Load(above + 2 * x + 8), Vector256.Load(below + 2 * x + 8));
                    Vector256.Narrow(first, second).Store(row + x);
                }
            }

            for (; x < width; x++)
                row[x] = Mean(above[2 * x], above[2 * x + 1], below[2 * x], below[2 * x + 1]);
        }

        return Over(level, pixels, width * sizeof(uint), width, height, _isOpaqueKind);
    }

    private const uint EvenChannels = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    // Two channels at a time, each in 16 bits, where four of them and the rounding fit.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var evens = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding;
        var odds =
            ((a >> 8) & EvenChannels)
            + ((b >> 8) & EvenChannels)
            + ((c >> 8) & EvenChannels)
            + ((d >> 8) & EvenChannels)
            + Rounding;
        return ((evens >> 2) & EvenChannels) | (((odds >> 2) & EvenChannels) << 8);
    }

    // The same for four texels of the level, from eight texels of a row and the eight below them: each pair of
    // neighbours in one 64-bit lane, whose two halves are summed, the mean left in the lane's low half.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> MeanOfPairs(Vector256<uint> above, Vector256<uint> below)
    {
        var even = Vector256.Create(EvenChannels);
        var evens = ((above & even) + (below & even)).AsUInt64();
        var odds = (
            (Vector256.ShiftRightLogical(above, 8) & even) + (Vector256.ShiftRightLogical(below, 8) & even)
        ).AsUInt64();
        var low = Vector256.Create(0xFFFF_FFFFul);
        var rounding = Vector256.Create((ulong)Rounding);
        var evenSums = (evens & low) + Vector256.ShiftRightLogical(evens, 32) + rounding;
        var oddSums = (odds & low) + Vector256.ShiftRightLogical(odds, 32) + rounding;
        var wide = Vector256.Create((ulong)EvenChannels);
        return (Vector256.ShiftRightLogical(evenSums, 2) & wide)
            | Vector256.ShiftLeft(Vector256.ShiftRightLogical(oddSums, 2) & wide, 8);
    }

    private unsafe bool EveryAlphaIsFull()
    {
        if (Visible != SKRectI.Create(Width, Height))
            return false;

        // In both byte orders that a screen uses, alpha is the top byte.
        var alpha = new Vector<uint>(0xFF000000);
        for (var y = 0; y < Height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)Pixels + (long)y * RowBytes, Width);
            var x = 0;
            for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
            {
                if ((new Vector<uint>(row[x..]) & alpha) != alpha)
                    return false;
            }

            for (; x < row.Length; x++)
            {
                if (row[x] < 0xFF000000)
                    return false;
            }
        }

        return true;
    }

    private static unsafe SKRectI VisibleBox(uint* pixels, int stride, int width, int height, int[] rowSpans)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>(pixels + (long)y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var last = row.LastIndexOfAnyExcept(0u) + 1;
            (rowSpans[2 * y], rowSpans[2 * y + 1]) = (first, last);
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
        }

        return bottom == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
