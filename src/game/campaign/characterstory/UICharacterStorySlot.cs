/*
 * Shows one episode as a card in the story list and decides what a touch on it does. UpdateUI
 * works out from Route whether the episode is open, and sets the dots, the grey cover and the
 * badge accordingly. The owning screen keeps the selection and tells every slot through
 * UpdateArrow whether it is the selected one. A touch on the selected card leads to the ending
 * choice, a toast, the story popup or a pointer to the chapter that is still missing. Slots are
 * pooled, so one object shows different episodes over time.
 */
using static Quillmoor.Game.MainPopupManager;
using static Quillmoor.Game.UICharacterStoryProgress;

namespace Quillmoor.Game;

/// <summary>One episode in a heroine's list. The first touch selects it and the second enters it.</summary>
public sealed class UICharacterStorySlot : SObject
{
    private Node m_Card = null!;
    private Label m_LabelOfEpisodeNum = null!;
    private Label m_LabelOfTitle = null!;
    private Image m_TextureOfCover = null!;
    private Node m_RootOfDisable = null!;
    private UICharacterStoryProgress m_StoryProgress = null!;
    private UICharacterStorySpecial m_CharacterStorySpecial = null!;
    private Node m_RootOfArrow = null!;
    private Node m_RootOfNewNotification = null!;
    private EpisodeData m_Data = null!;
    /// <summary>
    /// Whether the episode is open, as found by the last UpdateUI. OnTouch relies on it, so a
    /// change in progress needs another UpdateUI.
    /// </summary>
    private bool m_IsCondition;

    public static Vector2 Size => new(Theme.ContentWidth, 152);

    private bool IsEnding => m_Data.TYPE != EpisodeData.kTYPE.Episode;

    /// <summary>
    /// Overwrites what an earlier use of the pooled slot left behind, except for the arrow, which
    /// the screen sets once all rows are made.
    /// </summary>
    public void UpdateUI(EpisodeData data)
    {
        m_Data = data;
        // Only the first episode carries the tutorial tag; the others must be reset, as the slot
        // may have carried it before.
        m_Card.Tag = data.ORDER == 1 ? nameof(kTAG.Tutorial) : nameof(kTAG.Untagged);
        m_LabelOfEpisodeNum.Text = data.GetEpisodeNumber();
        m_LabelOfTitle.Text = Wording.Of(data.INDEX);
        m_TextureOfCover.Showing(kBUNDLE.UICharacter, $"Episode_{data.INDEX}");

        var dots = Route.DotsOf(data);
        // An ending counts as reached only when its first part is cleared or comes next. Dots of
        // [DISABLE], or none at all, keep it locked whatever its conditions say.
        var isReached = !IsEnding || dots is [not kCOLOR_INDEX.DISABLE, ..];
        // One part that meets its conditions is enough to open the episode.
        m_IsCondition = isReached && Route.PartsOf(data).Exists(part => part.IsCondition());
        m_StoryProgress.UpdateProgress(dots);
        // A single dot would tell nothing, so progress shows from two parts on.
        m_StoryProgress.Node.Active = dots.Count > 1;

        m_RootOfDisable.Active = m_TextureOfCover.IsGrey = !m_IsCondition;
        // Marks the one step that can be taken now: the episode is open and holds the next part.
        m_RootOfNewNotification.Active = m_IsCondition && CheckEnter();
        UpdateSpecialActive();
        Show();
    }

    public void UpdateArrow(EpisodeData current) => UpdateArrow(current == m_Data);

    public void UpdateArrow(bool isShown) => m_RootOfArrow.Active = isShown;

    public void UpdateSpecialActive() => m_CharacterStorySpecial.UpdateUI(m_Data.SPECIAL, m_Data.CHARACTER);

    /// <summary>
    /// True when the next part belongs to this episode, whether or not its conditions are met.
    /// </summary>
    public bool CheckEnter() => m_Data.DIRECTION.Exists(part => part.INDEX == Route.Next);

    /// <summary>
    /// The order of the cases matters. Selecting comes first, so a card is never entered unseen.
    /// The ending choice comes before CheckEnter, because Route.Next is then a marker and not a
    /// part. Only an episode that holds the next part gets as far as the test of its conditions.
    /// </summary>
    public void OnTouch()
    {
        Sfx.Click();
        var screen = GameManager.Instance.GetObject<UICharacterStory>()!;
        if (screen.GetCurrentEpisode() != m_Data)
            screen.SetCurrentEpisode(m_Data);
        else if (IsEnding && Route.IsChoosingEnding)
            screen.Notify(UICharacterStory.kNOTIFY.ShowSelectEnding);
        else if (!CheckEnter())
            UIToast.Say(DateTexts.NotOpen, about: this);
        else if (m_IsCondition)
            Enter(StoryManager.Instance.GetNextDirectionData()!);
        else
            PointToChapter();
    }

    /// <summary>
    /// Returns the slot to the pool from which the screen takes its rows.
    /// </summary>
    public override void DisposeObject() => PoolManager.Instance.Push<UICharacterStorySlot>(this);

    /// <summary>
    /// Picks how the part is entered. The tutorial goes before all else, then a half-played part is
    /// resumed, and only a fresh start is asked for its payment.
    /// </summary>
    private void Enter(DirectionData next)
    {
        var entry =
            TutorialManager.Instance.IsPlay ? kCHARACTER_STORY_TYPE.IDCard
            : Route.IsHalfPlayed ? kCHARACTER_STORY_TYPE.ContinuePlaying
            : PaymentFor(next);
        MainPopupManager.Instance.ShowStoryPopup(entry, next, m_Data);
    }

    /// <summary>
    /// Looks at the first report condition of each part and takes the first whose report is not
    /// cleared. If there is none, or no stage belongs to it, no popup appears.
    /// </summary>
    private void PointToChapter()
    {
        var need = Route
            .PartsOf(m_Data)
            .Select(part => part.IF.Find(entry => entry.NEED_TYPE == IfData.kTYPE.Report))
            .FirstOrDefault(report => report != null && !DataManager.Instance.IsClearReport(report.NEED_INDEX));
        if (need == null || StoryManager.Instance.FindStage(need.NEED_INDEX) is not { } stage)
            return;

        MainPopupManager.Instance.ShowYesNoPopup(
            Wording.Of(DateTexts.NotYet),
            Wording.Of(DateTexts.ChapterNeeded, stage.CHAPTER),
            () =>
                LoadingManager.Instance.ShowLoading(() =>
                {
                    // The story screen and the lobby are put away before the chapter screen opens
                    // in their place.
                    GameManager.Instance.Pop<UICharacterStory>();
                    GameManager.Instance.Hide<UILobby>();
                    LobbyRoutes.Open<UIChapter>(Constants.kPREFAB_UI_CHAPTER);
                })
        );
    }

    [Template(Constants.kPREFAB_UI_CHARACTER_STORY_SLOT)]
    private void Build()
    {
        m_Card = Node.Card(Size.X, Size.Y).Tappable(OnTouch).Node;
        m_TextureOfCover = m_Card.Picture(128, 128, Theme.Gap).At(-260, 0);
        m_LabelOfEpisodeNum = m_Card
            .Label("", TypeSize.Small, 240)
            .InBold()
            .Colored(Palette.Rose)
            .FromLeft()
            .At(-176, 48);
        m_LabelOfTitle = m_Card.Label("", TypeSize.Large, 368).InBold().FromLeft().At(-176, 10);
        m_StoryProgress = UICharacterStoryProgress.Build(m_Card.Child("Progress", -20, -42));

        // Added after the cover and the texts, so that the veil lies over them, and before the
        // arrow and the badge.
        m_RootOfDisable = m_Card.Child("Locked");
        m_RootOfDisable.Plate(Size.X, Size.Y, Palette.Sand.WithAlpha(0.45f));
        m_RootOfDisable.Disc(56, Palette.Slate).At(-260, 0).Node.Glyph("Lock", 32, Palette.White);

        // The border is the parent of the play disc, so one switch shows or hides both.
        m_RootOfArrow = m_Card.Border(Size.X, Size.Y, Palette.Rose).Named("Selected").Node;
        var arrow = m_RootOfArrow.Disc(44, Palette.Rose).Outlined(Palette.White, 3).At(-212, -44).Node;
        arrow.Glyph("Play", 26, Palette.White);
        arrow.Pulses(0.12f);

        m_RootOfNewNotification = m_Card.Chip(DateTexts.New, Palette.Alert, -288, 54).Node.Parent!;
        // On the card, so that the tour lights it with the card.
        m_CharacterStorySpecial = UICharacterStorySpecial.Build(m_Card.Child("Special", 268, 0));
    }
}
