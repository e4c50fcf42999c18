/*
 * Runs each web-service call as a routine that waits for Initialize, posts a JSON body and hands
 * its callback either an error text or the parsed reply. Initialize stores the ids, raises the
 * flag that releases waiting calls, and reports the install. ConfirmReward fetches the indexes of
 * the due rewards and passes them to GetRewardPrice, which asks for one price at a time and adds
 * them up. The page addresses are built from the same ids, so they are of use only after
 * Initialize.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>The client of our own offerwall's web service. It must exist before the game starts.</summary>
public sealed class Vemble : Component
{
    private const string kERROR_MALFORMED = "Server Error - malformed reply";

    private static readonly JsonSerializerOptions kBODY_FORMAT = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public string gameIndex = "";
    public string privacyPolicy = PlatformSetting.Address(Setting.m_VemblePrivacyPolicy);
    public string userTermsofservice = PlatformSetting.Address(Setting.m_VembleTermsOfService);
    public string webUrl = PlatformSetting.Address(Setting.m_VembleWebUrl);
    public string requestUrl = PlatformSetting.Address(Setting.m_VembleRequestUrl);
    public string idad = Setting.m_VemblePlaceholderId;
    public string language = "en";
    public string contryCode = nameof(CountryCodeManager.kCOUNTRY_CODE_VEMBLE.ET);
    public int requestTimeout = 20;
    public Flag flag;

    public event Action? OnSetInstallApp;
    public event Action<string>? OnSetInstallAppFailed;

    /// <summary>
    /// The numbers go into the reward page's address and match the names of the tabs' toggles, so
    /// changing one breaks both.
    /// </summary>
    public enum RewardTab
    {
        Proceeding = 0,
        Completion = 1,
        Expired = 2,
    }

    [Flags]
    public enum Flag
    {
        Initialized = 1,
        Error = 16,
    }

    public static Vemble Instance
    {
        get => field ?? throw new InvalidOperationException("The scene has no Vemble.");
        private set;
    }

    public RewardTab rewardTab { get; set; }
    public bool Initialized => flag.HasFlag(Flag.Initialized);
    public string GameListUrl => Page("gameList", idad, gameIndex, language, contryCode);
    public string RewardTabUrl => Page("rewardList", idad, gameIndex, $"{(int)rewardTab}", language);

    private static PlatformSetting Setting => PlatformSetting.Instance;

    /// <summary>Only the first call counts; it reports the install.</summary>
    public void Initialize(string gameIndex, string id)
    {
        if (Initialized)
            return;

        flag |= Flag.Initialized;
        (this.gameIndex, idad, language) = (gameIndex, id, GetLanguage());
        // This must follow the assignment of the ids: the flag is already up, so the request does
        // not wait and its body reads them.
        SetInstallApp();
    }

    public string GetLanguage() => LocalizationSettings.IsDeviceKorean ? "kr" : "en";

    public void SetCountryCode(string code) => contryCode = code;

    public void SetInstallApp() =>
        Run(
            SendAPI(
                "SetInstallApp",
                () => new JsonObject { ["IDAD"] = idad, ["InsIndex"] = gameIndex },
                (error, _) =>
                {
                    if (error != null)
                    {
                        Log.Error("SetInstallApp : fail");
                        OnSetInstallAppFailed?.Invoke(error);
                        return;
                    }

                    Log.Info("SetInstallApp : Success");
                    OnSetInstallApp?.Invoke();
                }
            )
        );

    /// <summary>Collects the rewards that are due; the callback gets an error or null, and their total.</summary>
    public void ConfirmReward(Action<string?, int> onReward) =>
        Run(
            SendAPI(
                "ConfirmReward",
                RewardBody,
                (error, reply) =>
                {
                    if (error != null)
                    {
                        Log.Warning(error);
                        onReward(error, 0);
                        return;
                    }

                    // A reply without an Index array counts as no rewards due, and the callback
                    // then gets null and 0.
                    GetRewardPrice([.. (reply?["Index"] as JsonArray ?? []).Select(index => $"{index}")], onReward);
                }
            )
        );

    /// <summary>Prices one reward after another. What was priced before a failure is still reported, without an error.</summary>
    public void GetRewardPrice(IReadOnlyList<string> indexes, Action<string?, int> onReward) =>
        Run(SumPrices(indexes, onReward));

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Going through text accepts both 5 and "5" as 5. A null reply, a missing key or anything that
    /// is not a whole number gives null.
    /// </summary>
    private static int? Integer(JsonObject? reply, string key) =>
        int.TryParse($"{reply?[key]}", out var value) ? value : null;

    private static (string? Error, JsonObject? Reply) ReadReply(HttpCall call)
    {
        if (call.Error != null)
            return ($"Network Error - {call.Error}", null);

        var reply = JsonText.Read("The offerwall's reply", call.Text, node => node as JsonObject);
        // Only a Result of 0 is a success. A Result of 3 becomes "Server Error - 3", and one that
        // is missing or unreadable counts as malformed.
        return Integer(reply, "Result") switch
        {
            0 => (null, reply),
            null => (kERROR_MALFORMED, null),
            var result => ($"Server Error - {result}", null),
        };
    }

    /// <summary>
    /// Segments are escaped one by one, so a slash inside an id cannot add a level to the path:
    /// "a/b" becomes "a%2Fb".
    /// </summary>
    private string Page(params string[] segments) =>
        $"{webUrl}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";

    private JsonObject RewardBody() => new() { ["IDAD"] = idad, ["TGIndex"] = gameIndex };

    private IEnumerator SumPrices(IReadOnlyList<string> indexes, Action<string?, int> onReward)
    {
        var total = 0;
        string? failure = null;
        // TakeWhile tests the failure again before each index, so the first failed price ends the
        // loop and later rewards are not asked for.
        foreach (var index in indexes.TakeWhile(_ => failure == null))
        {
            Log.Info($"Rewarded:{index}");
            yield return SendAPI("GetRewardPrice", () => PriceBody(index), AddPrice);
        }

        Log.Info($"GetReward:{failure}-{total}");
        // The error is passed on only when nothing was added up. Prices of 30 and 20 followed by a
        // failure give null and 50; a failure on the first index gives the error and 0.
        onReward(total <= 0 ? failure : null, total);

        // An error comes with a null reply, so it has no price and ends in the else branch, as
        // does a good reply that lacks one.
        void AddPrice(string? error, JsonObject? reply)
        {
            if (Integer(reply, "Price") is { } price)
                total += price;
            else
                Log.Warning(failure = error ?? kERROR_MALFORMED);
        }
    }

    private JsonObject PriceBody(string index)
    {
        var body = RewardBody();
        body["Index"] = index;
        return body;
    }

    // The body is written late, since a request that waits for the initialisation needs the ids that it brings.
    private IEnumerator SendAPI(string operation, Func<JsonObject> body, Action<string?, JsonObject?> done)
    {
        // There is no time limit here: a call made before Initialize stays pending until the flag
        // is raised.
        while (!Initialized)
            yield return null;

        // Tested after the wait, so the network's state is that of the moment of sending. The
        // error flag takes precedence when both apply.
        if (flag.HasFlag(Flag.Error) || !INativeBridge.Current.IsNetworkReachable)
        {
            done(flag.HasFlag(Flag.Error) ? "Initialize Error!" : "Network Error!", null);
            yield break;
        }

        var call = HttpCall.PostJson($"{requestUrl}/{operation}", body().ToJsonString(kBODY_FORMAT));
        call.TimeLimit = TimeSpan.FromSeconds(requestTimeout);
        yield return call.Send();

        var (error, reply) = ReadReply(call);
        done(error, reply);
    }
}
