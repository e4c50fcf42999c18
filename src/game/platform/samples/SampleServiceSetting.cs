namespace Quillmoor.Game;

/// <summary>How the stand-ins for a phone's services behave; each can be made to fail.</summary>
public sealed class SampleServiceSetting : SettingsObject<SampleServiceSetting>
{
    public kCONSENT m_Consent;
    public float m_AdSeconds = 3;
    public bool m_IsAdLoadFailing;
    public bool m_IsAdDisplayFailing;
    public bool m_IsOfferwallFailing;
    public bool m_IsOfferwallEmpty;
    public bool m_IsAdvertisingIdMissing;
    public bool m_IsOffline;
    public bool m_IsSignInFailing;
    public bool m_IsSharingFailing;
    public bool m_IsAchievementFailing;
    public bool m_IsCloudStartFailing;
    public bool m_IsTrackingDenied;
    public float m_NotchHeight;

    /// <summary>Above 32, notifications need the player's permission.</summary>
    public int m_ApiLevel = 32;

    public enum kCONSENT
    {
        NotRequired = 0,
        Required = 1,
        Failing = 2,
    }
}
