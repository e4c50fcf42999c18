using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>What a widget draws with. The canvas is in the widget's own space, but with y pointing down.</summary>
public sealed class Brush : IDisposable
{
    private const int MostTints = 256;
    private const int CopyPixelsPerFrame = 1 << 20;

    // Of which those made ahead for a moving list may take what the frame's own copies leave: about a row of four cards
    // a frame, as fast as a flung list brings them. A list at rest fills its stretch ahead at a quarter of that, so that
    // the frames after a screen opens, which make its own copies, are not held up further.
    private const int AheadPixelsPerFrame = 1 << 19;
    private const int RestingAheadPixelsPerFrame = 1 << 17;

    // A copy that has not been set down in this many drawn frames gives its pixels back: a long list that has been
    // scrolled through keeps copies only of what it has shown lately.
    private const int CopyFrames = 120;

    // The copies looked over in a frame, and the most let go of: a few hundred let go of at once, as after a long list
    // has been flung through, held up their frame for several milliseconds.
    private const int CopiesLookedOverPerFrame = 32;
    private const int CopiesForgottenPerFrame = 6;

    private readonly SKPaint _paint = new();

    // A recorded frame puts its layers together only as it is played, so each layer drawn in a frame keeps what it draws
    // until the next frame.
    private readonly List<PictureLayer> _layers = [];
    private int _layersDrawn;
    private readonly LayerPicture[] _single = new LayerPicture[1];

    // Keyed by the colour and whether it greys, in one number: a key of a pair would have the dictionary's code compiled
    // on the frame thread the first time that a picture is tinted.
    private readonly Dictionary<long, SKColorFilter> _tints = [];
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];
    private readonly List<DrawnCopy> _copies = [];
    private readonly CopyMaker _copyMaker = new();
    private int _frame;
    private int _nextCopy;
    private (SKCanvas? Canvas, SKRectI Pixels) _hidden;
    private SKCanvas? _recorder;
    private SKCanvas? _copyRecorder;

    // The first layers are drawn a few screens in; their code is ready by then.
    static Brush() => PictureLayer.CompileAhead();

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The widget's alpha multiplied by those of the widgets and panels above it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>How many layers of the frame's canvas are open, into which what is drawn goes before the canvas.</summary>
    internal int LayersOpen { get; set; }

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The shared paint, set to fill with a colour faded by <see cref="Alpha"/>; valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia(Alpha);
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public SKPaint Blur(Color color, float sigma)
    {
        if (!_blurs.TryGetValue(sigma, out var blur))
            _blurs[sigma] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);

        var paint = Fill(color);
        paint.MaskFilter = blur;
        return paint;
    }

    /// <summary>The shared paint, set to draw a picture multiplied by a colour and faded by <see cref="Alpha"/>.</summary>
    public SKPaint Tint(Color color, bool grey = false)
    {
        var paint = Fill(Color.White.WithAlpha(color.A));
        var rgb = color.WithAlpha(1).ToSkia();
        if (grey || rgb != SKColors.White)
            paint.ColorFilter = TintFilter(rgb, grey);

        return paint;
    }

    /// <summary>Draws a picture in a rectangle of a space of its own, which the matrix maps into the node's.</summary>
    public void DrawPicture(Picture picture, Rect rect, in Matrix3x2 matrix, SKPaint paint)
    {
        if (picture.Image is not { } image)
            return;

        var yDown = Matrix3x2.CreateScale(1, -1);
        Canvas.Save();
        Canvas.Concat(ToSkia(yDown * matrix * yDown));
        Canvas.DrawImage(image, ToSkia(rect), Sampling, paint);
        Canvas.Restore();
    }

    /// <summary>
    /// Draws pictures back to front as one picture faded by <see cref="Alpha"/>, so that the back ones do not show
    /// through the front ones.
    /// </summary>
    public void DrawLayer(ReadOnlySpan<LayerPicture> pictures)
    {
        if (TryDrawLayer(pictures))
            return;

        var alpha = Alpha;
        var saved = alpha < 1 ? Canvas.SaveLayer(Fill(Color.White)) : Canvas.Save();
        Alpha = 1;
        foreach (ref readonly var picture in pictures)
        {
            if (picture.Tint.A > 0)
                DrawPicture(picture.Picture, picture.Rect, picture.Matrix, Tint(picture.Tint));
        }

        Alpha = alpha;
        Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws a picture in a rectangle of the canvas, multiplied by a colour and faded by <see cref="Alpha"/>, where that
    /// is quicker than the canvas's own way; false, with nothing drawn, where it is not.
    /// </summary>
    internal bool TryDrawQuickly(Picture picture, SKRect rect, Color tint)
    {
        _single[0] = new LayerPicture(
            picture,
            new Rect(new(rect.Left, -rect.Bottom), new(rect.Right, -rect.Top)),
            Matrix3x2.Identity,
            tint
        );
        var isDrawn = TryDrawLayer(_single);
        _single[0] = default;
        return isDrawn;
    }

    /// <summary>
    /// How many more pixels of widgets' copies this frame may make; a screen whose pictures all come to rest at once
    /// makes them over a few frames rather than in one long one.
    /// </summary>
    internal int CopyPixelsLeft { get; set; }

    /// <summary>
    /// Readies the brush to make copies for a list's rows that are about to come into view, with the room that the
    /// frame's own copies have left, more of it while a list moves; false when there is none.
    /// </summary>
    internal bool BeginCopyingAhead(bool isMoving)
    {
        AheadRoom = isMoving ? AheadPixelsPerFrame : RestingAheadPixelsPerFrame;
        CopyPixelsLeft = Math.Max(0, AheadRoom - (CopyPixelsPerFrame - CopyPixelsLeft));
        return CopyPixelsLeft > 0;
    }

    /// <summary>The most pixels that the copies made ahead in this frame may have had.</summary>
    internal int AheadRoom { get; private set; }

    /// <summary>
    /// Records a copy's drawing into its pixels, through the matrix from the widget's space; on a frame that is recorded
    /// the copy is made by <see cref="MakeCopies" />, before the frame is played, and elsewhere at once.
    /// </summary>
    internal void Copy(DrawnCopy copy, SKPixmap pixels, SKMatrix matrix, Action<Brush> draw)
    {
        var canvas = Canvas;
        var target = _copyMaker.Record(copy, pixels);
        target.SetMatrix(matrix);
        (Canvas, _copyRecorder) = (target, target);
        try
        {
            draw(this);
        }
        finally
        {
            (Canvas, _copyRecorder) = (canvas, null);
            _copyMaker.EndRecording();
        }

        if (_recorder == null)
            MakeCopies();
    }

    /// <summary>Makes the copies that the frame's widgets asked for, and throws what went wrong in their layers.</summary>
    internal void MakeCopies()
    {
        if (!_copyMaker.IsWaiting)
            return;

        _copyMaker.MakeAll();
        ThrowIfPlayFailed();
    }

    /// <summary>
    /// Starts a frame: the layers drawn in the last one may be drawn over again, and the copies not drawn for a while
    /// are let go of, now that the last frame has been played. A recorded frame is played later, onto other canvases.
    /// </summary>
    internal void BeginFrame(bool isRecorded)
    {
        _recorder = isRecorded ? Canvas : null;
        _copyMaker.Drop();
        _layersDrawn = 0;
        LayersOpen = 0;
        CopyPixelsLeft = CopyPixelsPerFrame;
        _frame++;
        ForgetOldCopies();
    }

    /// <summary>
    /// Tells the pixels of the frame's canvas that widgets drawn later will paint over wholly, which a layer need not
    /// fill; a copy being made elsewhere fills all of its pixels.
    /// </summary>
    internal void HideUnder(SKRectI pixels) => _hidden = (Canvas, pixels);

    /// <summary>Notes that a copy was set down in this frame.</summary>
    internal void Keep(DrawnCopy copy)
    {
        if (copy.LastDrawn < 0)
            _copies.Add(copy);

        copy.LastDrawn = _frame;
    }

    private bool TryDrawLayer(ReadOnlySpan<LayerPicture> pictures)
    {
        if (_layersDrawn == _layers.Count)
            _layers.Add(new PictureLayer());

        var hidden = _hidden.Canvas == Canvas ? _hidden.Pixels : SKRectI.Empty;
        var isRecording = Canvas == _recorder || Canvas == _copyRecorder;
        var isUnderLayer = Canvas == _recorder && LayersOpen > 0;
        if (!_layers[_layersDrawn].TryDraw(Canvas, pictures, Fill(Color.White), hidden, isRecording, isUnderLayer))
            return false;

        _layersDrawn++;
        return true;
    }

    /// <summary>Throws what went wrong while the frame's layers were played from its recording.</summary>
    internal void ThrowIfPlayFailed()
    {
        for (var i = 0; i < _layersDrawn; i++)
            _layers[i].ThrowIfPlayFailed();
    }

    public void Dispose()
    {
        foreach (var copy in _copies)
            copy.LastDrawn = -1;
        _copies.Clear();
        _copyMaker.Dispose();
        _paint.Dispose();
        foreach (var layer in _layers)
            layer.Dispose();
        ForgetTints();
        foreach (var blur in _blurs.Values)
            blur.Dispose();
    }

    private SKColorFilter TintFilter(SKColor rgb, bool grey)
    {
        var key = (uint)rgb | (grey ? 1L << 32 : 0);
        if (_tints.TryGetValue(key, out var filter))
            return filter;

        // A colour tween asks for a new tint every frame.
        if (_tints.Count == MostTints)
            ForgetTints();

        return _tints[key] = grey ? GreyFilter(rgb) : SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    private static SKColorFilter GreyFilter(SKColorF tint)
    {
        static float[] Row(float gain) => [0.299f * gain, 0.587f * gain, 0.114f * gain, 0, 0];
        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    // A few a frame, going round the copies held.
    private void ForgetOldCopies()
    {
        var forgotten = 0;
        for (var looked = 0; looked < CopiesLookedOverPerFrame && forgotten < CopiesForgottenPerFrame; looked++)
        {
            if (_nextCopy >= _copies.Count)
            {
                _nextCopy = 0;
                if (_copies.Count == 0)
                    break;
            }

            var copy = _copies[_nextCopy];
            if (_frame - copy.LastDrawn < CopyFrames)
            {
                _nextCopy++;
                continue;
            }

            copy.Dispose();
            copy.LastDrawn = -1;
            _copies[_nextCopy] = _copies[^1];
            _copies.RemoveAt(_copies.Count - 1);
            forgotten++;
        }

        CopyBlocks.Trim();
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
