using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Makes the copies of widgets that a frame asks for. Each copy's drawing is recorded as the frame is, and all of them
/// are drawn together, in bands of rows shared out among the drawing threads, before the frame itself is played: made
/// one after another on the game's thread, the copies of a list's new rows held up their frame for several
/// milliseconds. The drawing threads speak to Skia's own library: the wrapper's surfaces and canvases, made and let go of
/// for every copy, kept them waiting on each other for the lock of its table of objects.
/// </summary>
internal sealed unsafe partial class CopyMaker : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private const int BandRows = 64;

    // Smaller copies are drawn whole, each on one thread: bands would cost more than they save, and would smooth the
    // corners of a rounded shape that a band's edge crosses otherwise than the frame does.
    private const int LeastBandedPixels = 128 * 1024;

    private readonly List<Job> _jobs = [];
    private readonly List<Recording> _idle = [];
    private readonly List<(int Job, int Top, int Rows)> _bands = [];
    private readonly Action<int> _makeBand;

    public CopyMaker() => _makeBand = MakeBand;

    /// <summary>Whether copies are waiting to be made.</summary>
    public bool IsWaiting => _jobs.Count > 0;

    /// <summary>
    /// Starts recording the drawing of a copy into the pixels, and gives the canvas that records; the pixels are cleared
    /// and the copy drawn by <see cref="MakeAll" />. A copy that is not made is let go of.
    /// </summary>
    public SKCanvas Record(DrawnCopy copy, SKPixmap pixels)
    {
        Recording recording;
        if (_idle.Count > 0)
        {
            recording = _idle[^1];
            _idle.RemoveAt(_idle.Count - 1);
        }
        else
            recording = new Recording();

        ImageInfo info;
        sk_pixmap_get_info(pixels.Handle, &info);
        var isScreenOrder =
            pixels is { ColorType: var order, AlphaType: SKAlphaType.Premul } && order == SKImageInfo.PlatformColorType;
        _jobs.Add(new Job(copy, recording, pixels.GetPixels(), info, pixels.RowBytes, isScreenOrder));
        return recording.Begin(SKRect.Create(pixels.Width, pixels.Height));
    }

    /// <summary>Ends the copy's recording begun last.</summary>
    public void EndRecording() => _jobs[^1].Recording.End();

    /// <summary>
    /// Draws every copy recorded since the last time, and returns once all are drawn. Should one fail, none is kept,
    /// and the failure is thrown.
    /// </summary>
    public void MakeAll()
    {
        if (_jobs.Count == 0)
            return;

        for (var job = 0; job < _jobs.Count; job++)
        {
            var info = _jobs[job].Info;
            var rows = (long)info.Width * info.Height < LeastBandedPixels ? info.Height : BandRows;
            for (var top = 0; top < info.Height; top += rows)
                _bands.Add((job, top, rows));
        }

        var isMade = false;
        try
        {
            BandWorkers.Shared.Run(_bands.Count, _makeBand);
            isMade = true;
        }
        finally
        {
            Finish(isMade);
        }
    }

    /// <summary>Lets go of copies that were recorded and never made, as when the frame that asked for them failed.</summary>
    public void Drop() => Finish(isMade: false);

    public void Dispose()
    {
        Drop();
        foreach (var recording in _idle)
            recording.Dispose();

        _idle.Clear();
    }

    private void Finish(bool isMade)
    {
        foreach (var job in _jobs)
        {
            if (!isMade)
                job.Copy.Dispose();

            // Kept for the next copies, without the pictures that it drew.
            job.Recording.Clear();
            _idle.Add(job.Recording);
        }

        _jobs.Clear();
        _bands.Clear();
    }

    private void MakeBand(int index)
    {
        var (job, top, rows) = _bands[index];
        var (_, recording, pixels, info, rowBytes, isScreenOrder) = _jobs[job];
        info.Height = Math.Min(rows, info.Height - top);
        var band = sk_surface_new_raster_direct(&info, pixels + top * rowBytes, (nuint)rowBytes, 0, 0, 0);
        if (band == 0)
            throw new InvalidOperationException($"A copy of {info.Width} × {info.Height} pixels could not be drawn.");

        try
        {
            var canvas = sk_surface_get_canvas(band);
            sk_canvas_clear(canvas, 0);
            sk_canvas_translate(canvas, 0, -top);

            // The copy's pictures laid through layers go straight onto its pixels, as onto the screen's bands.
            if (isScreenOrder)
                BandedSurface.BeginPlaying(canvas, pixels + top * rowBytes, rowBytes, info.Width, info.Height);

            recording.PlayOnto(canvas);
        }
        finally
        {
            BandedSurface.EndPlaying();
            sk_surface_unref(band);
        }
    }

    private readonly record struct Job(
        DrawnCopy Copy,
        Recording Recording,
        nint Pixels,
        ImageInfo Info,
        int RowBytes,
        bool IsScreenOrder
    );

    // The library's own description of a picture's pixels, as its pixmap gives it.
    [StructLayout(LayoutKind.Sequential)]
    private struct ImageInfo
    {
        public nint ColorSpace;
        public int Width;
        public int Height;
        public int ColorType;
        public int AlphaType;
    }

    [LibraryImport(Skia)]
    private static partial void sk_pixmap_get_info(nint pixmap, ImageInfo* info);

    [LibraryImport(Skia)]
    private static partial nint sk_surface_new_raster_direct(
        ImageInfo* info,
        nint pixels,
        nuint rowBytes,
        nint release,
        nint context,
        nint properties
    );

    [LibraryImport(Skia)]
    private static partial nint sk_surface_get_canvas(nint surface);

    [LibraryImport(Skia)]
    private static partial void sk_surface_unref(nint surface);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_clear(nint canvas, uint color);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_translate(nint canvas, float dx, float dy);
}
