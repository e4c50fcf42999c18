namespace Quillmoor.Server;

/// <summary>Buying a product for items of the game.</summary>
public static class PurchaseOperations
{
    private const int MostAtOnce = 999;

    [Operation("shop", 1)]
    public static void Purchase(Call call, PurchaseRequest request)
    {
        var product = call.Tables.Get<ShopRow>(request.Index);
        Refuse.UnlessBetween(request.Qty, 1, MostAtOnce);
        Refuse.Unless(product.Reward.Count > 0 && !product.IsAd, Refusal.NotAllowed);
        var history = call.Player.Shop.Products.Entry(product.Index);
        CheckLimits(call.Player, product, history, request.Qty);

        call.Player.Wallet.Spend(product.Payment, request.Qty);
        for (var i = 0; i < request.Qty; i++)
            history.Record(call.Now);
        call.Player.Rewards.Grant(product.Reward, request.Qty);
        call.Player.Missions.Count(MissionKind.Purchase);
        call.ReplyObtainedItems();
    }

    private static void CheckLimits(PlayerState player, ShopRow product, ProductHistory history, int qty)
    {
        var today = history.Times.Count(player.Calendar.IsToday);
        Refuse.Unless(product.IfIndex == 0 || player.Shop.Products.ContainsKey(product.IfIndex), Refusal.NotAllowed);
        Refuse.Unless(product.MaxPurchase == 0 || history.Count + qty <= product.MaxPurchase, Refusal.LimitReached);
        Refuse.Unless(product.DailyMaxPurchase == 0 || today + qty <= product.DailyMaxPurchase, Refusal.LimitReached);
    }

    public sealed record PurchaseRequest(int Index, int Qty = 1);
}
