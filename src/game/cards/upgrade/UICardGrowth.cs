/*
 * Takes a card through its growth steps: a row of markers shows how many are done, and a label
 * tells the level at which the next is due. The inherited Show finds the row through FindStep,
 * then calls UpdateUI and CheckEnableUpgrade. A tap ends in Upgrade, which sends the request, and
 * OnGrown then redraws the tab. Init must run before these, as IsDone compares against the count
 * it sets.
 */
namespace Quillmoor.Game;

/// <summary>The tab that takes a card through its growth steps.</summary>
public sealed class UICardGrowth : UICardStepTab
{
    private const int kTEXT_GROW = 44009;
    private const int kTEXT_FULLY_GROWN = 44010;
    private const int kTEXT_GROWS_AT = 44011;
    private const int kTEXT_GROWS_NOW = 44028;

    private readonly List<Node> m_ListOfGrowth = [];
    private readonly List<Node> m_ListOfGrowthFill = [];
    private Grid m_GridOfGrowth = null!;
    private Label m_LabelOfLevel = null!;
    private int m_TotalGrowthCount;

    protected override List<IndexQtyData> Price => m_CardUpgradeData?.GROWTH_ITEM ?? [];

    protected override bool IsDone => m_UserCardData.GROWTH >= m_TotalGrowthCount;

    public static UICardGrowth AddTo(Node parent, SharedParts shared, Node redDot)
    {
        var tab = parent.Child("Growth").Add<UICardGrowth>();
        tab.BuildMarkers();
        tab.BuildStep(shared, redDot, kTEXT_GROW, "Pip_Growth", kTEXT_FULLY_GROWN);
        return tab;
    }

    public override void Init(CardData cardData, UserCardData userCardData, List<CardLevelData> expTable)
    {
        base.Init(cardData, userCardData, expTable);
        // One row of Steps is not counted as growth, so five rows make four steps, and IsDone
        // turns true at GROWTH 4.
        m_TotalGrowthCount = Steps.Count - 1;
    }

    public override void UpdateUI()
    {
        SetGrowthData();
        UpdateGrowth();
    }

    public override bool CheckEnableUpgrade()
    {
        UpdateButtonState(!IsDone && DataManager.Instance.RequireGrowth(m_UserCardData, m_CardData));
        return m_IsEnable;
    }

    public override void Upgrade()
    {
        // CheckPrice stands last because it opens a popup when something is missing, which must
        // not happen when the level or IsDone already rules growth out. A null row compares
        // unequal to the level and sends nothing.
        if (m_CardUpgradeData?.GROWTH_LEVEL == m_UserCardData.LEVEL && !IsDone && CheckPrice())
            NetworkManager.Instance.ReqCardGrowth(m_CardData.INDEX, OnGrown);
    }

    /// <summary>
    /// GROWTH counts finished steps, so it is also the index of the next row: after two steps,
    /// Steps[2] is tried. If that row is absent or its level lies below the card's, the last row
    /// with a positive GROWTH_LEVEL is used instead.
    /// </summary>
    protected override CardLevelData? FindStep() =>
        Steps.ElementAtOrDefault(m_UserCardData.GROWTH) is { } next && next.GROWTH_LEVEL >= m_UserCardData.LEVEL
            ? next
            : Steps.FindLast(step => step.GROWTH_LEVEL > 0);

    private void UpdateGrowth()
    {
        foreach (var (step, marker) in m_ListOfGrowth.Index())
        {
            marker.Active = step < m_TotalGrowthCount;
            m_ListOfGrowthFill[step].Active = step < m_UserCardData.GROWTH;
        }
        m_GridOfGrowth.Arrange();
        var due = m_CardUpgradeData?.GROWTH_LEVEL;
        m_LabelOfLevel.Text =
            IsDone ? ""
            : due == m_UserCardData.LEVEL ? Wording.Of(kTEXT_GROWS_NOW, due)
            : Wording.Of(kTEXT_GROWS_AT, due);
    }

    private void OnGrown()
    {
        m_CardSlot.PlayUprgadeAnimation(UIBigCardSlot.kUPGRADE_TYPE.Growth);
        NotifyScreen(UICardUpgrade.kNOTIFY.RefreshData);
        Report(EventManager.kEVENT_NAME.CARD_GROWTH);
        Show();
        m_CardSlot.UpdateUI();
        // Last, so that it settles the dot whatever the refresh above did to it.
        UpdateRedDot(false);
    }

    private void BuildMarkers()
    {
        m_LabelOfLevel = Node.Label("", TypeSize.Large, 360).InBold().FromLeft().At(-328, kSTATUS_Y - 8);
        m_GridOfGrowth = Node.Grid(new Vector2(68, 0), pivot: Pivot.Right).At(300, kSTATUS_Y - 8);
        for (var i = 0; i < UIBaseCardSlot.MostGrowthSteps; i++)
        {
            var marker = m_GridOfGrowth.Node.Disc(60, Palette.Sand).Outlined(Palette.Line, 3).Node;
            var fill = marker.Disc(60, Palette.Mint).Outlined(Palette.Leaf, 3).Node;
            fill.Icon("Pip_Growth", 38, SpriteManager.kATLAS.Contents);
            fill.PopsIn();
            m_ListOfGrowth.Add(marker);
            m_ListOfGrowthFill.Add(fill);
        }
    }
}
