/*
 * Shows a message with its buttons and cleans up after itself when closed. The setters fill in the
 * text and callbacks, and the left, right and single button setters all end in ButtonSetting,
 * which takes a button from the pool and keeps it in m_ButtonList. A button runs its own action
 * and then CloseByButton, while Back goes through OnEscapeEvent; both paths meet in DisposeObject.
 * That method runs the dispose callback, gives up the buttons and the popup, and runs the exit
 * callback last.
 */
namespace Quillmoor.Game;

/// <summary>The pooled message popup: a text and one or two buttons. Back reaches it before any screen.</summary>
public class UIPopUp : SLayer
{
    protected Template m_ButtonPrefab = null!;
    /// <summary>
    /// When this is null, ButtonCreate hangs the buttons on the popup's own node.
    /// </summary>
    protected Node? m_ButtonParent;
    protected Label m_LabelText = null!;
    protected Vector2 m_OneButtonPos;
    /// <summary>
    /// Index 0 is the left button's place and index 1 the right one's, so it needs two entries
    /// before either setter is called; the empty default would throw.
    /// </summary>
    protected Vector2[] m_TwoButtonPos = [];
    protected readonly List<UIPopUpButton> m_ButtonList = [];
    protected bool m_IsDontEscapeEvent;
    protected Action? m_EscapeCallback;

    private bool m_IsExitEvent;
    private Action? m_ExitCallback;
    private Action? m_DisposeCallback;

    /// <summary>Whether a popup stands open anywhere on the stage; popups come from the pool and are not layers.</summary>
    public static bool IsAnyShown(Stage stage) =>
        stage.Root.GetBelow<UIPopUp>().Any(popup => popup.Node.IsActiveInTree);

    public override void Show()
    {
        Sfx.Play(kSFX.POPUP);

        // Shown again while open, it is still one popup for Back, and closing leaves no stale entry behind.
        if (!GameManager.Instance.Popups.Contains(this))
            GameManager.Instance.AddPopup(this);
        base.Initialization();
        base.Show();
    }

    public void MainStringText(Wording stringText) => m_LabelText.Text = stringText.Text;

    public void MainLocalText(int code) => MainStringText(Wording.Local(code));

    /// <summary>
    /// The code converts to a Wording by itself here, which makes it a bundle text code;
    /// MainLocalText has to go through Wording.Local instead.
    /// </summary>
    public void MainBundleText(int code) => MainStringText(code);

    public void ButtonStringSetting(Wording stringText, int spriteIndex, Action? callback = null) =>
        ButtonSetting(m_OneButtonPos, stringText.Text, spriteIndex, callback);

    public void ButtonLocalSetting(int code, int spriteIndex, Action? callback = null) =>
        ButtonStringSetting(Wording.Local(code), spriteIndex, callback);

    public void ButtonBundleSetting(int code, int spriteIndex, Action? callback = null) =>
        ButtonStringSetting(code, spriteIndex, callback);

    public void LeftButtonStringSetting(Wording stringText, int spriteIndex, Action? callback = null) =>
        ButtonSetting(m_TwoButtonPos[0], stringText.Text, spriteIndex, callback);

    public void LeftButtonLocalSetting(int code, int spriteIndex, Action? callback = null) =>
        LeftButtonStringSetting(Wording.Local(code), spriteIndex, callback);

    public void LeftButtonBundleSetting(int code, int spriteIndex, Action? callback = null) =>
        LeftButtonStringSetting(code, spriteIndex, callback);

    public void RightButtonStringSetting(Wording stringText, int spriteIndex, Action? callback = null) =>
        ButtonSetting(m_TwoButtonPos[1], stringText.Text, spriteIndex, callback);

    public void RightButtonLocalSetting(int code, int spriteIndex, Action? callback = null) =>
        RightButtonStringSetting(Wording.Local(code), spriteIndex, callback);

    public void RightButtonBundleSetting(int code, int spriteIndex, Action? callback = null) =>
        RightButtonStringSetting(code, spriteIndex, callback);

    public void EscapeEventSetting(Action? callback) => m_EscapeCallback = callback;

    /// <summary>Runs first when the popup closes.</summary>
    public void DisposeEventSetting(Action? callback) => m_DisposeCallback = callback;

    /// <summary>Runs once the popup is back in its pool.</summary>
    public void ExitEventSetting(Action? callback) => (m_ExitCallback, m_IsExitEvent) = (callback, true);

    /// <summary>
    /// Holds for one showing only, because DisposeObject sets it back to false.
    /// </summary>
    public void DontEscapeEvent(bool dontEscapeEvent) => m_IsDontEscapeEvent = dontEscapeEvent;

    public override void OnEscapeEvent()
    {
        if (m_IsDontEscapeEvent)
            return;

        // Runs while the popup is still registered and has its buttons; only then does
        // DisposeObject take it down.
        Callback.RunOnce(ref m_EscapeCallback);
        DisposeObject();
    }

    public override void DisposeObject()
    {
        Callback.RunOnce(ref m_DisposeCallback);
        m_IsDontEscapeEvent = false;
        GameManager.Instance.RemovePopup(this);
        GameManager.Instance.DisposeObjectList(m_ButtonList);
        // Pushed before the exit callback runs, so that callback can already take a popup from the
        // pool for a following message.
        PoolManager.Instance.Push<UIPopUp>(this);
        if (!m_IsExitEvent)
            return;

        // Cleared before the callback, so that a callback which reuses this popup and calls
        // ExitEventSetting keeps its new flag.
        m_IsExitEvent = false;
        Callback.RunOnce(ref m_ExitCallback);
    }

    /// <summary>What a button does after its own action.</summary>
    protected virtual void CloseByButton() => DisposeObject();

    /// <summary>
    /// Adds a button and replaces none: two calls for one position leave two buttons lying on each
    /// other until the popup closes.
    /// </summary>
    protected virtual void ButtonSetting(Vector2 pos, string buttonText, int spriteIndex, Action? callback)
    {
        var button = ButtonCreate();
        button.UpdateUI(pos, buttonText, spriteIndex, callback, CloseByButton);
        button.Show();
        // DisposeObject gives back only the buttons in this list, so an override that skips this
        // step has to release its button itself.
        m_ButtonList.Add(button);
    }

    protected virtual UIPopUpButton ButtonCreate()
    {
        // Comes before Pop, whose result is taken as non-null.
        PoolManager.Instance.Create<UIPopUpButton>(m_ButtonPrefab, 1);
        return PoolManager.Instance.Pop<UIPopUpButton>(m_ButtonParent ?? Node)!;
    }
}
