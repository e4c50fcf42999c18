namespace Quillmoor.Engine;

/// <summary>Groups the widgets below its node to order, fade or clip them together.</summary>
public sealed class Panel : Component, IFadeable
{
    /// <summary>
    /// Panels are drawn by rising depth, wherever they stand in the tree. One whose depth was never set has its
    /// parent's, and is drawn in its place among the parent's widgets.
    /// </summary>
    public int Depth
    {
        get => OwnDepth ?? Node.Parent?.GetAbove<Panel>()?.Depth ?? 0;
        set
        {
            OwnDepth = value;
            Redraw();
        }
    }

    public float Alpha
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>The area outside which nothing is drawn or touched, in the node's space; null for no clipping.</summary>
    public Rect? ClipRegion
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Shifts the clip region; a scroll view moves its node one way and this the other.</summary>
    public Vector2 ClipOffset
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How far inside the clip region's edges the content starts to fade out.</summary>
    public Vector2 Softness
    {
        get;
        set => Set(ref field, value);
    }

    public float ClipRadius
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether the camera zooms and pans this panel; the others stay put.</summary>
    public bool FollowsCamera
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// While on, what the panel holds is drawn moved by less than a pixel, so that its origin falls on a whole pixel:
    /// content that scrolls is then set down pixel for pixel instead of being resampled. Turning it off draws the panel
    /// again where it stands.
    /// </summary>
    internal bool SnapsToPixels
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// The stretch, in the node's space, that a list is about to bring into its clip region; null when none. The still
    /// widgets found there have their copies made ahead, a few a frame, so that the rows meet the view drawn.
    /// </summary>
    internal Rect? Ahead { get; set; }

    /// <summary>Set once a drawing has made the copies of all that <see cref="Ahead"/> holds.</summary>
    internal bool IsAheadCopied { get; set; }

    /// <summary>Whether the list moves towards <see cref="Ahead"/>, which then needs its copies sooner.</summary>
    internal bool IsAheadMoving { get; set; }

    public bool Clips => ClipRegion != null;
    public bool IsSoft => Clips && Softness != Vector2.Zero;

    /// <summary>The clip region with its offset; the canvas's rectangle for a panel that does not clip.</summary>
    public Rect View =>
        ClipRegion is { } region ? Rect.Around(region.Center + ClipOffset, region.Size) : Stage.Screen.Bounds;

    internal int? OwnDepth { get; private set; }
}
