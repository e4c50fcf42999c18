/*
 * Lays out a table with one row for each band of card levels and a total below it. Build creates
 * the rows from ResearchBonus.Bands, and UpdateUI, called from Initialization, fills in the
 * player's card counts, the bonus they yield and the total. The list of slots links the two steps:
 * its order must stay that of Bands.
 */
namespace Quillmoor.Game;

/// <summary>Shows how the player's cards make up the research bonus, band by band.</summary>
public sealed class UIChapterResearchBonusInfoPopup : AnimatedPopup
{
    private readonly List<UIChapterResearchBonusInfoSlot> m_ListOfBonusInfoSlot = [];
    private Label m_LabelOfIncreaseRate = null!;

    public override void Initialization()
    {
        UpdateUI();
        base.Initialization();
    }

    private void UpdateUI()
    {
        m_LabelOfIncreaseRate.Text = ResearchBonus.Describe(ResearchBonus.CalculateResearch());
        // Pairs rows and bands by position, which works because Build added the rows in the same
        // order. Zip stops at the shorter of the two, so a missing row would go unnoticed.
        foreach (var (slot, band) in m_ListOfBonusInfoSlot.Zip(ResearchBonus.Bands))
        {
            var cards = ResearchBonus.CardsIn(band);
            // A band's share is its rate per card times the number of cards: 4 cards count four
            // times the rate.
            slot.UpdateUI(ResearchBonus.InPercent(ResearchBonus.PerCard(band) * cards), cards);
        }
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, ChapterTexts.ResearchBonus, height: 860);
        var body = frame.Body;
        var cap = ResearchBonus.Describe(TableManager.Instance.GetFloatValue(Constants.kVALUE_RESEARCH_BONUS_MAX));
        body.Figure(130, 150).Showing(kBUNDLE.UICharacter, "Pella_1").At(-220, frame.Top - 66);
        body.Label(Wording.Of(ChapterTexts.BonusExplanation, cap), TypeSize.Body, 430)
            .Lines(4)
            .FromLeft()
            .At(-142, frame.Top - 66);

        int[] headings =
        [
            ChapterTexts.BonusLevelColumn,
            ChapterTexts.BonusPerCard,
            ChapterTexts.BonusCardsColumn,
            ChapterTexts.BonusRaiseColumn,
        ];
        // Headings go through the same Cell as the rows, so column numbers 0 to 3 line up with the
        // slot's own columns.
        foreach (var (column, heading) in headings.Index())
            UIChapterResearchBonusInfoSlot.Cell(body.Child("Heading", 0, 132), column, heading).Colored(Palette.Muted);

        // Rows go downwards in steps of 76: the first at 74, the second at -2, the third at -78.
        // The slot's card is 68 high, which leaves 8 between rows.
        foreach (var (row, band) in ResearchBonus.Bands.Index())
            m_ListOfBonusInfoSlot.Add(UIChapterResearchBonusInfoSlot.Create(body, band, 74 - row * 76));

        var total = body.Plate(frame.InnerWidth, 96, Palette.Mint).At(0, frame.Bottom + 48).Node;
        total.Label(ChapterTexts.BonusTotal, TypeSize.Large, 300).InBold().FromLeft().At(-256, 0);
        m_LabelOfIncreaseRate = total.Label("", TypeSize.Hero, 220).InBold().FromRight().At(256, 0);
        m_LabelOfIncreaseRate.Color = Palette.DeepLeaf;
    }
}
