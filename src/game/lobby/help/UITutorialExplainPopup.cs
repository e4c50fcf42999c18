/*
 * Shows a title and a scrolling text for one help type, read from the help table. Open pushes the
 * popup and passes UpdateUI as the callback that fills it; Build makes the labels and the scroll
 * view that UpdateUI writes to, so it must have run first. The confirm button and the escape event
 * share one way to close.
 */
namespace Quillmoor.Game;

/// <summary>A help popup of text alone, which scrolls.</summary>
public sealed class UITutorialExplainPopup : AnimatedPopup
{
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfBody = null!;
    private ScrollView m_ScrollView = null!;

    public static void Open(HelpData.kTYPE type) =>
        GameManager.Instance.Push<UITutorialExplainPopup>(
            popup => popup.UpdateUI(type),
            Constants.kPREFAB_UI_TUTORIAL_EXPLAIN_POPUP
        );

    public void UpdateUI(HelpData.kTYPE type)
    {
        // With no help entry for the type the popup stays open and its labels are left untouched.
        if (TableManager.Instance.GetHelp(type) is not { } help)
            return;

        m_LabelOfTitle.Text = Wording.Of(help.TITLE_INDEX);
        m_LabelOfBody.Text = Wording.Of(help.STRING_INDEX);
        m_ScrollView.ResetPosition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    [Template(Constants.kPREFAB_UI_TUTORIAL_EXPLAIN_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.ThirdPopup, "", height: 640);
        m_LabelOfTitle = frame.Title;
        frame.Body.Scroll(out m_ScrollView, frame.InnerWidth, 376).At(0, frame.Top - 188);
        m_LabelOfBody = m_ScrollView.Node.Paragraph("", frame.InnerWidth);
        frame.Body.Figure(128, 152).Showing(kBUNDLE.UICharacter, "Pella_2").At(236, frame.Bottom + 52);
        frame.Body.Button(CommonTexts.Confirm, OnEscapeEvent).At(0, frame.ButtonRow);
    }
}
