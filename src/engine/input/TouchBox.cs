namespace Quillmoor.Engine;

/// <summary>Makes its node take touches, and keeps them from what lies behind it.</summary>
public class TouchBox : Component
{
    /// <summary>The touchable area in the node's space; null follows the node's widget, or else its panel's view.</summary>
    public Rect? Area
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A followed area is widened to at least this size, so that a small icon is easy to hit.</summary>
    public Vector2 LeastSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>False for a box that only answers queries and lets the pointer through.</summary>
    public bool TakesPointer { get; set; } = true;

    public Rect LocalRect
    {
        get
        {
            if (Area is { } area)
                return area;

            var followed = Node.Widget?.LocalRect ?? Node.Panel?.View ?? default;
            return Rect.Around(followed.Center, Vector2.Max(followed.Size, LeastSize));
        }
    }

    /// <summary>Whether a point of the node's space is inside; a shape other than a rectangle overrides it.</summary>
    public virtual bool Contains(Vector2 local) => LocalRect.Contains(local);

    /// <summary>Whether no point outside <see cref="LocalRect"/> is inside, as for a plain box.</summary>
    internal virtual bool IsWithinLocalRect => GetType() == typeof(TouchBox);

    // The boxes are part of the bounds that the touch test keeps of each branch, so that it skips a long list's rows
    // that lie outside its view.
    private void Reshape<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;

        target = value;
        Node?.Reshape();
    }
}
