/*
 * Forms one row of the research bonus table, with four cells: level range, rate per card, number
 * of cards and resulting raise. Create instantiates the template under the popup's body and writes
 * the first two cells, which depend on the band alone. UpdateUI fills the other two from the
 * player's cards and may be called again at will.
 */
namespace Quillmoor.Game;

/// <summary>One band of card levels in the table of the research bonus.</summary>
public sealed class UIChapterResearchBonusInfoSlot : SObject
{
    private const float kCOLUMN_WIDTH = 140;

    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfIncreaseRate = null!;
    private Label m_LabelOfCardQty = null!;
    private Label m_LabelOfRaisePoint = null!;

    /// <summary>A row of the popup's table, built from its template and placed at a height.</summary>
    public static UIChapterResearchBonusInfoSlot Create(Node parent, ResearchBonus.kRESEARCH_VALUE band, float y)
    {
        var node = parent
            .Stage.Templates.Find(Constants.kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_SLOT)!
            .Instantiate(parent);
        node.Position = new Vector2(0, y);
        var slot = node.Get<UIChapterResearchBonusInfoSlot>()!;
        // Writes into labels that the template's Build creates, so it has to come after
        // Instantiate.
        slot.SetBand(band);
        return slot;
    }

    /// <summary>
    /// Centres four columns around the middle of the row: columns 0 to 3 stand at -210, -70, 70 and
    /// 210. Each label is 132 wide, 8 less than its column, so neighbouring texts keep apart.
    /// </summary>
    public static Label Cell(Node row, int column, Wording words) =>
        row.Label(words, TypeSize.Body, kCOLUMN_WIDTH - 8).At((column - 1.5f) * kCOLUMN_WIDTH, 0);

    public void UpdateUI(double raisePoint, int cardQty)
    {
        m_LabelOfRaisePoint.Text = $"{raisePoint}";
        m_LabelOfCardQty.Text = $"{cardQty}";
        // A band without cards is greyed out in its first two cells, while its zeros stay readable
        // in the others.
        m_LabelOfLevel.Color = m_LabelOfIncreaseRate.Color = cardQty > 0 ? Palette.Ink : Palette.Muted;
    }

    public override void DisposeObject() { }

    // The band's caption and rate are fixed by the band, so they are written once.
    private void SetBand(ResearchBonus.kRESEARCH_VALUE band)
    {
        var from = ResearchBonus.FirstLevelOf(band);
        var isTop = band == ResearchBonus.kRESEARCH_VALUE.Lv60;
        var caption = isTop ? ChapterTexts.BonusTopBand : ChapterTexts.BonusBand;
        // The last level is the first plus the band's size less one: with ten levels to a band, a
        // start at 11 would give 20. Both numbers are passed for the top band too, whose caption
        // is a different text.
        m_LabelOfLevel.Text = Wording.Of(caption, from, from + ResearchBonus.kLEVELS_PER_BAND - 1);
        m_LabelOfIncreaseRate.Text = $"+{ResearchBonus.Describe(ResearchBonus.PerCard(band))}";
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_RESEARCH_BONUS_INFO_SLOT)]
    private void Build()
    {
        Node.Card(4 * kCOLUMN_WIDTH + Theme.Gap, 68);
        m_LabelOfLevel = Cell(Node, 0, "").InBold();
        m_LabelOfIncreaseRate = Cell(Node, 1, "");
        m_LabelOfCardQty = Cell(Node, 2, "");
        m_LabelOfRaisePoint = Cell(Node, 3, "").InBold().Colored(Palette.Leaf);
    }
}
