using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's PVP season, score, offered opponents and waiting rewards.</summary>
[Stored("pvp")]
public sealed class PvpProgress : Section
{
    public const long RewardWaits = -1;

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

    /// <summary>The outcome of a battle whose ticket is spent and whose items are still to be paid; 0 for none.</summary>
    public int UnpaidOutcome { get; set; }

    /// <summary>
    /// The list that the PVP server offered last, until a refresh keeps it or a battle is scored. The client does not
    /// see it.
    /// </summary>
    public JsonArray Offered { get; set; } = [];

    /// <summary>The battle that the PVP server fought last, until it is scored. The client does not see it.</summary>
    public PvpFight? Fight { get; set; }

    /// <summary>The score of the season that runs now, also before the next call has caught up with it.</summary>
    public int SeasonScore => PvpSeasonRow.At(Tables, Now) is { } current && current.Season != Season ? 0 : Score;

    /// <summary>Who stands in the kept list of opponents.</summary>
    public IEnumerable<string> OpponentIds => IdsOf(Opponents);

    public static IEnumerable<string> IdsOf(JsonArray opponents) => opponents.Select(IdOf);

    private static string IdOf(JsonNode? opponent) =>
        (opponent as JsonObject)?["UserIndex"] is JsonValue id && id.TryGetValue(out string? text) ? text : "";

    /// <summary>
    /// Takes the kept opponents whose accounts are gone out of the list, so that a player left with none gets a new list
    /// for free.
    /// </summary>
    public void ForgetGoneOpponents()
    {
        bool IsThere(JsonNode? opponent) => Player.Documents.Find<PvpProfile>(IdOf(opponent)) != null;
        if (!Opponents.All(IsThere))
            Opponents = [.. Opponents.Where(IsThere).Select(opponent => opponent?.DeepClone())];
    }

    /// <summary>Pays the last battle's items, if they are still owed.</summary>
    public void PayBattle()
    {
        if (UnpaidOutcome != 0)
            Player.Rewards.Grant(
                PvpPayRow.Of<BattleRewardRow>(Tables, UnpaidOutcome).Where(line => line.ItemCode != Items.PvpScore)
            );

        UnpaidOutcome = 0;
    }

    protected internal override void CatchUp()
    {
        if (PvpSeasonRow.At(Tables, Now) is not { } current)
            return;

        (SeasonStart, SeasonEnd) = (current.Stdt, current.Eddt);
        if (current.Season == Season)
            return;

        // A battle fought already in the season that begins now is left to be scored in it.
        if (Fight is { } fight && fight.Season != current.Season)
        {
            ScoreInItsSeason(fight);
            Fight = null;
        }
        RankRewardDt = PlayLastSeason != 0 && PlayLastSeason == current.Season - 1 ? RewardWaits : 0;
        (Season, Score, Opponents, Offered) = (current.Season, 0, [], []);
    }

    protected internal override void OnSignIn() => PayBattle();

    protected internal override void OnDeleteAccount() => PvpLadder.Forget(Player.Documents, Player.Id);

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

    // A battle fought before its season ended counts in that season, as if it had been scored in time: the season's
    // final ranking holds its points, and its items are paid as any battle's are.
    private void ScoreInItsSeason(PvpFight fight)
    {
        PvpLadder.CatchUp(Player.Documents, Tables, Now);
        PvpLadder.ReleasePoints(Player.Documents, Player.Id);
        PayBattle();
        UnpaidOutcome = fight.Outcome;
        PlayLastSeason = fight.Season != 0 ? fight.Season : Season;
    }
}
