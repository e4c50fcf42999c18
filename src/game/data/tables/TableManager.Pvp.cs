/*
 * Finds PVP rows by season, tier, rank or outcome in the lists that LoadTables fills. The lookups
 * of a single row search from the top and take the first match, so file order decides when two
 * rows fit, and they give null when none does. The list getters hand out the shared lists
 * themselves, not copies.
 */
namespace Quillmoor.Game;

// Lookups of PVP seasons, tiers, rewards and computer opponents.
public sealed partial class TableManager
{
    public List<PVPInfoData> GetPVPInfoData() => m_ListOfPVPInfo;

    public PVPInfoData? GetPVPInfoData(int season) => m_ListOfPVPInfo.Find(row => row.SEASON == season);

    /// <summary>
    /// Judged by the current time at each call, so the answer can change while the game runs.
    /// Expect null whenever IsValidTime accepts no season.
    /// </summary>
    public PVPInfoData? GetNowPVPInfoData() =>
        m_ListOfPVPInfo.Find(season => UtilManager.Instance.IsValidTime(season.STDT, Now, season.EDDT));

    public List<PVPRankInfoData> GetPVPRankInfoData() => m_ListOfPVPRankInfo;

    public PVPRankInfoData? GetPVPRankInfoData(kPVP_RANK_TYPE tier) =>
        m_ListOfPVPRankInfo.Find(row => row.TYPE == tier);

    /// <summary>The tier that covers a rank; rank 0 is that of an unranked player.</summary>
    public PVPRankInfoData? GetPVPRankInfoData(int rank) =>
        rank == 0
            ? GetPVPRankInfoData(kPVP_RANK_TYPE.Etc)
            : m_ListOfPVPRankInfo.Find(row => row.START_RANK <= rank && (row.END_RANK == 0 || row.END_RANK >= rank));

    public List<ItemQtyData>? GetPVPRewardData(PVPRewardData.kTYPE outcome) =>
        m_ListOfPVPReward.Find(row => row.TYPE == outcome)?.REWARD;

    public List<PVPRankRewardData> GetPVPRankRewardList() => m_ListOfPVPRankReward;

    public PVPRankRewardData? GetPVPRankRewardData(kPVP_RANK_TYPE tier) =>
        m_ListOfPVPRankReward.Find(row => row.TYPE == tier);

    public List<PVPRankRewardData> GetPVPStayRewardList() => m_ListOfPVPStayReward;

    public PVPRankRewardData? GetPVPStayRewardData(kPVP_RANK_TYPE tier) =>
        m_ListOfPVPStayReward.Find(row => row.TYPE == tier);

    public List<PVPAIData> GetPVPAIList() => m_ListOfAI;

    public bool GetIsAIData(string userIndex) => m_ListOfAI.Exists(row => row.INDEX == userIndex);
}
