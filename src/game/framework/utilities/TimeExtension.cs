namespace Quillmoor.Game;

/// <summary>Converts between milliseconds since 1970 and dates; "local" is the zone of the engine's clock.</summary>
public static class TimeExtension
{
    private static readonly long kEARLIEST = DateTimeOffset.MinValue.ToUnixTimeMilliseconds();
    private static readonly long kLATEST = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>The moment's timestamp; a date that is not marked as UTC is taken as local.</summary>
    public static long ParseToEpoch(this DateTime time)
    {
        var wallClock = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(wallClock);
        return WholeMilliseconds(wallClock - DateTime.UnixEpoch - offset);
    }

    /// <summary>The local wall clock at that moment, read as if it were UTC.</summary>
    public static long ParseToLocalEpoch(this DateTime time) =>
        WholeMilliseconds((time.Kind == DateTimeKind.Utc ? ToLocal(time) : time) - DateTime.UnixEpoch);

    public static DateTime ParseToGMTTime(this long ms) =>
        DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(ms, kEARLIEST, kLATEST)).UtcDateTime;

    public static DateTime ParseToLocalTime(this long ms) => ToLocal(ms.ParseToGMTTime());

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Zone), DateTimeKind.Local);

    private static long WholeMilliseconds(TimeSpan time) => (long)Math.Round(time.TotalMilliseconds);
}
