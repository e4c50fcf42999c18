/*
 * Waits for the consent check, then confirms the age agreement, saves the consent data and only
 * then lets the caller go on.
 */
namespace Quillmoor.Game;

/// <summary>Settles consent with the consent form alone.</summary>
public sealed class PrivacyAndroid : IPrivacyStrategy
{
    public void CheckPrivacyPolicy(Action callback)
    {
        var privacy = PrivacyManager.Instance;
        privacy.CheckConsentInfo(() =>
        {
            privacy.ConfirmAgeConsent(true);
            privacy.SavePrivacyConsentData();
            callback();
        });
    }
}
