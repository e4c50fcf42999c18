namespace Quillmoor.Engine;

/// <summary>A value at a time; the ease shapes the way from the previous key to this one.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A named animation: keyframed tracks on the nodes it was built for, and events along the way.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Action<float> Apply, Keyframe[] Keys)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; init; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>Animates any number; keys are in order of time.</summary>
    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        _tracks.Add((apply, keys));
        return this;
    }

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(alpha => node.Fader().Alpha = alpha, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.Scale = new Vector2(scale), keys);

    public Clip X(Node node, params Keyframe[] keys) => Track(x => node.X = x, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(y => node.Y = y, keys);

    public Clip Angle(Node node, params Keyframe[] keys) => Track(angle => node.Angle = angle, keys);

    public Clip Flip(Node node, params Keyframe[] keys) => Track(flip => node.Flip = flip, keys);

    /// <summary>Keeps a node switched on between two times, and off before and after.</summary>
    public Clip Shown(Node node, float from, float until = float.PositiveInfinity) =>
        Track(time => node.Active = time >= from && time < until, (0, 0), (Length, Length, Ease.Linear));

    public Clip Event(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, Length), raise));
        return this;
    }

    public Clip AtEnd(Action raise) => Event(Length, raise);

    /// <summary>Poses the nodes as they are at a time, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var (apply, keys) in _tracks)
            apply(ValueAt(keys, time));
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
