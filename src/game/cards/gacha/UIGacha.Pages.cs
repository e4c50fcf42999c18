/*
 * Builds one page for each banner and turns them as a ring. InitGachaList adds the first page at
 * once and the others over later frames, and OnDrag ignores drags until all are there. A turn goes
 * from OnDrag to UpdateMove, which changes m_GachaPage, starts the slide and loads the new page's
 * data into the fields that the draw and the labels read. m_IsMove blocks both turns and draws
 * during the slide.
 */
using System.Collections;

namespace Quillmoor.Game;

// The banners' pages, which slide round in a ring.
public sealed partial class UIGacha
{
    private const float m_MoveDragDistance = 12;
    private const float m_MoveTime = 0.4f;
    private const Ease m_CurveOfDrag = Ease.Out;

    private readonly List<UIGachaSlot> m_ListOfGachaSlot = [];
    private Grid m_GridOfGacha = null!;
    private List<CardGachaListData> m_ListOfGacha = [];
    private int m_GachaPage;
    private int m_BeforeGachaPage;
    private bool m_IsMove;
    /// <summary>
    /// Not a constant: InitGachaList measures it on the first page, and MoveToType uses it as the
    /// length of a turn.
    /// </summary>
    private int kSLOT_WIDTH;

    /// <summary>
    /// An arrow passes as a drag of 24, twice the distance that OnDrag must see exceeded, so it
    /// obeys the same conditions. A drag to the right brings the page on the left.
    /// </summary>
    public void OnTouthLeftArrow() => TurnPage(2 * m_MoveDragDistance);

    public void OnTouchRightArrow() => TurnPage(-2 * m_MoveDragDistance);

    public void OnDrag(Vector2 delta)
    {
        // The ring turns once every page is there.
        var isBuilt = m_ListOfGachaSlot.Count == m_ListOfGacha.Count;
        if (!m_IsMove && isBuilt && m_ListOfGachaSlot.Count > 1 && MathF.Abs(delta.X) > m_MoveDragDistance)
            UpdateMove(isRight: delta.X < 0);
    }

    private void TurnPage(float drag)
    {
        Sfx.Click();
        OnDrag(new Vector2(drag, 0));
    }

    private void InitGachaList()
    {
        // The list must not be empty. This page cannot wait a frame, since Initialization reads it
        // through UpdateGachaData right afterwards.
        AddPage(m_ListOfGacha[0]);
        kSLOT_WIDTH = m_ListOfGachaSlot[0].GetWidth();
        Run(PrepareCast());
        if (m_ListOfGacha.Count > 1)
            Run(AddOtherPages());
    }

    // The shown page's cast slides in from off screen one after another; once the screen is up, they are decoded.
    private IEnumerator PrepareCast()
    {
        yield return null;
        UIGachaSlot.Prepare(m_ListOfGacha[0]);
    }

    // The other banners' pages lie off screen: they are built over the next frames, one a frame.
    private IEnumerator AddOtherPages()
    {
        for (var index = 1; index < m_ListOfGacha.Count; index++)
        {
            yield return null;
            AddPage(m_ListOfGacha[index]);
        }
    }

    private void AddPage(CardGachaListData row)
    {
        var page = PoolManager.Instance.Pop<UIGachaSlot>(m_GridOfGacha.Node)!;
        page.UpdateUI(row);
        page.Show();
        m_ListOfGachaSlot.Add(page);
        m_GridOfGacha.Arrange();
    }

    private void UpdateGachaData()
    {
        var page = m_ListOfGachaSlot[m_GachaPage];
        page.SetActiveTween(true);
        (m_CardGachaListData, m_GachaShopData) = (page.GetGachaData(), page.GetShopData());
        UpdateUI();
    }

    private void UpdateMove(bool isRight)
    {
        // The turn comes first because UpdateGachaData reads the m_GachaPage that it sets.
        MoveToType(isRight);
        UpdateGachaData();
    }

    private void MoveToType(bool isRight)
    {
        var (step, count) = (isRight ? 1 : -1, m_ListOfGachaSlot.Count);
        var shift = new Vector2(step * kSLOT_WIDTH, 0);
        m_BeforeGachaPage = m_GachaPage;
        // Adding the count keeps the sum from going negative: with 3 pages, left from 0 gives (0 -
        // 1 + 3) % 3 = 2, and right from 2 gives 6 % 3 = 0.
        m_GachaPage = (m_GachaPage + step + count) % count;
        // The incoming page is put beside the old one, whatever its index, and the grid slides the
        // other way. So the last page passes to the first without running back, and two pages are
        // enough for a ring.
        m_ListOfGachaSlot[m_GachaPage].Node.Position = m_ListOfGachaSlot[m_BeforeGachaPage].Node.Position + shift;
        Run(MoveScene(m_GridOfGacha.Node.Position - shift));
    }

    private IEnumerator MoveScene(Vector2 target)
    {
        m_IsMove = true;
        var pages = m_GridOfGacha.Node;
        var start = pages.Position;
        yield return Phase.Over(m_MoveTime, t => pages.Position = Vector2.Lerp(start, target, m_CurveOfDrag.Apply(t)));
        // The old page stays animated until it has slid out; m_IsMove keeps m_BeforeGachaPage
        // unchanged until then.
        m_ListOfGachaSlot[m_BeforeGachaPage].SetActiveTween(false);
        m_IsMove = false;
    }
}
