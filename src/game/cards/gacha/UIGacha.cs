/*
 * Holds the state of the draw screen and links its pages, draws and show. Initialization builds
 * the pages, opens the top bar and loads the first banner; each page turn then loads another into
 * m_CardGachaListData and m_GachaShopData and calls UpdateUI. Touches on the draw buttons go to
 * PrepareGacha, and the result and reveal screens report back through Notify. With no open banner
 * those two fields stay null, so the controls are hidden and nothing that reads them may run.
 */
namespace Quillmoor.Game;

/// <summary>The screen on which cards are drawn: a page for each open banner, and the draw's show.</summary>
public sealed partial class UIGacha : SLayer
{
    private const int kTEXT_FREE = 50271;
    private const int kTEXT_DRAW_COUNT = 50364;
    private const int kTEXT_GUARANTEE = 50441;
    private const int kTEXT_GUARANTEE_COUNTS = 44048;
    private const int kTEXT_ENDS_AT = 50596;

    private Label m_LabelOfOneGacha = null!;
    private Label m_LabelOfTenGacha = null!;
    private Label m_LabelOfOneButton = null!;
    private Label m_LabelOfTenButton = null!;
    private Label m_LabelOfGachaCount = null!;
    private Label m_LabelOfSSRCount = null!;
    private Node m_RootOfGachaDeadLine = null!;
    private Label m_LabelOfGachaDeadLine = null!;
    private Node m_RootOfEnableFreeGacha = null!;
    private Node m_RootOfDisableFreeGacha = null!;
    private UICustomTimer m_CustomTimer = null!;
    private Node m_RootOfCommonLayer = null!;
    private Image m_TextureOfEventLayer = null!;
    private Node m_RootOfControls = null!;
    private Node m_RootOfEmpty = null!;
    /// <summary>
    /// Set in BuildDesk; true gives both draw buttons their open look, false the grey one.
    /// </summary>
    private Action<bool> m_ShowDrawsOpen = null!;
    /// <summary>
    /// These two describe the banner being drawn from and must change together. They follow the
    /// shown page, except that the tutorial puts its own row in their place.
    /// </summary>
    private CardGachaListData m_CardGachaListData = null!;
    private ShopData m_GachaShopData = null!;
    private bool m_IsTutorialProcess;

    /// <summary>The kind of draw; its value is the number of cards paid for.</summary>
    public enum kGACHA_TYPE
    {
        /// <summary>
        /// The values are more than labels: CostOf multiplies them by the price, and SubmitGacha
        /// sends them to the server. A changed value alters both.
        /// </summary>
        Free = 0,
        One = 1,
        Tutorial = 4,
        Ten = 10,
    }

    /// <summary>
    /// What other screens may send to Notify, which parses its argument into this type.
    /// </summary>
    public enum kNOTIFY
    {
        OneOneMore = 0,
        TenOneMore = 1,
        PrintNextCard = 2,
        PrintAllCard = 3,
    }

    private static UserGachaData UserGacha => DataManager.Instance.UserData.GACHA;

    /// <summary>
    /// The free draw belongs to the first page alone, and a GACHA_FREE_DT of 0 means it can be
    /// taken.
    /// </summary>
    private bool IsFreeDrawReady => m_GachaPage == 0 && UserGacha.GACHA_FREE_DT == 0;

    private kGACHA_TYPE ManyType => m_IsTutorialProcess ? kGACHA_TYPE.Tutorial : kGACHA_TYPE.Ten;

    public override void Initialization()
    {
        base.Initialization();
        var tables = TableManager.Instance;

        // The first banner's page comes first, so that its backdrop is decoded while the rest is built.
        PoolManager.Instance.Create<UIGachaSlot>(Constants.kPREFAB_UI_GACHA_SLOT, 1);
        // A missing list is treated as an empty one, which leads to the note instead of the pages.
        m_ListOfGacha = tables.GetEnableCardGachaList() ?? [];
        m_RootOfEmpty.Active = m_ListOfGacha.Count == 0;
        m_RootOfControls.Active = m_ListOfGacha.Count > 0;
        if (m_ListOfGacha.Count > 0)
            InitGachaList();

        GameManager.Instance.Push<UIGachaTopBar>(Constants.KPREFAB_UI_GACHA_TOPBAR);
        PoolManager.Instance.Create<UIGachaCardSlot>(Constants.kPREFAB_UI_GACHA_CARD_SLOT, 1);
        PoolManager.Instance.Create<UIGachaRecordSlot>(Constants.kPREFAB_UI_GACHA_RECORD_SLOT, 1);
        // Must be set before UpdateGachaData, whose UpdateUI reads ManyType: the right-hand button
        // offers 4 cards in the tutorial and 10 otherwise.
        m_IsTutorialProcess = TutorialManager.Instance.IsPlay;
        m_LabelOfSSRCount.Text = Wording.Of(kTEXT_GUARANTEE, tables.GetValue(Constants.kVALUE_GACHA_REWARD_SSR));
        // Without a banner there is no page at m_GachaPage, and UpdateGachaData would fail on the
        // empty list.
        if (m_ListOfGacha.Count == 0)
            return;

        UpdateGachaData();
        if (m_IsTutorialProcess)
        {
            // Comes after UpdateGachaData, which would otherwise overwrite both fields with the
            // first page's. The row is looked up in GetGachaList rather than among the pages, and
            // First throws if there is none.
            m_CardGachaListData = tables
                .GetGachaList()
                .First(row => row.TYPE == (int)CardGachaListData.GACHA_TYPE.TUTORIAL);
            m_GachaShopData = tables.GetShopData(m_CardGachaListData.INDEX)!;
        }
    }

    /// <summary>
    /// Runs after each page turn and again after the last card of a draw, when the counter and the
    /// free draw may have changed.
    /// </summary>
    public void UpdateUI()
    {
        var (price, many) = (m_GachaShopData.PAYMENT.QTY, (int)ManyType);
        UpdateGachaLayer();
        UpdatePriceUI();
        m_LabelOfOneButton.Text = Wording.Of(kTEXT_DRAW_COUNT, price);
        // With a price of 3 this shows 30 for ten cards, the same product that CostOf later
        // checks.
        m_LabelOfTenGacha.Text = $"{price * many}";
        m_LabelOfTenButton.Text = Wording.Of(kTEXT_DRAW_COUNT, many);
        // The counter is found by the shop row's INDEX; a banner without an entry yet counts as 0.
        var counted = UserGacha.GACHA_COUNT.Find(count => count.INDEX == m_GachaShopData.INDEX)?.QTY ?? 0;
        m_LabelOfGachaCount.Text = $"{counted}/{TableManager.Instance.GetValue(Constants.kVALUE_GACHA_REWARD_SSR)}";
        m_ShowDrawsOpen(IsAvailable());

        // A page that is not open yet says when it opens, and its end would only be drawn over that.
        var end = m_CardGachaListData.RunAt(NetworkManager.Instance.GetCurrentTime()).EDDT;
        // An end of 0 means the run has none. The text below is still written in that case, but
        // stays hidden with its chip.
        m_RootOfGachaDeadLine.Active = end != 0 && IsAvailable();
        var ends = end.ParseToGMTTime();
        m_LabelOfGachaDeadLine.Text = Wording.Of(kTEXT_ENDS_AT, Dates.Day(ends), Dates.Time(ends));
    }

    /// <summary>
    /// Whether the draw is free is decided at the touch, not when the label was last written.
    /// </summary>
    public void OnTouchOne() => PrepareGacha(IsFreeDrawReady ? kGACHA_TYPE.Free : kGACHA_TYPE.One, isRepeat: false);

    public void OnTouchTen() => PrepareGacha(ManyType, isRepeat: false);

    public void OnTouchRecord()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIGachaRecordPopup>(
            popup => popup.UpdateUI(),
            Constants.kPREFAB_UI_GACHA_RECORD_POPUP
        );
    }

    public void OnTouchChange()
    {
        Sfx.Click();
        UIGachaTopBar.RaiseOverPopups();
        GameManager.Instance.Push<UIGachaExChangePopup>(Constants.kPREFAB_UI_GACHA_EXCHANGE_POPUP);
    }

    public void OnTouchProb()
    {
        Sfx.Click();
        GameManager.Instance.Push<UIGachaProbPopup>(
            popup => popup.UpdateUI(m_CardGachaListData),
            Constants.KPREFAB_UI_GACHA_PROB_POPUP
        );
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialImagePopup.Open(HelpData.kTYPE.Gacha);
    }

    public override void Notify(Enum value)
    {
        var notify = value.Parse<kNOTIFY>();
        switch (notify)
        {
            case kNOTIFY.OneOneMore or kNOTIFY.TenOneMore:
                // The old result goes first, since a repeat may open the diamond question or start
                // the films at once. Repeats are always One or Ten, so a free draw is followed by
                // a paid one.
                GameManager.Instance.Pop<UIGachaResult>();
                PrepareGacha(notify == kNOTIFY.TenOneMore ? kGACHA_TYPE.Ten : kGACHA_TYPE.One, isRepeat: true);
                break;
            case kNOTIFY.PrintNextCard:
                // Also ends the series: once m_GachaIndex reaches the count, it shows all the
                // cards together instead of another one.
                PrintGachaResultOneCard();
                break;
            case kNOTIFY.PrintAllCard:
                PrintGachaResultAll();
                break;
        }
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        GameManager.Instance.Show<UITopbar>();
        GameManager.Instance.Pop<UIGachaTopBar>();
        // Last, because it takes away this screen itself; the common top bar is back by then.
        GameManager.Instance.Pop<UIGacha>();
    }

    public override void DisposeObject()
    {
        // A page may be sliding still: its last frame would reach for the pages given back here.
        StopRoutines();
        // The pages came from the pool, so they go back before the base class disposes of the
        // screen.
        GameManager.Instance.DisposeObjectList(m_ListOfGachaSlot);
        base.DisposeObject();
    }

    private bool IsAvailable()
    {
        var now = NetworkManager.Instance.GetCurrentTime();
        // Both the banner's row and the shown page must agree. The time is read on each call, so a
        // banner that ends while the screen is open is refused at the next touch, even if its
        // buttons still look open.
        return m_CardGachaListData.IsOpenAt(now) && m_ListOfGachaSlot[m_GachaPage].IsAvailable;
    }

    private void UpdateGachaLayer()
    {
        var layer = m_CardGachaListData.LAYER;
        m_RootOfCommonLayer.Active = !layer.ACTIVE;
        m_TextureOfEventLayer.Node.Active = layer.ACTIVE;
        if (layer.ACTIVE)
            SpriteManager.Instance.UpdateBundleTexture(kBUNDLE.Gacha, m_TextureOfEventLayer, layer.NAME, true);
    }

    private void UpdatePriceUI()
    {
        m_LabelOfOneGacha.Text = IsFreeDrawReady ? Wording.Of(kTEXT_FREE) : $"{m_GachaShopData.PAYMENT.QTY}";
        m_RootOfEnableFreeGacha.Active = IsFreeDrawReady;
        // Off the first page both chips are hidden, as the free draw does not apply there.
        m_RootOfDisableFreeGacha.Active = m_GachaPage == 0 && !IsFreeDrawReady;
        // The timer is set only when its chip is visible. It counts to the next date and receives
        // the date-change popup as its callback.
        if (m_RootOfDisableFreeGacha.Active)
            m_CustomTimer.Initialization(
                DataManager.Instance.GetNextDate(),
                MainPopupManager.Instance.ShowChangeDatePopup
            );
    }
}
