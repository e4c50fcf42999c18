/*
 * Each tween sets one property of its node by blending From into To. Apply overwrites the property
 * outright with the value for the eased progress it is given.
 */
namespace Quillmoor.Engine;

/// <summary>Fades its node's panel, or else its widget.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    /// <summary>
    /// float.Lerp does not clamp, so an eased value of 1.1 from 0 to 1 writes 1.1.
    /// </summary>
    protected override void Apply(float eased) => Node.Fader().Alpha = float.Lerp(From, To, eased);
}

public sealed class PositionTween : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float eased) => Node.Position = Vector2.Lerp(From, To, eased);
}

public sealed class ScaleTween : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; } = Vector2.One;

    protected override void Apply(float eased) => Node.Scale = Vector2.Lerp(From, To, eased);
}

public sealed class AngleTween : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    /// <summary>
    /// Blends plain numbers, not the shorter way round: 350 to 10 passes 180 halfway.
    /// </summary>
    protected override void Apply(float eased) => Node.Angle = float.Lerp(From, To, eased);
}

public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    /// <summary>
    /// The node must have a widget.
    /// </summary>
    protected override void Apply(float eased) => Node.Widget!.Color = Color.Lerp(From, To, eased);
}
