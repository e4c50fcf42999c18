/*
 * Turns each row of the rival table into a PVP profile without any randomness, so the same tables
 * give the same rivals. A row's place becomes a strength from 0 to 1, which sets the player level,
 * the score and, through Card, the grades and levels of the deck. Create is an iterator, so a
 * profile is built only when the caller reaches it.
 */
namespace Quillmoor.Server;

/// <summary>Makes the computer opponents, spread from a beginner's strength to the best that cards allow.</summary>
internal static class Rivals
{
    private const int TopScore = 1500;
    private const int TopPlayerLevel = 30;
    private const int Grades = 4;
    private const int LevelsPerGrowth = 10;

    public static IEnumerable<PvpProfile> Create(DesignTables tables)
    {
        var rows = tables.Rows<RivalRow>();
        foreach (var (place, row) in rows.Index())
        {
            // The square keeps many of them close to a new player.
            var strength = Math.Pow((double)place / Math.Max(rows.Count - 1, 1), 2);
            var deck = Enumerable
                .Range(0, PvpProfiles.DeckSize)
                .Select(slot => Card(tables, place, slot, strength))
                .ToList();
            var picture = $"Profile_{1 + place % 5}_{1 + place / 5 % 2}";
            // The first term grows by 3 with each place, so scores never tie: the first rival has
            // 3, the last of 100 has 300 + 1500 = 1800.
            var score = 3 * (place + 1) + (int)(TopScore * strength);
            yield return new PvpProfile(
                row.Index,
                row.Index,
                5 + (int)((TopPlayerLevel - 5) * strength),
                score,
                picture,
                deck.Sum(card => card.CAttract),
                deck
            );
        }
    }

    private static PvpCard Card(DesignTables tables, int place, int slot, double strength)
    {
        // The root undoes the squaring, so grades rise evenly with place, and later slots lean
        // higher: strength 0.25 gives slot 0 grade 3, strength 0 gives slot 3 grade 2.
        var grade = Math.Min(1 + (int)(Grades * Math.Sqrt(strength) + slot / 3.0), Grades);
        var cards = tables.Rows<CardRow>().Where(card => card.Grade == grade).ToList();
        var levels = tables
            .Rows<CardFavorRow>()
            .Where(row => row.Group == grade)
            .SelectMany(row => row.FavorLevel)
            .ToList();
        var level = levels[Math.Min((int)(levels.Count * strength) + (place + slot) % 3, levels.Count - 1)];
        return new PvpCard(
            cards[(place * 2 + slot) % cards.Count].Index,
            level.Lv,
            Math.Max(level.Lv - 11, 0) / LevelsPerGrowth,
            0,
            level.Exp
        );
    }
}
