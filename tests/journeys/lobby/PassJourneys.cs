using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class PassJourneys
{
    private const int GoldPrice = 600;
    private const int WeekPrice = 300;
    private const int LevelPrice = 100;
    private const int SoldOnce = 43410;
    private const int WeekOver = 43411;

    [Fact]
    public void The_gold_pass_is_bought_claimed_and_levelled_up_and_the_balances_stay()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Diamond, 1000);
            account.Passes.AddGoldExp(260);
        });
        OpenGoldPass(player).Shot<UIGoldPass>();
        Assert.Equal("Lv.3", Label(player, "PassLevel"));
        Assert.Equal([true, true, true, false, false], [.. Rows(player).Take(5).Select(row => IsReached(row))]);

        // Before the pass is bought, a reached gold reward does nothing and a locked one names its item.
        player.Tap("Tile", Icon(player, 2, "PassItem0")).Pass(0.3f);
        Assert.Empty(player.Shown<UIRewardPopup>());
        player.Tap("Tile", Icon(player, 5, "PassItem1")).Shot<UIGoldPass>("bubble");
        Assert.True(player.Sees(Wording.Of(604)));
        player.Tap(Wording.Of(604)).Pass(0.3f);
        Assert.False(player.Sees(Wording.Of(604)));

        player.Tap("Tile", Icon(player, 1, "FreeItem")).WaitUntilIdle();
        Assert.True(Icon(player, 1, "FreeItem").IsObtained);

        player.Tap("Unlock").WaitToSee(Wording.Of(50294, Wording.Of(251))).Shot<UIMainPopup>("gold-pass");
        player.Back().WaitUntilGone<UIMainPopup>().Shot<UIGoldPass>("bought");
        foreach (var level in new[] { 1, 2 })
            player.Tap("Tile", Icon(player, level, "PassItem0")).WaitUntilIdle();
        Assert.True(Icon(player, 2, "PassItem0").IsObtained);

        player.Tap("NextLevel", Row(player, 3)).WaitUntilIdle();
        Assert.Equal("Lv.4", Label(player, "PassLevel"));
        Assert.False(Row(player, 3).Node.Find("NextLevel")!.Active);
        player.Tap("Tile", Icon(player, 4, "FreeItem")).WaitUntilIdle();

        player.Relaunch();
        Assert.Equal(1000 - GoldPrice + 50 - LevelPrice, player.Count(kITEM.DIA));
        Assert.Equal(Starting.Coins + 2000 + 3000, player.Count(kITEM.COIN));
        Assert.Equal((1, 2), (player.Count(kITEM.SAMPLE), DataManager.Instance.GetItemQty(501)));
        Assert.Equal(4, player.OnServer(account => account.Passes.Gold.Level));
    }

    [Fact]
    public void The_top_level_sells_no_further_level_once_the_pass_is_bought()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Diamond, GoldPrice);
            account.Passes.AddGoldExp(int.MaxValue);
        });
        OpenGoldPass(player).Tap("Unlock").WaitFor<UIMainPopup>();
        player.Back().WaitUntilGone<UIMainPopup>().Shot<UIGoldPass>("top");
        Assert.Equal("MAX", Label(player, "PassLevel"));
        Assert.All(Rows(player), row => Assert.False(row.Node.Find("NextLevel")!.Active));
    }

    [Fact]
    public void A_season_that_runs_out_on_screen_starts_again_at_level_one()
    {
        using var player = Player.InLobby(account =>
        {
            account.Passes.AddGoldExp(300);
            account.Passes.Gold.End = account.Now + (long)TimeSpan.FromHours(1).TotalMilliseconds;
        });
        OpenGoldPass(player);
        Assert.Equal("Lv.3", Label(player, "PassLevel"));
        // Its countdown reads 00d 00h 59m in English, as the pass has always written it, and 0일 0시간 59분 in Korean.
        var left = LocalizationSettings.Instance.IsKorean ? "까지 0일 [01]시간 [1-5]?\\d분" : "in 00d 0[01]h \\d{2}m";
        Assert.Contains(player.Words, text => Regex.IsMatch(text, left));
        player.LookAway(TimeSpan.FromHours(1)).Pass(1.5f).WaitUntilIdle();
        Assert.Equal("Lv.1", Label(player, "PassLevel"));
        Assert.True(DataManager.Instance.GetUserPassData(PassData.PassType.GOLD).EDDT > player.OnServer(a => a.Now));
        Assert.Equal([true, false], [.. Rows(player).Take(2).Select(IsReached)]);
    }

    [Fact]
    public void A_season_runs_out_on_time_through_a_stalled_frame()
    {
        using var player = Player.InLobby(account =>
        {
            account.Passes.AddGoldExp(300);
            account.Passes.Gold.End = account.Now + (long)TimeSpan.FromMinutes(5).TotalMilliseconds;
        });
        OpenGoldPass(player);
        player.Stall(TimeSpan.FromMinutes(5)).Pass(1.5f).WaitUntilIdle();
        Assert.Equal("Lv.1", Label(player, "PassLevel"));
    }

    [Fact]
    public void A_level_without_the_diamonds_for_it_offers_more_diamonds()
    {
        using var player = Player.InLobby(account =>
        {
            account.Passes.Gold.PurchaseDt = account.Now;
            account.Wallet.Set(Items.Diamond, LevelPrice - 1);
        });
        OpenGoldPass(player).Tap("NextLevel", Row(player, 1)).WaitToSee(UIGacha.NotEnough(kITEM.DIA));
        player.WaitFor<UIDiaBuyPopup>();
        Assert.Equal(1, player.OnServer(account => account.Passes.Gold.Level));
    }

    [Fact]
    public void The_week_pass_pays_at_once_and_by_mail_each_day()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 500));
        OpenWeekPass(player).Shot<UIWeekPass>();
        Assert.True(player.Sees(Wording.Of(50279, "650")));

        player.Tap("Buy").WaitToSee(50297).Shot<UIMainPopup>("week-pass");
        player.Tap(CommonTexts.Confirm).WaitUntilGone<UIMainPopup>().Shot<UIWeekPass>("bought");
        Assert.True(player.Sees(Wording.Of(SoldOnce)));
        player.Tap("Purchase").WaitToSee(50361);
        player.Back().WaitUntilGone<UIWeekPass>().Back().WaitUntilGone<UIShop>();
        MailJourneys.OpenMailbox(player).Tap("Claim all").WaitFor<UIRewardPopup>();

        player.Relaunch(TimeSpan.FromDays(1));
        MailJourneys.OpenMailbox(player).Tap("Claim all").WaitFor<UIRewardPopup>();
        player.Relaunch();
        Assert.Equal(500 - WeekPrice + 300 + 50 + 50, player.Count(kITEM.DIA));
    }

    [Fact]
    public void A_week_pass_that_has_run_its_week_says_it_is_sold_once_and_is_not_sold_again()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Diamond, 500);
            account
                .Shop.Products.Entry(PassRow.Week)
                .Record(account.Now - (long)TimeSpan.FromDays(8).TotalMilliseconds);
        });
        OpenWeekPass(player).Shot<UIWeekPass>("run-out");
        Assert.True(player.Sees(Wording.Of(SoldOnce)));
        Assert.True(player.Sees(Wording.Of(WeekOver)));
        Assert.False(player.Sees(Wording.Of(50279, "650")));

        player.Tap("Purchase").WaitToSee(SoldOnce);
        Assert.Equal(500, player.OnServer(account => account.Wallet[Items.Diamond]));
    }

    private static Player OpenGoldPass(Player player)
    {
        player.Tap("Gold Pass").WaitFor<UIGoldPass>();
        return player.WaitUntilIdle();
    }

    private static Player OpenWeekPass(Player player)
    {
        player.Tap("Shop").TapPassBanner(PassData.PassType.WEEK).WaitFor<UIWeekPass>();
        return player.WaitUntilIdle();
    }

    private static List<UIPassSlot> Rows(Player player) =>
        [.. player.Layer<UIGoldPass>()!.Node.Descendants().Select(node => node.Get<UIPassSlot>()).OfType<UIPassSlot>()];

    private static UIPassSlot Row(Player player, int level) => Rows(player).Single(row => row.Data.LEVEL == level);

    private static UIShopPassItemSlot Icon(Player player, int level, string name) =>
        Row(player, level).Node.Find(name)!.Get<UIShopPassItemSlot>()!;

    private static bool IsReached(UIPassSlot row) => row.Node.Find("Reached")!.Active;

    private static string Label(Player player, string name) =>
        player.Layer<UIGoldPass>()!.Node.Find(name)!.Get<Label>()!.Text;
}
