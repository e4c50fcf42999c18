/*
 * Puts the start of the game through trouble: an outdated client, maintenance, a server that is
 * broken or down, and a failed download. Most tests reach the title once, change a stored document
 * or a fault on the server, and restart so that the start meets the change. Each then checks
 * whether the game offers another try, carries on or quits.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Data;

[Collection(GameScene.Collection)]
public class TroubleJourneys
{
    /// <summary>
    /// The accepted pair is 35 and 35. The first case raises the essential version by one and the
    /// second lowers the served client by one, so either number alone must be enough to turn the
    /// client away.
    /// </summary>
    [Theory]
    [InlineData(36, 35)]
    [InlineData(35, 34)]
    public void An_outdated_client_is_sent_to_the_store_until_the_server_accepts_it(int essential, int servedClient)
    {
        using var player = Player.AtTitle();
        SetVersions(player, essential, servedClient);
        player
            .Restart()
            .SkipOpening()
            .Shot<UIMainPopup>("update")
            .Back()
            .Tap("OK")
            .WaitUntil(() => player.Host.Device.Launched.Count == 1);
        // Opening the store does not let the player in: the popup is there again, and its OK signs
        // in only once the versions match.
        player.Pass(1).WaitFor<UIMainPopup>();

        SetVersions(player, 35, 35);
        player.Tap("OK").WaitUntilSignedIn();
    }

    [Fact]
    public void Maintenance_shows_its_hours_and_closes_the_game()
    {
        using var player = Player.AtTitle();
        var now = Clock.UtcNow.ToUnixTimeMilliseconds();
        // The end is 3,600,000 milliseconds, one hour, after now, and the popup must show that
        // moment.
        Store(player, new Maintenance(Maintenance.Closed, now, now + 3_600_000));

        player.Restart().SkipOpening().Shot<UIMainPopup>("maintenance").Back();
        Assert.True(player.Sees(Dates.DayAndTime((now + 3_600_000).ParseToGMTTime())));
        player.Tap("OK");
        Assert.True(player.Host.Device.HasQuit);
    }

    [Fact]
    public void A_server_that_cannot_start_leaves_only_the_way_out()
    {
        var start = Task.FromException(new ServerStartException("server.db is damaged"));
        using var player = Player.FirstStart(new Player.Setup { ServerStart = start }).Allow("server.db");

        // Neither Back nor a tap outside the buttons may dismiss the popup, or the OK that follows
        // would have nothing to press.
        player.Shot<UIMainPopup>("services").Back().TapAt(new Vector2(0, 600)).Pass(1);
        player.Tap("OK").WaitUntil(() => player.Host.Device.HasQuit);
    }

    [Fact]
    public void With_the_server_down_the_game_keeps_asking_calmly_and_goes_on_when_it_is_back()
    {
        using var player = Player.AtTitle().Allow("SetInstallApp");
        player.Server.Faults.IsDown = true;
        player.Restart().SkipOpening().Pass(10).Shot<UINetworkProgress>(settle: 0);
        Assert.True(player.IsShowing<UIBundle>());
        // Two lines or more prove that the game asks again; the cap of 50 over some ten seconds
        // rules out a rush of requests.
        Assert.InRange(player.Lines.Count(line => line.Contains("onGetServerData")), 2, 50);

        player.Server.Faults.IsDown = false;
        player.WaitUntilSignedIn();
    }

    [Fact]
    public void A_download_that_fails_is_offered_again_and_refusing_it_closes_the_game()
    {
        using var player = Player.FirstStart().Allow("AOS/1/card").SkipOpening();
        player.Server.Faults.FailNext("content/AOS/1/card");
        // The download question has to go first, so that Cancel is pressed on the offer that
        // follows the failure.
        player.Tap("OK").WaitUntilGone<UIMainPopup>().Tap("Cancel");

        Assert.True(player.Host.Device.HasQuit);
    }

    [Fact]
    public void Back_at_the_title_asks_before_quitting()
    {
        using var player = Player.AtTitle().CloseNotices();
        // The second Back answers the question with no: it closes the popup and the game runs on.
        player.Back().Shot<UIMainPopup>("quit").Back().WaitUntilGone<UIMainPopup>();
        Assert.False(player.Host.Device.HasQuit);
        player.Back().Tap("Quit").WaitUntil(() => player.Host.Device.HasQuit);
    }

    private static void SetVersions(Player player, int essential, int servedClient) =>
        Store(
            player,
            new PlatformVersions(
                essential,
                0,
                "https://store.example/quillmoor",
                new() { ["1.0.0"] = new(servedClient, 1, 1, "Release") }
            )
        );

    /// <summary>
    /// Both kinds of document go under the Android key in one server transaction. The game reads
    /// them as it starts, so call this before the restart or the retry that should meet them.
    /// </summary>
    private static void Store<T>(Player player, T document)
        where T : class =>
        player.Server.Transact(call =>
        {
            call.Documents.Put(document, PlatformVersions.Android);
            return document;
        });
}
