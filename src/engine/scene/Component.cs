using System.Collections;

namespace Quillmoor.Engine;

/// <summary>Behaviour attached to a node. An exception in a hook is logged and does not stop the frame.</summary>
public abstract class Component
{
    private bool _isAwake;
    private bool _hasStarted;
    private bool _hasRoutines;

    public Node Node { get; private set; } = null!;
    public Stage Stage => Node.Stage;

    /// <summary>The component's own switch: while off, it gets no per-frame hooks and a widget is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (Set(ref field, value) && Node != null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The per-frame lists of the stage that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It may yield null (one frame), a <see cref="Wait"/>,
    /// a nested sequence or another routine, and it stops when the node is switched off.
    /// </summary>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(this, steps, stopsWithNode: true);
        if (Node.IsActiveInTree && !IsDestroyed)
            return Start(routine);

        Log.Warning($"A routine of {GetType().Name} was not started: {Node.Path} is switched off.");
        routine.Stop();
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> later, even if the node is switched off meanwhile, unless stopped.</summary>
    public Routine After(float seconds, Action action) =>
        Start(new Routine(this, Delayed(seconds, action), stopsWithNode: false));

    /// <summary>Stops every routine and delayed call of this component.</summary>
    public void StopRoutines() => Stage.Routines.StopAll(this, includeDelayedCalls: true);

    /// <summary>Removes the component, but not its node, at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_hasRoutines)
            StopRoutines();

        if (_isAwake)
            Call(Hooks.Destroy);

        Node.Remove(this);
    }

    /// <summary>Runs once, when the node is first active; a template has been built whole by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update and routine of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Assigns a value that changes what is drawn; tells whether it differed.</summary>
    protected bool Set<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return false;

        target = value;
        Redraw();

        // A widget's rectangle and a panel's clip are part of the bounds of what their nodes' parents hold.
        if (this is Widget)
            Node?.Reshape();
        else if (this is Panel)
            Node?.Parent?.Reshape();

        return true;
    }

    /// <summary>Tells the stage that its picture is out of date.</summary>
    protected void Redraw()
    {
        if (Node is { IsActiveInTree: true })
            Stage.Invalidate();
    }

    internal void Attach(Node node)
    {
        Node = node;
        Refresh();
    }

    internal void Refresh()
    {
        if (!_isAwake && Node.IsActiveInTree && !IsDestroyed)
        {
            _isAwake = true;
            Call(Hooks.Wake);
        }

        if (_hasRoutines && !Node.IsActiveInTree)
            Stage.Routines.StopAll(this, includeDelayedCalls: false);

        var shouldRun = Enabled && Node.IsActiveInTree && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Hooks.Enlist(this);
        else
            Stage.Hooks.Stopped(this);

        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void EnsureStarted()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        Call(Hooks.Start);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Node.Path} failed in {hook}", exception);
        }
    }

    private void Dispatch(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.Wake:
                OnWake();
                break;
            case Hooks.Enable:
                OnEnable();
                break;
            case Hooks.Start:
                OnStart();
                break;
            case Hooks.FixedUpdate:
                OnFixedUpdate();
                break;
            case Hooks.Update:
                OnUpdate();
                break;
            case Hooks.LateUpdate:
                OnLateUpdate();
                break;
            case Hooks.Focus:
                OnFocus(Stage.HasFocus);
                break;
            case Hooks.Disable:
                OnDisable();
                break;
            case Hooks.Destroy:
                OnDestroy();
                break;
        }
    }

    private Routine Start(Routine routine)
    {
        _hasRoutines = true;
        Stage.Routines.Start(routine);
        return routine;
    }

    private static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
