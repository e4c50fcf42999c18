/*
 * Plays the numbered steps of the report call on a test server and checks what is refused and what
 * the account holds afterwards. Step 1 opens a stage and has to come before step 2, which hands in
 * the result; step 3 opens a chest, 4 replays a stage, 5 refills hearts and 7 doubles the drops of
 * a replay. Play joins steps 1 and 2 for the tests that need a finished report, and Result builds
 * the body of step 2.
 */
using System.Text.Json.Nodes;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Campaign;

public sealed class StageRuleTests : IDisposable
{
    private const int Card = 10004;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the players of
    /// another.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_report_keeps_its_best_and_pays_only_for_a_star()
    {
        var client = server.NewPlayer(account => account.Cards.Add(Card));
        // Stage 5001 is not yet open to a new player, and a result is refused while no stage has
        // been opened by step 1.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("report", 1, new { INDEX = 5001 }));
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("report", 2, Result(290, 3)));

        Assert.Empty(Play(client, 99, 0));
        Assert.Equal(
            (false, 0),
            client.Read(account => (account.Chapters.IsCleared(5000), account.Cards.Get(Card).Exp))
        );

        // The weaker second play still pays but leaves the record at 290 and three stars. The 60
        // EXP are the sum of both plays, since the starless one gave none.
        Assert.NotEmpty(Play(client, 290, 3));
        Assert.NotEmpty(Play(client, 130, 1));
        var best = client.Read(account => account.Chapters.Chapters[1].Stages[5000]);
        Assert.Equal((290, 3, 60), (best.MaxScore, best.MaxStar, client.Read(account => account.Cards.Get(Card).Exp)));
        // The starless play costs its 5 hearts like the others, and the two refused calls cost
        // nothing: 60 - 15 = 45.
        Assert.Equal(60 - 3 * 5, client.Holds(Items.Heart));

        client.Call("report", 1, new { INDEX = 5000 });
        // 130 was accepted with one star above, so here only the stars are at odds with the score.
        // Card 10023 is refused because the player does not own it.
        Assert.Equal(Refusal.BadRequest, client.RefusalOf("report", 2, Result(130, 3)));
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("report", 2, Result(130, 1, card: 10023)));
    }

    [Fact]
    public void A_player_without_cards_cannot_hand_in_a_top_score()
    {
        var client = server.NewPlayer();
        client.Call("report", 1, new { INDEX = 5000 });
        var before = client.FetchAll().ToJsonString();

        // CARD_INDICES is left out altogether, so the claim has no sample to support it.
        var claim = new
        {
            INDEX = 5000,
            SCORE = 1_000_000,
            STAR = 3,
        };
        Assert.Equal(Refusal.BadRequest, client.RefusalOf("report", 2, claim));

        Assert.Equal(before, client.FetchAll().ToJsonString());
        Assert.Equal(0, client.Read(account => account.Chapters.RecordOf(account.Tables.Get<StageRow>(5000)).MaxStar));
    }

    [Fact]
    public void A_replay_needs_three_stars_and_only_its_own_drops_are_doubled_ten_times_a_day()
    {
        var run = new { INDEX = 5000, COUNT = 1 };
        Assert.Equal(Refusal.NotAllowed, server.NewPlayer(Player.AtStage(5001, stars: 2)).RefusalOf("report", 4, run));

        var client = server.NewPlayer(Player.AtStage(5001));
        // Runs one replay and turns its drops into the body of step 7, item code to quantity.
        // COUNT is 1, so the first list of OBTAIN_REWARD is the whole run.
        object Replay() =>
            new
            {
                DOUBLE_ITEM = client.Call("report", 4, run)["OBTAIN_REWARD"]![0]!
                    .AsArray()
                    .ToDictionary(drop => (int)drop!["ITEM_CODE"]!, drop => (int)drop!["QTY"]!),
            };

        var drops = Replay();
        var greedy = new { DOUBLE_ITEM = new Dictionary<int, int> { [Items.Diamond] = 999 } };
        // The refused claim does not use up the doubling: the true drops of the same replay are
        // still accepted next, and only once.
        Assert.Equal(Refusal.BadRequest, client.RefusalOf("report", 7, greedy));
        client.Call("report", 7, drops);
        Assert.Equal(Refusal.AlreadyDone, client.RefusalOf("report", 7, drops));

        // Starts at 1 because one doubling is already spent; nine more make ten, and the eleventh
        // is refused. Each round needs a new replay, as drops already doubled are refused.
        for (var videos = 1; videos < 10; videos++)
            client.Call("report", 7, Replay());
        Assert.Equal(Refusal.LimitReached, client.RefusalOf("report", 7, Replay()));
    }

    [Theory]
    [InlineData(0, Refusal.AlreadyDone)]
    [InlineData(1, Refusal.NotAllowed)]
    [InlineData(4, Refusal.BadRequest)]
    public void A_chest_opens_once_and_only_with_its_stars(int position, Refusal refusal)
    {
        // This player's stars are enough for chest 0 but not for chest 1. Position 4 is a bad
        // request, not a matter of stars.
        var client = server.NewPlayer(Player.AtStage(5001));
        client.Call("report", 3, new { CHAPTER = 1, IF_NUMBER = 0 });
        Assert.Equal(refusal, client.RefusalOf("report", 3, new { CHAPTER = 1, IF_NUMBER = position }));
    }

    [Fact]
    public void Refills_grow_dearer_up_to_the_fifth_and_videos_run_out()
    {
        var client = server.NewPlayer();
        for (var refill = 0; refill < 6; refill++)
            client.Call("report", 5, new { IS_AD = false });
        // The fifth price of 60 also holds for the sixth refill, 260 in all. The seventh is
        // refused for want of diamonds, so the test relies on Starting.Diamonds leaving too few
        // after those six.
        Assert.Equal(Starting.Diamonds - (20 + 30 + 40 + 50 + 60 + 60), client.Holds(Items.Diamond));
        Assert.Equal(Refusal.NotEnough, client.RefusalOf("report", 5, new { IS_AD = false }));

        for (var video = 0; video < 5; video++)
            client.Call("report", 5, new { IS_AD = true });
        Assert.Equal(Refusal.LimitReached, client.RefusalOf("report", 5, new { IS_AD = true }));
        // Six paid refills of 60 and five videos of 20 on top of the starting 60 make 520; the
        // refused calls add nothing.
        Assert.Equal(60 + 6 * 60 + 5 * 20, client.Holds(Items.Heart));
    }

    private static JsonArray Play(TestClient client, int score, int stars)
    {
        client.Call("report", 1, new { INDEX = 5000 });
        return client.Call("report", 2, Result(score, stars))["OBTAIN_REWARD"]!.AsArray();
    }

    private static object Result(int score, int stars, int card = Card) =>
        new
        {
            INDEX = 5000,
            SCORE = score,
            STAR = stars,
            CARD_INDICES = new Dictionary<int, int> { [0] = card },
        };
}
