using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A decoded picture's premultiplied pixels in the screen's byte order, valid while its image lives, and the box that
/// holds every pixel that is not fully transparent.
/// </summary>
internal sealed class Texels
{
    private Texels(SKImage image, nint pixels, int rowBytes, SKRectI visible, int[]? rowSpans)
    {
        Image = image;
        Pixels = pixels;
        RowBytes = rowBytes;
        Visible = visible;
        _rowSpans = rowSpans;
    }

    // Per row, the first column that is not clear and the one after the last, as two ints; null when every row is
    // visible across the whole width.
    private readonly int[]? _rowSpans;

    public SKImage Image { get; }
    public nint Pixels { get; }
    public int RowBytes { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>Empty when the picture is wholly transparent.</summary>
    public SKRectI Visible { get; }

    /// <summary>Whether every pixel is fully opaque, as a picture whose file keeps an alpha channel often is.</summary>
    public bool IsOpaque => _isOpaque ??= Image.AlphaType == SKAlphaType.Opaque || EveryAlphaIsFull();

    private bool? _isOpaque;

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

        var (pixels, rowBytes) = (pixmap.GetPixels(), pixmap.RowBytes);
        if (pixmap.AlphaType == SKAlphaType.Opaque)
            return new Texels(image, pixels, rowBytes, SKRectI.Create(image.Width, image.Height), null);

        var rowSpans = new int[2 * image.Height];
        var visible = VisibleBox((uint*)pixels, rowBytes / 4, image.Width, image.Height, rowSpans);
        return new Texels(image, pixels, rowBytes, visible, rowSpans);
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
