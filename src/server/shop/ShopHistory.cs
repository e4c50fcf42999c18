using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>What the player has bought and watched in the shop, by product.</summary>
[Stored("shop")]
public sealed class ShopHistory : Section
{
    public Dictionary<int, ProductHistory> Products { get; init; } = [];
    public Dictionary<int, ShopCard> Cards { get; init; } = [];

    /// <summary>When each product's video was watched today.</summary>
    public Dictionary<int, long> Videos { get; init; } = [];

    protected internal override void OnNewDay() => Videos.Clear();

    protected internal override void Write(JsonObject state)
    {
        var shop = state.Child("SHOP").With("ILLUST_CARD", Wire.Keyed(Cards)).With("AD", Wire.Keyed(Videos));
        foreach (var (index, product) in Products)
            shop[$"{index}"] = new JsonObject
            {
                ["INDEX"] = index,
                ["FIRST_PURCHASE_DT"] = product.Times.FirstOrDefault(),
                ["REPURCHASE_DT"] = product.RepurchaseDt,
                ["PURCHASE_COUNT"] = product.Count,
            };
        state["PURCHASE"] = Wire.Keyed(Products, (_, product) => Wire.AsKeys(product.Times));
    }
}

/// <summary>One product's purchases; <c>Count</c> starts again when a limit reopens at <c>RepurchaseDt</c>.</summary>
public sealed class ProductHistory
{
    public List<long> Times { get; init; } = [];
    public int Count { get; set; }
    public long RepurchaseDt { get; set; }

    public void Record(long now)
    {
        // The times travel as keys, so two purchases must not share one.
        Times.Add(Math.Max(now, Times.LastOrDefault() + 1));
        Count++;
    }
}

/// <summary>A card on offer in the shop's card tab.</summary>
public sealed class ShopCard
{
    public long Dt { get; set; }
    public long OpenDt { get; set; }
    public long PurchaseDt { get; set; }
}
