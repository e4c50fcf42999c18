/*
 * Offers the account link and records its outcome in the settings. A touch goes to Link, which
 * notes the login type and starts the matching Firebase call with OnLinkResult as its callback.
 * The result then runs ShowResult, which either reports the failure and leaves the popup open for
 * another try, or saves the login type and closes.
 */
using System.Collections;

namespace Quillmoor.Game;

/// <summary>Links a guest's progress to an account that can sign in again.</summary>
public sealed class UIConfigLoginPopup : AnimatedPopup
{
    private Grid m_Grid = null!;
    private Node m_RootOfGoogle = null!;
    private Node m_RootOfApple = null!;
    /// <summary>
    /// Carries the chosen type from the touch to the result. The settings take it only on success,
    /// so a failed link leaves LOGIN_TYPE as it was.
    /// </summary>
    private SettingData.kLOGIN_TYPE m_LinkLoginType;

    public override void Initialization()
    {
        base.Initialization();
        (m_RootOfGoogle.Active, m_RootOfApple.Active) = (true, false);
        // Laid out after the roots are switched, so the grid works from their final state: Google
        // shown, Apple hidden.
        m_Grid.Arrange();
    }

    public void OnTouchGoogle() => Link(SettingData.kLOGIN_TYPE.Google, FirebaseManager.Instance.LinkWithGoogle);

    public void OnTouchApple() => Link(SettingData.kLOGIN_TYPE.Apple, FirebaseManager.Instance.LinkWithApple);

    public void OnLinkResult(bool isSuccess) => Run(ShowResult(isSuccess));

    private void Link(SettingData.kLOGIN_TYPE type, Action<Action<bool>> link)
    {
        SoundManager.Instance.PlayEffect(kSFX.CONFIRM);
        // Set before the call starts, because ShowResult reads it once the result is in.
        m_LinkLoginType = type;
        link(OnLinkResult);
    }

    private IEnumerator ShowResult(bool isSuccess)
    {
        // Puts the rest off until the routine is resumed, so no popup opens or closes inside the
        // link callback itself.
        yield return null;
        if (!isSuccess)
        {
            MainPopupManager.Instance.ShowConfirmPopup(
                Wording.Local(CommonTexts.Notice),
                SettingTexts.LinkFailed,
                Wording.Local(CommonTexts.Confirm)
            );
            yield break;
        }

        DataManager.Instance.SettingData.LOGIN_TYPE = m_LinkLoginType;
        DataManager.Instance.SaveSettingData();
        Close();
    }

    [Template(Constants.kPREFAB_UI_PROFILE_CONFIG_LOGIN_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, SettingTexts.LinkAccount, height: 600);
        frame.Body.Figure(180, 214).Showing(kBUNDLE.UICharacter, "Pella_1").At(0, frame.Top - 100);
        frame.Body.Label(SettingTexts.LinkInvitation, TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -100);
        m_Grid = frame.Body.Grid(new Vector2(0, 100), 1, Pivot.Bottom).At(0, frame.ButtonRow);
        m_RootOfGoogle = m_Grid.Node.Button(SettingTexts.LinkGameAccount, OnTouchGoogle, width: 480).Node;
        m_RootOfApple = m_Grid.Node.Button(SettingTexts.LinkDeviceAccount, OnTouchApple, ButtonLook.Plain, 480).Node;
    }
}
