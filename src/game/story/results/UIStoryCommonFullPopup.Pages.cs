/*
 * Fills the result popup for one state at a time, using the nodes that the template part built.
 * UpdateUI clears what the last page left, opens one of two halves with its heading, and calls the
 * method for the state. The data come from StoryClearManager, whose queue also decides whether a
 * page shows its last-page buttons or the one that leads on. Memory and preview pages that lack
 * their data call OnTouchConfirm instead of showing.
 */
namespace Quillmoor.Game;

public sealed partial class UIStoryCommonFullPopup
{
    /// <summary>
    /// Stands in when there is no current direction, so that the heading still has an index to look
    /// up.
    /// </summary>
    private const int kDEFAULT_DIRECTION = 1000;
    /// <summary>
    /// These four name the argument of TwoObjects.UpdateActive, where true shows the first node:
    /// the card rather than the letter, the memory rather than the next episode.
    /// </summary>
    private const bool kBOOL_CARD = true;
    private const bool kBOOL_LETTER = false;
    private const bool kBOOL_MEMORY_STORY = true;
    private const bool kBOOL_NOMAL_STORY = false;
    private const float kCARD_SCALE = 0.85f;
    private const float kCARD_SCALE_WITH_LINE = 0.7f;

    /// <summary>
    /// Taken from the pool for the first card page, then kept and filled again for later ones.
    /// </summary>
    private UIBigCardSlot? m_CardSlot;
    private int m_NumberOfEpisode;
    private int m_NumberOfPart;

    public kSTATE State { get; private set; }

    /// <summary>
    /// One instance shows many pages in turn, so whatever a page switches on must be hidden again
    /// here before the next page is filled.
    /// </summary>
    public void UpdateUI(kSTATE state)
    {
        Show();
        State = state;
        m_RootOfOne.Active = m_RootOfTwo.Active = false;
        // Without this, touching the heroine could replay the line of an earlier page.
        m_EpisodeVoiceAction = m_MemoryVoiceAction = null;
        // Both range tests lean on the order of the kSTATE members. A new state has to sit inside
        // the range of the half it is drawn on, or neither half opens.
        if (state is >= kSTATE.GetState and <= kSTATE.ClearFail)
        {
            HideBoxes(m_RootOfGetStateScript, m_RootOfGiveTake, m_RootOfGive, m_RootOfTake, m_RootOfFail);
            // Must come before the switch, as it sets the episode and part numbers that some pages
            // read.
            UpdateInfo(m_InfoOfOne);
            m_RootOfOne.Active = true;
        }
        else if (state is >= kSTATE.GetCardIllust and <= kSTATE.Normal)
        {
            HideBoxes(m_RootOfEpisodeClear, m_RootOfCaseInfo, m_RootOfCaseReward, m_RootOfCaseStoryPreview);
            UpdateInfo(m_InfoOfTwo);
            m_RootOfTwo.Active = true;
        }

        switch (state)
        {
            case kSTATE.GetState:
                ShowPoints();
                break;
            case kSTATE.ClearGiveTake or kSTATE.ClearGive or kSTATE.ClearTake or kSTATE.ClearFail:
                ShowEndingOutcome(state);
                break;
            case kSTATE.GetCardIllust:
                // This takes the card out of the queue, so opening the page again would use up the
                // next one.
                ShowCard(Results.DequeueCardReward());
                break;
            case kSTATE.GetLetter:
                Sfx.Play(kSFX.DATE_MISSION);
                m_LabelOfLetterTitle.Text = Wording.Of(Results.LetterIndex);
                ShowReward(kBOOL_LETTER, StoryTexts.NewLetter);
                break;
            case kSTATE.GetMemory:
                ShowMemory();
                break;
            case kSTATE.StoryPreview:
                ShowPreview();
                break;
            case kSTATE.Normal:
                m_LabelOfNormalText.Text = Wording.Of(StoryTexts.PartFinished, m_NumberOfEpisode, m_NumberOfPart);
                m_RootOfCaseInfo.Active = true;
                m_TwoObjectsOfInfoButton.UpdateActive(Results.IsLastStateCommonFullPopup());
                break;
        }
    }

    private static void Speak(VoiceData line) => SoundManager.Instance.PlayVoice(kBUNDLE.Voice, line.VOICE, ".wav");

    private static void HideBoxes(params Node[] boxes)
    {
        foreach (var box in boxes)
            box.Active = false;
    }

    /// <summary>
    /// Without an episode both numbers are 0; the heading then hides its episode chip and marks no
    /// part as done.
    /// </summary>
    private void UpdateInfo(StoryFullPopupInfo info)
    {
        var index = Story.GetCurrentDirectionData()?.INDEX ?? kDEFAULT_DIRECTION;
        var episode = Tables.GetEpisodeDataHasIndex(index);
        (m_NumberOfEpisode, m_NumberOfPart) = (episode?.ORDER ?? 0, episode?.GetDirectionPartNumber(index) ?? 0);
        info.UpdateUI(index, episode, m_NumberOfPart);
    }

    /// <summary>The last page offers the next story; any other leads to the next page.</summary>
    private void ShowButtons(bool offersNextStory) =>
        (m_RootOfButtonNextStory.Active, m_RootOfButtonStoryList.Active) = (offersNextStory, !offersNextStory);

    private void ShowPoints()
    {
        // When no gain is stored, a record with the heroine's index and no points set lets the
        // page and its voice lookup go on.
        var gain = Results.GetObtainStateData() ?? new UserStateData { INDEX = Progress.GetCurrentChar() };
        m_RootOfGetStateScript.Active = true;
        m_LabelOfGetState.Text = Wording.Of(StoryTexts.PointsGained, gain.GIVE, gain.TAKE);
        m_StateGuage.UpdateGuage(gain.GIVE, gain.TAKE);
        LoadingManager.Instance.WhenLifted(() => m_StateGuage.ShowDirection(0, 0));
        ShowButtons(Results.IsLastStateCommonFullPopup());

        // If the heroine has no line for this part, the page stands without one and the voice
        // action stays null.
        if (Tables.GetCharacterVoiceData(gain.INDEX)?.AfterPart(m_NumberOfPart) is not { } line)
            return;
        m_LabelOfOneCharacterTalk.Text = Wording.Of(line.INDEX);
        m_EpisodeVoiceAction = () => Speak(line);
    }

    private void ShowEndingOutcome(kSTATE state)
    {
        var outcome = state switch
        {
            kSTATE.ClearGiveTake => m_RootOfGiveTake,
            kSTATE.ClearGive => m_RootOfGive,
            kSTATE.ClearTake => m_RootOfTake,
            _ => m_RootOfFail,
        };
        outcome.Active = true;
        // An outcome page does not offer the next story, whatever the queue holds; its button
        // leads to OnTouchEndingConfirm.
        ShowButtons(offersNextStory: false);
    }

    /// <summary>A card won; one that the player had already is called so, with what it turned into.</summary>
    private void ShowCard((int Index, bool WasOwned) card)
    {
        ShowReward(kBOOL_CARD, card.WasOwned ? StoryTexts.CardOwned : StoryTexts.NewCard);
        m_CardSlot ??= PoolManager.Instance.Take<UIBigCardSlot>(Constants.kPREFAB_UI_CARD_SLOT_BIG, m_ParentOfCard);
        m_CardSlot.Init(UIBaseCardSlot.kTYPE.Shop, card.Index, null);
        m_CardSlot.Show();

        // The line that says what a duplicate became takes the room of the card's lower edge.
        m_RootOfCardBecame.Active = card.WasOwned;
        m_ParentOfCard.Scale = new Vector2(card.WasOwned ? kCARD_SCALE_WITH_LINE : kCARD_SCALE);
        // A card without a record, or without an overlap reward, gives an empty list rather than
        // an error. The text is filled for new cards too, but its box is hidden for them.
        var became = DataManager.Instance.GetUserCard(card.Index)?.OVERLAP_REWARD ?? [];
        m_LabelOfCardBecame.Text = Wording.Of(
            StoryTexts.CardBecame,
            string.Join(", ", became.Select(item => $"{Wording.Of(item.INDEX)} {item.QTY.ParseToQtyFormat()}"))
        );
    }

    private void ShowReward(bool isCard, int title)
    {
        m_RootOfCaseReward.Active = true;
        m_TwoObjectsOfRewardItem.UpdateActive(isCard);
        m_LabelOfRewardTitle.Text = Wording.Of(title);
        // The first of the two rows belongs to the last page, so the test's result can be passed
        // straight in.
        m_TwoObjectsOfRewardButton.UpdateActive(Results.IsLastStateCommonFullPopup());
    }

    private void ShowMemory()
    {
        Sfx.Play(kSFX.DATE_MISSION);
        // Without a special there is nothing to draw, so the page acts as if it had been
        // confirmed.
        if (Results.ObtainSpecialData is not { } memory)
        {
            OnTouchConfirm();
            return;
        }

        ShowHeroine(kBOOL_MEMORY_STORY);
        m_LabelOfMemoryText.Text = Wording.Of(memory.INDEX_DESC);
        if (Tables.GetCharacterVoiceData(Tables.GetCharIndexWithDirctionIndex(memory.INDEX))?.MEMORY is not { } line)
            return;

        m_LabelOfCharacterSpeech.Text = Wording.Of(line.INDEX);
        // The words are set now, but the bubble stays hidden until the voice is asked for; then
        // both come together.
        m_MemoryVoiceAction = () =>
        {
            m_RootOfCharacterSpeech.Active = true;
            Speak(line);
        };
    }

    private void ShowPreview()
    {
        Sfx.Play(kSFX.DATE_CLEAR);
        // The preview needs the next direction and the episode that holds it. If either is
        // missing, the page is passed over as if confirmed.
        if (
            Story.GetNextDirectionData() is not { } next
            || Tables.GetEpisodeDataHasIndex(next.INDEX) is not { } episode
        )
        {
            OnTouchConfirm();
            return;
        }

        ShowHeroine(kBOOL_NOMAL_STORY);
        m_RootOfEpisodeClear.Active = true;
        m_LabelOfPreviewText.Text = Wording.Of(episode.INDEX_DESC);

        // The open and the locked button share one place, so exactly one of them is switched on.
        var isOpen = next.IsCondition();
        (m_RootOfNextStoryButton.Active, m_RootOfCantNextStoryButton.Active) = (isOpen, !isOpen);

        // A Report need can name the chapter that opens the story. If its stage has CHAPTER 4, the
        // button and the toast both name 4; with no such need or no stage found, both fall back to
        // the general wording.
        var need = next.IF.Find(entry => entry.NEED_TYPE == IfData.kTYPE.Report);
        var stage = need == null ? null : Story.FindStage(need.NEED_INDEX);
        (m_LabelOfCantNextStory.Text, m_StringOfCantNextButtonToast) =
            stage == null
                ? (Wording.Of(StoryTexts.NotOpenYet), Wording.Of(StoryTexts.NotOpenYet))
                : (
                    Wording.Of(StoryTexts.OpensAfterChapter, stage.CHAPTER),
                    Wording.Of(StoryTexts.ChapterNeeded, stage.CHAPTER)
                );
    }

    /// <summary>
    /// Shared by the memory and the preview, which lie in the same box. Hiding the bubble here
    /// keeps a memory's speech from showing before it is touched.
    /// </summary>
    private void ShowHeroine(bool isMemory)
    {
        m_RootOfCaseStoryPreview.Active = true;
        SpriteManager.Instance.UpdateStoryPreviewCharacter(m_TextureOfPreviewCharacter, Progress.GetCurrentChar());
        m_RootOfCharacterSpeech.Active = false;
        m_TwoObjectsOfNextStory.UpdateActive(isMemory);
    }
}
