using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The merge of a reply into the player's data, and the two things that stop it.
public sealed partial class DataManager
{
    private const int MaintenanceTitle = 49908;
    private const int MaintenanceMessage = 49909;
    private const int NextDayTitle = 50460;
    private const int NextDayMessage = 50461;
    private const int ConfirmText = 50000;

    private (string Key, Action<JsonNode> Merge)[] Sections =>
        field ??= [
            ("CHAPTER", ParseToChapterData),
            ("ITEM", ParseToItem),
            ("USED_ITEM", ParseToUsedItem),
            ("MAIL", ParseToMail),
            ("STORY", ParseToStory),
            ("STATE", ParseToState),
            ("TUTORIAL", ParseToTutorial),
            ("SHOP", ParseToShop),
            ("GACHA", ParseToGacha),
            ("ROOM_TOUCH", ParseToRoomTouch),
            ("MISSION", ParseToMission),
            ("PVP", ParseToPVP),
            ("PROFILE", ParseToProfile),
            ("ATTENDANCE", ParseToAttendance),
            ("PURCHASE", ParseToPurchase),
            ("LOBBY_ADS", ParseToLobbyAdsData),
            ("DOUBLE_REWARD_ADS", ParseToDoubleRewardAdsData),
        ];

    /// <summary>
    /// Merges a reply, taking it apart. False when maintenance or a new day kept the server from acting.
    /// </summary>
    public bool ParseToUserData(JsonNode reply)
    {
        var user = m_UserData ??= new UserData();
        if (StopForMaintenance(reply))
            return false;

        var isNewDay = reply.Take("RESET") != null;
        if (isNewDay && !user.IS_REQUIRE_DAY_RESET)
        {
            user.IS_REQUIRE_DAY_RESET = true;
            AnnounceNewDay();
            return false;
        }
        if (isNewDay && !reply.Members().Any())
            return false;

        var previousLevel = user.LEVEL.LV;
        var sections = Array.ConvertAll(Sections, section => (section.Merge, Value: reply.Take(section.Key)));
        reply.Into(user);
        foreach (var (merge, value) in sections)
            if (value != null)
                merge(value);

        ContentManager.Instance.CheckLevelContent(reply.Has("LEVEL"), previousLevel);
        SaveDailyTimeMissionTime();

        // After the restart the title must still find yesterday here, or it skips its new-day reset.
        if (!user.IS_REQUIRE_DAY_RESET)
            Preferences.SaveString(Constants.kNAME_KEY_LAST_TIME, $"{Now}");
        return true;
    }

    /// <summary>Turns the new totals of "OBTAIN_ITEM" into gains, so it must run before the reply is merged.</summary>
    public Queue<ItemQtyData>? ParseToObtainItem(JsonNode? totals)
    {
        if (totals == null)
            return null;

        var gains = new Queue<ItemQtyData>();
        foreach (var (code, child) in totals.Keyed())
        {
            var item = RecordMapper.Read<ItemQtyData>(child);
            item.QTY -= GetItemQty(code);
            item.WAS_OWNED = GetUserCard(code) != null;
            gains.Enqueue(item);
        }
        return gains;
    }

    public List<LobbyNoticeData>? ParseToLobbyNotice(JsonNode? notices) =>
        notices?.Keyed().Select(notice => notice.Child.Into(new LobbyNoticeData { INDEX = notice.Key })).ToList();

    /// <summary>Whether the reply announces maintenance; if so, a popup that closes the game is shown.</summary>
    internal static bool StopForMaintenance(JsonNode? reply)
    {
        if (reply.Take("SERVER_STATE") is not { } window)
            return false;

        var (start, end) = (window.Long("STDT").ParseToGMTTime(), window.Long("EDDT").ParseToGMTTime());
        MainPopupManager.Instance.ShowConfirmPopup(
            MaintenanceTitle,
            Wording.Of(MaintenanceMessage, Dates.DayAndTime(start), Dates.DayAndTime(end)),
            ConfirmText,
            UtilManager.Instance.KillApp,
            isDontEscapeEvent: true
        );
        return true;
    }

    private static void AnnounceNewDay()
    {
        if (StoryManager.Instance.CanSavePlace)
            StoryManager.Instance.SavePlace(ShowPopup, ShowPopup);
        else
            ShowPopup();

        static void ShowPopup() =>
            MainPopupManager.Instance.ShowNextDayPopup(NextDayTitle, NextDayMessage, ConfirmText);
    }
}
