/*
 * Numbers the requests that the game sends to its server, in runs that each start at 1. A number
 * has a meaning only together with the server function it is sent to: NetworkManager sends
 * kAPI_TYPE_USER_GET_ALL to "userAll" and kAPI_TYPE_CHEAT_DROP_ACCOUNT to "cheat", and both are 1.
 * The server has to read the same numbers, so renumbering a run here alone would turn one request
 * into another without a compile error.
 */
namespace Quillmoor.Game;

// The API_TYPE of each request. The numbers start again for each server function.
public static partial class Constants
{
    /// <summary>
    /// ResSignIn sends this as soon as the account is signed in, and ResUserAll merges the reply
    /// before the title hears of success.
    /// </summary>
    public const int kAPI_TYPE_USER_GET_ALL = 1;
    public const int kAPI_TYPE_USER_INPUT_NAME = 2;
    public const int kAPI_TYPE_USER_REVIEW = 3;
    public const int kAPI_TYPE_USER_TUTORIAL_CLEAR = 4;
    public const int kAPI_TYPE_USER_SELECT_CHARACTER_STORY = 5;
    public const int kAPI_TYPE_USER_SELECT_PROFILE = 6;
    public const int kAPI_TYPE_USER_GET_ATTENDANCE_REWARD = 7;
    public const int kAPI_TYPE_USER_GET_LOBBY_ADS = 8;
    public const int kAPI_TYPE_USER_OPEN_START_PACKAGE = 9;
    public const int kAPI_TYPE_USER_TUTORIAL_CLEAR_ALL = 10;

    public const int kAPI_TYPE_REPORT_ENTER = 1;
    public const int kAPI_TYPE_REPORT_CLEAR = 2;
    public const int kAPI_TYPE_REPORT_CHAPTER_REWARD = 3;
    public const int kAPI_TYPE_REPORT_CHAPTER_AUTO = 4;
    public const int kAPI_TYPE_REPORT_CHAPTER_CHARGING = 5;
    public const int kAPI_TYPE_REPORT_COSTUME = 6;
    public const int kAPI_TYPE_REPORT_DOUBLE_CHAPTER_REWARD = 7;
    public const int kAPI_TYPE_REPORT_SAVE_PLACE = 8;

    public const int kAPI_TYPE_STORY_START = 1;
    public const int kAPI_TYPE_STORY_CLEAR = 2;
    public const int kAPI_TYPE_STORY_COSTUME = 3;
    public const int kAPI_TYPE_STORY_SAVE = 4;
    public const int kAPI_TYPE_STORY_RESET = 5;
    public const int kAPI_TYPE_STORY_SPECIAL_OBTAIN = 6;
    public const int kAPI_TYPE_STORY_SELECT_ENDING = 7;
    public const int kAPI_TYPE_STORY_SELECT_REWARD = 8;
    /// <summary>
    /// The V2 requests follow at the end of the run, so the older numbers stay as they are. The
    /// distance is not fixed: START goes from 1 to 9, but SAVE from 4 to 11.
    /// </summary>
    public const int kAPI_TYPE_STORY_START_V2 = 9;
    public const int kAPI_TYPE_STORY_CLEAR_V2 = 10;
    public const int kAPI_TYPE_STORY_SAVE_V2 = 11;
    public const int kAPI_TYPE_STORY_SELECT_REWARD_V2 = 12;

    public const int kAPI_TYPE_ROOM_TOUCH = 1;
    public const int kAPI_TYPE_ROOM_DRESS = 2;
    public const int kAPI_TYPE_ROOM_REDUCTION = 3;

    public const int kAPI_TYPE_SHOP_PURCHASE = 1;

    public const int kAPI_TYPE_MAIL_OPEN = 1;
    public const int kAPI_TYPE_MAIL_OBTAIN = 2;
    public const int kAPI_TYPE_MAIL_DELETE = 3;

    /// <summary>
    /// Starts at 1 again, so it equals kAPI_TYPE_SHOP_PURCHASE; the number alone cannot tell the
    /// two apart.
    /// </summary>
    public const int kAPI_TYPE_SHOP_RESTORE = 1;
    public const int kAPI_TYPE_SHOP_OPEN_CARD_TAB = 2;
    public const int kAPI_TYPE_SHOP_OFFERWALL = 3;
    public const int kAPI_TYPE_SHOP_REWARD_AD = 4;

    public const int kAPI_TYPE_PASS_OBTAIN_ITEM = 1;
    public const int kAPI_TYPE_PASS_UPDATE = 2;
    public const int kAPI_TYPE_PASS_PURCHASE = 3;
    public const int kAPI_TYPE_PASS_LEVELUP = 4;

    public const int kAPI_TYPE_CARD_OBTAIN = 1;
    public const int kAPI_TYPE_CARD_UPGRADE = 2;
    public const int kAPI_TYPE_CARD_GROWTH = 3;
    public const int kAPI_TYPE_CARD_ACTIVATION = 4;
    public const int kAPI_TYPE_CARD_DISPLAY = 5;
    public const int kAPI_TYPE_CARD_REWARD = 6;
    public const int kAPI_TYPE_CARD_GET = 7;

    public const int kAPI_TYPE_MISSION_REWARD = 1;
    public const int kAPI_TYPE_MISSION_REWARD_TIME = 2;

    /// <summary>
    /// Goes out through SendWithoutMerge. When no reply comes, ReqCheatDropAccount reloads the user
    /// to learn whether the deletion took place.
    /// </summary>
    public const int kAPI_TYPE_CHEAT_DROP_ACCOUNT = 1;
    public const int kAPI_TYPE_CHEAT_STORY_DELETE = 2;
    public const int kAPI_TYPE_CHEAT_REPORT_DELETE = 3;
    public const int kAPI_TYPE_CHEAT_GET_ALL_ITEM = 4;
    public const int kAPI_TYPE_CHEAT_GET_ALL_CARD = 5;
    public const int kAPI_TYPE_CHEAT_UPGRADE_ALL_CARD = 6;
    public const int kAPI_TYPE_CHEAT_CHARACTER_STORY = 7;
    public const int kAPI_TYPE_CHEAT_CHAPTER = 8;

    public const int kAPI_TYPE_PVP_REWARD = 1;
    public const int kAPI_TYPE_PVP_RANK_REWARD = 2;
    public const int kAPI_TYPE_PVP_STAY_REWARD = 3;
    public const int kAPI_TYPE_PVP_SCORE_REWARD = 4;
    /// <summary>
    /// Belongs to the PVP run as its number 5, although PVP comes last in its name.
    /// </summary>
    public const int kAPI_TYPE_UPDATE_PVP = 5;
    public const int kAPI_TYPE_PVP_TICKET_CHARGING = 6;
    public const int kAPI_TYPE_PVP_REFRESH = 7;
    public const int kAPI_TYPE_PVP_SCORE_REWARD_V2 = 8;

    public const int kAPI_TYPE_INVENTORY_ITEM_USE = 1;

    public const int kAPI_TYPE_NOTICE_UPLOAD = 1;
    /// <summary>
    /// Starts with a capital K, and C# names are case-sensitive.
    /// </summary>
    public const int KAPI_TYPE_NOTICE_GET = 2;

    public const int kAPI_TYPE_SERVER_MAINTENANCE = 1;
    public const int kAPI_TYPE_SERVER_GET_STATE = 2;
}
