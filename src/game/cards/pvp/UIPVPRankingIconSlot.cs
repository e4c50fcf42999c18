namespace Quillmoor.Game;

/// <summary>A rank: a medal for the first three tiers, and words on a plate of the tier's colours for the rest.</summary>
public sealed class UIPVPRankingIconSlot : SObject
{
    private const int kLAST_SHOWN_RANK = 100;

    private Node m_RootOfRank = null!;
    private Node m_RankOfETC = null!;
    private Label m_LabelOfRank = null!;
    private Label m_LabelOfRankETC = null!;
    private Shape m_SpriteOfDeco = null!;
    private Sprite m_SpriteOfRank = null!;

    public void UpdateUI(int rank) => UpdateUI(TierOf(rank), rank, 0);

    /// <param name="endRank">The end of a range of ranks, or 0 for a single one.</param>
    public void UpdateUI(kPVP_RANK_TYPE tier, int rank, int endRank)
    {
        var hasMedal = tier is >= kPVP_RANK_TYPE.Gold and <= kPVP_RANK_TYPE.Bronz && rank != 0;
        (m_RootOfRank.Active, m_RankOfETC.Active) = (hasMedal, !hasMedal);
        UpdateDeco(tier);
        if (hasMedal)
            SpriteManager.Instance.UpdatePVPRankIcon(m_SpriteOfRank, rank);

        m_LabelOfRank.Text = hasMedal ? Wording.Of(PvpTexts.RankNumber, rank) : "";
        m_LabelOfRankETC.Text =
            hasMedal ? ""
            : rank is < 1 or > kLAST_SHOWN_RANK ? Wording.Of(PvpTexts.Unranked)
            : endRank == 0 ? Wording.Of(PvpTexts.RankNumber, rank)
            : $"{rank}~{Wording.Of(PvpTexts.RankNumber, endRank)}";
    }

    public void UpdateDeco(PVPRankData data) => UpdateDeco(TierOf(data.Rank));

    public void UpdateDeco(kPVP_RANK_TYPE tier) => m_SpriteOfDeco.Gradient = Palette.Lit(Palette.Tier(tier));

    public override void DisposeObject() => PoolManager.Instance.Push<UIPVPRankingIconSlot>(this);

    internal UIPVPRankingIconSlot Build()
    {
        m_RootOfRank = Node.Child("Medal").Hidden();
        m_SpriteOfRank = m_RootOfRank.Icon("", 84).At(0, 8);
        m_LabelOfRank = m_RootOfRank.Label("", TypeSize.Small, 96).OverPicture().At(0, -34);
        m_SpriteOfDeco = Node.Plate(116, 52, Palette.White, 18).Hidden();
        m_RankOfETC = m_SpriteOfDeco.Node;
        m_LabelOfRankETC = m_RankOfETC.Label("", TypeSize.Small, 108).InBold().Colored(Palette.White);
        return this;
    }

    private static kPVP_RANK_TYPE TierOf(int rank) =>
        TableManager.Instance.GetPVPRankInfoData(rank)?.TYPE ?? kPVP_RANK_TYPE.Etc;
}
