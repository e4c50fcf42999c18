/*
 * Plays PVP from both sides: Ask sends requests to the PVP server's named operations, and Call or
 * RefusalOf sends the game's numbered pvp operations. A battle usually runs through OfferOne,
 * which has a list offered, keeps it and arms its first opponent, then Battle, which builds the
 * request, then GetPvpShobu, which fights it, and last operation 4 or 5, which scores it. Tests
 * that look at the ladder register the player first with SetPvpUserData. Moving the clock 22 days
 * turns the season, and the order of the calls after that decides which side notices first.
 * Refusals are often paired with StateOf, which shows that the account stayed as it was.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class PvpTests : IDisposable
{
    /// <summary>
    /// These are values of PVP_RESULT, which the player reports to the game. GetPvpShobu answers on
    /// another scale, where PVPResult is 0 for a lost match, 1 for a drawn one and 2 for a won one.
    /// </summary>
    private const int Defeat = 1;
    private const int Victory = 3;
    private const int Soil = 10000;
    private const int Light = 10001;
    private const int Water = 10002;
    private const int Wind = 10007;

    /// <summary>Each card's element; the player owns one of each, at level 1, whose favor is 100.</summary>
    private static readonly Dictionary<int, int> Elements = new()
    {
        [Soil] = 142,
        [Light] = 140,
        [Water] = 141,
        [Wind] = 143,
    };

    private readonly TestServer _server = new();
    private readonly TestClient _player;

    /// <summary>
    /// xUnit constructs the class anew for each test and each row of a theory, so a test starts
    /// with its own server and a player who owns the four cards.
    /// </summary>
    public PvpTests() => _player = _server.NewPlayer(Contender);

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Own cards have favor 100, and the stronger element adds a quarter of its card's favor. In
    /// the first row Light makes 125 against 120 and wins, Water's 100 loses to 120 + 30, and
    /// Soil's 125 ties with 125: one win and one loss draw the match. In the last row a quarter of
    /// 81 counts as 20, so Wind's 101 beats Light's 100.
    /// </summary>
    [Theory]
    [InlineData(
        new[] { Light, Water, Soil },
        new[] { Water, 120, Light, 120, Wind, 125 },
        "2,0,1 1 [25,0] [0,30] [25,0]"
    )]
    [InlineData(new[] { Wind, Light, Soil }, new[] { Light, 124, Soil, 99, Light, 999 }, "2,2,0 2 [25,0] [0,0] [0,0]")]
    [InlineData(new[] { Soil, Water, Light }, new[] { Soil, 100, Water, 100, Wind, 81 }, "1,1,0 0 [0,0] [0,0] [0,20]")]
    public void A_round_goes_to_favor_plus_the_element_bonus_and_the_match_to_more_rounds(
        int[] own,
        int[] other,
        string expected
    )
    {
        // Attribute arguments cannot hold tuples, so the enemy deck comes as a flat list of card
        // and favor, cut into pairs here.
        var enemy = DeckOf(other.Chunk(2).Select(card => (card[0], card[1])));
        var fight = Ask(_player, "GetPvpShobu", Battle(_player, own, OfferOne(enemy)));

        string Json(string key) => fight[key]!.ToJsonString();
        Assert.Equal(
            expected,
            $"{Json("PVP1")},{Json("PVP2")},{Json("PVP3")} {Json("PVPResult")} {Json("PVP1Bonus")} {Json("PVP2Bonus")} {Json("PVP3Bonus")}"
        );
    }

    [Fact]
    public void A_victory_without_a_battle_is_refused_and_changes_nothing()
    {
        var before = StateOf(_player);

        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory, PVP_SCORE = 0 }));
        // Operation 1 also takes a result, so it must not become a second way to claim a victory
        // that was never fought.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Victory }));
        Assert.Equal(before, StateOf(_player));
    }

    [Fact]
    public void A_battle_is_scored_once_by_its_own_outcome_and_pays_once_even_when_its_replay_is_left()
    {
        Ask(_player, "SetPvpUserData", Registration(_player.AccountId, "Bea"));
        var coins = _player.Holds(Items.Coin);
        // A favor of 900 is far beyond what 100 and a bonus can reach, so the battle is surely
        // lost.
        var strong = DeckOf([(Soil, 900), (Water, 900), (Light, 900)]);
        Ask(_player, "GetPvpShobu", Battle(_player, [Soil, Water, Light], OfferOne(strong)));

        // Claiming the wrong outcome is refused without using up the battle: the true defeat is
        // still accepted next. It gives 2 points whatever PVP_SCORE says.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory }));
        Assert.Equal(
            2,
            (int)_player.Call("pvp", 4, new { PVP_RESULT = Defeat, PVP_SCORE = 9999 })["PVP"]!["PVP_SCORE"]!
        );
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Defeat }));
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Victory }));

        _player.FetchAll();
        // Even the true outcome is refused here once the battle has been scored, also after the
        // account has been fetched again.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Defeat }));
        // The battle took one of the 5 starting tickets, and the defeat paid its 100 coins once
        // despite the repeated claims.
        Assert.Equal((4, coins + 100), (_player.Holds(Items.PvpTicket), _player.Holds(Items.Coin)));
        var profile = ProfileOf(_player.AccountId);
        Assert.Equal(2, profile.PVPScore);
        // Registration named the cards as Soil, Light, Water, so this order shows that the profile
        // took over the deck that was fought with.
        Assert.Equal([Soil, Water, Light], profile.CardDec.Select(card => card.CIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_takes_its_ticket_when_fought_and_counts_as_fought_until_it_is_scored(bool isLeft)
    {
        Ask(_player, "SetPvpUserData", Registration(_player.AccountId, "Bea"));
        var strong = OfferOne(DeckOf([(Soil, 900), (Water, 900), (Light, 900)]));
        var fought = Ask(_player, "GetPvpShobu", Battle(_player, [Soil, Water, Light], strong)).ToJsonString();
        // The ticket is already gone although nothing has been scored, so walking away from a
        // defeat does not save it.
        Assert.Equal(4, _player.Read(account => account.Wallet[Items.PvpTicket]));

        // Another order of the same cards against the same opponent is not fought while the defeat waits; the same
        // battle sent again after a lost answer is answered as it was.
        Ask(_player, "GetPvpShobu", Battle(_player, [Light, Water, Soil], strong), 400);
        // The answer must match to the letter, and the ticket count below shows that the repeat is
        // not charged.
        Assert.Equal(fought, Ask(_player, "GetPvpShobu", Battle(_player, [Soil, Water, Light], strong)).ToJsonString());
        Assert.Equal(4, _player.Read(account => account.Wallet[Items.PvpTicket]));
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory }));

        // Operation 5 carries no result, yet it settles the waiting battle just as an honest
        // report does: both ways end with 4 tickets and 2 points.
        var reply = isLeft ? _player.Call("pvp", 5) : _player.Call("pvp", 4, new { PVP_RESULT = Defeat });
        Assert.Equal((4, 2), ((int)reply["ITEM"]!["111"]!["QTY"]!, (int)reply["PVP"]!["PVP_SCORE"]!));
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Defeat }));
        Assert.Equal(2, ProfileOf(_player.AccountId).PVPScore);
    }

    [Fact]
    public void A_battle_without_a_ticket_is_not_fought()
    {
        // The list must be kept before the tickets are taken away. The enemy is weak enough to be
        // beaten, so the refusal comes from the missing ticket and not from the outcome.
        var enemy = OfferOne(DeckOf([(Soil, 1), (Water, 1), (Light, 1)]));
        _player.Edit(account => account.Wallet.Set(Items.PvpTicket, 0));
        Ask(_player, "GetPvpShobu", Battle(_player, [Soil, Water, Light], enemy), 400);
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory }));
    }

    [Theory]
    [InlineData("a favor of a million")]
    [InlineData("the one light card twice")]
    [InlineData("a water card at 110")]
    [InlineData("an opponent that was not offered")]
    [InlineData("another player's token")]
    [InlineData("no token")]
    public void A_battle_of_cards_or_an_opponent_that_the_server_does_not_know_is_refused(string lie)
    {
        var enemy = DeckOf([(Soil, 150), (Water, 150), (Light, 150)]);
        // The body starts out valid, and each case below spoils one thing, so a refusal can be
        // traced to that one lie.
        var body = Battle(_player, [Soil, Water, Light], OfferOne(enemy));
        // This player owns the same cards as the first, so the refusal rests on the token not
        // matching the UserIndex in the body, not on missing cards.
        var other = _server.NewPlayer(Contender);
        var sender = _player;
        switch (lie)
        {
            case "a favor of a million":
                body["Friendly"]![1]!["Attract"] = 1_000_000;
                break;
            case "the one light card twice":
                // A JSON node can have only one parent, so the Light fighter has to be cloned
                // before it can stand in a second place.
                body["Friendly"]![0] = body["Friendly"]![2]!.DeepClone();
                break;
            case "a water card at 110":
                body["Friendly"]![1]!["Attract"] = 110;
                break;
            case "an opponent that was not offered":
                // The kept opponent was given favors of 150, so a deck of zeros matches nothing
                // the player was offered.
                body["Enemy"] = Fighters(DeckOf([(Soil, 0), (Water, 0), (Light, 0)]));
                break;
            case "another player's token":
                sender = other;
                break;
            case "no token":
                // A client made directly, not through NewPlayer, has no account and sends no
                // token.
                sender = new TestClient(_server);
                break;
        }
        // Taken after OfferOne, which itself changes the account by keeping a list, so that the
        // comparison covers the refused battle alone.
        var before = StateOf(_player);

        // Integer division keeps the first digit of the status, since a missing token is answered
        // with 401 and other refusals with 400.
        Assert.Equal(4, (int)sender.Send("pvp/GetPvpShobu", body.ToJsonString()).StatusCode / 100);
        // Defeat, draw and victory are all tried: had the battle been recorded in spite of the
        // error status, one of them would be accepted.
        foreach (var outcome in (int[])[Defeat, 2, Victory])
            Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = outcome }));
        Assert.Equal(before, StateOf(_player));
    }

    [Fact]
    public void Only_the_list_that_was_offered_last_is_kept_and_only_once_and_a_new_one_grows_dearer()
    {
        var coins = _player.Holds(Items.Coin);
        var rivals = Ask(_player, "GetUserRank", new { UserIndex = _player.AccountId })["PvpRankData"]!.AsArray();
        // This list is made of real rivals but picked by the player, so it must be refused both
        // before and after the server has made an offer of its own.
        JsonArray chosen = [.. rivals.Take(3).Select(line => line!.DeepClone())];
        Refusal? Refresh(JsonNode list, bool isFree) =>
            _player.RefusalOf("pvp", 7, new { PVP_OPPONENT = list, IS_FREE = isFree });
        JsonNode Offer() => Ask(_player, "GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 1500 });

        var before = StateOf(_player);
        Assert.Equal(Refusal.NotAllowed, Refresh(chosen, isFree: true));
        var offered = Offer();
        // Asking again before the list is kept draws no other, so that a client cannot pick among many for free.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(offered.ToJsonString(), Offer().ToJsonString()));
        // Another player may not draw an offer in this player's name.
        Ask(_server.NewPlayer(), "GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 0 }, 400);
        Assert.Equal(Refusal.NotAllowed, Refresh(chosen, isFree: true));
        // An offer alone leaves the account as it was; it changes when the list is kept.
        Assert.Equal(before, StateOf(_player));

        // The elements run from left to right: the first call keeps the list and uses up the
        // offer, so sending the same list again is refused.
        Assert.Equal([null, Refusal.NotAllowed], [Refresh(offered, isFree: true), Refresh(offered, isFree: true)]);
        // Each paid renewal needs a fresh offer. The first costs 200 coins and the second 300,
        // which makes the 500 checked below.
        Assert.Equal([null, null], [Refresh(Offer(), isFree: false), Refresh(Offer(), isFree: false)]);
        Assert.Equal(coins - 200 - 300, _player.Holds(Items.Coin));
    }

    [Fact]
    public void A_profile_is_written_only_with_its_owner_s_token_and_from_the_account_whatever_the_body_says()
    {
        var victim = _server.NewPlayer(account => (account.Level.Lv, account.Profile.Name) = (5, "Fern"));
        Ask(victim, "SetPvpUserData", Registration(victim.AccountId, "Fern"));
        var stored = ProfileOf(victim.AccountId);
        Assert.Equal((5, "Fern", 0), (stored.ULevel, stored.Nickname, stored.PVPScore));

        var cheat = new
        {
            UserIndex = victim.AccountId,
            ULevel = 99,
            PVPScore = 999_999,
            CardDec = DeckOf([(Light, 5000), (Water, 5000), (Wind, 5000)]),
            SumAttract = 15_000,
            Nickname = "Pwned",
            Proimg = "Profile_5_2",
        };
        var anonymous = new TestClient(_server);
        Ask(anonymous, "SetPvpUserData", Registration(victim.AccountId, "Pwned"), 401);
        Ask(anonymous, "UpdatePvpUserData", cheat, 401);
        Ask(_player, "SetPvpUserData", Registration(victim.AccountId, "Pwned"), 400);
        Ask(_player, "UpdatePvpUserData", cheat, 400);
        // Profiles are compared as JSON text, so the cards in the deck are compared by their
        // values.
        Assert.Equal(Json(stored), Json(ProfileOf(victim.AccountId)));

        // The owner's own body is not believed either.
        Ask(victim, "UpdatePvpUserData", cheat);
        Assert.Equal(Json(stored), Json(ProfileOf(victim.AccountId)));

        // Raising the level on the account and registering again changes the profile, which shows
        // that the profile does follow the account and is not merely frozen.
        victim.Edit(account => account.Level.Lv = 6);
        Ask(victim, "SetPvpUserData", Registration(victim.AccountId, "Pwned"));
        Assert.Equal(6, ProfileOf(victim.AccountId).ULevel);
    }

    [Fact]
    public void A_rank_reward_pays_only_the_tier_that_the_ladder_gives_the_player()
    {
        const int TopTier = 1;
        const int Unranked = 7;
        // Makes both season rewards wait for a player who has no place on the ladder, so the
        // unranked tier is the one that fits.
        _player.Edit(account =>
        {
            var pvp = account.Pvp;
            (pvp.PlayLastSeason, pvp.StayRewardDt, pvp.RankRewardDt) = (pvp.Season, 1, PvpProgress.RewardWaits);
        });
        var before = StateOf(_player);

        // Operation 3 and operation 2 each claim one of the two rewards, and each must check the
        // tier for itself. A refused claim leaves the reward waiting, as the accepted claims below
        // show.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 3, new { RANK = TopTier }));
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 2, new { RANK = TopTier }));
        Assert.Equal(before, StateOf(_player));

        var diamonds = _player.Holds(Items.Diamond);
        _player.Call("pvp", 3, new { RANK = Unranked });
        _player.Call("pvp", 2, new { RANK = Unranked });
        // The two claims together add 10 Diamonds to the wallet at once and leave a single rank
        // reward mail.
        Assert.Equal(diamonds + 10, _player.Holds(Items.Diamond));
        Assert.Single(_player.Read(account => account.Mailbox.Mails), mail => mail.Type == MailKind.PvpRankReward);
    }

    [Fact]
    public void A_player_who_opens_pvp_first_in_a_new_season_keeps_their_place_in_the_last_one()
    {
        // The score is set before registering, so that the ladder entry is made from an account
        // that already has its 40 points.
        _player.Edit(account => (account.Pvp.Score, account.Pvp.PlayLastSeason) = (40, account.Pvp.Season));
        Ask(_player, "SetPvpUserData", Registration(_player.AccountId, "Bea"));
        var rank = (int)Ask(_player, "GetUserRank", new { UserIndex = _player.AccountId })["MyRank"]!;
        var tier = _server.Host.Transact(call => PvpTierRow.Of(call.Tables, rank));
        // Guards the test itself: if the player were unranked, a lost place could not be told from
        // a kept one.
        Assert.NotEqual(PvpTierRow.Unranked, tier);

        // The season turns while the player is in the lobby, and nobody has asked the PVP server anything since.
        _server.Advance(TimeSpan.FromDays(22));
        _player.FetchAll();
        _player.Call("pvp", 5);

        // The claims run in order: the better tier is refused without spending the reward, the
        // true one is paid, and a second claim of it is refused.
        Assert.Equal(
            [Refusal.NotAllowed, null, Refusal.NotAllowed],
            [.. new[] { tier - 1, tier, tier }.Select(claimed => _player.RefusalOf("pvp", 2, new { RANK = claimed }))]
        );
        Assert.Single(_player.Read(account => account.Mailbox.Mails), mail => mail.Type == MailKind.PvpRankReward);
    }

    /// <summary>
    /// A battle fought in the last hours of a season and left unscored: whoever notices the new season first, the
    /// battle's points stand in that season's final ranking, its coins are paid and its season reward waits.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_unscored_when_its_season_ends_counts_in_that_season_with_its_rewards(bool isLadderFirst)
    {
        Ask(_player, "SetPvpUserData", Registration(_player.AccountId, "Bea"));
        // Read before the clock moves, because the final ranking is later asked for by the number
        // of the season that has ended.
        var season = _server.Host.Transact(call => PvpSeasonRow.At(call.Tables, call.Now)!.ServerSeason);
        var weak = OfferOne(DeckOf([(Soil, 1), (Water, 1), (Light, 1)]));
        Assert.Equal(2, (int)Ask(_player, "GetPvpShobu", Battle(_player, [Soil, Water, Light], weak))["PVPResult"]!);
        // Read after the fight but before it is scored, so the 500 coins below are the victory's
        // pay.
        var coins = _player.Holds(Items.Coin);

        _server.Advance(TimeSpan.FromDays(22));
        // An anonymous request for the ranking makes the PVP server meet the new season first;
        // otherwise the player's own fetch does.
        if (isLadderFirst)
            Ask(new TestClient(_server), "GetUserRank", new { UserIndex = "" });
        _player.FetchAll();
        _player.Call("pvp", 5);

        var final = Ask(_player, "GetPvpSeasonData", new { SeasonIndex = season })["SeasonData"]!.AsArray();
        var line = Assert.Single(final, line => (string)line!["UserIndex"]! == _player.AccountId)!;
        // A victory is worth 30 points. They stand in the old season, while the player's profile
        // starts the new one at 0, as checked below.
        Assert.Equal(30, (int)line["PVPScore"]!);
        Assert.Equal(coins + 500, _player.Holds(Items.Coin));
        var tier = _server.Host.Transact(call => PvpTierRow.Of(call.Tables, (int)line["Rank"]!));
        Assert.Null(_player.RefusalOf("pvp", 2, new { RANK = tier }));
        Assert.Equal(0, ProfileOf(_player.AccountId).PVPScore);
        // The battle was settled when the season turned, so it cannot be scored a second time in
        // the new one.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory }));
    }

    /// <summary>
    /// A list kept in the last hours of a season, and a battle fought with it just after the season turned, before the
    /// game server has heard of the turn: the battle was fought in the new season and counts there, not in the old.
    /// </summary>
    [Fact]
    public void A_battle_fought_as_a_new_season_begins_counts_in_the_new_season()
    {
        var opponent = _server.NewPlayer(Contender);
        Ask(opponent, "SetPvpUserData", Registration(opponent.AccountId, "Zed"));
        Ask(_player, "SetPvpUserData", Registration(_player.AccountId, "Bea"));
        var old = _server.Host.Transact(call => PvpSeasonRow.At(call.Tables, call.Now)!.ServerSeason);
        // Written straight into the account, which stands for a list kept before the turn without
        // going through an offer.
        _player.Edit(account => account.Pvp.Opponents = [new JsonObject { ["UserIndex"] = opponent.AccountId }]);
        var coins = _player.Holds(Items.Coin);

        _server.Advance(TimeSpan.FromDays(22));
        // The order plays on the opponent's registered Soil, Light, Water: Wind meets Light and
        // Light meets Water, both pairings that earn the bonus, and two won rounds decide the
        // match.
        var fight = Battle(_player, [Water, Wind, Light], ProfileOf(opponent.AccountId).CardDec);
        Assert.Equal(2, (int)Ask(_player, "GetPvpShobu", fight)["PVPResult"]!);
        _player.FetchAll();
        _player.Call("pvp", 5);

        var final = Ask(_player, "GetPvpSeasonData", new { SeasonIndex = old })["SeasonData"]!.AsArray();
        Assert.DoesNotContain(final, line => (string)line!["UserIndex"]! == _player.AccountId);
        Assert.Equal((30, 30), (_player.Read(account => account.Pvp.Score), ProfileOf(_player.AccountId).PVPScore));
        Assert.Equal(coins + 500, _player.Holds(Items.Coin));
        // The player has no result in the old season, so not even the unranked tier's reward is
        // waiting.
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 2, new { RANK = 7 }));
    }

    /// <summary>
    /// Throw-away accounts at the bottom of the ladder, kept as a newcomer's opponents, then deleted: those gone leave
    /// the list, and once none is left a new list is free.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Kept_opponents_who_have_left_give_way_and_a_list_of_none_is_renewed_for_free(int leaving)
    {
        var throwaways = Enumerable.Range(0, 6).Select(_ => _server.NewPlayer(Contender)).ToList();
        foreach (var throwaway in throwaways)
        {
            Ask(throwaway, "SetPvpUserData", Registration(throwaway.AccountId, "Zed"));
            // One point puts the throw-away accounts near the score of 0 that the offer is asked
            // for. The check on the kept list below makes sure that the offer really consists of
            // them.
            Score(throwaway, 1);
        }
        var offered = Ask(_player, "GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 0 });
        _player.Call("pvp", 7, new { PVP_OPPONENT = offered, IS_FREE = true });
        var kept = offered.AsArray().Select(line => (string)line!["UserIndex"]!).ToList();
        Assert.All(kept, id => Assert.Contains(throwaways, throwaway => throwaway.AccountId == id));

        foreach (var gone in throwaways.Where(throwaway => kept.Take(leaving).Contains(throwaway.AccountId)))
            gone.Call("cheat", 1);
        var coins = _player.Holds(Items.Coin);
        var left = _player.Call("pvp", 5)["PVP"]!["PVP_OPPONENT"]!.AsArray();

        // The remaining opponents keep their order: with one gone the last two are left, and with
        // three gone the list is empty.
        Assert.Equal(kept.Skip(leaving), left.Select(line => (string)line!["UserIndex"]!));
        var again = Ask(_player, "GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 0 });
        Assert.DoesNotContain(again.AsArray(), line => kept.Take(leaving).Contains((string)line!["UserIndex"]!));
        var free = _player.RefusalOf("pvp", 7, new { PVP_OPPONENT = again, IS_FREE = true });
        // A free renewal is granted only for the emptied list; with two opponents left it is
        // refused, and in both cases no coins are taken.
        Assert.Equal(left.Count == 0 ? null : Refusal.NotAllowed, free);
        Assert.Equal(coins, _player.Holds(Items.Coin));
    }

    /// <summary>
    /// A deleted account leaves the running ranking, where those below it move up, and every past season's, where the
    /// others keep the places by which that season paid.
    /// </summary>
    [Fact]
    public void A_deleted_account_leaves_every_ranking()
    {
        var (leaving, staying) = (_server.NewPlayer(Contender), _server.NewPlayer(Contender));
        var season = _server.Host.Transact(call => PvpSeasonRow.At(call.Tables, call.Now)!.ServerSeason);
        // Gives 0 for a player who is not in the list, and throws if one is listed twice.
        int RankOf(TestClient contender, JsonArray lines) =>
            (int?)lines.SingleOrDefault(line => (string)line!["UserIndex"]! == contender.AccountId)?["Rank"] ?? 0;
        JsonArray Current() => Ask(_player, "GetUserRank", new { UserIndex = "" })["PvpRankData"]!.AsArray();
        JsonArray Past() => Ask(_player, "GetPvpSeasonData", new { SeasonIndex = season })["SeasonData"]!.AsArray();

        Ask(leaving, "SetPvpUserData", Registration(leaving.AccountId, "Lee"));
        Ask(staying, "SetPvpUserData", Registration(staying.AccountId, "Sam"));
        Score(leaving, 5000);
        Score(staying, 4000);
        _server.Advance(TimeSpan.FromDays(22));
        // Makes the PVP server turn the season before the new scores are set, so that 5000 and
        // 4000 are written into the new ranking and not into the one just ended.
        Ask(_player, "GetUserRank", new { UserIndex = "" });
        Score(leaving, 5000);
        Score(staying, 4000);
        var (pastRank, rank) = (RankOf(staying, Past()), RankOf(staying, Current()));
        Assert.Equal((1, 2, 1, 2), (RankOf(leaving, Past()), pastRank, RankOf(leaving, Current()), rank));

        leaving.Call("cheat", 1);

        Assert.Equal((0, 0), (RankOf(leaving, Past()), RankOf(leaving, Current())));
        Assert.DoesNotContain(Past(), line => (string)line!["Nickname"]! == "Lee");
        // The player below moves up from 2 to 1 in the running ranking but stays second in the
        // past one. Both lists are asked for again here, because the local functions send a new
        // request at each call.
        Assert.Equal((pastRank, rank - 1), (RankOf(staying, Past()), RankOf(staying, Current())));
    }

    [Fact]
    public void Tickets_are_sold_only_up_to_the_limit_and_videos_only_so_often()
    {
        Refusal? Charge(bool isAds) => _player.RefusalOf("pvp", 6, new { COUNT = 1, IS_ADS = isAds });

        // With the 5 starting tickets in hand a purchase is refused. Three videos add one each,
        // which makes 8, and the fourth video meets its own limit.
        Assert.Equal(
            [Refusal.BadRequest, null, null, null, Refusal.LimitReached],
            [Charge(false), Charge(true), Charge(true), Charge(true), Charge(true)]
        );
        Assert.Equal(8, _player.Holds(Items.PvpTicket));
    }

    [Fact]
    public void The_rivals_run_from_a_beginner_to_the_strongest_with_decks_of_three()
    {
        var ranking = Ask(_player, "GetUserRank", new { UserIndex = _player.AccountId });
        var lines = ranking["PvpRankData"]!.AsArray();

        // The player has not registered, so they have no place and the rank is 0.
        Assert.Equal(0, (int)ranking["MyRank"]!);
        Assert.InRange(lines.Count, 30, 100);
        // A beginner's three cards at favor 100 sum to 300, so the last rival is within reach of a
        // new player.
        Assert.InRange((int)lines[^1]!["SumAttract"]!, 300, 450);
        Assert.InRange((int)lines[0]!["SumAttract"]!, 2000, 10000);
        Assert.All(
            lines,
            line =>
                Assert.Equal(
                    3,
                    Ask(new TestClient(_server), "GetPvpUserData", new { UserIndex = (string)line!["UserIndex"]! })[
                        "UserData"
                    ]!["CardDec"]!
                        .AsArray()
                        .Count
                )
        );
    }

    private static void Contender(PlayerState account)
    {
        foreach (var card in Elements.Keys)
            account.Cards.Add(card);
    }

    private static List<PvpCard> DeckOf(IEnumerable<(int Card, int Favor)> cards) =>
        [.. cards.Select(card => new PvpCard(card.Card, 1, 0, 0, card.Favor))];

    /// <summary>
    /// A fighter is sent as favor and element without its card number. Elements gives the four
    /// cards different elements, so the pair still points to one card, and a card outside that
    /// table throws.
    /// </summary>
    private static JsonArray Fighters(IEnumerable<PvpCard> deck) =>
        [.. deck.Select(card => new JsonObject { ["Attract"] = card.CAttract, ["Property"] = Elements[card.CIndex] })];

    /// <summary>
    /// The favor of 100 is what the player's cards really have; the server refuses a battle that
    /// states another. The enemy must be the deck stored for an opponent on the kept list.
    /// </summary>
    private static JsonObject Battle(TestClient client, int[] own, IEnumerable<PvpCard> enemy) =>
        new()
        {
            ["UserIndex"] = client.AccountId,
            ["Friendly"] = Fighters(own.Select(card => new PvpCard(card, 1, 0, 0, 100))),
            ["Enemy"] = Fighters(enemy),
        };

    private static object Registration(string userIndex, string nickname) =>
        TestClient.PvpRegistration(userIndex, nickname, DeckOf([(Soil, 0), (Light, 0), (Water, 0)]));

    private static string Json(PvpProfile profile) => JsonSerializer.Serialize(profile);

    /// <summary>
    /// Holds the whole account as text, so two equal results mean that nothing in its saved form
    /// has changed.
    /// </summary>
    private static string StateOf(TestClient client) => client.Read(account => account.ToJson().ToJsonString());

    /// <summary>
    /// Checks the status itself, so callers name only the status they expect. The body is parsed
    /// for a 200 alone; other answers give an empty object that is not meant to be read.
    /// </summary>
    private static JsonNode Ask(TestClient client, string operation, object body, int status = 200)
    {
        var response = client.Send($"pvp/{operation}", JsonSerializer.Serialize(body));
        Assert.Equal(status, (int)response.StatusCode);
        return status == 200 ? JsonNode.Parse(response.Content.ReadAsStream())! : new JsonObject();
    }

    /// <summary>Has the PVP server offer a list, keeps it, and gives its first opponent the deck.</summary>
    private List<PvpCard> OfferOne(List<PvpCard> deck)
    {
        var offered = Ask(_player, "GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 0 });
        // This uses the player's free list, and a second free one is refused while opponents
        // remain, so a test calls this once.
        _player.Call("pvp", 7, new { PVP_OPPONENT = offered, IS_FREE = true });
        var opponent = (string)offered[0]!["UserIndex"]!;
        _server.Host.Transact(call =>
        {
            // Replaces the deck in the opponent's stored profile, which is what the server
            // compares with the Enemy of a battle. Returning the deck lets the call stand directly
            // as Battle's enemy.
            call.Documents.Put(ProfileOf(call, opponent) with { CardDec = deck }, opponent);
            return opponent;
        });
        return deck;
    }

    /// <summary>Sets a registered contender's score on the PVP server.</summary>
    private void Score(TestClient contender, int score) =>
        _server.Host.Transact(call =>
        {
            // Changes the ladder's profile and leaves the score in the player's account alone. The
            // profile must exist already, so registration comes first.
            call.Documents.Put(ProfileOf(call, contender.AccountId) with { PVPScore = score }, contender.AccountId);
            return score;
        });

    private PvpProfile ProfileOf(string userIndex) => _server.Host.Transact(call => ProfileOf(call, userIndex));

    private static PvpProfile ProfileOf(Call call, string userIndex) => call.Documents.Find<PvpProfile>(userIndex)!;
}
