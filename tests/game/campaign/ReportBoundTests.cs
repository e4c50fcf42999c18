/*
 * Tests the upper limit that the server puts on a claimed report score, from two sides. The theory
 * hands reports in to a test server with small tables of its own and compares the refusal and the
 * whole account with what is expected. The randomized fact needs no server and sets
 * ReportBound.Final directly against ReportScore.Final. Together they hold the bound to two
 * demands: it must not refuse an honest score, and it may lie no more than one point above it.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Campaign;

/// <summary>A hand-in is held to the score that its samples can reach, as the report works it out.</summary>
public sealed class ReportBoundTests : IDisposable
{
    private const int Stage = 5000;
    /// <summary>
    /// Its PROPERTIES equal the stage's ANSWER of 141, so its favor of 100 earns 25 percent more,
    /// while the 140 of Other adds a plain 100: 165 points become 265.
    /// </summary>
    private const int OfTheAnswer = 10001;
    private const int Other = 10002;

    // A right answer of 30, a sample of favor 100 and its element (+25), intimacy 10 and research 0.05.
    private readonly TestServer server = new(
        ("STAGE_SEQ", """[{"INDEX":5000,"CHAPTER":1,"TYPE":2}]"""),
        (
            "REPORT",
            """
            [{"INDEX":5000,"SELECT":{"ANSWER":141,"ANSWER_QTY":30,"ELEMENT_QTY":25},
              "GRADE":[{"QTY":100},{"QTY":150},{"QTY":170}]}]
            """
        ),
        (
            "CARD_INFO",
            """
            [{"INDEX":10001,"GRADE":1,"PROPERTIES":141}, {"INDEX":10002,"GRADE":1,"PROPERTIES":140},
             {"INDEX":10003,"GRADE":1,"PROPERTIES":140}, {"INDEX":10004,"GRADE":1,"PROPERTIES":140}]
            """
        ),
        ("CARD_FAVOR", """[{"GROUP":1,"FAVOR_LEVEL":[{"LV":1,"EXP":100},{"LV":20,"EXP":100}]}]"""),
        ("VALUE", """[{"INDEX":80050,"VALUE":0.3}, {"INDEX":80051,"VALUE":0.05}]""")
    );

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The bound may lie one above the honest score, so after 42 the first score sure to be refused
    /// is 44. A card used twice and a list of four samples are bad requests whatever the score,
    /// while card 10005, which the player is not given, is NotAllowed.
    /// </summary>
    [Theory]
    [InlineData(174, null, new[] { OfTheAnswer })] // 165 raised by 5%: 173.25
    [InlineData(175, Refusal.BadRequest, new[] { OfTheAnswer })]
    [InlineData(279, null, new[] { OfTheAnswer, Other })] // and a sample of another element: 278.25
    [InlineData(280, Refusal.BadRequest, new[] { Other, OfTheAnswer })]
    [InlineData(42, null, new int[0])] // no sample: the answer and intimacy, 40 and 2
    [InlineData(44, Refusal.BadRequest, new int[0])]
    [InlineData(150, Refusal.BadRequest, new[] { OfTheAnswer, OfTheAnswer })]
    [InlineData(150, Refusal.BadRequest, new[] { OfTheAnswer, Other, 10003, 10004 })]
    [InlineData(150, Refusal.NotAllowed, new[] { 10005 })]
    public void A_score_beyond_what_the_samples_reach_is_refused_and_changes_nothing(
        int score,
        Refusal? refusal,
        int[] samples
    )
    {
        var client = server.NewPlayer(account =>
        {
            foreach (var card in new[] { OfTheAnswer, Other, 10003, 10004 })
                account.Cards.Add(card);
            account.Cards.Get(OfTheAnswer).Level = 20;
            account.Heroines.BondWith(3).Intimacy = 10;
        });
        client.Call("report", 1, new { INDEX = Stage });
        // Taken after step 1, so that what opening the stage changes is not mistaken for an effect
        // of the refused hand-in.
        var before = client.FetchAll().ToJsonString();

        // The stars follow the GRADE row, two from 150 and three from 170, because stars that do
        // not match the score are a bad request too and would hide the reason under test. Samples
        // are keyed by position, which lets the same card appear twice.
        var handIn = new
        {
            INDEX = Stage,
            SCORE = score,
            STAR = score >= 170 ? 3
            : score >= 150 ? 2
            : 0,
            CARD_INDICES = samples.Index().ToDictionary(sample => sample.Index, sample => sample.Item),
        };

        Assert.Equal(refusal, client.RefusalOf("report", 2, handIn));
        if (refusal != null)
            Assert.Equal(before, client.FetchAll().ToJsonString());
    }

    [Fact]
    public void An_honest_score_is_never_above_the_bound_whatever_the_order_of_the_cards_and_at_most_one_below_it()
    {
        // The fixed seed repeats the same plays on every run, so a failure can be reproduced.
        var random = new Random(24);
        float[] bands = [0.01f, 0.015f, 0.02f, 0.025f, 0.03f];
        for (var play = 0; play < 400_000; play++)
        {
            var shares = Enumerable
                .Range(0, random.Next(0, 80))
                .Select(_ => play % 4 == 0 ? bands[random.Next(bands.Length)] : random.NextSingle() * 0.05f)
                .ToList();
            // At most 79 shares of up to 0.05 add up to less than 4, so a cap of 10 never bites;
            // the 0.3 of every fourth play does.
            var cap = play % 4 == 1 ? 0.3f : 10f;
            var points = random.Next(0, 20_000);

            // As the report adds them: in the order of the player's cards, in single precision, up to the cap.
            var order = shares.ToArray();
            // Single-precision sums depend on the order of adding, so the bound, given the
            // unshuffled shares, must hold for another order too.
            random.Shuffle(order);
            var research = MathF.Min(order.Aggregate(0f, (sum, share) => sum + share), cap);
            var score = ReportScore.Final(points, research);

            var bound = ReportBound.Final(points, ReportBound.MostResearch(shares, cap));
            Assert.True(score <= bound && bound <= score + 1, $"{points} points, {research}: {score}, bound {bound}");
        }
    }
}
