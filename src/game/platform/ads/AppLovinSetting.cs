namespace Quillmoor.Game;

/// <summary>The ad service's key and ad-unit ids; an empty id switches that kind of ad off.</summary>
public sealed class AppLovinSetting : SettingsObject<AppLovinSetting>
{
    public string m_SdkKey = "";
    public string m_AOSBannerPlacement = "";
    public string m_AOSInterstitialPlacement = "";
    public string m_AOSRewardedVideoPlacement = "";
    public string m_IOSBannerPlacement = "";
    public string m_IOSInterstitialPlacement = "";
    public string m_IOSRewardedVideoPlacement = "";
    public string m_AdmobAOSAppID = "";
    public string m_AdmobIOSAppID = "";
    public float m_RewardedVideoRevenue;
    public float m_InterstitialRevenue;
}
