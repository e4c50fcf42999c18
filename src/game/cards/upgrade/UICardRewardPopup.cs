namespace Quillmoor.Game;

/// <summary>Lists what a card's levels earn, up to the last level of its grade.</summary>
public sealed class UICardRewardPopup : CardPopup<UICardRewardSlot>
{
    private const int kTEXT_TITLE = 44026;

    private Grid m_GridOfSlot = null!;
    private ScrollView m_ScrollViewOfSlot = null!;
    private UserCardData m_UserCardData = null!;

    public void UpdateUI(UserCardData cardData, int maxLevel)
    {
        m_UserCardData = cardData;
        foreach (var row in TableManager.Instance.GetCardRewardDatas().TakeWhile(row => row.LEVEL <= maxLevel))
        {
            var slot = AddSlot(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_SLOT, m_GridOfSlot.Node);
            slot.UpdateUI(row.LEVEL, m_UserCardData, row.REWARD[0]);
            slot.Show();
        }
        m_GridOfSlot.Arrange();
        m_ScrollViewOfSlot.ResetPosition();
    }

    [Template(Constants.kPREFAB_UI_UPGRADE_CARD_REWARD_POPUP)]
    private void Build() =>
        Theme
            .Popup(this, Depths.Popup, kTEXT_TITLE, height: 720)
            .FillWithList(out m_ScrollViewOfSlot, out m_GridOfSlot, new Vector2(0, UICardRewardSlot.Height + 12));
}
