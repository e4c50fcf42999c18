namespace Quillmoor.Server;

/// <summary>A product. One without a reward only names a price, such as that of a draw.</summary>
[Table("SHOP")]
public sealed record ShopRow(int IndexDesc, int IfIndex, int MaxPurchase, int DailyMaxPurchase, bool IsAd) : Row
{
    public Amount Payment { get; init; } = new(0, 0);

    public IReadOnlyList<Amount> Reward { get; init; } = [];
}
