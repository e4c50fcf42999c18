using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// A decoded picture's premultiplied pixels in the screen's byte order, valid while its image lives, and the box that
/// holds every pixel that is not fully transparent.
/// </summary>
internal sealed class Texels
{
    private Texels(SKImage image, nint pixels, int rowBytes, SKRectI visible)
    {
        Image = image;
        Pixels = pixels;
        RowBytes = rowBytes;
        Visible = visible;
    }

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

    /// <summary>Null when the image keeps no pixels in memory or keeps them in another format.</summary>
    public static unsafe Texels? Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.ColorType != SKImageInfo.PlatformColorType)
            return null;

        if (pixmap.AlphaType is not (SKAlphaType.Premul or SKAlphaType.Opaque))
            return null;

        var (pixels, rowBytes) = (pixmap.GetPixels(), pixmap.RowBytes);
        var visible =
            pixmap.AlphaType == SKAlphaType.Opaque
                ? SKRectI.Create(image.Width, image.Height)
                : VisibleBox((uint*)pixels, rowBytes / 4, image.Width, image.Height);
        return new Texels(image, pixels, rowBytes, visible);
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

    private static unsafe SKRectI VisibleBox(uint* pixels, int stride, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>(pixels + (long)y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (top, bottom) = (Math.Min(top, y), y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }

        return bottom == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
