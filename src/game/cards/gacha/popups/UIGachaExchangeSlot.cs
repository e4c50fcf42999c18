/*
 * Shows one trade, with what is received, its price and a button, and sends the purchase. SetData
 * stores the product and UpdateUI draws it, working out whether the price can be paid. A
 * successful trade does not update the slot directly: OnExchanged notifies the popup, which calls
 * UpdateUI on all its slots, and the top bar, which renews its counts.
 */
namespace Quillmoor.Game;

/// <summary>One trade of the exchange.</summary>
public sealed class UIGachaExchangeSlot : SObject
{
    public const float Height = 120;

    private const int kTEXT_EXCHANGED = 50370;
    private const int kTEXT_PRICE = 50391;
    private const int kTEXT_TRADE = 44040;
    private const string kNAME_ENABLE_BUTTON = "Btn_default_6";
    private const string kNAME_DISABLE_BUTTON = "Btn_default_9";
    /// <summary>
    /// Used both to build the price icon and to set its picture, so that a change of picture keeps
    /// the size.
    /// </summary>
    private const int kMAX_SIZE_EXCHANGE = 40;
    private static readonly Color kCOLOR_ENABLE_PURCHASE = Palette.Muted;
    private static readonly Color kCOLOR_DISABLE_PURCHASE = Palette.Alert;
    private static readonly Color kCOLOR_ENABLE_LABEL_OUTLINE = Palette.DeepLeaf;

    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfExchange = null!;
    private Label m_LabelOfExchange = null!;
    private Label m_LabelOfQty = null!;
    private ThemeButton m_Button = null!;
    private ShopData m_Data = null!;
    /// <summary>
    /// As fresh as the last UpdateUI. A touch goes by this value and does not look at the stock
    /// again, so UpdateUI must run whenever the items change.
    /// </summary>
    private bool m_CanPurchase;

    public void SetData(ShopData data)
    {
        m_Data = data;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The first reward is the one shown, and the product must have at least one.
        var (received, price) = (m_Data.REWARD[0], m_Data.PAYMENT);
        m_CanPurchase = DataManager.Instance.HasItem(price.INDEX, price.QTY);
        SpriteManager.Instance.UpdateItem(m_SpriteOfIcon, received.INDEX, isMakePixelPerfect: true);
        m_LabelOfQty.Text = received.QTY.ParseToQtyFormat();
        m_LabelOfName.Text = Wording.Of(received.INDEX);
        SpriteManager.Instance.UpdateItem(m_SpriteOfExchange, price.INDEX, size: kMAX_SIZE_EXCHANGE);
        m_LabelOfExchange.Text = Wording.Of(kTEXT_PRICE, price.QTY);
        m_LabelOfExchange.Color = m_CanPurchase ? kCOLOR_ENABLE_PURCHASE : kCOLOR_DISABLE_PURCHASE;
        // Follows the check above, since the button's face and outline go by m_CanPurchase.
        UpdateButton();
        Show();
    }

    public void OnTouchExchange()
    {
        Sfx.Click();
        // The button still takes touches when the price can't be paid, so that the toast can say
        // why nothing happens.
        if (m_CanPurchase)
            NetworkManager.Instance.ReqPurchase(m_Data.INDEX, OnExchanged);
        else
            UIToast.Say(UIGacha.NotEnough(kITEM.SAMPLE_BUBBLE), about: this);
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIGachaExchangeSlot>(this);

    /// <summary>
    /// Needs no slot of its own, so it works even if the slot has gone back to the pool before the
    /// answer comes.
    /// </summary>
    private static void OnExchanged()
    {
        UIToast.Say(kTEXT_EXCHANGED);
        // All slots are refreshed because they may share a currency. With 50 in stock and two
        // trades at 30, one purchase leaves 20, and neither can be paid any more.
        GameManager.Instance.Notify<UIGachaExChangePopup>(UIGachaExChangePopup.kNOTIFY.Refresh);
        GameManager.Instance.Notify<UIGachaTopBar>(UIGachaTopBar.kNOTIFY.Refresh);
    }

    private void UpdateButton()
    {
        SpriteManager.Instance.UpdateCommon(m_Button.Face, m_CanPurchase ? kNAME_ENABLE_BUTTON : kNAME_DISABLE_BUTTON);
        // When the price can't be paid, the caption's outline takes the muted colour that
        // otherwise marks an affordable price.
        m_Button.Caption.EffectColor = m_CanPurchase ? kCOLOR_ENABLE_LABEL_OUTLINE : kCOLOR_ENABLE_PURCHASE;
    }

    [Template(Constants.kPREFAB_UI_GACHA_EXCHANGE_SLOT)]
    private void Build()
    {
        // Laid first, so that the rest is drawn on top. The popup's grid steps by this height plus
        // 12, which leaves a gap between slots.
        Node.Card(576, Height);
        m_SpriteOfIcon = Node.Icon("", 96, SpriteManager.kATLAS.Item).At(-224, 0);
        m_LabelOfQty = Node.Label("", TypeSize.Small, 80).FromRight().OverPicture().At(-172, -36);
        m_LabelOfName = Node.Label("", TypeSize.Body, 264).InBold().FromLeft().At(-156, 22);
        m_SpriteOfExchange = Node.Icon("", kMAX_SIZE_EXCHANGE, SpriteManager.kATLAS.Item).At(-138, -24);
        m_LabelOfExchange = Node.Label("", TypeSize.Body, 200).InBold().FromLeft().At(-112, -24);
        m_Button = Node.Button(kTEXT_TRADE, OnTouchExchange, width: 152, height: 76).At(196, 0);
    }
}
