namespace Quillmoor.Game;

/// <summary>Settles consent with the consent form, the app-tracking state and the age agreement.</summary>
public sealed class PrivacyIOS : IPrivacyStrategy
{
    public void CheckPrivacyPolicy(Action callback)
    {
        var privacy = PrivacyManager.Instance;
        privacy.CheckConsentInfo(() =>
            privacy.CheckAppTracking(() =>
            {
                privacy.SavePrivacyConsentData();
                callback();
            })
        );
    }
}
