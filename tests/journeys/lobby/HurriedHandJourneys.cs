using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

/// <summary>A double-click, or a mouse that bounces, on what spends or claims acts once.</summary>
[Collection(GameScene.Collection)]
public class HurriedHandJourneys
{
    private const int WeeklyCrate = 258;
    private const float DoubleClick = 0.12f;

    [Fact]
    public void A_double_click_and_three_quick_clicks_on_buy_each_buy_once()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Diamond, 2000));
        player.Tap("Shop");
        player.Click("Buy", 2, DoubleClick, Crate(player)).WaitToSee(50360).WaitUntilIdle();
        Assert.Equal(1, Bought(player));

        player.ClickAtOnce("Buy", 3, Crate(player)).WaitUntilIdle();
        Assert.Equal(2, Bought(player));
        var price = TableManager.Instance.GetShopData(WeeklyCrate)!.PAYMENT.QTY;
        Assert.Equal(2000 - 2 * price, player.OnServer(account => account.Wallet[Items.Diamond]));

        // Once the screen has settled, the next click buys again.
        player.Tap("Buy", Crate(player)).WaitToSee(50360).WaitUntilIdle();
        Assert.Equal(3, Bought(player));
    }

    [Fact]
    public void A_double_click_on_the_draw_confirmation_draws_once()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Sample, 20)).Tap("Draw");
        player.Tap("DrawTen").WaitFor<UIMainPopup>();
        player.WaitUntilIdle();
        player.Click("OK", 2, DoubleClick).WaitFor<UIGachaCardAppearance>();
        Assert.Equal(1, player.OnServer(account => account.Gacha.Draws.Count));
        Assert.Equal(10, player.OnServer(account => account.Wallet[Items.Sample]));
    }

    [Fact]
    public void A_double_click_on_a_next_pass_level_buys_one_level()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Diamond, 1000);
            account.Passes.AddGoldExp(260);
        });
        player.Tap("Gold Pass").WaitFor<UIGoldPass>();
        player.WaitUntilIdle();
        player.Click("Unlock", 2, DoubleClick).WaitFor<UIMainPopup>();
        player.Back().WaitUntilGone<UIMainPopup>().WaitUntilIdle();
        var row = player.Shown<UIPassSlot>().First(slot => slot.Node.Find("NextLevel")!.IsActiveInTree);
        player.ClickAtOnce("NextLevel", 3, row).WaitUntilIdle();
        Assert.Equal(4, player.OnServer(account => account.Passes.Gold.Level));
    }

    [Fact]
    public void A_double_click_on_claim_all_claims_once_and_leaves_its_rewards_on_screen()
    {
        using var player = Player.InLobby(account =>
            account.Mailbox.Send(MailKind.LobbyAdReward, [new Amount(Items.Coin, 500)])
        );
        var coins = player.OnServer(account => account.Wallet[Items.Coin]);
        MailJourneys.OpenMailbox(player).Click("Claim all", 2, DoubleClick).WaitFor<UIRewardPopup>();
        Assert.True(player.Pass(0.5f).IsShowing<UIMailRewardSlot>());
        while (player.IsShowing<UIRewardPopup>())
            player.WaitUntilIdle().Pass(0.5f).TapAt(default).Pass(0.5f);

        var claimed = player.OnServer(account => account.Wallet[Items.Coin]);
        Assert.True(claimed >= coins + 500);
        player.ClickAtOnce("Claim all", 3).WaitToSee(48506);
        Assert.Equal(claimed, player.OnServer(account => account.Wallet[Items.Coin]));
    }

    private static UIShopPackageSlot Crate(Player player) => ShopJourneys.Slot<UIShopPackageSlot>(player, WeeklyCrate);

    private static int Bought(Player player) =>
        player.OnServer(account => account.Shop.Products.GetValueOrDefault(WeeklyCrate)?.Times.Count ?? 0);
}
