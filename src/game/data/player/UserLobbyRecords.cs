namespace Quillmoor.Game;

/// <summary>The progress of the cumulative and the daily missions.</summary>
public sealed class UserMissionTabData
{
    public List<UserMissionData> CUMULATIVE = [];
    public List<UserMissionData> DAILY = [];
}

/// <summary>
/// One mission's count, with when a daily one was claimed or how many steps of a cumulative one were.
/// </summary>
public sealed class UserMissionData : IndexedRecord
{
    public int COUNT;
    public long DT;
    public long REWARD_DT;
    public int REWARD_COUNT;
}

/// <summary>Today's rewarded videos in the lobby.</summary>
public sealed class UserLobbyAdsData
{
    public int COUNT;
    public long DT;
}

/// <summary>Today's videos that doubled a reward.</summary>
public sealed class UserDoubleRewardAdsData
{
    public int COUNT;
    public long DT;
}

/// <summary>One attendance board: the days checked, and whether today's reward is still open.</summary>
public sealed class UserAttendanceData : IndexedRecord
{
    public int DAY;
    public AttendanceData.kTYPE TYPE;
    public long DT;
    public bool IS_CAN_OBTAIN;
}

/// <summary>A notice of the lobby's text board.</summary>
public sealed class LobbyNoticeData : IndexedRecord
{
    public string TITLE = "";
    public string CONTENTS = "";
    public string DATE = "";
    public bool IS_OPEN;
}
