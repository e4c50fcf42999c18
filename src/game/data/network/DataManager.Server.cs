/*
 * Holds the latest server data and the local midnight after the sign-in, and reads the maintenance
 * blocks. SetServerData must have stored a reply before ServerData or ServerDT is used, since both
 * throw until then; HasServerData tells whether it has. ParseToServerState is independent of that
 * and stores nothing.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The server data, the coming midnight and the maintenance blocks.
public sealed partial class DataManager
{
    private const string ClosedState = "CLOSE";

    private static readonly string[] Platforms = [NetworkManager.Platform, "IOS"];

    private ServerData? m_ServerData;
    private DateTime m_NextDate;

    public bool HasServerData => m_ServerData != null;

    public ServerData ServerData => m_ServerData ?? throw new InvalidOperationException("No server data has arrived.");

    /// <summary>The time from which the game's clock counts; setting it starts the count again.</summary>
    public long ServerDT
    {
        get => ServerData.DT;
        set
        {
            // Ticks counted since the old time would otherwise be added to the new one.
            GameManager.Instance.ClearTick();
            ServerData.DT = value;
        }
    }

    public void SetServerData(JsonNode? reply)
    {
        if (reply == null)
            return;

        // Notices are grouped by language, and a language without any gives an empty list below.
        var notices = reply.Take("NOTICE").Member(LocalizationSettings.Instance.GetCurrentLanguage());
        var platform = reply.Take(NetworkManager.Platform);
        // Take runs at once, so VERSION is gone before the platform fills the server data, but the
        // rows are read only when FirstOrDefault asks for them, up to the first match. Without a
        // match VERSION is null.
        var versions = platform.Take("VERSION").Values().Select(RecordMapper.Read<VersionData>);
        m_ServerData = RecordMapper.Read<ServerData>(reply);
        m_ServerData.VERSION = versions.FirstOrDefault(row => row.VERSION_CODE == Constants.kVERSION);
        m_ServerData.NOTICE = [.. notices.Values().Select(RecordMapper.Read<NoticeData>)];
        // Runs last, so that a value given for this platform overrides the common one.
        RecordMapper.Fill(platform, m_ServerData);
    }

    /// <summary>
    /// A sign-in at 23:50 local time gives the midnight ten minutes later.
    /// </summary>
    public void SetNextDate() => m_NextDate = Now.ParseToLocalTime().Date.AddDays(1);

    /// <summary>The local midnight that follows the sign-in.</summary>
    public DateTime GetNextDate() => m_NextDate;

    /// <summary>The closed platforms of a reply; none unless it tells the state of both.</summary>
    public List<ServerStateData> ParseToServerState(JsonNode? reply)
    {
        var states = reply.Take("SERVER_STATE");
        if (Platforms.Any(platform => states.Member(platform) == null))
            return [];

        // Any STATE other than CLOSE, or none at all, counts as open. An absent start or end is
        // read as 0 before it is converted.
        return
        [
            .. from platform in Platforms
            let state = states.Member(platform)
            where state.Member("STATE")?.ToString() == ClosedState
            select new ServerStateData
            {
                PLATFORM = platform,
                STATE = ClosedState,
                STDT = state.Long("STDT").ParseToGMTTime(),
                EDDT = state.Long("EDDT").ParseToGMTTime(),
            },
        ];
    }
}
