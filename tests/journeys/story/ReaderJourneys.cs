/*
 * Reads the sample stories the way a player would and checks the line reached, what the server has
 * saved and which screen comes back. The gestures come from Reading's extension methods and the
 * scripts from SampleRoute, so the expected line numbers follow from the scripts' text. The
 * journeys cover leaving and resuming, failed requests, a change of day, a story that cannot
 * start, the prologue, and pictures and videos. Most steps wait for the line to settle before
 * touching anything, because a tap during an effect finishes the effect instead of reading on.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Game.StoryManager;
using Page = Quillmoor.Game.UIStoryCommonFullPopup;

namespace Quillmoor.Tests.Journeys.Story;

[Collection(GameScene.Collection)]
public class ReaderJourneys
{
    /// <summary>
    /// Looked up afresh at each use, so that checks made after a Relaunch ask whichever manager is
    /// current by then.
    /// </summary>
    private static StoryManager Story => StoryManager.Instance;
    private static int Line => Story.GetCurrentIndex();

    [Fact]
    public void The_writers_overlay_names_the_script_and_the_line()
    {
        using var player = Player.InLobby(Reading.CanVisit, SampleRoute.Setup).Open(SampleRoute.First);
        player.WaitUntil(Story.GetIsScriptDirection).WaitUntilGone<UIStoryLogo>();
        Assert.False(player.IsShowing<UIDebug>());

        // The overlay exists in the scene but starts hidden, so the test switches its root on
        // directly.
        player.Stage.Root.GetBelow<UIDebug>().Single().m_RootOfGUI.Active = true;
        player.TapBeside().ReadOn().WaitForLine().Shot<UIDebug>();
        Assert.Contains(player.Words, words => words.EndsWith($"EPISODE / {Line} / {Story.State}"));
    }

    [Fact]
    public void An_episode_is_read_left_continued_after_a_restart_and_cleared()
    {
        using var player = Player.InLobby(Reading.CanVisit, SampleRoute.Setup).Open(SampleRoute.First);
        player.Shot<UIStoryLogo>(settle: 0.9f).WaitUntil(Story.GetIsScriptDirection).WaitUntilGone<UIStoryLogo>();
        Assert.False(player.IsShowing<UILobby>());

        player.TapBeside();
        Assert.Equal((1, false), (Line, Story.GetIsScriptDirection()));
        player.ReadOn().WaitForLine().Shot<UIScript>();
        Assert.True(player.Sees(Player.Name));

        player.Tap("Auto").Shot<UIStoryOption>("auto", settle: 0.3f).Shot<UISelect>().Tap("Auto");
        var answers = player.Shown<UISelectSlot>();
        player.Tap(answers[0]).Shot<UIFavorEffect>(settle: 0.5f).Tap(answers[1]).WaitUntilGone<UISelect>();
        Assert.Equal(5, Line);

        player.ReadOn(2).Shot<UISelectTimer>(settle: 1.5f).WaitUntilGone<UISelect>().WaitForLine();
        Assert.Equal(13, Line);
        // A touch beside the open log must neither close it nor read on, so the slots are still
        // shown and the line is still 13. Seven entries are the lines on this path: three before
        // the choice, one reply, two by the lake and the last reply.
        player.Tap("Log").Shot<UILog>().TapBeside();
        Assert.Equal((7, 13), (player.Shown<UILogSlot>().Count, Line));
        player.Back().Shot<SampleBanner>("over-the-story", settle: 0.3f).GiveUp();
        Assert.True(player.IsShowing<UICharacterStory>());

        player.Relaunch().Continue().WaitForLine();
        Assert.Equal((13, "Lake_Dusk", "PEACE"), (Line, player.Backdrop(), player.Music().Clip?.Name));
        Assert.Equal(7, player.Tap("Log").Shown<UILogSlot>().Count);

        player.Back().SkipToEnd().Shot<Page>("points", settle: 1).Pass(2);
        // 10 give from the first choice and 5 take from the timed one, earned on both sides of the
        // restart; the page also shows their sum, 15.
        Assert.Equal((10, 5), (DataManager.Instance.GetUserGiveState(2), DataManager.Instance.GetUserTakeState(2)));
        Assert.True(player.Sees(Wording.Of(StoryTexts.PointsGained, 10, 5)) && player.Words.Contains("15"));
        player.Tap(StoryTexts.Next).Shot<Page>("card").Tap(StoryTexts.StoryList).WaitUntilGone<Page>();
        // The episode was entered twice but costs a single card.
        Assert.Equal(Starting.IdCards - 1, player.Count(kITEM.IDCARD));
        Assert.Equal(SampleRoute.First + 1, Story.GetNextDirectionData()!.INDEX);

        // The fade that the finish began must not reach the music of the screen that returns.
        Assert.True(player.Pass(2).Music() is { IsPlaying: true, Volume: > 0 });
    }

    [Fact]
    public void The_other_branches_are_read_and_failed_requests_can_be_tried_again()
    {
        using var player = Player
            .InLobby(Reading.CanVisit, SampleRoute.Setup)
            .Open(SampleRoute.First)
            .WaitForLine()
            .Tap("Skip");
        player.WaitForLine().Server.Faults.FailNext("story");
        player.Tap(player.Shown<UISelectSlot>()[0]).WaitToSee(StoryTexts.RequestFailed).Answer(1);
        Assert.Equal(7, Line);
        player.Tap("Skip").Answer(0);
        Assert.Equal(11, Line);
        Assert.Equal(2, player.OnServer(account => account.Story.BodyByCharacter[2]));

        // Automatic reading switches itself off at the end, so giving up there saves 15, the
        // script's last line.
        player.Tap("Auto").WaitUntil(() => Story.Auto == kAUTO.None).GiveUp();
        Assert.Equal(15, player.OnServer(account => account.Story.ContinuePlaying.Index));

        // The first tap's request is made to fail and the second tap tries it again. The page must
        // still show 10 and 10, the points of one reading.
        player.Continue().WaitForLine().Server.Faults.FailNext("story", Fault.AfterCommit);
        player.TapBeside().ReadOn().WaitFor<Page>();
        Assert.True(player.Sees(Wording.Of(StoryTexts.PointsGained, 10, 10)));
    }

    [Fact]
    public void The_offer_to_go_on_with_a_half_read_episode_comes_once_the_loading_curtain_has_lifted()
    {
        using var player = Player.InLobby(Reading.CanVisit, SampleRoute.Setup).Open(SampleRoute.First);
        player.WaitUntil(Story.GetIsScriptDirection).WaitUntilGone<UIStoryLogo>().TapBeside();
        player.ReadOn().WaitForLine().GiveUp();

        // Under the curtain, a touch meant for the list would close it unseen.
        Assert.False(player.Relaunch().Tap("Date").ShowedUnderCurtain<UICharacterStoryPopup>());
        player.WaitFor<UICharacterStoryPopup>();
    }

    [Fact]
    public void A_story_that_cannot_start_leaves_the_player_where_they_were_and_the_next_one_unharmed()
    {
        using var player = Player
            .InLobby(
                Reading.CanVisit + (Action<PlayerState>)(account => account.Story.ContinuePlaying.Index = 99),
                SampleRoute.Setup
            )
            .Allow("Room/BROKEN");
        player.Open(SampleRoute.Broken).WaitToSee(StoryTexts.Unreadable);
        Assert.Contains(player.Lines, line => line.Contains("Room/BROKEN is malformed"));

        player.Server.Faults.FailNext("story");
        // Slot 1 is the visit, by the order in which SampleRoute fills the book.
        player.WaitUntilGone<UIToast>().Tap(player.Shown<UIRoomSpecialSlot>()[1]);
        player.WaitToSee(UINoAnswer.kTEXT_NO_ANSWER).WaitUntilIdle();
        Assert.True(player.IsShowing<UIRoomSpecialPopup>() && !Story.IsPlay());

        while (!player.IsShowing<UILobby>())
            player.Back().WaitUntilIdle();
        player.Continue().WaitForLine();
        Assert.Equal((1, "Glasshouse_Day"), (Line, player.Backdrop()));
    }

    /// <summary>
    /// A saved line of 0 means that no place was kept, as expected of a room story.
    /// </summary>
    [Theory]
    [InlineData(SampleRoute.First, 2)]
    [InlineData(SampleRoute.Visit, 0)]
    public void A_new_day_saves_the_place_only_in_an_episode(int direction, int savedLine)
    {
        using var player = Player
            .InLobby(Reading.CanVisit, SampleRoute.Setup)
            .Open(direction)
            .WaitForLine()
            .LookAway(TimeSpan.FromDays(1));

        // The episode's second line saves a costume, and the visit's second tap clears it.
        player.ReadOn(savedLine == 0 ? 2 : 1).WaitFor<UIMainPopup>();
        Assert.Equal(savedLine, player.OnServer(account => account.Story.ContinuePlaying.Index));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void The_prologue_is_read_line_by_line_and_clears_its_stage(int height)
    {
        using var player = Player.InLobby(setup: new() { Height = height });
        Story.EnterReport(Story.FindStage(Constants.kINDEX_DEFAULT_TUTORIAL_STORY));
        // The first round runs regardless, since the story may not count as playing yet;
        // WaitForLine then waits until it does.
        for (var read = 0; read == 0 || Story.IsPlay(); read++)
        {
            player.WaitForLine();
            // The shorter screen is photographed at each step, the taller one only at reads 5, 17,
            // 29 and so on.
            if (height == 1280 || read % 12 == 5)
                player.Shot<UIScript>($"prologue-{height}-{read:00}", settle: 0.4f);
            // After a plain tap the test waits for idleness and not for a line, because the last
            // tap ends the story and no further line would come.
            if (player.IsShowing<UISelect>())
                player.Answer(1);
            else
                player.TapBeside().WaitUntilIdle();
        }

        Assert.True(player.OnServer(account => account.Chapters.IsCleared(Constants.kINDEX_DEFAULT_TUTORIAL_STORY)));
        Assert.True(player.IsShowing<UILobby>());
    }

    [Fact]
    public void A_touch_on_a_picture_reads_on_but_not_past_a_choice_and_a_skip_waits_for_a_video()
    {
        using var player = Player.InLobby(Reading.CanVisit, SampleRoute.Setup).Open(SampleRoute.Pictures).WaitForLine();
        player.TapAt(new Vector2(0, 300)).WaitForLine().TapAt(new Vector2(0, 300));
        Assert.Equal((2, true), (Line, player.IsShowing<UISelect>()));

        player.Answer(0).TapBeside().Shot<UIIllust>("Video", settle: 2).TapBeside().Tap("Skip");
        Assert.True(player.IsShowing<VideoPlayer>());
        player.WaitUntil(() => Line == 9).WaitForLine();
        Assert.False(player.IsShowing<UIIllustSlot>());
    }
}
