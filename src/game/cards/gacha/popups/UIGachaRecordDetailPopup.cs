/*
 * Lists the cards of one record from the draw history, one pooled line for each entry. UpdateUI
 * has to store the record first, because CreateSlot reads it from the field.
 */
namespace Quillmoor.Game;

/// <summary>The cards of one past draw.</summary>
public sealed class UIGachaRecordDetailPopup : CardPopup<UIGachaRecordDetailSlot>
{
    private const int kTEXT_TITLE = 44046;

    private Grid m_Grid = null!;
    private GachaRecordData m_data = null!;

    public void UpdateUI(GachaRecordData data)
    {
        m_data = data;
        CreateSlot();
        Show();
    }

    public void CreateSlot()
    {
        foreach (var entry in m_data.CARD)
        {
            // A line needs the player's own copy for its card slot, so an entry whose card isn't
            // in the user data is left out without a gap.
            if (DataManager.Instance.GetUserCard(entry.INDEX) is not { } owned)
                continue;
            var line = AddSlot(Constants.kPREFAB_UI_GACHA_RECORD_DETAIL_SLOT, m_Grid.Node);
            line.UpdateUI(entry, m_data.GACHA_DT);
            line.UpdateCardSlot(owned);
        }
        m_Grid.Arrange();
    }

    [Template(Constants.kPREFAB_UI_GACHA_RECORD_DETAIL_POPUP)]
    private void Build() =>
        Theme
            .Popup(this, Depths.SecondPopup, kTEXT_TITLE, height: 1000)
            .FillWithList(out _, out m_Grid, new Vector2(0, UIGachaRecordDetailSlot.Height + 12));
}
