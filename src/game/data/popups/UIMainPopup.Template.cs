/*
 * Lays out the common popup and sizes it to its content. Build creates the nodes with a plate
 * height of 0, so FitToContent has to run before the popup is seen. Show calls it, and so does a
 * button whenever its time label is set.
 */
namespace Quillmoor.Game;

public sealed partial class UIMainPopup
{
    private const float kLEAST_MESSAGE_HEIGHT = 104;

    private PopupFrame m_Frame = null!;

    /// <summary>Makes the plate as tall as the message and the buttons need.</summary>
    public void FitToContent()
    {
        var timeRow = m_ButtonList is [UIMainPopupButton { IsTimeLabelActive: true }] ? UIMainPopupButton.kTIME_ROW : 0;
        // A message shorter than 104 still takes 104: a label 60 tall gives 104 plus the gap, one
        // 200 tall gives 200 plus the gap.
        var message = MathF.Max(m_LabelText.Height, kLEAST_MESSAGE_HEIGHT) + Theme.Gap;
        m_Frame.Plate.Height =
            Theme.PopupHeading + message + timeRow + Theme.ButtonHeight + 2 * Theme.Margin + Theme.PopupMargin;
        m_LabelText.Node.Y = m_Frame.Top - message / 2;
        m_ButtonParent!.Y = m_Frame.ButtonRow;
    }

    [Template(Constants.kPREFAB_UI_COMMON_MAIN_POPUP)]
    private void Build()
    {
        m_Frame = Theme.Popup(this, Depths.Message, "", new Vector2(Theme.PopupWidth, 0), OnTouchExit);
        (m_Animation, m_EndAnimation) = (m_Frame.Animation, m_Frame.EndAnimation);
        (m_LabelOfTitle, m_RootOfEscape) = (m_Frame.Title, m_Frame.Close);
        m_LabelText = m_Frame.Body.Paragraph("", m_Frame.InnerWidth).Aligned(Pivot.Center);
        m_ButtonParent = m_Frame.Body.Child("Buttons");
        m_TwoButtonPos = [new Vector2(-148, 0), new Vector2(148, 0)];
        m_ButtonPrefab = Template.Of<UIMainPopupButton>(button => button.BuildWithTime());
    }
}
