/*
 * Walks through the game's two kinds of offerwall, an outside network's and its own web pages, and
 * follows the diamonds they pay. Balances are read from the game or straight from the server,
 * depending on which side could be wrong. AtTheOffers starts a player in the lobby and opens the
 * list of offers, and Open picks a wall from it by type. Payment happens on returning from a wall,
 * so the checks come after Back and a wait for the game to go idle.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Platform;

[Collection(GameScene.Collection)]
public class OfferwallJourneys
{
    [Fact]
    public void The_outside_offerwall_pays_once_and_keeps_the_balance_when_the_grant_fails()
    {
        using var player = AtTheOffers();
        var before = player.Count(kITEM.DIA);
        player.Shot<UIFreeChargingPopup>();

        Open(player, kOFFERWALL_TYPE.TAPJOY).Tap("Do it").Tap("Do it").Tap("Done").Shot<SampleOfferwall>();
        // Set after the offer is finished and before Back, so that the fault hits the request for
        // the grant made on closing the wall.
        player.Server.Faults.FailNext("shop/3");
        player.Back().Pass(1).WaitUntilIdle();
        // Asks the server, since the point is that nothing was credited there while the grant
        // failed.
        Assert.Equal(before, player.OnServer(account => account.Wallet[Items.Diamond]));

        // The first visit collects the 30 still owed and the second must add nothing, so both
        // expect the same sum.
        for (var visit = 0; visit < 2; visit++)
        {
            OpenOffers(player.Relaunch());
            Open(player, kOFFERWALL_TYPE.TAPJOY).WaitFor<SampleOfferwall>();
            player.Back().Pass(1).WaitUntilIdle();
            Assert.Equal(before + 30, player.Count(kITEM.DIA));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_offerwall_that_fails_or_has_nothing_to_show_leaves_the_game_usable(bool isFailing, bool isEmpty)
    {
        // The missing advertising id has to be set before the game starts; the list then holds a
        // single slot, which the test takes directly instead of by type.
        using var player = AtTheOffers(
            new() { BeforeStart = _ => SampleServiceSetting.Instance.m_IsAdvertisingIdMissing = true }
        );
        (SampleServiceSetting.Instance.m_IsOfferwallFailing, SampleServiceSetting.Instance.m_IsOfferwallEmpty) = (
            isFailing,
            isEmpty
        );

        player.Tap(Assert.Single(player.Shown<UIFreeChargingSlot>())).WaitUntilIdle();

        Assert.False(player.IsShowing<SampleOfferwall>());
        player.Back().WaitUntilGone<UIFreeChargingPopup>();
    }

    [Fact]
    public void Our_own_offerwall_pays_each_finished_offer_once_when_it_closes()
    {
        using var player = AtTheOffers();
        var before = player.Count(kITEM.DIA);

        Open(player, kOFFERWALL_TYPE.VEMBLE).Shot<Webview>("games");
        player.Tap("Game1").Shot<Webview>("offer").Tap("Take").Tap("Play").Shot<Webview>("complete").Back();
        player.Tap("Game3").Tap("Take").Tap("Play").Back();
        // This offer only leads to the store and is not finished, so it has no part in the sum
        // paid later.
        player.Tap("Game2").Tap("Take").Tap("Store").Pass(0.1f);
        Assert.StartsWith("/vemble/install/2/", Assert.Single(player.Host.Device.Launched).AbsolutePath);
        Assert.True(player.WaitFor<Webview>().IsGameListView);

        player.Tap("Menu", player.Layer<Webview>()).Shot<Webview>("menu").Tap("MenuPrivacyPolicy");
        Assert.StartsWith("/policy/privacy", player.Host.Device.Launched[^1].AbsolutePath);
        player.Pass(0.1f).Tap("MenuRewards").Tap("2").Shot<Webview>("empty").Tap("1").Shot<Webview>("rewards");
        player.Back();
        // Finished offers pay nothing while the pages are open; the balance moves only when the
        // wall closes.
        Assert.Equal(before, player.Count(kITEM.DIA));

        player.Back().WaitUntilGone<Webview>().Pass(0.1f).WaitUntilIdle();
        // The 80 is for the two finished offers, Game1 and Game3, together.
        Assert.Equal(before + 80, player.Count(kITEM.DIA));

        // Opening and closing again must not pay a second time; the server is asked, so a stale
        // count in the game cannot hide it.
        Open(player, kOFFERWALL_TYPE.VEMBLE).Back().WaitUntilGone<Webview>().Pass(1);
        Assert.Equal(before + 80, player.OnServer(account => account.Wallet[Items.Diamond]));
        Assert.True(player.IsShowing<UIFreeChargingPopup>());
    }

    [Fact]
    public void A_page_that_cannot_be_fetched_says_so_and_keeps_clear_of_a_notch()
    {
        using var player = AtTheOffers(new() { Height = 1560 }).Allow("HTTP status 503");
        SampleServiceSetting.Instance.m_NotchHeight = 60;
        player.Server.Faults.IsDown = true;

        Open(player, kOFFERWALL_TYPE.VEMBLE).WaitToSee("This page could not be loaded.").Shot<Webview>("failed");

        // Half of the 1560 height is 780, and 60 less for the notch gives the 720 expected here.
        Assert.Equal(-720, player.Layer<SampleWebView>()!.Node.Find("Plate")!.Widget!.WorldRect.Bottom);
        player.Back().WaitUntilGone<Webview>();
    }

    private static Player AtTheOffers(Player.Setup? setup = null) => OpenOffers(Player.InLobby(setup: setup));

    /// <summary>
    /// Also used after a relaunch, so it takes a player who is in the lobby rather than making one.
    /// </summary>
    private static Player OpenOffers(Player player)
    {
        player.Tap("Offers").WaitFor<UIFreeChargingPopup>();
        return player;
    }

    /// <summary>
    /// Slots are taken to stand in the order of the enum, whose first value is 1: a type of 2 picks
    /// index 1. This holds only while the full list is shown.
    /// </summary>
    private static Player Open(Player player, kOFFERWALL_TYPE type) =>
        player.Tap(player.Shown<UIFreeChargingSlot>()[(int)type - 1]);
}
