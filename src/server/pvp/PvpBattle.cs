namespace Quillmoor.Server;

/// <summary>The battle rule: three rounds, each won by the greater favor plus element bonus.</summary>
internal sealed class PvpBattle : IEndpoints
{
    private const int BonusPercent = 25;
    private const int MostFavor = 1_000_000;
    private const int Light = 140;
    private const int Elements = 4;
    private const int Draw = 1;

    public void Map(Routes routes) => routes.Post<BattleRequest>(PvpProfiles.Prefix + "GetPvpShobu", Fight);

    private static object Fight(Call call, BattleRequest request)
    {
        Refuse.Unless(IsDeck(request.Friendly) && IsDeck(request.Enemy), Refusal.BadRequest);
        var rounds = request.Friendly.Zip(request.Enemy, Round).ToArray();
        return new
        {
            PVP1 = Draw + rounds[0].Lead,
            PVP2 = Draw + rounds[1].Lead,
            PVP3 = Draw + rounds[2].Lead,
            PVPResult = Draw + Math.Sign(rounds.Sum(round => round.Lead)),
            PVP1Bonus = rounds[0].Bonus,
            PVP2Bonus = rounds[1].Bonus,
            PVP3Bonus = rounds[2].Bonus,
        };
    }

    private static (int Lead, int[] Bonus) Round(Fighter own, Fighter other)
    {
        int[] bonus = [BonusOf(own, other), BonusOf(other, own)];
        return (Math.Sign(own.Attract + bonus[0] - other.Attract - bonus[1]), bonus);
    }

    // Each element has the advantage over the next: light, water, soil, wind, and light again.
    private static int BonusOf(Fighter card, Fighter against) =>
        (card.Property - Light + 1) % Elements == against.Property - Light ? card.Attract * BonusPercent / 100 : 0;

    private static bool IsDeck(IReadOnlyList<Fighter?> deck) =>
        deck.Count == PvpProfiles.DeckSize
        && deck.All(card => card is { Attract: >= 0 and <= MostFavor, Property: >= Light and < Light + Elements });

    private sealed record Fighter(int Attract, int Property);

    private sealed record BattleRequest(IReadOnlyList<Fighter> Friendly, IReadOnlyList<Fighter> Enemy);
}
