using System.Net;

namespace Quillmoor.Game;

public sealed partial class UtilManager
{
    private const string kANDROID_API_LEVEL_CLASS = "android/os/Build$VERSION";
    private const string kANDROID_API_LEVEL_CLASS_FIELD_NAME = "SDK_INT";
    private const string kANDROID_API_LEVEL_CLASS_FIELD_SIG = "I";
    private const string kMAIL_RULE = "-------------------------------------";

    private Action? m_OpenURLCallback;

    public string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    private static IDevice Device => Stage.Current.Get<IDevice>();

    /// <summary>Opens a web address; the callback runs when the player is back, or at once if it is refused.</summary>
    public void OpenURL(string? path, Action? resumeCallback = null)
    {
        m_OpenURLCallback = resumeCallback;
        GameManager.OnApplicationFocusEvent -= OnFocusAfterOpenURL;
        if (resumeCallback != null)
            GameManager.OnApplicationFocusEvent += OnFocusAfterOpenURL;

        if (!Device.OpenAddress(path))
            OnFocusAfterOpenURL(true);
    }

    /// <summary>Opens a mail to support that starts with what they need to find the player's account.</summary>
    public void SendToMail(
        string emailAddress,
        string subject,
        string body,
        string uuid,
        string loginType,
        int bundleVer = 0
    )
    {
        string[] lines =
        [
            "",
            kMAIL_RULE,
            $"ID : {uuid}",
            $"DEVICE MODEL : {Device.Model}",
            $"VERSION : {Device.AppVersion}",
            $"BUNDLE VERSION : {bundleVer}",
            $"PLATFORM : {Device.PlatformName}",
            $"LOGIN : {loginType}",
            kMAIL_RULE,
            body,
        ];
        var text = string.Join("<br>\n", lines);
        Device.OpenMail($"mailto:{emailAddress}?subject={EscapeURL(subject)}&body={EscapeURL(text)}");
    }

    public string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void KillApp() => Device.Quit();

    public void Vibrator() => Device.Vibrate();

    public void ScreenShot()
    {
        var name = $"{(long)Clock.UtcNow.TimeOfDay.TotalMilliseconds}.png";
        var path = Path.Combine(Device.DataFolder, "screenshots", name);
        Files.Try("save the screenshot", () => Files.WriteWhole(path, Stage.Current.CapturePng()));
    }

    public int GetAndoridAPILevel() =>
        INativeFields.Current.GetStaticInt(
            kANDROID_API_LEVEL_CLASS,
            kANDROID_API_LEVEL_CLASS_FIELD_NAME,
            kANDROID_API_LEVEL_CLASS_FIELD_SIG
        );

    private void OnFocusAfterOpenURL(bool hasFocus)
    {
        if (!hasFocus)
            return;

        GameManager.OnApplicationFocusEvent -= OnFocusAfterOpenURL;
        var callback = m_OpenURLCallback;
        m_OpenURLCallback = null;
        callback?.Invoke();
    }
}
