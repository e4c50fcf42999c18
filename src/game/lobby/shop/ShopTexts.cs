/*
 * Gives the shop's code its text numbers, which go to Wording.Of, UIToast.Say or the theme's
 * builders to become words, and a single way to write quantities. Amount uses the invariant
 * culture, so 12500 reads 12,500 whatever the player's locale.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The text codes of the shop, its slots and its popups.</summary>
internal static class ShopTexts
{
    public const int Shop = 48600;
    public const int Packages = 48601;
    public const int Cards = 48602;
    public const int Items = 48603;
    public const int Diamonds = 48604;
    public const int NoCards = 48605;
    public const int Watch = 48606;
    public const int New = 48607;
    public const int TopUp = 48608;
    public const int ViewIllust = 48609;
    /// <summary>
    /// UpdatePrice writes this instead of a quantity when the product's PAYMENT.INDEX is 0.
    /// </summary>
    public const int Free = 48610;
    public const int Contents = 48611;
    public const int Sale = 48612;
    public const int Renews = 48613;
    /// <summary>
    /// Filled in with the wording of the row's IF_INDEX, then passed through Josa.ReplaceJosa
    /// before it is shown.
    /// </summary>
    public const int BuyFirst = 48614;

    public const int Owned = 50075;
    public const int BuyTitle = 50199;
    public const int NotEnough = 50303;
    public const int NotEnoughToBuy = 50357;
    public const int CardBought = 50358;
    public const int LimitReached = 50359;
    public const int SentByMail = 50360;
    public const int CardOwned = 50365;
    public const int RepurchaseTime = 50385;
    public const int LeftUntilRenewal = 50392;
    public const int LeftOfLimit = 50393;
    public const int ItemBought = 50400;
    public const int FreeDiamonds = 50545;
    public const int VideoRewarded = 50090;

    /// <summary>A price or a quantity, grouped by thousands as the top bar writes them.</summary>
    public static string Amount(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
