/*
 * Sends the requests about story stages, reports and chapters, which all go to the "report"
 * function and differ by API type and fields. Send serves those whose callback needs no data.
 * Where the caller wants the drops, SendAndRead gets a reader that takes OBTAIN_REWARD out of the
 * reply and turns it into the callback's argument. Saving a place goes through SendOrClose, which
 * is also told whether the game is closing.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The requests about chapters and reports.
public sealed partial class NetworkManager
{
    public void ReqReportEnter(int index, Action? callback, Action? failure = null) =>
        Send("report", Body(Constants.kAPI_TYPE_REPORT_ENTER, ("INDEX", index)), callback, failure);

    /// <summary>Saves the line with that index as the place to go on from in the story stage in progress.</summary>
    public void ReqReportSave(int index, int line, Action? callback, Action? failure = null, bool isClosing = false) =>
        SendOrClose(
            "report",
            Body(Constants.kAPI_TYPE_REPORT_SAVE_PLACE, ("INDEX", index), ("LINE", line)),
            callback,
            failure,
            isClosing
        );

    /// <summary>Clears a story stage.</summary>
    public void ReqReportClear(int index, Action? callback, Action? failure = null) =>
        Send("report", Body(Constants.kAPI_TYPE_REPORT_CLEAR, ("INDEX", index)), callback, failure);

    /// <summary>Hands in a report; the callback gets what it dropped.</summary>
    public void ReqReportClear(
        int index,
        (int Score, int Star) clearData,
        List<int>? cardIndices,
        Action<List<ItemQtyData>>? callback,
        Action? failure = null
    )
    {
        // Has the same API type as the overload for story stages; SCORE, STAR and CARD_INDICES are
        // what set a report apart.
        var body = Body(
            Constants.kAPI_TYPE_REPORT_CLEAR,
            ("INDEX", index),
            ("SCORE", clearData.Score),
            ("STAR", clearData.Star),
            ("CARD_INDICES", ObjectOf(cardIndices))
        );
        // Passes isTopbarUpdate as false, whereas ReqChapterAuto reads its drops from the same key
        // but keeps the default.
        SendAndRead("report", body, ReadDrops, callback, failure, isTopbarUpdate: false);

        static List<ItemQtyData> ReadDrops(JsonNode reply) =>
            RecordMapper.ReadList<ItemQtyData>(reply.Take("OBTAIN_REWARD"));
    }

    /// <summary>
    /// ParseToRewardData keeps chests by chapter and then by number, so it takes both numbers to
    /// name one.
    /// </summary>
    public void ReqChapterReward(int num, int ifNum, Action? callback, Action? failure = null) =>
        Send(
            "report",
            Body(Constants.kAPI_TYPE_REPORT_CHAPTER_REWARD, ("CHAPTER", num), ("IF_NUMBER", ifNum)),
            callback,
            failure,
            isTopbarUpdate: false
        );

    /// <summary>Replays a report several times; the callback gets the drops of each round.</summary>
    public void ReqChapterAuto(
        int index,
        int count,
        Action<Queue<List<IndexQtyData>>>? callback,
        Action? failure = null
    )
    {
        // The count is part of the body, so all the rounds cost a single call.
        var body = Body(Constants.kAPI_TYPE_REPORT_CHAPTER_AUTO, ("INDEX", index), ("COUNT", count));
        // The queue keeps the order of the reply, so the first round is the first to be dequeued.
        // A null round is skipped.
        SendAndRead(
            "report",
            body,
            reply => new(reply.Take("OBTAIN_REWARD").Values().Select(Round)),
            callback,
            failure
        );

        // Mapped by hand because the code arrives as ITEM_CODE but is kept as INDEX: {"ITEM_CODE":
        // 5, "QTY": 2} becomes INDEX 5 with QTY 2. An absent number becomes 0.
        static List<IndexQtyData> Round(JsonNode drops) =>
            [
                .. drops
                    .Values()
                    .Select(drop => new IndexQtyData { INDEX = drop.Int("ITEM_CODE"), QTY = drop.Int("QTY") }),
            ];
    }

    public void ReqChapterCharging(bool isAD, Action? callback, Action? failure = null) =>
        Send("report", Body(Constants.kAPI_TYPE_REPORT_CHAPTER_CHARGING, ("IS_AD", isAD)), callback, failure);

    public void ReqChapterCostume(int charIndex, int bodyIndex, Action? callback, Action? failure = null) =>
        Send(
            "report",
            Body(Constants.kAPI_TYPE_REPORT_COSTUME, ("CHARACTER", charIndex), ("BODY", bodyIndex)),
            callback,
            failure
        );

    /// <summary>
    /// The request goes out whatever ObjectOf makes of the dictionary, unlike ReqClearInvalidMail,
    /// which sends nothing when it gets null.
    /// </summary>
    public void ReqDobuleChapterReward(Dictionary<int, int>? rewardDict, Action? callback, Action? failure = null)
    {
        var items = ObjectOf(rewardDict);
        Send(
            "report",
            Body(Constants.kAPI_TYPE_REPORT_DOUBLE_CHAPTER_REWARD, ("DOUBLE_ITEM", items)),
            callback,
            failure
        );
    }
}
