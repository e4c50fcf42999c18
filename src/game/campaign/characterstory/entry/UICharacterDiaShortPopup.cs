/*
 * Shows a price whose texts, currency icon and button action are supplied by the opener through
 * the Update methods. A tap runs the stored action and then closes the popup.
 */
namespace Quillmoor.Game;

/// <summary>States a price in diamonds or seeds, with one button that pays it or leads to more.</summary>
public sealed class UICharacterDiaShortPopup : StoryEntryPopup
{
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfContext = null!;
    private Label m_LabelOfPayInfo = null!;
    private Label m_LabelOfButton = null!;
    private Sprite m_SpriteOfCurrency = null!;
    private Action? m_TouchAction;

    public void UpdateLabel(string title, string context, string payInfo) =>
        (m_LabelOfTitle.Text, m_LabelOfContext.Text, m_LabelOfPayInfo.Text) = (title, context, payInfo);

    public void UpdateCurrency(kITEM currency) => SpriteManager.Instance.UpdateItem(m_SpriteOfCurrency, (int)currency);

    public void UpdateButton(string buttonText, Action? touchEvent) =>
        (m_LabelOfButton.Text, m_TouchAction) = (buttonText, touchEvent);

    public void OnTouchButton()
    {
        // Runs before closing, because the end of the hide animation disposes the popup and clears
        // the action. With no action the button only closes.
        m_TouchAction?.Invoke();
        OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        // The popup goes back to a pool, where it would otherwise hold on to the opener's
        // callback.
        m_TouchAction = null;
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_CHARACTER_STORY_DIA_SHORT_POPUP)]
    private void Build()
    {
        (var frame, var details, m_LabelOfContext) = BuildFrame("");
        // The frame is built with an empty title, and its label is kept so that UpdateLabel can
        // fill it.
        m_LabelOfTitle = frame.Title;
        m_SpriteOfCurrency = details.ItemIcon(kITEM.DIA, 120).At(0, 28);
        m_LabelOfPayInfo = details.Label("", TypeSize.Large, 360).InBold().At(0, -64);
        m_LabelOfButton = frame.Body.Button("", OnTouchButton).At(0, frame.ButtonRow).Caption;
    }
}
