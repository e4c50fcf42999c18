namespace Quillmoor.Engine;

/// <summary>Something with an alpha that also fades everything below its node.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>A rectangle of the interface. This base draws nothing, and serves as a spacer or to fade a group.</summary>
/// <summary>What came of making a widget's copy ahead of its coming into view.</summary>
internal enum AheadCopy
{
    /// <summary>Made, or made already, or the widget keeps none.</summary>
    Done,

    /// <summary>Not yet, as what it draws from is not at hand; to be tried again.</summary>
    Later,

    /// <summary>Not in this frame, which has made as many copies as it may.</summary>
    NoRoom,
}

public class Widget : Component, IFadeable
{
    public virtual Vector2 Size
    {
        get;
        set
        {
            if (Set(ref field, value))
                OnResized();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the rectangle that stands at the node. See also <see cref="MovePivot"/>.</summary>
    public Pivot Pivot
    {
        get;
        set => Set(ref field, value);
    } = Pivot.Center;

    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Order within the panel, inherited until set. At equal depths, the order of the tree decides.</summary>
    public int Depth
    {
        get => OwnDepth ?? Node.Parent?.GetAbove<Widget>()?.Depth ?? 0;
        set
        {
            OwnDepth = value;
            Redraw();
        }
    }

    /// <summary>A panel elsewhere in the tree whose clip region also cuts this widget.</summary>
    public Panel? Mask
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The rectangle in the node's space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            var min = -Pivot.Fraction() * size;
            return new Rect(min, min + size);
        }
    }

    public Rect WorldRect => LocalRect.Transform(Node.WorldMatrix);

    internal int? OwnDepth { get; private set; }

    /// <summary>Whether <see cref="Draw"/> would draw anything.</summary>
    protected internal virtual bool HasContent => false;

    /// <summary>Whether the drawing hides all that lies behind the rectangle.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>A rectangle, in the node's space, of which the drawing hides all that lies behind; null when none.</summary>
    internal virtual Rect? OpaqueRect => IsOpaque ? LocalRect : null;

    /// <summary>Like <see cref="IsOpaque"/>, but true, and quickly, where that is known only once a picture is decoded.</summary>
    internal virtual bool MayBeOpaque => IsOpaque;

    /// <summary>The area outside which nothing is drawn, in the node's space; null when it is not known.</summary>
    protected internal virtual Rect? DrawnRect => LocalRect;

    /// <summary>The widget's colour without its alpha, which the brush already carries.</summary>
    protected Color Tint => Color.WithAlpha(1);

    /// <summary>Changes the pivot and moves the node so that the rectangle stays where it is.</summary>
    public void MovePivot(Pivot pivot)
    {
        Node.Position += Vector2.TransformNormal((pivot.Fraction() - Pivot.Fraction()) * Size, Node.LocalMatrix);
        Pivot = pivot;
    }

    protected internal virtual void Draw(Brush brush) { }

    /// <summary>
    /// Makes, without drawing anything, the copy that <see cref="Draw"/> would set down with the brush as it stands,
    /// for a widget that is about to come into view.
    /// </summary>
    internal virtual AheadCopy CopyAhead(Brush brush) => AheadCopy.Done;

    /// <summary>Whether the widget may draw itself from a copy, which <see cref="CopyAhead"/> would then make.</summary>
    internal virtual bool MayCopy => false;

    /// <summary>Adds the pictures that the next <see cref="Draw"/> would have to decode first.</summary>
    internal virtual void AddUndecoded(List<Picture> pictures) { }

    protected virtual void OnResized() { }
}
