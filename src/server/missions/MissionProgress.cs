using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The counters of the daily and the cumulative missions.</summary>
[Stored("missions")]
public sealed class MissionProgress : Section
{
    public Dictionary<int, MissionCounter> Daily { get; init; } = [];
    public Dictionary<int, MissionCounter> Cumulative { get; init; } = [];

    public MissionCounter Of(MissionRow mission) =>
        (mission.Tab == MissionTab.Daily ? Daily : Cumulative).Entry(mission.Index);

    /// <summary>Advances every mission of a kind. Sign-ins, coins spent and levels gained count themselves.</summary>
    public void Count(MissionKind kind, int times = 1)
    {
        foreach (var counter in Tables.Rows<MissionRow>().Where(row => row.Type == kind).Select(Of))
        {
            counter.Count = counter.Count.Plus(times);
            counter.Dt = Now;
        }
    }

    protected internal override void OnNewDay()
    {
        foreach (var counter in Daily.Values)
            (counter.Count, counter.RewardDt) = (0, 0);
        Count(MissionKind.Login);
    }

    protected internal override void Write(JsonObject state) =>
        state["MISSION"] = new JsonObject
        {
            ["DAILY"] = Wire.Indexed(Daily),
            ["CUMULATIVE"] = Wire.Indexed(Cumulative),
        };
}

/// <summary>One mission's progress: a daily one is claimed once, a cumulative one in steps.</summary>
public sealed class MissionCounter
{
    public int Count { get; set; }
    public long Dt { get; set; }
    public long RewardDt { get; set; }
    public int RewardCount { get; set; }
}
