using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's wall clock, and the local day that the state belongs to.</summary>
[Stored("calendar")]
public sealed class PlayerCalendar : Section
{
    public const long DayLength = TimeSpan.MillisecondsPerDay;

    private const double ZoneStep = 15 * TimeSpan.MillisecondsPerMinute;
    private const long WidestOffset = 14 * TimeSpan.MillisecondsPerHour;

    public long Created { get; set; }
    public long LastSignIn { get; set; }
    public long UtcOffset { get; set; }

    /// <summary>The last local day that was begun, in days since 1970. It never goes back.</summary>
    public long Day { get; set; }

    /// <summary>The "DT" of the last reply. A client that sends back another has missed a change.</summary>
    public long Stamp { get; set; }

    public bool HasBegun => Day != 0;

    /// <summary>Now on the scale of "LOCAL_DT", on which the client compares mail, popup and event windows.</summary>
    public long LocalNow => Now + UtcOffset;

    public long DayOf(long time) => (time + UtcOffset) / DayLength;

    /// <summary>When the local day begins that lies so many days after today.</summary>
    public long MidnightAfter(int days) => (DayOf(Now) + days) * DayLength - UtcOffset;

    /// <summary>Whether a past time lies on the local date of now; false for 0.</summary>
    public bool IsToday(long time) => DayOf(time) >= DayOf(Now);

    /// <summary>Whether the state, or the client's copy fetched at the given time, is from an earlier day.</summary>
    internal bool IsStale(long? fetched) => Day < DayOf(Now) || (fetched is { } time && !IsToday(time));

    /// <summary>The time zone that a client's wall clock shows; the known one when the reading fits no zone.</summary>
    internal TimeSpan OffsetFrom(long? localTime)
    {
        var offset = Math.Round(((double?)localTime - Now ?? UtcOffset) / ZoneStep) * ZoneStep;
        return TimeSpan.FromMilliseconds(Math.Abs(offset) <= WidestOffset ? offset : UtcOffset);
    }

    /// <summary>Moves to today; true when that begins a new day.</summary>
    internal bool Advance(TimeSpan utcOffset)
    {
        UtcOffset = (long)utcOffset.TotalMilliseconds;
        LastSignIn = Now;
        Stamp = 0;
        var isNewDay = DayOf(Now) > Day;
        if (isNewDay)
            Day = DayOf(Now);
        return isNewDay;
    }

    internal long Restamp() => Stamp = Math.Max(Now, Stamp + 1);

    protected internal override void OnNewAccount() => Created = Now;

    protected internal override void Write(JsonObject state) =>
        state.With("CRDT", Created).With("ACTIVE_DT", LastSignIn);
}
