/*
 * Turns player actions into named events and passes each one to FacebookManager and
 * FirebaseManager. The overloads and helpers all end in the AppEvent that takes a string, which
 * fills in default parameters when the caller gives none. Enum members supply the names, so
 * renaming one changes what is sent, and the heroine events also depend on the numeric order of
 * their members.
 */
namespace Quillmoor.Game;

/// <summary>Counts the player's actions: each named event goes to the social network's log and to the back-end's.</summary>
public sealed class EventManager : SingletonObject<EventManager>
{
    /// <summary>
    /// The placeholder takes the first text argument of AppEvent: PASS_FREE with "7" is sent as
    /// GOLD_PASS_FREE_LV7.
    /// </summary>
    private const string kEVENT_FORMAT_GET_CARD = "CARD_{0}_GET";
    private const string kEVENT_FORMAT_RAISE_CARD = "CARD_{0}_RAISE";
    private const string kEVENT_FORMAT_GROWTH_CARD = "CARD_{0}_GROWTH";
    private const string kEVENT_FORMAT_BLOOM_CARD = "CARD_{0}_BLOOM";
    private const string kEVENT_FORMAT_PASS_FREE = "GOLD_PASS_FREE_LV{0}";
    private const string kEVENT_FORMAT_PASS_PAY = "GOLD_PASS_PAY_LV{0}";

    /// <summary>A member's name is the name that is sent, except for the six that take arguments.</summary>
    public enum kEVENT_NAME
    {
        ADs_Click = 0,
        STAGE_ONE_ENTER = 1,
        STAGE_TEN_ENTER = 2,
        PVP_CLICK = 3,
        PVP_LOBBY_PLAY = 4,
        /// <summary>
        /// The four CHOICE members must stay consecutive and in heroine order, because HeroineEvent
        /// reaches the later three by adding an offset to this one.
        /// </summary>
        CHOICE_OMRA = 5,
        CHOICE_TAVI = 6,
        CHOICE_LUME = 7,
        CHOICE_RYN = 8,
        TUTORIAL_CLEAR = 9,
        GACHA_LOBBY_CLICK = 10,
        GACHA_ONE_DRAW = 11,
        GACHA_TEN_DRAW = 12,
        AD_PVP = 13,
        AD_LOBBY = 14,
        AD_SHOP = 15,
        AD_STAGE_DOUBLE = 16,
        AD_HEART = 17,
        AD_VISIT = 18,
        VISIT_LOBBY_CLICK = 19,
        /// <summary>
        /// The same rule holds for this run of four, which TouchCharacterEvent uses as its base.
        /// </summary>
        VISIT_TOUCH_OMRA = 20,
        VISIT_TOUCH_TAVI = 21,
        VISIT_TOUCH_LUME = 22,
        VISIT_TOUCH_RYN = 23,
        CARD_GET = 24,
        CARD_RAISE = 25,
        CARD_GROWTH = 26,
        CARD_BLOOM = 27,
        PASS_FREE = 28,
        PASS_PAY = 29,
        CARD_LOBBY_CLICK = 30,
    }

    public enum kOFFERWALL_NAME
    {
        Offerwall_Tapjoy = 0,
        Offerwall_Vemble = 1,
    }

    /// <summary>Sends the default parameters unless the caller brings its own.</summary>
    public void AppEvent(string name, Dictionary<string, object>? param = null, bool isImmediate = false)
    {
        // Only null brings in the defaults; an empty dictionary is sent as it is.
        param ??= GetDefaultParams();
        // FacebookManager may hold this same dictionary in its queue until a later frame, so a
        // caller that changes it after the call changes what is sent. The isImmediate flag affects
        // this log only.
        FacebookManager.Instance.LogAppEvent(name, 0, param, isImmediate);
        FirebaseManager.Instance.Event(name, param);
    }

    public void AppEvent(kEVENT_NAME name, Dictionary<string, object>? dic = null, bool isImmediate = false) =>
        AppEvent(name.ToString(), dic, isImmediate);

    /// <summary>Sends a card event with its grade's name, or a pass event with its level.</summary>
    public void AppEvent(kEVENT_NAME name, Dictionary<string, object>? dic, bool isImmediate, params string[] args)
    {
        var format = name switch
        {
            kEVENT_NAME.CARD_GET => kEVENT_FORMAT_GET_CARD,
            kEVENT_NAME.CARD_RAISE => kEVENT_FORMAT_RAISE_CARD,
            kEVENT_NAME.CARD_GROWTH => kEVENT_FORMAT_GROWTH_CARD,
            kEVENT_NAME.CARD_BLOOM => kEVENT_FORMAT_BLOOM_CARD,
            kEVENT_NAME.PASS_FREE => kEVENT_FORMAT_PASS_FREE,
            kEVENT_NAME.PASS_PAY => kEVENT_FORMAT_PASS_PAY,
            _ => "",
        };
        AppEvent(string.Format(format, args), dic, isImmediate);
    }

    /// <summary>
    /// Without user data there is neither a purchase list nor a login type to read, so the result
    /// is empty. Each call builds a new dictionary, which the caller may extend.
    /// </summary>
    public Dictionary<string, object> GetDefaultParams() =>
        DataManager.Instance.HasUserData
            ? new()
            {
                ["payment_user"] = GetPaymentUser(),
                ["login"] = DataManager.Instance.SettingData.LOGIN_TYPE.ToString(),
            }
            : [];

    /// <summary>"yes" once the player has bought a product that has a store id.</summary>
    public string GetPaymentUser() =>
        DataManager.Instance.UserData.PURCHASE.Exists(bought =>
            TableManager.Instance.GetShopData(bought.INDEX) is { AOS_ID.Length: > 0 }
        )
            ? "yes"
            : "no";

    public void OfferwallEvent(kOFFERWALL_NAME name) => AppEvent(name.ToString());

    public void ChoiceCharacterEvent(int charIndex) => HeroineEvent(kEVENT_NAME.CHOICE_OMRA, charIndex);

    public void TouchCharacterEvent(int charIndex) => HeroineEvent(kEVENT_NAME.VISIT_TOUCH_OMRA, charIndex);

    public Dictionary<string, object> AddParams(Dictionary<string, object> dic, string name, object value)
    {
        // Changes the caller's dictionary and returns that same one; a name already present is
        // overwritten.
        dic[name] = value;
        return dic;
    }

    /// <summary>
    /// Since a dictionary is passed, the event carries only its status and none of the default
    /// parameters.
    /// </summary>
    public void AdsClick(string adState) => AppEvent(kEVENT_NAME.ADs_Click, AddParams([], "status", adState));

    private void HeroineEvent(kEVENT_NAME first, int charIndex)
    {
        // An index outside Char2 to Char5 sends nothing. Char2 gives offset 0 and so the base
        // event; an index one higher turns CHOICE_OMRA, 5, into 6, which is CHOICE_TAVI.
        if ((kCHARACTER)charIndex is >= kCHARACTER.Char2 and <= kCHARACTER.Char5)
            AppEvent(first + (charIndex - (int)kCHARACTER.Char2));
    }
}
