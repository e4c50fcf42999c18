using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Draws the stage's widgets in order, opening and closing their panels' clips on the way.</summary>
internal sealed class Renderer(Stage stage) : IDisposable
{
    private static readonly Matrix3x2 YDown = Matrix3x2.CreateScale(1, -1);

    private readonly SceneWalk _walk = new(stage);
    private readonly Brush _brush = new();
    private readonly SoftEdges _softEdges = new();
    private readonly Recording _recording = new();
    private readonly BandedSurface _bands = new();
    private Matrix3x2 _toSurface;
    private int _openClip;

    private SKCanvas Canvas => _brush.Canvas;

    /// <summary>
    /// Draws onto the surface. On a raster surface the drawing is recorded first and then played band by band on
    /// several threads; a GPU draws it as it comes.
    /// </summary>
    public void Draw(SKSurface surface, Vector2 surfaceSize)
    {
        if (surface.Context != null || !_bands.TryAttach(surface))
        {
            DrawOn(surface.Canvas, surfaceSize);
            return;
        }

        DrawOn(_recording.Begin(SKRect.Create(surfaceSize.X, surfaceSize.Y)), surfaceSize);
        _recording.End();
        _bands.Play(_recording);
    }

    private void DrawOn(SKCanvas canvas, Vector2 surfaceSize)
    {
        _brush.Canvas = canvas;
        _brush.BeginFrame();
        _toSurface = stage.Screen.ToSurface(surfaceSize);
        _openClip = -1;

        canvas.Clear(SKColors.Black);
        canvas.Save();
        Place(Matrix3x2.Identity, Vector2.Zero);
        canvas.ClipRect(Brush.ToSkia(stage.Screen.Bounds));

        var items = _walk.Widgets();
        foreach (ref readonly var item in items[LastFullCover(items)..])
        {
            SwitchClip(item.Clip);
            Place(item.Matrix, SnapWithin(item.Clip));
            _brush.Alpha = item.Alpha;
            item.Node.Widget!.Draw(_brush);
        }

        SwitchClip(-1);
        canvas.Restore();
        _walk.Clear();
    }

    public void Dispose()
    {
        _brush.Dispose();
        _softEdges.Dispose();
        _bands.Dispose();
        _recording.Dispose();
    }

    // Screens often stay open under an opaque backdrop; nothing behind it needs drawing or decoding.
    private int LastFullCover(ReadOnlySpan<SceneWalk.Item> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            var widget = item.Node.Widget!;
            var isPlain = item is { Alpha: 1, Clip: -1, Matrix: { M12: 0, M21: 0 } };
            if (isPlain && widget.LocalRect.Transform(item.Matrix).Contains(stage.Screen.Bounds) && widget.IsOpaque)
                return i;
        }

        return 0;
    }

    private void Place(in Matrix3x2 matrix, Vector2 shift) =>
        Canvas.SetMatrix(Brush.ToSkia(YDown * matrix * _toSurface * Matrix3x2.CreateTranslation(shift)));

    // The shift, below a pixel, that puts the origin of the innermost panel that snaps, at or around the clip, on a
    // whole pixel of the surface; none when no panel around it snaps.
    private Vector2 SnapWithin(int clip)
    {
        for (; clip >= 0; clip = _walk.Clips[clip].Outer)
        {
            var (panel, matrix, _) = _walk.Clips[clip];
            if (panel.SnapsToPixels)
            {
                var origin = (YDown * matrix * _toSurface).Translation;
                return Vector2.Round(origin) - origin;
            }
        }

        return Vector2.Zero;
    }

    private void SwitchClip(int wanted)
    {
        while (!Encloses(_openClip, wanted))
            CloseClip();

        OpenClip(wanted);
    }

    private bool Encloses(int outer, int inner) =>
        inner == outer || (inner >= 0 && Encloses(outer, _walk.Clips[inner].Outer));

    private void OpenClip(int index)
    {
        if (index == _openClip)
            return;

        var (panel, matrix, outer) = _walk.Clips[index];
        OpenClip(outer);
        _openClip = index;

        Canvas.Save();
        Place(matrix, SnapWithin(outer));
        var view = Brush.ToSkia(panel.View);
        if (panel.ClipRadius > 0)
            Clipping.Round(Canvas, view, panel.ClipRadius);
        else
            Canvas.ClipRect(view);

        if (panel.IsSoft)
            Canvas.SaveLayer();
    }

    private void CloseClip()
    {
        var (panel, matrix, outer) = _walk.Clips[_openClip];
        if (panel.IsSoft)
        {
            Place(matrix, SnapWithin(outer));
            _softEdges.Fade(Canvas, Brush.ToSkia(panel.View), panel.Softness);
            Canvas.Restore();
        }

        Canvas.Restore();
        _openClip = outer;
    }
}
