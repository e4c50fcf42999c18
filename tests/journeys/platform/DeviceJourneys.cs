/*
 * Checks the game's dealings with the device: reminders, the notification permission, social
 * sign-in, sharing, and records and achievements. The tests drive the game's managers directly,
 * answer the sample questions that come up, and read the outcome from the sample services or the
 * player's host. Several depend on order, since an earlier answer or failure decides what the next
 * call does.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Platform;

[Collection(GameScene.Collection)]
public class DeviceJourneys
{
    /// <summary>
    /// The member's name is registered beside a service id in Initialization, and ReportProgress is
    /// given the member itself, so the name links the two.
    /// </summary>
    private enum Feat
    {
        Report,
    }

    /// <summary>
    /// Reads the current schedule afresh on each use, so the same property serves before and after
    /// the focus changes.
    /// </summary>
    private static IEnumerable<int> Scheduled => SampleNotifications.Current.Scheduled.Select(reminder => reminder.ID);

    [Fact]
    public void Reminders_are_scheduled_on_leaving_shown_while_away_and_cancelled_on_return()
    {
        using var player = Player.InLobby(account => account.Wallet.Spend(Items.Heart, 3));
        var notifier = new Notifier();
        // Stands in for the system's notifications and has to be in place before the focus is
        // lost.
        player.Stage.Provide<INotifier>(notifier);

        player.Stage.SetFocus(false);
        // Ids above 4 may be scheduled as well and are left out here; the check after the restart
        // takes the whole list.
        Assert.Equal([1, 2, 3, 4], Scheduled.Where(id => id <= 4).Order());
        // Three minutes go by while the game is out of focus, enough for one reminder to fall due;
        // its title is the only one the notifier may hold.
        player.Pass(1).Host.Time.Advance(TimeSpan.FromMinutes(3));
        player.Pass(1).Stage.SetFocus(true);

        Assert.Equal([Wording.Of(50588)], notifier.Titles);
        Assert.Empty(Scheduled);

        // A restart leaves the manager without a player.
        player.Layer<Initialization>()!.ReStart();
        player.Stage.SetFocus(false);
        Assert.Equal([1, 2, 3], Scheduled);
    }

    [Fact]
    public void A_newer_system_asks_for_the_notification_permission_until_the_answer_is_final()
    {
        using var player = Player.AtTitle();
        var answers = new List<string>();
        // Each of the three callbacks notes a different word, so the list shows both which one ran
        // and how often.
        void Ask() =>
            PushManager.Instance.RequestPushPermissionAndroid(
                () => answers.Add("yes"),
                () => answers.Add("no"),
                () => answers.Add("never")
            );

        // Before the API level is set to 33 the request is granted without a question, which gives
        // the first "yes".
        Ask();
        SampleServiceSetting.Instance.m_ApiLevel = 33;
        Ask();
        player.Shot<SampleQuestion>("permission").Back().Pass(0.1f);
        // Back counted only as "no", so the question comes up again; after "Don't ask again" the
        // last request gets "never" with nobody tapping.
        Ask();
        player.Tap("Don't ask again").Pass(0.1f);
        Ask();
        player.Pass(0.1f);

        Assert.Equal(["yes", "no", "never", "never"], answers);
    }

    [Fact]
    public void A_sign_in_that_the_player_asks_for_can_be_cancelled_or_accepted()
    {
        using var player = Player.AtTitle();
        MainPopupManager.Instance.ShowSignOutPopup(CommonTexts.Notice, CommonTexts.Notice, CommonTexts.Confirm);

        player
            .Tap("OK")
            .Tap("Sign in with a social account")
            .Shot<SampleQuestion>("sign-in")
            .AnswerSignIn(accept: false);
        Assert.Equal("", player.AccountId);

        player.Tap("Sign in with a social account").AnswerSignIn().WaitUntilSignedIn();
        Assert.Equal(SettingData.kLOGIN_TYPE.Facebook, DataManager.Instance.SettingData.LOGIN_TYPE);
    }

    [Fact]
    public void A_shared_text_goes_to_the_clipboard_and_a_shared_screen_to_a_file()
    {
        using var player = Player.AtTitle();
        // The two parts are joined by a line break on the clipboard.
        ShareContents.Instance.Text("Come along", "to the moor");
        player.WaitToSee("Copied to the clipboard, ready to paste.").Pass(4);
        Assert.Equal("Come along\nto the moor", player.Host.Device.Clipboard);

        ShareContents.Instance.ShareScreenShot();
        player.Shot<UIToast>("shared");

        // Exactly one file must be written, and its name has to be on the screen so that the
        // player can find it.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(player.Host.Device.DataFolder, "shared")));
        using var picture = Picture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(new Vector2(720, 1280), picture.Size);
        Assert.True(player.Sees(Path.GetFileName(file)));
    }

    [Fact]
    public void Reports_wait_for_a_sign_in_and_a_failed_unlock_is_tried_again()
    {
        using var player = Player.AtTitle();
        var manager = AchievementManager.Instance;
        manager.Initialization([nameof(Feat.Report)], ["first_report"]);
        // After the refusal, reporting a score must not bring the question back; only opening the
        // leaderboard asks again.
        player.AnswerSignIn(accept: false).Pass(2);
        manager.ReportScore(9_000, "Arena", null);
        Assert.False(player.IsShowing<SampleQuestion>());

        manager.ShowLeaderboardUI();
        player.AnswerSignIn().Shot<SampleRecords>("empty").Back();
        manager.LoadAchievements();
        manager.ReportScore(1_200, "Arena", null);
        // The lower score comes second, so seeing 1,200 shows that 700 did not replace it.
        manager.ReportScore(700, "Arena", null);
        manager.ShowLeaderboardUI();
        player.WaitToSee("1,200").Back();

        // Failure comes first: the same report is then repeated and must reach 100%. The other way
        // round, the achievement would already be unlocked when the failure was tried.
        foreach (var isFailing in new[] { true, false })
        {
            SampleServiceSetting.Instance.m_IsAchievementFailing = isFailing;
            manager.ReportProgress(Feat.Report);
            manager.ShowAchievementUI();
            Assert.Equal(!isFailing, player.Shot<SampleRecords>("achievements").Sees("100%"));
            player.Back();
        }
    }

    /// <summary>
    /// Keeps the titles of shown notifications in order and drops their bodies.
    /// </summary>
    private sealed class Notifier : INotifier
    {
        public List<string> Titles { get; } = [];

        public void Show(string title, string body) => Titles.Add(title);
    }
}
