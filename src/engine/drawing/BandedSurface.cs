using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Plays a recorded drawing onto a raster surface in horizontal bands, several at once, each band through a canvas of
/// its own over that band's rows of the surface's pixels. The bands are handed out longest first, as they took in the
/// last frame: a frame's costly rows, under a card in flight or a board full of figures, are often its last bands, and
/// taken in their turn they started only once the threads had done the cheap ones.
/// </summary>
internal sealed class BandedSurface : IDisposable
{
    private const int BandRows = 64;

    private static readonly SKRect Corner = SKRect.Create(1, 1);

    private readonly Action<int> _playBand;
    private readonly SKPixmap _pixmap = new();
    private readonly SKPaint _claim = new() { Color = SKColors.Black };
    private SKSurface?[] _bands = [];

    // The order in which the bands are handed out, and how long each took to play the last time, in clock ticks.
    private int[] _order = [];
    private long[] _took = [];

    // Fetched once, as each fetch looks the canvas up among the library's wrappers, on whichever thread plays the band.
    private SKCanvas[] _canvases = [];
    private (nint Pixels, SKImageInfo Info, int RowBytes) _attached;
    private Recording? _recording;

    // The band that this thread is playing, while it plays one: its canvas, its first pixel, its row bytes, width and
    // height. Plain values rather than one struct, which a thread would keep boxed and allocate on its first band.
    [ThreadStatic]
    private static nint _playingCanvas;

    [ThreadStatic]
    private static nint _playingPixels;

    [ThreadStatic]
    private static int _playingRowBytes;

    [ThreadStatic]
    private static int _playingWidth;

    [ThreadStatic]
    private static int _playingHeight;

    public BandedSurface() => _playBand = PlayBand;

    /// <summary>Readies the bands over the surface's pixels; false when its pixels cannot be reached.</summary>
    public bool TryAttach(SKSurface surface)
    {
        // A surface shares its pixels with a picture taken of it until it is next drawn on; drawing one pixel through
        // its own canvas makes it take pixels of its own first, which the bands then draw into.
        surface.Canvas.DrawRect(Corner, _claim);
        if (!surface.PeekPixels(_pixmap))
            return false;

        var wanted = (_pixmap.GetPixels(), _pixmap.Info, _pixmap.RowBytes);
        if (wanted == _attached)
            return true;

        Detach();
        _attached = wanted;
        var (pixels, info, rowBytes) = wanted;
        _bands = new SKSurface?[(info.Height + BandRows - 1) / BandRows];
        _canvases = new SKCanvas[_bands.Length];
        _took = new long[_bands.Length];
        _order = new int[_bands.Length];
        for (var band = 0; band < _order.Length; band++)
            _order[band] = band;

        for (var band = 0; band < _bands.Length; band++)
        {
            var rows = Math.Min(BandRows, info.Height - band * BandRows);
            _bands[band] = SKSurface.Create(
                info.WithSize(info.Width, rows),
                pixels + band * BandRows * rowBytes,
                rowBytes
            );
            if (_bands[band] is not { } bandSurface)
            {
                Detach();
                return false;
            }

            _canvases[band] = bandSurface.Canvas;
        }

        return true;
    }

    /// <summary>Plays the recording onto every band, and returns once all are drawn.</summary>
    public void Play(Recording recording)
    {
        _recording = recording;
        BandWorkers.LongestFirst(_order, _took);
        try
        {
            BandWorkers.Shared.Run(_bands.Length, _playBand);
        }
        finally
        {
            _recording = null;
        }
    }

    public void Dispose()
    {
        Detach();
        _pixmap.Dispose();
        _claim.Dispose();
    }

    private void Detach()
    {
        foreach (var band in _bands)
            band?.Dispose();

        (_bands, _canvases, _attached, _order, _took) = ([], [], default, [], []);
    }

    /// <summary>
    /// The pixels of the band that this thread is playing, when the canvas is that band's own: what is drawn on it may
    /// be laid straight onto them, where no layer of the canvas's own is open. Null elsewhere, and for surfaces whose
    /// pixels are not in the screen's byte order.
    /// </summary>
    public static BandPixels? PlayingOn(SKCanvas canvas) =>
        _playingCanvas != 0 && _playingCanvas == canvas.Handle
            ? new BandPixels(_playingPixels, _playingRowBytes, _playingWidth, _playingHeight)
            : null;

    /// <summary>
    /// Tells <see cref="PlayingOn" /> that this thread plays onto the canvas, a band of its own over those pixels,
    /// premultiplied in the screen's byte order, until <see cref="EndPlaying" />: the bands of the screen, or of a copy.
    /// </summary>
    internal static void BeginPlaying(nint canvas, nint pixels, int rowBytes, int width, int height) =>
        (_playingCanvas, _playingPixels, _playingRowBytes, _playingWidth, _playingHeight) = (
            canvas,
            pixels,
            rowBytes,
            width,
            height
        );

    internal static void EndPlaying() => _playingCanvas = 0;

    private void PlayBand(int turn)
    {
        var band = _order[turn];
        var started = Stopwatch.GetTimestamp();
        var canvas = _canvases[band];
        var (pixels, info, rowBytes) = _attached;
        if (
            info.ColorType == SKImageInfo.PlatformColorType
            && info.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque
        )
        {
            var top = band * BandRows;
            BeginPlaying(
                canvas.Handle,
                pixels + (nint)top * rowBytes,
                rowBytes,
                info.Width,
                Math.Min(BandRows, info.Height - top)
            );
        }

        try
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(0, -band * BandRows));
            _recording!.PlayOnto(canvas);
            canvas.Flush();
        }
        finally
        {
            EndPlaying();
            _took[band] = Stopwatch.GetTimestamp() - started;
        }
    }
}

/// <summary>A band's own pixels, premultiplied in the screen's byte order: its first row, as its canvas's device sees it.</summary>
internal readonly record struct BandPixels(nint Pixels, int RowBytes, int Width, int Height);
