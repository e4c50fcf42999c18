/*
 * Answers native calls from tables of local delegates. FindClass picks a table by class name, and
 * an "Instance" or "GetInfo" entry hands out a further table, so callers chain Call as they would
 * on a device. The handlers read and change the shared sample settings, notifications,
 * preferences, sign-in and share services, so the tables keep no state of their own.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the activity and the plug-ins of a phone.</summary>
public sealed class SampleNativeBridge : INativeBridge
{
    private const string kKEY_ADVERTISING_ID = "SampleAdvertisingId";
    private const int kTRACKING_DENIED = 2;

    /// <summary>
    /// Arguments are matched by position and type. Here the id comes first and the seconds are a
    /// long, whereas LocalPushSetting takes the activity and the texts first and the seconds as an
    /// int.
    /// </summary>
    public INativeObject CurrentActivity { get; } =
        new SampleNativeObject
        {
            ["RegistLocalPush"] = (int id, string title, string body, long seconds) =>
                Notifications.Schedule(id, title, body, seconds),
            ["UnregistLocalPush"] = (int id) => Notifications.Cancel(id),
            ["HasLaunchIntent"] = (string package) => package == PlatformSetting.Instance.m_AppIdentifier,
        };

    // The services lie on this machine, so they are within reach without a network.
    public bool IsNetworkReachable => !Setting.m_IsOffline;

    public Rect SafeArea => Stage.Current.Screen.Bounds.Grow(new Vector2(0, -Setting.m_NotchHeight));

    private static SampleServiceSetting Setting => SampleServiceSetting.Instance;
    private static SampleNotifications Notifications => SampleNotifications.Current;

    public INativeObject FindClass(string name) =>
        name switch
        {
            INativeBridge.LocalPushClass => new SampleNativeObject { ["Instance"] = LocalPush },
            INativeBridge.CountryCodeClass => new SampleNativeObject { ["Instance"] = CountryCode },
            INativeBridge.AdvertisingIdClass => new SampleNativeObject { ["GetInfo"] = AdvertisingInfo },
            INativeBridge.IOSPluginClass => IOSPlugin(),
            _ => throw new NativeCallException($"There is no native class {name}."),
        };

    private static SampleNativeObject LocalPush() =>
        new()
        {
            ["Initialization"] = (string package) => Log.Info($"Reminders of {package} are kept on this machine."),
            ["LocalPushSetting"] = (INativeObject _, string title, string body, int id, int seconds) =>
                Notifications.Schedule(id, title, body, seconds),
            ["LocalPushCancel"] = (INativeObject _, int id) => Notifications.Cancel(id),
        };

    /// <summary>
    /// The last of two or more name parts counts as the region: "en-US" gives "US", "zh-Hant-TW"
    /// gives "TW", and a bare "en" gives an empty text.
    /// </summary>
    private static SampleNativeObject CountryCode() =>
        new()
        {
            // The locale is known without an activity.
            ["SetContext"] = (INativeObject _) => { },
            ["GetCountryCode"] = () =>
                Stage.Current.Get<IDevice>().Culture.Name.Split('-') is [_, .., var region] ? region : "",
        };

    /// <summary>
    /// Null stands for a device without an id, so a caller must check the answer before it calls
    /// GetId on it.
    /// </summary>
    private static SampleNativeObject? AdvertisingInfo(INativeObject activity) =>
        Setting.m_IsAdvertisingIdMissing ? null : new() { ["GetId"] = AdvertisingId };

    /// <summary>
    /// The first call makes a random id and saves it, so later calls give the same id for as long
    /// as the preference is kept.
    /// </summary>
    private static string AdvertisingId()
    {
        var preferences = PreferenceManager.Instance;
        if (!preferences.HasKey(kKEY_ADVERTISING_ID))
            preferences.SaveString(kKEY_ADVERTISING_ID, Guid.NewGuid().ToString());

        return preferences.LoadString(kKEY_ADVERTISING_ID, "");
    }

    /// <summary>
    /// IOSManager gets these answers as text through Send: it parses the tracking number back into
    /// an int, and takes an empty text from Share as success and any other as an error.
    /// </summary>
    private static SampleNativeObject IOSPlugin() =>
        new()
        {
            ["AppTracking"] = () => Setting.m_IsTrackingDenied ? kTRACKING_DENIED : IOSManager.kTRACKING_AUTHORIZED,
            ["SignInWithGameCenter"] = () => ISignInProviders.Current.GetToken(SignInProvider.Apple),
            ["Share"] = (string message, string hashTag, Picture? picture) =>
                IShareSheet.Current.Share(
                    message,
                    hashTag,
                    picture == null ? null : ShareContents.WritePicture(picture.EncodePng())
                )
                    ? ""
                    : "Sharing failed.",
        };
}
