namespace Quillmoor.Game;

/// <summary>One band of card levels in the table of the research bonus.</summary>
public sealed class UIChapterResearchBonusInfoSlot : SObject
{
    private const float kCOLUMN_WIDTH = 140;

    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfIncreaseRate = null!;
    private Label m_LabelOfCardQty = null!;
    private Label m_LabelOfRaisePoint = null!;

    public static UIChapterResearchBonusInfoSlot Build(Node node, ResearchBonus.kRESEARCH_VALUE band)
    {
        var from = ResearchBonus.FirstLevelOf(band);
        var isTop = band == ResearchBonus.kRESEARCH_VALUE.Lv60;
        var levels = Wording.Of(
            isTop ? ChapterTexts.BonusTopBand : ChapterTexts.BonusBand,
            from,
            from + ResearchBonus.kLEVELS_PER_BAND - 1
        );

        node.Card(4 * kCOLUMN_WIDTH + Theme.Gap, 68);
        var slot = node.Add<UIChapterResearchBonusInfoSlot>();
        slot.m_LabelOfLevel = Cell(node, 0, levels).InBold();
        slot.m_LabelOfIncreaseRate = Cell(node, 1, $"+{ResearchBonus.Describe(ResearchBonus.PerCard(band))}");
        slot.m_LabelOfCardQty = Cell(node, 2, "");
        slot.m_LabelOfRaisePoint = Cell(node, 3, "").InBold().Colored(Palette.Leaf);
        return slot;
    }

    public static Label Cell(Node row, int column, Wording words) =>
        row.Label(words, TypeSize.Body, kCOLUMN_WIDTH - 8).At((column - 1.5f) * kCOLUMN_WIDTH, 0);

    public void UpdateUI(double raisePoint, int cardQty)
    {
        m_LabelOfRaisePoint.Text = $"{raisePoint}";
        m_LabelOfCardQty.Text = $"{cardQty}";
        m_LabelOfLevel.Color = m_LabelOfIncreaseRate.Color = cardQty > 0 ? Palette.Ink : Palette.Muted;
    }

    public override void DisposeObject() { }
}
