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

    public bool HasBought(int product) => Products.GetValueOrDefault(product) is { Times.Count: > 0 };

    /// <summary>Whether the product's own window holds, and for the sale side of a pair that of its sale.</summary>
    public bool IsOnSale(ShopRow product)
    {
        var sales = Tables.Rows<SaleRow>().Where(sale => sale.Shop.Any(pair => pair.SaleIndex == product.Index));
        return Holds(product.Stdt, Now, product.Eddt)
            && sales.All(sale => Holds(sale.Stdt, Player.Calendar.DayClock, sale.Eddt));

        static bool Holds(long start, long now, long end) => start <= now && (end == 0 || now <= end);
    }

    /// <summary>Takes the price and records the purchase, or refuses it. The goods are the caller's to give.</summary>
    public void Buy(ShopRow product, int qty)
    {
        var history = Products.Entry(product.Index);
        var today = history.Times.Count(Player.Calendar.IsToday);
        Refuse.Unless(IsOnSale(product), Refusal.NotAllowed);
        Refuse.Unless(product.IfIndex == 0 || HasBought(product.IfIndex), Refusal.NotAllowed);
        Refuse.Unless(product.Limit.Allows(history.Count, today, qty), Refusal.LimitReached);

        Player.Wallet.Spend(product.Payment, qty);
        for (var i = 0; i < qty; i++)
            history.Record(Now);
        if (product.DayPurchaseLimit > 0 && history.RepurchaseDt == 0)
            history.RepurchaseDt = Player.Calendar.MidnightAfter(product.DayPurchaseLimit);
        Player.Missions.Count(MissionKind.Purchase);
    }

    protected internal override void CatchUp()
    {
        foreach (
            var product in Products.Values.Where(product => product.RepurchaseDt != 0 && product.RepurchaseDt <= Now)
        )
            (product.Count, product.RepurchaseDt) = (0, 0);
    }

    protected internal override void OnSignIn()
    {
        foreach (var product in Tables.Rows<ShopRow>().Where(row => row.Tab == ShopTab.Card && IsOnSale(row)))
            Cards.TryAdd(product.Index, new ShopCard { Dt = Now });
    }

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
