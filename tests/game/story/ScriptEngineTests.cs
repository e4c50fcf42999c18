/*
 * Runs the script engine on tiny scripts and checks which lines it shows, passes over or stops at.
 * TranscriptPlayer turns a string of words into numbered lines and choices and records what the
 * engine does with them; the tests drive it by taps, drags and skips on the scene's host or by
 * direct calls. The player is a single shared instance, so its script must be set before Play or
 * PlayFollowing is called.
 */
using Quillmoor.Game;
using static Quillmoor.Game.VNScriptManager<Quillmoor.Tests.Story.TranscriptPlayer>;

namespace Quillmoor.Tests.Story;

[Collection(GameScene.Collection)]
public sealed class ScriptEngineTests : IDisposable
{
    // Lines 2 and 8 ask; the branches are 3-5 and 6-7, then 9-10 and 11-12.
    private const string TwoChoices = "- ? 1 1 1 2 2 ? 1 1 2 2 - -";

    /// <summary>
    /// xUnit builds the class anew for each test case, so each one gets its own scene and disposes
    /// of it.
    /// </summary>
    private readonly GameScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(TwoChoices, "tap 3 tap tap 11 tap", "1 2 4 5 8 12 13")]
    [InlineData(TwoChoices, "skip skip 6 skip 9 skip", "1 2 7 8 10 14")]
    [InlineData(TwoChoices, "tap tap 3 tap skip", "1 2 4 5 8")]
    [InlineData("- ? 1 1 2 2", "tap 3 skip tap", "1 2 4 end")]
    [InlineData("- - -! -", "skip skip tap", "1 3 end")]
    [InlineData("- -", "tap tap tap", "1 2 end end")]
    public void Taps_skips_and_answers_walk_the_script(string script, string actions, string transcript)
    {
        var player = Start(script);
        foreach (var action in actions.Split(' '))
        {
            if (action == "tap")
                scene.Host.Tap(Vector2.Zero);
            else if (action == "skip")
                player.Skip();
            else
                player.MoveToSelect(player.GetCurrentIndex(), int.Parse(action) + 1);
        }

        // Finishes are appended after the lines, so the transcript does not tell when an end came
        // between them.
        var seen = player.Shown.Select(line => $"{line.INDEX}").Concat(player.Finishes.Select(_ => "end"));
        Assert.Equal(transcript, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(14, new[] { 3, 11 }, "1 2 4 5 8 12 13 14", kSTATE.Talk)]
    [InlineData(14, new[] { 6 }, "1 2 7 8 13 14", kSTATE.Talk)]
    [InlineData(5, new int[0], "1 2 4 5", kSTATE.SelectTalk)]
    [InlineData(10, new[] { 6 }, "1 2 7 8 10", kSTATE.SelectTalk)]
    [InlineData(8, new[] { 3, 9 }, "1 2 4 5 8", kSTATE.Select)]
    [InlineData(99, new int[0], "", kSTATE.None)]
    public void Resuming_passes_only_the_lines_that_were_read(int line, int[] recorded, string way, kSTATE state)
    {
        var player = TranscriptPlayer.Of(TwoChoices);
        player.PlayFollowing(line, [.. recorded], kSCRIPT_TYPE.Script);

        Assert.Equal((way, state), (string.Join(' ', player.Folded), player.State));
    }

    [Fact]
    public void A_skip_lands_with_the_last_music_and_backdrop_and_stops_at_a_reward()
    {
        var player = Start("- - - - - -");
        (player.Line(2).SOUND.BGM, player.Line(2).BG.IMAGE_NAME, player.Line(4).SOUND.BGM) = ("A", "X", "B");
        player.Line(5).REWARD = new VNRewardData { INDEX = 5, QTY = 1 };

        player.Skip();
        player.Skip();

        var landed = player.Shown[^1];
        Assert.Equal((5, "B", "X"), (landed.INDEX, landed.SOUND.BGM, landed.BG.IMAGE_NAME));
    }

    [Fact]
    public void A_sideways_swipe_is_no_tap_and_auto_stops_at_the_last_line_without_ending_the_story()
    {
        var player = Start("- - - -");
        scene.Host.Drag(Vector2.Zero, new Vector2(12, 0));
        Assert.Equal(1, player.GetCurrentIndex());
        scene.Host.Drag(Vector2.Zero, new Vector2(0, 50));
        Assert.Equal(2, player.GetCurrentIndex());

        player.Line(3).BG.DURATION = -1;
        player.Auto = kAUTO.Fast;
        scene.Host.Step(5);

        Assert.Equal((4, kAUTO.None, 1f), (player.Shown[^1].INDEX, player.Auto, player.Line(3).BG.DURATION));
        Assert.Empty(player.Finishes);
    }

    [Fact]
    public void A_touch_region_answers_from_the_top_left_and_holds_the_story()
    {
        // On a root of 720 by 1280 measured from its centre, the tap at (0, 640) is 360 from the
        // left on the top edge. The region 360 wide just misses it and the one 361 wide takes it,
        // so the answer is 2.
        GameManager.Instance.Initialization(kTAG.UIRoot, 720, 1280);
        scene.Stage.Templates.Register("Question", Template.Of<Question>(_ => { }));
        var player = TranscriptPlayer.Of("- -");
        player.Line(1).INFERENCE.GROUP_CODE = 7;
        player.OnInferenceEvent<Question>(
            "Question",
            [
                new()
                {
                    GROUP_CODE = 7,
                    INDEX = 1,
                    WIDTH = 360,
                    HEIGHT = 10,
                },
                new()
                {
                    GROUP_CODE = 7,
                    INDEX = 2,
                    WIDTH = 361,
                    HEIGHT = 10,
                },
            ]
        );
        player.Play(kSCRIPT_TYPE.Script);

        scene.Host.Tap(new Vector2(0, 640));

        Assert.Equal((2, 1), (GameManager.Instance.GetObject<Question>()!.Answer, player.GetCurrentIndex()));
    }

    /// <summary>
    /// Play shows the first line at once, which is why transcripts begin with 1 before any action.
    /// </summary>
    private static TranscriptPlayer Start(string script)
    {
        var player = TranscriptPlayer.Of(script);
        player.Play(kSCRIPT_TYPE.Script);
        return player;
    }

    private sealed class Question : UIBaseInference
    {
        public int Answer { get; private set; }

        public override void OnSelected(int index) => Answer = index;
    }
}
