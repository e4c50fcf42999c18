namespace Quillmoor.Game;

/// <summary>A row of PVP_REWARD: the reward of one battle outcome.</summary>
public sealed class PVPRewardData
{
    public enum kTYPE
    {
        Defeat = 1,
        Draw = 2,
        Victory = 3,
    }

    public int INDEX;
    public kTYPE TYPE;
    public List<ItemQtyData> REWARD = [];

    public PVPResultData.kPVP_RESULT_TYPE GetPVPType() =>
        TYPE switch
        {
            kTYPE.Defeat => PVPResultData.kPVP_RESULT_TYPE.Defeat,
            kTYPE.Draw => PVPResultData.kPVP_RESULT_TYPE.Draw,
            kTYPE.Victory => PVPResultData.kPVP_RESULT_TYPE.Victory,
            _ => PVPResultData.kPVP_RESULT_TYPE.None,
        };
}

/// <summary>A row of PVP_RANK_REWARD or PVP_STAY_REWARD: a tier's season or daily reward.</summary>
public sealed class PVPRankRewardData
{
    public int INDEX;
    public kPVP_RANK_TYPE TYPE;
    public List<ItemQtyData> REWARD = [];
}

/// <summary>A row of PVP_INFO: one season.</summary>
public sealed class PVPInfoData
{
    public int INDEX;
    public long STDT;
    public long EDDT;
    public string IMAGE_NAME = "";
    public int SEASON;
    public int SERVER_SEASON;
    public int SEASON_NAME;
}

/// <summary>A row of PVP_RANK_INFO: the ranks of one tier; an end of 0 is open.</summary>
public sealed class PVPRankInfoData
{
    public int INDEX;
    public kPVP_RANK_TYPE TYPE;
    public int START_RANK;
    public int END_RANK;
}

/// <summary>A row of AI: the user id of a computer opponent.</summary>
public sealed class PVPAIData
{
    public string INDEX = "";
}
