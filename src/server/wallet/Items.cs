/*
 * Gives the wallet, the rewards and item use their shared codes, and shapes the ITEM rows whose
 * effects ItemOperations.Use applies.
 */
namespace Quillmoor.Server;

/// <summary>The item codes that the rules name.</summary>
public static class Items
{
    public const int Cash = 100;
    public const int Diamond = 101;
    public const int Coin = 102;
    public const int Heart = 103;
    public const int IdCard = 104;
    public const int Seed = 105;
    public const int Sample = 106;
    public const int SampleBubble = 107;
    public const int PvpScore = 110;
    public const int PvpTicket = 111;
    public const int NameChangeCoupon = 153;
    public const int AdRemove = 1000;
}

/// <summary>An item, with what using it gives.</summary>
[Table("ITEM")]
public sealed record ItemRow(int Type) : Row
{
    /// <summary>
    /// Stays empty when a row names no effects, and ItemOperations.Use refuses such an item.
    /// </summary>
    public IReadOnlyList<ItemEffect> Reward { get; init; } = [];
}

public enum ItemEffectKind
{
    Favor = 1,
    Give = 2,
    Take = 3,
    /// <summary>
    /// One effect of this kind is enough for ItemOperations.Use to refuse the item.
    /// </summary>
    CardExp = 4,
}

public sealed record ItemEffect(ItemEffectKind Type, int Index, int Value);
