/*
 * Follows what the lobby gives out over a day: notices, attendance, hearts, missions and video
 * rewards. Tests move time in three ways: Pass plays on, Stall holds up a frame, and LookAway or a
 * relaunch with a time span leaves the game for a while. What the screen shows is then compared
 * with exact amounts and, in places, with the server's account. The helpers at the end find a
 * mission's row by its index and press Claim in it, so the mission screen must be open on the
 * right tab.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class DailyJourneys
{
    private const int Visit = 20001;
    private const int TenMinutes = 20007;
    private const int ThirtyMinutes = 20008;
    private const int Levels = 20101;
    private const int Hours = 20115;

    [Fact]
    public void The_day_begins_with_notices_popups_and_attendance_once_and_again_after_midnight()
    {
        using var player = Player.AtTitle(Player.PastTheTutorial);
        // A slot counts once its picture has a height, so the shot is not taken while the notices
        // are still blank.
        player.WaitUntil(() => player.Shown<UINoticeSlot>().Count(slot => slot.GetTextureHeight() > 0) == 2);
        player.Shot<UINotice>().TouchTitle();
        player.Shot<UILobbyPopup>("shop").Tap("Close").Shot<UILobbyPopup>();
        Assert.False(player.CanTap("Visit the shop"));

        player.Tap("Close").Shot<UIAttendance>().Tap("Claim");
        player.WaitToSee("Welcome week").Shot<UIAttendance>("event");
        // The welcome week has no end, so it names no date: neither a far one nor the start of the clock.
        Assert.DoesNotContain(player.Words, words => words.Contains("2100") || words.Contains("1970"));
        // The claim fails once on the server. The board must stay open for a second try, and the
        // three mails counted below show that the failed one paid nothing extra.
        player.Server.Faults.FailNext("user/7");
        player.Allow("user/7").Tap("Claim").WaitUntilIdle();
        Assert.True(player.Sees("Welcome week"));
        player
            .Tap("Claim")
            .WaitToSee("Tea break")
            .Shot<UIAttendance>("daily")
            .Tap("Claim")
            .WaitUntilGone<UIAttendance>();
        Assert.Equal(3, player.OnServer(account => account.Mailbox.Mails.Count));

        // On the same day the title leads straight to the lobby. The boards can still be opened
        // from the menu, but they offer OK in place of Claim, and the mail count stays at three.
        player.RelaunchToTitle().TouchTitle();
        Assert.True(GameManager.Instance.IsTop<UILobby>());
        player.Tap("Menu").Pass(0.4f).Tap("Attendance").Tap("OK").WaitToSee("Welcome week").Tap("OK").Tap("OK");
        player.WaitUntilGone<UIAttendance>();
        Assert.Equal(3, player.OnServer(account => account.Mailbox.Mails.Count));

        player.LookAway(TimeSpan.FromDays(1)).WaitToSee("A new day").Shot<UIMainPopup>("next-day").Tap("OK");
        player.WaitUntilSignedIn().TouchTitle().Tap("Close").Pass(0.3f).Tap("Close").Shot<UIAttendance>("day-2");
        // One claim the day before and one new day put each board on day 2; the boards opened from
        // the menu in between must not have moved it.
        Assert.All(DataManager.Instance.UserData.ATTENDANCE, board => Assert.Equal(2, board.DAY));
    }

    [Fact]
    public void Midnight_with_the_popups_still_open_restarts_to_a_clean_title()
    {
        using var player = Player.AtTitle(Player.PastTheTutorial).TouchTitle();
        // The tap is aimed at the new-day popup because the day's other popups are still open
        // beneath it.
        player.LookAway(TimeSpan.FromDays(1)).Tap("OK", player.WaitFor<UIMainPopup>()).WaitUntilSignedIn();

        Assert.False(player.IsShowing<UIAttendance>() || player.IsShowing<UILobby>());
        Assert.True(player.TouchTitle().IsShowing<UILobbyPopup>());
    }

    [Fact]
    public void A_stalled_frame_keeps_the_clock_the_hearts_and_the_timers_in_real_time()
    {
        // The account starts with 60 hearts, which is also where regrowth stops, so the countdown
        // runs only after some are spent.
        using var player = Player.InLobby(account => account.Wallet.Spend(Items.Heart, 10));
        player.WaitUntil(() => player.Sees("00:30"), seconds: 61);
        var before = NetworkManager.Instance.GetCurrentTime();
        // 10 seconds stalled and 1.1 played make about 11,100 milliseconds, and 00:30 less 11
        // seconds is 00:19. A clock that cut long frames short would lag behind both.
        player.Stall(TimeSpan.FromSeconds(10)).Pass(1.1f);

        Assert.InRange(NetworkManager.Instance.GetCurrentTime() - before, 11_000, 11_200);
        Assert.True(player.Sees("00:19"));
        // Another 26 seconds run past the 19 that were left, so the heart falls due during the
        // stall and 50 becomes 51.
        player.Stall(TimeSpan.FromSeconds(25)).Pass(1.1f);
        Assert.Equal(51, player.Count(kITEM.HEART));
    }

    [Fact]
    public void Hearts_grow_back_while_playing_and_while_away_as_the_server_counts_them()
    {
        using var player = Player.InLobby(account => account.Wallet.Spend(Items.Heart, 10));
        player.WaitUntil(() => player.Sees("00:00"), seconds: 61);
        Assert.Equal(50, player.Count(kITEM.HEART));
        // At 00:00 the heart is not yet counted; it arrives within the next second.
        player.Pass(1.1f);
        Assert.Equal(51, player.Count(kITEM.HEART));

        // A heart takes a minute, so 210 seconds give three, from 51 to 54, and leave about half a
        // minute on the countdown. That remainder must carry over, hence the three texts accepted
        // below.
        player.LookAway(TimeSpan.FromSeconds(210));
        Assert.Equal(54, player.Count(kITEM.HEART));
        Assert.Equal(54, player.OnServer(account => account.Wallet[Items.Heart]));
        Assert.Contains(
            "+3",
            player.Layer<UIAssetDirection>()!.Node.Parent!.GetBelow<Label>().Select(label => label.Text)
        );
        Assert.Contains(player.Words, text => text is "00:28" or "00:29" or "00:30");

        // An hour would be worth 60 hearts, but growth stops at 60 in all, and with nothing left
        // to wait for the countdown is hidden.
        player.LookAway(TimeSpan.FromHours(1));
        Assert.Equal(60, player.Count(kITEM.HEART));
        Assert.False(player.Layer<UITopbar>()!.Node.Find("Countdown")!.Active);
    }

    [Fact]
    public void Missions_pay_once_stay_claimed_and_the_daily_ones_return_the_next_day()
    {
        using var player = Player.InLobby(account => account.Level.AddExp(140));
        player.Tap("Missions").Shot<UIMission>();
        Claim(player, Visit);
        Assert.Equal(320, player.Count(kITEM.DIA));
        Assert.Equal(Visit, player.Shown<UIMissionSlot>().MaxBy(slot => slot.Node.Name)!.Data.INDEX);

        player.Tap("Milestones").Shot<UIMission>("cumulative");
        // A claim refills the same row with the next step, so the mission can be claimed twice in
        // a row: 320 and twice 40 make 400. The third step stands at 5/7 and only answers that it
        // is not ready.
        Claim(player, Levels);
        Claim(player, Levels);
        Assert.Equal(400, player.Count(kITEM.DIA));
        Assert.Contains("5/7", WordsOf(Row(player, Levels)));
        player.Tap("Not yet", Row(player, Levels)).WaitToSee(50285);

        player.Relaunch().Tap("Missions");
        Assert.Equal(UIMissionSlot.kBUTTON_TYPE.Clear, Row(player, Visit).GetCurrentButtonType());

        // The visit pays its 20 again on the new day, from 400 to 420.
        player.Relaunch(TimeSpan.FromDays(1)).Tap("Missions");
        Claim(player, Visit);
        Assert.Equal(420, player.Count(kITEM.DIA));
    }

    [Fact]
    public void A_row_refilled_with_a_mission_without_a_target_keeps_nothing_of_the_one_before()
    {
        using var player = Player.InLobby();
        var row = Row(player.Tap("Missions"), Visit);
        Assert.Equal(UIMissionSlot.kBUTTON_TYPE.Get, row.GetCurrentButtonType());

        // The index stays the same and the target is left out, so a button or a "1/1" that remains
        // can only come from the earlier filling.
        row.UpdateUI(
            new MissionData
            {
                INDEX = Visit,
                TAB = MissionData.kTAB.Daily,
                TYPE = MissionData.kTYPE.Login,
            }
        );

        Assert.Equal(UIMissionSlot.kBUTTON_TYPE.Imcomplete, row.GetCurrentButtonType());
        Assert.DoesNotContain("1/1", WordsOf(row));
    }

    [Fact]
    public void Timed_missions_count_each_minute_once_and_a_failed_claim_keeps_its_hours()
    {
        using var player = Player.InLobby();
        // One second over ten minutes completes the first timed mission and leaves the next at
        // 10/30.
        player.Pass(601).Tap("Missions");
        Claim(player, TenMinutes);
        Assert.Equal(330, player.Count(kITEM.DIA));
        Assert.Contains("10/30", WordsOf(Row(player, ThirtyMinutes)));
        player.Tap("Go", Row(player, 20006)).WaitToSee(Wording.Of(50287, 6)).Shot<UIMission>("done");

        player.Relaunch(TimeSpan.FromHours(13)).Tap("Missions").Tap("Milestones");
        // Only the first claim fails. Changing tabs and back fills the rows anew before the second
        // try, which must still find the 13 hours.
        player.Server.Faults.FailNext("mission/2");
        Claim(player.Allow("mission/2"), Hours);
        player.Tap("Daily").Tap("Milestones");
        Claim(player, Hours);

        // The reward of 20 lifts the hearts from 60 to 80, so a gift may pass the limit that stops
        // regrowth.
        Assert.Equal(80, player.Count(kITEM.HEART));
        Assert.Contains("13/24", WordsOf(Row(player, Hours)));
        Assert.False(DataManager.Instance.IsRewardedMission(MissionData.kTAB.Cumulative));
        // The last child of the navigation bar is its dot, which must be off when nothing is left
        // to claim.
        Assert.DoesNotContain(player.WaitFor<NavigationBar>().Node.Children.TakeLast(1), dot => dot.Active);
    }

    [Fact]
    public void Videos_pay_by_mail_only_when_watched_and_until_the_day_s_limit()
    {
        using var player = Player.InLobby();
        // Set on the server and then relaunched, so that the game reads it at sign-in. Four of
        // five videos used leave 1/5.
        player.Server.Edit(player.AccountId, account => account.Lobby.Ads.Count = 4);
        player.Relaunch().Tap("Free gift").Shot<UIAdPopup>().Tap("Watch a video").CloseAd().WaitUntilIdle();
        Assert.True(player.Sees("1/5"));

        // Closing the video early left the count at 1/5; watching it through brings 0/5. The tap
        // after that must start no video.
        player.Pass(3).Tap("Watch a video").WatchAd().WaitToSee("0/5").Tap("Watch a video").Shot<UIAdPopup>("spent");
        Assert.False(player.IsShowing<SampleAd>());
        // Single also proves that neither the video closed early nor the tap past the limit sent a
        // mail.
        Assert.Equal(MailKind.LobbyAdReward, player.OnServer(account => account.Mailbox.Mails.Single().Type));
    }

    /// <summary>
    /// Fails unless exactly one visible row carries the mission, so a mission of the other tab is
    /// not found.
    /// </summary>
    private static UIMissionSlot Row(Player player, int mission)
    {
        player.WaitFor<UIMission>();
        return player.Shown<UIMissionSlot>().Single(slot => slot.Data.INDEX == mission);
    }

    private static IEnumerable<string> WordsOf(Component row) => row.Node.GetBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Looks the row up at each call, because a claim may move or refill the slots.
    /// </summary>
    private static void Claim(Player player, int mission) => player.Tap("Claim", Row(player, mission)).WaitUntilIdle();
}
