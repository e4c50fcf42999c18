/*
 * Shows one currency product with its price, and on sale also the old price and the percentage
 * off. UpdateUI first looks up the regular product behind a sale row, then UpdatePrice uses it to
 * show or hide the sale parts. DisposeObject forgets that product before the slot goes to the
 * pool.
 */
namespace Quillmoor.Game;

/// <summary>A diamond or credit product, which may be on sale or free for a video.</summary>
public sealed partial class UIShopPaySlot : UIBaseShopSlot
{
    private const string kSPRITE_NAME_PAY_ENABLE = "Btn_default_8";
    private const string KSPRITE_NAME_PAY_DISABLE = "Btn_default_9";

    private readonly List<Node> m_ListofSaleObject = [];
    private Node m_RootOfPurchaseButton = null!;
    private ThemeButton m_ButtonOfPurchase = null!;
    private Shape m_SpriteOfBG = null!;
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfItem = null!;
    private Sprite m_SpriteOfPay = null!;
    private Label m_LabelOfBeforePrice = null!;
    private Node m_RootOfSaleTag = null!;
    private Label m_LabelOfSalePercent = null!;
    private int kMAX_SIZE_ITEM = 120;
    /// <summary>
    /// The regular product that this row is the sale version of; null means that the row isn't on
    /// sale.
    /// </summary>
    private ShopData? m_DefaultShopData;

    public float Height => m_SpriteOfBG.Height;

    public override void UpdateUI(ShopData row)
    {
        base.UpdateUI(row);
        UpdateAd(kSPRITE_NAME_PAY_ENABLE, KSPRITE_NAME_PAY_DISABLE);
        // Needs to precede the picture and the price, which both read the result.
        m_DefaultShopData = TableManager.Instance.TryGetShopSaleData(row.INDEX, out var pair)
            ? TableManager.Instance.GetShopData(pair.INDEX)
            : null;

        m_RootOfPurchaseButton.Active = !row.IS_AD;
        // A sale row borrows the picture of its regular product.
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, m_DefaultShopData?.INDEX ?? row.INDEX, true, kMAX_SIZE_ITEM);
        m_LabelOfName.Text = row.IS_AD ? AdName(row) : Wording.Of(row.INDEX);
        m_SpriteOfPay.Node.Active = row.PAYMENT.INDEX != 0;
        if (row.PAYMENT.INDEX != 0)
            SpriteManager.Instance.UpdateItem(m_SpriteOfPay, row.PAYMENT.INDEX, true, (int)TypeSize.Large * 3 / 2);
        UpdatePrice();
        // Bought out for now, it keeps its price on a grey button; a touch still says why it can't be bought.
        m_ButtonOfPurchase.SetLook(IsBoughtOut ? ButtonLook.Disabled : ButtonLook.Main);
        Show();
    }

    public override void UpdatePrice(Label? label = null)
    {
        base.UpdatePrice(label);
        var isSale = m_DefaultShopData != null;
        m_ListofSaleObject.ForEach(sale => sale.Active = isSale);
        if (m_DefaultShopData == null)
            return;

        // Follows the loop above, which has just switched the tag on with the other sale parts; a
        // bonus of 0 hides it again. A bonus of 20 reads as -20%.
        m_RootOfSaleTag.Active = m_Data.BONUS.VALUE != 0;
        m_LabelOfSalePercent.Text = $"-{m_Data.BONUS.VALUE}%";
        // The old price comes from the regular product, and the tags strike it through.
        m_LabelOfBeforePrice.Text = $"[s]{ShopTexts.Amount(m_DefaultShopData.PAYMENT.QTY)}[/s]";
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        m_DefaultShopData = null;
        PoolManager.Instance.Push<UIShopPaySlot>(this);
    }

    /// <summary>An ad product is named by the diamonds that its video brings.</summary>
    private static string AdName(ShopData row) =>
        row.REWARD.Find(reward => reward.INDEX == (int)kITEM.DIA) is { } diamonds
            ? Wording.Of(ShopTexts.FreeDiamonds, diamonds.QTY)
            : "";
}
