/*
 * Holds one mail as plain data and works out the texts to show for it. GetTitle and GetMessage
 * first look up TYPE in Wordings: a hit gives bundle text codes, whose texts are filled in with
 * the product name, the board name or the attendance count. A miss falls back to Localization, the
 * texts that the mail carries itself. GetOpenURL reads Localization whatever the type is.
 */
namespace Quillmoor.Game;

/// <summary>One mail. The game words the types of <see cref="kTYPE"/>; any other brings its own texts.</summary>
public sealed class MailData
{
    public enum kTYPE
    {
        InApp = 11,
        Pass = 12,
        RemainHeart = 13,
        PVPStayReward = 14,
        PVPRankReward = 15,
        DayAttendanceReward = 16,
        EventAttendanceReward = 17,
        LobbyAdReward = 18,
        AttendanceRewardCard = 19,
        DailyAttendanceReward = 20,
        TutorialAllClear = 21,
    }

    private const int CardHintText = 50382;

    /// <summary>
    /// Maps a type to its title and message codes; an enum member without an entry here would show
    /// the mail's own texts. RemainHeart takes the item code of HEART as its title, so the item's
    /// name serves as the heading. AttendanceRewardCard and DailyAttendanceReward share both codes
    /// and differ only in the hint line that GetMessage adds.
    /// </summary>
    private static readonly Dictionary<kTYPE, (int Title, int Message)> Wordings = new()
    {
        [kTYPE.InApp] = (50396, 50397),
        [kTYPE.Pass] = (50462, 50463),
        [kTYPE.RemainHeart] = ((int)kITEM.HEART, 50484),
        [kTYPE.PVPStayReward] = (50585, 50486),
        [kTYPE.PVPRankReward] = (50528, 50529),
        [kTYPE.DayAttendanceReward] = (50612, 50613),
        [kTYPE.EventAttendanceReward] = (50489, 50490),
        [kTYPE.LobbyAdReward] = (50540, 50541),
        [kTYPE.AttendanceRewardCard] = (50487, 50488),
        [kTYPE.DailyAttendanceReward] = (50487, 50488),
        [kTYPE.TutorialAllClear] = (50617, 50618),
    };

    /// <summary>
    /// Starts as 0, which no member of the enum has, so a mail whose type was never set uses its
    /// own texts.
    /// </summary>
    public kTYPE TYPE;

    /// <summary>On the local wall clock, like <see cref="EDDT"/>.</summary>
    public long STDT;

    /// <summary>0 for a mail that never expires.</summary>
    public long EDDT;
    public long MAIL_ID;
    public long OPEN_DT;
    public long OBTAIN_DT;
    public List<MailLocalizationData> LOCALIZATION = [];
    public List<ItemQtyData> REWARD = [];
    public string SHOP_INDEX = "";
    public string ATTENDANCE_INDEX = "";
    public string ATTENDANCE_COUNT = "";

    /// <summary>
    /// SHOP_INDEX doubles as the text code of the product's name; if it is no number, the name is
    /// empty.
    /// </summary>
    private string ProductName => int.TryParse(SHOP_INDEX, out var product) ? Text(product) : "";

    /// <summary>
    /// Takes two steps, index to board and board to name; if either fails the name is empty, and
    /// the title is still formatted.
    /// </summary>
    private string AttendanceName =>
        int.TryParse(ATTENDANCE_INDEX, out var index) && TableManager.Instance.GetAttendance(index) is { } board
            ? Text(board.NAME)
            : "";

    /// <summary>
    /// Needs an exact match with the current language, else takes the first entry; null when the
    /// list is empty.
    /// </summary>
    private MailLocalizationData? Localization =>
        LOCALIZATION.Find(texts => texts.LANGUAGE == LocalizationSettings.Instance.GetCurrentLanguage())
        ?? LOCALIZATION.FirstOrDefault();

    /// <summary>
    /// A mail without items gives false even while OBTAIN_DT is 0. EDDT plays no part in the
    /// answer.
    /// </summary>
    public bool HasRewardWaiting() => OBTAIN_DT == 0 && REWARD.Count > 0;

    public string? GetTitle()
    {
        if (!Wordings.TryGetValue(TYPE, out var wording))
            return Localization?.TITLE;

        var title = Text(wording.Title);
        // Only these two titles go through string.Format; the others are returned as they stand,
        // so braces in them would be shown.
        return TYPE switch
        {
            kTYPE.InApp => string.Format(title, ProductName),
            kTYPE.EventAttendanceReward => string.Format(title, AttendanceName),
            _ => title,
        };
    }

    public string? GetMessage()
    {
        if (!Wordings.TryGetValue(TYPE, out var wording))
            return Localization?.MESSAGE;

        var message = Text(wording.Message);
        // The event text gets the count as {0} and the board name as {1}, while its title gets the
        // name as {0}.
        return TYPE switch
        {
            kTYPE.InApp => string.Format(message, ProductName),
            kTYPE.DayAttendanceReward or kTYPE.DailyAttendanceReward => string.Format(message, ATTENDANCE_COUNT),
            kTYPE.EventAttendanceReward => string.Format(message, ATTENDANCE_COUNT, AttendanceName),
            kTYPE.AttendanceRewardCard => $"{string.Format(message, ATTENDANCE_COUNT)}\n{Text(CardHintText)}",
            _ => message,
        };
    }

    /// <summary>
    /// Null when the mail has no texts at all, but an empty string when its entry has no address.
    /// </summary>
    public string? GetOpenURL() => Localization?.OPEN_URL;

    private static string Text(int code) => TextManager.Instance.GetBundleText(code);
}

/// <summary>A mail's own wording in one language.</summary>
public sealed class MailLocalizationData
{
    public string LANGUAGE = "";
    public string TITLE = "";
    public string MESSAGE = "";
    public string OPEN_URL = "";
}
