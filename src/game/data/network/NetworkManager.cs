using System.Collections;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>
/// The client of the game server: one call at a time, in order. A request builder runs its callback once the reply is
/// merged, and otherwise its optional <c>failure</c>: after a transport error, a refusal, maintenance or a new day.
/// </summary>
public sealed partial class NetworkManager : SingletonGameObject<NetworkManager>
{
    public const string Platform = "AOS";

    // Keeps a screen that retries for ever from spinning.
    private static readonly Wait PauseAfterFailure = Wait.Seconds(0.5f);

    // The longest a closing window waits for the server.
    private static readonly TimeSpan ClosingWait = TimeSpan.FromSeconds(1);

    private readonly Queue<Action> m_Queue = new();
    private readonly RequestIds m_RequestIds = new();
    private CloudFunctions? m_FirebaseFunctions;
    private bool m_IsNetworking;
    private bool m_IsFailureTold;

    public CloudFunctions FunctionsInstance => m_FirebaseFunctions ??= new CloudFunctions(ServerSettings.Current);

    private static DataManager Data => DataManager.Instance;

    /// <summary>Whether a call is queued or in flight.</summary>
    public bool GetWorkingNetwork() => m_IsNetworking || m_Queue.Count > 0;

    /// <summary>
    /// Whether the player has been told already why the call being handled failed, so that a screen's own word on the
    /// failure would only repeat it.
    /// </summary>
    public bool IsFailureTold => m_IsFailureTold;

    /// <summary>
    /// The server's time now, in epoch ms; the device's clock counts only until the server has told its own.
    /// </summary>
    public long GetCurrentTime() =>
        Data.HasServerData
            ? Data.ServerDT + (long)Math.Round(GameManager.Instance.GetTick() * 1000.0)
            : Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The same moment on the local wall clock, read as if that were UTC.</summary>
    public long GetLocalCurrentTime() => GetCurrentTime().ParseToGMTTime().ParseToLocalEpoch();

    /// <summary>Queues a call; the callback gets the reply, or null and true after a transport error.</summary>
    public void Request(string function, JsonNode? node, Action<JsonNode?, bool> callback)
    {
        var answer = Stage.Input.Clicks.IsClicking ? AnsweringClick(callback) : callback;
        m_Queue.Enqueue(() => Run(RequestFunction(function, node, answer)));
        HoldClicksUntilSettled();
        OnUpdate();
    }

    public void RequestUpdate(JsonNode node, Action<JsonNode?, bool, Action?, bool> callback, Action? endCallback) =>
        Request("onUpdateUserDataV2", node, (reply, isError) => callback(reply, isError, endCallback, true));

    /// <summary>A body with the keys that every operation sends.</summary>
    public JsonObject GetDefaultNode(int apiType)
    {
        var body = MakeChildNode("UUID", FirebaseManager.Instance.GetUUID());
        body["LOCAL_DT"] = $"{GetLocalCurrentTime()}";
        body["API_TYPE"] = apiType;
        body["SERVER_VERSION"] = Data.HasServerData ? Data.ServerData.VERSION?.SERVER_VERSION : null;
        body["PLATFORM"] = Platform;
        if (Data.HasUserData)
            body["DT"] = $"{Data.UserData.DT}";
        return body;
    }

    public JsonObject MakeChildNode(string key, JsonNode? value) => AddChildNode([], key, value);

    public JsonObject AddChildNode(JsonObject node, string key, JsonNode? value)
    {
        node[key] = value;
        return node;
    }

    protected override void OnUpdate()
    {
        if (m_IsNetworking || !m_Queue.TryDequeue(out var start))
            return;

        m_IsNetworking = true;
        start();
    }

    private IEnumerator RequestFunction(string function, JsonNode? node, Action<JsonNode?, bool> callback)
    {
        GameManager.Instance.Show<UIBaseNetworkProgress>();
        var request = m_RequestIds.Take(function, node);
        var call = FunctionsInstance.Prepare(function, node, request?.Id);
        yield return call.Send();

        var json = call.Error == null ? JsonText.Read($"The reply of {function}", call.Text, reply => reply) : null;
        var isError = json is not JsonObject;
        if (!isError)
            m_RequestIds.Answered(request);
        else
        {
            Log.Warning($"The call of {function} failed: {call.Error ?? "its reply is not a JSON object"}");
            yield return PauseAfterFailure;
        }

        try
        {
            GameManager.Instance.Hide<UIBaseNetworkProgress>();
            // The same call that spends or grants is applied once, by its id or by the state that it leaves: whatever
            // became of this one, nothing is lost and trying again is safe, which the player is told beside the tap.
            m_IsFailureTold = isError && SpendsOrGrants(function, node, request);
            if (m_IsFailureTold)
                UINoAnswer.Say(Stage.Input.Clicks.LastAt);
            callback(isError ? null : json, isError);
        }
        catch (Exception exception)
        {
            Log.Error($"Handling the reply of {function} failed", exception);
        }
        m_IsFailureTold = false;
        m_IsNetworking = false;
    }
}
