namespace Quillmoor.Rules;

/// <summary>
/// How many of a product may be bought, from its row of the shop table: the rule that the server enforces and that the
/// client checks before it asks, so that it never asks for a purchase that will be refused without saying why.
/// </summary>
/// <param name="MaxPurchase">Purchases in all, or in each period of a limit that opens again; 0 for no limit.</param>
/// <param name="DailyMaxPurchase">Purchases in one day of the player's calendar; 0 for no limit.</param>
/// <param name="DayPurchaseLimit">The days after which the total limit opens again; 0 for never.</param>
/// <param name="IsFree">The product costs nothing.</param>
public readonly record struct PurchaseLimit(int MaxPurchase, int DailyMaxPurchase, int DayPurchaseLimit, bool IsFree)
{
    /// <summary>The most purchases in all, or in one period of a limit that opens again.</summary>
    public int Total =>
        (MaxPurchase, DayPurchaseLimit) switch
        {
            (> 0, _) => MaxPurchase,
            (_, > 0) => 1,
            _ => int.MaxValue,
        };

    /// <summary>The most purchases in a day. A free product without any limit would be endless, so it gets one.</summary>
    public int Daily =>
        DailyMaxPurchase switch
        {
            > 0 => DailyMaxPurchase,
            _ when Total == int.MaxValue && IsFree => 1,
            _ => int.MaxValue,
        };

    /// <summary>Whether so many more may be bought, after so many counted towards the total and so many today.</summary>
    /// <param name="counted">Purchases since the total limit last opened again, or in all when it never does.</param>
    /// <param name="today">Purchases on the player's date of now.</param>
    public bool Allows(int counted, int today, int qty = 1) =>
        qty >= 1 && (long)counted + qty <= Total && (long)today + qty <= Daily;
}
