/*
 * Shows one shop item with its name, picture and price, and opens the buy popup for it on a touch.
 * UpdateUI fills the slot for a row, and DisposeObject hands it to the pool for reuse.
 */
namespace Quillmoor.Game;

/// <summary>An item of the shop's item tab, bought in a chosen quantity through the buy popup.</summary>
public sealed partial class UIShopItemSlot : UIBaseShopSlot
{
    private Shape m_SpriteOfBG = null!;
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfItem = null!;
    private Sprite m_SpriteOfPay = null!;
    private int kMAX_SIZE_PAY = 36;
    private int kMAX_SIZE_ITEM = 112;

    public float Height => m_SpriteOfBG.Height;

    public override void UpdateUI(ShopData row)
    {
        base.UpdateUI(row);
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, row.INDEX, true, kMAX_SIZE_ITEM);
        m_SpriteOfPay.Node.Active = row.PAYMENT.INDEX != 0;
        if (row.PAYMENT.INDEX != 0)
            SpriteManager.Instance.UpdateItem(m_SpriteOfPay, row.PAYMENT.INDEX, true, kMAX_SIZE_PAY);
        m_LabelOfName.Text = Wording.Of(row.INDEX);
        UpdatePrice(m_LabelOfPrice);
        Show();
    }

    public void OnTouchActivePurchasePopup()
    {
        Sfx.Click();
        // The local copy ties the popup to the row that was touched, even if this slot is given
        // another row before the callback runs.
        var row = m_Data;
        GameManager.Instance.Push<UIShopBuyPopup>(popup => popup.UpdateUI(row), Constants.kPREFAB_UI_SHOP_BUY_POPUP);
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        // Comes last, because a pooled slot may be handed out again and must be cleaned up by
        // then.
        PoolManager.Instance.Push<UIShopItemSlot>(this);
    }
}
