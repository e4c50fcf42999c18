/*
 * Shows the episode of the next story part and leads to its mission screen. UpdateIntimacyUI
 * stores the part and the episode, OnTouch needs both, and DisposeObject clears them before the
 * popup is used again.
 */
using static Quillmoor.Game.UICharacterStoryProgress.kCOLOR_INDEX;

namespace Quillmoor.Game;

/// <summary>Reminds the player of a date mission that they have begun.</summary>
public sealed class UIIntimacyMissionIng : StoryEntryPopup
{
    private Label m_LabelOfEpisodeNum = null!;
    private Label m_LabelOfContext = null!;
    private UICharacterStoryProgress m_StoryProgress = null!;
    private DirectionData? m_DirectionData;
    private EpisodeData? m_EpisodeData;

    public void UpdateIntimacyUI()
    {
        m_DirectionData = StoryManager.Instance.GetNextDirectionData();
        // A missing part is looked up as index 0. If no episode is found, the number is left blank
        // and the button only closes the popup.
        m_EpisodeData = TableManager.Instance.GetEpisodeDataHasIndex(m_DirectionData?.INDEX ?? 0);
        m_LabelOfEpisodeNum.Text = m_EpisodeData?.GetEpisodeNumber() ?? "";
        m_LabelOfContext.Text = Wording.Of(DateTexts.MissionWaiting);
        // The dots are fixed, four complete and the fifth in progress, and are not worked out from
        // the player's records.
        m_StoryProgress.UpdateProgress([COMPLETION, COMPLETION, COMPLETION, COMPLETION, ING]);
    }

    public void OnTouch()
    {
        // The part says which mission to open and the episode says whose it is, so neither is
        // enough alone.
        if (m_DirectionData != null && m_EpisodeData != null)
            UIIntimacyMission.OpenUnderCurtain(m_DirectionData, m_EpisodeData.CHARACTER);

        OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        (m_DirectionData, m_EpisodeData) = (null, null);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_INTIMACY_MISSION_ING)]
    private void Build()
    {
        (var frame, var details, m_LabelOfContext) = BuildFrame(DateTexts.Mission);
        (m_LabelOfEpisodeNum, m_StoryProgress) = BuildProgress(details);
        frame.Body.Button(DateTexts.Go, OnTouch, ButtonLook.Rose).At(0, frame.ButtonRow);
    }
}
