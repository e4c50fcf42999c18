/*
 * Decides which chapter the map shows, how the player turns to another and when an unfinished
 * stage is offered. The dropdown holds the choice and m_CurrentChapterNum what is drawn:
 * SelectChapter changes the first, then UpdateChapter compares the two and redraws. Initialization
 * creates the pools, picks the starting chapter and draws it, and Show runs whatever had to wait
 * for an active map. Other screens and the chests ask for a redraw through Notify.
 */
namespace Quillmoor.Game;

/// <summary>The chapter map: one chapter's stages along a trail, under its star gauge and chests.</summary>
public sealed partial class UIChapter : SLayer
{
    private const string kSTAGE_POS_PREFIX = "CHAPTER_";
    private const int kINDEX_CHAPTER_STRING = ChapterTexts.ChapterName;
    private const float kBUTTON_SPACE_Y = 100;
    private const float kHEIGHT_REWARD_SLOT = 25;
    private const int kMAX_GAUAGE_WIDTH = 389;

    private readonly List<UIChapterStageSlot> m_ListOfStageSlot = [];
    private readonly List<UIChapterStageLine> m_ListOfStageLine = [];
    private readonly List<UIChapterRewardSlot> m_ListOfChapterRewardSlot = [];
    private List<StagePositionData> m_ListOfStagePositionData = [];
    private List<StageData> m_ListOfStageData = [];
    private List<string> m_ListOfChapterItem = [];
    private Node? m_TransOfNextSlot;
    /// <summary>
    /// Counts from 1 and serves both as a place in the dropdown and as a chapter's INDEX, so the
    /// chapter table has to run 1, 2, 3 without gaps. It is 0 while no chapter is chosen.
    /// </summary>
    private int m_CurrentChapterNum;
    private Action? m_ShowCallback;
    private bool m_IsDenyContinue;

    public enum kNOTIFY
    {
        UpdateStage = 0,
        UpdateSlot = 1,
        UpdateRewardInfo = 2,
        MoveNextStage = 3,
    }

    /// <summary>Keeps this opening of the map from offering to resume an unfinished stage.</summary>
    public bool IsDenyContinue
    {
        set => m_IsDenyContinue = value;
    }

    private static List<StageData> AllStages => StoryManager.Instance.StageDatas;

    private ChapterData? Chapter => TableManager.Instance.GetChapterDataWithIndex(m_CurrentChapterNum);

    /// <summary>Closes the map and the popups that lead from it, for a shortcut to another screen.</summary>
    public static void CloseWithPopups()
    {
        var layers = GameManager.Instance;
        layers.Pop<UIChapterTipPopup>();
        layers.Pop<UIChapterAutoPopup>();
        layers.Pop<UIChapterStartPopup>();
        layers.Pop<UIChapter>();
    }

    public override void Initialization()
    {
        // InitChapterNum draws a chapter and pops from these pools, so they must exist before it
        // runs.
        var pools = PoolManager.Instance;
        pools.Create<UIChapterStageSlot>(Constants.kPREFAB_UI_CHAPTER_STAGE_SLOT, 1);
        pools.Create<UIChapterRewardSlot>(Constants.kPREFAB_UI_CHAPTER_REWARD_SLOT, 1);
        pools.Create<UIChapterStageLine>(Constants.kPREFAB_UI_CHAPTER_STAGE_LINE, 1);
        pools.Create<UIChapterAutoItemGet>(Constants.kPREFAB_UI_CHAPTER_AUTO_ITEM_GET, 1);
        base.Initialization();
        InitChapterNum();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateStage:
                // Without force, a chapter that is already shown would not be redrawn.
                UpdateChapter(0, true);
                break;
            case kNOTIFY.UpdateSlot:
                // The chapter stays the same and its markers return to the same places, so the
                // trail, the signposts and the limits are kept.
                UpdateSlot();
                UpdateRewardInfo();
                ResetPosition(0);
                break;
            case kNOTIFY.UpdateRewardInfo:
                UpdateRewardInfo();
                break;
            case kNOTIFY.MoveNextStage:
                SelectChapter(GetNextChapter());
                UpdateChapter(0, true);
                break;
        }
    }

    public override void Show()
    {
        base.Show();
        // Carries out the scrolling that UpdateUI put off, so it has to follow base.Show.
        Callback.RunOnce(ref m_ShowCallback);

        // A stage stops the music as it ends.
        SoundManager.Instance.CheckPlayBGM(kBUNDLE.BGM, nameof(kBGM.LOBBY));
    }

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Pop<UIChapter>();
            GameManager.Instance.Show<UILobby>();
        });
    }

    public override void DisposeObject()
    {
        m_CurrentChapterNum = 0;
        GameManager.Instance.DisposeObjectList(m_ListOfStageSlot);
        GameManager.Instance.DisposeObjectList(m_ListOfStageLine);
        GameManager.Instance.DisposeObjectList(m_ListOfChapterRewardSlot);
        base.DisposeObject();
    }

    /// <summary>Turns to a stage's chapter and touches its marker; <paramref name="index"/> counts from 1.</summary>
    public void OpenStagePopup(StageData data, int index)
    {
        SelectChapter(data.CHAPTER);
        UpdateChapter(0, false);
        // A closed chapter opens nothing, and neither does an index out of range: 3 touches the
        // third marker, while 0 asks for element -1 and gets null.
        if (!m_RootOfInactiveBG.Active)
            m_ListOfStageSlot.ElementAtOrDefault(index - 1)?.OnTouch();
    }

    public void OnTouchPrevButton()
    {
        Sfx.Click();
        // Wraps round: with five chapters, 1 leads to 5. The ratio of 1 opens the chapter at its
        // upper end, where the way back enters it, unless it holds the next stage to play.
        SelectChapter(m_CurrentChapterNum == 1 ? m_ListOfChapterItem.Count : m_CurrentChapterNum - 1);
        UpdateChapter(1, false);
    }

    public void OnTouchNextButton()
    {
        Sfx.Click();
        SelectChapter(m_CurrentChapterNum == m_ListOfChapterItem.Count ? 1 : m_CurrentChapterNum + 1);
        UpdateChapter(0, false);
    }

    public void OnTouchDropDown(string value)
    {
        Sfx.Click();
        // The choice is read from the dropdown, not from the argument, and picking the chapter
        // already shown redraws nothing.
        UpdateChapter(0, false);
    }

    public void OnTouchHelp()
    {
        Sfx.Click();
        UITutorialImagePopup.Open(HelpData.kTYPE.Report);
    }

    private void InitChapterNum()
    {
        var chapters = TableManager.Instance.GetChapterData();
        foreach (var chapter in chapters)
            m_DropDown.AddItem(Wording.Of(kINDEX_CHAPTER_STRING, chapter.INDEX));

        m_ListOfChapterItem = m_DropDown.Items;
        if (chapters.Count == 0)
            return;

        var start = DataManager.Instance.UserChapterData.CURRENT_CHAPTER;
        // A saved chapter of 0 or past the last falls back to 1: with five chapters, 6 becomes 1
        // and 4 stays 4.
        m_CurrentChapterNum = start == 0 || start > chapters[^1].INDEX ? 1 : start;
        SelectChapter(m_CurrentChapterNum);
        m_DropDown.InitDropDown();
        // Called directly, because the number already matches the dropdown and UpdateChapter would
        // return without drawing.
        UpdateUI(0);
        After(Clock.Delta, CheckContinuePlaying);
    }

    /// <summary>
    /// Changes only the choice, and a number outside the list leaves it as it was; UpdateChapter
    /// has to follow to draw it.
    /// </summary>
    private void SelectChapter(int chapter) =>
        m_DropDown.Value = m_ListOfChapterItem.ElementAtOrDefault(chapter - 1) ?? m_DropDown.Value;

    private int GetNextChapter()
    {
        // If the latest stage has INDEX 12, the chapter of stage 13 is taken. When there is no
        // such stage, the map stays where it is.
        var next = DataManager.Instance.GetLatelyIndex() + 1;
        return AllStages.Find(stage => stage.INDEX == next)?.CHAPTER ?? m_CurrentChapterNum;
    }

    private void UpdateChapter(float ratio, bool isForce)
    {
        // IndexOf gives -1 for a value that is not listed, so 0 here means there is nothing to
        // show.
        var chosen = m_ListOfChapterItem.IndexOf(m_DropDown.Value ?? "") + 1;
        if (chosen == 0 || (chosen == m_CurrentChapterNum && !isForce))
            return;

        m_CurrentChapterNum = chosen;
        UpdateUI(ratio);
    }

    private void CheckContinuePlaying()
    {
        if (m_IsDenyContinue)
        {
            // Used up here, so it holds back a single check.
            m_IsDenyContinue = false;
            return;
        }

        var unfinished = DataManager.Instance.UserChapterData.CONTINUE_PLAYING;
        if (TutorialManager.Instance.IsPlay || AllStages.Find(stage => stage.INDEX == unfinished) is not { } stage)
            return;

        // The map opens under the loading curtain, and a touch outside the offer closes it.
        Run(LoadingManager.WhenSeen(Node, () => OfferToResume(stage)));
    }

    private static void OfferToResume(StageData stage) =>
        MainPopupManager.Instance.ShowYesNoPopup(
            ChapterTexts.ResumeTitle,
            ChapterTexts.ResumeQuestion,
            () =>
            {
                if (stage.TYPE == StageData.kTYPE.REPORT)
                    UIChapterStartPopup.Open(stage);

                StoryManager.Instance.EnterReport(stage, isContinue: true);
            }
        );
}
