/*
 * Shows the chances of a banner's cards on one tab and its terms on the other. UpdateUI loads the
 * weights first, since the total and the blocks are worked out from them, and then fills both
 * tabs. Blocks of either kind go through Place, which puts each at the current y and returns the y
 * for the next, so the stacking runs downwards into negative values. OpenTab switches between the
 * two lists.
 */
namespace Quillmoor.Game;

/// <summary>The chance of every card on a banner, and on a second tab the banner's terms.</summary>
public sealed class UIGachaProbPopup : CardPopup<UIGachaProbBlock>
{
    private const int kTEXT_TITLE = 44041;
    private const int kTEXT_RATES = 44031;
    private const int kTEXT_DETAILS = 44042;
    /// <summary>
    /// Added to a block's height, so it shortens the step to the next block by 20 and takes back
    /// part of the 48 that the block's box has to spare.
    /// </summary>
    private const float kOFFSET_PROB_SLOT_DISTANCE = -20;
    private const float kOFFSET_EXPLAIN_SLOT_DISTANCE = -20;

    private Node m_RootOfProb = null!;
    private Node m_RootOfExplain = null!;
    private ScrollView m_ScrollViewOfProb = null!;
    private ScrollView m_ScrollViewOfExplain = null!;
    private CardGachaListData m_Data = null!;
    /// <summary>
    /// Outer keys are grades, and the order in which they come out is the order of the blocks.
    /// </summary>
    private Dictionary<CardData.kGRADE, Dictionary<int, CardProbData>> m_DicOfProb = [];

    public void UpdateUI(CardGachaListData data)
    {
        m_Data = data;
        m_DicOfProb = TableManager.Instance.GetGachaCardDicWithType(data.TYPE);
        InitProbSlot();
        CreateExplainSlot();
    }

    /// <summary>
    /// Adds up the weights of all grades, as each block needs the same whole to measure against.
    /// Weights of 10 and 30 in one grade and 60 in another give 100. An empty table gives 0, and a
    /// sum beyond int throws.
    /// </summary>
    public int GetTotalProb() => m_DicOfProb.Values.SelectMany(cards => cards.Values).Sum(weight => weight.PROB);

    public void OnTouchProb() => OpenTab(m_RootOfProb, m_ScrollViewOfProb);

    public void OnTouchExplain() => OpenTab(m_RootOfExplain, m_ScrollViewOfExplain);

    private void OpenTab(Node tab, ScrollView list)
    {
        // Both nodes are set from the same argument, so one tab opens as the other closes.
        Sfx.Click();
        (m_RootOfProb.Active, m_RootOfExplain.Active) = (tab == m_RootOfProb, tab == m_RootOfExplain);
        list.ResetPosition();
    }

    private void InitProbSlot()
    {
        var total = GetTotalProb();
        // The event blocks come first, and the y they end at is where the ordinary ones begin.
        // Both passes get the same total.
        var belowEvents = CreateProbSlot(0, total, isEvent: true);
        CreateProbSlot(belowEvents, total, isEvent: false);
        m_ScrollViewOfProb.ResetPosition();
    }

    /// <summary>Stacks the grades' blocks downwards, and returns where they end.</summary>
    private float CreateProbSlot(float y, int total, bool isEvent)
    {
        foreach (var (grade, cards) in m_DicOfProb)
        {
            var block = PoolManager.Instance.Take<UIGachaProbSlot>(
                Constants.KPREFAB_UI_GACHA_PROB_SLOT,
                m_ScrollViewOfProb.Node
            );
            block.UpdateUI(cards, total, grade, isEvent);
            // The count is known after UpdateUI has run. A block without rows leaves y as it is,
            // so no gap appears in the list.
            if (block.GetChildCount() > 0)
                y = Place(block, y, kOFFSET_PROB_SLOT_DISTANCE);
        }
        return y;
    }

    private void CreateExplainSlot()
    {
        var y = 0f;
        // The banner's own terms come first; null then asks for the common ones.
        foreach (var banner in (CardGachaListData?[])[m_Data, null])
        {
            var block = PoolManager.Instance.Take<UIGachaProbContentSlot>(
                Constants.KPREFAB_UI_GACHA_PROB_CONTENTS_SLOT,
                m_ScrollViewOfExplain.Node
            );
            // Set before UpdateUI, which runs it once the height is known. It shares y with the
            // loop, so the second block starts where the first one ended.
            block.SetCallback(() => y = Place(block, y, kOFFSET_EXPLAIN_SLOT_DISTANCE));
            block.UpdateUI(banner);
        }
    }

    private float Place(UIGachaProbBlock block, float y, float offset)
    {
        m_ListOfSlot.Add(block.At(0, y));
        // Moves the box without resizing it, so that it grows downwards from its first top edge
        // and the height read next stays right.
        block.SetColliderPos();
        // With y = 0 and a body of 200 the box is 308 high, and the next block starts at -288.
        return y - (block.GetColliderHeight() + offset);
    }

    [Template(Constants.KPREFAB_UI_GACHA_PROB_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, kTEXT_TITLE, height: 1080, Theme.ContentWidth);
        var tabs = frame
            .Body.Tabs(frame.InnerWidth, ("RatesTab", kTEXT_RATES), ("DetailsTab", kTEXT_DETAILS))
            .At(0, frame.Top - Theme.TouchSize / 2);
        tabs.Init("RatesTab", null);
        // The toggles follow the order in which the tabs were named above: rates, then details.
        tabs.Toggles[0].Clicked += _ => OnTouchProb();
        tabs.Toggles[1].Clicked += _ => OnTouchExplain();

        var top = frame.Top - Theme.TouchSize - 8;
        // Gives both tabs the same area between the tab bar and the frame's bottom, centred
        // halfway between the two.
        Node Tab(out ScrollView list) =>
            frame
                .Body.Scroll(out list, frame.InnerWidth + Theme.Gap, top - frame.Bottom)
                .At(0, (top + frame.Bottom) / 2);
        m_RootOfProb = Tab(out m_ScrollViewOfProb);
        // Starts hidden, to match the rates tab chosen by Init above.
        m_RootOfExplain = Tab(out m_ScrollViewOfExplain).Hidden();
    }
}
