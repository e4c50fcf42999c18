using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class PvpTests : IDisposable
{
    private const int Defeat = 1;
    private const int Victory = 3;

    private readonly TestServer _server = new();
    private readonly TestClient _player;

    public PvpTests() => _player = _server.NewPlayer();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(
        new[] { 100, 140, 100, 141, 100, 142 },
        new[] { 120, 141, 120, 140, 125, 143 },
        "2,0,1 1 [25,0] [0,30] [25,0]"
    )]
    [InlineData(
        new[] { 100, 143, 101, 140, 0, 140 },
        new[] { 124, 140, 100, 142, 999, 140 },
        "2,2,0 2 [25,0] [0,0] [0,0]"
    )]
    [InlineData(
        new[] { 100, 140, 100, 140, 100, 140 },
        new[] { 100, 140, 100, 140, 81, 143 },
        "1,1,0 0 [0,0] [0,0] [0,20]"
    )]
    public void A_round_goes_to_favor_plus_the_element_bonus_and_the_match_to_more_rounds(
        int[] own,
        int[] other,
        string expected
    )
    {
        static object Deck(int[] cards) => cards.Chunk(2).Select(card => new { Attract = card[0], Property = card[1] });
        var fight = Ask("GetPvpShobu", new { Friendly = Deck(own), Enemy = Deck(other) });

        string Json(string key) => fight[key]!.ToJsonString();
        Assert.Equal(
            expected,
            $"{Json("PVP1")},{Json("PVP2")},{Json("PVP3")} {Json("PVPResult")} {Json("PVP1Bonus")} {Json("PVP2Bonus")} {Json("PVP3Bonus")}"
        );
    }

    [Fact]
    public void A_battle_without_two_whole_decks_is_a_bad_request() =>
        Assert.Equal(
            HttpStatusCode.BadRequest,
            _player.Send("pvp/GetPvpShobu", """{"Friendly":[null,null,null],"Enemy":[]}""").StatusCode
        );

    [Fact]
    public void A_battle_takes_one_ticket_and_pays_once_even_when_its_replay_is_left()
    {
        var coins = _player.Holds(Items.Coin);
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Victory }));
        Assert.Equal(
            2,
            (int)_player.Call("pvp", 4, new { PVP_RESULT = Defeat, PVP_SCORE = 9999 })["PVP"]!["PVP_SCORE"]!
        );
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Victory }));

        _player.FetchAll();
        Assert.Equal(Refusal.NotAllowed, _player.RefusalOf("pvp", 1, new { PVP_RESULT = Defeat }));
        Assert.Equal((4, coins + 100), (_player.Holds(Items.PvpTicket), _player.Holds(Items.Coin)));

        _player.Edit(account => account.Wallet.Set(Items.PvpTicket, 0));
        Assert.Equal(Refusal.NotEnough, _player.RefusalOf("pvp", 4, new { PVP_RESULT = Victory }));
    }

    [Fact]
    public void A_new_list_is_free_only_when_there_is_none_and_then_grows_dearer()
    {
        var coins = _player.Holds(Items.Coin);
        var list = Ask("GetPvpSimpleData", new { UserIndex = _player.AccountId, PVPScore = 0 });
        Refusal? Refresh(bool isFree) => _player.RefusalOf("pvp", 7, new { PVP_OPPONENT = list, IS_FREE = isFree });

        Assert.Equal(
            [null, Refusal.NotAllowed, null, null],
            [Refresh(true), Refresh(true), Refresh(false), Refresh(false)]
        );
        Assert.Equal(coins - 200 - 300, _player.Holds(Items.Coin));
    }

    [Fact]
    public void Tickets_are_sold_only_up_to_the_limit_and_videos_only_so_often()
    {
        Refusal? Charge(bool isAds) => _player.RefusalOf("pvp", 6, new { COUNT = 1, IS_ADS = isAds });

        Assert.Equal(
            [Refusal.BadRequest, null, null, null, Refusal.LimitReached],
            [Charge(false), Charge(true), Charge(true), Charge(true), Charge(true)]
        );
        Assert.Equal(8, _player.Holds(Items.PvpTicket));
    }

    [Fact]
    public void The_rivals_run_from_a_beginner_to_the_strongest_with_decks_of_three()
    {
        var ranking = Ask("GetUserRank", new { UserIndex = _player.AccountId });
        var lines = ranking["PvpRankData"]!.AsArray();

        Assert.Equal(0, (int)ranking["MyRank"]!);
        Assert.InRange(lines.Count, 30, 100);
        Assert.InRange((int)lines[^1]!["SumAttract"]!, 300, 450);
        Assert.InRange((int)lines[0]!["SumAttract"]!, 2000, 10000);
        Assert.All(
            lines,
            line =>
                Assert.Equal(
                    3,
                    Ask("GetPvpUserData", new { UserIndex = (string)line!["UserIndex"]! })["UserData"]!["CardDec"]!
                        .AsArray()
                        .Count
                )
        );
    }

    private JsonNode Ask(string operation, object body) =>
        JsonNode.Parse(
            _player
                .Send($"pvp/{operation}", JsonSerializer.Serialize(body))
                .EnsureSuccessStatusCode()
                .Content.ReadAsStream()
        )!;
}
