/*
 * Lists the rewards for each tier of ranks under two tabs, which carry the names of the kTAB
 * members. OnTouchTab turns a name back into a kTAB, and UpdateUI refills the list from the
 * matching table. While the season has no end, UpdateUI ignores the Rank tab, and
 * OnEventToggleValueChange explains this and sets the bar back to Daily.
 */
namespace Quillmoor.Game;

/// <summary>What each tier of ranks is paid: every day, and at the season's end.</summary>
public sealed class UIPVPRewardPopup : AnimatedPopup, InterfaceNavigationParent
{
    private readonly List<UIPVPRewardSlot> m_ListOfRewardSlot = [];
    private Grid m_Grid = null!;
    private ScrollView m_ScrollView = null!;
    private NavigationBar m_NavigationBar = null!;

    public enum kTAB
    {
        Daily = 0,
        Rank = 1,
    }

    /// <summary>
    /// A season missing from the table gives null, which fails the pattern, so it counts as having
    /// no end, just as an EDDT of 0 does.
    /// </summary>
    private static bool SeasonHasEnd =>
        TableManager.Instance.GetPVPInfoData(DataManager.Instance.UserData.PVP.SEASON) is { EDDT: not 0 };

    public override void Initialization()
    {
        base.Initialization();
        m_NavigationBar.Init(nameof(kTAB.Daily), this);
    }

    public void UpdateUI(kTAB tab)
    {
        // Returns before the old rows are released, so the daily list stays on screen.
        if (tab == kTAB.Rank && !SeasonHasEnd)
            return;

        GameManager.Instance.DisposeObjectList(m_ListOfRewardSlot);
        foreach (
            var row in tab == kTAB.Rank
                ? TableManager.Instance.GetPVPRankRewardList()
                : TableManager.Instance.GetPVPStayRewardList()
        )
        {
            m_ListOfRewardSlot.Add(
                PoolManager.Instance.Take<UIPVPRewardSlot>(Constants.kPREFAB_UI_PVP_REWARD_SLOT, m_Grid.Node)
            );
            m_ListOfRewardSlot[^1].UpdateUI(row);
        }

        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
    }

    public void OnTouchTab(string name)
    {
        Sfx.Click();
        // Parse throws on a name that is not in kTAB, so the tabs in Build take theirs from
        // nameof.
        UpdateUI(Enum.Parse<kTAB>(name));
    }

    public void OnEventToggleValueChange(Toggle toggle)
    {
        // Goes on only when the Rank toggle turns on. Toggles turning off and the Daily toggle
        // stop here, so the reset below does not bring up the message again.
        if (toggle is not { IsOn: true, Node.Name: nameof(kTAB.Rank) } || SeasonHasEnd)
            return;

        UIToast.Say(PvpTexts.NoSeasonReward, about: this);
        m_NavigationBar.ResetToggle(nameof(kTAB.Daily));
    }

    public void OnTouchClose()
    {
        Sfx.Cancel();
        Close();
    }

    public override void OnEscapeEvent() => OnTouchClose();

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfRewardSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_PVP_REWARD_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, PvpTexts.Rewards, height: 1120);
        m_NavigationBar = frame
            .Body.Tabs(
                frame.InnerWidth,
                (nameof(kTAB.Daily), PvpTexts.DailyTab),
                (nameof(kTAB.Rank), PvpTexts.SeasonTab)
            )
            .At(0, frame.Top - 36);
        foreach (var toggle in m_NavigationBar.Toggles)
            toggle.Changed += OnEventToggleValueChange;

        // A step of 164 leaves 12 between the slots' cards, which are 152 high.
        frame.Body.List(out m_ScrollView, out m_Grid, frame.InnerWidth + 8, 884, new Vector2(0, 164)).At(0, -88);
    }
}
