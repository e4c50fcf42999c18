using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>
/// The battle rule: three rounds, each won by the greater favor plus element bonus. The decks are the server's own: the
/// caller's cards as owned, and an opponent from the list last offered to the caller, as stored.
/// </summary>
internal sealed class PvpBattle : IEndpoints
{
    private const int BonusPercent = 25;
    private const int MostFavor = 1_000_000;
    private const int Light = 140;
    private const int Elements = 4;
    private const int Draw = 1;

    /// <summary>How a card fights: its favor and its element.</summary>
    public static Fighter? FighterOf(PlayerState player, int card) =>
        player.Cards.Owned.GetValueOrDefault(card) is { } owned
            ? new Fighter(player.Cards.FavorOf(owned), ElementOf(player.Tables, card))
            : null;

    public void Map(Routes routes) => routes.Post<BattleRequest>(PvpProfiles.Prefix + "GetPvpShobu", Fight);

    /// <summary>
    /// Fights the decks that the request describes, once both are found to be what the server knows: the battle takes
    /// a ticket, and its outcome is kept for the game server to score. Until it is scored no other is fought, and the
    /// same battle sent again after a lost answer is answered as it was, for nothing.
    /// </summary>
    private static object Fight(Call call, BattleRequest request, HttpRequest http)
    {
        var player = PvpProfiles.Caller(call, http, request.UserIndex);
        Refuse.Unless(IsDeck(request.Friendly) && IsDeck(request.Enemy), Refusal.BadRequest);
        PvpLadder.CatchUp(call);
        var deck = OwnCards(player, request.Friendly);
        var opponent = OfferedOpponent(call, player, request.Enemy);

        var rounds = request.Friendly.Zip(request.Enemy, Round).ToArray();
        var result = Draw + Math.Sign(rounds.Sum(round => round.Lead));
        // The player's own season may not have caught up yet with one that has just begun, in which this battle is fought.
        var season = PvpSeasonRow.At(call.Tables, call.Now)?.Season ?? player.Pvp.Season;
        var fight = new PvpFight(opponent, PvpFight.RewardTypeOf(result), deck, season);
        if (player.Pvp.Fight is { } unscored)
        {
            Refuse.Unless(unscored.IsSameAs(fight), Refusal.AlreadyDone, "the last battle scored");
        }
        else
        {
            player.Wallet.CatchUp();
            player.Wallet.Spend(Items.PvpTicket, 1);
            player.Pvp.Fight = fight;
            PvpLadder.HoldPoints(call, player.Id, fight.PointsOf(call.Tables), fight.WinningRival(call.Tables));

            // The state changed behind the client's copy, so the game server's next reply carries it whole.
            player.Calendar.Stamp = 0;
        }
        return new
        {
            PVP1 = Draw + rounds[0].Lead,
            PVP2 = Draw + rounds[1].Lead,
            PVP3 = Draw + rounds[2].Lead,
            PVPResult = result,
            PVP1Bonus = rounds[0].Bonus,
            PVP2Bonus = rounds[1].Bonus,
            PVP3Bonus = rounds[2].Bonus,
        };
    }

    /// <summary>A distinct owned card for each fighter; cards alike in favor and element are interchangeable.</summary>
    private static List<int> OwnCards(PlayerState player, IReadOnlyList<Fighter> fighters)
    {
        var unused = player.Cards.Owned.Keys.ToList();
        var deck = new List<int>();
        foreach (var fighter in fighters)
        {
            var card = unused.Find(card => FighterOf(player, card) == fighter);
            Refuse.Unless(card != 0, Refusal.NotAllowed, $"an owned card with favor and element {fighter}");
            unused.Remove(card);
            deck.Add(card);
        }
        return deck;
    }

    private static string OfferedOpponent(Call call, PlayerState player, IReadOnlyList<Fighter> fighters)
    {
        var opponent = player
            .Pvp.OpponentIds.Select(id => call.Documents.Find<PvpProfile>(id))
            .FirstOrDefault(profile =>
                profile != null
                && profile
                    .CardDec.Select(card => new Fighter(card.CAttract, ElementOf(call.Tables, card.CIndex)))
                    .SequenceEqual(fighters)
            );
        Refuse.Unless(opponent != null, Refusal.NotAllowed, "an opponent of the offered list with that deck");
        return opponent.UserIndex;
    }

    private static int ElementOf(DesignTables tables, int card) => tables.Find<CardRow>(card)?.Properties ?? 0;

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

    public sealed record Fighter(int Attract, int Property);

    private sealed record BattleRequest(
        string UserIndex,
        IReadOnlyList<Fighter> Friendly,
        IReadOnlyList<Fighter> Enemy
    );
}

/// <summary>
/// A battle fought, whose ticket is spent, and not yet scored: whom against, its outcome as a reward type, the cards in
/// play, and the season that it was fought in (0 in a battle kept before seasons were noted, which was fought in the
/// player's season).
/// </summary>
public sealed record PvpFight(string Opponent, int Outcome, IReadOnlyList<int> Deck, int Season = 0)
{
    public const int Defeat = 1;

    public static int RewardTypeOf(int result) => result + 1;

    /// <summary>The computer opponent that won the battle, which gains for it; null when no computer opponent won.</summary>
    public string? WinningRival(DesignTables tables) =>
        Outcome == Defeat && tables.Rows<RivalRow>().Any(row => row.Index == Opponent) ? Opponent : null;

    /// <summary>The PVP score that the outcome brings.</summary>
    public int PointsOf(DesignTables tables) =>
        PvpPayRow
            .Of<BattleRewardRow>(tables, Outcome)
            .Where(line => line.ItemCode == Items.PvpScore)
            .Sum(line => line.Qty);

    public bool IsSameAs(PvpFight other) =>
        Opponent == other.Opponent && Outcome == other.Outcome && Deck.SequenceEqual(other.Deck);
}
