/*
 * Names the text codes of the settings, the account link and the language choice, and picks the
 * code for a language's name. The codes come in two kinds: the first four are looked up through
 * Wording.Local, while the rest go as plain numbers to labels, buttons and popups. The way a code
 * is passed on has to match its group.
 */
namespace Quillmoor.Game;

/// <summary>The text codes of the settings and their two popups.</summary>
internal static class SettingTexts
{
    // Local.
    public const int PersonalAdsOff = 50053;
    public const int PersonalAdsOn = 50054;
    public const int DoNotSellQuestion = 50058;
    public const int PersonalAdsQuestion = 50061;

    public const int General = 43300;
    public const int Privacy = 43301;
    public const int Music = 43302;
    public const int Effects = 43303;
    public const int Voices = 43304;
    public const int Reminders = 43305;
    public const int Vibration = 43306;
    public const int Language = 43307;
    public const int LinkAccount = 43308;
    public const int Linked = 43309;
    public const int Support = 43310;
    public const int PersonalAds = 43311;
    public const int PersonalAdsInfo = 43312;
    public const int DoNotSell = 43313;
    public const int PrivacyNote = 43314;
    public const int LinkInvitation = 43315;
    public const int LinkGameAccount = 43316;
    public const int LinkDeviceAccount = 43317;
    /// <summary>
    /// NameOf chooses between this and English by comparing with the enum name "Korean", and any
    /// other string gives English. A third language needs a code here and a branch there.
    /// </summary>
    public const int Korean = 43318;
    public const int English = 43319;

    public const int SignOut = 50002;
    public const int SignOutWarning = 50003;
    public const int ChangeLanguage = 50004;
    public const int ChangeLanguageWarning = 50005;
    public const int SameLanguage = 50006;
    public const int DeleteAccount = 50266;
    public const int LinkFailed = 50354;
    public const int DeleteAccountWarning = 50481;
    public const int MailSubject = 50599;
    public const int MailGreeting = 50600;
    public const int MailRequest = 50601;
    public const int MailThanks = 50602;

    /// <summary>A language's name, written in that language.</summary>
    public static int NameOf(string language) => language == nameof(SystemLanguage.Korean) ? Korean : English;
}
