using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's attendance boards by index, and today's lobby videos.</summary>
[Stored("lobby")]
public sealed class LobbyProgress : Section
{
    public Dictionary<int, AttendanceBoard> Attendance { get; init; } = [];
    public DailyVideos Ads { get; set; } = new();

    protected internal override void OnNewDay() => Ads = new();

    /// <summary>Each running board moves on one day after a claim; a day that was not claimed waits.</summary>
    protected internal override void OnSignIn()
    {
        foreach (var row in Tables.Rows<AttendanceRow>())
        {
            if (!row.IsRunning(Now))
            {
                Attendance.GetValueOrDefault(row.Index)?.IsCanObtain = false;
                continue;
            }

            var board = Attendance.Entry(row.Index);
            if (!board.IsCanObtain && !Player.Calendar.IsToday(board.Dt) && row.DayAfter(board.Count) is { } day)
                (board.Count, board.IsCanObtain) = (day, true);
        }
    }

    protected internal override void Write(JsonObject state) =>
        state.With("ATTENDANCE", Wire.Indexed(Attendance)).With("LOBBY_ADS", Wire.Object(Ads));
}

/// <summary>One board: the day reached, and whether its reward is still to be claimed.</summary>
public sealed class AttendanceBoard
{
    public int Count { get; set; }
    public long Dt { get; set; }
    public bool IsCanObtain { get; set; }
}

/// <summary>How many rewarded videos of one kind were watched today, and when the last was.</summary>
public sealed class DailyVideos
{
    public int Count { get; set; }
    public long Dt { get; set; }
}
