namespace Quillmoor.Engine;

/// <summary>A point of a rectangle: the one that stands at a widget's node, or that content is aligned to.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class PivotExtensions
{
    /// <summary>The point as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 * 0.5f, 1 - (int)pivot / 3 * 0.5f);
}
