/*
 * Shows the prompt with a single button, its frame's close control switched off. OnTouch first
 * sets the tutorial flags and the save point, then leaves through OnEscapeEvent, which hides the
 * popup, runs the callback given to UpdateUI and pops the popup, in that order. An escape that
 * comes directly takes the same way out but leaves the tutorial's state alone.
 */
namespace Quillmoor.Game;

/// <summary>The prompt before the tutorial's draw; touching it clears that phase's save point.</summary>
public sealed class UITutorialGachaPopup : AnimatedPopup
{
    private Action? m_Callback;

    public void UpdateUI(Action? callback) => m_Callback = callback;

    public void OnTouch()
    {
        TutorialManager.Instance.IsProduction = true;
        TutorialManager.Instance.IsTouchIgnore = false;
        TutorialManager.Instance.SavePoint(TutorialData.kSAVE_POINT.GachaTutorial);
        OnEscapeEvent();
    }

    public override void OnEscapeEvent() =>
        PlayHide(() =>
        {
            // Runs before the pop because DisposeObject clears the field; a popup disposed first
            // would have nothing left to call.
            m_Callback?.Invoke();
            GameManager.Instance.Pop(this);
        });

    public override void DisposeObject()
    {
        m_Callback = null;
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_TUTORIAL_GACHA_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, TutorialTexts.GachaTitle, height: 600);
        frame.Close.Active = false;
        frame.Body.Rays(300).At(0, 72);
        frame.Body.ItemIcon(kITEM.SAMPLE, 168).At(0, 72).Node.Bobs();
        frame.Body.Label(TutorialTexts.GachaPrompt, TypeSize.Body, frame.InnerWidth).Lines(2).At(0, -104);
        frame.Body.Button(TutorialTexts.GachaButton, OnTouch, width: 320).At(0, frame.ButtonRow).TutorialTarget();
    }
}
