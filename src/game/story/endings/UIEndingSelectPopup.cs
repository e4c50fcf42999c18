namespace Quillmoor.Game;

/// <summary>Shows a heroine's two endings, open or greyed out, for the player to choose one.</summary>
public sealed class UIEndingSelectPopup : AnimatedPopup
{
    private const float kPICTURE_WIDTH = 280;
    private const float kPICTURE_HEIGHT = 400;

    private EndingTile m_Give = null!;
    private EndingTile m_Take = null!;
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfText = null!;
    private Node m_RootOfShopButton = null!;
    private Node m_RootOfLaterButton = null!;
    private DirectionData? m_DirectionDataOfGive;
    private DirectionData? m_DirectionDataOfTake;

    public override void Initialization()
    {
        base.Initialization();
        var data = DataManager.Instance;
        data.OutEndingDirection(out m_DirectionDataOfGive, out m_DirectionDataOfTake);
        m_Give.Show(m_DirectionDataOfGive);
        m_Take.Show(m_DirectionDataOfTake);

        var heroine = data.UserData.STORY.GetCurrentChar();
        var isFail = !IsOpen(m_DirectionDataOfGive) && !IsOpen(m_DirectionDataOfTake);
        m_LabelOfTitle.Text = Wording.Of(isFail ? StoryTexts.EndingsClosed : StoryTexts.ChooseEnding);
        (m_RootOfShopButton.Active, m_RootOfLaterButton.Active) = (isFail, !isFail);
        m_LabelOfText.Text = isFail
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

    private static EndingTile AddTile(Node place, Color color, Action onTouch)
    {
        var frame = place.Plate(kPICTURE_WIDTH, kPICTURE_HEIGHT + 88, color).Raised().Tappable(onTouch);
        var picture = frame.Node.Sprite("", kPICTURE_WIDTH - 12, kPICTURE_HEIGHT).At(0, 38);
        (picture.Fit, picture.Radius) = (Fit.Cover, 20);
        var padlock = picture.Node.Disc(88, Palette.Slate).At(0, -110).Node;
        padlock.Glyph("Lock", 48, Palette.White);
        var caption = frame
            .Node.Label("", TypeSize.Body, kPICTURE_WIDTH - Theme.Margin)
            .InBold()
            .Lines(2)
            .Colored(Palette.White)
            .At(0, -202);
        caption.LineSpacing = 1.15f;
        return new EndingTile(frame, picture, padlock, caption);
    }

    [Template(Constants.kPREFAB_UI_STORY_ENDING_SELECT_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, "", height: 880);
        m_LabelOfTitle = frame.Title;
        m_Give = AddTile(frame.Body.Child("Give", -148, frame.Top - 244), Palette.Give, OnTouchGiveEnding);
        m_Take = AddTile(frame.Body.Child("Take", 148, frame.Top - 244), Palette.Take, OnTouchTakeEnding);
        m_LabelOfText = frame.Body.Label("", TypeSize.Body, frame.InnerWidth).Lines(3).At(0, -242);

        m_RootOfLaterButton = frame
            .Body.Button(StoryTexts.Later, OnEscapeEvent, ButtonLook.Plain)
            .At(0, frame.ButtonRow)
            .Node;
        m_RootOfShopButton = frame.Body.Button(StoryTexts.GoToShop, OnTouchShop).At(0, frame.ButtonRow).Node;
    }

    private sealed record EndingTile(Shape Frame, Sprite Picture, Node Padlock, Label Caption)
    {
        public void Show(DirectionData? ending)
        {
            Frame.Node.Active = ending != null;
            if (ending == null)
                return;

            SpriteManager.Instance.UpdateEndingPreview(Picture, ending, isBig: false);
            Picture.IsGrey = Padlock.Active = !IsOpen(ending);
            Frame.Color = Picture.IsGrey ? Palette.Muted : Frame.Color;
            var name = ending.TYPE == DirectionData.kTYPE.GiveEnding ? StoryTexts.GiveEnding : StoryTexts.TakeEnding;
            Caption.Text = $"{Wording.Of(name)}\n{Wording.Of(StoryTexts.Preview)}";
        }
    }
}
