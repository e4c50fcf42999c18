/*
 * Shows one heroine's episodes as a list of pooled slots, with a card that describes the selected
 * one. Initialization reads the heroine and her episodes, builds the rows, selects the episode
 * that comes next and scrolls to it, and only then offers popups for unfinished business. Slots
 * report a first touch through SetCurrentEpisode, which moves the arrow and refreshes the card.
 * Other code asks for updates through Notify with a kNOTIFY value. The heroine and the episode
 * list are read once, so later updates rebuild rows from the same list.
 */
namespace Quillmoor.Game;

/// <summary>The episodes of the heroine whom the player follows, with her give and take.</summary>
public sealed partial class UICharacterStory : SLayer
{
    /// <summary>
    /// ORDER of the row that is selected once the story stands at its ending, when Route.Next is a
    /// marker and not the index of a part.
    /// </summary>
    private const int kLAST_EPISODE_ORDER = 16;

    private readonly List<UICharacterStorySlot> m_ListOfStorySlot = [];
    private Label m_LabelOfEpisodeNum = null!;
    private Label m_LabelOfCharName = null!;
    private Label m_LabelOfSynopsis = null!;
    private Sprite m_SpriteOfProfile = null!;
    private Shape m_SpriteOfNameTag = null!;
    private Image m_TextureOfBG = null!;
    private Image m_TextureOfHeroine = null!;
    private UICharacterStoryStateGuage m_StateGuage = null!;
    private Grid m_GridOfSlot = null!;
    private ScrollView m_ScrollView = null!;
    /// <summary>
    /// Set while the card is built, and picked from by UpdateHeroine.
    /// </summary>
    private Color m_ColorOf2;
    private Color m_ColorOf3;
    private Color m_ColorOf4;
    private Color m_ColorOf5;
    private List<EpisodeData> m_ListOfEpisodeData = [];
    /// <summary>
    /// The selected row's episode. It is null until UpdateStorySlot has run, so the voice and the
    /// card depend on that call.
    /// </summary>
    private EpisodeData m_CurrentEpisode = null!;
    private int m_CurrentCharIndex;

    public enum kNOTIFY
    {
        UpdateSlot = 0,
        UpdateState = 1,
        UpdateSpecialActive = 2,
        ShowSelectEnding = 3,
    }

    /// <summary>
    /// The heroine's index comes first, as the episode list, the gauge and the portrait all depend
    /// on it.
    /// </summary>
    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UICharacterStorySlot>(Constants.kPREFAB_UI_CHARACTER_STORY_SLOT, 1);
        m_CurrentCharIndex = Route.Heroine;
        m_ListOfEpisodeData = TableManager.Instance.GetEpisodeDataWithChar(m_CurrentCharIndex);
        m_StateGuage.Initialization(m_CurrentCharIndex);
        UpdateStorySlot();
        UpdateHeroine();
        // The screen opens under the loading curtain, and a touch outside an offer closes it.
        Run(
            LoadingManager.WhenSeen(
                Node,
                () =>
                {
                    // The first and last offers exclude each other: one needs the story not to be
                    // at its ending, the other needs an ending to be waiting for a choice.
                    CheckContinuePlaying();
                    CheckIntimacyMissionIng();
                    CheckSelectEnding();
                }
            )
        );
        GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.ChangeDateForm);
        Show();
    }

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlayBGM(kBUNDLE.BGM, nameof(kBGM.PEACE));
    }

    public override void Hide()
    {
        base.Hide();
        m_StateGuage.Hide();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.UpdateSlot:
                UpdateStorySlot();

                // The points of a part are credited when it is cleared, while this screen is hidden.
                m_StateGuage.UpdateGuage(0, 0);
                break;
            case kNOTIFY.UpdateState:
                m_StateGuage.UpdateGuage(0, 0);
                break;
            case kNOTIFY.UpdateSpecialActive:
                m_ListOfStorySlot.ForEach(slot => slot.UpdateSpecialActive());
                break;
            // Sent by an ending's slot when it is touched while the choice is open.
            case kNOTIFY.ShowSelectEnding:
                CheckSelectEnding();
                break;
        }
    }

    /// <summary>
    /// The screen is popped and the lobby shown within the loading callback, so the change takes
    /// place behind the curtain.
    /// </summary>
    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        LoadingManager.Instance.ShowLoading(() =>
        {
            GameManager.Instance.Pop<UICharacterStory>();
            LobbyRoutes.ShowLobby();
        });
    }

    /// <summary>
    /// The topbar goes back to its lobby form here, the counterpart of ChangeDateForm in
    /// Initialization.
    /// </summary>
    public override void DisposeObject()
    {
        GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.ChangeLobbyForm);
        GameManager.Instance.DisposeObjectList(m_ListOfStorySlot);
        base.DisposeObject();
    }

    public EpisodeData GetCurrentEpisode() => m_CurrentEpisode;

    /// <summary>
    /// Each slot compares the episode with its own, so the arrow leaves the old row as it appears
    /// on the new one.
    /// </summary>
    public void SetCurrentEpisode(EpisodeData episode)
    {
        m_CurrentEpisode = episode;
        m_ListOfStorySlot.ForEach(slot => slot.UpdateArrow(episode));
        UpdateInfo();
    }

    /// <summary>
    /// Plays the line of the selected episode, so it changes with the selection.
    /// </summary>
    public void OnTouchProfileSound() => Sfx.Voice(m_CurrentEpisode.VOICE);

    public void OnTouchHelp() => UITutorialImagePopup.Open(HelpData.kTYPE.Date);

    /// <summary>
    /// Nothing is requested until the player confirms; the request then runs under the loading
    /// curtain and ends in OnReset.
    /// </summary>
    public void OnTouchReset() =>
        MainPopupManager.Instance.ShowConfirmPopup(
            DateTexts.ResetTitle,
            DateTexts.ResetQuestion,
            CommonTexts.Confirm,
            () => LoadingManager.Instance.ShowLoading(() => NetworkManager.Instance.ReqStoryReset(OnReset))
        );

    private void OnReset()
    {
        // Goes through Notify so that the gauge is refreshed along with the rows.
        Notify(kNOTIFY.UpdateSlot);
        MainPopupManager.Instance.ShowConfirmPopup(DateTexts.ResetTitle, DateTexts.ResetDone, CommonTexts.Confirm);
    }

    /// <summary>
    /// Rebuilds all rows instead of updating them, then selects and scrolls anew, so a selection
    /// made by the player is lost. The episode list must not be empty, because the fallback takes
    /// its last entry.
    /// </summary>
    private void UpdateStorySlot()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfStorySlot);
        foreach (var episode in m_ListOfEpisodeData)
        {
            var slot = PoolManager.Instance.Pop<UICharacterStorySlot>(m_GridOfSlot.Node)!;
            slot.UpdateUI(episode);
            // Two digits keep the names in the order of the episodes when sorted as text: 3 gives
            // "03", which comes before "12".
            slot.Node.Name = $"{episode.ORDER:D2}";
            m_ListOfStorySlot.Add(slot);
        }

        m_GridOfSlot.Arrange();
        // Finds the episode that contains the next part, or the one of order 16 at the ending. If
        // there is none, the last in the list is taken.
        var next = m_ListOfEpisodeData.Find(episode =>
            Route.IsAtEnding ? episode.ORDER == kLAST_EPISODE_ORDER : episode.HasDirectionIndex(Route.Next)
        );
        // Comes after the loop, since it marks the arrow on the rows just made, and before the
        // scroll, which looks up the current episode.
        SetCurrentEpisode(next ?? m_ListOfEpisodeData[^1]);
        ScrollToCurrentEpisode();
    }

    // The row goes to the foot of the view, with the next one below it. Orders may leave gaps, so rows are counted.
    private void ScrollToCurrentEpisode()
    {
        // The soft edge is taken off, so a row that is fading out does not count as in view.
        var view = m_ScrollView.Panel.View.Size.Y - m_ScrollView.Panel.Softness.Y;
        var beyondView = m_ScrollView.Bounds.Size.Y - view;
        var rowsAbove = m_ListOfEpisodeData.IndexOf(m_CurrentEpisode);
        // With cells 164 high, a view of 600 and 16 rows (2624), row 5 gives 7 * 164 - 600 = 548,
        // and 548 / 2024 is a progress of about 0.27. Row 0 gives a negative distance and is
        // clamped to 0; the last row gives more than 1 and is clamped to 1.
        var distance = (rowsAbove + 2) * m_GridOfSlot.CellSize.Y - view;
        m_ScrollView.Progress = beyondView > 0 ? Math.Clamp(distance / beyondView, 0, 1) : 0;
    }

    private void UpdateHeroine()
    {
        var sprites = SpriteManager.Instance;
        m_LabelOfCharName.Text = Wording.Of(m_CurrentCharIndex);
        // A heroine outside these four leaves the tag in the colour it has.
        m_SpriteOfNameTag.Color = (kCHARACTER)m_CurrentCharIndex switch
        {
            kCHARACTER.Char2 => m_ColorOf2,
            kCHARACTER.Char3 => m_ColorOf3,
            kCHARACTER.Char4 => m_ColorOf4,
            kCHARACTER.Char5 => m_ColorOf5,
            _ => m_SpriteOfNameTag.Color,
        };
        sprites.UpdateFaceChip(m_SpriteOfProfile, m_CurrentCharIndex);
        sprites.UpdateStoryPreviewCharacter(m_TextureOfHeroine, m_CurrentCharIndex);
        sprites.UpdateBGTexture(m_TextureOfBG, TableManager.Instance.GetBackGroundData(m_CurrentCharIndex)!);
    }

    private void UpdateInfo()
    {
        m_LabelOfEpisodeNum.Text = m_CurrentEpisode.GetEpisodeNumber();
        m_LabelOfSynopsis.Text = Wording.Of(m_CurrentEpisode.INDEX_DESC);
    }

    /// <summary>
    /// At an ending no part is left to resume, so the offer is held back even if a half-played
    /// index remains.
    /// </summary>
    private static void CheckContinuePlaying()
    {
        if (Route.IsHalfPlayed && !Route.IsAtEnding)
            MainPopupManager.Instance.ShowContinuePlaying();
    }

    /// <summary>
    /// Offers the mission only if it is the next part and has been entered but not cleared, that
    /// is, ENTER_DT is set and CLEAR_DT is 0. Without a record the pattern fails and nothing is
    /// shown.
    /// </summary>
    private void CheckIntimacyMissionIng()
    {
        if (
            StoryManager.Instance.GetNextDirectionData() is { TYPE: DirectionData.kTYPE.Mission } mission
            && Route.RecordOf(mission.INDEX, m_CurrentCharIndex) is { ENTER_DT: not 0, CLEAR_DT: 0 }
        )
            MainPopupManager.Instance.ShowIntimacyMissionIng();
    }

    private static void CheckSelectEnding()
    {
        if (Route.IsChoosingEnding)
            GameManager.Instance.Push<UIEndingSelectPopup>(Constants.kPREFAB_UI_STORY_ENDING_SELECT_POPUP);
    }
}
