using Quillmoor.Rules;

namespace Quillmoor.Server;

/// <summary>The tab of the shop that lists a product.</summary>
public enum ShopTab
{
    None = 0,
    Package = 1,
    Card = 2,
    Item = 3,
    Pay = 4,
}

/// <summary>A product. One without a reward only names a price, such as that of a draw or a pass.</summary>
/// <param name="DayPurchaseLimit">The days after which its total limit opens again; 0 for never.</param>
[Table("SHOP")]
public sealed record ShopRow(
    int Type,
    ShopTab Tab,
    int IndexDesc,
    int IfIndex,
    int MaxPurchase,
    int DailyMaxPurchase,
    int DayPurchaseLimit,
    bool PlusOne,
    bool IsAd,
    long Stdt,
    long Eddt
) : Row
{
    private const int PackageType = 1;

    public Amount Payment { get; init; } = new(0, 0);

    public IReadOnlyList<Amount> Reward { get; init; } = [];

    public bool ComesByMail => Type == PackageType || Tab is ShopTab.Package or ShopTab.Pay;

    /// <summary>How many may be bought, as the client reckons it too.</summary>
    public PurchaseLimit Limit =>
        new(MaxPurchase, DailyMaxPurchase, DayPurchaseLimit, Payment.Index == 0 || Payment.Qty == 0);
}

/// <summary>A lobby popup, whose window on the player's wall clock is also that of its sale.</summary>
[Table("POPUP")]
public sealed record SaleRow(long Stdt, long Eddt) : Row
{
    public IReadOnlyList<SalePair> Shop { get; init; } = [];
}

/// <summary>A regular product and the one that stands in for it during a sale.</summary>
public sealed record SalePair(int Index, int SaleIndex);
