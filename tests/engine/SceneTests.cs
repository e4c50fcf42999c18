/*
 * Checks the life of nodes and components: the order of hooks, the clock and focus, failures,
 * parenting, templates, idle frames and the release of closed screens. Most tests attach a Probe,
 * which writes the name of each hook into a list shared by the whole test, so the order can be
 * compared even across several nodes. Host.Step runs frames and Host.Pass runs a span of time.
 */
using System.Runtime.CompilerServices;

namespace Quillmoor.Tests.Engine;

public class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_order_and_only_while_the_node_is_active()
    {
        var parent = new Node("Parent", active: false);
        var probe = parent.Child("Child").Add(new Probe(_calls));
        Host.Step();
        Assert.Empty(_calls);

        parent.Active = true;
        Host.Step();
        parent.Active = false;
        Host.Step();
        parent.Active = true;
        // Destroy takes effect in a later step: the probe is still alive on the next line and gets
        // one more update before its disable and destroy. Wake and start come once, though enable
        // comes twice.
        parent.Destroy();
        Assert.False(probe.IsDestroyed);
        Host.Step(2);

        Assert.Equal(
            "wake enable start update late disable enable update late disable destroy",
            string.Join(' ', _calls)
        );
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void The_fixed_step_keeps_its_rate_and_nothing_steps_without_focus()
    {
        var probe = Root.Child("Probe").Add(new Probe(_calls));
        Host.Pass(2);
        // Focus is already held, so this call reports nothing and only the loss below does. The
        // second pass then adds to RealTime but not to Elapsed: 4 seconds against 2.
        Stage.SetFocus(true);
        Stage.SetFocus(false);
        Host.Pass(2);

        // Two seconds at 50 fixed steps each make 100, with one allowed for rounding.
        Assert.InRange(probe.FixedSteps, 99, 100);
        Assert.Equal(["focus False"], _calls.Where(call => call.StartsWith("focus")));
        Assert.Equal((2, 4), (Math.Round(Clock.Elapsed), Math.Round(Clock.RealTime)));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Root.Child("Faulty").Add(new Probe(_calls) { Updated = () => throw new InvalidOperationException() });
        Root.Child("Sound").Add(new Probe(_calls));
        Host.Step();

        // Both probes reach their late update, the failing one included.
        Assert.Equal(2, _calls.Count(call => call == "late"));
        Assert.Contains("Faulty", Assert.Single(TakeProblems()));
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_is_updated_once()
    {
        var node = Root.Child("Pooled");
        // A tuple assigns from left to right, so the node goes off and then on again inside its
        // own update.
        node.Add(new Probe(_calls) { Updated = () => (node.Active, node.Active) = (false, true) });
        Host.Step(3);

        Assert.Equal(3, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_under_a_new_parent()
    {
        var parent = Root.Child("Parent", 100, 0);
        (parent.Scale, parent.Angle) = (new Vector2(2), 90);
        var child = Root.Child("Child", 100, 50);

        child.SetParent(parent, keepWorldPosition: true);
        // The child is 50 above the parent. Turned back by 90 degrees that is (50, 0), and halved
        // for the parent's scale it is (25, 0).
        AssertNear(new(25, 0), child.Position);

        parent.Angle = 0;
        parent.Flip = 180;
        // The flip mirrors x: 100 - 2 * 25 = 50.
        AssertNear(new(50, 0), child.WorldPosition);
        // A node cannot go under its own descendant, which would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void A_template_wakes_once_it_is_whole_and_an_unknown_path_is_reported()
    {
        Stage.Templates.Register(
            "Ui/Card",
            new Template(
                "Card",
                node =>
                {
                    node.Add(new Probe(_calls));
                    _calls.Add("built");
                }
            )
        );

        var card = Stage.Templates.Find("Ui/Card")!.Instantiate(Root);
        // The probe is added before "built" is noted, yet wakes after it, so waking waits for the
        // builder to finish. There is no start, as no frame has run.
        Assert.Equal(["built", "wake", "enable"], _calls);
        Assert.Equal([card], Root.Children);

        Assert.Null(Stage.Templates.Find("Ui/Other"));
        Assert.Single(TakeProblems());
    }

    [Fact]
    public void A_still_scene_asks_for_no_drawing_and_allocates_nothing()
    {
        var showcase = Root.Child("Showcase").Add(new Showcase(_ => { }));
        showcase.Motion.Active = false;

        AssertFramesAllocateNothing();
        Host.Step(10);
        Assert.False(Stage.NeedsDraw);
    }

    [Fact]
    public void A_closed_screen_is_let_go_while_the_focus_never_changes()
    {
        Root.Child("Lobby").Add(new Probe(_calls));
        var closed = OpenAndClose(times: 3);
        // The second collection frees what was only kept until its finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(closed.IsAlive);

        Stage.SetFocus(false);
        // One entry only: the lobby hears of the focus, while the three closed probes, which share
        // the list, do not.
        Assert.Equal(["focus False"], _calls.Where(call => call.StartsWith("focus")));
    }

    // Apart, so that no local of the test keeps the first screen alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference OpenAndClose(int times)
    {
        WeakReference? first = null;
        for (var i = 0; i < times; i++)
        {
            var screen = Root.Child("Screen");
            screen.Add(new Probe(_calls));
            // Only the first screen is watched, and only weakly, so this reference does not keep
            // it alive.
            first ??= new WeakReference(screen);
            Host.Step();
            screen.Destroy();
            Host.Step();
        }

        return first!;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Updated { get; init; }
        public int FixedSteps { get; private set; }

        protected override void OnWake() => calls.Add("wake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedUpdate() => FixedSteps++;

        protected override void OnUpdate()
        {
            // Noted before the callback, so an update that throws is still counted.
            calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnFocus(bool hasFocus) => calls.Add($"focus {hasFocus}");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
