namespace Quillmoor.Game;

// PENDING
public sealed partial class UIAttendance : SLayer
{
    public static AttendanceData? FirstClaimable() => null;

    public void UpdateUI(AttendanceData row) { }

    public void ForceUpdateUI(AttendanceData row, bool isFirst) { }
}
