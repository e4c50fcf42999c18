using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Records a frame's drawing and plays it onto other canvases. It speaks to Skia's own library for the recorded drawing,
/// as the library's wrapper would make a managed object for each frame's. Drawings of our own that it holds are kept live,
/// and draw only as the recording is played.
/// </summary>
internal sealed unsafe partial class Recording : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private readonly SKPictureRecorder _recorder = new();
    private nint _drawing;

    /// <summary>Starts a recording of the given bounds and gives the canvas that records.</summary>
    public SKCanvas Begin(SKRect bounds)
    {
        Clear();
        return _recorder.BeginRecording(bounds);
    }

    /// <summary>Ends the recording; it stands until the next one begins.</summary>
    public void End() => _drawing = sk_picture_recorder_end_recording_as_drawable(_recorder.Handle);

    public void PlayOnto(SKCanvas canvas) => PlayOnto(canvas.Handle);

    /// <summary>Plays the recording onto a canvas of the library's own, which may be used on any thread.</summary>
    public void PlayOnto(nint canvas) => sk_canvas_draw_drawable(canvas, _drawing, null);

    /// <summary>Records a drawing that draws itself onto each canvas that the recording is played onto.</summary>
    public static void DrawLive(SKCanvas canvas, SKDrawable drawable) =>
        sk_canvas_draw_drawable(canvas.Handle, drawable.Handle, null);

    public void Dispose()
    {
        Clear();
        _recorder.Dispose();
    }

    /// <summary>Lets go of the recorded drawing, and of the pictures that it holds.</summary>
    public void Clear()
    {
        if (_drawing != 0)
            sk_drawable_unref(_drawing);

        _drawing = 0;
    }

    [LibraryImport(Skia)]
    private static partial nint sk_picture_recorder_end_recording_as_drawable(nint recorder);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_drawable(nint canvas, nint drawable, SKMatrix* matrix);

    [LibraryImport(Skia)]
    private static partial void sk_drawable_unref(nint drawable);
}
