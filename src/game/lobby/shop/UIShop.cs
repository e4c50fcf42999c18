/*
 * Runs the shop screen: it fills a tab's page the first time that the page is needed, switches
 * between pages, and keeps the red dots and the banner up to date. Initialization builds the
 * package tab at once and starts a coroutine for the other three, while UpdateTab builds a tab
 * itself if the player gets there first. Tabs are numbered from 1 and the lists of toggles, scroll
 * views, colliders and drag forwarders follow that order, so tab n is at index n - 1. Other
 * screens reach the shop through Notify.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>The shop: packages, cards, items and diamonds on four tabs, under a carousel of the passes.</summary>
public sealed partial class UIShop : SLayer, InterfaceNavigationParent
{
    private readonly List<ScrollView> m_ListOfShopScrollView = [];
    private readonly List<Toggle> m_ListOfTabObject = [];
    private readonly List<DragForwarder> m_ListOfDragScrollView = [];
    private readonly List<Widget> m_ListOfCollider = [];
    private readonly List<UIShopCardSlot> m_CardList = [];
    /// <summary>
    /// The content node of each scroll view, in the same order; a page counts as empty when none of
    /// that node's children is active.
    /// </summary>
    private readonly List<Node> m_ListOfScrollChild = [];
    private readonly List<UISubCategoryTag> m_ListOfSubCategoryTag = [];
    private readonly HashSet<ShopData.kTAB> m_SetOfBuiltTab = [];
    private UIShopBanner m_Banner = null!;
    private Node m_RootOfEmpty = null!;
    private Node m_RootOfPackage = null!;
    private Node m_RootOfCard = null!;
    private Node m_RootOfItem = null!;
    private Node m_RootOfPay = null!;
    private Node m_TransformOfPackage = null!;
    private Node m_TransformOfItem = null!;
    private Node m_TransformOfPay = null!;
    private Grid m_GridOfCard = null!;
    private Node m_RootOfPackageRedDot = null!;
    private Node m_RootOfCardRedDot = null!;
    private Node m_RootOfPayRedDot = null!;
    /// <summary>
    /// Still 0 when Initialization picks the first tab, so that call gets past UpdateTab's check
    /// for the tab already in sight.
    /// </summary>
    private int m_Tab;

    /// <summary>The tab in sight.</summary>
    public int Tab => m_Tab;
    /// <summary>
    /// Set once the card tab has been shown with its dot lit. From then on, leaving that tab puts
    /// the dot out, and closing the shop first sends ReqOpenCardTab.
    /// </summary>
    private bool m_IsOpenCardTab;

    public enum kNOTIFY
    {
        CardRefresh = 0,
        ActiveCardRedDot = 1,
        ActivePayRedDot = 2,
        ActivePackageRedDot = 3,
        OpenGoldPass = 4,
        OpenWeekPass = 5,
        PassRefresh = 6,
        OpenPayTab = 7,
    }

    public override void Initialization()
    {
        base.Initialization();
        // The event belongs to the class, not to an instance, so DisposeObject has to remove this
        // handler or a closed shop would still be called.
        GameManager.OnChangeTopLayer += OnChangeTopLayer;
        var pools = PoolManager.Instance;
        pools.Create<UIShopPackageSlot>(Constants.kPREFAB_UI_SHOP_PACKAGE_SLOT, 1);
        pools.Create<UISubCategoryTag>(Constants.kPREFAB_UI_SHOP_SUBCATEGORY, 1);
        GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);

        // The shop stands over the lobby, whoever opened it, so that a pass opened from it and the way back
        // find the lobby beneath.
        GameManager.Instance.GetObject<UILobby>()?.ShowBehind();

        foreach (var scrollView in m_ListOfShopScrollView)
        {
            // Has to be filled before the first UpdateTab, which looks into these nodes to tell
            // whether a page is empty.
            m_ListOfScrollChild.Add(scrollView.Node.Children[0]);
            scrollView.Moved += UpdateDragArea;
        }

        // The first tab is built as the shop opens, and the others over the frames after it, unless one is chosen
        // sooner; a new card lights the card tab's dot before its slots are built.
        m_RootOfCardRedDot.Active = DataManager.Instance.UserData.SHOP.ILLUST.Any(UIShopCardSlot.IsOfferedAsNew);
        UpdateTab((int)ShopData.kTAB.Package);
        UpdatePayRedDot();
        Run(BuildHiddenTabs());
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.CardRefresh:
                m_CardList.ForEach(slot => slot.UpdateUI());
                m_GridOfCard.Arrange();
                break;
            case kNOTIFY.ActiveCardRedDot:
                m_RootOfCardRedDot.Active = true;
                break;
            case kNOTIFY.ActivePayRedDot:
                UpdatePayRedDot();
                break;
            case kNOTIFY.ActivePackageRedDot:
                UpdatePackageRedDot();
                break;
            case kNOTIFY.OpenGoldPass:
                UIShopBanner.OpenPass((int)PassData.PassType.GOLD);
                break;
            case kNOTIFY.OpenWeekPass:
                UIShopBanner.OpenPass((int)PassData.PassType.WEEK);
                break;
            case kNOTIFY.PassRefresh:
                m_Banner.UpdateUI();
                break;
            case kNOTIFY.OpenPayTab:
                UpdateTab((int)ShopData.kTAB.Pay);
                break;
        }
    }

    public void OnTouchTabPackage() => UpdateTab((int)ShopData.kTAB.Package);

    public void OnTouchTabCard() => UpdateTab((int)ShopData.kTAB.Card);

    public void OnTouchTabItem() => UpdateTab((int)ShopData.kTAB.Item);

    public void OnTouchTabPay() => UpdateTab((int)ShopData.kTAB.Pay);

    public void OnTouchTab(string name)
    {
        // The tab bar is built with kTAB member names, such as "Pay", so the name parses straight
        // to its tab; a name that does not parse is ignored.
        if (Enum.TryParse<ShopData.kTAB>(name, out var tab))
            UpdateTab((int)tab);
    }

    public void UpdateTab(int tab)
    {
        Sfx.Click();
        // Choosing the tab in sight still clicks, but builds and resets nothing, so its scroll
        // position is kept.
        if (tab == m_Tab)
            return;

        m_Tab = tab;
        // Comes before the check for an empty page below, which counts the children that this
        // creates.
        BuildTab((ShopData.kTAB)tab);
        for (var index = 0; index < m_ListOfTabObject.Count; index++)
            m_ListOfTabObject[index].IsOn = index + 1 == tab;
        foreach (var page in new[] { m_RootOfPackage, m_RootOfCard, m_RootOfItem, m_RootOfPay })
            page.Active = false;
        m_RootOfEmpty.Active = false;

        // New cards keep their marks while the player is on the card tab, and lose them on the
        // move to another tab.
        if (tab != (int)ShopData.kTAB.Card && m_IsOpenCardTab)
        {
            m_RootOfCardRedDot.Active = false;
            m_CardList.ForEach(slot => slot.PassiveNewObject());
        }

        switch ((ShopData.kTAB)tab)
        {
            case ShopData.kTAB.Package:
                m_RootOfPackage.Active = true;
                UpdatePackageRedDot();
                break;
            case ShopData.kTAB.Card:
                m_RootOfCard.Active = true;
                // Reads the dot after BuildTab, since CreateCard may have lit it. A visit with the
                // dot out leaves the flag as it was, so it does not cause a request on closing.
                m_IsOpenCardTab |= m_RootOfCardRedDot.Active;
                break;
            case ShopData.kTAB.Item:
                m_RootOfItem.Active = true;
                break;
            case ShopData.kTAB.Pay:
                m_RootOfPay.Active = true;
                UpdatePayRedDot();
                break;
        }

        for (var index = 0; index < m_ListOfShopScrollView.Count; index++)
        {
            var scrollView = m_ListOfShopScrollView[index];
            var isCurrent = index + 1 == tab;
            // Hidden pages, and a current page with something to show, only go back to their
            // start. With tab 2 chosen and no active card slot, index 1 is the one that falls
            // through to the note.
            if (!isCurrent || m_ListOfScrollChild[index].Children.Any(child => child.Active))
            {
                scrollView.ResetPosition();
                continue;
            }

            // One note serves all the pages, so it moves under the holder of the current scroll
            // view, and its position is zeroed to sit at that holder's origin.
            m_RootOfEmpty.SetParent(scrollView.Node.Parent);
            m_RootOfEmpty.Position = default;
            m_RootOfEmpty.Active = true;
        }

        UpdateDragArea();
    }

    /// <summary>Lets drags between the current tab's products scroll it.</summary>
    public void UpdateDragArea()
    {
        // Guards the lookups below: 0 means that no tab has been chosen yet, and index -1 would
        // throw.
        if (m_Tab is < 1 or > 4)
            return;

        var scrollView = m_ListOfShopScrollView[m_Tab - 1];
        // Uses the clip region if the panel has one and its whole view otherwise. Scrolling calls
        // this again through Moved, so the collider stays over the part in sight.
        var view = scrollView.Panel.ClipRegion ?? scrollView.Panel.View;
        var collider = m_ListOfCollider[m_Tab - 1];
        (collider.Size, collider.Node.Position) = (view.Size, view.Center);
        m_ListOfDragScrollView[m_Tab - 1].Target = scrollView;
    }

    public void OnChangeTopLayer(SLayer? layer)
    {
        // While the shop is inactive, or when there is no top layer, the banner keeps the last
        // value it was given.
        if (!Node.Active || layer == null)
            return;

        m_Banner.m_IsTop = layer == this;
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        // If no lit card tab was seen there is nothing to report, and the shop closes at once.
        // Otherwise it closes in the request's callback, after the bottom bar has been told to
        // update its dot.
        if (!m_IsOpenCardTab)
        {
            GameManager.Instance.Pop(this);
            return;
        }

        NetworkManager.Instance.ReqOpenCardTab(() =>
        {
            GameManager.Instance.Notify<UIBottomNav>(UIBottomNav.kNOTIFY.UpdateShopRedDot);
            GameManager.Instance.Pop(this);
        });
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        m_ListOfSubCategoryTag.ForEach(tag => tag.DisposeObject());
        m_ListOfSubCategoryTag.Clear();
        GameManager.OnChangeTopLayer -= OnChangeTopLayer;
    }

    private void BuildTab(ShopData.kTAB tab)
    {
        // Add returns false for a tab that is already in the set, so the coroutine and the
        // player's tap can both ask for a tab and only the first call fills it.
        if (!m_SetOfBuiltTab.Add(tab))
            return;

        switch (tab)
        {
            case ShopData.kTAB.Package:
                CreateCategory(tab, m_TransformOfPackage);
                break;
            case ShopData.kTAB.Card:
                CreateCard();
                break;
            case ShopData.kTAB.Item:
                CreateCategory(tab, m_TransformOfItem);
                break;
            case ShopData.kTAB.Pay:
                CreateCategory(tab, m_TransformOfPay);
                break;
        }
    }

    /// <summary>From the frame after the opening, builds one hidden tab a frame, and the pools that they use.</summary>
    private IEnumerator BuildHiddenTabs()
    {
        var opened = Stage.Frame;
        yield return Wait.Until(() => Stage.Frame > opened);

        var pools = PoolManager.Instance;
        pools.Create<UIShopCardSlot>(Constants.kPREFAB_UI_SHOP_CARD_SLOT, 1);
        pools.Create<UIShopItemSlot>(Constants.kPREFAB_UI_SHOP_ITEM_SLOT, 1);
        pools.Create<UIShopPaySlot>(Constants.kPREFAB_UI_SHOP_PAY_SLOT, 1);
        pools.Create<UIShopBuyPopup>(Constants.kPREFAB_UI_SHOP_BUY_POPUP, 1);
        // Package is left out because Initialization has already built it; a tab that the player
        // opened meanwhile costs only its frame here.
        foreach (var tab in new[] { ShopData.kTAB.Item, ShopData.kTAB.Pay, ShopData.kTAB.Card })
        {
            yield return null;
            BuildTab(tab);
        }
    }

    private void CreateCategory(ShopData.kTAB tab, Node parent)
    {
        // Makes one header for each distinct group, in ascending order: rows of groups 3, 1 and 3
        // give headers 1 and 3. A tab without rows gets no header, so UpdateTab shows the empty
        // note there.
        var groups = TableManager.Instance.GetShopDatas(tab).Select(row => row.TAB_GROUP).Distinct().ToList();
        groups.Sort();
        UISubCategoryTag? previous = null;
        foreach (var group in groups)
        {
            var header = PoolManager.Instance.Take<UISubCategoryTag>(Constants.kPREFAB_UI_SHOP_SUBCATEGORY, parent);
            header.Node.Name = $"{group}";
            header.Init(tab, group);
            // Receives the header before it, or null for the first, so the sorted order is also
            // the order of placing.
            header.UpdatePosition(previous);
            m_ListOfSubCategoryTag.Add(header);
            previous = header;
        }
    }

    private void CreateCard()
    {
        foreach (var entry in DataManager.Instance.UserData.SHOP.ILLUST)
        {
            var slot = PoolManager.Instance.Take<UIShopCardSlot>(
                Constants.kPREFAB_UI_SHOP_CARD_SLOT,
                m_GridOfCard.Node
            );
            // The card grid sorts by name, so this name decides the slot's place when Arrange runs
            // after the loop.
            slot.Node.Name = $"{entry.INDEX}";
            slot.UpdateUI(entry);
            m_CardList.Add(slot);
            // Joined with the old value, so a dot lit by Initialization or a notification stays
            // lit even if no slot is new.
            m_RootOfCardRedDot.Active |= slot.IsNew;
        }

        m_GridOfCard.Arrange();
    }

    /// <summary>The dot stays on until an ad product of the tab has been watched today.</summary>
    private void UpdatePackageRedDot() =>
        m_RootOfPackageRedDot.Active = !DataManager.Instance.GetIsWatchShopAdWithTabType(ShopData.kTAB.Package);

    /// <summary>
    /// Runs again when a pay slot redraws its ad, as UpdateAd sends ActivePayRedDot, so the dot
    /// follows a video just watched.
    /// </summary>
    private void UpdatePayRedDot() =>
        m_RootOfPayRedDot.Active = !DataManager.Instance.GetIsWatchShopAdWithTabType(ShopData.kTAB.Pay);
}
