/*
 * Loads the design tables from JSON and keeps them in memory for the lookups in the other parts of
 * this class. LoadTables has to run first, since until then the lists are empty and lookups find
 * nothing. It reads the tables, then prepares the card dictionaries, sets IsTableLoad and applies
 * the sales to the shop. The source that it was given is kept, so that RefreshShopData can read
 * the shop table again later, also when the application regains focus.
 */
namespace Quillmoor.Game;

/// <summary>
/// The design tables, in file order. The rows and lists that it hands out are shared: do not change them.
/// </summary>
public sealed partial class TableManager : SingletonObject<TableManager>
{
    private List<ValueData> m_ListOfValueData = [];
    private List<ReportData> m_ListOfReportData = [];
    private List<ChapterData> m_ListOfChapterData = [];
    private List<EpisodeData> m_ListOfEpisodeData = [];
    private List<BannerData> m_ListOfBannerData = [];
    private List<RoomData> m_ListOfRoomData = [];
    private List<LevelData> m_ListOfLevelData = [];
    private List<ItemData> m_ListOfItemData = [];
    /// <summary>
    /// RefreshShopData replaces this list with freshly read rows, because CheckSaleShopData
    /// overwrites ACTIVE in place and the file's own values would otherwise be lost. A ShopData
    /// kept from before a refresh is therefore no longer the row that lookups return.
    /// </summary>
    private List<ShopData> m_ListOfShopData = [];
    private List<PassData> m_ListOfPassData = [];
    private List<IntimacyData> m_ListOfIntimacyData = [];
    private List<CardData> m_ListOfCardData = [];
    private List<CardLevelData> m_ListOfCardLevelData = [];
    private List<CardFavorData> m_ListOfCardFavorData = [];
    private List<CardRewardData> m_ListOfCardRewardData = [];
    private List<CardGachaData> m_ListOfCardProbData = [];
    private List<CardGachaListData> m_ListOfCardGachaListData = [];
    private List<MissionData> m_ListOfMissionData = [];
    private List<ChoiceData> m_ListOfChoiceData = [];
    private List<BackGroundData> m_ListOfBackGroundData = [];
    private List<PVPRewardData> m_ListOfPVPReward = [];
    private List<PVPRankRewardData> m_ListOfPVPRankReward = [];
    private List<PVPRankRewardData> m_ListOfPVPStayReward = [];
    private List<PVPInfoData> m_ListOfPVPInfo = [];
    private List<PVPRankInfoData> m_ListOfPVPRankInfo = [];
    private List<ProfileData> m_ListOfProfile = [];
    private List<HeartChargeData> m_ListOfHeartCharge = [];
    private List<TutorialData> m_ListOfTutorialData = [];
    private List<TutorialRewardData> m_ListOfTutorialRewardData = [];
    private List<HelpData> m_ListOfHelpData = [];
    private List<AttendanceData> m_ListOfAttendance = [];
    private List<ChapterTipData> m_ListOfChapterTipData = [];
    private List<PVPAIData> m_ListOfAI = [];
    private List<PopupData> m_ListOfPopup = [];
    private List<LoadingData> m_ListOfLoading = [];
    /// <summary>
    /// Not read from a table: CardFavorConvertToDic builds it from m_ListOfCardFavorData, merging
    /// the rows of one GROUP into one entry. It has to be rebuilt whenever that list is replaced.
    /// </summary>
    private List<CardFavorDicData> m_ListOfCardFavorDicData = [];
    /// <summary>
    /// Until LoadTables sets a source, this one answers null for every table.
    /// </summary>
    private Func<string, string?> m_Source = _ => null;

    /// <summary>
    /// Asks for the time anew at each use. Code that tests several rows against one moment should
    /// copy it to a local first, as IsNewGacha does.
    /// </summary>
    private static long Now => NetworkManager.Instance.GetCurrentTime();

    /// <summary>Reads every table anew from the scripts bundle.</summary>
    public void LoadDefaultBundles() =>
        LoadTables(table =>
            ResourceManager.Instance.TryLoadBundle<TextFile>(kBUNDLE.Scripts, $"Scripts/{table}", ".json")?.Text
        );

    /// <summary>
    /// Reads every table from a source that gives a table's JSON by its name, or null for an empty one.
    /// </summary>
    public void LoadTables(Func<string, string?> source)
    {
        // Has to come before the first Read, which takes its JSON from this field.
        m_Source = source;
        m_ListOfValueData = Read<ValueData>("VALUE");
        m_ListOfReportData = Read<ReportData>("REPORT");
        m_ListOfChapterData = Read<ChapterData>("CHAPTER");
        m_ListOfEpisodeData = Read<EpisodeData>("EPISODE");
        m_ListOfBannerData = Read<BannerData>("BANNER");
        m_ListOfRoomData = Read<RoomData>("ROOM");
        m_ListOfLevelData = Read<LevelData>("LEVEL");
        m_ListOfItemData = Read<ItemData>("ITEM");
        m_ListOfShopData = Read<ShopData>("SHOP");
        m_ListOfPassData = Read<PassData>("PASS");
        m_ListOfIntimacyData = Read<IntimacyData>("MISSION_INTIMACY");
        m_ListOfCardData = Read<CardData>("CARD_INFO");
        m_ListOfCardLevelData = Read<CardLevelData>("CARD_LEVELUP");
        m_ListOfCardFavorData = Read<CardFavorData>("CARD_FAVOR");
        m_ListOfCardRewardData = Read<CardRewardData>("CARD_REWARD");
        m_ListOfCardProbData = Read<CardGachaData>("CARD_PROB");
        m_ListOfCardGachaListData = Read<CardGachaListData>("CARD_GACHA_LIST");
        m_ListOfMissionData = Read<MissionData>("MISSION");
        m_ListOfChoiceData = Read<ChoiceData>("CHOICE");
        m_ListOfBackGroundData = Read<BackGroundData>("BACKGROUND");
        m_ListOfPVPReward = Read<PVPRewardData>("PVP_REWARD");
        m_ListOfPVPRankReward = Read<PVPRankRewardData>("PVP_RANK_REWARD");
        m_ListOfPVPStayReward = Read<PVPRankRewardData>("PVP_STAY_REWARD");
        m_ListOfPVPInfo = Read<PVPInfoData>("PVP_INFO");
        m_ListOfPVPRankInfo = Read<PVPRankInfoData>("PVP_RANK_INFO");
        m_ListOfProfile = Read<ProfileData>("PROFILE");
        m_ListOfHeartCharge = Read<HeartChargeData>("HEART_CHARGE");
        m_ListOfTutorialData = Read<TutorialData>("TUTORIAL");
        m_ListOfTutorialRewardData = Read<TutorialRewardData>("TUTORIAL_REWARD");
        m_ListOfHelpData = Read<HelpData>("HELP");
        m_ListOfAttendance = Read<AttendanceData>("ATTENDANCE");
        m_ListOfChapterTipData = Read<ChapterTipData>("CHAPTER_TIP");
        m_ListOfAI = Read<PVPAIData>("AI");
        m_ListOfPopup = Read<PopupData>("POPUP");
        m_ListOfLoading = Read<LoadingData>("LOADING");

        // Both conversions work on the rows just read, so they follow CARD_LEVELUP and CARD_FAVOR.
        // Without them GetNextExp and GetLevelOfExp would lack the dictionaries they search, and
        // GetCardFavor would use none or those of the previous load.
        CardConvertToDic();
        CardFavorConvertToDic();
        // Opens the way for RefreshShopData, which returns at once while this is false.
        DataManager.Instance.IsTableLoad = true;
        // Needs SHOP and POPUP both loaded, as it sets ACTIVE on products by the popups that pair
        // them.
        CheckSaleShopData();
        // Removing a handler that is not there does nothing, so this pair leaves one subscription
        // however often the tables are loaded. With the addition alone, a second load would make
        // each return of focus read the shop twice.
        GameManager.OnApplicationFocusEvent -= OnApplicationFocus;
        GameManager.OnApplicationFocusEvent += OnApplicationFocus;
    }

    /// <summary>An entry of the VALUE table, cut to a whole number; 0 when absent.</summary>
    public int GetValue(int key) => (int)GetFloatValue(key);

    public float GetFloatValue(int key)
    {
        // Timers ask while the lobby is at rest, so this avoids a closure.
        foreach (var row in m_ListOfValueData)
            if (row.INDEX == key)
                return row.VALUE;
        // A missing key and a row whose VALUE is 0 look the same to the caller.
        return 0;
    }

    /// <summary>
    /// Returns a new list of new rows from whichever source was set last, so a caller has to store
    /// the result in its field for lookups to see it.
    /// </summary>
    private List<T> Read<T>(string table) => UtilManager.ParseTable<T>(table, m_Source(table));
}
