namespace Quillmoor.Game;

/// <summary>The fixed numbers and names that the whole game shares.</summary>
public static partial class Constants
{
    /// <summary>The client's version code, which picks its row in the server's version data.</summary>
    public const int kVERSION = 35;

    /// <summary>The reply error for an account that has signed in on another device.</summary>
    public const int kERROR_DUPLICATE_ACCESS = 9000;

    public const int kINDEX_DEFAULT_TUTORIAL_STORY = 4999;

    /// <summary>Stands for the next story while the player must choose an ending.</summary>
    public const int kINDEX_ENDING_SELECT = 9999;

    /// <summary>Stands for the next story once the ending is finished.</summary>
    public const int kINDEX_ENDING_FINISH = 9998;

    /// <summary>Stands for the rank-reward time while the season's reward can be claimed.</summary>
    public const int CAN_GET_RANK_REWARD_VALUE = -1;

    // Prefixes of reply keys, each followed by a number.
    public const string kNAME_DEFUALT_CHAPTER = "CHAPTER_";
    public const string kNAME_DEFUALT_IF = "IF_";
    public const string kNAME_DEFAULT_CHAR = "CHAR_";

    // Preference keys.
    public const string kNAME_KEY_LAST_TIME = "LAST_TIME_V2";
    public const string kNAME_KEY_LAST_CHECK_TIME = "LAST_CHECK_TIME_V2";
    public const string kNAME_KEY_SAVE_HOURS = "COUNT_HOURS_V2";
    public const string kNAME_KEY_SAVE_MINUTE = "COUNT_MINUTE_V2";
    public const string kNAME_KEY_SAVE_MINUTE_OFFSET = "OFFSET_MINUTE_V2";
    public const string kNAME_KEY_POPUP = "POPUP_WATCH";
}
