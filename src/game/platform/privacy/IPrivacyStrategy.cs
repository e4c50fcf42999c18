namespace Quillmoor.Game;

/// <summary>One platform's order of the steps that settle consent.</summary>
public interface IPrivacyStrategy
{
    void CheckPrivacyPolicy(Action callback);

    /// <summary>Passes the flags to the services. It needs the player's data, whose own flag overrides the device's.</summary>
    void SetPrivacyConsent()
    {
        var (ads, settings) = (IAdNetwork.Current, DataManager.Instance.SettingData);
        if (DataManager.Instance.UserData.IS_DO_NOT_SELL)
        {
            ads.HasUserConsent = false;
            ads.IsDoNotSell = true;
            FirebaseManager.Instance.SetAnalyticsConsent(false);
            TapjoyManager.Instance.SetPrivacyPolicy(false, false);
            return;
        }

        ads.HasUserConsent = settings.IS_PERSONAL_AD;
        ads.IsDoNotSell = settings.IS_AGE_RESTRICTED_USER || settings.IS_DO_NOT_SELL;
        TapjoyManager.Instance.SetPrivacyPolicy(settings.IS_PERSONAL_AD, settings.IS_AGE_RESTRICTED_USER);
        FirebaseManager.Instance.SetAnalyticsConsent(settings.IS_PERSONAL_AD);
    }
}
