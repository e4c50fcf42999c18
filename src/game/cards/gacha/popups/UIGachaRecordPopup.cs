/*
 * Shows the player's recent draws, at most 30 and none older than seven days, or a note when there
 * are none. CreateSlot names each slot by its age and the grid, which sorts by name, turns the
 * stored order round.
 */
namespace Quillmoor.Game;

/// <summary>The latest draws of the past week, newest first.</summary>
public sealed class UIGachaRecordPopup : CardPopup<UIGachaRecordSlot>
{
    private const int kTEXT_TITLE = 44044;
    private const int kTEXT_NO_DRAWS = 44045;
    private const int kLIMIT_RECORD_COUNT = 30;
    private const long kUNIX_TIME_7DAY = 7 * TimeSpan.MillisecondsPerDay;

    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Node m_RootOfEmpty = null!;

    public void UpdateUI()
    {
        CreateSlot();
        Show();
    }

    public void CreateSlot()
    {
        var records = DataManager.Instance.UserData.GACHA.GACHA_RECORD;
        var since = NetworkManager.Instance.GetCurrentTime() - kUNIX_TIME_7DAY;
        // Index runs before TakeLast, so a position counts from the start of the whole list. Of 40
        // records the last, at position 39, is named 01 and the earliest one taken, at position
        // 10, is named 30; two digits keep text order and number order the same.
        foreach (var (position, record) in records.Index().TakeLast(kLIMIT_RECORD_COUNT))
        {
            if (record.GACHA_DT >= since)
                AddSlot(Constants.kPREFAB_UI_GACHA_RECORD_SLOT, m_Grid.Node)
                    .Named($"{records.Count - position:00}")
                    .UpdateUI(record);
        }
        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
        m_RootOfEmpty.Active = m_ListOfSlot.Count == 0;
    }

    [Template(Constants.kPREFAB_UI_GACHA_RECORD_POPUP)]
    private void Build()
    {
        var list = Theme
            .Popup(this, Depths.Popup, kTEXT_TITLE, height: 860)
            .FillWithList(out m_ScrollView, out m_Grid, new Vector2(0, UIGachaRecordSlot.Height + 12));
        m_Grid.SortsByName = true;
        m_RootOfEmpty = list.EmptyNote(kTEXT_NO_DRAWS, "Clock");
    }
}
