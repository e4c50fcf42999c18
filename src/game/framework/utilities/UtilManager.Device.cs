using System.Net;

namespace Quillmoor.Game;

public sealed partial class UtilManager
{
    private const string kANDROID_API_LEVEL_CLASS = "android/os/Build$VERSION";
    private const string kANDROID_API_LEVEL_CLASS_FIELD_NAME = "SDK_INT";
    private const string kANDROID_API_LEVEL_CLASS_FIELD_SIG = "I";
    private const string kMAIL_RULE = "-------------------------------------";
    private const int kTEXT_NOTHING_OPENS_PAGES = 49073;
    private const int kTEXT_NOTHING_WRITES_MAIL = 49074;

    private Action? m_OpenURLCallback;

    public string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    private static IDevice Device => Stage.Current.Get<IDevice>();

    /// <summary>
    /// Opens a web address; the callback runs when the player is back, or at once if it is not opened. Where nothing on
    /// the machine opens an address, it goes to the clipboard and the player is told so.
    /// </summary>
    public void OpenURL(string? path, Action? resumeCallback = null)
    {
        m_OpenURLCallback = resumeCallback;
        GameManager.OnApplicationFocusEvent -= OnFocusAfterOpenURL;
        if (resumeCallback != null)
            GameManager.OnApplicationFocusEvent += OnFocusAfterOpenURL;

        var opening = Device.OpenAddress(path);
        if (opening == Opening.Unopened)
            Hand(path!, kTEXT_NOTHING_OPENS_PAGES);
        if (opening != Opening.Opened)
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
        if (
            Device.OpenMail($"mailto:{emailAddress}?subject={EscapeURL(subject)}&body={EscapeURL(text)}")
            == Opening.Unopened
        )
            Hand($"{emailAddress}\n{subject}\n{text.Replace("<br>\n", "\n")}", kTEXT_NOTHING_WRITES_MAIL);
    }

    // What the player would have been shown goes to the clipboard, as the sharing stand-in does with what is shared.
    private void Hand(string text, int words)
    {
        Clipboard = text;
        UIToast.Say(Wording.Local(words));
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
