using SkiaSharp;

namespace Quillmoor.Tools.Content.Films;

/// <summary>How a value travels from one key to the next.</summary>
public enum Easing
{
    Smooth,
    Linear,
    In,
    Out,
}

/// <summary>The values that a key may set, and <see cref="At"/>, its time in seconds.</summary>
public enum Track
{
    At,
    X,
    Y,
    Scale,
    Rotate,
    Opacity,

    /// <summary>How far the copies stand from the layer's position.</summary>
    Spread,
}

/// <summary>One picture, or a ring or swarm of copies of it, moved by keys.</summary>
public sealed record FilmLayer
{
    /// <summary>An asset path, or "#id" for a symbol of the films' sheet.</summary>
    public string Picture { get; init; } = "";

    /// <summary>A file whose layers stand here in place of a picture.</summary>
    public string? Include { get; init; }

    public string Tint { get; init; } = "#fff";

    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    public Easing Ease { get; init; }

    /// <summary>The copies stand in a ring and point outwards.</summary>
    public int Copies { get; init; } = 1;

    /// <summary>Makes the ring a swarm: copies differ in distance and size, and lag by up to so many seconds.</summary>
    public float Scatter { get; init; }

    public IReadOnlyList<Dictionary<Track, float>> Keys { get; init; } = [];

    /// <summary>A track follows the keys that set it, and holds before the first and after the last.</summary>
    public float Value(Track track, float time)
    {
        (float At, float Value)? previous = null;
        foreach (var key in Keys)
        {
            if (!key.TryGetValue(track, out var value))
                continue;

            var at = key.GetValueOrDefault(Track.At);
            if (at > time)
                return previous is { } from
                    ? float.Lerp(from.Value, value, Eased((time - from.At) / (at - from.At)))
                    : value;
            previous = (at, value);
        }
        return previous?.Value ?? (track is Track.Scale or Track.Opacity ? 1 : 0);
    }

    private float Eased(float t) =>
        Ease switch
        {
            Easing.Linear => t,
            Easing.In => t * t,
            Easing.Out => 1 - MathF.Pow(1 - t, 3),
            _ => t * t * (3 - 2 * t),
        };
}
