using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Plays a recorded drawing onto a raster surface in horizontal bands, several at once, each band through a canvas of
/// its own over that band's rows of the surface's pixels.
/// </summary>
internal sealed class BandedSurface : IDisposable
{
    private const int BandRows = 64;

    private static readonly SKRect Corner = SKRect.Create(1, 1);

    private readonly Action<int> _playBand;
    private readonly SKPixmap _pixmap = new();
    private readonly SKPaint _claim = new() { Color = SKColors.Black };
    private SKSurface?[] _bands = [];

    // Fetched once, as each fetch looks the canvas up among the library's wrappers, on whichever thread plays the band.
    private SKCanvas[] _canvases = [];
    private (nint Pixels, SKImageInfo Info, int RowBytes) _attached;
    private Recording? _recording;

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

        (_bands, _canvases, _attached) = ([], [], default);
    }

    private void PlayBand(int band)
    {
        var canvas = _canvases[band];
        canvas.SetMatrix(SKMatrix.CreateTranslation(0, -band * BandRows));
        _recording!.PlayOnto(canvas);
        canvas.Flush();
    }
}
