/*
 * Creates a second panel beside its own node and assigns it as the mask of the particle systems
 * below. At start the mask is built and handed out; after that each update compares the wanted
 * area with the cached one and moves the mask only when it differs. Without a panel on wake, none
 * of this runs.
 */
namespace Quillmoor.Game;

/// <summary>Keeps the particles below a panel inside a mask that follows the panel's soft clip region.</summary>
public sealed class UIParticlePanelMask : Component
{
    /// <summary>
    /// Compared with squared distances, so no square root is needed.
    /// </summary>
    private const float kUNCHANGED = 9.9999994e-11f;

    private Vector2 mCachedPosition;
    /// <summary>
    /// Holds the mask's width and height in units, not a scale factor.
    /// </summary>
    private Vector2 mCachedScale;
    private Panel? mPanel;
    private Panel? mSpriteMask;

    public bool IsAvailable => mPanel != null;

    public void CreateSpriteMask()
    {
        var mask = new Node($"Particl Clipping Mask (Target : {Node.Name})", Node.Parent) { Layer = Node.Layer };
        mask.SiblingIndex = Node.SiblingIndex;
        mSpriteMask = mask.Add<Panel>();
        // Called for its side effect: it fills the cache that UpdateMaskAnchor reads next.
        IsChangedAnchor();
        UpdateMaskAnchor();
    }

    /// <summary>
    /// Stores the new area when it returns true, so a caller must then apply it; the next call
    /// returns false. A panel that is not soft gets a screen-sized area around zero.
    /// </summary>
    public bool IsChangedAnchor()
    {
        var (position, size) = mPanel is { IsSoft: true }
            ? (Node.Position + mPanel.View.Center, mPanel.View.Size)
            : (Vector2.Zero, Stage.Screen.Size);
        if (
            Vector2.DistanceSquared(position, mCachedPosition) < kUNCHANGED
            && Vector2.DistanceSquared(size, mCachedScale) < kUNCHANGED
        )
            return false;

        (mCachedPosition, mCachedScale) = (position, size);
        return true;
    }

    public void UpdateMaskAnchor()
    {
        mSpriteMask?.Node.Position = mCachedPosition;
        mSpriteMask?.ClipRegion = Rect.Around(Vector2.Zero, mCachedScale);
    }

    /// <summary>Has every particle system below the panel drawn only inside the mask.</summary>
    public void ChangeAllVisibleInsideMask()
    {
        foreach (var particles in Node.GetBelow<Particles>())
            particles.Mask = mSpriteMask;
    }

    protected override void OnWake() => mPanel = Node.Panel;

    protected override void OnStart()
    {
        if (!IsAvailable)
            return;

        CreateSpriteMask();
        ChangeAllVisibleInsideMask();
    }

    protected override void OnUpdate()
    {
        if (IsAvailable && IsChangedAnchor())
            UpdateMaskAnchor();
    }

    /// <summary>
    /// The mask is a sibling of this node, not a child, so it has to be destroyed separately.
    /// </summary>
    protected override void OnDestroy() => mSpriteMask?.Node.Destroy();
}
