using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's past draws, oldest first, their counts by shop row, and today's free draw.</summary>
[Stored("gacha")]
public sealed class GachaHistory : Section
{
    private const int KeptDraws = 30;

    public List<GachaDraw> Draws { get; init; } = [];

    /// <summary>The cards drawn from each banner since its last SSR.</summary>
    public Dictionary<int, int> CountByProduct { get; init; } = [];

    /// <summary>0 while today's free draw is still to be had.</summary>
    public long FreeDt { get; set; }

    public void Record(GachaDraw draw)
    {
        Draws.Add(draw);
        Draws.RemoveRange(0, Math.Max(0, Draws.Count - KeptDraws));
    }

    protected internal override void OnNewDay() => FreeDt = 0;

    protected internal override void Write(JsonObject state) =>
        state
            .Child("SHOP")
            .With("GACHA_RECORD", Wire.Numbered(Draws, Wire.Object))
            .With("GACHA_COUNT", Wire.Keyed(CountByProduct, (_, count) => new JsonObject { ["COUNT"] = count }))
            .With("GACHA_FREE_DT", FreeDt);
}

/// <summary>One draw of one or more cards; <c>Title</c> is a text code.</summary>
public sealed record GachaDraw(int Title, long GachaDt, IReadOnlyList<DrawnCard> Card);

/// <summary>A card of a draw; <c>Overlap</c> is 1 for a duplicate.</summary>
public sealed record DrawnCard(int Index, int Overlap);
