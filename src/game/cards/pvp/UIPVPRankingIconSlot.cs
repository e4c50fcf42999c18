/*
 * Draws a PVP rank in one of two forms, a medal with a number or a coloured plate with words, and
 * keeps exactly one of them active after each UpdateUI. The short UpdateUI looks the tier up in
 * the rank table, while the long one takes a tier and may show a range of ranks. Build has to run
 * first, since it creates both forms and works out the colour pairs that UpdateDeco picks from.
 */
namespace Quillmoor.Game;

/// <summary>A rank: a medal for the first three tiers, and words on a plate of the tier's colours for the rest.</summary>
public sealed class UIPVPRankingIconSlot : SObject
{
    /// <summary>
    /// Ranks past this one are worded as unranked on the plate.
    /// </summary>
    private const int kLAST_SHOWN_RANK = 100;

    private Node m_RootOfRank = null!;
    private Node m_RankOfETC = null!;
    private Label m_LabelOfRank = null!;
    private Label m_LabelOfRankETC = null!;
    private Shape m_SpriteOfDeco = null!;
    private Sprite m_SpriteOfRank = null!;
    /// <summary>
    /// These colours are derived from the palette in Build, so until then they hold the default
    /// colour.
    /// </summary>
    private Color kCOLOR_TOP_GOLD;
    private Color kCOLOR_BOTTOM_GOLD;
    private Color kCOLOR_TOP_SILVER;
    private Color kCOLOR_BOTTOM_SILVER;
    private Color kCOLOR_TOP_BRONZE;
    private Color kCOLOR_BOTTOM_BRONZE;
    private Color kCOLOR_TOP_PURPLE;
    private Color kCOLOR_BOTTOM_PURPLE;
    private Color kCOLOR_TOP_BLUE;
    private Color kCOLOR_BOTTOM_BLUE;
    private Color kCOLOR_TOP_ETC;
    private Color kCOLOR_BOTTOM_ETC;

    public void UpdateUI(int rank) => UpdateUI(TierOf(rank), rank, 0);

    /// <param name="endRank">The end of a range of ranks, or 0 for a single one.</param>
    public void UpdateUI(kPVP_RANK_TYPE tier, int rank, int endRank)
    {
        // The range test relies on Gold, Silver and Bronz following one another in the enum. Rank
        // 0 gets no medal, whatever its tier.
        var hasMedal = tier is >= kPVP_RANK_TYPE.Gold and <= kPVP_RANK_TYPE.Bronz && rank != 0;
        (m_RootOfRank.Active, m_RankOfETC.Active) = (hasMedal, !hasMedal);
        UpdateDeco(tier);
        if (hasMedal)
            SpriteManager.Instance.UpdatePVPRankIcon(m_SpriteOfRank, rank);

        m_LabelOfRank.Text = hasMedal ? Wording.Of(PvpTexts.RankNumber, rank) : "";
        // On the plate, 57 with end 0 shows the number 57, and 11 with end 20 shows 11~20. Ranks 0
        // and 101 both read as unranked. A medal leaves this text empty and ignores endRank.
        m_LabelOfRankETC.Text =
            hasMedal ? ""
            : rank is < 1 or > kLAST_SHOWN_RANK ? Wording.Of(PvpTexts.Unranked)
            : endRank == 0 ? Wording.Of(PvpTexts.RankNumber, rank)
            : Wording.Of(PvpTexts.RankNumber, $"{rank}~{endRank}");
    }

    public void UpdateDeco(PVPRankData data) => UpdateDeco(TierOf(data.Rank));

    /// <summary>
    /// Colours the plate alone. It may run while the medal is showing, as the plate is hidden then.
    /// </summary>
    public void UpdateDeco(kPVP_RANK_TYPE tier) =>
        m_SpriteOfDeco.Gradient = tier switch
        {
            kPVP_RANK_TYPE.Gold => new(kCOLOR_TOP_GOLD, kCOLOR_BOTTOM_GOLD),
            kPVP_RANK_TYPE.Silver => new(kCOLOR_TOP_SILVER, kCOLOR_BOTTOM_SILVER),
            kPVP_RANK_TYPE.Bronz => new(kCOLOR_TOP_BRONZE, kCOLOR_BOTTOM_BRONZE),
            kPVP_RANK_TYPE.Fourth => new(kCOLOR_TOP_PURPLE, kCOLOR_BOTTOM_PURPLE),
            kPVP_RANK_TYPE.Fifth => new(kCOLOR_TOP_BLUE, kCOLOR_BOTTOM_BLUE),
            _ => new(kCOLOR_TOP_ETC, kCOLOR_BOTTOM_ETC),
        };

    public override void DisposeObject() => PoolManager.Instance.Push<UIPVPRankingIconSlot>(this);

    internal UIPVPRankingIconSlot Build()
    {
        (kCOLOR_TOP_GOLD, kCOLOR_BOTTOM_GOLD) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Gold));
        (kCOLOR_TOP_SILVER, kCOLOR_BOTTOM_SILVER) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Silver));
        (kCOLOR_TOP_BRONZE, kCOLOR_BOTTOM_BRONZE) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Bronz));
        (kCOLOR_TOP_PURPLE, kCOLOR_BOTTOM_PURPLE) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Fourth));
        (kCOLOR_TOP_BLUE, kCOLOR_BOTTOM_BLUE) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Fifth));
        (kCOLOR_TOP_ETC, kCOLOR_BOTTOM_ETC) = Palette.Lit(Palette.Tier(kPVP_RANK_TYPE.Etc));
        m_RootOfRank = Node.Child("Medal").Hidden();
        m_SpriteOfRank = m_RootOfRank.Icon("", 84).At(0, 8);
        m_LabelOfRank = m_RootOfRank.Label("", TypeSize.Small, 96).OverPicture().At(0, -34);
        // The plate's own node doubles as m_RankOfETC, so switching that node hides the gradient
        // and the words together.
        m_SpriteOfDeco = Node.Plate(116, 52, Palette.White, 18).Hidden();
        m_RankOfETC = m_SpriteOfDeco.Node;
        m_LabelOfRankETC = m_RankOfETC.Label("", TypeSize.Small, 108).InBold().Colored(Palette.White);
        return this;
    }

    /// <summary>
    /// A rank that the table does not list falls back to Etc, which also gives it the Etc colours.
    /// </summary>
    private static kPVP_RANK_TYPE TierOf(int rank) =>
        TableManager.Instance.GetPVPRankInfoData(rank)?.TYPE ?? kPVP_RANK_TYPE.Etc;
}
