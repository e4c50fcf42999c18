using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Records a frame's drawing and plays it onto other canvases. It speaks to Skia's own library for the recorded picture,
/// as the library's wrapper would make a managed object for each frame's picture.
/// </summary>
internal sealed unsafe partial class Recording : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly SKPictureRecorder _recorder = new();
    private nint _picture;

    /// <summary>Starts a recording of the given bounds and gives the canvas that records.</summary>
    public SKCanvas Begin(SKRect bounds)
    {
        Drop();
        return _recorder.BeginRecording(bounds);
    }

    /// <summary>Ends the recording; the picture stands until the next one begins.</summary>
    public void End() => _picture = sk_picture_recorder_end_recording(_recorder.Handle);

    public void PlayOnto(SKCanvas canvas) => sk_canvas_draw_picture(canvas.Handle, _picture, null, 0);

    public void Dispose()
    {
        Drop();
        _recorder.Dispose();
    }

    private void Drop()
    {
        if (_picture != 0)
            sk_picture_unref(_picture);

        _picture = 0;
    }

    [LibraryImport(Skia)]
    private static partial nint sk_picture_recorder_end_recording(nint recorder);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_picture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Skia)]
    private static partial void sk_picture_unref(nint picture);
}
