/*
 * Handles the privacy tab: the personal ads switch, its explanation and the links to pages.
 * Turning personal ads off takes effect at once, while turning them on first asks a question. Both
 * ways end in SetPersonalAd, which keeps the saved settings, the ad network and the switch in
 * step.
 */
namespace Quillmoor.Game;

// The privacy tab.
public sealed partial class UISetting
{
    private Node m_RootOfPersonalAdOn = null!;
    private Node m_RootOfPersonalAdOff = null!;
    private Node m_RootOfPersonalInfo = null!;
    private Label m_LabelOfPersonalAd = null!;

    public void OnTouchPersonalAdButton()
    {
        Sfx.Click();
        if (m_SettingData.IS_PERSONAL_AD)
            SetPersonalAd(false);
        else
            Ask(SettingTexts.PersonalAdsQuestion, () => SetPersonalAd(true));
    }

    public void OnTouchPersonalAdInfo()
    {
        Sfx.Click();
        m_RootOfPersonalInfo.Active = !m_RootOfPersonalInfo.Active;
    }

    public void OnTouchDoNotSell()
    {
        Sfx.Click();
        Ask(
            SettingTexts.DoNotSellQuestion,
            () => PlatformSetting.Instance.OpenDoNotSellPage(LocalizationSettings.Instance.IsKorean)
        );
    }

    public void OnTouchToS() => OnTouchPrivacyPolicy();

    public void OnTouchPrivacyPolicy()
    {
        Sfx.Click();
        PlatformSetting.Instance.OpenPrivacyPage(LocalizationSettings.Instance.IsKorean);
    }

    /// <summary>
    /// Looks both texts up through Wording.Local, so the question must be one of the local codes of
    /// SettingTexts.
    /// </summary>
    private static void Ask(int localQuestion, Action onYes) =>
        MainPopupManager.Instance.ShowYesNoPopup(
            Wording.Local(CommonTexts.Notice).Text,
            Wording.Local(localQuestion).Text,
            onYes
        );

    /// <summary>
    /// Folds the explanation away again, whatever state it was left in, and redraws the switch from
    /// the settings.
    /// </summary>
    private void UpdatePrivacy()
    {
        m_RootOfPersonalInfo.Active = false;
        UpdatePersonalAd();
    }

    /// <summary>
    /// Leaves exactly one of the two flags true. The ad network gets the same answer as the
    /// settings, and the switch is drawn last because it reads the flag set here.
    /// </summary>
    private void SetPersonalAd(bool isOn)
    {
        (m_SettingData.IS_PERSONAL_AD, m_SettingData.IS_PERSONAL_AD_REFUSED) = (isOn, !isOn);
        IAdNetwork.Current.HasUserConsent = isOn;
        DataManager.Instance.SaveSettingData();
        UpdatePersonalAd();
    }

    private void UpdatePersonalAd()
    {
        var isOn = m_SettingData.IS_PERSONAL_AD;
        (m_RootOfPersonalAdOn.Active, m_RootOfPersonalAdOff.Active) = (isOn, !isOn);
        m_LabelOfPersonalAd.Text = Wording.Local(isOn ? SettingTexts.PersonalAdsOn : SettingTexts.PersonalAdsOff).Text;
    }
}
