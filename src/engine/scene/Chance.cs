namespace Quillmoor.Engine;

/// <summary>Uniform random numbers from the current stage's source, which a host can seed.</summary>
public static class Chance
{
    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Next(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Between(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());
}
