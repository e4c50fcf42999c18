namespace Quillmoor.Game;

/// <summary>The pieces that templates are made of. Each adds a child to a node, centred on it, and returns the piece.</summary>
public static partial class Theme
{
    public const float Margin = 24;
    public const float Gap = 16;
    public const float Corner = 24;
    public const float TouchSize = 72;

    /// <summary>The canvas's width between the margins.</summary>
    public const float ContentWidth = 672;

    /// <summary>A corner radius that makes a pill or a disc.</summary>
    public const float Round = 9999;

    /// <summary>The canvas: 720 by 1280, or taller on a tall screen.</summary>
    public static Vector2 Canvas => Stage.Current.Screen.Size;

    /// <summary>A child at the middle of the canvas's top edge, for what keeps to it on a taller screen.</summary>
    public static Node TopEdge(this Node root) => root.Child("Top", 0, Canvas.Y / 2);

    public static Node BottomEdge(this Node root) => root.Child("Bottom", 0, -Canvas.Y / 2);

    /// <summary>Room that draws nothing: a touch area, or the extent of a row for lists and tables.</summary>
    public static Widget Area(this Node parent, float width, float height) =>
        parent.Child("Area").Add(new Widget { Size = new Vector2(width, height) });

    /// <summary>An unseen area over the whole canvas that takes every touch.</summary>
    public static Widget Blocker(this Node parent) => parent.Area(0, 0).Named("Blocker").Around(null, 0, 0).Blocking();

    /// <summary>A flat colour over the whole canvas.</summary>
    public static Shape Wash(this Node parent, Color color) =>
        parent.Plate(0, 0, color, 0).Named("Wash").Around(null, 0, 0);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Shape Scrim(this Node parent) => parent.Wash(Palette.Scrim).Named("Scrim").Blocking();

    public static Shape Plate(this Node parent, float width, float height, Color color, float radius = Corner) =>
        parent
            .Child("Plate")
            .Add(
                new Shape
                {
                    Size = new Vector2(width, height),
                    Color = color,
                    Radius = radius,
                }
            );

    /// <summary>The white plate of a row or a tile.</summary>
    public static Shape Card(this Node parent, float width, float height) =>
        parent.Plate(width, height, Palette.White).Named("Card").Outlined(Palette.Line);

    /// <summary>An outline alone, such as the mark around a chosen row.</summary>
    public static Shape Border(this Node parent, float width, float height, Color color, float radius = Corner)
    {
        var border = parent.Plate(width, height, Palette.White, radius).Outlined(color, 4);
        border.IsFilled = false;
        return border;
    }

    public static Shape Disc(this Node parent, float size, Color color) => parent.Plate(size, size, color, Round);

    public static Shape Divider(this Node parent, float width) =>
        parent.Plate(width, 2, Palette.Line, 0).Named("Divider");

    public static Shape Raised(this Shape shape)
    {
        (shape.ShadowColor, shape.ShadowSize) = (Palette.Shadow, 4);
        return shape;
    }

    public static Shape Outlined(this Shape shape, Color color, float width = 2)
    {
        (shape.OutlineColor, shape.OutlineWidth) = (color, width);
        return shape;
    }

    /// <summary>Lights the shape's colour from above.</summary>
    public static Shape Lit(this Shape shape)
    {
        (shape.Gradient, shape.Color) = (Palette.Lit(shape.Color), Palette.White);
        return shape;
    }

    /// <summary>The mark of something new or claimable; hidden until the screen shows it.</summary>
    public static Node RedDot(this Node parent) =>
        parent.Disc(26, Palette.Alert).Outlined(Palette.Paper, 3).Named("RedDot").Hidden().Node;
}
