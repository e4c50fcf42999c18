/*
 * Draws cards through the card operation of a running server and checks what each draw costs,
 * gives or is refused for. A test prepares an account with NewPlayer, then sends draws through
 * Draw when they must succeed, or through RefusalOf when the refusal is the point, and reads the
 * balances back from the server's state. The server field is shared within one test, and disposing
 * it also fails the test if an error was logged.
 */
using System.Text.Json.Nodes;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Cards;

public sealed class DrawTests : IDisposable
{
    private const int Tutorial = 800;
    private const int Station = 801;
    private const int Festival = 802;
    private const int NotOpenYet = 803;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_free_draw_comes_once_a_day_on_the_first_banner()
    {
        var client = server.NewPlayer();
        // The wrong banner is tried while the day's free draw is still unused, so the refusal can
        // only be about the banner.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("card", 1, new { TYPE = 0, INDEX = Festival }));
        Assert.Single(Draw(client, 0, Station));
        Assert.Equal(Refusal.AlreadyDone, client.RefusalOf("card", 1, new { TYPE = 0, INDEX = Station }));

        // The clock goes from noon to the next noon, and the client fetches the state again to
        // enter the new day before it draws.
        server.Advance(TimeSpan.FromDays(1));
        client.FetchAll();
        Assert.Single(Draw(client, 0, Station));
        Assert.Equal(Starting.Diamonds, client.Holds(Items.Diamond));
    }

    [Theory]
    [InlineData(10, Station, Refusal.NotEnough)]
    [InlineData(4, Station, Refusal.BadRequest)]
    [InlineData(-1, Station, Refusal.BadRequest)]
    [InlineData(1, Tutorial, Refusal.BadRequest)]
    [InlineData(1, NotOpenYet, Refusal.NotAllowed)]
    public void A_draw_that_is_not_on_offer_or_not_paid_for_gives_nothing(int type, int banner, Refusal refusal)
    {
        // Nine samples are one short of a draw of ten but cover the smaller draws, so those rows
        // are refused for their type or banner and not for the price.
        var client = server.NewPlayer(player => player.Wallet.Set(Items.Sample, 9));
        Assert.Equal(refusal, client.RefusalOf("card", 1, new { TYPE = type, INDEX = banner }));
        Assert.Equal((9, 0), (client.Holds(Items.Sample), client.Read(player => player.Cards.Owned.Count)));
    }

    [Fact]
    public void Diamonds_pay_the_whole_cost_and_duplicates_are_flagged_and_paid_in_bubbles()
    {
        var client = server.NewPlayer(player =>
        {
            // With nine samples at hand, a server that took diamonds only for the missing tenth
            // would leave none of them. Owning each card beforehand makes all ten draws
            // duplicates.
            player.Wallet.Set(Items.Sample, 9);
            foreach (var card in player.Tables.Rows<CardRow>())
                player.Cards.Owned[card.Index] = new OwnedCard { Index = card.Index, Overlap = 3 };
        });

        var cards = Draw(client, 10, Station, useDiamonds: true);

        Assert.Equal((9, 0), (client.Holds(Items.Sample), client.Holds(Items.Diamond)));
        // OVERLAP in the reply is a flag: it stays 1 although three copies more than the first
        // were already held.
        Assert.Equal(Enumerable.Repeat(1, 10), cards.Select(card => (int)card["OVERLAP"]!));
        Assert.Equal(cards.Sum(card => (int)card["OVERLAP_REWARD"]!["107"]!["QTY"]!), client.Holds(Items.SampleBubble));
    }

    [Fact]
    public void The_tutorial_draws_four_different_cards()
    {
        // Four different cards can come by luck once, so the draw is repeated, on a new player
        // each time because the tour allows it only once.
        for (var i = 0; i < 20; i++)
        {
            var client = server.NewPlayer(player =>
            {
                player.Wallet.Set(Items.Sample, 4);
                player.Tutorial.ClearUpTo(TutorialProgress.ReportPoint);
            });
            Assert.Equal(4, Draw(client, 4, Tutorial).DistinctBy(card => (int)card["INDEX"]!).Count());
        }
    }

    /// <summary>
    /// The rows step through the tour: before the draw step, at it, one point further where the
    /// draw is still open, and at two later points where it is closed.
    /// </summary>
    [Theory]
    [InlineData(TutorialProgress.PartnerPoint, 0)]
    [InlineData(TutorialProgress.ReportPoint, 1)]
    [InlineData(TutorialProgress.ReportPoint + 1, 1)]
    [InlineData(TutorialProgress.UpgradePoint, 0)]
    [InlineData(TutorialProgress.LastPoint, 0)]
    public void The_tutorial_draw_is_made_once_at_the_tours_draw_step(int clearedUpTo, int draws)
    {
        var client = server.NewPlayer(player =>
        {
            // Eighty samples would pay for twenty such draws, so a refusal never comes from an
            // empty wallet.
            player.Wallet.Set(Items.Sample, 80);
            player.Tutorial.ClearUpTo(clearedUpTo);
        });
        // ToList sends the three calls once; left lazy, each assertion below would send them
        // again.
        var refusals = Enumerable
            .Range(0, 3)
            .Select(_ => client.RefusalOf("card", 1, new { TYPE = 4, INDEX = Tutorial }))
            .ToList();

        Assert.Equal(draws, refusals.Count(refusal => refusal == null));
        // Skipping the allowed draws also proves the order: the first try succeeds and the later
        // ones are refused.
        Assert.All(refusals.Skip(draws), refusal => Assert.NotNull(refusal));
        Assert.Equal((80 - 4 * draws, 4 * draws), (client.Holds(Items.Sample), client.Read(p => p.Cards.Owned.Count)));
    }

    [Fact]
    public void Fifty_draws_without_an_SSR_send_one_by_mail_and_the_count_starts_again()
    {
        var client = server.NewPlayer(player =>
        {
            // The counter at 49 makes the next draw the fiftieth, and the emptied mailbox leaves
            // the gift as the only mail to find.
            player.Wallet.Set(Items.Sample, 1);
            player.Gacha.CountByProduct[Station] = 49;
            player.Mailbox.Mails.Clear();
        });
        int GradeOf(int card) => client.Read(player => player.Tables.Get<CardRow>(card).Grade);

        // The drawn card must itself be below grade 4, or the run without an SSR would have ended
        // by luck; the server's fixed random seed keeps this repeatable.
        Assert.NotEqual(4, GradeOf((int)Draw(client, 1, Station)[0]["INDEX"]!));

        var gift = Assert.Single(Assert.Single(client.Read(player => player.Mailbox.Mails)).Reward);
        Assert.Equal(4, GradeOf(gift.ItemCode));
        Assert.Equal(0, client.Read(player => player.Gacha.CountByProduct[Station]));
    }

    /// <summary>
    /// Two banners of two types, whose cards list their weights in another order than the banners': each banner's
    /// draws follow the weights of its own type, and a card without a weight for it never comes.
    /// </summary>
    [Fact]
    public void Each_banner_draws_by_the_weights_of_its_own_type()
    {
        // Type 1 weights are 900 and 100, and type 2 weights 100, 600 and 300, so each type sums
        // to 1000 and the shares below can be read off directly. Card 10003 has no type 1 weight.
        using var weighted = new TestServer(
            ("CARD_GACHA_LIST", """[{"INDEX":1,"TYPE":1,"SHOP_INDEX":11}, {"INDEX":2,"TYPE":2,"SHOP_INDEX":12}]"""),
            (
                "SHOP",
                """[{"INDEX":11,"PAYMENT":{"INDEX":106,"QTY":1}}, {"INDEX":12,"PAYMENT":{"INDEX":106,"QTY":1}}]"""
            ),
            ("ITEM", """[{"INDEX":106}, {"INDEX":107}]"""),
            ("CARD_INFO", """[{"INDEX":10001,"GRADE":1}, {"INDEX":10002,"GRADE":1}, {"INDEX":10003,"GRADE":1}]"""),
            (
                "CARD_PROB",
                """
                [
                  {"INDEX":10001,"GRADE":1,"PROB_GROUP":[{"TYPE":2,"PROB":100}, {"TYPE":1,"PROB":900}]},
                  {"INDEX":10002,"GRADE":1,"PROB_GROUP":[{"TYPE":1,"PROB":100}, {"TYPE":2,"PROB":600}]},
                  {"INDEX":10003,"GRADE":1,"PROB_GROUP":[{"TYPE":2,"PROB":300}]}
                ]
                """
            )
        );
        const int Draws = 600;
        // Each card costs one sample, so two banners of 600 draws need 1,200.
        var client = weighted.NewPlayer(player => player.Wallet.Set(Items.Sample, 2 * Draws));
        var expected = new Dictionary<int, double[]> { [1] = [0.9, 0.1, 0], [2] = [0.1, 0.6, 0.3] };

        foreach (var (banner, shares) in expected)
        {
            var drawn = Enumerable
                .Range(0, Draws / 10)
                .SelectMany(_ => Draw(client, 10, banner))
                .CountBy(card => (int)card["INDEX"]!)
                .ToDictionary();
            for (var i = 0; i < shares.Length; i++)
            {
                // Five standard deviations either way, so that only weights that differ fail.
                var (count, share) = (drawn.GetValueOrDefault(10001 + i), shares[i]);
                // For a share of 0.9, 540 of 600 are expected and the margin is 5 * sqrt(54),
                // about 37. A share of 0 gives a margin of 0, so a single copy of that card fails.
                var margin = 5 * Math.Sqrt(Draws * share * (1 - share));
                Assert.True(
                    Math.Abs(count - Draws * share) <= margin,
                    $"banner {banner} drew card {10001 + i} {count} times in {Draws}, where its weight gives {Draws * share}"
                );
            }
        }
    }

    [Fact]
    public void A_row_that_only_prices_a_draw_cannot_be_bought()
    {
        // The one sample would cover the row's price, so the refusal is not for want of payment.
        var client = server.NewPlayer(player => player.Wallet.Set(Items.Sample, 1));
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("shop", 1, new { INDEX = Station }));
    }

    /// <summary>
    /// Call asserts success, so a refused draw fails here. The reply holds the cards as an object,
    /// whose keys are dropped and whose values become the list.
    /// </summary>
    private static List<JsonNode> Draw(TestClient client, int type, int banner, bool useDiamonds = false)
    {
        var reply = client.Call(
            "card",
            1,
            new
            {
                TYPE = type,
                INDEX = banner,
                USE_DIA = useDiamonds,
            }
        );
        return [.. reply["GACHA"]!.AsObject().Select(card => card.Value!)];
    }
}
