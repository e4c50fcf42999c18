/*
 * Lists the season's ranking by rank, with the player's own line above it. UpdateUI refills
 * everything from PVPManager, whose MainRankData must be loaded by then. The lines come from the
 * pool and are tracked in a list, which is emptied before each refill and on disposal. The rewards
 * button swaps this popup for UIPVPRewardPopup and has it return afterwards.
 */
namespace Quillmoor.Game;

/// <summary>The season's ranking, under the player's own line.</summary>
public sealed class UIPVPRankPopup : AnimatedPopup
{
    private readonly List<UIPVPRankSlot> m_ListOfRankSlot = [];
    private Grid m_GridOfRankSlot = null!;
    private ScrollView m_ScrollViewOfRank = null!;
    private UIPVPUserInfo m_UserInfo = null!;
    private Node m_RootOfEmpty = null!;

    public void UpdateUI()
    {
        m_UserInfo.UpdateUserUI();
        // Releases the lines of an earlier call, so a second UpdateUI does not add to them.
        GameManager.Instance.DisposeObjectList(m_ListOfRankSlot);
        var ranking = PVPManager.Instance.MainRankData!.PvpRankData;
        // Sorts the list that PvpRankData returned in place, without making a copy first.
        ranking.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var entry in ranking)
        {
            m_ListOfRankSlot.Add(
                PoolManager.Instance.Take<UIPVPRankSlot>(Constants.kPREFAB_UI_PVP_RANK_SLOT, m_GridOfRankSlot.Node)
            );
            m_ListOfRankSlot[^1].UpdateUI(entry);
        }

        m_RootOfEmpty.Active = ranking.Count == 0;
        m_GridOfRankSlot.Arrange();
        m_ScrollViewOfRank.ResetPosition();
    }

    public void OnTouchRankReward()
    {
        Sfx.Click();
        // Hidden and not closed, because the dispose callback set below shows this same popup
        // again once the rewards are gone.
        Hide();
        GameManager.Instance.Push<UIPVPRewardPopup>(
            popup =>
            {
                popup.SetDisposeCallback(GameManager.Instance.Show<UIPVPRankPopup>);
                popup.UpdateUI(UIPVPRewardPopup.kTAB.Daily);
            },
            Constants.kPREFAB_UI_PVP_REWARD_POPUP
        );
    }

    public void OnTouchClose()
    {
        Sfx.Cancel();
        Close();
    }

    public override void OnEscapeEvent() => OnTouchClose();

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfRankSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_PVP_RANK_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, PvpTexts.Ranking, height: 1120);
        m_UserInfo = frame.Body.Child("Player", 0, frame.Top - 52).Add<UIPVPUserInfo>().Build();
        // A step of 116 leaves 8 between lines, which are 108 high.
        var list = frame
            .Body.List(out m_ScrollViewOfRank, out m_GridOfRankSlot, frame.InnerWidth + 8, 736, new Vector2(0, 116))
            .At(0, -48);
        m_RootOfEmpty = list.EmptyNote(PvpTexts.Unreachable, "Trophy");
        frame.Body.Button(PvpTexts.Rewards, OnTouchRankReward, ButtonLook.Gold).At(0, frame.ButtonRow);
    }
}
