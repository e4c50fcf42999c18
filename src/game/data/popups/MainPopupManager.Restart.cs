/*
 * Holds the popups that end in a restart of the game: signing out, dropping the account, changing
 * the language and the start of a new day. The first three go through ShowThenOnClose, so their
 * work starts when the popup closes after its button was pressed. All of them finish in
 * RequestRestart, which runs ReStartCoroutine.
 */
using System.Collections;

namespace Quillmoor.Game;

public sealed partial class MainPopupManager
{
    public void ShowSignOutPopup(int title, int message, int button) =>
        ShowThenOnClose(Take(title, message, false), button, SignOut);

    /// <summary>
    /// SignOut is handed to the request as its callback, so signing out and restarting are left to
    /// the request.
    /// </summary>
    public void ShowAcoountDropPopup(int title, int message, int button) =>
        ShowThenOnClose(
            Take(title, message, false),
            button,
            () => NetworkManager.Instance.ReqCheatDropAccount(SignOut)
        );

    public void ShowChangeLanguagePopup(SystemLanguage language, int title, int message, int button) =>
        ShowThenOnClose(Take(title, message, false), button, () => ChangeLanguage(language));

    /// <summary>Restarts the game however the popup is closed.</summary>
    public void ShowNextDayPopup(int title, int message, int button)
    {
        var popup = Take(title, message, false);
        // Set before the popup is shown and not by the button, so no press is needed for the
        // restart.
        popup.DisposeEventSetting(RequestRestart);
        popup.ButtonBundleSetting(button, kPOSITIVE_BUTTON_INDEX, Sfx.Cancel);
        popup.Show();
    }

    public IEnumerator ReStartCoroutine()
    {
        // Waits a step first, so the code that asked for the restart can finish before it begins.
        yield return null;
        UtilManager.Instance.FindObject<Initialization>(kTAG.Initialization)?.ReStart();
    }

    private void RequestRestart() => Run(ReStartCoroutine());

    /// <summary>
    /// The cleared login type and direction list are saved before the restart is requested.
    /// </summary>
    private void SignOut()
    {
        var data = DataManager.Instance;
        data.SettingData.LOGIN_TYPE = SettingData.kLOGIN_TYPE.None;
        data.SaveSettingData();
        data.UIDirectionData.DID_LIST.Clear();
        data.SaveUIDirectionData();
        FirebaseManager.Instance.SignOut();
        RequestRestart();
    }

    private void ChangeLanguage(SystemLanguage language)
    {
        // Push topics are per language: leave the old ones before the change and join the new ones after it.
        FirebaseManager.Instance.SetPushable(false);
        LocalizationSettings.Instance.SetLanguage(language.ToString());
        FirebaseManager.Instance.SetPushable(DataManager.Instance.SettingData.PUSH);
        AppLovinManager.Instance.HideBanner();
        RequestRestart();
    }
}
