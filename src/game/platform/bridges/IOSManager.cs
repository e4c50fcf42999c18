namespace Quillmoor.Game;

/// <summary>How a sign-in with the device's account ended: with an identity token, or with an error.</summary>
public readonly record struct AppleSignInResult(string IdentityToken, string? Error)
{
    // Keeps the token out of any log line.
    public override string ToString() => Error ?? "Signed in";
}

/// <summary>The bridge to the iOS plug-in, with one pending callback for each kind of answer.</summary>
public sealed class IOSManager : SingletonGameObject<IOSManager>
{
    public const int kTRACKING_AUTHORIZED = 3;

    private Action<string>? m_SignInCallback;
    private Action<bool>? m_ResultCallback;
    private Action<int>? m_AppTrackingCallback;

    private static INativeObject Plugin => INativeBridge.Current.FindClass(INativeBridge.IOSPluginClass);

    /// <summary>Asks for the app-tracking state.</summary>
    public void Initialization(Action<int> callback) => AppTrackingSetting(callback);

    public void AppTrackingSetting(Action<int> resultCallback)
    {
        m_AppTrackingCallback = resultCallback;
        Plugin.Send("AppTracking", [], ReceiveAppTracking);
    }

    public void ReceiveAppTracking(string state)
    {
        if (int.TryParse(state, out var value))
            Callback.RunOnce(ref m_AppTrackingCallback, value);
    }

    public void ReqSignInWithGameCenter(Action<string> callback)
    {
        m_SignInCallback = callback;
        Plugin.Send("SignInWithGameCenter", [], ResGameCenter);
    }

    public void ResGameCenter(string uuid) => Callback.RunOnce(ref m_SignInCallback, uuid);

    public void ReqSignInWithApple(Action<string> callback)
    {
        m_SignInCallback = callback;
        var providers = ISignInProviders.Current;
        providers.Authenticate(
            SignInProvider.Apple,
            isAccepted => ResApple(new(providers.GetToken(SignInProvider.Apple), isAccepted ? null : "Cancelled"))
        );
    }

    public void ResApple(AppleSignInResult result) =>
        Callback.RunOnce(ref m_SignInCallback, result.Error == null ? result.IdentityToken : "");

    public void ReqShareWithFacebook(Action<bool> resultCallback, string message, string hashTag, Picture? picture)
    {
        m_ResultCallback = resultCallback;
        Plugin.Send("Share", [message, hashTag, picture], ReceiveResult);
    }

    public void ReceiveResult(string? error) => Callback.RunOnce(ref m_ResultCallback, string.IsNullOrEmpty(error));

    // The rest means something only on iOS; elsewhere reminders go through the PushManager.
    public void InitNotificationPermissionGranted() { }

    public bool IsNotificationPermissionGranted() => false;

    public void RegistLocalPush(int uid, string title, string content, long addSec) { }

    public void UnregistLocalPush(int uid) { }

    public void ReqSignOutWithGameCenter() { }

    public string GetNonce() => "";

    public string GetIOSVersion() => "";
}
