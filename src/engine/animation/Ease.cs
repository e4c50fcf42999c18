namespace Quillmoor.Engine;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots the end a little and settles back.</summary>
    Back,

    /// <summary>Holds the start until the end is reached.</summary>
    Step,
}

public static class EaseExtensions
{
    /// <summary>The eased value of a progress, which is clamped to 0..1.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Back => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }
}
