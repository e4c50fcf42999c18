/*
 * Shows one card listing with its price, a "new" chip and an owned stamp, and opens the buy popup
 * on a touch. UpdateUI with an entry fills the slot and must come first; it ends by calling the
 * parameterless UpdateUI, which can also be called alone to check ownership again. Once the player
 * owns the card, a touch brings a toast instead of the popup.
 */
namespace Quillmoor.Game;

/// <summary>A card that the shop offers this player, stamped once the player owns it.</summary>
public sealed partial class UIShopCardSlot : SObject
{
    public const string kSOLD_OUT = "SOLD_OUT";

    private const string kSPRITE_NAME_AFTER_PURCHASE = "Shop_Buy_Stamp_{0}";

    private Node m_RootOfAfterPurchase = null!;
    private Sprite m_SpriteOfAfterPurchase = null!;
    private Label m_LabelOfCardTitle = null!;
    private UIDefaultCardSlot m_Card = null!;
    private Node m_RootOfNew = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfQty = null!;
    private UserShopIllustData m_Data = null!;
    private bool m_IsPurchase;
    /// <summary>
    /// Null when the table has no product for the card. The slot then shows a price of 0 without a
    /// currency icon, and a touch on a card not yet owned goes no further than the click sound.
    /// </summary>
    private ShopData? m_ShopData;

    public bool IsNew => m_RootOfNew.Active;

    public int Card => m_Data.INDEX;

    public void UpdateUI(UserShopIllustData entry)
    {
        m_Data = entry;
        m_ShopData = TableManager.Instance.GetShopData(entry.INDEX);
        m_LabelOfCardTitle.Text = Wording.Of(entry.INDEX);
        if (m_ShopData is { PAYMENT.INDEX: not 0 } product)
            SpriteManager.Instance.UpdateItem(m_SpriteOfIcon, product.PAYMENT.INDEX, true, 36);
        m_SpriteOfIcon.Node.Active = m_ShopData is { PAYMENT.INDEX: not 0 };
        m_LabelOfQty.Text = ShopTexts.Amount(m_ShopData?.PAYMENT.QTY ?? 0);
        m_RootOfNew.Active = false;
        UpdateStamp();

        // A new listing also raises the shop's red dot. The ownership check further down can still
        // take the chip off again.
        if (IsOfferedAsNew(entry))
        {
            GameManager.Instance.Notify<UIShop>(UIShop.kNOTIFY.ActiveCardRedDot);
            m_RootOfNew.Active = true;
        }

        m_Card.Init(UIBaseCardSlot.kTYPE.Shop, entry.INDEX, OnTouchActivePurchasePopup);
        UpdateUI();
        Show();
    }

    /// <summary>Looks again whether the player owns the card.</summary>
    public void UpdateUI()
    {
        if (DataManager.Instance.GetUserCard(m_Data.INDEX) == null)
            return;

        m_IsPurchase = true;
        m_RootOfNew.Active = false;
        UpdateStamp();
        // From here on the node's name marks the card as owned.
        Node.Name = kSOLD_OUT;
    }

    public void PassiveNewObject() => m_RootOfNew.Active = false;

    /// <summary>
    /// A listing not looked at yet is new, unless the player has the card already, which would make "new" untrue.
    /// </summary>
    public static bool IsOfferedAsNew(UserShopIllustData entry) => DataManager.Instance.IsNewShopCard(entry);

    public void OnTouchActivePurchasePopup()
    {
        Sfx.Click();
        if (m_IsPurchase)
        {
            UIToast.Say(ShopTexts.CardOwned, about: this);
            return;
        }

        if (m_ShopData is not { } product)
            return;

        GameManager.Instance.Push<UIShopBuyPopup>(
            popup => popup.UpdateUI(product),
            Constants.kPREFAB_UI_SHOP_BUY_POPUP
        );
    }

    // Card slots go with the shop.
    public override void DisposeObject() { }

    private void UpdateStamp()
    {
        // Either a purchase date on the listing or ownership found by UpdateUI brings the stamp.
        // It is called again after m_IsPurchase changes, since the first call may have left it
        // hidden.
        m_RootOfAfterPurchase.Active = m_Data.PURCHASE_DT != 0 || m_IsPurchase;
        // The language picks the sprite: Shop_Buy_Stamp_Kor for Korean, Shop_Buy_Stamp_Eng for all
        // others.
        var language = LocalizationSettings.Instance.IsKorean ? "Kor" : "Eng";
        SpriteManager.Instance.UpdateCommon(
            m_SpriteOfAfterPurchase,
            string.Format(kSPRITE_NAME_AFTER_PURCHASE, language),
            true
        );
    }
}
