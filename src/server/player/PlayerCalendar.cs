using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>
/// The player's wall clock, and the day that the state belongs to. The day counter is the one calendar of every
/// daily rule: what a day allows is counted from the moment that the counter's day was begun, whatever zone a later
/// sign-in names.
/// </summary>
[Stored("calendar")]
public sealed class PlayerCalendar : Section
{
    public const long DayLength = TimeSpan.MillisecondsPerDay;

    private const double ZoneStep = 15 * TimeSpan.MillisecondsPerMinute;
    private const long WidestOffset = 14 * TimeSpan.MillisecondsPerHour;

    public long Created { get; set; }
    public long LastSignIn { get; set; }

    /// <summary>
    /// The zone in which the days are counted: the wall clock's, but never so far west that now would fall before the
    /// day that the counter has begun. So now always lies on the counter's day in this zone.
    /// </summary>
    public long UtcOffset { get; set; }

    /// <summary>The zone that the player's wall clock showed at the last sign-in; null in a calendar kept before it.</summary>
    public long? WallOffset { get; set; }

    /// <summary>The last local day that was begun, in days since 1970. It never goes back.</summary>
    public long Day { get; set; }

    /// <summary>
    /// When the sign-in came that began the counter's day: all that the day did came after it, so this is what a daily
    /// count looks back to.
    /// </summary>
    [JsonPropertyName("DAY_BEGAN")]
    public long OpeningSignIn
    {
        get => field != 0 ? field : OpeningMidnight;
        set;
    }

    /// <summary>
    /// The midnight at which the counter's day began, in the zone of the sign-in that began it: the start of the day's
    /// play time, which no later zone moves. The opening sign-in came as long after it as the day had run by then.
    /// </summary>
    [JsonPropertyName("DAY_START")]
    public long OpeningMidnight
    {
        get => field != 0 ? field : MidnightAfter(0);
        set;
    }

    /// <summary>The "DT" of the last reply. A client that sends back another has missed a change.</summary>
    public long Stamp { get; set; }

    public bool HasBegun => Day != 0;

    /// <summary>Now on the scale of "LOCAL_DT", on which the client compares mail, popup and event windows.</summary>
    public long LocalNow => Now + (WallOffset ?? UtcOffset);

    /// <summary>Now on the local clock of the counter's day, on which the server judges windows of local times.</summary>
    public long DayClock => Now + UtcOffset;

    /// <summary>When the local day begins that lies so many days after the counter's day.</summary>
    public long MidnightAfter(int days) => (Day + days) * DayLength - UtcOffset;

    /// <summary>Whether a past time lies within the counter's day, which began at a sign-in; false for 0.</summary>
    public bool IsToday(long time) => time != 0 && time >= OpeningSignIn;

    /// <summary>
    /// Keeps now on the counter's day until the wall clock's midnight ends it: the zone of the days moves no further
    /// west than the wall clock's, and a server clock set back before the sign-in that began the day is still on that
    /// day, so that what is done meanwhile counts as done today.
    /// </summary>
    internal void KeepUp()
    {
        if (!HasBegun)
            return;
        if (Now < OpeningSignIn)
            OpeningSignIn = Now;
        if (WallOffset is { } wall)
            UtcOffset = Math.Max(wall, Day * DayLength - Now);
    }

    /// <summary>
    /// Whether the state, or the client's copy fetched at the given time, is from an earlier day: whether a sign-in in
    /// the wall clock's zone would begin a new day.
    /// </summary>
    internal bool IsStale(long? fetched) =>
        Day < (Now + (WallOffset ?? UtcOffset)) / DayLength || (fetched is { } time && !IsToday(time));

    /// <summary>The time zone that a client's wall clock shows; the known one when the reading fits no zone.</summary>
    internal TimeSpan OffsetFrom(long? localTime)
    {
        var known = WallOffset ?? UtcOffset;
        var offset = Math.Round(((double?)localTime - Now ?? known) / ZoneStep) * ZoneStep;
        return TimeSpan.FromMilliseconds(Math.Abs(offset) <= WidestOffset ? offset : known);
    }

    /// <summary>
    /// Moves to the wall clock's day when it is later than the counter's; true when that begins a new day. The days
    /// are then counted in the wall clock's zone, unless that would put now before the counter's day.
    /// </summary>
    internal bool Advance(TimeSpan wallOffset)
    {
        var wall = (long)wallOffset.TotalMilliseconds;
        (WallOffset, LastSignIn, Stamp) = (wall, Now, 0);
        var wallDay = (Now + wall) / DayLength;
        var isNewDay = wallDay > Day;
        if (isNewDay)
            (Day, OpeningSignIn, OpeningMidnight) = (wallDay, Now, wallDay * DayLength - wall);
        KeepUp();
        return isNewDay;
    }

    internal long Restamp() => Stamp = Math.Max(Now, Stamp + 1);

    protected internal override void OnNewAccount() => Created = Now;

    protected internal override void Write(JsonObject state) =>
        state.With("CRDT", Created).With("ACTIVE_DT", LastSignIn);
}
