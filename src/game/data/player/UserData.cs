using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>The client's copy of the player's state. Field names are the server's keys; times are epoch ms.</summary>
public sealed class UserData
{
    public long ACTIVE_DT;
    public long CRDT;

    /// <summary>The server time of this copy, by which the server tells that a new day has begun.</summary>
    public long DT;
    public long REVIEW;
    public long OPEN_START_PACKAGE;
    public List<ItemQtyData> ITEM = [];
    public List<ItemQtyData> USED_ITEM = [];

    /// <summary>Null until the player has chosen one.</summary>
    public string? NAME;
    public List<MailData> MAIL = [];
    public UserChapterData CHAPTER = new();
    public UserStoryData STORY = new();
    public UserLevelData LEVEL = new();
    public List<UserStateData> STATE = [];
    public UserPassTypeData PASS = new();
    public List<IndexTimeData> TUTORIAL = [];
    public UserShopData SHOP = new();
    public List<UserCardData> CARD = [];
    public UserGachaData GACHA = new();
    public List<UserRoomTouchData> ROOM_TOUCH = [];
    public UserMissionTabData MISSION = new();
    public UserProfileData PROFILE = new();
    public UserPVPData PVP = new();
    public UserLobbyAdsData LOBBY_ADS = new();
    public UserDoubleRewardAdsData DOUBLE_REWARD_ADS = new();
    public List<UserAttendanceData> ATTENDANCE = [];
    public List<IndexDtListData> PURCHASE = [];
    public bool IS_DO_NOT_SELL;

    /// <summary>A reply has announced the new day, and the restart is under way.</summary>
    [JsonIgnore]
    public bool IS_REQUIRE_DAY_RESET;
}
