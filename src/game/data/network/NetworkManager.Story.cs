/*
 * Builds the bodies for the server functions "story" and "room" and queues them through the shared
 * senders, which merge the reply before the callback runs. Some methods take the character from
 * the caller, others from the player's data through CurrentCharacter. Clearing a story also reads
 * its card from the reply and passes it to StoryClearManager. Saving a place is the one request
 * here that can skip the queue, when the game is closing.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The requests about stories and the heroines' rooms.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Read while a body is built, not when the queued call is sent, so a later change of character
    /// does not alter a waiting request. It needs the player's data to be loaded.
    /// </summary>
    private static int CurrentCharacter => Data.UserData.STORY.GetCurrentChar();

    /// <summary>
    /// Carries an id from RequestIds, so the same start sent again after a lost reply keeps that
    /// id. ReqStoryClear sends none and counts as applied once by its state.
    /// </summary>
    public void ReqStoryStart(
        int index,
        int payType,
        int charIndex,
        bool isFree,
        Action? callback,
        Action? failure = null
    ) =>
        Send(
            "story",
            Body(
                Constants.kAPI_TYPE_STORY_START_V2,
                ("INDEX", index),
                ("CHARACTER", charIndex),
                ("PAY_TYPE", payType),
                ("IS_FREE", isFree)
            ),
            callback,
            failure
        );

    public void ReqStoryClear(int index, int charIndex, Action? callback, Action? failure = null)
    {
        var body = Body(Constants.kAPI_TYPE_STORY_CLEAR_V2, ("INDEX", index), ("CHARACTER", charIndex));
        // ReadCard also sees a refused reply, since reading comes before the check in
        // ResUpdateUserData; Cleared does not run then and the result is dropped. A "CARD_REWARD"
        // of 12 for a card already in the collection gives (12, true); a missing or non-integer
        // one gives null.
        SendAndRead("story", body, ReadCard, Cleared, failure);

        // Read before the reply is merged, while the collection still tells whether the card is a duplicate.
        static (int Index, bool WasOwned)? ReadCard(JsonNode reply) =>
            int.TryParse(reply.Take("CARD_REWARD")?.ToJsonString(), out var card)
                ? (card, Data.GetUserCard(card) != null)
                : null;

        void Cleared((int Index, bool WasOwned)? card)
        {
            // Queued before the callback, so that whatever the callback opens already finds the
            // card waiting.
            if (card is { } reward)
                StoryClearManager.Instance.EnqueueCardReward(reward.Index, reward.WasOwned);
            callback?.Invoke();
        }
    }

    public void ReqStoryCostume(int charIndex, int bodyIndex, Action? callback, Action? failure = null) =>
        Send(
            "story",
            Body(Constants.kAPI_TYPE_STORY_COSTUME, ("CHARACTER", charIndex), ("BODY", bodyIndex)),
            callback,
            failure
        );

    /// <summary>
    /// Saves the line with that index as the place to continue in a direction; as the game closes, at once and
    /// without callbacks (see <see cref="SendBeforeClosing"/>).
    /// </summary>
    public void ReqStorySave(
        int index,
        int directionIndex,
        Action? callback,
        Action? failure = null,
        bool isClosing = false
    ) =>
        SendOrClose(
            "story",
            Body(Constants.kAPI_TYPE_STORY_SAVE_V2, ("INDEX", index), ("DIRECTION_INDEX", directionIndex)),
            callback,
            failure,
            isClosing
        );

    public void ReqStoryReset(Action? callback, Action? failure = null) =>
        Send("story", Body(Constants.kAPI_TYPE_STORY_RESET, ("CHARACTER", CurrentCharacter)), callback, failure);

    public void ReqStorySpecialObtain(int index, Action? callback, Action? failure = null) =>
        Send(
            "story",
            Body(Constants.kAPI_TYPE_STORY_SPECIAL_OBTAIN, ("INDEX", index), ("CHARACTER", CurrentCharacter)),
            callback,
            failure
        );

    /// <summary>
    /// The direction goes out as "INDEX" here, while ReqStorySave sends it as "DIRECTION_INDEX"
    /// beside the index of a line.
    /// </summary>
    public void ReqStorySelectEnding(int directionIndex, Action? callback, Action? failure = null) =>
        Send(
            "story",
            Body(Constants.kAPI_TYPE_STORY_SELECT_ENDING, ("INDEX", directionIndex), ("CHARACTER", CurrentCharacter)),
            callback,
            failure
        );

    public void ReqRewardSelect(int index, Action? callback, Action? failure = null) =>
        Send("story", Body(Constants.kAPI_TYPE_STORY_SELECT_REWARD_V2, ("INDEX", index)), callback, failure);

    /// <summary>
    /// The "room" calls name the character by "INDEX", where the "story" calls use "CHARACTER".
    /// This one and ReqRoomReduction carry an id; ReqRoomDress does not.
    /// </summary>
    public void ReqRoomTouch(int charIndex, Action? callback, Action? failure = null) =>
        Send("room", Body(Constants.kAPI_TYPE_ROOM_TOUCH, ("INDEX", charIndex)), callback, failure);

    public void ReqRoomDress(int charIndex, int costumeIndex, Action? callback, Action? failure = null) =>
        Send(
            "room",
            Body(Constants.kAPI_TYPE_ROOM_DRESS, ("INDEX", charIndex), ("COSTUME", costumeIndex)),
            callback,
            failure
        );

    public void ReqRoomReduction(int charIndex, bool isAd, Action? callback, Action? failure = null) =>
        Send("room", Body(Constants.kAPI_TYPE_ROOM_REDUCTION, ("INDEX", charIndex), ("AD", isAd)), callback, failure);
}
