namespace Quillmoor.Engine;

/// <summary>
/// A state machine over clips: each state is named after its clip, and the first one added is where it starts, again
/// each time it is switched on.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<ClipState> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly HashSet<string> _triggers = [];
    private readonly HashSet<string> _flags = [];
    private ClipState? _current;

    public float Speed { get; set; } = 1;

    public string? State => _current?.Name;

    /// <summary>The current state's time as a multiple of its length; 0 while a trigger waits to be taken.</summary>
    public float NormalizedTime => _triggers.Count > 0 && FindTransition() != null ? 0 : _current?.NormalizedTime ?? 0;

    /// <param name="then">The state that follows when the clip ends.</param>
    public Animator Add(Clip clip, string? then = null)
    {
        _states.Add(new ClipState(clip));
        return then == null ? this : AddTransition(new Transition(clip.Name, then));
    }

    /// <summary>Moves to a state on a trigger, from one state or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        AddTransition(new Transition(from, to, Trigger: trigger));

    /// <summary>Moves to a state while a flag has a value, from one state or from any other.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null) =>
        AddTransition(new Transition(from, to, Flag: flag, Value: value));

    /// <summary>The trigger stays set until a transition takes it or the animator is switched off.</summary>
    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public void SetFlag(string flag, bool value) => _ = value ? _flags.Add(flag) : _flags.Remove(flag);

    public bool GetFlag(string flag) => _flags.Contains(flag);

    /// <summary>Starts a state from its beginning; without a name, the current one.</summary>
    public void Play(string? state = null)
    {
        var next = state == null ? _current ?? _states.FirstOrDefault() : _states.Find(other => other.Name == state);
        if (next == null)
        {
            Log.Missing($"animator state {state} on {Node.Path}");
            return;
        }

        _current?.Interrupt();
        _current = next;
        next.Rewind();
    }

    protected override void OnEnable()
    {
        if (_states.Count > 0)
            Play(_states[0].Name);
    }

    protected override void OnUpdate()
    {
        // Time left over at a clip's end carries into the next, so a sped-up chain raises all its events in order.
        var seconds = Clock.Delta * Speed;
        for (var hops = 0; hops <= _states.Count && _current is { } state; hops++)
        {
            if (FindTransition() is { } transition)
            {
                _triggers.Remove(transition.Trigger ?? "");
                Play(transition.To);
                continue;
            }

            if (state.HasEnded && state.Time > 0)
            {
                state.Time += seconds;
                return;
            }

            if (!state.Advance(seconds) || !state.HasEnded)
                return;

            seconds = state.Time - state.Length;
            if (FindTransition() == null)
                return;
        }
    }

    protected override void OnDisable()
    {
        _current?.Interrupt();
        _triggers.Clear();
    }

    private Animator AddTransition(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private Transition? FindTransition()
    {
        foreach (var transition in _transitions)
        {
            if ((transition.From == null || transition.From == State) && IsDue(transition))
                return transition;
        }

        return null;
    }

    private bool IsDue(Transition transition) =>
        transition switch
        {
            { Trigger: { } trigger } => _triggers.Contains(trigger),
            { Flag: { } flag } => GetFlag(flag) == transition.Value && transition.To != State,
            _ => _current is { HasEnded: true, Time: > 0 },
        };

    private sealed record Transition(
        string? From,
        string To,
        string? Trigger = null,
        string? Flag = null,
        bool Value = false
    );
}
