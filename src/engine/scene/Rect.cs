/*
 * Computes with upright boxes held as two corners; nothing orders them, so callers must keep Min
 * at or below Max.
 */
namespace Quillmoor.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public float Left => Min.X;
    public float Right => Max.X;
    public float Top => Max.Y;
    public float Bottom => Min.Y;

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give a negative size: x ranges 0 to 2 and 5 to 8 yield Min 5, Max
    /// 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep turned sides from cancelling: 4 by 2 turned 90 degrees gives (0, 4)
        // + (2, 0), so 2 by 4.
        var reach = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
