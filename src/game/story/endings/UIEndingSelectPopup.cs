namespace Quillmoor.Game;

/// <summary>Shows a heroine's two endings, open or greyed out, for the player to choose one.</summary>
public sealed class UIEndingSelectPopup : AnimatedPopup
{
    private const float kPICTURE_WIDTH = 280;
    private const float kPICTURE_HEIGHT = 400;
    private const string kPADLOCK = "Padlock";

    private Sprite m_SpriteOfGiveEnding = null!;
    private Label m_LabelOfGiveEnding = null!;
    private Sprite m_SpriteOfTakeEnding = null!;
    private Label m_LabelOfTakeEnding = null!;
    private Node m_RootOfFailTitle = null!;
    private Node m_RootOfClearTitle = null!;
    private Node m_RootOfShopButton = null!;
    private Node m_RootOfLaterButton = null!;
    private Label m_LabelOfText = null!;
    private DirectionData? m_DirectionDataOfGive;
    private DirectionData? m_DirectionDataOfTake;
    private bool m_IsFail;

    public override void Initialization()
    {
        base.Initialization();
        var data = DataManager.Instance;
        data.OutEndingDirection(out m_DirectionDataOfGive, out m_DirectionDataOfTake);
        UpdateEnding(m_SpriteOfGiveEnding, m_LabelOfGiveEnding, m_DirectionDataOfGive, Palette.Give);
        UpdateEnding(m_SpriteOfTakeEnding, m_LabelOfTakeEnding, m_DirectionDataOfTake, Palette.Take);

        var heroine = data.UserData.STORY.GetCurrentChar();
        m_IsFail = !IsOpen(m_DirectionDataOfGive) && !IsOpen(m_DirectionDataOfTake);
        (m_RootOfFailTitle.Active, m_RootOfClearTitle.Active) = (m_IsFail, !m_IsFail);
        (m_RootOfShopButton.Active, m_RootOfLaterButton.Active) = (m_IsFail, !m_IsFail);
        m_LabelOfText.Text = m_IsFail
            ? Wording.Of(
                StoryTexts.PointsMissing,
                Missing(m_DirectionDataOfGive, IfData.kTYPE.Give, data.GetUserGiveState(heroine)),
                Missing(m_DirectionDataOfTake, IfData.kTYPE.Take, data.GetUserTakeState(heroine))
            )
            : Wording.Of(StoryTexts.EndingAdvice);
    }

    public void OnTouchGiveEnding() => Preview(m_DirectionDataOfGive);

    public void OnTouchTakeEnding() => Preview(m_DirectionDataOfTake);

    public void OnTouchShop() => EndingShop.OpenFrom(this);

    private static bool IsOpen(DirectionData? ending) => ending?.IsCondition() ?? false;

    private static int Missing(DirectionData? ending, IfData.kTYPE type, int points) =>
        ending?.IF.Find(need => need.NEED_TYPE == type)?.NEED_QTY - points ?? 0;

    private static void Preview(DirectionData? ending)
    {
        if (ending != null)
            GameManager.Instance.Push<UIEndingPreviewPopup>(
                popup => popup.UpdateUI(ending, isFail: !IsOpen(ending)),
                Constants.kPREFAB_UI_STORY_ENDING_PREVIEW_POPUP
            );
    }

    /// <summary>Shows an ending's picture on its tile, grey and locked while the ending is closed.</summary>
    private static void UpdateEnding(Sprite sprite, Label label, DirectionData? ending, Color openColor)
    {
        var tile = sprite.Node.Parent!;
        tile.Active = ending != null;
        if (ending == null)
            return;

        var isOpen = IsOpen(ending);
        SpriteManager.Instance.UpdateEndingPreview(sprite, ending, isBig: false);
        sprite.IsGrey = !isOpen;
        sprite.Node.Find(kPADLOCK)!.Active = !isOpen;
        tile.Get<Shape>()!.Color = isOpen ? openColor : Palette.Muted;

        var name = ending.TYPE == DirectionData.kTYPE.GiveEnding ? StoryTexts.GiveEnding : StoryTexts.TakeEnding;
        label.Text = $"{Wording.Of(name)}\n{Wording.Of(StoryTexts.Preview)}";
    }

    private static (Sprite Picture, Label Caption) AddTile(Node place, Color color, Action onTouch)
    {
        var frame = place.Plate(kPICTURE_WIDTH, kPICTURE_HEIGHT + 88, color).Raised().Tappable(onTouch);
        var picture = frame.Node.Sprite("", kPICTURE_WIDTH - 12, kPICTURE_HEIGHT).At(0, 38);
        (picture.Fit, picture.Radius) = (Fit.Cover, 20);
        var padlock = picture.Node.Disc(88, Palette.Slate).Named(kPADLOCK).At(0, -110).Node;
        padlock.Glyph("Lock", 48, Palette.White);
        var caption = frame
            .Node.Label("", TypeSize.Body, kPICTURE_WIDTH - Theme.Margin)
            .InBold()
            .Lines(2)
            .Colored(Palette.White)
            .At(0, -202);
        caption.LineSpacing = 1.15f;
        return (picture, caption);
    }

    [Template(Constants.kPREFAB_UI_STORY_ENDING_SELECT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, "", height: 880);
        (m_RootOfClearTitle, m_RootOfFailTitle) = EndingTitle.Add(
            frame,
            StoryTexts.ChooseEnding,
            StoryTexts.EndingsClosed
        );
        (m_SpriteOfGiveEnding, m_LabelOfGiveEnding) = AddTile(
            frame.Body.Child("Give", -148, frame.Top - 244),
            Palette.Give,
            OnTouchGiveEnding
        );
        (m_SpriteOfTakeEnding, m_LabelOfTakeEnding) = AddTile(
            frame.Body.Child("Take", 148, frame.Top - 244),
            Palette.Take,
            OnTouchTakeEnding
        );
        m_LabelOfText = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -242);

        m_RootOfLaterButton = frame
            .Body.Button(StoryTexts.Later, OnEscapeEvent, ButtonLook.Plain)
            .At(0, frame.ButtonRow)
            .Node;
        m_RootOfShopButton = frame.Body.Button(StoryTexts.GoToShop, OnTouchShop).At(0, frame.ButtonRow).Node;
    }
}
