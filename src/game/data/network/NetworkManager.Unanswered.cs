using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// A call that spends or grants and ends without an answer is told of here, for every screen alike.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The calls that spend or grant which the server applies once by the state that they leave, and so send no id:
    /// a new name, the tutorial's gifts and the skip of its rest, a day's attendance, the starter kit, entering a stage, a
    /// chapter's chest, a part's special and its end, and the tutorial's card. The others are those of
    /// <see cref="RequestIds"/>.
    /// </summary>
    public static readonly IReadOnlyList<(string Function, int ApiType)> SpendsOrGrantsByState =
    [
        ("user", Constants.kAPI_TYPE_USER_INPUT_NAME),
        ("user", Constants.kAPI_TYPE_USER_TUTORIAL_CLEAR),
        ("user", Constants.kAPI_TYPE_USER_TUTORIAL_CLEAR_ALL),
        ("user", Constants.kAPI_TYPE_USER_GET_ATTENDANCE_REWARD),
        ("user", Constants.kAPI_TYPE_USER_OPEN_START_PACKAGE),
        ("report", Constants.kAPI_TYPE_REPORT_ENTER),
        ("report", Constants.kAPI_TYPE_REPORT_CHAPTER_REWARD),
        ("story", Constants.kAPI_TYPE_STORY_SPECIAL_OBTAIN),
        ("story", Constants.kAPI_TYPE_STORY_CLEAR_V2),
        ("card", Constants.kAPI_TYPE_CARD_GET),
    ];

    /// <summary>Whether a call spends or grants: it carries an id, or the server applies it once by its state.</summary>
    private static bool SpendsOrGrants(string function, JsonNode? body, RequestIds.Request? request)
    {
        if (request != null)
            return true;
        if (body is not JsonObject keys || RequestIds.ApiTypeOf(keys) is not { } apiType)
            return false;

        foreach (var (spending, type) in SpendsOrGrantsByState)
        {
            if (spending == function && type == apiType)
                return true;
        }

        return false;
    }
}
