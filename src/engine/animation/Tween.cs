namespace Quillmoor.Engine;

public enum Repeat
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Moves one value of its node between two ends. It plays while enabled, and disables itself at the end.</summary>
public abstract class Tween : Component
{
    private float _waited;
    private int _direction = 1;

    public event Action? Finished;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.InOut;
    public Repeat Repeat { get; set; }

    /// <summary>Starts over whenever its node is switched on, as an entrance does.</summary>
    public bool RestartsWhenShown { get; set; }

    /// <summary>From 0 at the first end to 1 at the second; setting it applies the value.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Apply(Ease.Apply(field));
        }
    }

    /// <summary>Plays on from where it stands towards the second end.</summary>
    public void PlayForward() => (_direction, Enabled) = (1, true);

    /// <summary>Goes back to the first end without starting or stopping.</summary>
    public void Rewind()
    {
        (_waited, _direction) = (0, 1);
        Progress = 0;
    }

    public void Restart()
    {
        Rewind();
        Enabled = true;
    }

    protected abstract void Apply(float eased);

    protected override void OnWake()
    {
        if (RestartsWhenShown)
            Node.Add(new WhenShown(Restart));
        else if (Enabled)
            Apply(Ease.Apply(Progress));
    }

    protected override void OnUpdate()
    {
        _waited += Clock.Delta;
        if (_waited <= Delay)
            return;

        var next = Progress + _direction * (Duration > 0 ? Clock.Delta / Duration : 1);
        if (_direction > 0 ? next < 1 : next > 0)
        {
            Progress = next;
        }
        else if (Repeat == Repeat.Loop)
        {
            Progress = next - MathF.Floor(next);
        }
        else if (Repeat == Repeat.PingPong)
        {
            Progress = next >= 1 ? 2 - next : -next;
            _direction = -_direction;
        }
        else
        {
            Progress = next;
            Enabled = false;
            Finished?.Invoke();
        }
    }
}
