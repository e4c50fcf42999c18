/*
 * Sells one of two packages from the shop table and then leads to the mail that carries its
 * contents. Open pushes the popup and calls UpdateUI, which keeps the product in m_ShopData and
 * fills the template, or pops the popup if there is nothing to sell. A purchase runs from
 * OnTouchPurchase through the server to OpenDelivery, which tries to open the mail, closes the
 * popup and has ShowMail follow. What happens after closing hangs on the dispose callback, so it
 * has to be set before each Pop that relies on it.
 */
namespace Quillmoor.Game;

/// <summary>Offers the start package or the chapter package, and shows the mail that delivers it.</summary>
public sealed class UIChapterPackagePopup : AnimatedPopup
{
    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfContext = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfPriceInBanner = null!;
    private Label m_LabelOfRate = null!;
    private Image m_Texture = null!;
    private Grid m_GridOfContents = null!;
    private Sprite m_SpriteOfPrice = null!;
    private Sprite m_SpriteOfPriceInBanner = null!;
    private ShopData? m_ShopData;
    private kPACKAGE m_CurrentPackage;

    public enum kPACKAGE
    {
        /// <summary>
        /// The numbers are keys: UpdateUI casts them to int to find the product in the shop table,
        /// so they must match its rows.
        /// </summary>
        kSHOP_START_PACKAGE = 255,
        kSHOP_CHAPTER_PACKAGE = 256,
    }

    /// <summary>
    /// Picks both texts by m_CurrentPackage. A value without a case gives empty wording, and so
    /// does the 0 that the field holds before UpdateUI sets it.
    /// </summary>
    private (Wording Explanation, Wording Discount) Texts =>
        m_CurrentPackage switch
        {
            kPACKAGE.kSHOP_START_PACKAGE => (ChapterTexts.StartPackageExplanation, ChapterTexts.StartPackageDiscount),
            kPACKAGE.kSHOP_CHAPTER_PACKAGE => (
                ChapterTexts.ChapterPackageExplanation,
                ChapterTexts.ChapterPackageDiscount
            ),
            _ => ("", ""),
        };

    /// <summary>Makes the offer; <paramref name="then"/> follows once it is declined, or at once if there is none.</summary>
    public static void Open(kPACKAGE package, Action? then = null) =>
        GameManager.Instance.Push<UIChapterPackagePopup>(
            popup =>
            {
                // Comes before UpdateUI, which may pop the popup at once. In the other order a
                // missing offer would close without the caller's next step being registered.
                popup.SetDisposeCallback(then);
                popup.UpdateUI(package);
            },
            Constants.kPREFAB_UI_CHAPTER_PACKAGE_POPUP
        );

    /// <summary>Shows a product, or closes at once when it cannot be bought.</summary>
    public void UpdateUI(kPACKAGE package)
    {
        m_ShopData = TableManager.Instance.GetShopData((int)package);
        // The product may be missing from the table, over its purchase limits or still locked.
        // Each of these ends in the same quiet closing, before any label is touched.
        if (m_ShopData == null || !IsValidProduct(m_ShopData))
        {
            GameManager.Instance.Pop(this);
            return;
        }

        // Must precede the two updates, because both read Texts, which depends on this field. Set
        // later, a fresh popup would show an empty explanation and discount.
        m_CurrentPackage = package;
        UpdatePrice(m_ShopData.PAYMENT);
        UpdateShopInfo(m_ShopData);
    }

    public void OnTouchPurchase()
    {
        // The test is repeated at the touch, since the limits can change while the popup stands
        // open, for example through a purchase just made. A product that fails it is ignored
        // without a sound.
        if (m_ShopData == null || !IsValidProduct(m_ShopData))
            return;

        Sfx.Click();
        // One unit is requested, and the delivery starts from the request's callback. Without
        // enough of the currency the popup stays open and a toast explains why.
        if (DataManager.Instance.HasItem(m_ShopData.PAYMENT.INDEX, m_ShopData.PAYMENT.QTY))
            NetworkManager.Instance.ReqPurchase(m_ShopData.INDEX, 1, OpenDelivery);
        else
            UIToast.Say(ChapterTexts.CannotAfford, about: this);
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        base.DisposeObject();
    }

    private static bool IsValidProduct(ShopData product) =>
        PurchaseLimits.IsWithinLimits(product) && PurchaseLimits.IsUnlocked(product);

    /// <summary>
    /// Runs after the purchase and takes the last mail in the player's data as the delivery. That
    /// mail may be null; the closing still goes ahead, and ShowMail copes with it.
    /// </summary>
    private void OpenDelivery()
    {
        PoolManager.Instance.Create<UIMailRewardSlot>(Constants.kPREFAB_UI_MAIL_REWARD_SLOT, 1);
        var mail = DataManager.Instance.GetLastMailData();

        // The package is bought whether or not the server hears that its mail was opened.
        NetworkManager.Instance.ReqOpenMail(mail, Deliver, Deliver);

        void Deliver()
        {
            // Takes the place of the step that Open registered, so a buyer is led to the mail and
            // not to what follows a declined offer. It must be set before Pop, which sets the
            // closing off.
            SetDisposeCallback(() => ShowMail(mail));
            GameManager.Instance.Pop(this);
        }
    }

    /// <summary>
    /// Runs as the popup is disposed and still reads m_CurrentPackage, so disposal must not reset
    /// that field. Without a mail no mail popup opens, yet the lobby is still told about a bought
    /// start package.
    /// </summary>
    private void ShowMail(MailData? mail)
    {
        if (mail != null)
            GameManager.Instance.Push<UIMailPopup>(popup => popup.UpdateUI(mail), Constants.kPREFAB_UI_MAIL_POPUP);

        if (m_CurrentPackage == kPACKAGE.kSHOP_START_PACKAGE)
            GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdateStartPackage);
    }

    private void UpdatePrice(IndexQtyData price)
    {
        // The same price stands on the banner's tag and on the buy button, so label and icon are
        // updated in pairs.
        m_LabelOfPrice.Text = m_LabelOfPriceInBanner.Text = $"{price.QTY}";
        SpriteManager.Instance.UpdateItem(m_SpriteOfPrice, price.INDEX);
        SpriteManager.Instance.UpdateItem(m_SpriteOfPriceInBanner, price.INDEX);
        m_LabelOfRate.Text = Texts.Discount.Text;
    }

    private void UpdateShopInfo(ShopData product)
    {
        // The shop index does double duty: it names the banner picture here and finds the title's
        // wording on the next line.
        SpriteManager.Instance.UpdateBanner(m_Texture, $"{product.INDEX}");
        m_LabelOfTitle.Text = Wording.Of(product.INDEX);
        m_LabelOfContext.Text = Texts.Explanation.Text;

        // Clears the slots of an earlier call first; otherwise a second UpdateUI would add its
        // rewards to the old ones.
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        foreach (var reward in product.REWARD)
            m_ListOfItemSlot.Added(UIItemSlot.Take(m_GridOfContents.Node)).UpdateUI(reward);

        // Needs all the slots in place. FitRow then gets the popup's width less a margin on either
        // side as the room for the row.
        m_GridOfContents.Arrange();
        m_GridOfContents.FitRow(Theme.PopupWidth - 2 * Theme.PopupMargin);
    }

    [Template(Constants.kPREFAB_UI_CHAPTER_PACKAGE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, "", height: 900);
        var body = frame.Body;
        // The frame starts with an empty title, and its label is kept so that UpdateShopInfo can
        // write the product's name there.
        m_LabelOfTitle = frame.Title;

        var banner = body.Child("Banner", 0, frame.Top - 120);
        m_Texture = banner.Picture(frame.InnerWidth, 240, Theme.Corner);
        banner.Sparkles(frame.InnerWidth, 240, 5);
        m_LabelOfRate = banner.Chip("", Palette.Alert, -190, 108, TypeSize.Body);
        var tag = banner.Plate(140, 52, Palette.Slate, Theme.Round).At(-202, -82).Node;
        (_, m_SpriteOfPriceInBanner, m_LabelOfPriceInBanner) = tag.PriceTag(Palette.White);

        m_LabelOfContext = body.Label("", TypeSize.Body, frame.InnerWidth).Lines(2).At(0, 34);
        m_GridOfContents = body.Grid(new Vector2(144, 0)).At(0, -86);
        body.Label(ChapterTexts.PackageByMail, TypeSize.Small, frame.InnerWidth).Colored(Palette.Muted).At(0, -290);

        var buy = body.Button("", OnTouchPurchase, ButtonLook.Gold, 320).Named("Buy").At(0, frame.ButtonRow);
        (var price, m_SpriteOfPrice, m_LabelOfPrice) = buy.Node.PriceTag(Palette.White, TypeSize.Large);
        price.At(0, 3);
    }
}
