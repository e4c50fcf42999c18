/*
 * Holds PurchaseLimit.Allows to a table in which each row gives the four settings, then the
 * purchases counted in total and today, and the quantity asked for.
 */
using Quillmoor.Rules;

namespace Quillmoor.Tests.Rules;

public sealed class PurchaseLimitTests
{
    /// <summary>
    /// The quantity counts towards the limit: with a total of 3 and 2 bought, 1 more passes and 2
    /// do not. A total of 0 sets no limit, and when both limits are set, both must hold. A quantity
    /// of 0 is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 1000, 1000, 1, true)]
    [InlineData(0, 0, 0, true, 0, 0, 1, true)]
    [InlineData(0, 0, 0, true, 0, 1, 1, false)]
    [InlineData(3, 0, 0, false, 2, 2, 1, true)]
    [InlineData(3, 0, 0, false, 2, 0, 2, false)]
    [InlineData(3, 0, 0, false, 3, 0, 1, false)]
    [InlineData(0, 2, 0, false, 9, 1, 1, true)]
    [InlineData(0, 2, 0, false, 9, 2, 1, false)]
    [InlineData(5, 1, 0, false, 1, 1, 1, false)]
    [InlineData(5, 1, 0, false, 1, 0, 1, true)]
    [InlineData(5, 1, 0, false, 5, 0, 1, false)]
    [InlineData(3, 0, 7, false, 3, 0, 1, false)]
    [InlineData(0, 0, 7, true, 0, 0, 1, true)]
    [InlineData(0, 0, 7, true, 1, 0, 1, false)]
    [InlineData(0, 0, 0, false, 0, 0, 0, false)]
    public void A_product_may_be_bought_within_its_total_and_its_daily_limit(
        int max,
        int daily,
        int renewsAfter,
        bool isFree,
        int counted,
        int today,
        int qty,
        bool allows
    ) => Assert.Equal(allows, new PurchaseLimit(max, daily, renewsAfter, isFree).Allows(counted, today, qty));
}
