using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the shop and pass tables.</summary>
internal sealed class ShopRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (product, check) in content.Rows<ShopData>())
        {
            check.Text(product.INDEX, product.INDEX_DESC);
            check.Goods(product.REWARD.Append(product.PAYMENT));
            check.Row<ShopData>(product.IF_INDEX);
            CheckListing(product, check);
        }

        // A bought pass shows its banner's second picture.
        foreach (var (banner, check) in content.Rows<BannerData>())
            if (
                banner is
                {
                    BANNER_TYPE: BannerData.kBANNER_TYPE.Shop,
                    ACTION_TYPE: BannerData.kACTION_TYPE.GoldPass or BannerData.kACTION_TYPE.WeekPass
                }
            )
                check.Banner(banner.BANNER_NAME + "_AfterPurchase");

        foreach (var (level, check) in content.Rows<PassData>())
        {
            check.Row<ShopData>(level.SHOP_INDEX);
            check.Goods(level.PASS_REWARD.Concat(level.FREE_REWARD));
        }
    }

    /// <summary>What the shop's tabs draw a product with: a package's picture, a diamond product's icon, a card's id.</summary>
    private static void CheckListing(ShopData product, RowCheck check)
    {
        switch (product.TAB)
        {
            case ShopData.kTAB.Package:
                check.Banner($"{product.INDEX}");
                break;
            case ShopData.kTAB.Pay:
                check.Sprite("Item", $"{product.INDEX}");
                break;
            case ShopData.kTAB.Card:
                check.That(
                    product.REWARD.FirstOrDefault()?.INDEX == product.INDEX,
                    "a card on offer is sold under its own id, which is its first reward"
                );
                break;
        }
    }
}
