namespace Quillmoor.Server;

/// <summary>What a mission counts. The two kinds of time are counted by the client.</summary>
public enum MissionKind
{
    Login = 1,
    Report = 2,
    Episode = 3,
    CardLevelUp = 4,
    CardGrowth = 5,
    Gacha = 6,
    CoinConsumption = 8,
    UserLevelUp = 9,
    Ad = 10,
    Purchase = 11,
    Mission = 12,
    RoomTouch = 13,
    CardActivation = 14,
    CountMinute = 15,
    CountHours = 16,
}

public enum MissionTab
{
    Daily = 1,
    Cumulative = 2,
}

/// <summary>A mission; a cumulative one pays at each multiple of <c>IfQty</c>, <c>End</c> times or for ever.</summary>
[Table("MISSION")]
public sealed record MissionRow(MissionTab Tab, MissionKind Type, int IfQty, int End, int PassQty) : Row
{
    public IReadOnlyList<Amount> Reward { get; init; } = [];
}
