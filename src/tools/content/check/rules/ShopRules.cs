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

        var passes = content.Rows<PassData>().ToList();
        var lastWeek = passes.FindLastIndex(pass => pass.Record.TYPE == PassData.PassType.WEEK);
        var gold = 0;
        foreach (var (position, (level, check)) in passes.Index())
        {
            check.Row<ShopData>(level.SHOP_INDEX);
            check.Goods(level.PASS_REWARD.Concat(level.FREE_REWARD));
            check.That(level.FREE_REWARD.Count > 0, "has no free reward, which its row shows");
            if (level.TYPE != PassData.PassType.GOLD)
                continue;

            // The client takes the table's last row for the top gold level, and shows two gold rewards a level.
            check.That(position > lastWeek, "comes before a week row; gold rows go last");
            check.That(level.LEVEL == ++gold, $"should be level {gold}, as levels count up from 1");
            check.That(level.PASS_REWARD.Count <= 2, "has more gold rewards than a row shows");
            check.That(
                gold == 1 || level.EXP > passes[position - 1].Record.EXP,
                "needs more experience than the level before it"
            );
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
