namespace Quillmoor.Game;

// PENDING
public class PVPDefaultData
{
    public string UserIndex = "";
    public string Nickname = "";
    public int ULevel;
    public int PVPScore;
}

public sealed class PVPPlayerData : PVPDefaultData;

public sealed class PVPSimpleData : PVPDefaultData
{
    public string Proimg = "";
    public int SumAttract;
    public int Rank;
}

public sealed class PVPResultData
{
    public enum kPVP_RESULT_TYPE
    {
        None = -1,
        Defeat = 0,
        Draw = 1,
        Victory = 2,
    }
}
