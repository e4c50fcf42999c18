namespace Quillmoor.Engine;

/// <summary>Frame time and wall-clock time, as the current stage's host supplies them.</summary>
public static class Clock
{
    /// <summary>Seconds between two fixed-rate steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of play so far; stands still while the game is unfocused.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    /// <summary>Seconds since start-up, unfocused time included.</summary>
    public static double RealTime => Stage.Current.RealTime;

    public static DateTimeOffset UtcNow => Stage.Current.Time.GetUtcNow();

    public static TimeZoneInfo Zone => Stage.Current.Time.LocalTimeZone;
}
