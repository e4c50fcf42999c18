using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>When each save point of the tutorial was cleared, and what it has given.</summary>
[Stored("tutorial")]
public sealed class TutorialProgress : Section
{
    public const int PartnerPoint = 2;
    public const int ReportPoint = 3;
    public const int UpgradePoint = 5;
    public const int DatePoint = 6;
    public const int LastPoint = 9;

    public Dictionary<int, long> Cleared { get; init; } = [];
    public HashSet<int> PaidRewards { get; init; } = [];

    /// <summary>When the tour of the dates opened its part of a story for free; 0 until it has.</summary>
    public long DateStoryDt { get; set; }

    /// <summary>When the tour's own draw was made; 0 until it has been.</summary>
    public long DrawDt { get; set; }

    /// <summary>The card that came with the first partner; 0 until she is chosen.</summary>
    public int StarterCard { get; set; }

    /// <summary>Marks the points up to <paramref name="last"/> as cleared, without their rewards.</summary>
    public void ClearUpTo(int last)
    {
        foreach (var point in Enumerable.Range(1, last))
            Cleared.TryAdd(point, Player.Now);
    }

    protected internal override void Write(JsonObject state) => state["TUTORIAL"] = Wire.Keyed(Cleared);
}
