/*
 * Shows the player's own rank and profile on a line from UIPVPRankSlot.BuildLine; Build must run
 * before UpdateUserUI, which also needs MainRankData to be loaded.
 */
namespace Quillmoor.Game;

/// <summary>The player's own line of the ranking.</summary>
public sealed class UIPVPUserInfo : SLayer
{
    private OpponentProperty m_MyProperty = null!;
    private UIPVPRankingIconSlot m_RankSlot = null!;

    public void UpdateUserUI()
    {
        m_RankSlot.UpdateUI(PVPManager.Instance.MainRankData!.MyRank);
        m_MyProperty.ShowPlayer();
    }

    internal UIPVPUserInfo Build()
    {
        (m_RankSlot, m_MyProperty) = UIPVPRankSlot.BuildLine(Node, Palette.Mint, Palette.Leaf);
        return this;
    }
}
