using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum Fit
{
    Stretch,

    /// <summary>All of the picture shows, as large as the rectangle allows.</summary>
    Contain,

    /// <summary>The picture fills the rectangle and is cropped.</summary>
    Cover,
}

/// <summary>The side from which a partly filled picture grows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Top,
    Bottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>What sprites and images share: a picture drawn tinted, grey, shaded, sliced or partly filled.</summary>
public abstract class PictureWidget : Widget
{
    // Below this many pixels on the canvas, drawing the picture costs about as much as setting down a copy of it.
    private const float LeastCopiedArea = 128 * 128;

    private readonly GradientShader _shader = new();
    private readonly DrawnCopy<Look> _copy = new();
    private readonly Action<Brush> _drawPicture;
    private FillClip? _fill;

    protected PictureWidget() => _drawPicture = DrawPicture;

    public Fit Fit
    {
        get;
        set => Set(ref field, value);
    }

    public bool IsGrey
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Multiplied with the picture.</summary>
    public Gradient? Gradient
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillFrom FillFrom
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Rounds the picture's corners.</summary>
    public float Radius
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Adds the picture's light to what lies behind it, as for a glow.</summary>
    public bool IsAdditive
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The picture's own size in canvas units; zero without one.</summary>
    public Vector2 NaturalSize => Source?.Size ?? Vector2.Zero;

    protected abstract AtlasSprite? Source { get; }

    protected internal override bool HasContent => FillAmount > 0 && Width > 0 && Height > 0 && Source != null;

    protected internal override bool IsOpaque =>
        FillsItsRect
        && Source?.Picture is { } picture
        && (picture.Image is { AlphaType: SKAlphaType.Opaque } || picture.Texels is { IsOpaque: true });

    // A picture still being decoded early is waited for only once the others that the frame shows first have been
    // decoded together, so that both are decoded at the same time.
    internal override bool MayBeOpaque =>
        Source?.Picture is { IsUndecoded: true } or { IsDecodingEarly: true } ? FillsItsRect : IsOpaque;

    private bool FillsItsRect =>
        this is { Fit: not Fit.Contain, FillAmount: 1, Radius: 0, Gradient: null, IsAdditive: false };

    internal override void AddUndecoded(List<Picture> pictures) => Source?.Picture.AddIfUndecoded(pictures);

    /// <summary>Takes the picture's own size, a scale of one and a position of whole units. A sliced one keeps its size.</summary>
    public void UseNaturalSize()
    {
        if (Source is { } source && source.Border == default)
            Size = source.Size;

        Node.Scale = new Vector2(Node.Scale.X < 0 ? -1 : 1, Node.Scale.Y < 0 ? -1 : 1);
        Node.Position = Vector2.Round(Node.Position);
    }

    // A still picture that is scaled, sliced, rounded or tinted is set down from a copy of its pixels: resampling it
    // again in every frame that something else moves costs far more.
    protected internal override void Draw(Brush brush)
    {
        if (Source is not { Picture.Image: not null } source)
            return;

        if (MayCopy && IsWorthCopying(brush))
        {
            if (_copy.TryDraw(brush, Brush.ToSkia(LocalRect), LookOf(source), _drawPicture, MayTurnCopy(source)))
                return;
        }

        DrawPicture(brush);
    }

    internal override bool MayCopy => MayKeepCopy && !IsAdditive;

    internal override AheadCopy CopyAhead(Brush brush)
    {
        if (Source is not { } source || !MayCopy || !IsWorthCopying(brush))
            return AheadCopy.Done;

        // A picture not decoded yet is decoded on a pool thread, and its copy made once it is there; one whose copy is
        // made already is not needed.
        var look = LookOf(source);
        if (_copy.KeepIfMade(brush, look, MayTurnCopy(source)))
            return AheadCopy.Done;

        if (!source.Picture.IsAtHand)
        {
            source.Picture.Prepare();
            return AheadCopy.Later;
        }

        return source.Picture.Image == null
            ? AheadCopy.Done
            : _copy.CopyAhead(brush, Brush.ToSkia(LocalRect), look, _drawPicture, MayTurnCopy(source));
    }

    // A sliced picture is drawn in nine pieces, each resampled, and a rounded one through a soft clip, which cost far more
    // turned than turning a copy; any other is resampled once either way, and better from its own pixels.
    private bool MayTurnCopy(AtlasSprite source) => source.Border != default || Radius > 0;

    private Look LookOf(AtlasSprite source) =>
        new(source, LocalRect, Tint, Fit, IsGrey, Gradient, FillAmount, FillFrom, Radius);

    private protected virtual bool MayKeepCopy => true;

    private bool IsWorthCopying(Brush brush)
    {
        var matrix = brush.Canvas.TotalMatrix;
        var scale = matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY;
        return MathF.Abs(Width * Height * scale) >= LeastCopiedArea;
    }

    private void DrawPicture(Brush brush)
    {
        if (Source is not { Picture.Image: { } image } source)
            return;

        var canvas = brush.Canvas;
        var box = Brush.ToSkia(LocalRect);
        var rect = Place(box, source.Size);
        var saved = canvas.Save();
        ClipTo(canvas, Fit == Fit.Cover ? box : rect);

        // A turned or tinted picture is resampled by the brush, within the clip of its corners, crop or fill.
        if (IsPlainPicture && source.Border == default && brush.TryDrawQuickly(source.Picture, rect, Tint))
        {
            canvas.RestoreToCount(saved);
            return;
        }

        if (Gradient != null)
            canvas.SaveLayer(rect, null);

        var paint = brush.Tint(Tint, IsGrey);
        if (IsAdditive)
            paint.BlendMode = SKBlendMode.Plus;

        if (source.Border == default)
            canvas.DrawImage(image, rect, Brush.Sampling, paint);
        else
            DrawSliced(canvas, image, source, rect, paint);

        if (Gradient is { } gradient)
        {
            paint.Reset();
            paint.Shader = _shader.For(gradient, rect);
            paint.BlendMode = SKBlendMode.Modulate;
            canvas.DrawPaint(paint);
        }

        canvas.RestoreToCount(saved);
    }

    private bool IsPlainPicture => this is { Gradient: null, IsAdditive: false, IsGrey: false };

    // A hidden picture keeps no copy: a screen left open beneath another would hold its pixels twice.
    protected override void OnDisable() => _copy.Dispose();

    protected override void OnDestroy()
    {
        _shader.Dispose();
        _fill?.Dispose();
        _copy.Dispose();
    }

    private SKRect Place(SKRect box, Vector2 natural) =>
        Fit switch
        {
            Fit.Contain => box.AspectFit(new SKSize(natural.X, natural.Y)),
            Fit.Cover => box.AspectFill(new SKSize(natural.X, natural.Y)),
            _ => box,
        };

    private void ClipTo(SKCanvas canvas, SKRect rect)
    {
        if (Radius > 0)
            Clipping.Round(canvas, rect, Radius);
        else if (Fit == Fit.Cover)
            canvas.ClipRect(rect);

        if (FillAmount < 1)
            (_fill ??= new()).Apply(canvas, rect, FillFrom, FillAmount);
    }

    private readonly record struct Look(
        AtlasSprite Source,
        Rect Rect,
        Color Tint,
        Fit Fit,
        bool IsGrey,
        Gradient? Gradient,
        float FillAmount,
        FillFrom FillFrom,
        float Radius
    );

    private static void DrawSliced(SKCanvas canvas, SKImage image, AtlasSprite source, SKRect rect, SKPaint paint)
    {
        // Skia draws the corners at one unit a pixel, and the picture is denser than that.
        var density = image.Width / source.Size.X;
        var (left, top, right, bottom) = source.Border;
        var middle = new SKRect(
            left * density,
            top * density,
            image.Width - right * density,
            image.Height - bottom * density
        );
        var target = new SKRect(rect.Left * density, rect.Top * density, rect.Right * density, rect.Bottom * density);
        canvas.Save();
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(image, SKRectI.Round(middle), target, SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
