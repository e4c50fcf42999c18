namespace Quillmoor.Game;

/// <summary>A row of MISSION: something counted, and its reward.</summary>
public sealed class MissionData
{
    public enum kTAB
    {
        Daily = 1,
        Cumulative = 2,
    }

    public enum kTYPE
    {
        Login = 1,
        Report = 2,
        Episode = 3,
        CardLevelUP = 4,
        CardGrowth = 5,
        Gacha = 6,
        CoinConsumption = 8,
        UserLevelUP = 9,
        AD = 10,
        Purchase = 11,
        Mission = 12,
        RoomTouch = 13,
        CardActivation = 14,
        CountMinute = 15,
        CountHours = 16,
    }

    public int INDEX;
    public kTAB TAB;
    public kTYPE TYPE;

    /// <summary>The count to reach; the n-th step of a cumulative mission needs n times as much.</summary>
    public int IF_QTY;

    /// <summary>The number of steps of a cumulative mission; 0 is endless.</summary>
    public int END;
    public List<IndexQtyData> REWARD = [];
    public int PASS_QTY;

    /// <summary>The first reward, or else the pass points under the index 0.</summary>
    public IndexQtyData GetReward() => REWARD.FirstOrDefault() ?? new IndexQtyData { QTY = PASS_QTY };
}
