namespace Quillmoor.Engine;

/// <summary>A clip's play position.</summary>
public sealed class ClipState(Clip clip)
{
    private int _nextEvent;
    private int _run;

    public Clip Clip { get; } = clip;
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played. Setting it forward jumps there at the next frame, raising the events on the way.</summary>
    public float Time { get; set; }

    /// <summary>The time as a multiple of the length; it keeps growing past the end.</summary>
    public float NormalizedTime => Length > 0 ? Time / Length : 1;

    internal bool HasEnded => !Clip.Loops && Time >= Length;

    private float LapStart { get; set; }

    internal void Rewind()
    {
        (Time, LapStart, _nextEvent) = (0, 0, 0);
        Interrupt();
        Clip.Sample(0);
    }

    internal void Interrupt() => _run++;

    /// <summary>Moves on and raises every event passed, however long the step; false when one of them interrupted the clip.</summary>
    internal bool Advance(float seconds)
    {
        Time += seconds * Speed;
        if (Clip.Loops && Length > 0 && Time - LapStart >= Length)
        {
            if (!PlayTo(Length))
                return false;

            (LapStart, _nextEvent) = (Time - Time % Length, 0);
        }

        return PlayTo(MathF.Min(Time - LapStart, Length));
    }

    private bool PlayTo(float time)
    {
        var run = _run;
        Clip.Sample(time);
        while (run == _run && _nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time <= time)
            Clip.Events[_nextEvent++].Raise();

        return run == _run;
    }
}
