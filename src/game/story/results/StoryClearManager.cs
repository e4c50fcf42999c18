/*
 * Works out what a cleared story has earned and turns it into a queue of result pages.
 * SetCharacterStateData must run as the story is entered, since StoryClear later compares the
 * points with that record. StoryClear picks a route by tutorial, next story and direction type; an
 * ordinary part goes to ShowResults, which fills the queue and shows the first page. The popup
 * then calls ShowCommonFullPopup for each further page, and reads the cards, points, letter and
 * special from here. After an episode's last part the pages wait until a special, if one is
 * earned, has been claimed from the server.
 */
using kSTATE = Quillmoor.Game.UIStoryCommonFullPopup.kSTATE;

namespace Quillmoor.Game;

/// <summary>Decides which result pages follow a cleared story, and hands them to the result popup one by one.</summary>
public sealed class StoryClearManager : SingletonGameObject<StoryClearManager>
{
    /// <summary>
    /// ShowResults treats the part with this number as the end of the episode, which is when
    /// specials and the preview come in.
    /// </summary>
    public const int kPARTS_OF_EPISODE = 5;

    /// <summary>
    /// Pages still to come, in the order they are shown. The page on screen has already been taken
    /// out.
    /// </summary>
    private readonly Queue<kSTATE> m_QueueOfPopupState = new();
    /// <summary>
    /// One entry goes with each queued GetCardIllust page, and the popup takes it when that page
    /// opens. The two queues must stay in step.
    /// </summary>
    private readonly Queue<(int Index, bool WasOwned)> m_QueueOfCardReward = new();
    /// <summary>
    /// The points at the story's start, the base that CheckObtainState subtracts.
    /// </summary>
    private UserStateData m_CharacterStateData = new();
    private UserStateData? m_ObtainStateData;
    private DirectionData? m_ObtainSpecialDirectionData;
    private int m_IndexOfLetter;

    /// <summary>The special that the last clear obtained.</summary>
    public DirectionData? ObtainSpecialData => m_ObtainSpecialDirectionData;

    /// <summary>
    /// Written when the claimed special is a Note, just before its GetLetter page is queued; other
    /// clears leave it alone.
    /// </summary>
    public int LetterIndex => m_IndexOfLetter;

    private static DataManager Data => DataManager.Instance;
    private static GameManager Screens => GameManager.Instance;
    private static int Heroine => Data.UserData.STORY.GetCurrentChar();
    private static int NextStory => Data.UserData.STORY.GetNextStory();

    /// <summary>The points that the last clear added; null when none rose.</summary>
    public UserStateData? GetObtainStateData() => m_ObtainStateData;

    /// <summary>Notes the heroine's points as a story is entered, to tell afterwards what it added.</summary>
    public void SetCharacterStateData()
    {
        // Drops the gain of the story before, so it can't be read as this one's.
        m_ObtainStateData = null;
        m_CharacterStateData = new UserStateData
        {
            INDEX = Heroine,
            GIVE = Data.GetUserGiveState(Heroine),
            TAKE = Data.GetUserTakeState(Heroine),
        };
    }

    /// <summary>Queues a card that a clear granted; one that was owned before came as a duplicate.</summary>
    public void EnqueueCardReward(int cardIndex, bool wasOwned) => m_QueueOfCardReward.Enqueue((cardIndex, wasOwned));

    /// <summary>
    /// Throws when no card waits, so call it once for each GetCardIllust page.
    /// </summary>
    public (int Index, bool WasOwned) DequeueCardReward() => m_QueueOfCardReward.Dequeue();

    public void ClearCardReward() => m_QueueOfCardReward.Clear();

    /// <summary>
    /// The shown page has left the queue, so a count of zero means that nothing follows it.
    /// </summary>
    public bool IsLastStateCommonFullPopup() => m_QueueOfPopupState.Count == 0;

    /// <summary>Shows the next page; false when there is none.</summary>
    public bool ShowCommonFullPopup()
    {
        if (!m_QueueOfPopupState.TryDequeue(out var state))
            return false;
        ShowPage(state);
        return true;
    }

    public void ShowNextEpisodePopup()
    {
        // Pages left over are dropped, which also makes the preview count as the last page.
        m_QueueOfPopupState.Clear();
        ShowPage(kSTATE.StoryPreview);
    }

    public void StoryClear()
    {
        Screens.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSlot);
        m_QueueOfPopupState.Clear();

        var direction = StoryManager.Instance.GetCurrentDirectionData()!;
        var isEnding = direction.TYPE is DirectionData.kTYPE.GiveEnding or DirectionData.kTYPE.TakeEnding;
        // The order of these tests matters. A running tutorial comes before all else, and the two
        // ending states come before the plain Memory and episode cases. A direction that fits no
        // branch, such as one without an episode, shows no page.
        if (TutorialManager.Instance.IsPlay)
            PassDateTutorial();
        else if (NextStory == Constants.kINDEX_ENDING_SELECT)
            ShowPage(EndingOutcome());
        else if (NextStory == Constants.kINDEX_ENDING_FINISH && isEnding)
            CelebrateEnding(direction);
        else if (direction.TYPE == DirectionData.kTYPE.Memory)
            Screens.Pop<UIStoryCommonFullPopup>();
        else if (TableManager.Instance.GetEpisodeDataHasIndex(direction.INDEX) is { } episode)
            ShowResults(episode, episode.GetDirectionPartNumber(direction.INDEX));
    }

    private static void ShowPage(kSTATE state)
    {
        Screens.Push<UIStoryCommonFullPopup>(Constants.kPREFAB_UI_STORY_COMMON_FULL_POPUP);
        // The popup has to be pushed before it can be fetched and told which state to show.
        Screens.GetObject<UIStoryCommonFullPopup>()!.UpdateUI(state);
    }

    private static void PassDateTutorial()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.SavePoint(
            TutorialData.kSAVE_POINT.DateTutorial,
            () =>
            {
                // Checked again inside the callback, because the tutorial may have ended by the
                // time the save point is stored.
                if (tutorial.IsPlay)
                    tutorial.IsProduction = false;
            }
        );
    }

    private static kSTATE EndingOutcome()
    {
        // A missing ending, or one without a need of this type, counts as having the points. With
        // no give ending and an unmet take need the pair is (true, false), which gives ClearGive.
        static bool HasPoints(DirectionData? ending, IfData.kTYPE type) =>
            ending?.IF.Find(need => need.NEED_TYPE == type) is not { } need
            || ending.IsCondition(type, need.NEED_INDEX);

        Data.OutEndingDirection(out var give, out var take);
        return (HasPoints(give, IfData.kTYPE.Give), HasPoints(take, IfData.kTYPE.Take)) switch
        {
            (true, true) => kSTATE.ClearGiveTake,
            (true, false) => kSTATE.ClearGive,
            (false, true) => kSTATE.ClearTake,
            _ => kSTATE.ClearFail,
        };
    }

    private static void RefreshSpecials() =>
        Screens.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateSpecialActive);

    private static bool IsNewlyEarned(DirectionData special)
    {
        var need = special.IF.Find(entry => entry.NEED_TYPE == IfData.kTYPE.Story);
        var record = Data.UserData.STORY.GetCacheCHARACTER(Heroine)?.EPISODE.WithIndex(special.INDEX);
        // A missing record and one whose OBTAIN_DT is 0 both mean not yet obtained. A special
        // without a Story need passes the second test at once.
        return record is not { OBTAIN_DT: not 0 }
            && (need == null || Data.IsClearStory(need.NEED_INDEX, Heroine, need.NEED_QTY));
    }

    private void CelebrateEnding(DirectionData ending)
    {
        Screens.Pop<UIStoryCommonFullPopup>();
        LoadingManager.Instance.WhenLifted(() => UIClearCongratePopup.Open(UIClearCongratePopup.kTYPE.Date, ending));
        // The special is claimed here as well, but no result page is queued for it; the story
        // screen is just told to refresh.
        CheckSpecialObtain(special =>
        {
            if (special != null)
                RefreshSpecials();
        });
    }

    private void ShowResults(EpisodeData episode, int part)
    {
        // Points come first, then one page per card. The loop counts the cards without taking
        // them, since the popup does that. If points rose and two cards came in part 3, the queue
        // is GetState, GetCardIllust, GetCardIllust.
        if (CheckObtainState())
            m_QueueOfPopupState.Enqueue(kSTATE.GetState);
        foreach (var _ in m_QueueOfCardReward)
            m_QueueOfPopupState.Enqueue(kSTATE.GetCardIllust);

        // The last part shows its pages from the callback, because the special found there may add
        // one or replace them all.
        if (part == kPARTS_OF_EPISODE)
            CheckSpecialObtain(special => ShowEpisodeEnd(episode, special));
        else
            ShowFirstPage(withPreview: false);
    }

    private void ShowEpisodeEnd(EpisodeData episode, DirectionData? special)
    {
        // Without a special the value is null and matches no case, so the method goes straight on
        // to the first page.
        switch (special?.TYPE)
        {
            case DirectionData.kTYPE.Mission:
                // A mission takes the place of the result pages, so this returns before the
                // refresh and ShowFirstPage.
                OpenMission(special, episode.CHARACTER);
                return;
            case DirectionData.kTYPE.Note:
                m_IndexOfLetter = special.INDEX;
                m_QueueOfPopupState.Enqueue(kSTATE.GetLetter);
                break;
            case DirectionData.kTYPE.Memory:
                m_QueueOfPopupState.Enqueue(kSTATE.GetMemory);
                break;
        }

        if (special != null)
            RefreshSpecials();
        // Once the next story is the ending's finish there is nothing to preview.
        ShowFirstPage(withPreview: NextStory != Constants.kINDEX_ENDING_FINISH);
    }

    private void OpenMission(DirectionData mission, int heroine)
    {
        Screens.Hide<UITopbar>();
        Screens.Hide<UICharacterStory>();
        Screens.Hide<UIStoryCommonFullPopup>();
        Screens.Push<UIIntimacyMission>(
            screen => screen.UpdateUI(mission, heroine),
            Constants.kPREFAB_UI_INTIMACY_MISSION
        );
        // Drops the point and card pages that ShowResults had queued, as the mission screen is
        // shown in their place.
        m_QueueOfPopupState.Clear();
    }

    private void ShowFirstPage(bool withPreview)
    {
        // Normal fills in when nothing was earned, so there is a page to show. It must be added
        // before the preview: an episode end without rewards gives Normal, then StoryPreview.
        if (m_QueueOfPopupState.Count == 0)
            m_QueueOfPopupState.Enqueue(kSTATE.Normal);
        if (withPreview)
            m_QueueOfPopupState.Enqueue(kSTATE.StoryPreview);
        ShowCommonFullPopup();
    }

    private bool CheckObtainState()
    {
        // A fall in points counts as zero. From 10 and 5 to 13 and 4 the gain is 3 and 0, and the
        // page is shown; if both are zero the result is null.
        var gain = new UserStateData
        {
            INDEX = Heroine,
            GIVE = Math.Max(0, Data.GetUserGiveState(Heroine) - m_CharacterStateData.GIVE),
            TAKE = Math.Max(0, Data.GetUserTakeState(Heroine) - m_CharacterStateData.TAKE),
        };
        m_ObtainStateData = gain.GIVE > 0 || gain.TAKE > 0 ? gain : null;
        return m_ObtainStateData != null;
    }

    /// <summary>
    /// Claims the first special that the heroine's story has earned, and goes on with it, or with null.
    /// </summary>
    private void CheckSpecialObtain(Action<DirectionData?> then)
    {
        // The field is set before the request goes out, and to null when nothing is earned, so an
        // older special does not linger. The search stops at the first match in the table's order.
        var special = m_ObtainSpecialDirectionData = TableManager
            .Instance.GetEpisodeDataWithChar(Heroine)
            .Where(episode => episode.SPECIAL.isExistSpecial())
            .Select(episode => StoryManager.Instance.FindDirection(episode.SPECIAL.INDEX))
            .FirstOrDefault(found => found != null && IsNewlyEarned(found));

        // With nothing to claim the continuation runs at once; otherwise it waits for the
        // request's callback, so callers must put all later steps inside it.
        if (special == null)
            then(null);
        else
            NetworkManager.Instance.ReqStorySpecialObtain(
                special.INDEX,
                () => then(special),
                StoryTexts.SayRequestFailed
            );
    }
}
