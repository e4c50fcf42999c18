/*
 * Shows an agreement with links to the policy page and one button that goes on. Touching the
 * button records the age confirmation through PrivacyManager and then pops the popup. The frame
 * gets no close action and escape is switched off, which leaves the button as the way out.
 */
namespace Quillmoor.Game;

/// <summary>Has the player confirm that they are old enough; nothing but agreeing closes it.</summary>
public sealed class UIPrivacyAgeAgreePopup : SLayer
{
    public override void Initialization()
    {
        base.Initialization();
        // Stops the Back key from reaching OnEscapeEvent, which OnTouchAgree still calls directly
        // to close the popup.
        IsEscapeEvent = false;
    }

    public void OnTouchTermOfService() => OnTouchPrivacyPolicy();

    /// <summary>
    /// Goes by the device's language, whereas UIPrivacyPopup goes by the language set in the game.
    /// </summary>
    public void OnTouchPrivacyPolicy() => PlatformSetting.Instance.OpenPrivacyPage(LocalizationSettings.IsDeviceKorean);

    public void OnTouchAgree()
    {
        // Saves the player as not age-restricted before the popup closes, so the setting is in
        // place for whatever follows.
        PrivacyManager.Instance.ConfirmAgeConsent(true);
        OnEscapeEvent();
    }

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIPrivacyAgeAgreePopup>();

    [Template(Constants.kPREFAB_UI_PRIVACY_AGE_AGREE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(
            this,
            Depths.Popup,
            Wording.Local(PrivacyTexts.AgreementTitle),
            new Vector2(Theme.PopupWidth, 720),
            onClose: null
        );
        frame.Body.Disc(200, Palette.Mint).At(0, frame.Top - 108).Node.Icon("Profile_SD_Ryn", 220);
        frame.Body.Label(Wording.Local(PrivacyTexts.Agreement), TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -56);
        frame.Body.PolicyLinks(OnTouchTermOfService, OnTouchPrivacyPolicy).At(0, -172);
        frame
            .Body.Button(Wording.Local(PrivacyTexts.Agree), OnTouchAgree, width: frame.InnerWidth)
            .At(0, frame.ButtonRow);
    }
}
