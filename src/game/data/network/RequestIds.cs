using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Rules;

namespace Quillmoor.Game;

/// <summary>
/// The ids of the requests that spend or grant, which the server applies once each. A tap makes a new id; a request
/// whose reply was lost keeps its id, so that sending the same again, by a retry or another tap, is answered with what
/// the first did instead of being made twice.
/// </summary>
public sealed class RequestIds
{
    private const int MostUnanswered = 16;

    private static readonly Dictionary<string, int[]> AppliedOnce = new()
    {
        ["shop"] =
        [
            Constants.kAPI_TYPE_SHOP_PURCHASE,
            Constants.kAPI_TYPE_SHOP_OFFERWALL,
            Constants.kAPI_TYPE_SHOP_REWARD_AD,
        ],
        ["card"] =
        [
            Constants.kAPI_TYPE_CARD_OBTAIN,
            Constants.kAPI_TYPE_CARD_UPGRADE,
            Constants.kAPI_TYPE_CARD_GROWTH,
            Constants.kAPI_TYPE_CARD_ACTIVATION,
            Constants.kAPI_TYPE_CARD_REWARD,
        ],
        ["pass"] =
        [
            Constants.kAPI_TYPE_PASS_OBTAIN_ITEM,
            Constants.kAPI_TYPE_PASS_UPDATE,
            Constants.kAPI_TYPE_PASS_PURCHASE,
            Constants.kAPI_TYPE_PASS_LEVELUP,
        ],
        ["pvp"] =
        [
            Constants.kAPI_TYPE_PVP_REWARD,
            Constants.kAPI_TYPE_PVP_RANK_REWARD,
            Constants.kAPI_TYPE_PVP_STAY_REWARD,
            Constants.kAPI_TYPE_PVP_SCORE_REWARD,
            Constants.kAPI_TYPE_PVP_TICKET_CHARGING,
            Constants.kAPI_TYPE_PVP_REFRESH,
        ],
        ["mail"] = [Constants.kAPI_TYPE_MAIL_OBTAIN],
        ["mission"] = [Constants.kAPI_TYPE_MISSION_REWARD, Constants.kAPI_TYPE_MISSION_REWARD_TIME],
        ["report"] =
        [
            Constants.kAPI_TYPE_REPORT_CLEAR,
            Constants.kAPI_TYPE_REPORT_CHAPTER_AUTO,
            Constants.kAPI_TYPE_REPORT_CHAPTER_CHARGING,
            Constants.kAPI_TYPE_REPORT_DOUBLE_CHAPTER_REWARD,
        ],
        ["inventory"] = [Constants.kAPI_TYPE_INVENTORY_ITEM_USE],
        ["story"] = [Constants.kAPI_TYPE_STORY_START_V2],
        ["room"] = [Constants.kAPI_TYPE_ROOM_TOUCH, Constants.kAPI_TYPE_ROOM_REDUCTION],
        ["user"] = [Constants.kAPI_TYPE_USER_GET_LOBBY_ADS],
    };

    private readonly List<Request> m_Unanswered = [];

    /// <summary>The id to send the request with; none for a request that neither spends nor grants.</summary>
    public Request? Take(string function, JsonNode? body)
    {
        if (body is not JsonObject keys || !IsAppliedOnce(function, keys))
            return null;

        var asked = AskedFor(function, keys);
        if (m_Unanswered.Find(request => request.Asked == asked) is { } unanswered)
            return unanswered;

        var request = new Request(NewId(), asked);
        m_Unanswered.Add(request);
        if (m_Unanswered.Count > MostUnanswered)
            m_Unanswered.RemoveAt(0);
        return request;
    }

    /// <summary>The server has answered, so the same request again is a new one.</summary>
    public void Answered(Request? request)
    {
        if (request != null)
            m_Unanswered.Remove(request);
    }

    public static string NewId() => Guid.NewGuid().ToString("N");

    // Read and looked for without the framework's generic code for a number, which would be compiled on the frame thread
    // when the first request is made.
    public static bool IsAppliedOnce(string function, JsonObject body)
    {
        if (!AppliedOnce.TryGetValue(function, out var types) || ApiTypeOf(body) is not { } apiType)
            return false;

        foreach (var applied in types)
        {
            if (applied == apiType)
                return true;
        }

        return false;
    }

    /// <summary>The body's "API_TYPE"; null when it has none that is a whole number.</summary>
    public static int? ApiTypeOf(JsonObject body) =>
        body["API_TYPE"] is JsonValue { } type
        && type.GetValueKind() == JsonValueKind.Number
        && int.TryParse(type.ToJsonString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var apiType)
            ? apiType
            : null;

    // The server's rule, so that the game keeps an id for what the server would answer again under it.
    private static string AskedFor(string function, JsonObject body) =>
        SameRequest.Fingerprint(function, body.ToJsonString());

    /// <summary>An id, and what it was made for.</summary>
    public sealed record Request(string Id, string Asked);
}
