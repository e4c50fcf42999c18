/*
 * Checks when routines and delayed calls resume, stop and fail. Steps and Note write the current
 * frame number into a shared list, so each test compares that list with the frames it expects, at
 * 60 frames a second.
 */
using System.Collections;

namespace Quillmoor.Tests.Engine;

public class RoutineTests : EngineTest
{
    private readonly List<long> _frames = [];
    private readonly Component _owner;

    public RoutineTests() => _owner = Root.Child("Owner").Add<Widget>();

    [Fact]
    public void A_routine_starts_at_once_and_waits_for_frames_time_conditions_and_other_routines()
    {
        var other = _owner.After(1, () => { });
        // Frame 0 is the start, null waits one frame, and half a second adds 30. The inner routine
        // notes 31 as it starts and 40 as it ends, the outer one 40 as it resumes, and the
        // one-second call ends at 60.
        var routine = _owner.Run(Steps(null, Wait.Seconds(0.5f), Steps(Wait.Until(() => Stage.Frame >= 40)), other));
        Assert.Equal([0], _frames);

        Host.Pass(2);
        Assert.Equal([0, 1, 31, 31, 40, 40, 60], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Switching_the_node_off_stops_its_routines_for_good_but_not_its_delayed_calls()
    {
        _owner.Run(Steps(Wait.Seconds(0.1f)));
        _owner.After(0.5f, Note);
        _owner.After(0.2f, Note).Stop();
        _owner.Node.Active = false;
        // Run on an inactive node does not even reach the first Note, so no second 0 is listed.
        Assert.False(_owner.Run(Steps()).IsRunning);
        _owner.Node.Active = true;
        Host.Pass(1);

        Assert.Equal([0, 30], _frames);
    }

    [Fact]
    public void Destroying_the_node_cancels_its_delayed_calls()
    {
        _owner.After(0.1f, Note);
        _owner.Node.DestroyNow();
        Host.Pass(1);

        Assert.Empty(_frames);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_releases_those_that_wait_for_it()
    {
        var failing = _owner.After(0.1f, () => throw new InvalidOperationException("Broken."));
        _owner.Run(Steps(failing));
        Host.Pass(1);

        // The failure comes at 0.1 seconds, frame 6, and the waiting routine resumes in that same
        // frame.
        Assert.Equal([0, 6], _frames);
        Assert.Contains("Broken.", Assert.Single(TakeProblems()));
    }

    private void Note() => _frames.Add(Stage.Frame);

    /// <summary>Notes the frame at its start and after each thing it waits for.</summary>
    private IEnumerator Steps(params object?[] waits)
    {
        Note();
        foreach (var wait in waits)
        {
            yield return wait;
            Note();
        }
    }
}
