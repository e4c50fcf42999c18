namespace Quillmoor.Game;

/// <summary>The tags by which the framework finds its root objects.</summary>
public enum kTAG
{
    Untagged = 0,
    UIRoot = 1,
    MainCamera = 2,
    AudioSourceForBGM = 3,
    AudioSourceForEffect = 4,
    AudioSourceForStoryEffect = 5,
    AudioSourceForVoice = 6,
    Initialization = 7,
    Tutorial = 8,
    DefaultTouchArea = 9,
    MainPanel = 10,
}

/// <summary>The downloadable bundles; a member's name is also its folder in asset paths.</summary>
public enum kBUNDLE
{
    Atlas = 0,
    Scripts = 1,
    StoryScripts = 2,
    Banner = 3,
    BG = 4,
    Card = 5,
    Character = 6,
    Illust = 7,
    Lobby = 8,
    ScreenEffect = 9,
    BGM = 10,
    SFX = 11,
    Voice = 12,
    Spine = 13,
    Gacha = 14,
    UIBG = 15,
    UICharacter = 16,
    UIProfile = 17,
    Materials = 18,
}

/// <summary>The item codes that the game refers to by name.</summary>
public enum kITEM
{
    CASH = 100,
    DIA = 101,
    COIN = 102,
    HEART = 103,
    IDCARD = 104,
    SEED = 105,
    SAMPLE = 106,
    SAMPLE_BUBBLE = 107,
    PVP_SCORE = 110,
    PVP_TICKET = 111,
    NAME_CHANGE_COUPON = 153,
    GIVE_TAKE_ITEM = 503,
    GIVE_ITEM = 504,
    TAKE_ITEM = 505,
    AdRemove = 1000,
}

/// <summary>Character indices: the player and the four heroines.</summary>
public enum kCHARACTER
{
    Player = 1,
    Char2 = 2,
    Char3 = 3,
    Char4 = 4,
    Char5 = 5,
}

/// <summary>The auto-advance speed of the story reader.</summary>
public enum kAUTO
{
    None = 0,
    Fast = 1,
    Fast2x = 2,
}

/// <summary>A report's grade, which is also its number of stars.</summary>
public enum kSTAR_CLEAR
{
    F = 0,
    C = 1,
    B = 2,
    A = 3,
}

/// <summary>The PVP rank tiers.</summary>
public enum kPVP_RANK_TYPE
{
    None = 0,
    Gold = 1,
    Silver = 2,
    Bronz = 3,
    Fourth = 4,
    Fifth = 5,
    Sixth = 6,
    Etc = 7,
}

/// <summary>The two popup animations.</summary>
public enum kPOPUP_ANIMATION
{
    ShowPopup = 0,
    HidePopup = 1,
}

/// <summary>The two offerwalls.</summary>
public enum kOFFERWALL_TYPE
{
    TAPJOY = 1,
    VEMBLE = 2,
}

/// <summary>Whether an action is a payment.</summary>
public enum kACTION
{
    None = 0,
    Payment = 1,
}

/// <summary>Episode illustration kinds.</summary>
public enum kEPISODE_ILLUST
{
    Temp = 100,
}

/// <summary>Object layers; the tutorial moves its highlighted target into its own.</summary>
public enum kLayer
{
    Tutorial = 9,
}
