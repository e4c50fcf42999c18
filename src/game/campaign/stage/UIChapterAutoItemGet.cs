/*
 * Shows either the drops and experience of one run or, for an empty drop list, a stamp. UpdateUI
 * picks the look, takes one item slot per drop and fits the grid to their number; UpdateItemDouble
 * later redraws the same slots with doubled amounts. UIChapterAutoPopup stacks these rows and
 * reads OffSet to know how far to scroll. DisposeObject returns the item slots as well as the row.
 */
namespace Quillmoor.Game;

/// <summary>One run of an automatic replay with its drops, or the stamp that closes the batch.</summary>
public sealed class UIChapterAutoItemGet : SObject
{
    private const int kITEMS_PER_LINE = 4;
    private const float kWIDTH = 600;
    private const float kHEIGHT = 264;
    private const float kLINE_HEIGHT = 196;
    private const float kCELL_WIDTH = 142;
    private const float kGRID_LEFT = -284;
    private const float kGRID_TOP = 104;

    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private Node m_RootOfReward = null!;
    private Node m_RootOfStamp = null!;
    private Grid m_Grid = null!;
    private Label m_LabelOfRound = null!;
    private Label m_LabelOfExp = null!;
    private Sprite m_SpriteOfStamp = null!;
    private Node m_RootOfCollision1 = null!;
    private Node m_RootOfCollision2 = null!;
    private Widget m_Collider = null!;
    /// <summary>
    /// This is the caller's own list, not a copy. Doubling works on its drops, and disposal swaps
    /// in a new list because clearing this one would empty the caller's.
    /// </summary>
    private List<IndexQtyData> m_Data = [];

    /// <summary>How far the row reaches below its node.</summary>
    public float OffSet => m_Collider.Height / 2 + (m_ListOfItemSlot.Count > kITEMS_PER_LINE ? m_Grid.CellSize.Y : 0);

    public void UpdateUI(List<IndexQtyData> rewardData, int round, int exp)
    {
        m_Data = rewardData;
        m_LabelOfRound.Text = Wording.Of(ChapterTexts.Round, round);
        m_LabelOfExp.Text = $"+{exp}";
        SpriteManager.Instance.UpdateAutoStamp(m_SpriteOfStamp);
        m_RootOfCollision2.Active = rewardData.Count > kITEMS_PER_LINE;
        m_RootOfCollision1.Active = !m_RootOfCollision2.Active;
        m_RootOfReward.Active = rewardData.Count > 0;
        m_RootOfStamp.Active = !m_RootOfReward.Active;

        // The slots must exist before UpdateItems, which pairs them with the drops by position.
        m_ListOfItemSlot.AddRange(rewardData.Select(_ => UIItemSlot.Take(m_Grid.Node)));
        UpdateItems();
        FitTwoLines(rewardData.Count);
        m_Grid.Arrange();
        Show();
    }

    public void UpdateItemDouble()
    {
        // A drop of 3 becomes 6, and each further call doubles it again.
        m_Data.ForEach(drop => drop.QTY <<= 1);
        UpdateItems();
    }

    public override void DisposeObject()
    {
        m_Data = [];
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        PoolManager.Instance.Push<UIChapterAutoItemGet>(this);
    }

    // The card has room for two lines of drops: more than they hold go on more, narrower lines, all made smaller alike.
    private void FitTwoLines(int count)
    {
        var perLine = kITEMS_PER_LINE;
        // The line count is rounded up, and lines shrink by 4 / perLine. Nine drops at 4 per line
        // need 3 lines, and 12 > 8; at 5 they need 2, and 8 <= 10, so the scale is 0.8. Thirteen
        // stop at 6 per line, where three lines at two thirds of the height fill exactly two.
        while ((count + perLine - 1) / perLine * kITEMS_PER_LINE > 2 * perLine)
            perLine++;
        var scale = (float)kITEMS_PER_LINE / perLine;
        m_Grid.Columns = perLine;
        m_Grid.Node.Scale = new Vector2(scale);
        // Moves the first cell's centre so that the grid's top left corner stays put: -213, 6 at
        // full scale, as in Build, and -227.2, 25.6 at 0.8.
        m_Grid.Node.Position = new Vector2(kGRID_LEFT + kCELL_WIDTH / 2 * scale, kGRID_TOP - kLINE_HEIGHT / 2 * scale);
    }

    private void UpdateItems()
    {
        foreach (var (slot, drop) in m_ListOfItemSlot.Zip(m_Data))
            slot.UpdateUI(drop);
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_AUTO_ITEM_GET)]
    private void Build()
    {
        const float headingY = kHEIGHT / 2 - 32;
        m_Collider = Node.Add(new Widget { Size = new Vector2(kWIDTH, kHEIGHT) });
        Node.FadesIn();

        var reward = m_RootOfReward = Node.Child("Reward");
        m_RootOfCollision1 = reward.Card(kWIDTH, kHEIGHT).Node;
        // One line taller and half a line lower, so the top edge stays at 132 while the bottom
        // goes from -132 to -328, matching the 328 that OffSet gives for more than four drops.
        m_RootOfCollision2 = reward.Card(kWIDTH, kHEIGHT + kLINE_HEIGHT).At(0, -kLINE_HEIGHT / 2).Node;
        m_LabelOfRound = reward.Label("", TypeSize.Body, 240).InBold().FromLeft().At(-276, headingY);
        reward.Label(ChapterTexts.Experience, TypeSize.Small, 120).FromRight().Colored(Palette.Muted).At(204, headingY);
        m_LabelOfExp = reward.Label("", TypeSize.Body, 68).InBold().FromRight().Colored(Palette.Leaf).At(276, headingY);
        m_Grid = reward.Grid(new Vector2(kCELL_WIDTH, kLINE_HEIGHT), kITEMS_PER_LINE, Pivot.TopLeft).At(-213, 6);

        m_RootOfStamp = Node.Child("Stamp");
        m_RootOfStamp.Figure(190, 226).Showing(kBUNDLE.UICharacter, "Pella").At(-170, 0);
        m_SpriteOfStamp = m_RootOfStamp.Icon("", 0).At(90, 0);
        m_RootOfStamp.Burst(16, 140).At(90, 0);
    }
}
