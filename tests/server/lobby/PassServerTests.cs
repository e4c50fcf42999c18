/*
 * Exercises the gold pass and the week pass, their claims, purchases, level sales and endings, and
 * the use of charms from the inventory. A test seeds the wallet or pass state through NewPlayer,
 * sends calls with RefusalOf, where null means accepted, and then checks both the refusal and what
 * the player still holds. Steps within a test build on each other, since diamonds, levels and
 * claims carry over from one call to the next. Where days matter, server.Advance moves the clock
 * and FetchAll signs the player in to let the server catch up.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Lobby;

public sealed class PassServerTests : IDisposable
{
    /// <summary>
    /// The first four constants are operation numbers of the "pass" call; the rest are rows of the
    /// pass table.
    /// </summary>
    private const int Claim = 1;
    private const int Update = 2;
    private const int Purchase = 3;
    private const int LevelUp = 4;
    private const int FirstWeekDay = 1;
    /// <summary>
    /// Gold rows run on from 11, one a level, so row 20 is level 10.
    /// </summary>
    private const int GoldLevel1 = 11;
    private const int GoldLevel2 = 12;
    private const int GoldLevel3 = 13;
    private const int GoldTop = 20;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Row 13 is a level not yet reached, row 12 asks for the pass track without the pass, row 11
    /// was claimed in the setup, a week row is not claimed by this call, and levels are sold only
    /// to an owner of the gold pass.
    /// </summary>
    [Theory]
    [InlineData(Claim, GoldLevel3, false, Refusal.NotAllowed)]
    [InlineData(Claim, GoldLevel2, true, Refusal.NotAllowed)]
    [InlineData(Claim, GoldLevel1, false, Refusal.AlreadyDone)]
    [InlineData(Claim, FirstWeekDay, false, Refusal.NotAllowed)]
    [InlineData(LevelUp, GoldLevel2, false, Refusal.NotAllowed)]
    public void A_level_that_is_not_due_or_not_bought_pays_nothing(
        int apiType,
        int row,
        bool isPassItem,
        Refusal refusal
    )
    {
        // With 100 experience the account stands at level 2, the same figure a bought level leaves
        // in the next test, so row 12 is refused for the missing pass and not for its level.
        var player = server.NewPlayer(state => state.Passes.AddGoldExp(100));
        Assert.Null(player.RefusalOf("pass", Claim, new { INDEX = GoldLevel1, IS_PASS_ITEM = false }));
        // Taken after the accepted claim, so that its reward is part of the baseline. The
        // quantities are copied into a new dictionary, which later changes to the wallet cannot
        // reach.
        var held = player.Read(state => state.Wallet.Held.ToDictionary(item => item.Key, item => item.Value.Qty));

        Assert.Equal(refusal, player.RefusalOf("pass", apiType, new { INDEX = row, IS_PASS_ITEM = isPassItem }));
        Assert.Equal(
            held,
            player.Read(state => state.Wallet.Held.ToDictionary(item => item.Key, item => item.Value.Qty))
        );
    }

    [Fact]
    public void The_gold_pass_is_paid_for_once_and_sells_levels_up_to_the_top()
    {
        // 700 covers the pass at 600 and one level at 100, and leaves exactly nothing for the
        // second level.
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 700));
        Assert.Null(player.RefusalOf("pass", Purchase, new { TYPE = "GOLD" }));
        Assert.Equal(Refusal.AlreadyDone, player.RefusalOf("pass", Purchase, new { TYPE = "GOLD" }));
        Assert.Equal(100, player.Holds(Items.Diamond));

        // INDEX names the level being left, not the one bought: row 11 takes the pass from level 1
        // to 2.
        Assert.Null(player.RefusalOf("pass", LevelUp, new { INDEX = GoldLevel1 }));
        Assert.Equal(
            (2, 100, 0),
            player.Read(state => (state.Passes.Gold.Level, state.Passes.Gold.Exp, state.Wallet[Items.Diamond]))
        );
        // Row 11 is behind the player now and is refused as such even with an empty wallet; row 12
        // is the right one and fails only on the price.
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("pass", LevelUp, new { INDEX = GoldLevel1 }));
        Assert.Equal(Refusal.NotEnough, player.RefusalOf("pass", LevelUp, new { INDEX = GoldLevel2 }));

        // Both tracks of a reached level, each once.
        Assert.Null(player.RefusalOf("pass", Claim, new { INDEX = GoldLevel2, IS_PASS_ITEM = true }));
        Assert.Null(player.RefusalOf("pass", Claim, new { INDEX = GoldLevel2, IS_PASS_ITEM = false }));
        Assert.Equal(
            Refusal.AlreadyDone,
            player.RefusalOf("pass", Claim, new { INDEX = GoldLevel2, IS_PASS_ITEM = true })
        );
        // The two accepted claims leave two of item 501, and the refused repeat adds none.
        Assert.Equal(2, player.Holds(501));

        // Ample diamonds make sure that the top level, and not the price, is what refuses the
        // sale.
        player.Edit(state => (state.Passes.Gold.Level, state.Wallet.Held[Items.Diamond].Qty) = (10, 1000));
        Assert.Equal(Refusal.LimitReached, player.RefusalOf("pass", LevelUp, new { INDEX = GoldTop }));
        Assert.Equal(1000, player.Holds(Items.Diamond));
    }

    [Fact]
    public void A_season_that_has_ended_starts_again_with_an_end_ahead()
    {
        var player = server.NewPlayer(state =>
        {
            state.Passes.AddGoldExp(300);
            // Marks the pass as bought, so that the test can see the new season clear the purchase
            // along with level and experience.
            state.Passes.Gold.PurchaseDt = state.Now;
        });
        var end = player.Read(state => state.Passes.Gold.End);
        Assert.True(end > server.Now);

        // The end falls on a later day, which the next sign-in begins.
        server.Advance(TimeSpan.FromMilliseconds(end - server.Now + 1));
        player.FetchAll();
        // TYPE 2 only asks for the current passes, while TYPE 1, used below, adds experience.
        var gold = player.Call("pass", Update, new { TYPE = 2 })["SHOP"]!["PASS"]!["GOLD"]!;
        Assert.True((long)gold["EDDT"]! > server.Now);
        Assert.Equal((1, 0, 0L), ((int)gold["LEVEL"]!, (int)gold["EXP"]!, (long)gold["PURCHASE_DT"]!));

        // Only a developer may add experience.
        Assert.Equal(Refusal.DeveloperOnly, player.RefusalOf("pass", Update, new { TYPE = 1, EXP = 5 }));
        // The same call is sent again with only the key changed, so the key alone turns the
        // refusal into success.
        player.DeveloperKey = TestServer.DeveloperKey;
        Assert.Null(player.RefusalOf("pass", Update, new { TYPE = 1, EXP = 5 }));
        Assert.Equal(5, player.Read(state => state.Passes.Gold.Exp));
    }

    [Fact]
    public void The_week_pass_pays_a_mail_a_day_ends_empty_and_is_sold_once()
    {
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 600));

        // The shop's own purchase sells no pass: it would take the price and start nothing.
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("shop", 1, new { INDEX = PassRow.Week, QTY = 1 }));
        Assert.Equal(600, player.Holds(Items.Diamond));
        Assert.Null(player.RefusalOf("pass", Purchase, new { TYPE = "WEEK" }));
        Assert.Equal(Refusal.AlreadyDone, player.RefusalOf("pass", Purchase, new { TYPE = "WEEK" }));

        // Three days away are paid at once, and the last days one by one.
        var indices = new List<int>();
        // The steps add up to seven days. The index follows the days gone by, 3, 4, 5 and 6, and
        // on the seventh falls back to 0 because the pass has ended.
        foreach (var days in new[] { 3, 1, 1, 1, 1 })
        {
            server.Advance(TimeSpan.FromDays(days));
            player.FetchAll();
            indices.Add(player.Read(state => state.Passes.Week.PassIndex));
        }

        var mails = player.Read(state => state.Mailbox.Mails.Where(mail => mail.Type == MailKind.Pass).ToList());
        // Five sign-ins still yield seven mails, one for each day of the week, so the days spent
        // away are not lost. They hold 350 + 6 * 50 = 650 in all.
        Assert.Equal([350, 50, 50, 50, 50, 50, 50], mails.Select(mail => mail.Reward.Sum(line => line.Qty)));
        Assert.Equal([3, 4, 5, 6, 0], indices);
        // Both dates are cleared at the end, so the refusal below cannot rest on them; the sale
        // has to be remembered elsewhere.
        Assert.Equal((0L, 0L), player.Read(state => (state.Passes.Week.PurchaseDt, state.Passes.Week.End)));

        // It is sold once to an account, even once its week has run out.
        Assert.Equal(Refusal.AlreadyDone, player.RefusalOf("pass", Purchase, new { TYPE = "WEEK" }));
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("shop", 1, new { INDEX = PassRow.Week, QTY = 1 }));
        // One price of 300 has left the 600, and none of the refused purchases took anything.
        Assert.Equal(300, player.Holds(Items.Diamond));
    }

    [Theory]
    [InlineData(504, 3, 5, 0)]
    [InlineData(503, 2, 5, 5)]
    public void Charms_give_their_points_to_the_heroine_for_each_one_used(int item, int qty, int give, int take)
    {
        // One more than is used, so that the last check can tell spending the asked quantity from
        // emptying the stack.
        var player = server.NewPlayer(state => state.Wallet.Set(item, qty + 1));
        Assert.Null(
            player.RefusalOf(
                "inventory",
                1,
                new
                {
                    INDEX = item,
                    QTY = qty,
                    CHAR = 3,
                }
            )
        );

        var bond = player.Read(state => state.Heroines.BondWith(3));
        // Points are multiplied by the quantity: three of item 504 give 3 * 5 = 15 and take 0, and
        // two of item 503 give 10 and take 10.
        Assert.Equal((give * qty, take * qty, 1), (bond.Give, bond.Take, player.Holds(item)));
    }

    /// <summary>
    /// The player holds one of the item, so a quantity of 2 is too many and 0 is no valid request.
    /// Items 500 and 104 are refused although held in sufficient number, and 9 is no known heroine.
    /// </summary>
    [Theory]
    [InlineData(504, 0, 3, Refusal.BadRequest)]
    [InlineData(504, 2, 3, Refusal.NotEnough)]
    [InlineData(500, 1, 3, Refusal.NotAllowed)]
    [InlineData(104, 1, 3, Refusal.NotAllowed)]
    [InlineData(504, 1, 9, Refusal.UnknownId)]
    public void An_item_that_cannot_be_used_so_stays(int item, int qty, int heroine, Refusal refusal)
    {
        var player = server.NewPlayer(state => state.Wallet.Set(item, 1));
        Assert.Equal(
            refusal,
            player.RefusalOf(
                "inventory",
                1,
                new
                {
                    INDEX = item,
                    QTY = qty,
                    CHAR = heroine,
                }
            )
        );
        // Whatever the reason for the refusal, it must come before the item is spent.
        Assert.Equal(1, player.Holds(item));
    }
}
