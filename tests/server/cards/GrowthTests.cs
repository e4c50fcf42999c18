/*
 * Feeds, grows and blooms one owned card through the card operations of a running server, and
 * checks the level, experience and payment that result. WithCard puts the card at a chosen point
 * of its growth together with five big foods, so each test starts right before the limit it is
 * about. Balances are compared afterwards to show what was spent.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Cards;

// On an N card, which grows at level 10 (810), blooms at 20 (3,610) and ends at 30 (8,410).
public sealed class GrowthTests : IDisposable
{
    private const int Card = 10000;
    private const int BigFood = 502;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// One big food gives 2,000 experience, so 810 becomes 2,810. The first row's offset lowers
    /// that to exactly 810, and the second is cut to 810. At level 20 the surplus is kept: 3,300
    /// becomes 5,300 though the level needs 3,610. At level 30 it is cut again, from 10,000 to
    /// 8,410.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, -1190, 10, 810)]
    [InlineData(1, 0, 0, 0, 0, 10, 810)]
    [InlineData(10, 810, 1, 0, 0, 17, 2810)]
    [InlineData(19, 3300, 1, 0, 0, 20, 5300)]
    [InlineData(29, 8000, 1, 1, 0, 30, 8410)]
    public void Feeding_stops_at_the_end_of_the_stage(
        int level,
        int exp,
        int growth,
        int bloom,
        int offset,
        int toLevel,
        int toExp
    )
    {
        var client = WithCard(
            new()
            {
                Index = Card,
                Level = level,
                Exp = exp,
                Growth = growth,
                Activation = bloom,
            }
        );
        client.Call(
            "card",
            2,
            new
            {
                INDEX = Card,
                BIG = 1,
                OFFSET = offset,
            }
        );

        var card = client.Read(player => player.Cards.Get(Card));
        // Four of the five foods remain, so a food is used up whole even where its experience is
        // cut.
        Assert.Equal((toLevel, toExp, 4), (card.Level, card.Exp, client.Holds(BigFood)));
    }

    [Fact]
    public void What_the_card_is_not_ready_for_or_the_player_cannot_pay_is_refused()
    {
        var client = WithCard(
            new()
            {
                Index = Card,
                Level = 9,
                Exp = 700,
            }
        );
        (int Operation, object Keys, Refusal Refusal)[] attempts =
        [
            (2, new { INDEX = Card }, Refusal.BadRequest),
            (
                2,
                new
                {
                    INDEX = Card,
                    BIG = 1,
                    OFFSET = 1,
                },
                Refusal.BadRequest
            ),
            (
                2,
                new
                {
                    INDEX = Card,
                    BIG = 1,
                    SMALL = -1,
                },
                Refusal.BadRequest
            ),
            (2, new { INDEX = Card, BIG = 6 }, Refusal.NotEnough),
            (2, new { INDEX = Card + 1, BIG = 1 }, Refusal.NotAllowed),
            (3, new { INDEX = Card }, Refusal.NotAllowed),
            (4, new { INDEX = Card }, Refusal.NotAllowed),
            (5, new { INDEX = Card, DISPLAY = 1 }, Refusal.BadRequest),
            (6, new { INDEX = Card, LEVEL = 10 }, Refusal.NotAllowed),
        ];
        // These run before the card is fed, because at level 10 some of them would get another
        // answer.
        Assert.All(attempts, each => Assert.Equal(each.Refusal, client.RefusalOf("card", each.Operation, each.Keys)));

        client.Call("card", 2, new { INDEX = Card, BIG = 1 });
        // Four foods are left, so it is the stage's end at level 10 that refuses, not the stock.
        Assert.Equal(Refusal.LimitReached, client.RefusalOf("card", 2, new { INDEX = Card, BIG = 1 }));
        // Operation 3 was NotAllowed at level 9; at level 10 the card is ready and only the
        // payment is missing.
        Assert.Equal(Refusal.NotEnough, client.RefusalOf("card", 3, new { INDEX = Card }));
        client.Call("card", 6, new { INDEX = Card, LEVEL = 10 });
        Assert.Equal(Refusal.AlreadyDone, client.RefusalOf("card", 6, new { INDEX = Card, LEVEL = 10 }));
    }

    [Fact]
    public void Blooming_is_paid_once_and_releases_the_experience_that_waited()
    {
        // The card is at the end of its stage with 5,300 experience, 1,690 more than level 20
        // needs, which blooming turns into levels.
        var client = WithCard(
            new()
            {
                Index = Card,
                Level = 20,
                Exp = 5300,
                Growth = 1,
            }
        );
        client.Edit(player => player.Rewards.Grant([new Amount(130, 9), new Amount(121, 9)]));

        var card = client.Call("card", 4, new { INDEX = Card })["ITEM"]!["CARD"]![$"{Card}"]!;

        // The 23 counts the levels above the first, at ten each, so the expected sum is 520.
        Assert.Equal((24, 100 + 23 * 10 + 40 + 150), ((int)card["LEVEL"]!, (int)card["FAVOR"]!));
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("card", 4, new { INDEX = Card }));
        // The balances are read after the refused second call, so they show one payment: two of
        // the nine items and 2,000 coins.
        Assert.Equal((7, Starting.Coins - 2000), (client.Holds(130), client.Holds(Items.Coin)));
    }

    /// <summary>
    /// The card is stored under Card whatever its own Index says, so callers must set Index to the
    /// same number.
    /// </summary>
    private TestClient WithCard(OwnedCard card) =>
        server.NewPlayer(player =>
        {
            player.Cards.Owned[Card] = card;
            player.Wallet.Set(BigFood, 5);
        });
}
