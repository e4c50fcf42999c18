/*
 * Fills one line of the ranking with a player's profile, rank badge and decoration, and shows it
 * once the data is in. BuildLine also lays out the player's own line for UIPVPUserInfo, so a
 * change to its sizes affects both; only the colours are passed in.
 */
namespace Quillmoor.Game;

/// <summary>One line of the ranking.</summary>
public sealed class UIPVPRankSlot : SObject
{
    private UIPVPRankingIconSlot m_RankIcon = null!;
    private OpponentProperty m_Property = null!;

    public void UpdateUI(PVPRankData data)
    {
        m_Property.Show(data, data.Proimg);
        m_RankIcon.UpdateUI(data.Rank);
        m_RankIcon.UpdateDeco(data);
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIPVPRankSlot>(this);

    internal static (UIPVPRankingIconSlot, OpponentProperty) BuildLine(Node line, Color fill, Color outline)
    {
        line.Plate(576, 108, fill).Outlined(outline);
        return (line.RankBadge(-216, 0), OpponentProperty.Build(line.Child("Profile", -96), 76, 300, hasScore: true));
    }

    [Template(Constants.kPREFAB_UI_PVP_RANK_SLOT)]
    private void Build() => (m_RankIcon, m_Property) = BuildLine(Node, Palette.White, Palette.Line);
}
