using Quillmoor.Rules;

namespace Quillmoor.Server;

/// <summary>A card; its grade runs from 1 (N) to 4 (SSR), and <c>Properties</c> is its element.</summary>
[Table("CARD_INFO")]
public sealed record CardRow(int Grade, int Char, int Properties) : Row;

/// <summary>A piece of one grade's favor: by level, and as a bonus for a growth step or the activation.</summary>
[Table("CARD_FAVOR")]
public sealed record CardFavorRow(int Group, Amount? FavorGrowth, Amount? FavorActivation)
{
    public IReadOnlyList<LevelExp> FavorLevel { get; init; } = [];
}

public sealed record LevelExp(int Lv, int Exp);

/// <summary>A stage of a grade's levels when <c>Char</c> is 0, and otherwise a heroine's growth step or activation.</summary>
[Table("CARD_LEVELUP")]
public sealed record CardLevelRow(int Grade, int Char, int GrowthLevel, int ActivationLevel)
{
    public IReadOnlyList<LevelExp> LevelupExp { get; init; } = [];

    public IReadOnlyList<Amount> GrowthItem { get; init; } = [];

    public IReadOnlyList<Amount> ActivationItem { get; init; } = [];
}

/// <summary>What any card earns at a level; only the first entry is paid.</summary>
[Table("CARD_REWARD")]
public sealed record CardRewardRow(int Level)
{
    public IReadOnlyList<Amount> Reward { get; init; } = [];
}

/// <summary>A banner; its <c>Type</c> picks the weights that it draws by.</summary>
[Table("CARD_GACHA_LIST")]
public sealed record GachaRow(int Type, long Stdt, long Eddt, int ShopIndex) : Row
{
    /// <summary>The months after which a festival's banner opens again.</summary>
    public int RepeatMonths { get; init; }

    public bool IsTutorial => Type == 3;

    public BannerWindow Window => new(Stdt, Eddt, RepeatMonths);

    public bool IsOpen(long now) => Window.IsOpen(now);

    public bool HasEnded(long now) => Window.HasEnded(now);
}

/// <summary>A card as a prize, with its weight in each type of banner.</summary>
[Table("CARD_PROB")]
public sealed record PrizeRow(int Grade) : Row
{
    public IReadOnlyList<PrizeWeight> ProbGroup { get; init; } = [];
}

public sealed record PrizeWeight(int Type, int Prob);
