/*
 * Names rows of the VALUE table, so that code can ask for a setting by constant instead of by a
 * bare number. Each constant is the key of a row and not the setting stored there: 80000 says
 * where to look, not how much. The keys run from 80000 to 80058 with gaps, such as 80006 and
 * 80007, so a loop over the whole range would ask for keys that have no name here. Changing a
 * number points its users at another row, so it must agree with the table's data.
 */
namespace Quillmoor.Game;

// The keys of the VALUE table.
public static partial class Constants
{
    public const int kVALUE_HEART_CHARGING_MAX_QTY = 80000;
    public const int kVALUE_HEART_CHARGING_SEC = 80001;
    public const int kVALUE_HEART_MAX_QTY = 80002;
    public const int kVALUE_CHARGING_RATE = 80003;
    public const int kVALUE_SUBSTITUTE_IDCARD_QTY = 80004;
    public const int kVALUE_SUBSTITUTE_SEED_QTY = 80005;
    public const int kVALUE_ROOM_TOUCH_OBTAIN_INTIMACY_QTY = 80008;
    public const int kVALUE_ROOM_TOUCH_COOLDOWN = 80009;
    public const int kVALUE_ROOM_TOUCH_MAX_TOUCH_COUNT = 80010;
    public const int kVALUE_ROOM_TOUCH_TOUCH_PLUS_PAY = 80011;
    public const int kVALUE_ROOM_TOUCH_LIMIT_AD = 80012;
    public const int kVALUE_ROOM_PACKAGE_MIN_QTY = 80013;
    public const int kVALUE_ROOM_PACKAGE_MAX_QTY = 80014;
    public const int kVALUE_INTIMACY_MAX_QTY = 80019;
    public const int kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL = 80020;
    /// <summary>
    /// These four follow the order of kCHARACTER: the key is 80019 plus the character's index, so
    /// Char2 (2) gives 80021 and Char5 (5) gives 80024. Player (1) would land on 80020, an
    /// unrelated key.
    /// </summary>
    public const int kVALUE_STARTER_CARD_CHAR2 = 80021;
    public const int kVALUE_STARTER_CARD_CHAR3 = 80022;
    public const int kVALUE_STARTER_CARD_CHAR4 = 80023;
    public const int kVALUE_STARTER_CARD_CHAR5 = 80024;
    /// <summary>
    /// The four ticket keys keep the order of the heart keys 80000 to 80003, each 25 higher.
    /// </summary>
    public const int kVALUE_PVP_TICKET_CHARGING_MAX_QTY = 80025;
    public const int kVALUE_PVP_TICKET_CHARGING_SEC = 80026;
    public const int kVALUE_PVP_TICKET_MAX_QTY = 80027;
    public const int kVALUE_PVP_TICKET_CHARGING_RATE = 80028;
    public const int kVALUE_PVP_REFRESH_START_PAY = 80029;
    public const int kVALUE_PVP_REFRESH_PLUS_PAY = 80030;
    public const int kVALUE_PVP_REFRESH_MAX_COUNT = 80031;
    public const int kVALUE_PVP_TICKET_MAX_ADS_COUNT = 80032;
    public const int kVALUE_HEART_AD_CHARGE_QTY = 80033;
    public const int kVALUE_HEART_AD_MAX_COUNT = 80034;
    public const int kVALUE_USER_MAX_LEVEL = 80035;
    public const int kVALUE_GACHA_REWARD_SSR = 80036;
    public const int kVALUE_REPORT_AUTO_PLAY = 80041;
    public const int kVALUE_LOBBY_ENTER_DATE_LEVEL = 80042;
    public const int kVALUE_LOBBY_ENTER_PVP_LEVEL = 80043;
    public const int kVALUE_MAX_LOBBY_ADS_COUNT = 80044;
    public const int kVALUE_LOBBY_ADS_DIA_REWARD = 80045;
    public const int kVALUE_LOBBY_ADS_HEART_REWARD = 80046;
    public const int kVALUE_LOBBY_ADS_COIN_REWARD = 80047;
    public const int kVALUE_WEEK_LOCAL_PUSH_TIME = 80048;
    public const int kVALUE_GIVE_TAKE_GAUGE_MAX = 80049;
    public const int kVALUE_RESEARCH_BONUS_MAX = 80050;
    /// <summary>
    /// From here to LV60 the key is 80049 plus a tenth of the number in the name: 30 gives 80052.
    /// </summary>
    public const int kVALUE_RESEARCH_BONUS_LV20 = 80051;
    public const int kVALUE_RESEARCH_BONUS_LV30 = 80052;
    public const int kVALUE_RESEARCH_BONUS_LV40 = 80053;
    public const int kVALUE_RESEARCH_BONUS_LV50 = 80054;
    public const int kVALUE_RESEARCH_BONUS_LV60 = 80055;
    public const int kVALUE_REPORT_ENDING_INDEX = 80056;
    public const int kVALUE_OPEN_START_PACKAGE = 80057;
    public const int kVALUE_REVIEW_STAGE_INDEX = 80058;
}
