/*
 * Sells shop products for payment or for a watched video, and marks card offers as seen. Purchase
 * checks the request, lets ShopHistory.Buy check the sale window and limits and take the price,
 * then delivers the goods directly or by mail. RewardVideo skips Buy and relies on the day's list
 * of watched videos instead.
 */
namespace Quillmoor.Server;

/// <summary>Buying a product for items of the game or for a video, and looking at the cards on offer.</summary>
public static class PurchaseOperations
{
    private const int MostAtOnce = 999;

    [Operation("shop", 1)]
    public static void Purchase(Call call, PurchaseRequest request)
    {
        var (player, product) = (call.Player, call.Tables.Get<ShopRow>(request.Index));
        Refuse.UnlessBetween(request.Qty, 1, product.Tab == ShopTab.Card ? 1 : MostAtOnce);
        // A product without a reward only names a price and has nothing to deliver here; one with
        // a video is left to RewardVideo.
        Refuse.Unless(product.Reward.Count > 0 && !product.IsAd, Refusal.NotAllowed);
        if (product.Tab == ShopTab.Card)
            TakeCardOffer(player, product);

        // This must be read before Buy, which records the purchase and so makes HasBought true. A
        // first purchase of 3 pays for 3 and delivers 4; the next 3 deliver 3.
        var isDoubled = product.PlusOne && !player.Shop.HasBought(product.Index);
        player.Shop.Buy(product, request.Qty);
        Deliver(player, product, isDoubled ? request.Qty + 1 : request.Qty);
        call.ReplyObtainedItems();
    }

    [Operation("shop", 2)]
    public static void OpenCardTab(Call call)
    {
        foreach (var card in call.Player.Shop.Cards.Values.Where(card => card.OpenDt == 0))
            card.OpenDt = call.Now;
    }

    [Operation("shop", 4)]
    public static void RewardVideo(Call call, VideoRequest request)
    {
        var product = call.Tables.Get<ShopRow>(request.Index);
        Refuse.Unless(product.IsAd && call.Player.Shop.IsOnSale(product), Refusal.NotAllowed);
        // TryAdd fails when the product is already listed, and the list is cleared on a new day,
        // so each video pays once a day.
        Refuse.Unless(call.Player.Shop.Videos.TryAdd(product.Index, call.Now), Refusal.AlreadyDone);

        call.Player.Rewards.Grant(product.Reward);
        call.Player.Missions.Count(MissionKind.Ad);
    }

    private static void TakeCardOffer(PlayerState player, ShopRow product)
    {
        Refuse.Unless(!player.Cards.Owned.ContainsKey(product.Index), Refusal.AlreadyDone);
        player.Shop.Cards.Entry(product.Index).PurchaseDt = player.Now;
    }

    private static void Deliver(PlayerState player, ShopRow product, int times)
    {
        if (!product.ComesByMail)
        {
            player.Rewards.Grant(product.Reward, times);
            return;
        }

        // An overflow throws here instead of wrapping into a wrong or negative quantity.
        var goods = product.Reward.Select(line => new Amount(line.Index, checked(line.Qty * times)));
        player.Mailbox.Send(MailKind.InApp, goods).ShopIndex = $"{product.Index}";
    }

    public sealed record PurchaseRequest(int Index, int Qty = 1);

    public sealed record VideoRequest(int Index);
}
