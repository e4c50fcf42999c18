namespace Quillmoor.Game;

// PENDING
public sealed partial class UIPVP : SLayer
{
    public enum kPVP_STATE
    {
        Start = -1,
        StartBattle = 0,
        ROUND1_START = 1,
        ROUND1 = 2,
        ROUND2_START = 3,
        ROUND2 = 4,
        ROUND3_START = 5,
        ROUND3 = 6,
        BattleEnd = 7,
        PVPResult = 8,
    }
}
