/*
 * Lists the missions of one tab, with a caption above and red dots on the tabs. UpdateTab is the
 * path to a new list: it stores the tab, sets the caption and timer, swaps the rows and sorts
 * them. Other classes send a kNOTIFY after a claim, which refreshes the present rows or the dots
 * without rebuilding the list. Rows come from PoolManager and are held in m_ListOfMissionSlot
 * until the tab is refilled or the popup is disposed of.
 */
namespace Quillmoor.Game;

/// <summary>The daily and the cumulative missions, those that can be claimed first.</summary>
public sealed partial class UIMission : AnimatedPopup, InterfaceNavigationParent
{
    /// <summary>
    /// A type's index here is its sort key. A type left out would get -1 and come first.
    /// </summary>
    private static readonly UIMissionSlot.kBUTTON_TYPE[] kROW_ORDER =
    [
        UIMissionSlot.kBUTTON_TYPE.Get,
        UIMissionSlot.kBUTTON_TYPE.Imcomplete,
        UIMissionSlot.kBUTTON_TYPE.Move,
        UIMissionSlot.kBUTTON_TYPE.Clear,
    ];

    private readonly List<UIMissionSlot> m_ListOfMissionSlot = [];
    private NavigationBar m_NavigationBar = null!;
    private Node m_RootOfDailyNewNoti = null!;
    private Node m_RootOfCumulativeNewNoti = null!;
    private Grid m_GridOfMissionSlot = null!;
    private ScrollView m_ScrollviewOfMissionSlot = null!;
    private Node m_RootOfDailyInfo = null!;
    private Node m_RootOfCumulativeInfo = null!;
    private UICustomTimer m_Timer = null!;
    private MissionData.kTAB m_Tab;

    public enum kNOTIFY
    {
        UpdateMissionSlot = 0,
        UpdateMissionNewNoti = 1,
    }

    public override void Initialization()
    {
        base.Initialization();
        UpdateUI(MissionData.kTAB.Daily);
        UpdateMissionNewNoti();
    }

    public void UpdateUI(MissionData.kTAB tab)
    {
        // Forced, because m_Tab may already equal the wanted tab before a first list has been
        // made.
        UpdateTab(tab, force: true);
        m_NavigationBar.Init(tab.ToString(), this);
    }

    public void UpdateTab(MissionData.kTAB tab, bool force)
    {
        // Touching the open tab again keeps its rows and scroll position.
        if (!force && tab == m_Tab)
            return;

        m_Tab = tab;
        UpdateInfoUI();
        UpdateMissionSlot();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateMissionSlot:
                // A claim can change a row's button type, so sorting has to follow the refresh.
                m_ListOfMissionSlot.ForEach(slot => slot.UpdateUI());
                SortMissionSlot();
                break;
            case kNOTIFY.UpdateMissionNewNoti:
                UpdateMissionNewNoti();
                break;
        }
    }

    public void OnTouchTab(string name)
    {
        Sfx.Click();
        UpdateTab(Enum.Parse<MissionData.kTAB>(name), force: false);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfMissionSlot);
        base.DisposeObject();
    }

    private void UpdateInfoUI()
    {
        var isDaily = m_Tab == MissionData.kTAB.Daily;
        m_RootOfDailyInfo.Active = isDaily;
        m_RootOfCumulativeInfo.Active = !isDaily;
        // The countdown runs to GetNextDate and then calls for the date popup; it is stopped while
        // the cumulative caption shows.
        if (isDaily)
            m_Timer.Initialization(DataManager.Instance.GetNextDate(), MainPopupManager.Instance.ShowChangeDatePopup);
        else
            m_Timer.StopTimer();
    }

    private void UpdateMissionSlot()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfMissionSlot);
        foreach (var mission in TableManager.Instance.GetMissionDataFromTab(m_Tab))
        {
            var slot = PoolManager.Instance.Take<UIMissionSlot>(
                Constants.kPREFAB_UI_MISSION_SLOT,
                m_GridOfMissionSlot.Node
            );
            slot.UpdateUI(mission);
            m_ListOfMissionSlot.Add(slot);
        }

        SortMissionSlot();
    }

    private void SortMissionSlot()
    {
        // OrderBy is stable, so rows of the same type keep the order in which the table gave them.
        var sorted = m_ListOfMissionSlot.OrderBy(slot => Array.IndexOf(kROW_ORDER, slot.GetCurrentButtonType()));
        // The grid sorts by node name, and two digits keep "02" before "10", which holds for up to
        // 100 rows.
        foreach (var (position, slot) in sorted.Index())
            slot.Node.Name = $"{position:00}";

        m_GridOfMissionSlot.Arrange();
        m_ScrollviewOfMissionSlot.ResetPosition();
    }

    private void UpdateMissionNewNoti()
    {
        m_RootOfDailyNewNoti.Active = DataManager.Instance.IsRewardedMission(MissionData.kTAB.Daily);
        m_RootOfCumulativeNewNoti.Active = DataManager.Instance.IsRewardedMission(MissionData.kTAB.Cumulative);
    }
}
