/*
 * Fetches the server data, the notices and the maintenance states, and uploads changes to the last
 * two. These go through SendWithoutMerge, which hands the reply to a reader given here;
 * ReqSetUserDT alone uses SendAndRead. Fetching and uploading share one sender for notices and
 * another for states, so both ways parse the reply alike.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// The requests about the server itself: its data, notices and maintenance.
public sealed partial class NetworkManager
{
    private const int SetUserTimeApiType = 98;

    /// <summary>Fetches the server data and sets the clock by it; the callback is told whether that failed.</summary>
    public void ReqGetServerData(Action<bool> callback)
    {
        // Success and failure end in the same callback, and true means failure.
        SendWithoutMerge("onGetServerData", null, Store, () => callback(true));

        void Store(JsonNode reply)
        {
            // SetServerData replaces the whole record without going through the ServerDT setter,
            // so the ticks must be cleared here. The callback comes last, when the new data can be
            // read.
            GameManager.Instance.ClearTick();
            Data.SetServerData(reply);
            callback(false);
        }
    }

    public void ReqSetUserDT(Action? failure = null)
    {
        SendAndRead("cheat", Body(SetUserTimeApiType), StoreTime, null, failure);

        // Keeps the old time when DT is absent or not a number.
        static long StoreTime(JsonNode reply) => Data.UserData.DT = reply.Take("DT").Scalar<long>() ?? Data.UserData.DT;
    }

    /// <summary>Fetches the text notices of a language, by default the current one.</summary>
    public void ReqGetNotice(string? language, Action<List<LobbyNoticeData>?>? callback, Action? failure = null)
    {
        var name = string.IsNullOrEmpty(language) ? LocalizationSettings.Instance.GetCurrentLanguage() : language;
        SendForNotices(Body(Constants.KAPI_TYPE_NOTICE_GET, ("LANGUAGE", name)), callback, failure);
    }

    /// <summary>
    /// A JsonNode can have only one parent, so the contents are cloned into the body; the caller's
    /// object stays free for another use.
    /// </summary>
    public void ReqPatchNoticeUploader(
        JsonObject json,
        string language,
        Action<List<LobbyNoticeData>?>? callback,
        Action? failure = null
    ) =>
        SendForNotices(
            Body(Constants.kAPI_TYPE_NOTICE_UPLOAD, ("CONTENTS", json.DeepClone()), ("LANGUAGE", language)),
            callback,
            failure
        );

    public void ReqGetServerState(Action<List<ServerStateData>>? callback, Action? failure = null) =>
        SendForStates(Body(Constants.kAPI_TYPE_SERVER_GET_STATE), callback, failure);

    /// <summary>
    /// Clones its object for the same reason as ReqPatchNoticeUploader.
    /// </summary>
    public void ReqSetServerMaintenance(
        JsonObject json,
        Action<List<ServerStateData>>? callback,
        Action? failure = null
    ) => SendForStates(Body(Constants.kAPI_TYPE_SERVER_MAINTENANCE, ("SERVER", json.DeepClone())), callback, failure);

    /// <summary>
    /// With a null callback the argument isn't evaluated either, so the notices are not parsed.
    /// </summary>
    private void SendForNotices(JsonObject body, Action<List<LobbyNoticeData>?>? callback, Action? failure) =>
        SendWithoutMerge(
            "notice",
            body,
            reply => callback?.Invoke(Data.ParseToLobbyNotice(reply.Take("NOTICE"))),
            failure
        );

    /// <summary>
    /// The callback gets an empty list both when nothing is closed and when the reply lacks a
    /// platform's state, so it can't tell these apart.
    /// </summary>
    private void SendForStates(JsonObject body, Action<List<ServerStateData>>? callback, Action? failure) =>
        SendWithoutMerge("serverState", body, reply => callback?.Invoke(Data.ParseToServerState(reply)), failure);
}
