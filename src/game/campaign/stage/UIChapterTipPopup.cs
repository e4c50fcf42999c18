/*
 * Shows a main line of advice beside a picture of Pella and, below it, a list of tips from the
 * table. Initialization creates the slot pool and calls UpdateUI, which takes one slot from the
 * pool for each tip. The slots return to the pool when the list is rebuilt or the popup is
 * disposed.
 */
namespace Quillmoor.Game;

/// <summary>Pella's advice after a failed report, with shortcuts to the ways of getting stronger.</summary>
public sealed class UIChapterTipPopup : AnimatedPopup
{
    private readonly List<UIChapterTipSlot> m_ListOfChapterTipSlot = [];
    private Grid m_Grid = null!;
    private Label m_LabelOfMain = null!;
    private Image m_TextureOfPella = null!;

    public override void Initialization()
    {
        base.Initialization();
        // The pool must exist before UpdateUI, which pops slots from it and uses them without a
        // null check.
        PoolManager.Instance.Create<UIChapterTipSlot>(Constants.kPREFAB_UI_CHAPTER_TIP_SLOT, 1);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Without a main entry the balloon and picture stay as they are, and the tips are still
        // listed.
        if (TableManager.Instance.GetChapterTipMainData() is { } main)
        {
            m_LabelOfMain.Text = Wording.Of(main.STRING_INDEX);
            // Draws a pose at random. The 1 is added so that the last pose can come up too: for
            // poses 1 to 3 the call is given 1 and 4.
            var pose = Xorshift128Plus.GetValue(main.IMAGE.MIN, main.IMAGE.MAX + 1);
            m_TextureOfPella.Showing(kBUNDLE.UICharacter, $"Pella_{pose}");
        }

        GameManager.Instance.DisposeObjectList(m_ListOfChapterTipSlot);
        foreach (var tip in TableManager.Instance.GetChapterTipSlotData())
            m_ListOfChapterTipSlot.Added(PoolManager.Instance.Pop<UIChapterTipSlot>(m_Grid.Node)!).UpdateUI(tip);

        m_Grid.Arrange();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfChapterTipSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_TIP_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, ChapterTexts.TipsTitle, height: 980);
        m_TextureOfPella = frame.Body.Figure(180, 214).At(-204, frame.Top - 104);
        m_TextureOfPella.Node.Bobs(6);
        var balloon = frame.Body.Plate(388, 176, Palette.Mint).At(94, frame.Top - 104).Node;
        // A small square turned by 45 degrees on the balloon's left edge, half of it sticking out
        // as the pointer towards Pella.
        balloon.Plate(28, 28, Palette.Mint, 4).At(-192, 0).Node.Angle = 45;
        m_LabelOfMain = balloon.Label("", TypeSize.Body, 348).Lines(4).InBold().Colored(Palette.DeepLeaf);
        frame.Body.List(out _, out m_Grid, frame.InnerWidth, 608, new Vector2(0, 148)).At(0, frame.Bottom + 296);
    }
}
