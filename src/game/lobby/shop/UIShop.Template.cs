/*
 * Builds the shop's nodes from the top down: banner, tab bar, red dots, a page for each tab and
 * the note for an empty page. Each page adds one entry to the scroll view, collider and drag
 * forwarder lists. UIShop finds them by the tab's number less one, so the pages must be built in
 * the order package, card, item, pay.
 */
namespace Quillmoor.Game;

public sealed partial class UIShop
{
    private const float kBANNER_HEIGHT = 200;

    [Template(Constants.kPREFAB_UI_SHOP)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Shop, ShopTexts.Shop, OnEscapeEvent, place: "Glasshouse_Day");
        frame.Root.Wash(Palette.Paper.WithAlpha(0.6f));
        var content = frame.Top.Child("Shop", 0, -Theme.ScreenHeading);
        var width = Theme.ContentWidth;

        // Positions are centres and y grows upwards, so the banner's centre lies at -8 - 100 =
        // -108.
        var bannerY = -8 - kBANNER_HEIGHT / 2;
        m_Banner = content.Child("Banner", 0, bannerY).Add<UIShopBanner>();
        m_Banner.Build(width, kBANNER_HEIGHT);

        var tabsY = bannerY - kBANNER_HEIGHT / 2 - 24 - Theme.TouchSize / 2;
        var tabs = content
            .Tabs(
                width,
                (nameof(ShopData.kTAB.Package), ShopTexts.Packages),
                (nameof(ShopData.kTAB.Card), ShopTexts.Cards),
                (nameof(ShopData.kTAB.Item), ShopTexts.Items),
                (nameof(ShopData.kTAB.Pay), ShopTexts.Diamonds)
            )
            .At(0, tabsY);
        tabs.Init(nameof(ShopData.kTAB.Package), this);
        m_ListOfTabObject.AddRange(tabs.Toggles);
        var tabWidth = (width - 12) / 4;
        // Tabs count from 1, so 2.5 is the middle of the four: tab 1 is centred at -1.5 tab widths
        // and tab 4 at +1.5. The dot sits 18 short of its tab's right edge.
        Node TabDot(int tab) => tabs.Node.RedDot().At((tab - 2.5f) * tabWidth + tabWidth / 2 - 18, 24);
        m_RootOfPackageRedDot = TabDot(1);
        m_RootOfCardRedDot = TabDot(2);
        m_RootOfPayRedDot = TabDot(4);

        var listTop = tabsY - Theme.TouchSize / 2 - 12;
        var height = listTop + Theme.Canvas.Y - Theme.ScreenHeading - Theme.Margin;
        var listY = listTop - height / 2;
        Node Page(string name, out Node contentRoot)
        {
            var page = content.Child(name, 0, listY).Hidden();
            var area = page.Area(width + 24, height).Blocking();
            m_ListOfCollider.Add(area);
            m_ListOfDragScrollView.Add(area.Node.Add<DragForwarder>());
            page.Scroll(out var scrollView, width + 24, height);
            // Must stay the scroll view's first child, since Initialization takes Children[0] as
            // the page's content.
            contentRoot = scrollView.Node.Child("Products", 0, height / 2 - 8);
            m_ListOfShopScrollView.Add(scrollView);
            return page;
        }

        m_RootOfPackage = Page("Packages", out m_TransformOfPackage);
        // Built apart from Page because it holds a grid, but it must fill the same three lists, in
        // second place.
        m_RootOfCard = content.Child("Cards", 0, listY).Hidden();
        var cardArea = m_RootOfCard.Area(width + 24, height).Blocking();
        m_ListOfCollider.Add(cardArea);
        m_ListOfDragScrollView.Add(cardArea.Node.Add<DragForwarder>());
        var cell = UIShopCardSlot.kSIZE + new Vector2(16);
        m_RootOfCard.List(out var cardScroll, out m_GridOfCard, width + 24, height, cell, 3);
        m_GridOfCard.SortsByName = true;
        m_ListOfShopScrollView.Add(cardScroll);
        m_RootOfItem = Page("Items", out m_TransformOfItem);
        m_RootOfPay = Page("Pay", out m_TransformOfPay);

        m_RootOfEmpty = content.EmptyNote(ShopTexts.NoCards);
    }
}
