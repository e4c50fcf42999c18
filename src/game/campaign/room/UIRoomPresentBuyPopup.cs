/*
 * Sells one shop product for diamonds. Open looks the product up and pushes the popup, UpdateUI
 * fills it, and ChangeQtyLabel refreshes the price whenever the quantity changes. OnTouchBuy then
 * either sends the purchase or offers the missing diamonds, and a successful purchase refreshes
 * the room and the gift popup.
 */
namespace Quillmoor.Game;

/// <summary>Sells a gift or a costume for diamonds.</summary>
public sealed class UIRoomPresentBuyPopup : RoomPresentPopup
{
    private const int kDIA_INDEX = (int)kITEM.DIA;

    private readonly Color m_ColorOfExistsColor = Palette.Ink;
    private readonly Color m_colorOfNoneColor = Palette.Alert;
    private Label m_LabelOfUseDiaQty = null!;
    private ShopData m_CurShopData = null!;
    private bool m_IsCostume;

    /// <summary>
    /// Three pieces at 20 diamonds come to 60.
    /// </summary>
    private int Cost => m_UseQty * m_CurShopData.PAYMENT.QTY;

    private bool CanPay => DataManager.Instance.HasItem(kDIA_INDEX, Cost);

    public static void Open(int itemCode)
    {
        // An item without a shop entry opens nothing.
        if (TableManager.Instance.GetShopData(itemCode) is { } product)
            GameManager.Instance.Push<UIRoomPresentBuyPopup>(
                popup => popup.UpdateUI(product),
                Constants.kPREFAB_UI_ROOM_PRESENT_BUY_POPUP
            );
    }

    public void UpdateUI(ShopData shopData)
    {
        m_CurShopData = shopData;
        // The first reward stands for the whole product, so REWARD must not be empty.
        var item = TableManager.Instance.GetItemData(shopData.REWARD[0].INDEX)!;
        m_IsCostume = item.TYPE == ItemData.kTYPE.Costume;
        m_RootOfPayInfo.Active = !m_IsCostume;
        m_RootOfSteps.Fader().Alpha = m_IsCostume ? 0.4f : 1;
        // Comes last, because ChangeQtyLabel needs the product and the costume flag set.
        ShowItem(item, shopData);
    }

    public void OnTouchBuy()
    {
        Sfx.Click();
        if (!CanPay)
        {
            // Offers just the shortfall: a cost of 60 with 45 held asks for 15.
            UIDiaBuyPopup.Offer(Cost - DataManager.Instance.GetItemQty(kDIA_INDEX));
            return;
        }

        NetworkManager.Instance.ReqPurchase(m_CurShopData.INDEX, m_UseQty, OnBought);
        // Closes without waiting for the reply, which is why OnBought is static and touches no
        // field of the popup.
        OnEscapeEvent();
    }

    protected override void ChangeQtyLabel(int value)
    {
        // A second copy of a costume would be paid for and change nothing.
        base.ChangeQtyLabel(m_IsCostume ? 1 : Math.Max(1, value));
        m_LabelOfUseDiaQty.Text = $"{Cost}";
        m_LabelOfUseDiaQty.Color = CanPay ? m_ColorOfExistsColor : m_colorOfNoneColor;
    }

    private static void OnBought()
    {
        UIToast.Say(RoomTexts.Bought);
        GameManager.Instance.Notify<UIRoomInfo>(UIRoomInfo.kNOTIFY.UpdateItem);
        // The gift popup may lie underneath, as its own buy button opens this one, and its limit
        // depends on the quantity held.
        GameManager.Instance.Notify<UIRoomPresentUsePopup>(UIRoomPresentUsePopup.kNOTIFY.UpdateQty);
    }

    [Template(Constants.kPREFAB_UI_ROOM_PRESENT_BUY_POPUP)]
    private void Build()
    {
        var frame = BuildFrame(Depths.SecondPopup, RoomTexts.Buy, height: 632);
        m_LabelOfUseDiaQty = Diamonds(Fact(frame.Body, RoomTexts.Total, -148, frame.ButtonRow));
        frame.Body.Button(RoomTexts.Buy, OnTouchBuy).At(148, frame.ButtonRow);
    }
}
