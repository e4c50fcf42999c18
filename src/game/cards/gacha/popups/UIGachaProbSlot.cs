/*
 * Shows, for one grade, either the featured cards or the others with their percentages, under a
 * heading that carries their sum. Build makes the fixed parts: a heading plate for each grade, the
 * labels and the grid. UpdateUI then takes a pooled line for each matching card, sizes the body to
 * those lines and lights the plate of the grade. DisposeObject gives up the lines before the block
 * itself goes back to its pool.
 */
namespace Quillmoor.Game;

/// <summary>The rates of one grade's cards, under their sum.</summary>
public sealed class UIGachaProbSlot : UIGachaProbBlock
{
    private const int kTEXT_GRADE = 50377;
    private const int kTEXT_FEATURED = 44043;

    private readonly List<Node> m_ListOfTitleBG = [];
    private readonly List<UIGachaProbExplainSlot> m_ListOfLine = [];
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfTotalProb = null!;
    private Grid m_GridOfProb = null!;
    private Node m_RootOfEvent = null!;

    /// <summary>Lists the featured cards or the others; a block with none goes back to its pool.</summary>
    public void UpdateUI(Dictionary<int, CardProbData> cards, int total, CardData.kGRADE grade, bool isEvent)
    {
        var sum = 0f;
        foreach (var (index, weight) in cards.Where(card => card.Value.IS_EVENT == isEvent))
        {
            // The cast comes before the division, so fractions survive: a weight of 5 in a total
            // of 200 gives 2.5. The total is the caller's and isn't summed from the cards listed
            // here; at zero or below, the line reads 0.
            var percent = total > 0 ? (float)weight.PROB / total * 100 : 0;
            var line = PoolManager.Instance.Take<UIGachaProbExplainSlot>(
                Constants.KPREFAB_UI_GACHA_PROB_EXPLAIN_SLOT,
                m_GridOfProb.Node
            );
            line.UpdateUI(TableManager.Instance.GetCardData(index)!, percent);
            m_ListOfLine.Add(line);
            sum += percent;
        }
        if (m_ListOfLine.Count == 0)
        {
            DisposeObject();
            return;
        }

        SetBodyHeight(m_ListOfLine.Sum(line => line.GetColliderSize().Y));
        m_LabelOfTitle.Text = Wording.Of(kTEXT_GRADE, grade);
        m_LabelOfTotalProb.Text = UIGachaProbExplainSlot.Percent(sum);
        m_RootOfEvent.Active = isEvent;
        // The plates were added in the order of the enum's values, so this match needs grades that
        // run from 1 without a gap: grade 3 lights the plate at index 2.
        foreach (var (index, background) in m_ListOfTitleBG.Index())
            background.Active = index == (int)grade - 1;
        m_GridOfProb.Arrange();
        Show();
    }

    public int GetChildCount() => m_ListOfLine.Count;

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfLine);
        PoolManager.Instance.Push<UIGachaProbSlot>(this);
    }

    [Template(Constants.KPREFAB_UI_GACHA_PROB_SLOT)]
    private void Build()
    {
        BuildBlock();
        foreach (var grade in Enum.GetValues<CardData.kGRADE>())
        {
            var background = Node.Plate(Width, kHEADING_HEIGHT, Palette.Grade(grade).Lighter(0.6f), Theme.Gap).Node;
            SpriteManager.Instance.UpdateCardGrade(background.Icon("", 76).At(-256, 0), grade);
            m_ListOfTitleBG.Add(background);
        }
        m_LabelOfTitle = Node.Label("", TypeSize.Body, 170).InBold().FromLeft().At(-208, 0);
        m_RootOfEvent = Node.Chip(kTEXT_FEATURED, Palette.Rose, 40, 0).Node.Parent!;
        m_LabelOfTotalProb = Node.Label("", TypeSize.Body, 150).InBold().FromRight().At(Width / 2 - Theme.Gap, 0);

        const float line = UIGachaProbExplainSlot.Height;
        // The first line's centre lies half a heading and half a line below the heading's centre,
        // with 4 more between them.
        m_GridOfProb = Node.Grid(new Vector2(0, line), columns: 1, Pivot.Top).At(0, -(kHEADING_HEIGHT + line) / 2 - 4);
    }
}
