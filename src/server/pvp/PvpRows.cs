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

/// <summary>A tier of ranks; <c>EndRank</c> 0 has no upper end, and the tier <see cref="Unranked"/> also holds rank 0.</summary>
[Table("PVP_RANK_INFO")]
public sealed record PvpTierRow(int Type, int StartRank, int EndRank)
{
    public const int Unranked = 7;

    /// <summary>The tier of a rank, as the client reads it from the same table; 0 when no row holds it.</summary>
    public static int Of(DesignTables tables, int rank) =>
        tables
            .Rows<PvpTierRow>()
            .FirstOrDefault(row =>
                rank == 0 ? row.Type == Unranked : row.StartRank <= rank && (row.EndRank >= rank || row.EndRank == 0)
            )
            ?.Type
        ?? 0;
}

/// <summary>A profile picture by its index, as the game server stores the player's choice.</summary>
[Table("PROFILE")]
public sealed record ProfilePictureRow(string ProfileName) : Row;
