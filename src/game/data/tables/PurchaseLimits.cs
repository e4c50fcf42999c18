namespace Quillmoor.Game;

/// <summary>What the player's purchase history says about a product.</summary>
public static class PurchaseLimits
{
    /// <summary>Whether its total limit, or without one its daily limit, is still open.</summary>
    public static bool IsWithinLimits(ShopData product)
    {
        var times = TimesBought(product.INDEX);
        if (product.MAX_PURCHASE != 0)
            return times.Count < product.MAX_PURCHASE;

        var now = NetworkManager.Instance.GetCurrentTime();
        var today = times.Count(time => !UtilManager.Instance.IsDifferentDay(now, time));
        return product.DAILY_MAX_PURCHASE == 0 || today < product.DAILY_MAX_PURCHASE;
    }

    /// <summary>Whether the product that has to be bought before it, if any, has been.</summary>
    public static bool IsUnlocked(ShopData product) => product.IF_INDEX == 0 || TimesBought(product.IF_INDEX).Count > 0;

    private static List<long> TimesBought(int index) =>
        (DataManager.Instance.HasUserData ? DataManager.Instance.UserData.PURCHASE.WithIndex(index)?.DT : null) ?? [];
}
