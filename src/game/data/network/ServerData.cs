namespace Quillmoor.Game;

/// <summary>What the server tells a client before anything else: its time, the versions and the notices.</summary>
public sealed class ServerData
{
    public long DT;
    public int ESSENTIAL_VERSION;
    public int REVIEW_VERSION;

    /// <summary>The store page.</summary>
    public string URL = "";

    /// <summary>Null when the server's version table has no row for this client.</summary>
    public VersionData? VERSION;

    /// <summary>The notices of the current language.</summary>
    public List<NoticeData> NOTICE = [];

    /// <summary>The build under store review shows no notices and no sales.</summary>
    public bool IsReviewBuild => REVIEW_VERSION == Constants.kVERSION;
}

/// <summary>One row of the server's version table.</summary>
public sealed class VersionData
{
    public string VERSION_NAME = "";
    public int STATE;
    public int SERVER_VERSION;
    public int BUNDLE_VERSION;
    public int VERSION_CODE;
}

/// <summary>A platform that is closed for maintenance, with the window in UTC.</summary>
public sealed class ServerStateData
{
    public string PLATFORM = "";
    public string STATE = "";
    public DateTime STDT;
    public DateTime EDDT;
}
