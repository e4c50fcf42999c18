using System.Collections;

namespace Quillmoor.Engine;

/// <summary>Timed stretches of a routine.</summary>
public static class Phase
{
    /// <summary>
    /// Each frame, adds the frame's time and applies the progress, which ends at exactly 1. A phase of no length
    /// applies nothing.
    /// </summary>
    public static IEnumerator Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Clock.Delta;
            apply(MathF.Min(elapsed / seconds, 1));
            yield return null;
        }
    }
}
