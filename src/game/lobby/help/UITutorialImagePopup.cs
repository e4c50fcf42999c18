/*
 * Shows a title, a picture and a fixed block of text for one help type. Open pushes the popup with
 * UpdateUI as its filling callback; UpdateUI takes the texts from the help table and lets
 * SpriteManager choose the picture from the type itself. Build must have made the labels and the
 * image before that.
 */
namespace Quillmoor.Game;

/// <summary>A help popup with a picture.</summary>
public sealed class UITutorialImagePopup : AnimatedPopup
{
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfBody = null!;
    private Image m_Texture = null!;

    public static void Open(HelpData.kTYPE type) =>
        GameManager.Instance.Push<UITutorialImagePopup>(
            popup => popup.UpdateUI(type),
            Constants.kPREFAB_UI_TUTORIAL_IMAGE_POPUP
        );

    public void UpdateUI(HelpData.kTYPE type)
    {
        if (TableManager.Instance.GetHelp(type) is not { } help)
            return;

        m_LabelOfTitle.Text = Wording.Of(help.TITLE_INDEX);
        m_LabelOfBody.Text = Wording.Of(help.STRING_INDEX);
        SpriteManager.Instance.UpdateHelpImage(m_Texture, type);
    }

    [Template(Constants.kPREFAB_UI_TUTORIAL_IMAGE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.ThirdPopup, "", height: 960);
        m_LabelOfTitle = frame.Title;
        // The centre lies half of the 280 height below frame.Top, so the picture's top edge meets
        // it.
        m_Texture = frame.Body.Picture(frame.InnerWidth, 280, Theme.Corner).At(0, frame.Top - 140);
        m_LabelOfBody = frame
            .Body.Label("", TypeSize.Body, frame.InnerWidth)
            .Lines(11)
            .Aligned(Pivot.Left)
            .At(-frame.InnerWidth / 2, -140);
        frame.Body.Button(CommonTexts.Confirm, OnEscapeEvent).At(0, frame.ButtonRow);
    }
}
