using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Campaign;

namespace Quillmoor.Tests.Journeys.Lobby;

/// <summary>Whatever ordinary play can be refused, the player is told why, or offered the top-up.</summary>
[Collection(GameScene.Collection)]
public class RefusalJourneys
{
    private const int CreditsForCoins = 302;
    private const int SamplePouch = 259;
    private const int SampleCrate = 260;

    public static TheoryData<string> Presses => [.. Cases.Keys];

    private static Dictionary<string, (Action<PlayerState> Prepare, Action<Player> Press, Action<Player> Told)> Cases =>
        new()
        {
            ["the gold pass without diamonds"] = (Without(Items.Diamond), OpenGoldPass("Unlock"), OffersTopUp),
            ["the week pass without diamonds"] = (Without(Items.Diamond), OpenWeekPass("Buy"), OffersTopUp),
            ["a next pass level without diamonds"] = (
                account =>
                {
                    account.Wallet.Set(Items.Diamond, 0);
                    account.Passes.Gold.PurchaseDt = account.Now;
                },
                OpenGoldPass("NextLevel"),
                OffersTopUp
            ),
            ["a gift without diamonds"] = (
                account =>
                {
                    Dating.OpenEverything(account);
                    account.Wallet.Set(Items.Diamond, 0);
                },
                player => player.VisitRoom().Tap("Buy").Tap("Buy", player.WaitFor<UIRoomPresentBuyPopup>()),
                OffersTopUp
            ),
            ["a package before the one that it follows"] = (
                account => account.Wallet.Set(Items.Diamond, 2000),
                player => player.Tap("Shop").Tap("Buy", Slot<UIShopPackageSlot>(player, SampleCrate)),
                player => player.WaitToSee(Josa.ReplaceJosa(Wording.Of(48614, Wording.Of(SamplePouch))))
            ),
            ["a product bought up for the day"] = (
                account =>
                {
                    account.Wallet.Set(Items.Coin, 20000);
                    for (var i = 0; i < 5; i++)
                        account.Shop.Products.Entry(CreditsForCoins).Record(account.Now);
                },
                player =>
                    player
                        .Tap("Shop")
                        .Tap(nameof(ShopData.kTAB.Pay))
                        .Tap("Buy", Slot<UIShopPaySlot>(player, CreditsForCoins)),
                player => player.WaitToSee(50359)
            ),
            ["a pass that was bought meanwhile elsewhere"] = (
                account => account.Wallet.Set(Items.Diamond, 1000),
                player =>
                {
                    OpenGoldPass()(player);
                    player.Server.Edit(player.AccountId, account => account.Passes.Gold.PurchaseDt = account.Now);
                    player.Tap("Unlock");
                },
                player => player.WaitToSee(49925)
            ),
        };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_refused_press_says_why(string press)
    {
        var (prepare, act, told) = Cases[press];
        using var player = Player.InLobby(prepare);
        act(player);
        told(player);
        player.Pass(0.4f).Shot<UIToast>(press.Replace(' ', '-'), settle: 0);
    }

    private static Action<PlayerState> Without(int item) => account => account.Wallet.Set(item, 0);

    private static void OffersTopUp(Player player)
    {
        player.WaitToSee(UIGacha.NotEnough(kITEM.DIA)).WaitFor<UIDiaBuyPopup>();
        Assert.DoesNotContain(player.OnServer(account => account.Mailbox.Mails), mail => mail.ShopIndex != null);
    }

    private static Action<Player> OpenGoldPass(string? press = null) =>
        player =>
        {
            player.Tap("Gold Pass").WaitFor<UIGoldPass>();
            player.WaitUntilIdle();
            if (press == "NextLevel")
                player.Tap(press, player.Shown<UIPassSlot>().First(slot => slot.Node.Find(press)!.IsActiveInTree));
            else if (press != null)
                player.Tap(press);
        };

    // The shop's banner turns to the week pass as a finger drags it.
    private static Action<Player> OpenWeekPass(string press) =>
        player =>
        {
            player.Tap("Shop").WaitFor<UIShopBanner>();
            var banner = player.WaitUntilIdle().Layer<UIShop>()!.Node.GetBelow<UIShopBanner>().First();
            var middle = banner.Node.WorldPosition;
            player.Drag(middle + new Vector2(200, 0), middle - new Vector2(200, 0)).Pass(1).TapAt(middle);
            player.WaitFor<UIWeekPass>();
            player.WaitUntilIdle().Tap(press, player.Layer<UIWeekPass>());
        };

    private static T Slot<T>(Player player, int product)
        where T : UIBaseShopSlot => ShopJourneys.Slot<T>(player, product);
}
