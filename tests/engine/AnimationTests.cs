/*
 * Checks that tweens, clips and animators move a node and raise their events on time, using
 * simulated time in place of a real clock. The constructor puts one red box under the root, and
 * each test adds a player to that box's node, lets time go by through the host, then reads the
 * node and the shared event list. xUnit makes a new instance for each test case, so neither the
 * node nor the list carries anything over.
 */
namespace Quillmoor.Tests.Engine;

public class AnimationTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly Node _node;

    public AnimationTests() => _node = Box(Root, Red).Node;

    /// <summary>
    /// After 1.75 s less the 0.5 s delay, a tween of one second has run 1.25 times: Once rests at
    /// 100, Loop is 25 into its second run, and PingPong has come back from 100 to 75.
    /// </summary>
    [Theory]
    [InlineData(Repeat.Once, 100, 1)]
    [InlineData(Repeat.Loop, 25, 0)]
    [InlineData(Repeat.PingPong, 75, 0)]
    public void A_tween_waits_for_its_delay_and_then_ends_or_repeats(Repeat repeat, float x, int ends)
    {
        var tween = _node.Add(
            new PositionTween
            {
                To = new(100, 0),
                Delay = 0.5f,
                Ease = Ease.Linear,
                Repeat = repeat,
            }
        );
        tween.Finished += Note("finished");
        Host.Pass(0.45f);
        Assert.Equal(0, _node.X);

        Host.Pass(1.3f);
        // The tolerance of 2 units leaves room for time that advances in whole frames.
        Assert.Equal(x, _node.X, 2f);
        Assert.Equal(ends, _events.Count);
    }

    [Fact]
    public void An_entrance_starts_over_when_shown_again_and_stops_at_its_end()
    {
        var tween = _node.Add(new AlphaTween { From = 0.2f, RestartsWhenShown = true });
        Host.Pass(1.1f);
        Assert.Equal(1, _node.Widget!.Alpha);

        (_node.Active, _node.Active) = (false, true);
        // No time passes between showing the node and this check, so the restart must set the
        // alpha at once.
        Assert.Equal(0.2f, _node.Widget.Alpha);

        Host.Pass(1.1f);
        Assert.Equal((1f, false), (_node.Widget.Alpha, tween.Enabled));
    }

    [Fact]
    public void A_clip_follows_its_keys_and_its_last_event_may_start_another()
    {
        var player = _node.Add<ClipPlayer>();
        player.Add(
            new Clip("In", 1)
                .X(_node, (0, 0), (1, 60, Ease.Linear))
                .Event(0.25f, Note("a"))
                .AtEnd(() => player.Play("Idle"))
        );
        player.Add(new Clip("Idle", 0.5f) { Loops = true }.Event(0.25f, Note("lap")));
        player.Play("In");
        Host.Pass(0.5f);
        Assert.Equal(30, _node.X, 0.01);

        Host.Pass(1.5f);
        // "In" ends at 1 s, leaving "Idle" one second, which is two laps of 0.5 s with an event in
        // each. "Idle" has no X keys, so X stays at 60.
        Assert.Equal(["a", "lap", "lap"], _events);
        Assert.Equal((60, "Idle"), (_node.X, player.PlayingName));
    }

    [Fact]
    public void A_sped_up_animator_still_raises_every_event_once_and_in_order()
    {
        var animator = new Animator { Speed = 10000 }
            .Add(new Clip("Open", 1).Event(0, Note("a")).AtEnd(Note("b")), then: "Score")
            .Add(new Clip("Score", 2).Event(1, Note("c")).X(_node, (0, 0), (2, 80)));
        _node.Add(animator);
        // At this speed a millisecond counts as 10 s, more than both clips last together, so
        // events must be raised even when a frame jumps past them.
        Host.Step(3);

        Assert.Equal(["a", "b", "c"], _events);
        Assert.Equal(("Score", 80), (animator.State, _node.X));
        Assert.True(animator.NormalizedTime >= 1);
    }

    [Fact]
    public void Triggers_and_flags_move_an_animator_and_it_starts_over_when_shown_again()
    {
        var animator = new Animator()
            .Add(new Clip("Idle", 1) { Loops = true })
            .Add(new Clip("Hit", 0.5f), then: "Idle")
            .Add(new Clip("Down", 0.5f))
            .OnTrigger("hit", to: "Hit", from: "Idle")
            .OnFlag("beaten", true, to: "Down");
        _node.Add(animator);
        Host.Pass(2);

        animator.SetTrigger("hit");
        // The trigger takes effect within the call, before any frame.
        Assert.Equal(0, animator.NormalizedTime);
        Host.Pass(0.25f);
        Assert.Equal(("Hit", 0.5), (animator.State, Math.Round(animator.NormalizedTime, 2)));
        Host.Pass(0.5f);
        Assert.Equal("Idle", animator.State);

        animator.SetFlag("beaten", true);
        Host.Pass(1);
        // One second in a clip of 0.5 s gives 2, as normalized time runs on past the end of a clip
        // that has no successor.
        Assert.Equal(("Down", 2), (animator.State, Math.Round(animator.NormalizedTime)));

        (_node.Active, _node.Active) = (false, true);
        Assert.Equal("Idle", animator.State);
    }

    private Action Note(string name) => () => _events.Add(name);
}
