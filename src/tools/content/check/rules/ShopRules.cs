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
        }

        foreach (var (level, check) in content.Rows<PassData>())
        {
            check.Row<ShopData>(level.SHOP_INDEX);
            check.Goods(level.PASS_REWARD.Concat(level.FREE_REWARD));
        }
    }
}
