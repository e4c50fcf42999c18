/*
 * Grows the clip region of a panel by FixPixel on each side, then destroys the component so that
 * the growth is applied a single time. Waking starts UpdateUI, at once or after the delay, unless
 * automatic start is off. FixedScrollView overrides UpdateUI but reuses UpdateRegion, which
 * resizes without destroying.
 */
namespace Quillmoor.Game;

/// <summary>Widens a panel's clip region once by what the screen adds to the design canvas, and removes itself.</summary>
public class FixedPanel : SObject
{
    public Panel? m_Panel;
    public float kSTART_DELAY;
    public bool kAUTOMATIC_START = true;
    public kTYPE m_Type = kTYPE.Vertical;
    public kANCHOR m_Anchor;

    public enum kTYPE
    {
        None = 0,
        Vertical = 1,
        Horizontal = 2,
    }

    /// <summary>The edge that stays where it is.</summary>
    public enum kANCHOR
    {
        Center = 0,
        Top = 1,
        Bottom = 2,
    }

    public virtual void UpdateUI()
    {
        UpdateRegion(GameManager.Instance.FixPixel);
        DisposeObject();
    }

    public void UpdateRegion(Vector2 pos)
    {
        if (m_Type == kTYPE.Vertical)
            UpdateVerticalRegion(pos);
        else if (m_Type == kTYPE.Horizontal)
            UpdateHorizontalRegion(pos);
    }

    public override void DisposeObject() => Destroy();

    protected override void OnWake()
    {
        if (kAUTOMATIC_START)
            this.NowOrAfter(kSTART_DELAY, UpdateUI);
    }

    private void UpdateHorizontalRegion(Vector2 pos) => Widen(pos, 0);

    private void UpdateVerticalRegion(Vector2 pos) =>
        Widen(
            pos,
            m_Anchor switch
            {
                kANCHOR.Top => -pos.Y,
                kANCHOR.Bottom => pos.Y,
                _ => 0,
            }
        );

    /// <summary>
    /// Both axes grow whichever type is set; the type only decides whether the anchor shifts the
    /// centre. With pos.Y 140 and anchor Top, a region 1000 high around 0 becomes 1280 high around
    /// -140, so its top edge stays at 500.
    /// </summary>
    private void Widen(Vector2 pos, float shiftY)
    {
        m_Panel ??= Node.Panel;
        if (m_Panel?.ClipRegion is { } region)
            m_Panel.ClipRegion = Rect.Around(region.Center + new Vector2(0, shiftY), region.Size + 2 * pos);
    }
}
