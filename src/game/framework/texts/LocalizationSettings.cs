using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A supported language; the first one marked as the default serves devices in any other.</summary>
public sealed class LocalizationData
{
    public SystemLanguage m_Language;
    public bool m_IsDefault;
}

/// <summary>The supported languages, and which of them the game is in: the player's choice, else the device's.</summary>
public sealed class LocalizationSettings : SettingsObject<LocalizationSettings>
{
    public const string kPREFERENCE_KEY = "Quillmoor_Localization";
    public const string kASSET_PATH = "Resources";
    public const string kASSET_NAME = nameof(LocalizationSettings);

    public List<LocalizationData> m_List = [];
    public List<UnknownLanguageData> m_UnknownLanguageList = [];
    public SystemLanguage m_Language;

    public bool IsKorean => IsCurrentLanguage(nameof(SystemLanguage.Korean));

    public static bool IsDeviceKorean => DeviceLanguage() == SystemLanguage.Korean;

    private static CultureInfo Culture => Stage.Current.Get<IDevice>().Culture;

    /// <summary>The first word of the culture's English name: Filipino for "Filipino (Philippines)".</summary>
    private static string CultureLanguage => Culture.EnglishName.Split(' ')[0];

    private SystemLanguage DefaultLanguage =>
        m_List.Find(data => data.m_IsDefault)?.m_Language ?? SystemLanguage.English;

    public string GetCurrentLanguage() =>
        PreferenceManager.Instance.LoadString(kPREFERENCE_KEY, "") is { Length: > 0 } chosen
            ? chosen
            : CheckLanguage(DeviceLanguage().ToString());

    /// <summary>Stores the choice; the texts follow it once the game has been restarted.</summary>
    public void SetLanguage(string language)
    {
        if (!IsCurrentLanguage(language))
            PreferenceManager.Instance.SaveString(kPREFERENCE_KEY, CheckLanguage(language));
    }

    public bool IsCurrentLanguage(string language) => language == GetCurrentLanguage();

    public List<LocalizationData> GetLanguageDataList() => m_List;

    public List<UnknownLanguageData> GetUnknownLanguageDataList() => m_UnknownLanguageList;

    private string CheckLanguage(string language)
    {
        var isUnknown = language == nameof(SystemLanguage.Unknown);
        var name = isUnknown ? CultureLanguage : language;
        var isSupported =
            (!isUnknown && m_List.Exists(data => data.m_Language.ToString() == name))
            || m_UnknownLanguageList.Exists(data => data.m_Language.ToString() == name);
        return isSupported ? name : DefaultLanguage.ToString();
    }

    /// <summary>The language of the device, whichever the game is in.</summary>
    public static SystemLanguage DeviceLanguage()
    {
        for (var culture = Culture; culture.Name != ""; culture = culture.Parent)
        {
            if (culture.Name is "zh-Hans" or "zh-Hant")
                return culture.Name == "zh-Hans" ? SystemLanguage.ChineseSimplified : SystemLanguage.ChineseTraditional;
        }

        return LocalizationExtension.ToSystemLanguage(CultureLanguage);
    }
}
