namespace Quillmoor.Server;

/// <summary>A season; <c>ServerSeason</c> is its number on the PVP server.</summary>
[Table("PVP_INFO")]
public sealed record PvpSeasonRow(long Stdt, long Eddt, int Season, int ServerSeason)
{
    public static PvpSeasonRow? At(DesignTables tables, long time) =>
        tables
            .Rows<PvpSeasonRow>()
            .FirstOrDefault(row => row is { Stdt: 0, Eddt: 0 } || (row.Stdt <= time && time <= row.Eddt));
}

/// <summary>What an outcome or a tier of ranks pays.</summary>
public abstract record PvpPayRow(int Type)
{
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];

    public static IReadOnlyList<RewardLine> Of<T>(DesignTables tables, int type)
        where T : PvpPayRow =>
        tables.Rows<T>().FirstOrDefault(row => row.Type == type)?.Reward
        ?? throw new RefusedException(Refusal.UnknownId, $"no {typeof(T).Name} {type}");
}

[Table("PVP_REWARD")]
public sealed record BattleRewardRow(int Type) : PvpPayRow(Type);

[Table("PVP_STAY_REWARD")]
public sealed record DailyRewardRow(int Type) : PvpPayRow(Type);

[Table("PVP_RANK_REWARD")]
public sealed record SeasonRewardRow(int Type) : PvpPayRow(Type);

/// <summary>A computer opponent, whose id is also its name; the table runs from the weakest to the strongest.</summary>
[Table("AI")]
public sealed record RivalRow(string Index);
