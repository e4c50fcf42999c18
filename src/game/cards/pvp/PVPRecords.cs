namespace Quillmoor.Game;

/// <summary>What every profile on the PVP server begins with. Field names are that server's keys.</summary>
public class PVPDefaultData
{
    public string UserIndex = "";
    public string Nickname = "";
    public int ULevel;
    public int PVPScore;
}

/// <summary>A whole profile, with the deck last used and the sum of its favors.</summary>
public sealed class PVPPlayerData : PVPDefaultData
{
    public string Proimg = "";
    public int SumAttract;
    public List<PVPCardStateData> CardDec = [];

    public PVPPlayerData() { }

    public PVPPlayerData(PVPPlayerData other)
    {
        (UserIndex, Nickname, ULevel, PVPScore) = (other.UserIndex, other.Nickname, other.ULevel, other.PVPScore);
        (Proimg, SumAttract, CardDec) = (other.Proimg, other.SumAttract, [.. other.CardDec]);
    }
}

/// <summary>One line of a ranking.</summary>
public sealed class PVPRankData : PVPDefaultData
{
    public int Rank;
    public string Proimg = "";
    public List<PVPCardStateData> CardDec = [];
}

/// <summary>An opponent as the list offers them.</summary>
public sealed class PVPSimpleData : PVPDefaultData
{
    public string Proimg = "";
    public int SumAttract;
    public int Rank;
}

/// <summary>A card of a deck: its index, level, growth, activation and favor.</summary>
public sealed class PVPCardStateData
{
    public int CIndex;
    public int CLevel;
    public int CGLevel;
    public int CALevel;
    public int CAttract;
}

/// <summary>The running season's ranking; the player's own rank is 0 while they have none.</summary>
public sealed class PVPMainRankData
{
    public int MyRank;
    public string MyIndex = "";
    public List<PVPRankData> PvpRankData = [];

    public PVPMainRankData() { }

    public PVPMainRankData(PVPMainRankData other) =>
        (MyRank, MyIndex, PvpRankData) = (other.MyRank, other.MyIndex, [.. other.PvpRankData]);
}

/// <summary>The final ranking of a season.</summary>
public sealed class PVPSeasonData
{
    public List<PVPRankData> SeasonData = [];
}

/// <summary>A card in a battle request: its favor and its element.</summary>
public sealed class PVPCardData
{
    public int Attract;
    public int Property;
}
