using Quillmoor.Rules;

namespace Quillmoor.Game;

/// <summary>What the player's purchase history says about a product, by the same rule that the server applies.</summary>
public static class PurchaseLimits
{
    /// <summary>Whether so many more may be bought now: its total limit, or that of its period, and its daily limit.</summary>
    public static bool IsWithinLimits(ShopData product, int qty = 1)
    {
        var payment = product.PAYMENT;
        var limit = new PurchaseLimit(
            product.MAX_PURCHASE,
            product.DAILY_MAX_PURCHASE,
            product.DAY_PURCHASE_LIMIT,
            payment.INDEX == 0 || payment.QTY == 0
        );
        var now = NetworkManager.Instance.GetCurrentTime();
        var today = TimesBought(product.INDEX).Count(time => !UtilManager.Instance.IsDifferentDay(now, time));
        return limit.Allows(Counted(product.INDEX, now), today, qty);
    }

    /// <summary>Whether the product that has to be bought before it, if any, has been.</summary>
    public static bool IsUnlocked(ShopData product) => product.IF_INDEX == 0 || TimesBought(product.IF_INDEX).Count > 0;

    // The count starts again once a limit that renews has renewed, which the server notes only at the next call.
    private static int Counted(int index, long now)
    {
        if (!DataManager.Instance.HasUserData)
            return 0;

        var record = DataManager.Instance.UserData.SHOP.PURCHASE.WithIndex(index);
        if (record == null)
            return TimesBought(index).Count;

        return record.REPURCHASE_DT != 0 && record.REPURCHASE_DT <= now ? 0 : record.PURCHASE_COUNT;
    }

    private static List<long> TimesBought(int index) =>
        (DataManager.Instance.HasUserData ? DataManager.Instance.UserData.PURCHASE.WithIndex(index)?.DT : null) ?? [];
}
