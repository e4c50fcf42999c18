/*
 * Drives the game from launch to sign-in: the opening, the question before the download, the
 * progress bar, and what a restart keeps. The bar is read through its texts, which Lead cuts down
 * to the words before the figures so that downloading and loading can be told apart. Server
 * traffic is observed through a fault rule that records requests and returns the default, which
 * lets them pass.
 */
using System.Collections.Concurrent;
using Quillmoor.Game;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Journeys.Data;

[Collection(GameScene.Collection)]
public class StartUpJourneys
{
    /// <summary>
    /// The phases are told apart by the start of their texts alone, so the wording behind these two
    /// codes must not begin alike.
    /// </summary>
    private const int Downloading = 49927;
    private const int Loading = 49928;

    /// <summary>The words of a progress text before its figures, in the language being played.</summary>
    private static string Lead(int localCode) => Wording.Local(localCode).Text.Split('{')[0];

    [Fact]
    public void A_first_start_plays_the_opening_asks_before_the_download_and_signs_in_and_the_second_downloads_nothing()
    {
        using var player = Player.FirstStart();
        player.Shot<UIOpening>("logo", settle: 3).Shot<UIRateSplash>(settle: 1.5f).WaitUntilGone<UIRateSplash>();
        Assert.Equal(ScreenOrientation.Landscape, player.Stage.Screen.Orientation);
        player.Shot<UIOpening>("intro", settle: 8).Tap("Skip");

        // Back must leave the question standing; only an answer moves the start along.
        player.Shot<UIMainPopup>("download").Back();
        Assert.True(player.IsShowing<UIMainPopup>());
        // The space before 0% matters: without it "10%" would also pass for no progress.
        player
            .Tap("OK")
            .WaitUntil(() => player.Words.Exists(text => text.StartsWith(Lead(Downloading)) && !text.Contains(" 0%")));
        player.Pass(0.2f).Shot<UIBundle>(settle: 0);
        player.WaitUntilSignedIn().Shot<UIMainPopup>("reminders").Tap("No, thanks").WaitUntilGone<UIMainPopup>();
        var account = player.AccountId;

        var requests = new List<string>();
        // Installed after the first sign-in, so the list holds the requests of the second start
        // alone.
        player.Server.Faults.Rule = request =>
        {
            requests.Add(request);
            return default;
        };
        player.Restart().WaitFor<UIRateSplash>();
        player.WaitUntilSignedIn().CloseNotices().Shot<UITitle>();

        Assert.Equal(account, player.AccountId);
        Assert.False(player.IsShowing<UIMainPopup>());
        // The list of bundles is still fetched to compare with what is stored. A bundle downloaded
        // again would be a second match and fail Assert.Single.
        Assert.EndsWith("BundleData.json", Assert.Single(requests, request => request.Contains("AOS/")));
    }

    [Fact]
    public void The_bar_adds_up_the_downloads_in_their_order_and_then_counts_the_loads()
    {
        using var player = Player.FirstStart().SkipOpening();
        player.WaitFor<UIMainPopup>();
        // Keeps the sizes in the order of the requests, which the running totals below depend on.
        var sizes = new ConcurrentQueue<long>();
        player.Server.Faults.Rule = request =>
        {
            // The request without its prefix is the path under the host folder:
            // "content/AOS/1/card" becomes "AOS/1/card", whose file length is the expected
            // download size.
            if (request.StartsWith("content/AOS/"))
                sizes.Enqueue(new FileInfo(Path.Combine(ProjectFolders.Host, request["content/".Length..])).Length);

            return default;
        };

        var labels = new List<string>();
        player
            .Tap("OK")
            .WaitUntil(() =>
            {
                // Runs at each check of the wait, since a label is gone once the next replaces it.
                // Repeats pile up in the list and do no harm.
                labels.AddRange(player.Words.Where(text => text.Contains("... ") && text.Contains("% (")));
                return !player.IsShowing<UIBundle>();
            });

        // TakeWhile ends at the first label of another kind, so a download label that turns up
        // after loading has begun lands in the rest and fails the next check.
        var downloading = labels.TakeWhile(text => text.StartsWith(Lead(Downloading))).ToList();
        Assert.All(labels.Skip(downloading.Count), text => Assert.StartsWith(Lead(Loading), text));
        Assert.Contains(labels, text => text.EndsWith($"(1/{sizes.Count})"));
        // With files of 1048576, 524288 and 1048576 bytes, the bar must have shown "(1.00MB/"
        // after the first and "(1.50MB/" after the second. The full total is not asked for, as
        // loading may take over the bar at once.
        for (var finished = 1; finished < sizes.Count; finished++)
            Assert.Contains(downloading, text => text.Contains($"({sizes.Take(finished).Sum() / 1048576d:0.00}MB/"));
    }

    [Fact]
    public void A_restart_while_the_bundles_load_reads_the_tables_from_the_next_load()
    {
        using var player = Player.InLobby();
        // The first round stops in the middle of loading, so the second restarts over an
        // unfinished load. The tables must then come from the load that follows.
        for (var restart = 0; restart < 2; restart++)
        {
            MainPopupManager.Instance.ShowNextDayPopup(50460, 50461, 50000);
            player.Tap("OK").WaitUntil(() => player.Words.Exists(text => text.StartsWith(Lead(Loading))));
        }

        player.WaitUntilSignedIn();
        Assert.False(player.IsShowing<UIBundle>());
        Assert.NotEmpty(TableManager.Instance.GetAllCardData());
        player.EnterLobby().Tap("Shop").WaitFor<UIShop>();
    }

    [Fact]
    public void Muted_effects_stay_muted_in_stories_after_a_start()
    {
        using var player = Player.AtTitle();
        DataManager.Instance.SettingData.SFX_VOLUMN = 0;
        // Written to storage before the relaunch, so the muted story source can only come from the
        // start reading the setting back.
        DataManager.Instance.SaveSettingData();

        player.RelaunchToTitle();

        Assert.Equal(0, UtilManager.Instance.FindObject<AudioSource>(kTAG.AudioSourceForStoryEffect)!.Volume);
    }
}
