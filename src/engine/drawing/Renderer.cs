using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Draws the stage's widgets in order, opening and closing their panels' clips on the way.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 YDown = Matrix3x2.CreateScale(1, -1);

    private readonly Stage _stage;
    private readonly SceneWalk _walk;
    private readonly Brush _brush = new();
    private readonly SoftEdges _softEdges = new();
    private readonly Recording _recording = new();
    private readonly BandedSurface _bands = new();
    private readonly List<Picture> _undecoded = [];
    private readonly List<SKRectI> _hidden = [];

    // Stands in for the frame's canvas while copies are made ahead, so that the frame records nothing of them.
    private readonly SKNoDrawCanvas _ahead = new(1, 1);
    private readonly Action<int> _decodeOne;
    private Matrix3x2 _toSurface;
    private int _openClip;

    public Renderer(Stage stage)
    {
        _stage = stage;
        _walk = new SceneWalk(stage);
        _decodeOne = index => _undecoded[index].DecodeAhead();
    }

    private SKCanvas Canvas => _brush.Canvas;

    /// <summary>
    /// Draws onto the surface. On a raster surface the drawing is recorded first and then played band by band on
    /// several threads; a GPU draws it as it comes.
    /// </summary>
    public void Draw(SKSurface surface, Vector2 surfaceSize)
    {
        if (surface.Context != null || !_bands.TryAttach(surface))
        {
            DrawOn(surface.Canvas, surfaceSize, isRecorded: false);
            return;
        }

        DrawOn(_recording.Begin(SKRect.Create(surfaceSize.X, surfaceSize.Y)), surfaceSize, isRecorded: true);
        _recording.End();
        _brush.MakeCopies();
        _bands.Play(_recording);
        _brush.ThrowIfPlayFailed();
    }

    private void DrawOn(SKCanvas canvas, Vector2 surfaceSize, bool isRecorded)
    {
        _brush.Canvas = canvas;
        _brush.BeginFrame(isRecorded);
        _toSurface = _stage.Screen.ToSurface(surfaceSize);
        _openClip = -1;

        canvas.Clear(SKColors.Black);
        canvas.Save();
        Place(Matrix3x2.Identity, Vector2.Zero);
        canvas.ClipRect(Brush.ToSkia(_stage.Screen.Bounds));

        var items = _walk.Widgets();
        DecodeTogether(items[LastFullCover(items, isDecoded: false)..]);
        var shown = items[LastFullCover(items, isDecoded: true)..];
        FindHidden(shown);
        for (var i = 0; i < shown.Length; i++)
        {
            ref readonly var item = ref shown[i];
            SwitchClip(item.Clip);
            Place(item.Matrix, SnapWithin(item.Clip));
            _brush.Alpha = item.Alpha;
            _brush.HideUnder(_hidden[i]);
            item.Node.Widget!.Draw(_brush);
        }

        SwitchClip(-1);
        CopyAhead(_walk.Ahead, _walk.AheadPanels);
        canvas.Restore();
        _brush.HideUnder(SKRectI.Empty);
        _hidden.Clear();
        _walk.Clear();
    }

    // The copies of what a list is about to show are made with what is left of the frame's room for copies, nearest
    // first; nothing is drawn of them. A list whose stretch ahead is all made need not walk it again.
    private void CopyAhead(ReadOnlySpan<SceneWalk.Item> items, ReadOnlySpan<Panel> panels)
    {
        var isMoving = false;
        foreach (var panel in panels)
            isMoving |= panel.IsAheadMoving;

        if (panels.IsEmpty || !_brush.BeginCopyingAhead(isMoving))
            return;

        var isDone = true;
        var canvas = _brush.Canvas;
        _brush.Canvas = _ahead;
        try
        {
            foreach (ref readonly var item in items)
            {
                Place(item.Matrix, SnapWithin(item.Clip));
                _brush.Alpha = item.Alpha;
                var made = item.Node.Widget!.CopyAhead(_brush);
                if (made == AheadCopy.NoRoom)
                    return;

                isDone &= made == AheadCopy.Done;
            }
        }
        finally
        {
            _brush.Canvas = canvas;
        }

        foreach (var panel in panels)
            panel.IsAheadCopied = isDone;
    }

    public void Dispose()
    {
        _brush.Dispose();
        _ahead.Dispose();
        _softEdges.Dispose();
        _bands.Dispose();
        _recording.Dispose();
    }

    // The pictures that a frame shows for the first time are decoded at once on the drawing threads, the largest first,
    // rather than one after the other as they are drawn.
    private void DecodeTogether(ReadOnlySpan<SceneWalk.Item> items)
    {
        foreach (ref readonly var item in items)
            item.Node.Widget!.AddUndecoded(_undecoded);

        // Even a single one, as reading and decoding a file leaves garbage behind on the thread that does it.
        if (_undecoded.Count > 0)
        {
            _undecoded.Sort(static (a, b) => b.ByteCount.CompareTo(a.ByteCount));
            BandWorkers.Shared.RunAside(_undecoded.Count, _decodeOne);

            // Taken up here, on the game's thread, where a failure is reported.
            foreach (var picture in _undecoded)
                _ = picture.Image;
        }

        _undecoded.Clear();
    }

    // Screens often stay open under an opaque backdrop; nothing behind it needs drawing or decoding. Before the pictures
    // are decoded, one whose pixels are not known yet may be the backdrop.
    private int LastFullCover(ReadOnlySpan<SceneWalk.Item> items, bool isDecoded)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            var widget = item.Node.Widget!;
            var isPlain = item is { Alpha: 1, Clip: -1, Matrix: { M12: 0, M21: 0 } };
            if (!isPlain || !widget.LocalRect.Transform(item.Matrix).Contains(_stage.Screen.Bounds))
                continue;

            if (isDecoded ? widget.IsOpaque : widget.MayBeOpaque)
                return i;
        }

        return 0;
    }

    private void Place(in Matrix3x2 matrix, Vector2 shift) => Canvas.SetMatrix(ToDevice(matrix, shift));

    private SKMatrix ToDevice(in Matrix3x2 matrix, Vector2 shift) =>
        Brush.ToSkia(YDown * matrix * _toSurface * Matrix3x2.CreateTranslation(shift));

    // For each widget, the largest box of whole pixels that an opaque widget drawn after it covers, so that a picture
    // layer need not sample what will be painted over: a board often stands over most of the rays turning behind it.
    private void FindHidden(ReadOnlySpan<SceneWalk.Item> items)
    {
        CollectionsMarshal.SetCount(_hidden, items.Length);
        var hidden = CollectionsMarshal.AsSpan(_hidden);
        var largest = SKRectI.Empty;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            hidden[i] = largest;
            var covered = CoveredBy(items[i]);
            if (Area(covered) > Area(largest))
                largest = covered;
        }
    }

    private static long Area(SKRectI rect) => rect.IsEmpty ? 0 : (long)rect.Width * rect.Height;

    // The pixels that a widget paints over wholly: within its rectangle and its clips, and a pixel in from their
    // edges, where they may be smoothed.
    private SKRectI CoveredBy(in SceneWalk.Item item)
    {
        var widget = item.Node.Widget!;
        if (item is not { Alpha: 1, Matrix: { M12: 0, M21: 0 } } || widget.OpaqueRect is not { } opaque)
            return SKRectI.Empty;

        var rect = ToDevice(item.Matrix, SnapWithin(item.Clip)).MapRect(Brush.ToSkia(opaque));
        for (var clip = item.Clip; clip >= 0; clip = _walk.Clips[clip].Outer)
        {
            var (panel, matrix, outer) = _walk.Clips[clip];
            if (panel.IsSoft || panel.ClipRadius > 0 || matrix.M12 != 0 || matrix.M21 != 0)
                return SKRectI.Empty;

            rect.Intersect(ToDevice(matrix, SnapWithin(outer)).MapRect(Brush.ToSkia(panel.View)));
        }

        var inside = new SKRectI(
            (int)MathF.Ceiling(rect.Left) + 1,
            (int)MathF.Ceiling(rect.Top) + 1,
            (int)MathF.Floor(rect.Right) - 1,
            (int)MathF.Floor(rect.Bottom) - 1
        );
        return inside.IsEmpty ? SKRectI.Empty : inside;
    }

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
        {
            Canvas.SaveLayer();
            _brush.LayersOpen++;
        }
    }

    private void CloseClip()
    {
        var (panel, matrix, outer) = _walk.Clips[_openClip];
        if (panel.IsSoft)
        {
            Place(matrix, SnapWithin(outer));
            _softEdges.Fade(Canvas, Brush.ToSkia(panel.View), panel.Softness);
            Canvas.Restore();
            _brush.LayersOpen--;
        }

        Canvas.Restore();
        _openClip = outer;
    }
}
