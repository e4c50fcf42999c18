/*
 * Takes a chapter stage from entry to its end, whether it is a report minigame or a story.
 * EnterReport checks the stage and loads its data, then EnterStage asks the server under the
 * curtain, and the play step runs once the curtain lifts. A report ends through FinishReport,
 * while a story stage ends through FinishEpisode, which calls FinishStage to save the place or
 * report the clear. m_CurrentStage and m_CurrentType carry the stage between these steps.
 */
namespace Quillmoor.Game;

// Entering and finishing the stages of the chapters.
public sealed partial class StoryManager
{
    private const string kDEFAULT_STAGE_FILE = "CHAPTER_01_01";

    /// <param name="isContinue">A story stage left unfinished goes on from the line it was left at.</param>
    public void EnterReport(StageData? data, bool isContinue = false)
    {
        if (data == null || !data.CanEnter())
            return;

        // The report row or script is fetched before EnterStage changes any state, so a stage
        // without one is not entered. An empty DIRECTION_FILE is refused here, but null passes the
        // pattern and gets the default file. For a story the options are pushed in the prepare
        // step, after the other screens were hidden, so they are not hidden with them.
        if (
            data.TYPE == StageData.kTYPE.REPORT
            && TableManager.Instance.GetReportDataWithIndex(data.INDEX) is { } report
        )
            EnterStage(data, () => { }, () => PlayReport(report));
        else if (data is { TYPE: StageData.kTYPE.STORY, DIRECTION_FILE: not "" } && LoadStageScript(data) is { } lines)
            EnterStage(data, ShowOptions + (Action)(() => PrepareScript(lines)), () => PlayStage(data, isContinue));
    }

    /// <summary>Leaves the report minigame.</summary>
    /// <param name="isFinish">The result has reached the server.</param>
    /// <param name="isGradeF">No star was earned.</param>
    public void FinishReport(bool isFinish, bool isGradeF) =>
        LoadingManager.Instance.ShowLoading(
            () =>
            {
                SoundManager.Instance.StopBGM();
                Hide();
                ShowOtherScreens();
            },
            () =>
            {
                // A missing star counts only for a finished report. One that was left unfinished
                // leads back to the start popup of the same stage, read from m_CurrentStage.
                if (isFinish && isGradeF)
                    UIChapterPackagePopup.Open(UIChapterPackagePopup.kPACKAGE.kSHOP_CHAPTER_PACKAGE, ShowTips);
                else if (isFinish)
                    ContentManager.Instance.ShowLevelContent();
                else if (m_CurrentStage is { TYPE: StageData.kTYPE.REPORT } stage)
                    UIChapterStartPopup.Open(stage);
            }
        );

    private static bool IsStageOf(int valueKey, StageData stage) =>
        stage.INDEX == TableManager.Instance.GetValue(valueKey);

    private static void ShowTips() => Screens.Push<UIChapterTipPopup>(Constants.kPREFAB_UI_CHAPTER_TIP_POPUP);

    /// <summary>What follows the clear of a particular stage, once the curtain has lifted.</summary>
    private static void Celebrate(StageData stage)
    {
        // The first match wins: a stage that fits both table values only brings the
        // congratulation. The start package is offered only while OPEN_START_PACKAGE is 0, and its
        // popup waits for the answer.
        if (IsStageOf(Constants.kVALUE_REPORT_ENDING_INDEX, stage))
            CongratulateOnce();
        else if (IsStageOf(Constants.kVALUE_OPEN_START_PACKAGE, stage) && User.OPEN_START_PACKAGE == 0)
            Network.ReqOpenStartPackage(() =>
                UIChapterPackagePopup.Open(UIChapterPackagePopup.kPACKAGE.kSHOP_START_PACKAGE)
            );
    }

    private static void CongratulateOnce()
    {
        if (DataManager.Instance.MarkFirstShowing(IsUIDirectionData.kLocation.REPORT_CLEAR))
            UIClearCongratePopup.Open(UIClearCongratePopup.kTYPE.Report, null);
    }

    private List<VNStoryData>? LoadStageScript(StageData stage) =>
        LoadScript(stage.DIRECTION_FILE ?? kDEFAULT_STAGE_FILE, kSCRIPT_FOLDER_NAME.Chapter);

    /// <summary>
    /// The stage and type are set before the request goes out, so they stay set even if it fails;
    /// the screens change only after an answer.
    /// </summary>
    private void EnterStage(StageData stage, Action prepare, Action play)
    {
        (m_CurrentStage, m_CurrentType) = (stage, kTYPE.Chapter);
        EnterUnderCurtain(
            (answered, failure) =>
            {
                // Closed before the answer makes HideOtherScreens collect the visible layers, so
                // that the popup does not come back with them after the stage.
                Screens.Pop<UIChapterStartPopup>();
                Network.ReqReportEnter(stage.INDEX, answered, failure);
            },
            prepare,
            play
        );
    }

    private void PlayStage(StageData stage, bool isContinue)
    {
        var chapters = DataManager.Instance.UserChapterData;
        var line = isContinue && chapters.CONTINUE_PLAYING == stage.INDEX ? chapters.CONTINUE_LINE : 0;
        if (line > 1 && TryGetStoryData(line, out _))
            PlayFollowing(line, null, kSCRIPT_TYPE.Script);
        else
            Play(kSCRIPT_TYPE.Script);
    }

    private void PlayReport(ReportData report)
    {
        m_Report!.SetReportData(report);
        m_Report.PlayReport();
    }

    /// <summary>
    /// Either request leaves the story only on success. After a failure the toast is shown and the
    /// story stays, so the reader can try again.
    /// </summary>
    private void FinishStage(StageData stage, bool giveUp)
    {
        var curtain = LoadingManager.Instance;
        curtain.ShowLoading(
            giveUp ? GiveUp : () => Network.ReqReportClear(stage.INDEX, Cleared, StoryTexts.SayRequestFailed)
        );

        void GiveUp()
        {
            if (CanSavePlace)
                SavePlace(Leave, StoryTexts.SayRequestFailed);
            else
                Leave();
        }

        void Leave()
        {
            Screens.Notify<UIChapter>(UIChapter.kNOTIFY.UpdateStage);
            LeaveStory();
        }

        void Cleared()
        {
            SendAppEvent(stage.INDEX_APPEVENT);
            // The chapter screen is told before LeaveStory shows the hidden screens again, so that
            // it has the news by the time it returns.
            Screens.Notify<UIChapter>(UIChapter.kNOTIFY.MoveNextStage);
            LeaveStory();

            if (stage.INDEX == Constants.kINDEX_DEFAULT_TUTORIAL_STORY)
                TutorialManager.Instance.SavePoint(TutorialData.kSAVE_POINT.TutorialStory);
            if (User.REVIEW == 0 && IsStageOf(Constants.kVALUE_REVIEW_STAGE_INDEX, stage))
                Screens.Push<UIReviewPopup>(Constants.kPREFAB_UI_COMMON_REVIEW);
            // LeaveStory runs while the curtain is still down, so the popups of Celebrate are held
            // back until it has lifted.
            curtain.WhenLifted(() => Celebrate(stage));
        }
    }
}
