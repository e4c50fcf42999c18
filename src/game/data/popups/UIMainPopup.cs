/*
 * Carries the common popup from its titles to its exit. Show fits the plate to the message and
 * buttons that are set by then. The close touch and the escape event both end in CloseByButton,
 * which starts the hide clip and hands it DisposeObject, so the clean-up is left to the end of the
 * animation.
 */
namespace Quillmoor.Game;

/// <summary>The game's common popup: a title, a message and one or two buttons. It leaves through its hide clip.</summary>
public sealed partial class UIMainPopup : UIPopUp
{
    private ClipPlayer m_Animation = null!;
    private EndAnimation m_EndAnimation = null!;
    private Label m_LabelOfTitle = null!;
    private Node m_RootOfEscape = null!;

    public void MainTitle(Wording title) => m_LabelOfTitle.Text = title.Text;

    public void MainBundleTitle(int code) => MainTitle(code);

    public void MainLocalTitle(int code) => MainTitle(Wording.Local(code));

    public void OffEscape() => m_RootOfEscape.Active = false;

    public void SetTimeLabelOn()
    {
        if (m_ButtonList is [UIMainPopupButton button])
            button.SetTimeLabelActive(true);
    }

    public override void Show()
    {
        FitToContent();
        base.Show();
    }

    public void OnTouchExit()
    {
        if (m_IsDontEscapeEvent)
            return;

        // This has to come before closing, because DisposeObject sets the callback to null.
        Callback.RunOnce(ref m_EscapeCallback);
        CloseByButton();
    }

    public override void OnEscapeEvent()
    {
        if (!m_IsDontEscapeEvent)
            CloseByButton();
    }

    public override void DisposeObject()
    {
        // Undoes OffEscape, so that a hidden close button does not carry over if this instance is
        // shown again.
        m_RootOfEscape.Active = true;
        m_EscapeCallback = null;
        base.DisposeObject();
    }

    protected override void CloseByButton() =>
        PopupAnimationManager.Instance.PlayHidePopupAnimation(m_Animation, m_EndAnimation, DisposeObject);

    protected override UIPopUpButton ButtonCreate()
    {
        var button = (UIMainPopupButton)base.ButtonCreate();
        button.SetMainPopup(this);
        button.SetTimeLabelActive(false);
        return button;
    }
}
