using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A rectangle with round corners: filled, outlined and shadowed, and sharp at every scale.</summary>
public sealed class Shape : Widget
{
    private readonly GradientShader _shader = new();
    private readonly DrawnCopy<Look> _copy = new();
    private readonly Action<Brush> _drawShape;

    public Shape() => _drawShape = DrawShape;

    /// <summary>A radius of half the shorter side or more gives a pill or a disc.</summary>
    public float Radius
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Multiplied by <see cref="Widget.Color"/>.</summary>
    public Gradient? Gradient
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>False leaves only the outline.</summary>
    public bool IsFilled
    {
        get;
        set => Set(ref field, value);
    } = true;

    public Color OutlineColor
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth
    {
        get;
        set => Set(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How far down the shadow falls and how far it blurs.</summary>
    public float ShadowSize
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override bool HasContent => Width > 0 && Height > 0;

    protected internal override bool IsOpaque =>
        IsFilled && Radius == 0 && Gradient is null or { Top.A: 1, Bottom.A: 1 };

    // A rounded one hides all behind the rectangle whose corners lie on its arcs.
    internal override Rect? OpaqueRect
    {
        get
        {
            if (!IsFilled || Gradient is not (null or { Top.A: 1, Bottom.A: 1 }))
                return null;

            var radius = MathF.Min(Radius, MathF.Min(Width, Height) / 2);
            return LocalRect.Grow(new Vector2(-radius * (1 - 1 / MathF.Sqrt(2))));
        }
    }

    protected internal override Rect? DrawnRect => LocalRect.Grow(new Vector2(ShadowSize * 4));

    // A blurred shadow or a gradient costs far more to draw than a copy of its pixels; a plain rectangle, such as a
    // wash over the whole screen, costs no more to fill than to set down from a copy, which would hold its pixels.
    protected internal override void Draw(Brush brush)
    {
        if (IsPlain || !_copy.TryDraw(brush, Brush.ToSkia(DrawnRect!.Value), LookNow, _drawShape, MayTurnCopy))
            DrawShape(brush);
    }

    internal override AheadCopy CopyAhead(Brush brush) =>
        IsPlain
            ? AheadCopy.Done
            : _copy.CopyAhead(brush, Brush.ToSkia(DrawnRect!.Value), LookNow, _drawShape, MayTurnCopy);

    // A turned shadow is blurred anew in every frame, which costs far more than turning a copy of it.
    private bool MayTurnCopy => ShadowSize > 0;

    internal override bool MayCopy => !IsPlain;

    private bool IsPlain => this is { Radius: 0, Gradient: null, ShadowSize: <= 0, OutlineWidth: <= 0 };

    private Look LookNow =>
        new(LocalRect, Radius, Tint, Gradient, IsFilled, OutlineColor, OutlineWidth, ShadowColor, ShadowSize);

    private void DrawShape(Brush brush)
    {
        var rect = Brush.ToSkia(LocalRect);
        var radius = MathF.Min(Radius, MathF.Min(Width, Height) / 2);
        if (ShadowSize > 0)
        {
            var shadow = rect with { Top = rect.Top + ShadowSize, Bottom = rect.Bottom + ShadowSize };
            brush.Canvas.DrawRoundRect(shadow, radius, radius, brush.Blur(ShadowColor, ShadowSize));
        }

        if (IsFilled)
        {
            var paint = brush.Fill(Tint);
            if (Gradient is { } gradient)
                paint.Shader = _shader.For(new Gradient(gradient.Top * Tint, gradient.Bottom * Tint), rect);

            brush.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        if (OutlineWidth > 0)
        {
            var half = OutlineWidth / 2;
            var inner = MathF.Max(radius - half, 0);
            brush.Canvas.DrawRoundRect(
                SKRect.Inflate(rect, -half, -half),
                inner,
                inner,
                brush.Stroke(OutlineColor, OutlineWidth)
            );
        }
    }

    protected override void OnDestroy()
    {
        _shader.Dispose();
        _copy.Dispose();
    }

    private readonly record struct Look(
        Rect Rect,
        float Radius,
        Color Tint,
        Gradient? Gradient,
        bool IsFilled,
        Color OutlineColor,
        float OutlineWidth,
        Color ShadowColor,
        float ShadowSize
    );
}
