namespace Quillmoor.Game;

/// <summary>The app's identifier, the consent test mode, and the addresses that the platform services use.</summary>
public sealed class PlatformSetting : SettingsObject<PlatformSetting>
{
    public string m_AppIdentifier = "";
    public bool m_IsTestModeOfGDPR;
    public List<string> m_ListOfTestID = [];

    public string m_SocialPage = "";
    public string m_PhotoPage = "";
    public string m_SupportAddress = "";
    public string m_DoNotSellPageOfKorean = "";
    public string m_DoNotSellPageOfEnglish = "";
    public string m_PrivacyPageOfKorean = "";
    public string m_PrivacyPageOfEnglish = "";

    public string m_VembleWebUrl = "";
    public string m_VembleRequestUrl = "";

    /// <summary>This and the terms hold {0} for a language suffix.</summary>
    public string m_VemblePrivacyPolicy = "";
    public string m_VembleTermsOfService = "";
    public string m_VemblePlaceholderId = "";
    public string m_DynamicLinkDomain = "";

    /// <summary>An address of these settings in full; one without a scheme lies on the game server.</summary>
    public static string Address(string address) =>
        address.Contains("://") ? address : ServerSettings.Current.Address + address;

    public void OpenPrivacyPage(bool isKorean) =>
        UtilManager.Instance.OpenURL(Address(isKorean ? m_PrivacyPageOfKorean : m_PrivacyPageOfEnglish));

    public void OpenDoNotSellPage(bool isKorean) =>
        UtilManager.Instance.OpenURL(Address(isKorean ? m_DoNotSellPageOfKorean : m_DoNotSellPageOfEnglish));
}
