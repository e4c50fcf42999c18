using System.Collections;
using kSAVE_POINT = Quillmoor.Game.TutorialData.kSAVE_POINT;
using kTYPE = Quillmoor.Game.TutorialData.kTYPE;

namespace Quillmoor.Game;

/// <summary>Plays the queued tutorial phases one at a time, each from its first save point that is not cleared.</summary>
public sealed partial class TutorialManager : SingletonGameObject<TutorialManager>
{
    public Queue<ItemQtyData>? m_QueueOfObtainReward;

    private readonly Queue<kTYPE> m_QueueOfPhaseType = new();
    private kSAVE_POINT m_CurrentPoint;
    private kTYPE m_CurrentPhaseType;

    private Action? m_FinishTutorialAction;
    private bool m_IsPlay;
    private bool m_IsProduction;
    private bool m_IsTouchIgnore;
    private bool m_IsTutorialSkip;

    /// <summary>Runs once, when nothing plays and nothing is queued.</summary>
    public Action? FinishTutorialAction
    {
        set => m_FinishTutorialAction = value;
    }

    public bool IsPlay => m_IsPlay;

    /// <summary>The player skipped the whole tutorial in this run.</summary>
    public bool IsTutorialSkip
    {
        get => m_IsTutorialSkip;
        set => m_IsTutorialSkip = value;
    }

    /// <summary>A screen is playing something that the overlay waits for. Outside a phase a write is ignored.</summary>
    public bool IsProduction
    {
        get => m_IsProduction;
        set
        {
            if (m_IsPlay)
                m_IsProduction = value;
        }
    }

    /// <summary>The overlay blocks the screens below it. Outside a phase a write is ignored.</summary>
    public bool IsTouchIgnore
    {
        get => m_IsTouchIgnore;
        set
        {
            if (!m_IsPlay)
                return;

            m_IsTouchIgnore = value;
            GameManager.Instance.Notify<UITutorial>(UITutorial.kNOTIFY.UpdateIgnore);
        }
    }

    /// <summary>A save point is on its way to the server, or waits to be sent again.</summary>
    public bool IsSaving { get; private set; }

    public static kTYPE GetTutorialType(kSAVE_POINT point) =>
        point switch
        {
            kSAVE_POINT.TutorialStory => kTYPE.Prologue,
            > kSAVE_POINT.TutorialStory and <= kSAVE_POINT.ReEnterTutorial => (kTYPE)(point - 1),
            _ => kTYPE.None,
        };

    /// <summary>The VALUE key of the level that a phase needs; 0 for one without a gate.</summary>
    public static int GetLevelKey(kTYPE type) =>
        type switch
        {
            kTYPE.Date => Constants.kVALUE_LOBBY_ENTER_DATE_LEVEL,
            kTYPE.PVP => Constants.kVALUE_LOBBY_ENTER_PVP_LEVEL,
            kTYPE.Room => Constants.kVALUE_BOTTOM_NAV_ENTER_ROOM_LEVEL,
            _ => 0,
        };

    public kSAVE_POINT GetTutorialStartPoint(kTYPE type) =>
        OrCurrent(type) == kTYPE.Prologue ? kSAVE_POINT.TutorialStory : GetTutorialLastPoint(type);

    public kSAVE_POINT GetTutorialLastPoint(kTYPE type) =>
        OrCurrent(type) is >= kTYPE.Prologue and <= kTYPE.ReEnter and var phase
            ? (kSAVE_POINT)(phase + 1)
            : kSAVE_POINT.None;

    public void Initialization()
    {
        m_QueueOfPhaseType.Clear();
        m_CurrentPhaseType = kTYPE.None;
        StopPlaying();
        PoolManager.Instance.Create<UITutorialIcon>(Constants.kPREFAB_UI_TUTORIAL_ICON, 1);
    }

    public override void DisposeObject()
    {
        m_QueueOfPhaseType.Clear();
        m_DicOfLockProperty.Clear();
        base.DisposeObject();
    }

    /// <summary>Queues a phase if it may play. A cleared one whose cover still shows only plays its unlock.</summary>
    public bool Play(kTYPE type)
    {
        if (!IsConditionPhaseType(type))
        {
            if (CheckAfterClearTutorialLevel(type))
                CheckLockUI(type, PlayFinish);

            return false;
        }

        if (m_QueueOfPhaseType.Contains(type))
            return false;

        m_QueueOfPhaseType.Enqueue(type);
        return true;
    }

    /// <summary>Starts the next queued phase, unless it was cleared while it waited.</summary>
    public void Play()
    {
        if (!m_QueueOfPhaseType.TryDequeue(out var type) || !IsConditionPhaseType(type))
            return;

        (m_CurrentPhaseType, m_IsPlay) = (type, true);
        MoveNext();
    }

    public void MoveNext()
    {
        m_CurrentPoint =
            m_CurrentPoint == kSAVE_POINT.None ? GetTutorialStartPoint(m_CurrentPhaseType) : m_CurrentPoint + 1;
        var phase = GetTutorialType(m_CurrentPoint);
        if (phase == kTYPE.None || IsClearTutorial(m_CurrentPoint))
            return;

        if (m_CurrentPoint == kSAVE_POINT.TutorialStory)
            OpenPrologue();
        else if (m_CurrentPoint == kSAVE_POINT.InitCharacterSelect)
            OpenPartnerChoice();
        else if (phase == kTYPE.ReEnter)
            OpenOverlay(phase, () => SavePoint(phase, PlayFinish));
        else if (GetLevelKey(phase) == 0)
            OpenOverlay(phase, PlayFinish);
        else if (!CheckLockUI(phase, PlayFinish))
            PlayFinish();
    }

    public void PlayFinish()
    {
        SoundManager.Instance.CheckPlayBGM(kBUNDLE.BGM, nameof(kBGM.LOBBY));
        StopPlaying();
    }

    /// <summary>Skips a cleared point, and tells whether it did.</summary>
    public bool IsClearTutorial(kSAVE_POINT savePoint)
    {
        if (!IsCleared(savePoint))
            return false;

        MoveNext();
        return true;
    }

    public bool IsConditionPhaseType(kTYPE type) =>
        !IsCleared(GetTutorialLastPoint(type)) && CheckLevelLimitWithType(OrCurrent(type));

    public bool CheckAfterClearTutorialLevel(kTYPE type) => CheckLevelLimitWithType(type);

    public bool CheckLevelLimitWithType(kTYPE type) =>
        GetLevelKey(type) == 0 || IsConditionLevelLimit(GetLevelKey(type));

    public bool IsConditionLevelLimit(int valueIndex) =>
        DataManager.Instance.GetUserLevel() >= TableManager.Instance.GetValue(valueIndex);

    /// <summary>While a phase plays, answers Back with a toast and tells the caller to drop it.</summary>
    public bool IsTutorialOnEscapeEvent()
    {
        if (IsPlay)
            UIToast.Say(TutorialTexts.NoWayBack);

        return IsPlay;
    }

    /// <summary>Clears a point on the server. Outside a tutorial, or for a cleared point, it only runs the callback.</summary>
    public void SavePoint(kSAVE_POINT savePoint, Action? callback = null, int? charIndex = null)
    {
        if (!IsPlay || IsCleared(savePoint))
        {
            callback?.Invoke();
            return;
        }

        var type = GetTutorialType(savePoint);
        var last = GetTutorialLastPoint(type);
        if (type == kTYPE.None)
            Save(last, type, callback, charIndex);
        else
            Save(savePoint, type, savePoint == last ? callback : callback + MoveNext, charIndex);
    }

    /// <summary>Clears the last point of a phase.</summary>
    public void SavePoint(kTYPE type, Action? callback = null) =>
        SavePoint(type == kTYPE.None ? kSAVE_POINT.None : GetTutorialLastPoint(type), callback);

    public void SetReward(Queue<ItemQtyData>? queue) => m_QueueOfObtainReward = queue;

    /// <summary>Shows the pending rewards, whose closing advances the overlay; false when there are none.</summary>
    public bool ProduceReward()
    {
        if (m_QueueOfObtainReward is not { Count: > 0 } rewards)
            return false;

        m_QueueOfObtainReward = null;
        UIRewardPopup.Open(
            rewards,
            () =>
            {
                IsTouchIgnore = true;
                GameManager.Instance.Notify<UITutorial>(UITutorial.kNOTIFY.Touch);
            }
        );
        IsTouchIgnore = false;
        return true;
    }

    protected override void OnUpdate()
    {
        if (IsPlay)
            return;

        if (m_QueueOfPhaseType.Count > 0)
        {
            Play();
            return;
        }

        var finish = m_FinishTutorialAction;
        m_FinishTutorialAction = null;
        finish?.Invoke();
    }

    private void Save(kSAVE_POINT point, kTYPE rewardedPhase, Action? callback, int? charIndex)
    {
        if (IsCleared(point))
        {
            callback?.Invoke();
            return;
        }

        IsSaving = true;
        Action saved = () => IsSaving = false;
        var reward = TableManager.Instance.GetTutorialRewardData(rewardedPhase);
        NetworkManager.Instance.ReqTutorialClear(
            (int)point,
            saved + callback,
            reward,
            charIndex,
            () => OfferRetry(Retry)
        );

        void Retry() => Save(point, rewardedPhase, saved + callback, charIndex);
    }

    /// <summary>The tutorial has no other way on, so a failed request is offered again.</summary>
    internal static void OfferRetry(Action retry)
    {
        // Maintenance, a newer sign-in and a new day bring a popup of their own, which ends the game or restarts it.
        if (!GameManager.Instance.IsActivePopup())
            MainPopupManager.Instance.ShowConfirmPopup(
                CommonTexts.Notice,
                TutorialTexts.SaveFailed,
                CommonTexts.Confirm,
                retry,
                isDontEscapeEvent: true
            );
    }

    // Nothing that a phase set may hold up the next one.
    private void StopPlaying()
    {
        (m_CurrentPoint, m_IsPlay, IsSaving) = (kSAVE_POINT.None, false, false);
        (m_IsProduction, m_IsTouchIgnore) = (false, false);
        GameManager.Instance.Notify<UITutorial>(UITutorial.kNOTIFY.UpdateIgnore);
    }

    private kTYPE OrCurrent(kTYPE type) => type == kTYPE.None ? m_CurrentPhaseType : type;

    private static bool IsCleared(kSAVE_POINT point) => DataManager.Instance.IsClearTutorial((int)point);

    private void OpenPrologue()
    {
        if (string.IsNullOrEmpty(DataManager.Instance.UserData.NAME))
            GameManager.Instance.Push<UINamePopup>(Constants.kPREFAB_UI_COMMON_NAME_POPUP, () => Run(EnterPrologue()));
        else
            Run(EnterPrologue());
    }

    // No button leads to the prologue, so an entry that fails is offered again.
    private IEnumerator EnterPrologue()
    {
        var story = StoryManager.Instance;
        story.EnterReport(story.FindStage(Constants.kINDEX_DEFAULT_TUTORIAL_STORY));
        yield return Wait.While(LoadingManager.Instance.GetLoadingActive);
        if (!GameManager.Instance.HasKey<UIStoryOption>())
            OfferRetry(OpenPrologue);
    }

    private void OpenPartnerChoice()
    {
        GameManager.Instance.Push<UISelectCharacter>(Constants.kPREFAB_UI_COMMON_SELECT_CHARACTER, PlayFinish);
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.INTRO));
    }

    private static void OpenOverlay(kTYPE phase, Action? end) =>
        GameManager.Instance.Push<UITutorial>(
            overlay => overlay.InitTutorial(phase, end),
            Constants.kPREFAB_UI_TUTORIAL
        );
}
