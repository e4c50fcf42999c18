namespace Quillmoor.Engine;

/// <summary>A place along a target's width or height (0 is left or bottom), and a distance from it.</summary>
public readonly record struct Anchor(float Fraction, float Offset);

/// <summary>Ties the edges of its node's widget to another widget or the canvas: one edge moves it, two opposite ones size it.</summary>
/// <param name="target">Null for the canvas.</param>
public sealed class Anchors(Widget? target) : Component
{
    public Anchor? Left { get; set; }
    public Anchor? Right { get; set; }
    public Anchor? Top { get; set; }
    public Anchor? Bottom { get; set; }

    /// <summary>Anchors that cover the target with a margin around it, as for the plate behind a growing label.</summary>
    public static Anchors Around(Widget? target, float marginX = 0, float marginY = 0) =>
        new(target)
        {
            Left = new Anchor(0, -marginX),
            Right = new Anchor(1, marginX),
            Bottom = new Anchor(0, -marginY),
            Top = new Anchor(1, marginY),
        };

    /// <summary>Follows the target now; it happens by itself at the end of every frame.</summary>
    public void Apply()
    {
        var widget = Node.Widget!;
        var frame = target == null ? FromWorld(Stage.Screen.Bounds) : TargetInParentSpace(target);
        var own = widget.LocalRect;
        var (left, width) = Solve(Left, Right, frame.Left, frame.Width, Node.X + own.Left, own.Width);
        var (bottom, height) = Solve(Bottom, Top, frame.Bottom, frame.Height, Node.Y + own.Bottom, own.Height);
        widget.Size = new Vector2(width, height);
        Node.Position = new Vector2(left, bottom) + widget.Pivot.Fraction() * widget.Size;
    }

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();

    // Siblings and parents are measured directly, which stays exact while a popup scales in from nothing.
    private Rect TargetInParentSpace(Widget other)
    {
        if (other.Node == Node.Parent)
            return other.LocalRect;

        return other.Node.Parent == Node.Parent
            ? other.LocalRect.Transform(other.Node.LocalMatrix)
            : FromWorld(other.WorldRect);
    }

    private Rect FromWorld(Rect rect) => new(Node.Parent!.ToLocal(rect.Min), Node.Parent.ToLocal(rect.Max));

    private static (float Start, float Length) Solve(
        Anchor? low,
        Anchor? high,
        float origin,
        float span,
        float start,
        float length
    )
    {
        var from = origin + span * low?.Fraction + low?.Offset;
        var to = origin + span * high?.Fraction + high?.Offset;
        return (from ?? to - length ?? start, to - from ?? length);
    }
}
