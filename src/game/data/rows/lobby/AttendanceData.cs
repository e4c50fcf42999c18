/*
 * Describes an attendance board with its rewards by day, and checks its time window against the
 * network manager's time.
 */
namespace Quillmoor.Game;

/// <summary>A row of ATTENDANCE: one attendance board.</summary>
public sealed class AttendanceData
{
    public enum kTYPE
    {
        Normal = 1,
        Event = 2,
        Daily = 3,
    }

    public int INDEX;
    public TimeData TIME = new();
    public kTYPE TYPE;
    public List<AttendanceRewardData> REWARD = [];
    public string TITLE_NAME = "";
    public string CHAR_NAME = "";
    public string BG_NAME = "";
    public int NAME;

    /// <summary>
    /// Compares with GetCurrentTime, not with the local wall clock that PopupData uses.
    /// </summary>
    public bool GetIsValidTime() =>
        UtilManager.Instance.IsValidTime(TIME.START, NetworkManager.Instance.GetCurrentTime(), TIME.FINISH);
}

/// <summary>One day's reward: an item or a card.</summary>
public sealed class AttendanceRewardData
{
    public enum kTYPE
    {
        ITEM = 0,
        CARD = 1,
    }

    public int DAY;
    public int ITEM_CODE;
    public int QTY;
    /// <summary>
    /// Tells how to read ITEM_CODE; left unset it is 0, an ITEM.
    /// </summary>
    public kTYPE ITEM_TYPE;
}
