/*
 * Builds the bodies for the server functions "user", "inventory" and "mission" and queues them
 * through Send, which merges the reply and then runs the callback, or failure if the call fails.
 * Clearing a tutorial step does more: it reports an app event and passes the gains in the reply to
 * TutorialManager.
 */
namespace Quillmoor.Game;

// The requests about the player: name, tutorial, attendance, missions and the inventory.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Sent without an id, but listed in SpendsOrGrantsByState, so the player is told when no
    /// answer comes and IsFailureTold is true while failure runs.
    /// </summary>
    public void ReqInputName(string name, bool isFirst, Action? callback, Action? failure = null) =>
        Send(
            "user",
            Body(Constants.kAPI_TYPE_USER_INPUT_NAME, ("NAME", name), ("IS_FIRST", isFirst)),
            callback,
            failure
        );

    public void ReqReview(Action? callback, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_REVIEW), callback, failure);

    public void ReqTutorialClear(
        int index,
        Action? callback,
        int? rewardIndex = null,
        int? charIndex = null,
        Action? failure = null
    )
    {
        // A reward index of 0 means the same as none: it becomes null, so no event is reported and
        // Body leaves "REWARD_INDEX" out. A charIndex of 0 is still sent; only null drops its key.
        var reward = rewardIndex == 0 ? null : rewardIndex;
        // Reported as the request is made, before the server has answered.
        if (reward != null)
            EventManager.Instance.AppEvent(EventManager.kEVENT_NAME.TUTORIAL_CLEAR);

        var body = Body(
            Constants.kAPI_TYPE_USER_TUTORIAL_CLEAR,
            ("INDEX", index),
            ("REWARD_INDEX", reward),
            ("CHAR_INDEX", charIndex)
        );
        SendAndRead("user", body, ReadObtainedItems, Cleared, failure);

        // Runs after the merge. The gains are stored first, so the callback can already read them
        // from TutorialManager; a reply without gains leaves the queue stored there as it was.
        void Cleared(Queue<ItemQtyData>? gains)
        {
            if (gains != null)
                TutorialManager.Instance.m_QueueOfObtainReward = gains;
            callback?.Invoke();
        }
    }

    public void ReqTutorialClearAll(int lastIndex, Action? callback, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_TUTORIAL_CLEAR_ALL, ("LAST_INDEX", lastIndex)), callback, failure);

    public void ReqSelectCharacterStory(int charIndex, Action? callback, Action? failure = null) =>
        Send(
            "user",
            Body(Constants.kAPI_TYPE_USER_SELECT_CHARACTER_STORY, ("CHAR_INDEX", charIndex)),
            callback,
            failure
        );

    public void ReqChangeProfile(int index, Action? callback, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_SELECT_PROFILE, ("INDEX", index)), callback, failure);

    /// <summary>Claims today's reward of a board; the server knows the board's index as "TYPE".</summary>
    public void ReqGetAttendanceReward(Action? callback, int attendanceType, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_GET_ATTENDANCE_REWARD, ("TYPE", attendanceType)), callback, failure);

    /// <summary>
    /// Carries an id although its body has only the default keys, whereas ReqOpenStartPackage
    /// relies on the state that it leaves.
    /// </summary>
    public void ReqGetLobbyAds(Action? callback, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_GET_LOBBY_ADS), callback, failure);

    public void ReqOpenStartPackage(Action? callback, Action? failure = null) =>
        Send("user", Body(Constants.kAPI_TYPE_USER_OPEN_START_PACKAGE), callback, failure);

    /// <summary>
    /// The quantity goes out as given, without the lower limit of 1 that ReqPurchase applies, and
    /// "CHAR" is sent even when it is 0.
    /// </summary>
    public void ReqUseItem(ItemData item, int qty, int characterIndex, Action? callback, Action? failure = null) =>
        Send(
            "inventory",
            Body(Constants.kAPI_TYPE_INVENTORY_ITEM_USE, ("INDEX", item.INDEX), ("QTY", qty), ("CHAR", characterIndex)),
            callback,
            failure
        );

    public void ReqMissionReward(
        int missionIndex,
        MissionData.kTAB missionTab,
        Action? callback,
        Action? failure = null
    ) =>
        Send(
            "mission",
            Body(Constants.kAPI_TYPE_MISSION_REWARD, ("INDEX", missionIndex), ("TAB", (int)missionTab)),
            callback,
            failure
        );

    /// <summary>
    /// The tab and the type go out as the numbers of their enums, so renumbering those would change
    /// what the server receives. Like ReqMissionReward it carries an id, so a repeat after a lost
    /// reply can be recognised.
    /// </summary>
    public void ReqTimeMissionReward(MissionData data, int minute, Action? callback, Action? failure = null) =>
        Send(
            "mission",
            Body(
                Constants.kAPI_TYPE_MISSION_REWARD_TIME,
                ("INDEX", data.INDEX),
                ("TAB", (int)data.TAB),
                ("MISSION_TYPE", (int)data.TYPE),
                ("MISSION_VALUE", minute)
            ),
            callback,
            failure
        );
}
