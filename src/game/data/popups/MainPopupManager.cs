/*
 * Prepares the common popups from one pooled UIMainPopup. Each Show method follows the same path:
 * Take plays the sound, pops the popup and sets its texts, then the method sets the buttons, and
 * Show comes last. Ask and ShowThenOnClose hold the two button patterns that several methods
 * share. The other halves of the class build on these helpers and on the same show sound.
 */
namespace Quillmoor.Game;

/// <summary>Builds the game's common popups. A <see cref="Wording"/> argument is a bundle text code or a finished text.</summary>
public sealed partial class MainPopupManager : SingletonGameObject<MainPopupManager>
{
    public const int kTEXT_LOCAL_CODE_CONFIRM = CommonTexts.Confirm;
    public const int kTEXT_LOCAL_CODE_CANCEL = CommonTexts.Cancel;

    /// <summary>
    /// Passed to the popup's button setters along with the text and the action. The index does not
    /// decide the side: ShowTwoButtonPopup gives the negative one to both its buttons.
    /// </summary>
    public const int kPOSITIVE_BUTTON_INDEX = 0;
    public const int kSUB_BUTTON_INDEX = 1;
    public const int kNEGATIVE_BUTTON_INDEX = 2;
    public const int kDISABLED_BUTTON_INDEX = 3;

    private const int kTEXT_HEART_TITLE = 50066;
    private const int kTEXT_HEART_CHARGES_TO = 50067;
    private const int kTEXT_HEART_LIMIT = 50068;
    private const int kTEXT_DATE_CHANGED = 49901;

    public string? m_BtnConfirmSFX;
    public string? m_BtnCancelSFX;
    /// <summary>
    /// Null until SetShowSFX is called; Take and the story popups both play it.
    /// </summary>
    public string? m_ShowSFX;

    public void SetBtnSFX(string confirmSFX, string cancelSFX) =>
        (m_BtnConfirmSFX, m_BtnCancelSFX) = (confirmSFX, cancelSFX);

    public void SetShowSFX(string showSFX) => m_ShowSFX = showSFX;

    public void ShowConfirmPopup(
        Wording title,
        Wording message,
        Wording button,
        Action? confirm = null,
        bool isDontEscapeEvent = false
    )
    {
        var popup = Take(title, message, isDontEscapeEvent);
        // Adding delegates runs them in order, the click sound first. With confirm null only the
        // sound is left, so the argument may be omitted.
        popup.ButtonStringSetting(button, kPOSITIVE_BUTTON_INDEX, Sfx.Click + confirm);
        popup.Show();
    }

    public void ShowLocalConfirmPopup(int title, int message, Action? callback, bool isDontEscapeEvent = false)
    {
        var popup = Take(Wording.Local(title), Wording.Local(message), isDontEscapeEvent);
        // Turned off whatever isDontEscapeEvent says; Take does so only when it is true.
        popup.OffEscape();
        popup.ButtonLocalSetting(kTEXT_LOCAL_CODE_CONFIRM, kPOSITIVE_BUTTON_INDEX, callback);
        popup.Show();
    }

    public void ShowResetPopup(int title, int message, int button, Action? confirm)
    {
        var popup = Take(title, message, false);
        popup.ButtonBundleSetting(button, kNEGATIVE_BUTTON_INDEX, confirm);
        popup.Show();
    }

    public void ShowTwoButtonPopup(
        Wording title,
        Wording message,
        Wording left,
        Wording right,
        Action? leftAction,
        Action? rightAction,
        bool isDontEscapeEvent = false
    )
    {
        var popup = Take(title, message, isDontEscapeEvent);
        // Both actions are passed as they are, with no click sound added, so a caller that wants
        // one must include it.
        popup.LeftButtonStringSetting(left, kNEGATIVE_BUTTON_INDEX, leftAction);
        popup.RightButtonStringSetting(right, kNEGATIVE_BUTTON_INDEX, rightAction);
        popup.Show();
    }

    public void ShowYesNoPopup(int title, int message, Action? confirm) =>
        Ask(Take(title, message, false), Sfx.Click + confirm, null);

    /// <summary>
    /// Unlike the overload with text codes, this adds no click sound to confirm.
    /// </summary>
    public void ShowYesNoPopup(string title, string message, Action? confirm) =>
        Ask(Take(title, message, false), confirm, null);

    /// <summary>A question that only its two buttons can close.</summary>
    public void ShowYesNoActionPopup(Wording title, Wording message, Action? confirm, Action? cancel) =>
        Ask(Take(title, message, true, hasShowSound: false), Sfx.Click + confirm, cancel);

    /// <param name="isDontEscapeEvent">For when nothing is left behind the popup to go back to.</param>
    public void ShowKillAppPopup(int title, int message, int button, bool isDontEscapeEvent = false) =>
        ShowThenOnClose(
            Take(Wording.Local(title), Wording.Local(message), isDontEscapeEvent),
            Wording.Local(button),
            UtilManager.Instance.KillApp
        );

    public void ShowHeartInfoPopup(int title, int message, int button)
    {
        // Two different limits, one per line: the amount that charging fills up to, from the
        // player's data, and the highest amount that can be held, from the value table.
        var chargesTo = Wording.Of(kTEXT_HEART_CHARGES_TO, DataManager.Instance.GetItemMaxChargeQty((int)kITEM.HEART));
        var limit = Wording.Of(kTEXT_HEART_LIMIT, TableManager.Instance.GetValue(Constants.kVALUE_HEART_MAX_QTY));
        var popup = Take(kTEXT_HEART_TITLE, $"{chargesTo}\n{limit}", false, hasShowSound: false);
        popup.ButtonBundleSetting(button, kPOSITIVE_BUTTON_INDEX, Sfx.Click);
        popup.SetTimeLabelOn();
        popup.Show();
    }

    public void ShowChangeDatePopup()
    {
        var popup = Take(CommonTexts.Notice, kTEXT_DATE_CHANGED, false, hasShowSound: false);
        popup.ButtonLocalSetting(kTEXT_LOCAL_CODE_CONFIRM, kPOSITIVE_BUTTON_INDEX, Sfx.Click);
        popup.Show();
    }

    /// <summary>
    /// Returns the popup filled but not yet shown, so every caller must set its buttons and then
    /// call Show. Callers that pass false for hasShowSound open it silently.
    /// </summary>
    private UIMainPopup Take(Wording title, Wording message, bool isDontEscapeEvent, bool hasShowSound = true)
    {
        if (hasShowSound)
            SoundManager.Instance.PlayEffect(m_ShowSFX);

        // The pool is asked for the base type, but the object has to be a UIMainPopup, or the cast
        // throws.
        var popup = (UIMainPopup)PoolManager.Instance.Pop<UIPopUp>()!;
        popup.MainTitle(title);
        popup.MainStringText(message);
        popup.DontEscapeEvent(isDontEscapeEvent);

        // A close mark that does nothing would look broken.
        if (isDontEscapeEvent)
            popup.OffEscape();

        return popup;
    }

    /// <summary>
    /// Closing by escape is turned off for every question, so one of the two buttons has to be
    /// chosen. The cancel sound plays even when cancel is null.
    /// </summary>
    private static void Ask(UIMainPopup popup, Action? confirm, Action? cancel)
    {
        popup.OffEscape();
        popup.RightButtonLocalSetting(kTEXT_LOCAL_CODE_CONFIRM, kPOSITIVE_BUTTON_INDEX, confirm);
        popup.LeftButtonLocalSetting(kTEXT_LOCAL_CODE_CANCEL, kNEGATIVE_BUTTON_INDEX, Sfx.Cancel + cancel);
        popup.Show();
    }

    /// <summary>Shows a popup whose one button makes its closing run an action; closing it any other way does not.</summary>
    private static void ShowThenOnClose(UIMainPopup popup, Wording button, Action onClose)
    {
        // The button does not run the action but registers it for the popup's closing. If a
        // sign-out popup is closed by its close mark, nothing was registered and SignOut does not
        // run. ShowNextDayPopup registers its action up front instead, for the opposite effect.
        Action arm = () => popup.DisposeEventSetting(onClose);
        popup.ButtonStringSetting(button, kPOSITIVE_BUTTON_INDEX, Sfx.Click + arm);
        popup.Show();
    }
}
