/*
 * Plays the tutorial through trouble: requests that fail, targets that are missing, touches that
 * come too early and screens opened in the way. A test starts from a fresh account or one placed
 * at a save point, sets its faults before the title is touched, and lets FollowTutorial make the
 * moves up to a condition or the end. It then checks the client through DataManager and the layers
 * on screen, or the account on the server. Relaunching in between makes the client load its state
 * from the server again.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests.Journeys.Tutorial;

/// <summary>
/// DataManager, TutorialManager and TableManager are reached through static instances, so tests
/// that use them must not overlap. Sharing one xUnit collection makes them run one after another.
/// </summary>
[Collection(GameScene.Collection)]
public class TroubleJourneys
{
    /// <summary>
    /// Recognises the popup both in the retry hook and as a stopping condition, so it has to follow
    /// the wording the game shows.
    /// </summary>
    private const string SaveFailed = "Your progress could not be saved.\nShall we try again?";

    /// <summary>
    /// The failure falls on either side of the commit: the repeated save meets a server that has
    /// not stored the first one, or one that already has. Both cases must end with the same counts.
    /// </summary>
    [Theory]
    [InlineData(Fault.BeforeCommit)]
    [InlineData(Fault.AfterCommit)]
    public void Every_save_that_fails_is_offered_again(Fault fault)
    {
        // The fault rule and Retry share isRetrying. The rule reads it at each request, so a save
        // fails until Retry raises the flag.
        var (isRetrying, offers) = (false, 0);
        using var player = Player.AtTitle().Allow("503");
        player.Server.Faults.Rule = request => request == "user/4" && !isRetrying ? fault : default;
        player.TouchTitle().FollowTutorial(beforeMove: Retry);
        // The level changes on the server only; the relaunch below brings it to the client before
        // the tutorial is followed further.
        player.Server.Edit(player.AccountId, account => account.Level.Lv = 6);
        player.RelaunchToTitle().TouchTitle().FollowTutorial(beforeMove: Retry);

        // Nine offers for nine cleared points: one failure and one successful retry for each. A
        // save lost in silence, or a retry that failed as well, would upset the pair.
        Assert.Equal((9, 9), (offers, player.OnServer(account => account.Tutorial.Cleared.Count)));
        // Exact counts, so that a reward granted again by a repeated save would show.
        Assert.Equal((5, 3 + 5), (DataManager.Instance.UserData.CARD.Count, player.Count(kITEM.IDCARD)));

        // Runs before each move of FollowTutorial and does nothing unless the popup is up.
        void Retry()
        {
            if (!player.Sees(SaveFailed))
                return;

            (isRetrying, offers) = (true, offers + 1);
            // The flag is already raised here, as the tap sends the save again. It is lowered only
            // once the game is idle, so that the retry gets through and the next save fails anew.
            player.Tap("OK", player.Layer<UIMainPopup>()).Pass(1).WaitUntilIdle();
            isRetrying = false;
        }
    }

    [Fact]
    public void The_prologue_survives_a_failed_entry_and_a_lost_starter_card_request()
    {
        using var player = Player.AtTitle().Allow("503");
        // Both faults are laid before the title is touched, so they are waiting when the prologue
        // sends these requests.
        player.Server.Faults.FailNext("report/1");
        player.Server.Faults.FailNext("card/7");
        player.TouchTitle().FollowTutorial(until: () => player.Sees(SaveFailed)).Tap("OK");
        player.FollowTutorial(until: player.IsShowing<UISelectCharacter>).Back();
        player.Tap("Back").Shot<UISelectCharacter>("wrapped", 1.5f);
        player.FollowTutorial(until: player.IsShowing<UIRewardPopup>).Shot<UIRewardPopup>("starter");

        // After a relaunch the cards come from the server, not from what the client remembered of
        // the prologue.
        player.RelaunchToTitle();
        // Assert.Single fails on no card as well as on two, so the lost request must have been
        // made good exactly once.
        var rynsStarter = TableManager.Instance.GetValue(Constants.kVALUE_STARTER_CARD_CHAR2 + 3);
        Assert.Equal(rynsStarter, Assert.Single(DataManager.Instance.UserData.CARD).INDEX);
    }

    [Theory]
    [InlineData(kSAVE_POINT.InitCharacterSelect, "report/1")]
    [InlineData(kSAVE_POINT.ReportTutorial, "card/1")]
    [InlineData(kSAVE_POINT.ReportTutorial, "card/2")]
    public void A_phase_whose_screen_is_refused_still_comes_to_its_end(kSAVE_POINT cleared, string request)
    {
        // The two account edits are delegates joined with +, which run from left to right on the
        // same account. Samples(0) still sets the quantity, to zero.
        using var player = Player.AtTitle(
            Player.AtTutorialPoint(cleared) + Samples(cleared == kSAVE_POINT.ReportTutorial ? 4 : 0)
        );
        player.Server.Faults.FailNext(request);
        player.Allow("503").Allow("tutorial target").TouchTitle().FollowTutorial();

        // The last point of the run is checked, not just the refused phase: what follows the
        // refusal must play through too.
        Assert.True(DataManager.Instance.IsClearTutorial((int)kSAVE_POINT.ReEnterTutorial));
        player.OpenMap();
    }

    [Fact]
    public void Steps_without_their_target_or_reward_can_be_passed()
    {
        using var player = Player.AtTitle(
            Player.AtTutorialPoint(kSAVE_POINT.PVPTutorial) + (account => account.Level.Lv = 6)
        );
        player.Allow("tutorial target").TouchTitle().FollowTutorial();

        // Without the tea no gift is given, so it is the lobby button that saves.
        Assert.Contains(player.Lines, line => line.Contains("tutorial target"));
        // The exact sum shows that passing a step without its target neither loses nor doubles the
        // diamonds.
        Assert.Equal(Starting.Diamonds + 100, player.Count(kITEM.DIA));
    }

    [Fact]
    public void A_phase_queued_while_it_plays_is_not_played_again_and_the_corner_keeps_up_with_the_level()
    {
        // With the character chosen, Report is the next phase. Waiting for a step makes sure that
        // it is already playing when Play asks for it again.
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.InitCharacterSelect)).TouchTitle();
        player.WaitUntil(() => player.TutorialStep != null);
        Assert.True(TutorialManager.Instance.Play(kTYPE.Report));

        player.FollowTutorial(until: () =>
            player.TutorialStep != null && player.Layer<LiftedTarget>()?.Node.Name == "Draw"
        );
        // The level must be on the profile by the time the Draw button is pointed at, without a
        // relaunch to refresh it.
        Assert.Contains(player.Layer<UIProfile>()!.Node.GetBelow<Label>(), label => label.Text == "2");
        // UIChapter is the sign of a replay, so its absence is checked before each remaining move.
        player.FollowTutorial(beforeMove: () => Assert.False(player.IsShowing<UIChapter>()));
    }

    [Fact]
    public void A_gated_phase_whose_cover_is_gone_ends()
    {
        using var player = Player.InLobby(account => account.Level.Lv = 6);
        // Only the client's list loses the point, which lets Play accept a phase the account has
        // already cleared.
        DataManager.Instance.UserData.TUTORIAL.RemoveAll(point => point.INDEX == (int)kSAVE_POINT.DateTutorial);

        Assert.True(TutorialManager.Instance.Play(kTYPE.Date));
        player.Pass(0.5f);
        Assert.False(TutorialManager.Instance.IsPlay);
    }

    /// <summary>
    /// Each row pairs the point already cleared with the phase that follows it, whose result is
    /// touched early.
    /// </summary>
    [Theory]
    [InlineData(kSAVE_POINT.InitCharacterSelect, kSAVE_POINT.ReportTutorial)]
    [InlineData(kSAVE_POINT.ReportTutorial, kSAVE_POINT.GachaTutorial)]
    public void Touches_on_a_result_before_the_step_that_points_at_it_do_not_pass_that_step(
        kSAVE_POINT cleared,
        kSAVE_POINT phase
    )
    {
        using var player = Player.AtTitle(
            Player.AtTutorialPoint(cleared) + Samples(cleared == kSAVE_POINT.ReportTutorial ? 4 : 0)
        );
        player.TouchTitle().FollowTutorial(until: () => ResultButton(player) != null);
        // Makes 40 rounds (120 / 3). The button is looked up afresh in each, because a touch may
        // take its screen away.
        for (var frames = 0; frames < 120; frames += 3)
        {
            if (ResultButton(player) is { } button)
                player.TapAt(button.Widget!.WorldRect.Center);
            player.Host.Step(2);
        }

        player.FollowTutorial();
        Assert.True(DataManager.Instance.IsClearTutorial((int)phase));
    }

    [Fact]
    public void Back_just_after_a_step_does_not_close_the_popup_that_the_next_step_points_into()
    {
        using var player = Player.AtTitle(
            Player.AtTutorialPoint(kSAVE_POINT.UpgradeTutorial) + (account => account.Level.Lv = 4)
        );
        // Stops at the exact step whose tap opens the ID card popup, with its target lifted and
        // ready.
        player
            .TouchTitle()
            .FollowTutorial(until: () =>
                player.TutorialStep != null && player.IsShowing<UICharacterStory>() && player.IsShowing<LiftedTarget>()
            );

        // Back is pressed on the host straight after the tap, with no time passed between, so that
        // it arrives before the next step is up.
        player.Tap(player.Layer<LiftedTarget>()!).Host.Press(Key.Back);
        player.Pass(0.1f).WaitUntil(() => player.TutorialStep != null);

        Assert.True(player.IsShowing<UIIdCardUsePopup>());
        player.FollowTutorial();
        Assert.True(DataManager.Instance.IsClearTutorial((int)kSAVE_POINT.DateTutorial));
    }

    // The button below a report's grade, or below a draw's cards.
    private static Node? ResultButton(Player player) =>
        (
            player.Layer<UIReportSampleResult>()?.Node.Find("Grade") ?? player.Layer<UIGachaResult>()?.Node.Find("Grid")
        )?.Find("Button")
            is { IsActiveInTree: true } button
            ? button
            : null;

    /// <summary>
    /// Sets the quantity instead of adding to it, and returns an action so that it can be joined to
    /// a save point.
    /// </summary>
    private static Action<PlayerState> Samples(int qty) => account => account.Wallet.Set((int)kITEM.SAMPLE, qty);

    [Fact]
    public void The_greeting_waits_for_the_lobby_when_a_counter_under_the_board_opens_the_shop()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.RoomTutorial));
        player.TouchTitle();
        // The number of notices depends on the tables, so they are closed until none is left.
        while (player.IsShowing<UILobbyPopup>())
            player.Tap("Close").Pass(0.3f).WaitUntilIdle();

        player.WaitFor<UIAttendance>();
        player.Tap("LeftCounter").WaitFor<UIShop>();
        player.Pass(1).WaitUntilIdle().Shot<UIShop>("greeting-waits");
        // The shop has replaced the board, yet the greeting must not start over the shop.
        Assert.False(player.IsShowing<UIAttendance>() || player.IsShowing<UITutorial>());

        player.Back().WaitUntilGone<UIShop>().WaitFor<UITutorial>();
        player.Shot<UITutorial>("greeting-after-shop");
        player.FollowTutorial();
        Assert.True(DataManager.Instance.IsClearTutorial((int)kSAVE_POINT.ReEnterTutorial));
    }

    [Theory]
    [InlineData("CenterCounter", false)]
    [InlineData("LeftCounter", true)]
    [InlineData("CenterCounter", true)]
    [InlineData("RightCounter", false)]
    public void The_greeting_waits_for_the_lobby_whichever_counter_is_touched_on_the_way(
        string counter,
        bool atTheNotices
    )
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.RoomTutorial));
        // The for loop below leaves one notice open: of three it closes two. The while loop goes
        // on until the board is up with no notice over it.
        player.TouchTitle();
        // At the last of the notices, whose closing brings the board.
        if (atTheNotices)
            for (var notice = 1; notice < TableManager.Instance.GetPopup().Count; notice++)
                player.Tap("Close").Pass(0.3f).WaitUntilIdle();
        else
            while (player.IsShowing<UILobbyPopup>() || !player.IsShowing<UIAttendance>())
                player.Tap("Close").Pass(0.3f).WaitUntilIdle();

        player.Tap(counter).Pass(1).WaitUntilIdle();
        Assert.False(player.IsShowing<UITutorial>());
        // Either screen may be up, depending on the counter, but not both at once.
        Assert.False(player.IsShowing<UIShop>() && player.IsShowing<UIAttendance>());

        // Counters open different numbers of screens, so Back is pressed until the greeting shows.
        // The bound of eight lets a greeting that never comes fail at WaitFor instead of looping
        // forever.
        for (var back = 0; back < 8 && !player.IsShowing<UITutorial>(); back++)
            player.Back().Pass(0.5f).WaitUntilIdle();

        player.WaitFor<UITutorial>();
        Assert.False(
            player.IsShowing<UIShop>()
                || player.IsShowing<UIAttendance>()
                || player.IsShowing<UIChapterHeartChargingPopup>()
        );
        player.FollowTutorial();
        Assert.True(DataManager.Instance.IsClearTutorial((int)kSAVE_POINT.ReEnterTutorial));
    }
}
