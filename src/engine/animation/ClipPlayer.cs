namespace Quillmoor.Engine;

/// <summary>Plays one of its named clips at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<ClipState> _states = [];
    private ClipState? _playing;

    /// <summary>The clip that starts each time the player is switched on.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>One for each clip, in the order they were added.</summary>
    public IReadOnlyList<ClipState> States => _states;

    public bool IsPlaying => _playing != null;
    public string? PlayingName => _playing?.Name;

    public ClipPlayer Add(Clip clip)
    {
        _states.Add(new ClipState(clip));
        return this;
    }

    public ClipState? Find(string name) => _states.Find(state => state.Name == name);

    /// <summary>Starts a clip from its beginning, or the first clip when none is named; events at time zero are raised now.</summary>
    public void Play(string? name = null)
    {
        if ((name == null ? _states.FirstOrDefault() : Find(name)) is not { } state)
        {
            Log.Missing($"clip {name} on {Node.Path}");
            return;
        }

        Stop();
        _playing = state;
        state.Rewind();
        Advance(0);
    }

    public void Stop()
    {
        _playing?.Interrupt();
        _playing = null;
    }

    protected override void OnEnable()
    {
        if (AutoPlay != null)
            Play(AutoPlay);
    }

    protected override void OnUpdate() => Advance(Clock.Delta);

    protected override void OnDisable() => Stop();

    private void Advance(float seconds)
    {
        if (_playing is { } state && state.Advance(seconds) && state.HasEnded)
            _playing = null;
    }
}
