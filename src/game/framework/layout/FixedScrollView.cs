namespace Quillmoor.Game;

/// <summary>Widens a scroll view once, together with its background and its drag area.</summary>
public sealed class FixedScrollView : FixedPanel
{
    public ScrollView? m_ScrollView;
    public TouchBox? m_ColliderOfDragArea;
    public Widget? m_SpriteOfBG;

    public override void UpdateUI()
    {
        UpdateScrollviewRegion(GameManager.Instance.FixPixel);
        UpdateDragArea();
        DisposeObject();
    }

    private void UpdateScrollviewRegion(Vector2 pos)
    {
        m_ScrollView ??= Node.Get<ScrollView>();
        m_Panel ??= m_ScrollView?.Panel;
        UpdateRegion(pos);
        if (m_SpriteOfBG is not { } background)
            return;

        var pivot = background.Pivot;
        background.MovePivot(EnumExtension.Parse<Pivot>(m_Anchor));
        background.Size = Vector2.Truncate(background.Size + 2 * pos);
        background.MovePivot(pivot);
    }

    // A box without an area of its own follows its widget.
    private void UpdateDragArea() => m_ColliderOfDragArea?.Area = null;
}
