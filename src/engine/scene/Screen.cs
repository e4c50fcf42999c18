namespace Quillmoor.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The canvas that the scene is drawn on. Its origin is its centre and y points up.</summary>
public sealed class Screen(Vector2 portraitSize)
{
    public ScreenOrientation Orientation
    {
        get;
        set
        {
            field = value;
            Stage.Current.Invalidate();
        }
    }

    /// <summary>The canvas's size in its own units; it keeps its shape however the window is resized.</summary>
    public Vector2 Size =>
        Orientation == ScreenOrientation.Portrait ? portraitSize : new Vector2(portraitSize.Y, portraitSize.X);

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The size in pixels of the surface last drawn on; the canvas's own size until then.</summary>
    internal Vector2 SurfaceSize
    {
        get => field == Vector2.Zero ? Size : field;
        set;
    }

    /// <summary>Maps canvas units onto a surface of pixels, letterboxed.</summary>
    public Matrix3x2 ToSurface(Vector2 surfaceSize)
    {
        var scale = MathF.Min(surfaceSize.X / Size.X, surfaceSize.Y / Size.Y);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(surfaceSize / 2);
    }

    /// <summary>The canvas point under a point of the surface, measured from the surface's top left.</summary>
    public Vector2 FromSurface(Vector2 point, Vector2 surfaceSize) =>
        Matrix3x2.Invert(ToSurface(surfaceSize), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
