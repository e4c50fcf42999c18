namespace Quillmoor.Game;

// Entering and finishing the heroines' stories and the room stories.
public sealed partial class StoryManager
{
    private const int kFIRST_ROOM_STORY = 8000;
    private const int kROOM_STORIES_EACH = 10;

    // The engine's own number runs past the last line when the reader taps on it.
    private int m_LastShownIndex;

    /// <summary>
    /// Whether a story is playing whose place the server keeps: a heroine's episode or a chapter's story stage, but
    /// not a report, a room story or a memory.
    /// </summary>
    public bool CanSavePlace =>
        (IsPlay() || IsReplay())
        && m_CurrentType switch
        {
            kTYPE.Story => !m_IsRoom && m_CurrentDirection is { TYPE: not DirectionData.kTYPE.Memory },
            kTYPE.Chapter => m_CurrentStage is { TYPE: StageData.kTYPE.STORY },
            _ => false,
        };

    /// <summary>The heroine whose room story a direction is; 0 for any other.</summary>
    public static int GetRoomCharIndex(DirectionData direction)
    {
        var heroine = (int)kCHARACTER.Char2 + (direction.INDEX - kFIRST_ROOM_STORY) / kROOM_STORIES_EACH;
        return direction.INDEX >= kFIRST_ROOM_STORY && heroine <= (int)kCHARACTER.Char5 ? heroine : 0;
    }

    public void EnterStory(int payType, kSTORY_ENTER isContinue) =>
        EnterStory(GetNextDirectionData(), payType, isContinue);

    /// <param name="payType">0 pays with the direction's own item, <see cref="kITEM.DIA"/> with diamonds.</param>
    public void EnterStory(DirectionData? directionData, int payType, kSTORY_ENTER isContinue) =>
        Enter(directionData, payType, isContinue, isRoom: false);

    /// <param name="charIndex">Not needed: the direction's index tells whose story it is.</param>
    public void EnterRoomStory(DirectionData? directionData, int charIndex) =>
        Enter(directionData, 0, kSTORY_ENTER.None, isRoom: true);

    /// <summary>Saves the line on screen as the place to continue; see <see cref="CanSavePlace"/>.</summary>
    public void SavePlace(Action? callback, Action? failure, bool isClosing = false)
    {
        if (m_CurrentType == kTYPE.Chapter)
            Network.ReqReportSave(m_CurrentStage!.INDEX, m_LastShownIndex, callback, failure, isClosing);
        else
            Network.ReqStorySave(m_LastShownIndex, m_CurrentDirection!.INDEX, callback, failure, isClosing);
    }

    public override void FinishEpisode(VNStoryData.kESCAPE escapeType, bool giveUp)
    {
        FadeOutAll();
        if (m_CurrentType == kTYPE.Chapter)
            FinishStage(m_CurrentStage!, giveUp);
        else if (m_CurrentType == kTYPE.Story)
            LoadingManager.Instance.ShowLoading(giveUp ? GiveUpEpisode : ClearEpisode);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Stage.Closing += SavePlaceBeforeClosing;
    }

    protected override void OnDestroy()
    {
        Stage.Closing -= SavePlaceBeforeClosing;
        base.OnDestroy();
    }

    // A window closed while a story is read keeps its place as giving up would, so that the next start goes on there.
    // A tutorial's story is not kept: its phase starts again from the beginning.
    private void SavePlaceBeforeClosing()
    {
        if (CanSavePlace && m_LastShownIndex > 0 && !TutorialManager.Instance.IsPlay)
            SavePlace(null, null, isClosing: true);
    }

    protected override void UpdateData(VNStoryData data, bool isSkip)
    {
        m_LastShownIndex = data.INDEX;
        base.UpdateData(data, isSkip);
    }

    private static int CharacterOf(DirectionData direction, bool isRoom) =>
        isRoom ? GetRoomCharIndex(direction) : User.STORY.GetCurrentChar();

    private void Enter(DirectionData? direction, int payType, kSTORY_ENTER mode, bool isRoom)
    {
        m_CurrentDirection = direction;
        if (direction == null)
            return;

        // Read first, so that nothing is paid for a story that cannot be played.
        var folder = isRoom ? kSCRIPT_FOLDER_NAME.Room : (kSCRIPT_FOLDER_NAME)User.STORY.GetCurrentChar();
        if (LoadScript(direction.DIRECTION_FILE, folder) is not { } lines)
            return;

        SoundManager.Instance.StopBGM();
        var isEnding = direction.TYPE is DirectionData.kTYPE.GiveEnding or DirectionData.kTYPE.TakeEnding;
        if (isEnding && User.STORY.GetNextStory() == Constants.kINDEX_ENDING_SELECT)
            Network.ReqStorySelectEnding(
                direction.INDEX,
                CloseEndingPopups + (Action)Start,
                StoryTexts.SayRequestFailed
            );
        else
            Start();

        void Start()
        {
            StoryClearManager.Instance.SetCharacterStateData();
            EnterUnderCurtain(Request, Prepare, () => ShowTitleCard(direction, () => Begin(mode)));
        }

        void Request(Action answered, Action failure)
        {
            if (mode == kSTORY_ENTER.Continue)
                answered();
            else
                Network.ReqStoryStart(
                    direction.INDEX,
                    payType,
                    CharacterOf(direction, isRoom),
                    mode == kSTORY_ENTER.Reset,
                    answered,
                    failure
                );
        }

        void Prepare()
        {
            (m_CurrentType, m_IsRoom) = (kTYPE.Story, isRoom);
            PrepareScript(lines);
        }
    }

    private static void CloseEndingPopups()
    {
        Screens.Pop<UIEndingPreviewPopup>();
        Screens.Pop<UIEndingSelectPopup>();
    }

    private static void ShowTitleCard(DirectionData direction, Action then) =>
        Screens.Push<UIStoryLogo>(
            card => card.UpdateUI(direction, ShowOptions + then),
            Constants.kPREFAB_UI_STORY_LOGO
        );

    private void Begin(kSTORY_ENTER mode)
    {
        var saved = User.STORY.CONTINUE_PLAYING;
        if (mode == kSTORY_ENTER.None)
            Play(kSCRIPT_TYPE.Script);
        else if (mode == kSTORY_ENTER.Continue && TryGetStoryData(saved.INDEX, out _))
            PlayFollowing(saved.INDEX, saved.SELECT, kSCRIPT_TYPE.Script);
        else
            PlayFollowing(1, null, kSCRIPT_TYPE.Script);
    }

    private void GiveUpEpisode()
    {
        if (CanSavePlace)
            SavePlace(Leave, StoryTexts.SayRequestFailed);
        else
            Leave();

        void Leave()
        {
            Screens.Pop<UIStoryCommonFullPopup>();
            Screens.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSlot);
            Screens.Notify<UIChapter>(UIChapter.kNOTIFY.UpdateSlot);
            Screens.Notify<UIChapterStartPopup>(UIChapterStartPopup.kNOTIFY.UpdateUserInfo);
            LeaveStory();
        }
    }

    // After a failure the last line stays up, and another tap tries again.
    private void ClearEpisode()
    {
        var direction = m_CurrentDirection!;
        Network.ReqStoryClear(direction.INDEX, CharacterOf(direction, m_IsRoom), Cleared, StoryTexts.SayRequestFailed);

        void Cleared()
        {
            SendAppEvent(direction.INDEX_APPEVENT);
            LeaveStory();
            StoryClearManager.Instance.StoryClear();
        }
    }
}
