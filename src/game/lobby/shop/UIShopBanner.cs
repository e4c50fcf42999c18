/*
 * Shows the shop's banner rows as pages and opens a pass when one is touched. CreateTexture gives
 * a page its price tag and red dot; UpdateBannerTexture then fills them from the page's row,
 * finding the tag in m_ListOfPrice and the dot by its node name. UIShop calls UpdateUI on
 * PassRefresh, which OpenPass sends when the gold pass is disposed of.
 */
namespace Quillmoor.Game;

/// <summary>The shop's carousel of the two passes, with their prices and the gold pass's red dot.</summary>
public sealed class UIShopBanner : UIBaseBanner
{
    /// <summary>
    /// Names the picture of a bought pass: a banner named "Pass" would become "Pass_AfterPurchase".
    /// </summary>
    private const string kFORMAT_AFTER_PURCHASE = "{0}_AfterPurchase";
    private const string kOBJECT_NAME_REDDOT = "RedDotSprite";

    /// <summary>
    /// Keyed by page, so that a redraw reaches the tag that CreateTexture made for that same page.
    /// </summary>
    private readonly Dictionary<Image, (Node Tag, Sprite Icon, Label Amount)> m_ListOfPrice = [];

    /// <summary>Opens the gold pass for 251 and the week pass for anything else.</summary>
    public static void OpenPass(int index)
    {
        var layers = GameManager.Instance;
        // The gold pass hides the shop while it is open, and its dispose callback brings the shop
        // back before asking for a redraw. The week pass opens without hiding it.
        if (index == (int)PassData.PassType.GOLD)
            layers.Push<UIGoldPass>(
                pass =>
                {
                    pass.UpdateUI(PassData.PassType.GOLD);
                    layers.Hide<UIShop>();
                    pass.SetDisposeCallback(() =>
                    {
                        layers.Show<UIShop>();
                        layers.Notify<UIShop>(UIShop.kNOTIFY.PassRefresh);
                    });
                },
                Constants.kPREFAB_UI_SHOP_GOLD_PASS
            );
        else
            layers.Push<UIWeekPass>(pass => pass.UpdateUI(PassData.PassType.WEEK), Constants.kPREFAB_UI_SHOP_WEEK_PASS);
    }

    public override void OnTouch()
    {
        base.OnTouch();
        // An index outside the list gives null, which opens the week pass, as does a row of
        // another type.
        var row = m_ListOfBannerData.ElementAtOrDefault(m_CurrentIndex);
        OpenPass(
            row?.ACTION_TYPE == BannerData.kACTION_TYPE.GoldPass
                ? (int)PassData.PassType.GOLD
                : (int)PassData.PassType.WEEK
        );
    }

    /// <summary>Draws every page again: picture, price and red dot.</summary>
    public void UpdateUI()
    {
        // Zip pairs pages and rows by position and stops at the shorter list, so a page without a
        // row is left as it is.
        foreach (var (texture, row) in m_ListOfTexture.Zip(m_ListOfBannerData))
            UpdateBannerTexture(texture, row);
    }

    protected override void InitList() =>
        m_ListOfBannerData = TableManager.Instance.GetBanners(BannerData.kBANNER_TYPE.Shop);

    protected override void UpdateBannerTexture(Image texture, BannerData row)
    {
        var data = DataManager.Instance;
        var name = row.BANNER_NAME;
        var pass = row.ACTION_TYPE switch
        {
            BannerData.kACTION_TYPE.GoldPass => PassData.PassType.GOLD,
            BannerData.kACTION_TYPE.WeekPass => PassData.PassType.WEEK,
            _ => (PassData.PassType?)null,
        };
        // The week pass stays bought once its week has run out, since it is sold once.
        if (
            pass is { } type
            && (data.GetUserPassData(type).PURCHASE_DT != 0 || type == PassData.PassType.WEEK && UIWeekPass.IsSoldOut)
        )
            name = string.Format(kFORMAT_AFTER_PURCHASE, name);

        // The pass type's number is also the product's index in the shop table. A banner of
        // neither type looks up the week pass's product.
        var product = TableManager.Instance.GetShopData(
            (int)(row.ACTION_TYPE == BannerData.kACTION_TYPE.GoldPass ? PassData.PassType.GOLD : PassData.PassType.WEEK)
        );
        if (m_ListOfPrice.TryGetValue(texture, out var price))
        {
            price.Tag.Active = product != null;
            if (product != null)
                price.Amount.Text = $"{product.PAYMENT.QTY}";
            // An index of 0 names no item to draw, so the icon is left untouched.
            if (product is { PAYMENT.INDEX: not 0 })
                SpriteManager.Instance.UpdateItem(price.Icon, product.PAYMENT.INDEX, true, 36);
        }

        if (texture.Node.Find(kOBJECT_NAME_REDDOT) is { } redDot)
            redDot.Active = row.ACTION_TYPE == BannerData.kACTION_TYPE.GoldPass && data.CanObtainPassItem();

        SpriteManager.Instance.UpdateBanner(texture, name);
    }

    protected override Image CreateTexture()
    {
        var page = base.CreateTexture();
        var size = page.Size;
        // Placed by its centre: 86 from the right edge less half of 132 leaves a gap of 20, and 34
        // less half of 48 leaves 10 below.
        var tag = page.Node.Plate(132, 48, Palette.Slate, Theme.Round).At(size.X / 2 - 86, 34 - size.Y / 2).Node;
        var (_, icon, amount) = tag.PriceTag(Palette.White);
        m_ListOfPrice[page] = (tag, icon, amount);
        page.Node.RedDot().At(size.X / 2 - 14, size.Y / 2 - 14).Name = kOBJECT_NAME_REDDOT;
        return page;
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        m_ListOfPrice.Clear();
    }
}
