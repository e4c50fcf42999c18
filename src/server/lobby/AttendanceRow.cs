namespace Quillmoor.Server;

/// <summary>An event's board is gone through once; the others start over after their last day.</summary>
public enum AttendanceKind
{
    Normal = 1,
    Event = 2,
    Daily = 3,
}

/// <summary>An attendance board and its reward for each day.</summary>
[Table("ATTENDANCE")]
public sealed record AttendanceRow(AttendanceKind Type) : Row
{
    public AttendanceWindow Time { get; init; } = new(0, 0);
    public IReadOnlyList<AttendanceReward> Reward { get; init; } = [];

    public bool IsRunning(long now) => Time is (0, 0) || (Time.Start <= now && now <= Time.Finish);

    /// <summary>The day that follows a claimed one; null when the board has no more.</summary>
    public int? DayAfter(int day) =>
        Reward.Any(reward => reward.Day > day) ? day + 1
        : Type != AttendanceKind.Event && Reward.Count > 0 ? 1
        : null;

    public MailKind MailFor(AttendanceReward reward) =>
        Type switch
        {
            _ when reward.ItemType == RewardLine.CardType => MailKind.AttendanceRewardCard,
            AttendanceKind.Event => MailKind.EventAttendanceReward,
            AttendanceKind.Daily => MailKind.DailyAttendanceReward,
            _ => MailKind.DayAttendanceReward,
        };
}

public sealed record AttendanceWindow(long Start, long Finish);

public sealed record AttendanceReward(int Day, int ItemCode, int Qty, int ItemType);
