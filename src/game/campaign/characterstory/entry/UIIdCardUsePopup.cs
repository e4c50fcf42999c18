/*
 * Asks for a last confirmation, then runs the opener's callback, enters the story and closes.
 * While a tutorial runs, the entry mode changes and Back may be refused, so the closing itself
 * lives in Leave, apart from the Back handler.
 */
namespace Quillmoor.Game;

/// <summary>Asks before an ID card is spent on the next part.</summary>
public sealed class UIIdCardUsePopup : StoryEntryPopup
{
    private Label m_LabelOfEpisodeInfo = null!;
    private Label m_LabelOfContext = null!;
    private Action? m_ConfirmCallback;

    public override void Initialization()
    {
        base.Initialization();
        Sfx.Play(kSFX.POPUP);
    }

    public void UpdateLabel(string episodeInfo, string context) =>
        (m_LabelOfEpisodeInfo.Text, m_LabelOfContext.Text) = (episodeInfo, context);

    public void SetConfirmCallback(Action? callback) => m_ConfirmCallback = callback;

    public void OnTouch()
    {
        Sfx.Click();
        m_ConfirmCallback?.Invoke();
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsPlay)
        {
            // Both flags are set before EnterStory, so whatever the entry starts already finds
            // them changed.
            tutorial.IsProduction = true;
            tutorial.IsTouchIgnore = false;
        }

        StoryManager.Instance.EnterStory(
            0,
            tutorial.IsPlay ? StoryManager.kSTORY_ENTER.Reset : StoryManager.kSTORY_ENTER.None
        );
        // Calls Leave and not OnEscapeEvent, which the tutorial could refuse, leaving the popup
        // open after the story was entered.
        Leave();
    }

    // The date tutorial leads through this popup, and Back would take away the button that its next step points at.
    public override void OnEscapeEvent()
    {
        if (!TutorialManager.Instance.IsTutorialOnEscapeEvent())
            Leave();
    }

    private void Leave()
    {
        Sfx.Cancel();
        // Goes to the base handler, which plays the hide animation and then disposes the popup.
        base.OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        // Dropped so that the next use from the pool cannot run an earlier opener's callback.
        m_ConfirmCallback = null;
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_CHARACTER_STORY_IDCARD_USE_POPUP)]
    private void Build()
    {
        (var frame, var details, m_LabelOfContext) = BuildFrame(DateTexts.StartDate);
        details.ItemIcon(kITEM.IDCARD, 120).At(0, 28).Node.Bobs(6);
        m_LabelOfEpisodeInfo = details.Label("", TypeSize.Large, 360).InBold().At(0, -64);
        frame.Body.Button(DateTexts.Start, OnTouch, ButtonLook.Rose).TutorialTarget().At(0, frame.ButtonRow);
    }
}
