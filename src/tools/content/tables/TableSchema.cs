/*
 * Declares which tables exist, the record type that each row follows and the field that identifies
 * a row. TableRecipe walks this list to choose the assets that it writes, so rows gathered under a
 * name that is missing here end up in none of its assets. The names are compared with file and
 * folder names by exact case: tables/shop.json does not feed SHOP.
 */
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>A table that the client reads: its name, its row record, and the field that tells rows apart, if any.</summary>
public sealed record TableSchema(string Name, Type Record, string? Key = "INDEX")
{
    /// <summary>
    /// Key falls back to INDEX when an entry leaves it out, and null states that no field tells the
    /// rows apart, as for CHAPTER_TIP. Other keys use nameof where the record has the field, so
    /// renaming that field without updating the entry fails to compile. Record does not identify a
    /// table: PVP_RANK_REWARD and PVP_STAY_REWARD share one type. SELECT has to stay listed,
    /// because the choices of screenplays are grouped under that name.
    /// </summary>
    public static readonly IReadOnlyList<TableSchema> All =
    [
        new("AI", typeof(PVPAIData)),
        new("ATTENDANCE", typeof(AttendanceData)),
        new("BACKGROUND", typeof(BackGroundData)),
        new("BANNER", typeof(BannerData)),
        new("CARD_FAVOR", typeof(CardFavorData)),
        new("CARD_GACHA_LIST", typeof(CardGachaListData)),
        new("CARD_INFO", typeof(CardData)),
        new("CARD_LEVELUP", typeof(CardLevelData)),
        new("CARD_PROB", typeof(CardGachaData)),
        new("CARD_REWARD", typeof(CardRewardData)),
        new("CHAPTER", typeof(ChapterData)),
        new("CHAPTER_TIP", typeof(ChapterTipData), Key: null),
        new("CHOICE", typeof(ChoiceData)),
        new("DIRECTION_SEQ", typeof(DirectionData)),
        new("EPISODE", typeof(EpisodeData)),
        new("HEART_CHARGE", typeof(HeartChargeData), nameof(HeartChargeData.COUNT)),
        new("HELP", typeof(HelpData), nameof(HelpData.TYPE)),
        new("ITEM", typeof(ItemData)),
        new("LEVEL", typeof(LevelData), nameof(LevelData.LV)),
        new("LOADING", typeof(LoadingData)),
        new("MISSION", typeof(MissionData)),
        new("MISSION_INTIMACY", typeof(IntimacyData)),
        new("PASS", typeof(PassData)),
        new("POPUP", typeof(PopupData)),
        new("PROFILE", typeof(ProfileData)),
        new("PVP_INFO", typeof(PVPInfoData)),
        new("PVP_RANK_INFO", typeof(PVPRankInfoData)),
        new("PVP_RANK_REWARD", typeof(PVPRankRewardData)),
        new("PVP_REWARD", typeof(PVPRewardData)),
        new("PVP_STAY_REWARD", typeof(PVPRankRewardData)),
        new("REPORT", typeof(ReportData)),
        new("ROOM", typeof(RoomData)),
        new("SELECT", typeof(VNSelectData)),
        new("SHOP", typeof(ShopData)),
        new("STAGE_REWARD", typeof(StageRewardData)),
        new("STAGE_SEQ", typeof(StageData)),
        new("TUTORIAL", typeof(TutorialData), Key: null),
        new("TUTORIAL_REWARD", typeof(TutorialRewardData), nameof(TutorialRewardData.REWARD_INDEX)),
        new("VALUE", typeof(ValueData)),
    ];
}
