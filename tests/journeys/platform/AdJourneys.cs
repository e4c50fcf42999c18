/*
 * Plays rewarded videos, interstitials and banners against sample ads and checks what the game is
 * told about them. Outcomes of rewarded videos land in a shared list through the callback and are
 * compared as a whole, so a missing, doubled or misplaced result fails. PlayEveryWay runs the four
 * outcomes in a fixed order and is repeated after a restart.
 */
using Quillmoor.Game;
using State = Quillmoor.Game.AppLovinManager.kSTATE;

namespace Quillmoor.Tests.Journeys.Platform;

[Collection(GameScene.Collection)]
public class AdJourneys
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty; only PlayEveryWay has
    /// to clear it, because it runs twice in one test.
    /// </summary>
    private readonly List<State> results = [];

    private static AppLovinManager Ads => AppLovinManager.Instance;

    [Fact]
    public void A_video_gives_one_result_when_watched_closed_early_or_failing_and_again_after_a_restart()
    {
        using var player = Player.AtTitle();
        PlayEveryWay(player);

        player.Layer<Initialization>()!.ReStart();
        player.WaitUntilSignedIn();
        PlayEveryWay(player);
    }

    [Fact]
    public void Back_closes_only_the_ad_and_an_ad_that_is_not_loaded_yet_shows_once_it_is()
    {
        using var player = Player.AtTitle();
        Ads.ShowRewardedVideo(results.Add);
        player.Shot<SampleAd>("countdown").Back().Pass(0.1f);
        // Back at the title would bring up the main popup, so its absence shows that the ad alone
        // took the key.
        Assert.False(player.IsShowing<UIMainPopup>());

        Ads.ShowRewardedVideo(results.Add);
        player.Shot<SampleAd>("finished", settle: 4).WatchAd();

        // A counter rather than a flag, so that a callback fired twice would show.
        var closed = 0;
        Ads.ShowInterstitial(() => closed++);
        player.Shot<SampleAd>("interstitial", settle: 4).CloseAd().Pass(2);

        Assert.Equal([State.Cancel, State.Rewarded], results);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_banner_shows_only_when_asked_and_the_removal_item_spares_its_owner_every_ad()
    {
        using var player = Player.AtTitle();
        Assert.False(player.IsShowing<SampleBanner>());
        Ads.ShowBanner();
        player.Shot<SampleBanner>();

        // The item is granted on the server, so the relaunch is needed for the game to learn of
        // it.
        player.Server.Edit(player.AccountId, account => account.Rewards.Grant((int)kITEM.AdRemove, 1));
        player.RelaunchToTitle();
        Ads.ShowBanner();
        Ads.ShowRewardedVideo(results.Add);

        Assert.Equal([State.FreeRewarded], results);
        // Nothing may be left open or pending: the owner gets FreeRewarded at once without
        // watching.
        Assert.False(player.IsBusy || player.IsShowing<SampleBanner>() || player.IsShowing<SampleAd>());
    }

    private void PlayEveryWay(Player player)
    {
        var setting = SampleServiceSetting.Instance;
        results.Clear();

        Ads.ShowRewardedVideo(results.Add);
        player.WatchAd().Pass(2);
        Ads.ShowRewardedVideo(results.Add);
        player.CloseAd().Pass(2);

        // With both failures on, the first request ends in FailedToDisplay and the next in Failed,
        // so one setting covers two outcomes and their order matters.
        setting.m_IsAdDisplayFailing = setting.m_IsAdLoadFailing = true;
        Ads.ShowRewardedVideo(results.Add);
        player.WaitUntilIdle().Pass(2);
        Ads.ShowRewardedVideo(results.Add);
        player.WaitUntilIdle().Pass(2);
        // The second round begins with a video that must succeed, so the failures are switched off
        // again.
        setting.m_IsAdDisplayFailing = setting.m_IsAdLoadFailing = false;

        Assert.Equal([State.Rewarded, State.Cancel, State.FailedToDisplay, State.Failed], results);
    }
}
