using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's PVP season, score, offered opponents and waiting rewards.</summary>
[Stored("pvp")]
public sealed class PvpProgress : Section
{
    public long Dt { get; set; }
    public int Season { get; set; } = 1;
    public long SeasonStart { get; set; }
    public long SeasonEnd { get; set; }
    public int PlayLastSeason { get; set; }
    public int Score { get; set; }

    /// <summary>-1 while a rank reward waits.</summary>
    public long RankRewardDt { get; set; }
    public long StayRewardDt { get; set; }
    public List<RewardLine> StayReward { get; set; } = [];
    public int RefreshesToday { get; set; }
    public int VideosToday { get; set; }

    /// <summary>The summaries as the PVP server wrote them.</summary>
    public JsonArray Opponents { get; set; } = [];

    protected internal override void OnNewDay() => RefreshesToday = VideosToday = 0;

    protected internal override void Write(JsonObject state) =>
        state["PVP"] = new JsonObject
        {
            ["DT"] = Dt,
            ["SEASON"] = Season,
            ["STDT"] = SeasonStart,
            ["EDDT"] = SeasonEnd,
            ["PLAY_LAST_SEASON"] = PlayLastSeason,
            ["PVP_SCORE"] = Score,
            ["RANK_REWARD_DT"] = RankRewardDt,
            ["STAY_REWARD_DT"] = StayRewardDt,
            ["STAY_REWARD"] = RewardLine.ToJson(StayReward),
            ["PVP_REFRESH_COUNT"] = RefreshesToday,
            ["TODAY_PVP_AD_COUNT"] = VideosToday,
            ["PVP_OPPONENT"] = Opponents.DeepClone(),
        };
}
