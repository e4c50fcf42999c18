/*
 * Tests the rules that keep a player's state right: the day change, hearts that grow back, levels,
 * mails, duplicate cards and the undoing of failed calls. xUnit builds the class anew for each
 * test, so each has its own server, which Dispose closes. A test changes state through Edit or
 * Call, moves time with server.Advance, and checks what FetchAll or the next answer tells the
 * client.
 */
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class PlayerStateTests : IDisposable
{
    private readonly TestServer server = CoreTables.Serve();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_day_changes_at_the_players_midnight_and_only_forwards()
    {
        var player = new TestClient(server) { UtcOffset = TimeSpan.FromHours(9) }.SignIn("auth/guest");
        player.FetchAll();
        player.Edit(state => state.Wallet.Spend(Items.Coin, 70));
        // At UTC+9 midnight falls at 15:00 UTC. One second short of three hours is still the old
        // day, so the test relies on a clock that starts at 12:00 UTC.
        server.Advance(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
        Assert.Null(player.Call("user", 2, new { NAME = "Ada" })["RESET"]);
        Assert.Equal(70, player.Read(state => state.Missions.Daily[CoreTables.CoinsSpent].Count));

        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("RESET", Assert.Single(player.Call("user", 2, new { NAME = "Bea" })).Key);
        player.FetchAll();
        // At UTC+0 it is 15:00 of the date before, so this fetch seems to come from an earlier
        // day. Going there and back must not count another login: daily stays 1 and the total 2.
        player.UtcOffset = TimeSpan.Zero;
        player.FetchAll();
        player.UtcOffset = TimeSpan.FromHours(9);

        var missions = player.FetchAll()["MISSION"]!;
        Assert.Equal(0, (int)missions["DAILY"]![$"{CoreTables.CoinsSpent}"]!["COUNT"]!);
        Assert.Equal(1, (int)missions["DAILY"]![$"{CoreTables.DailyLogin}"]!["COUNT"]!);
        Assert.Equal(2, (int)missions["CUMULATIVE"]![$"{CoreTables.TotalLogin}"]!["COUNT"]!);
    }

    /// <summary>
    /// One heart returns every 60 seconds, starting from 10 - 6 = 4. After 150 s two are back and
    /// CHARGE_DT stands at 120 s, so the 30 s already waited are not lost. After 1000 s growth has
    /// stopped at 10 and CHARGE_DT is the present moment.
    /// </summary>
    [Theory]
    [InlineData(59, 4, 0)]
    [InlineData(150, 6, 120)]
    [InlineData(1000, 10, 1000)]
    public void Hearts_grow_back_from_the_moment_one_is_spent(int seconds, int hearts, int chargedAt)
    {
        var player = server.NewPlayer();
        // An hour spent with full hearts must not count towards regrowth, or the 59 s case would
        // show more than 4.
        server.Advance(TimeSpan.FromHours(1));
        player.Edit(state => state.Wallet.Spend(Items.Heart, 6));
        var spentAt = server.Now;

        server.Advance(TimeSpan.FromSeconds(seconds));

        var heart = player.FetchAll()["ITEM"]!["103"]!;
        Assert.Equal((hearts, spentAt + chargedAt * 1000), ((int)heart["QTY"]!, (long)heart["CHARGE_DT"]!));
    }

    /// <summary>
    /// Level 1 takes 100 experience, so 150 gives level 2 with 50 left. At the top level, 3, the
    /// rest is dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99)]
    [InlineData(150, 2, 50)]
    [InlineData(int.MaxValue, 3, 0)]
    public void Experience_raises_the_level_up_to_the_top(int exp, int level, int rest)
    {
        var player = server.NewPlayer(state => state.Level.AddExp(exp));

        var state = player.FetchAll();
        Assert.Equal((level, rest), ((int)state["LEVEL"]!["LV"]!, (int)state["LEVEL"]!["EXP"]!));
        // The mission entry can be absent while no level has been gained, so a missing one reads
        // as 0.
        Assert.Equal(level - 1, (int?)state["MISSION"]!["CUMULATIVE"]![$"{CoreTables.LevelsGained}"]?["COUNT"] ?? 0);
    }

    [Fact]
    public void Hearts_over_the_cap_wait_in_a_mail_stamped_on_the_wall_clock()
    {
        var player = server.NewPlayer();
        player.UtcOffset = TimeSpan.FromHours(-5);
        player.FetchAll();

        // 10 hearts and 25 more make 35; 20 is the most that can be held, so 15 go into the mail.
        player.Edit(state => state.Rewards.Grant(Items.Heart, 25));

        var mail = player.FetchAll()["MAIL"]!["1"]!;
        Assert.Equal((20, 15), (player.Holds(Items.Heart), (int)mail["REWARD"]![0]!["QTY"]!));
        Assert.Equal(
            (1, 13, server.Now - 5 * 3_600_000),
            ((int)mail["MAIL_ID"]!, (int)mail["TYPE"]!, (long)mail["STDT"]!)
        );
    }

    [Fact]
    public void A_mail_waits_for_room_pays_once_and_goes_only_when_it_is_done_with()
    {
        var player = server.NewPlayer(state => state.Rewards.Grant(Items.Heart, 25));
        var mail = new { MAIL_ID = "1" };
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("mail", 3, mail));

        var full = player.Call("mail", 2, mail);
        Assert.True((bool)full["MaxError"]!);
        Assert.Empty(full["OBTAIN_ITEM"]!.AsObject());

        player.Edit(state => state.Wallet.Spend(Items.Heart, 15));
        var claimed = player.Call("mail", 2, mail);
        // The mail pays 15 onto the 5 hearts left, and the QTY in OBTAIN_ITEM is the new total of
        // 20, not the gain.
        Assert.Equal(
            (20, 20, server.Now),
            (
                (int)claimed["OBTAIN_ITEM"]!["103"]!["QTY"]!,
                (int)claimed["ITEM"]!["103"]!["QTY"]!,
                (long)claimed["MAIL"]!["1"]!["OBTAIN_DT"]!
            )
        );
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("mail", 2, mail));
        Assert.Equal(20, player.Holds(Items.Heart));

        var deleted = player.Call("mail", 3, mail)["MAIL"]!.AsObject();
        // A deleted mail is sent as its key with a null value. Assert.Single proves that the key
        // is there, which a plain lookup could not tell from a missing one.
        Assert.Null(Assert.Single(deleted, entry => entry.Key == "1").Value);
        Assert.Equal(Refusal.UnknownId, player.RefusalOf("mail", 2, mail));
    }

    [Fact]
    public void A_duplicate_card_turns_into_items()
    {
        // The first copy becomes the card and the second is counted in OVERLAP and paid out as
        // items.
        var player = server.NewPlayer(state => state.Rewards.Grant(CoreTables.Card, 2));
        player.Edit(state => state.Cards.Get(CoreTables.Card).Growth = 1);

        var card = player.FetchAll()["ITEM"]!["CARD"]![$"{CoreTables.Card}"]!;
        Assert.Equal((1, 45), ((int)card["OVERLAP"]!, (int)card["FAVOR"]!));
        Assert.Equal((int)card["OVERLAP_REWARD"]!["107"]!["QTY"]!, player.Holds(Items.SampleBubble));
    }

    [Theory]
    [InlineData(Items.Coin, -1)]
    [InlineData(Items.Coin, long.MaxValue)]
    [InlineData(4242, 1)]
    public void A_wrong_quantity_or_id_undoes_the_whole_call(int code, long qty)
    {
        var player = server.NewPlayer();

        Assert.Throws<RefusedException>(() => player.Edit(state => state.Wallet.Spend(code, qty)));
        Assert.Throws<RefusedException>(() =>
            player.Edit(state =>
            {
                // This spend is valid by itself; it must be undone when the grant after it throws,
                // which the untouched coin count proves.
                state.Wallet.Spend(Items.Coin, 1);
                state.Rewards.Grant(code, qty);
            })
        );

        Assert.Equal(Starting.Coins, player.Holds(Items.Coin));
    }
}
