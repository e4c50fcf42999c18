using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>A quantity of an item or a card, as mail, "OBTAIN_REWARD" and the PVP tables write it.</summary>
public sealed record RewardLine(int ItemCode, int Qty, int ItemType = 0)
{
    public const int CardType = 1;

    public Amount Amount => new(ItemCode, Qty);

    public static JsonArray ToJson(IEnumerable<RewardLine> lines) => [.. lines.Select(Wire.Object)];
}
