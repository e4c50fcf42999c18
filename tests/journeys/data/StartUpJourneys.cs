using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Data;

[Collection(GameScene.Collection)]
public class StartUpJourneys
{
    [Fact]
    public void A_first_start_plays_the_opening_asks_before_the_download_and_signs_in_and_the_second_downloads_nothing()
    {
        using var player = Player.FirstStart();
        player.Shot<UIOpening>("logo", settle: 3).Shot<UIRateSplash>(settle: 1.5f).WaitUntilGone<UIRateSplash>();
        Assert.Equal(ScreenOrientation.Landscape, player.Stage.Screen.Orientation);
        player.Shot<UIOpening>("intro", settle: 8).Tap("Skip");

        player.Shot<UIMainPopup>("download").Back();
        Assert.True(player.IsShowing<UIMainPopup>());
        player
            .Tap("OK")
            .WaitUntil(() => player.Words.Exists(text => text.StartsWith("Downloading... ") && !text.Contains(" 0%")));
        player.Pass(0.2f).Shot<UIBundle>(settle: 0);
        player.WaitUntilSignedIn().Shot<UIMainPopup>("reminders").Tap("No, thanks").WaitUntilGone<UIMainPopup>();
        var account = player.AccountId;

        var requests = new List<string>();
        player.Server.Faults.Rule = request =>
        {
            requests.Add(request);
            return default;
        };
        player.Restart().WaitFor<UIRateSplash>();
        player.WaitUntilSignedIn().Shot<UITitle>();

        Assert.Equal(account, player.AccountId);
        Assert.False(player.IsShowing<UIMainPopup>());
        Assert.EndsWith("BundleData.json", Assert.Single(requests, request => request.Contains("AOS/")));
    }
}
