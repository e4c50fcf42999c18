namespace Quillmoor.Game;

/// <summary>The player's PVP season as the game server keeps it.</summary>
public sealed class UserPVPData
{
    public long DT;
    public long STAY_REWARD_DT;
    public int SEASON = 1;

    /// <summary><see cref="Constants.CAN_GET_RANK_REWARD_VALUE"/> while a rank reward waits.</summary>
    public long RANK_REWARD_DT;
    public long STDT;
    public long EDDT;
    public int PLAY_LAST_SEASON;
    public int PVP_SCORE;
    public int PVP_REFRESH_COUNT;
    public int TODAY_PVP_AD_COUNT;
    public List<ItemQtyData> PVP_STAY_REWARD = [];
    public List<PVPSimpleData> PVP_OPPONENT = [];
}
