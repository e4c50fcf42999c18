namespace Quillmoor.Game;

/// <summary>The framework's factory of plain message popups: a notice, or a question with two buttons.</summary>
public sealed class PopupManager : SingletonObject<PopupManager>
{
    private const int kCANCEL_LOOK = 0;
    private const int kCONFIRM_LOOK = 1;

    // The local table's own words for the two buttons, so that a factory that was never set up still shows them.
    private int m_BtnConfirmTextCode = CommonTexts.Confirm;
    private string? m_BtnConfirmSFX;
    private int m_BtnCencelTextCode = CommonTexts.Cancel;
    private string? m_BtnCancelSFX;
    private string? m_ShowSFX;

    public void SetBtnText(int confirmTextCode, int cancelTextCode) =>
        (m_BtnConfirmTextCode, m_BtnCencelTextCode) = (confirmTextCode, cancelTextCode);

    public int GetBtnConfirmTextCode() => m_BtnConfirmTextCode;

    public int GetBtnCancelTextCode() => m_BtnCencelTextCode;

    public void SetBtnSFX(string confirmSFX, string cancelSFX) =>
        (m_BtnConfirmSFX, m_BtnCancelSFX) = (confirmSFX, cancelSFX);

    public void SetShowSFX(string showSFX) => m_ShowSFX = showSFX;

    public void ShowLocalPopup(int localTextCode, bool isDontEscapeEvent = true, Action? confirmCallback = null) =>
        ShowPopup(Wording.Local(localTextCode), isDontEscapeEvent, confirmCallback);

    /// <param name="text">A bundle text code or a finished text.</param>
    public void ShowPopup(Wording text, bool isDontEscapeEvent = true, Action? confirmCallback = null)
    {
        var popup = Take(text);
        var confirm = WithSound(m_BtnConfirmSFX, confirmCallback);
        popup.ButtonLocalSetting(m_BtnConfirmTextCode, kCONFIRM_LOOK, Answer(popup, confirm));
        Present(popup, isDontEscapeEvent, confirm);
    }

    public void ShowLocalYesNoPopup(
        int localTextCode,
        bool isDontEscapeEvent = true,
        Action? confirmCallback = null,
        Action? cancelCallback = null
    ) => ShowLocalYesNoPopup(Wording.Local(localTextCode).Text, isDontEscapeEvent, confirmCallback, cancelCallback);

    public void ShowLocalYesNoPopup(
        string text,
        bool isDontEscapeEvent = true,
        Action? confirmCallback = null,
        Action? cancelCallback = null
    ) => Ask(Take(text), isDontEscapeEvent, WithSound(m_BtnConfirmSFX, confirmCallback), cancelCallback);

    /// <param name="text">A bundle text code or a finished text.</param>
    public void ShowYesNoPopup(Wording text, Action? confirmCallback, Action? cancelCallback = null) =>
        ShowLocalYesNoPopup(text.Text, false, confirmCallback, cancelCallback);

    /// <summary>A question whose confirm action runs only once the popup has closed.</summary>
    public void ShowExitYesNoPopup(int bundleTextCode, Action? exitCallback, Action? cancelCallback = null)
    {
        var popup = Take(bundleTextCode);
        Ask(popup, false, () => popup.ExitEventSetting(exitCallback), cancelCallback);
    }

    private UIPopUp Take(Wording text)
    {
        SoundManager.Instance.PlayEffect(m_ShowSFX ?? "");
        var popup = PoolManager.Instance.Pop<UIPopUp>()!;
        popup.MainStringText(text);
        return popup;
    }

    private void Ask(UIPopUp popup, bool isDontEscapeEvent, Action confirm, Action? cancelCallback)
    {
        var cancel = WithSound(m_BtnCancelSFX, cancelCallback);
        popup.LeftButtonLocalSetting(m_BtnCencelTextCode, kCANCEL_LOOK, Answer(popup, cancel));
        popup.RightButtonLocalSetting(m_BtnConfirmTextCode, kCONFIRM_LOOK, Answer(popup, confirm));
        Present(popup, isDontEscapeEvent, cancel);
    }

    /// <summary>
    /// Shows the popup, whose closing without a button (Back, or the exit touch of a popup that has one) runs the escape
    /// action once. It runs from the closing itself: the pool may hand out a kind of popup whose Back only closes.
    /// </summary>
    private static void Present(UIPopUp popup, bool isDontEscapeEvent, Action escape)
    {
        popup.DontEscapeEvent(isDontEscapeEvent);
        popup.EscapeEventSetting(null);
        popup.DisposeEventSetting(escape);
        popup.Show();
    }

    /// <summary>A button's action, after which the popup's closing no longer counts as going back.</summary>
    private static Action Answer(UIPopUp popup, Action action) =>
        () =>
        {
            popup.DisposeEventSetting(null);
            action();
        };

    private static Action WithSound(string? sound, Action? action) =>
        () =>
        {
            SoundManager.Instance.PlayEffect(sound ?? "");
            action?.Invoke();
        };
}
