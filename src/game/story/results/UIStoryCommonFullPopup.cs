/*
 * Handles the taps on the result pages that follow a story. A confirm tap asks StoryClearManager,
 * through ShowCommonFullPopup, to go on; when that returns false, OnEscapeEvent drops the card
 * rewards still held, pops the layer and tells UICharacterStory to update. The next-story and
 * memory buttons instead work out a kCHARACTER_STORY_TYPE from the user's progress and open a
 * story popup with it. Voice buttons and the refusal toast only use what the private fields hold
 * at the time of the tap.
 */
using static Quillmoor.Game.MainPopupManager;

namespace Quillmoor.Game;

/// <summary>The pages that follow a cleared story: points, cards, letters, memories and what comes next.</summary>
public sealed partial class UIStoryCommonFullPopup : SLayer
{
    public enum kSTATE
    {
        None = 0,
        GetState = 1,
        ClearGiveTake = 2,
        ClearGive = 3,
        ClearTake = 4,
        ClearFail = 5,
        GetCardIllust = 6,
        GetLetter = 7,
        GetMemory = 8,
        StoryPreview = 9,
        Normal = 10,
    }

    private Action? m_EpisodeVoiceAction;
    private Action? m_MemoryVoiceAction;
    private string m_StringOfCantNextButtonToast = "";

    private static StoryClearManager Results => StoryClearManager.Instance;
    private static StoryManager Story => StoryManager.Instance;
    private static TableManager Tables => TableManager.Instance;
    private static UserStoryData Progress => DataManager.Instance.UserData.STORY;

    public override void Initialization()
    {
        base.Initialization();
        m_StateGuage.Initialization(Progress.GetCurrentChar());
    }

    public override void Show()
    {
        base.Show();
        m_StateGuage.UpdateGuage(0, 0);
    }

    public override void DisposeObject()
    {
        m_CardSlot?.DisposeObject();
        base.DisposeObject();
    }

    public override void OnEscapeEvent()
    {
        // Cards whose pages were not turned are owned all the same, and must not show up after a later story.
        Results.ClearCardReward();
        GameManager.Instance.Pop<UIStoryCommonFullPopup>();
        GameManager.Instance.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.UpdateState);
    }

    public void OnTouchConfirm()
    {
        if (!Results.ShowCommonFullPopup())
            OnEscapeEvent();
    }

    public void OnTouchEndingConfirm()
    {
        if (Results.ShowCommonFullPopup())
            return;
        // Sent before OnEscapeEvent, so UICharacterStory receives ShowSelectEnding first and
        // UpdateState after the pop.
        GameManager.Instance.Notify<UICharacterStory>(UICharacterStory.kNOTIFY.ShowSelectEnding);
        OnEscapeEvent();
    }

    public void OnTouchNextStory()
    {
        Sfx.Play(kSFX.BUTTON_CLICK);
        // Both lookups must succeed, since the popup needs the direction and its episode; if
        // either is null, the tap only makes its click sound.
        if (
            Story.GetNextDirectionData() is not { } next
            || Tables.GetEpisodeDataHasIndex(next.INDEX) is not { } episode
        )
            return;

        // A story left in progress outranks payment: with any index but 0 here, PaymentFor is not
        // consulted.
        var state = Progress.CONTINUE_PLAYING.INDEX != 0 ? kCHARACTER_STORY_TYPE.ContinuePlaying : PaymentFor(next);
        MainPopupManager.Instance.ShowStoryPopup(state, next, episode);
    }

    public void OnTouchCantNextStory() => UIToast.Say(m_StringOfCantNextButtonToast, about: this);

    public void OnTouchPurchaseMemory()
    {
        // The memory on the page need not be that of the episode just cleared: a later round earns earlier ones.
        if (Results.ObtainSpecialData is not { TYPE: DirectionData.kTYPE.Memory } memory)
            return;

        // The pattern also fails on null, so a character or episode without a record counts as not
        // bought, just like a PURCHASE_DT of 0.
        var isBought =
            Progress.GetCacheCHARACTER(Progress.GetCurrentChar())?.EPISODE.WithIndex(memory.INDEX) is
            { PURCHASE_DT: not 0 };
        var state = isBought ? kCHARACTER_STORY_TYPE.AlreadySeed : PaymentForMemory(memory);
        MainPopupManager.Instance.ShowStoryPopup(state, memory, Tables.GetEpisodeDataHasIndex(memory.INDEX)!);
    }

    public void OnTouchEpisodeVoice() => m_EpisodeVoiceAction?.Invoke();

    public void OnTouchMemoryVoice() => m_MemoryVoiceAction?.Invoke();
}
