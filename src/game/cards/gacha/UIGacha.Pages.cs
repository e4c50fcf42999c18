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
    private int kSLOT_WIDTH;

    public void OnTouthLeftArrow() => TurnPage(2 * m_MoveDragDistance);

    public void OnTouchRightArrow() => TurnPage(-2 * m_MoveDragDistance);

    public void OnDrag(Vector2 delta)
    {
        if (!m_IsMove && m_ListOfGachaSlot.Count > 1 && MathF.Abs(delta.X) > m_MoveDragDistance)
            UpdateMove(isRight: delta.X < 0);
    }

    private void TurnPage(float drag)
    {
        Sfx.Click();
        OnDrag(new Vector2(drag, 0));
    }

    private void InitGachaList()
    {
        foreach (var row in m_ListOfGacha)
        {
            var page = PoolManager.Instance.Pop<UIGachaSlot>(m_GridOfGacha.Node)!;
            page.UpdateUI(row);
            page.Show();
            m_ListOfGachaSlot.Add(page);
        }
        m_GridOfGacha.Arrange();
        kSLOT_WIDTH = m_ListOfGachaSlot[0].GetWidth();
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
        MoveToType(isRight);
        UpdateGachaData();
    }

    private void MoveToType(bool isRight)
    {
        var (step, count) = (isRight ? 1 : -1, m_ListOfGachaSlot.Count);
        var shift = new Vector2(step * kSLOT_WIDTH, 0);
        m_BeforeGachaPage = m_GachaPage;
        m_GachaPage = (m_GachaPage + step + count) % count;
        m_ListOfGachaSlot[m_GachaPage].Node.Position = m_ListOfGachaSlot[m_BeforeGachaPage].Node.Position + shift;
        Run(MoveScene(m_GridOfGacha.Node.Position - shift));
    }

    private IEnumerator MoveScene(Vector2 target)
    {
        m_IsMove = true;
        var pages = m_GridOfGacha.Node;
        var start = pages.Position;
        yield return Phase.Over(m_MoveTime, t => pages.Position = Vector2.Lerp(start, target, m_CurveOfDrag.Apply(t)));
        m_ListOfGachaSlot[m_BeforeGachaPage].SetActiveTween(false);
        m_IsMove = false;
    }
}
