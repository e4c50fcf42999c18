namespace Quillmoor.Game;

/// <summary>A social app event that waits for its turn; <paramref name="VALUE"/> is summed by the service.</summary>
public sealed record FacebookLogData(string NAME, float VALUE, Dictionary<string, object> PARAMS);

/// <summary>Signs in to the social network, and sends it app events at a steady pace.</summary>
public sealed class FacebookManager : SingletonGameObject<FacebookManager>
{
    private const float kLOG_INTERVAL_SEC = 1.2f;

    private readonly PacedQueue<FacebookLogData> m_QueueOfLog = new(kLOG_INTERVAL_SEC, log => Network.LogEvent(log));
    private string m_AppID = "";

    public bool IsInitialized => Network.IsInitialized;

    private static ISocialNetwork Network => ISocialNetwork.Current;

    public void Initialization(string appId)
    {
        m_AppID = appId;
        if (!IsInitialized)
            Network.Initialize(m_AppID, Network.ActivateApp);
    }

    /// <summary>Events from before the service is initialised are dropped.</summary>
    public void LogAppEvent(string eventName, float value, Dictionary<string, object>? parameters, bool isImmediate)
    {
        if (IsInitialized)
            m_QueueOfLog.Add(new FacebookLogData(eventName, value, parameters ?? []), isImmediate);
    }

    public void LogAppEvent(Enum eventName, float value, Dictionary<string, object>? parameters, bool isImmediate) =>
        LogAppEvent(eventName.ToString(), value, parameters, isImmediate);

    /// <summary>Gives the access token, or an empty one when the sign-in was cancelled or failed.</summary>
    public void Authenticate(Action<string> tokenCallback) =>
        CheckAuthenticate(isSuccess => tokenCallback(isSuccess ? GetToken() : ""));

    public void CheckAuthenticate(Action<bool> callback)
    {
        if (!IsInitialized)
            Network.Initialize(m_AppID, () => Initialize(callback));
        else if (HasToken())
            callback(true);
        else
            Initialize(callback);
    }

    /// <summary>Logs in; true unless the service reports an error.</summary>
    public void Initialize(Action<bool> callback)
    {
        if (!IsInitialized)
        {
            callback(false);
            return;
        }

        Network.ActivateApp();
        Network.LogIn(["public_profile", "email"], error => callback(string.IsNullOrEmpty(error)));
    }

    public string GetToken() => Network.Token;

    public bool HasToken() => GetToken() != "";

    public void SignOut()
    {
        if (HasToken())
            Network.LogOut();
    }

    public void OpenURL(Action? callback) =>
        UtilManager.Instance.OpenURL(PlatformSetting.Address(PlatformSetting.Instance.m_SocialPage), callback);

    public override void DisposeObject() => m_QueueOfLog.Clear();

    protected override void OnUpdate() => m_QueueOfLog.Step();
}
