namespace Quillmoor.Engine;

/// <summary>The keys that the scene understands.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>The pointer and the keyboard: the host queues events, and the scene sees them at its next step.</summary>
public sealed class Input
{
    private readonly Queue<Event> _queue = new();
    private readonly PointerRouter _router;
    private readonly SceneWalk _walk;

    internal Input(Stage stage)
    {
        _walk = new SceneWalk(stage);
        _router = new PointerRouter(this);
        Clicks = new ClickHold(stage);
    }

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
        Composition,
    }

    /// <summary>The pointer's place in canvas units, from the canvas's centre.</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>How far the wheel turned in this step, for what scrolls without a scroll view.</summary>
    public float WheelNotches { get; private set; }

    /// <summary>Keeps clicks away while what an earlier one started is still going on.</summary>
    public ClickHold Clicks { get; }

    /// <summary>The field that takes typing; while there is one, the host turns the system's text input on.</summary>
    public TextInput? Focus { get; internal set; }

    /// <summary>While there are any, the last one gets the Back key and <see cref="BackPressed"/> stays off.</summary>
    public List<Action> BackTakers { get; } = [];

    public void MovePointer(Vector2 position) => _queue.Enqueue(new Event(Kind.Move, position));

    public void PressPointer(Vector2 position) => _queue.Enqueue(new Event(Kind.Down, position));

    public void ReleasePointer(Vector2 position) => _queue.Enqueue(new Event(Kind.Up, position));

    /// <summary>Turns the wheel; positive notches scroll towards the start of a list.</summary>
    public void TurnWheel(float notches) => _queue.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => _queue.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => _queue.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>Shows the syllable that an input method is still putting together; empty when it ends.</summary>
    public void Compose(string text) => _queue.Enqueue(new Event(Kind.Composition, Text: text));

    /// <summary>The box that a touch at this canvas point would reach.</summary>
    public TouchBox? HitFirst(Vector2 point) => HitAll(point).Find(box => box.TakesPointer);

    /// <summary>Every touch box at a canvas point, the frontmost first.</summary>
    public List<TouchBox> HitAll(Vector2 point)
    {
        var hits = new List<TouchBox>();
        foreach (ref readonly var item in _walk.TouchBoxes())
        {
            var box = item.Node.TouchBox!;
            if (ToLocal(point, item.Matrix) is { } local && box.Contains(local) && IsInsideClips(point, item.Clip))
                hits.Insert(0, box);
        }

        _walk.Clear();
        return hits;
    }

    internal void Process()
    {
        WentDown = WentUp = BackPressed = false;
        WheelNotches = 0;
        Clicks.Step();

        // One press, release or Back per frame, so that code which polls misses none of a quick series.
        while (!WentDown && !WentUp && !BackPressed && _queue.TryDequeue(out var next))
        {
            try
            {
                Handle(next);
            }
            catch (Exception exception)
            {
                Log.Error($"Handling input ({next.Kind}) failed", exception);
            }
        }
    }

    /// <summary>Forgets queued events and lets go of what is held, without a click.</summary>
    internal void Cancel()
    {
        _queue.Clear();
        IsHeld = false;
        _router.Release(canClick: false);
    }

    private void Handle(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                MoveTo(next.Point);
                break;
            case Kind.Down when !IsHeld:
                MoveTo(next.Point);
                IsHeld = WentDown = true;
                _router.Press();
                break;
            case Kind.Up when IsHeld:
                MoveTo(next.Point);
                (IsHeld, WentUp) = (false, true);
                _router.Release(canClick: true);
                break;
            case Kind.Wheel:
                WheelNotches += next.Point.Y;
                _router.Wheel(next.Point.Y);
                break;
            case Kind.Key when next.Key == Key.Back && BackTakers.Count > 0:
                BackTakers[^1]();
                break;
            case Kind.Key when Focus != null:
                Focus.Handle(next.Key);
                break;
            case Kind.Key:
                BackPressed = next.Key == Key.Back;
                break;
            case Kind.Text:
                Focus?.Insert(next.Text);
                break;
            case Kind.Composition:
                Focus?.Compose(next.Text);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (IsHeld && delta != Vector2.Zero)
            _router.Drag(delta);
    }

    private bool IsInsideClips(Vector2 point, int index)
    {
        if (index < 0)
            return true;

        var (panel, matrix, outer) = _walk.Clips[index];
        return ToLocal(point, matrix) is { } local && panel.View.Contains(local) && IsInsideClips(point, outer);
    }

    private static Vector2? ToLocal(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
