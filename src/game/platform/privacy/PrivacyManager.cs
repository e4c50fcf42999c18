/*
 * Gathers yes-or-no answers about personalised ads at startup and turns them into the saved ad
 * settings. CheckConsentInfo and CheckAppTracking each add an answer to one list before they go
 * on, and SavePrivacyConsentData reduces that list to settings, so it has to run after them. The
 * policy check itself is left to a strategy object, which Initialization must create first.
 */
namespace Quillmoor.Game;

/// <summary>Settles what may be done with the player's data before the game starts, and tells the services later.</summary>
public sealed class PrivacyManager : SingletonGameObject<PrivacyManager>
{
    private readonly bool m_IsTestModeOfGDPR = PlatformSetting.Instance.m_IsTestModeOfGDPR;
    private readonly List<string> m_ListOfTestID = PlatformSetting.Instance.m_ListOfTestID;
    /// <summary>
    /// Starts with a yes, and a single no is enough to turn personalised ads off.
    /// </summary>
    private readonly List<bool> m_ListOfIsPersonalAd = [true];
    private IPrivacyStrategy? m_PrivacyStrategy;

    private static SettingData Settings => DataManager.Instance.SettingData;
    private static IConsentService Consent => IConsentService.Current;

    public void Initialization() => m_PrivacyStrategy = new PrivacyAndroid();

    /// <summary>
    /// Before Initialization there is no strategy, and then the callback is not called either.
    /// </summary>
    public void CheckPrivacyConsent(Action callback) => m_PrivacyStrategy?.CheckPrivacyPolicy(callback);

    public void SetPrivacyConsent() => m_PrivacyStrategy?.SetPrivacyConsent();

    /// <summary>Shows the consent form where one is required. A failure counts as consent.</summary>
    public void CheckConsentInfo(Action callback)
    {
        Consent.Update(
            GetConsentRequest(),
            error =>
            {
                if (error == null)
                    Consent.ShowFormIfRequired(Finish);
                else
                    Finish(error);
            }
        );

        void Finish(string? error)
        {
            if (error != null)
                Log.Warning($"The consent check failed: {error}");

            // CanRequestAds is read only here, after the form is done, because the player's answer
            // can change it.
            AddPersonalAd(error != null || Consent.CanRequestAds);
            callback();
        }
    }

    public ConsentRequest GetConsentRequest()
    {
        if (!m_IsTestModeOfGDPR)
            return new ConsentRequest(false, []);

        // In test mode the stored answer is forgotten, so that the form can be tried again on the
        // next check.
        Consent.Reset();
        return new ConsentRequest(true, m_ListOfTestID);
    }

    /// <summary>Notes the app-tracking state and, the first time, has the player confirm their age.</summary>
    public void CheckAppTracking(Action callback)
    {
        IOSManager.Instance.Initialization(state =>
        {
            AddPersonalAd(state == IOSManager.kTRACKING_AUTHORIZED);
            if (Settings.IS_CHECK_POLICY)
                callback();
            else
                GameManager.Instance.Push<UIPrivacyAgeAgreePopup>(Constants.kPREFAB_UI_PRIVACY_AGE_AGREE_POPUP, Agreed);
        });

        void Agreed()
        {
            // Saved before the callback, so that later starts take the short way above and skip
            // the popup.
            Settings.IS_CHECK_POLICY = true;
            DataManager.Instance.SaveSettingData();
            callback();
        }
    }

    public void SavePrivacyConsentData()
    {
        // With the answers true, true, false the ads are not personal and do-not-sell becomes
        // true; an earlier refusal in the settings has the same effect even if the list holds no
        // false.
        Settings.IS_PERSONAL_AD = !m_ListOfIsPersonalAd.Contains(false) && !Settings.IS_PERSONAL_AD_REFUSED;
        Settings.IS_DO_NOT_SELL = !Settings.IS_PERSONAL_AD;
        DataManager.Instance.SaveSettingData();
    }

    public void ConfirmAgeConsent(bool isConfirmAgeConsent)
    {
        // The setting holds the opposite of the argument: confirming the age stores false.
        Settings.IS_AGE_RESTRICTED_USER = !isConfirmAgeConsent;
        DataManager.Instance.SaveSettingData();
    }

    public void AddPersonalAd(bool isPersonalAd) => m_ListOfIsPersonalAd.Add(isPersonalAd);
}
