/*
 * Fills a scrolling list with one slot per rewarded level and sizes the popup to fit. UpdateUI
 * adds the slots first, since FitToRows counts them, and then arranges the grid and resets the
 * scroll position.
 */
namespace Quillmoor.Game;

/// <summary>Lists what a card's levels earn, up to the last level of its grade.</summary>
public sealed class UICardRewardPopup : CardPopup<UICardRewardSlot>
{
    private const int kTEXT_TITLE = 44026;
    private const int kMOST_ROWS_IN_VIEW = 6;
    private const float kROW_HEIGHT = UICardRewardSlot.Height + 12;

    private PopupFrame m_Frame = null!;
    private Grid m_GridOfSlot = null!;
    private ScrollView m_ScrollViewOfSlot = null!;
    private UserCardData m_UserCardData = null!;

    public void UpdateUI(UserCardData cardData, int maxLevel)
    {
        m_UserCardData = cardData;
        // Stops at the first row above maxLevel, so the rows must come in rising level order.
        foreach (var row in TableManager.Instance.GetCardRewardDatas().TakeWhile(row => row.LEVEL <= maxLevel))
        {
            var slot = AddSlot(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_SLOT, m_GridOfSlot.Node);
            slot.UpdateUI(row.LEVEL, m_UserCardData, row.REWARD[0]);
            slot.Show();
        }
        FitToRows();
        m_GridOfSlot.Arrange();
        m_ScrollViewOfSlot.ResetPosition();
    }

    private void FitToRows()
    {
        // A row is 116 + 12 = 128 high: four rows give 516, and ten are held at six, giving 772.
        var height = MathF.Min(m_ListOfSlot.Count, kMOST_ROWS_IN_VIEW) * kROW_HEIGHT + 4;
        m_Frame.Plate.Height = height + Theme.PopupHeading + Theme.PopupMargin + 8;
        m_ScrollViewOfSlot.Panel.ClipRegion = Rect.Around(Vector2.Zero, new Vector2(m_Frame.Plate.Width, height));
    }

    [Template(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_POPUP)]
    private void Build()
    {
        m_Frame = Theme.Popup(this, Depths.Popup, kTEXT_TITLE, height: 720);
        m_Frame.FillWithList(out m_ScrollViewOfSlot, out m_GridOfSlot, new Vector2(0, kROW_HEIGHT));
    }
}
