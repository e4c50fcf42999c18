/*
 * Shows which episode the player is in the middle of and turns either button into a call to
 * EnterStory. The opener has to call UpdateContinuePlaying after Open, since opening alone fills
 * in neither the message nor the episode.
 */
namespace Quillmoor.Game;

/// <summary>Offers to go on with a half-played part, or to start it again.</summary>
public sealed class UICharacterStoryPopup : StoryEntryPopup
{
    private Label m_LabelOfContext = null!;
    private Label m_LabelOfEpisodeNum = null!;
    private UICharacterStoryProgress m_StoryProgress = null!;

    public void UpdateContinuePlaying(string context)
    {
        m_LabelOfContext.Text = context;
        var next = StoryManager.Instance.GetNextDirectionData();
        // With no next part the lookup uses index 0. If that finds no episode, only the message
        // has changed and the number and dots keep what they showed.
        if (TableManager.Instance.GetEpisodeDataHasIndex(next?.INDEX ?? 0) is not { } episode)
            return;

        m_StoryProgress.UpdateProgress(Route.DotsOf(episode));
        m_LabelOfEpisodeNum.Text = episode.GetEpisodeNumber();
    }

    public void OnTouchContinueButton() => Enter(StoryManager.kSTORY_ENTER.Continue);

    public void OnTouchResetPlayButton() => Enter(StoryManager.kSTORY_ENTER.Reset);

    private void Enter(StoryManager.kSTORY_ENTER mode)
    {
        // The buttons differ only in the mode passed here, and both close the popup afterwards.
        StoryManager.Instance.EnterStory(0, mode);
        OnEscapeEvent();
    }

    [Template(Constants.KPREFAB_UI_CHARACTER_STORY_POPUP)]
    private void Build()
    {
        (var frame, var details, m_LabelOfContext) = BuildFrame(DateTexts.ContinueTitle);
        (m_LabelOfEpisodeNum, m_StoryProgress) = BuildProgress(details);
        frame.Body.Button(DateTexts.FromTheStart, OnTouchResetPlayButton, ButtonLook.Plain).At(-148, frame.ButtonRow);
        frame.Body.Button(DateTexts.Continue, OnTouchContinueButton).At(148, frame.ButtonRow);
    }
}
