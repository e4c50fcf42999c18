/*
 * Runs a stack of nested enumerators, at most one step per stage frame. RoutineScheduler calls
 * Step when the routine starts and on later frames; once the last yielded value no longer holds it
 * back, the innermost sequence resumes. It ends when the stack empties, Stop is called or a step
 * throws.
 */
using System.Collections;

namespace Quillmoor.Engine;

/// <summary>The handle of a running sequence of steps or of a delayed call.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _nesting = new();
    private object? _awaited;
    private double _waitingSince;
    /// <summary>
    /// A routine started during the scheduler's loop is stepped by Start, then reached by that
    /// loop; the frame number blocks the second step.
    /// </summary>
    private long _lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps, bool stopsWithNode)
    {
        Owner = owner;
        StopsWithNode = stopsWithNode;
        _nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool StopsWithNode { get; }

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        var stage = Owner.Stage;
        if (!IsRunning || _lastFrame == stage.Frame)
            return;

        _lastFrame = stage.Frame;
        try
        {
            if (IsWaiting(stage))
                return;

            Advance();
            _waitingSince = stage.Elapsed;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {Owner.GetType().Name} on {Owner.Node.Path} failed", exception);
        }
    }

    /// <summary>
    /// An unsupported yield throws here on a later frame, and Step then logs it and ends the
    /// routine.
    /// </summary>
    private bool IsWaiting(Stage stage) =>
        _awaited switch
        {
            null => false,
            Wait wait => !wait.IsOver(stage.Elapsed - _waitingSince),
            Routine other => other.IsRunning,
            _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
        };

    private void Advance()
    {
        // Entering a nested sequence, or returning to its parent, costs no frame; stopping from
        // inside a step ends the loop.
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }

        Stop();
    }
}
