/*
 * Builds the screen's nodes in code and fills the fields that Initialization, UpdateUI and the
 * show rely on, so Build has to run before them. Build lays out the pages and controls, BuildDesk
 * the draw buttons with their counter and chips, and BuildFilm the players and the white fade.
 * Most texts that depend on a banner start empty and are written later by UpdateUI. The fade's two
 * tweens are tied here to the handlers that lead from the films to the cards.
 */
namespace Quillmoor.Game;

public sealed partial class UIGacha
{
    private const int kTEXT_TITLE = 44030;
    private const int kTEXT_RATES = 44031;
    private const int kTEXT_HISTORY = 44032;
    private const int kTEXT_EXCHANGE = 44033;
    private const int kTEXT_FREE_TODAY = 44034;
    private const int kTEXT_NEXT_FREE = 44035;
    private const int kTEXT_SKIP = 44036;
    private const int kTEXT_NONE_OPEN = 44037;
    /// <summary>
    /// The draw buttons sit at -172 and 172: their centres are 344 apart and each is 328 wide,
    /// which leaves a gap of 16.
    /// </summary>
    private const float kDRAW_X = 172;

    /// <summary>The button in the corner of a film or a reveal.</summary>
    public static void AddSkipButton(Node root, Action onSkip)
    {
        // Static and without any state of the screen, since UIGachaCardAppearance puts the same
        // button on its own layer with its own action.
        var button = root.TopEdge()
            .Plate(216, 64, Palette.Slate, Theme.Round)
            .Outlined(Palette.White.WithAlpha(0.35f))
            .Named("Skip")
            .At(228, -60)
            .Tappable(onSkip)
            .Node;

        // The words keep a clear gap from the glyph in either language: 건너뛰기 is twice as wide as Skip.
        button.Label(kTEXT_SKIP, TypeSize.Body, 136).InBold().Colored(Palette.White).At(-20, 0);
        // Measured from the centres, the label's box ends at -20 + 68 = 48 and the glyph begins at
        // 76 - 15 = 61, so 13 lie between them.
        button.Glyph("Skip", 30, Palette.White).At(76, 0);
    }

    [Template(Constants.kPREFAB_UI_GACHA)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Screen, kTEXT_TITLE, OnEscapeEvent, OnTouchHelp);
        m_RootOfEmpty = frame.Root.EmptyNote(kTEXT_NONE_OPEN, "Cards");
        m_GridOfGacha = frame.Root.Grid(new Vector2(UIGachaSlot.Width, 0), pivot: Pivot.Left);
        // Drags are caught by a blocker over the whole page area and go to the same OnDrag that
        // the arrows use.
        frame.Root.Blocker().Named("Pages").Node.Add<Button>().Dragged += OnDrag;

        // Everything that needs a banner hangs under this node, so Initialization can hide it in
        // one step when none is open.
        m_RootOfControls = frame.Root.Child("Controls");
        m_RootOfControls.GlyphButton("Back", OnTouthLeftArrow).Named("Previous").At(-308, 20);
        m_RootOfControls.GlyphButton("Next", OnTouchRightArrow).At(308, 20);
        m_LabelOfGachaDeadLine = m_RootOfControls.Chip("", Palette.Slate, 0, UIGachaSlot.NoticeY);
        // Chip hands back its label, so the parent is taken to show or hide the chip together with
        // its plate.
        m_RootOfGachaDeadLine = m_LabelOfGachaDeadLine.Node.Parent!;
        BuildDesk(m_RootOfControls.BottomEdge());
        BuildFilm();
    }

    private void BuildDesk(Node desk)
    {
        // The shade and the event picture fill the same place; UpdateGachaLayer shows one and
        // hides the other.
        var shade = desk.Plate(720, 440, Palette.White, 0).Pivoted(Pivot.Bottom);
        shade.Gradient = new Gradient(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.95f));
        m_RootOfCommonLayer = shade.Node;
        m_TextureOfEventLayer = desk.Picture(720, 440).Pivoted(Pivot.Bottom);

        // Columns -1, 0 and 1 become x = -228, 0 and 228; with pills 216 wide that leaves 12
        // between neighbours.
        void Link(int column, string glyph, int words, Action onTouch)
        {
            var pill = desk.Plate(216, 60, Palette.Paper, Theme.Round)
                .Raised()
                .At(228 * column, 300)
                .Tappable(onTouch)
                .Node;
            pill.Glyph(glyph, 32, Palette.Leaf).At(-70, 0);
            pill.Label(words, TypeSize.Body, 140).InBold().At(20, 0);
        }
        Link(-1, "Info", kTEXT_RATES, OnTouchProb);
        Link(0, "Clock", kTEXT_HISTORY, OnTouchRecord);
        Link(1, "Refresh", kTEXT_EXCHANGE, OnTouchChange);

        // The promise, with what its counter counts: the server counts the cards drawn on this banner since its last
        // SSR, and leaves the tour's draw out.
        var promise = desk.Plate(Theme.ContentWidth, 76, Palette.Slate, Theme.Round)
            .Outlined(Palette.Gold.WithAlpha(0.6f))
            .At(0, 229)
            .Node;
        promise.Icon("Icon_Ssr_Big", 72, SpriteManager.kATLAS.Contents).At(-286, 0);
        // Written once in Initialization, because the guarantee's number is the same for all
        // banners; the count on the right changes with the page.
        m_LabelOfSSRCount = promise.Label("", TypeSize.Small, 440).FromLeft().Colored(Palette.White).At(-240, 15);
        promise.Label(kTEXT_GUARANTEE_COUNTS, TypeSize.Small, 440).FromLeft().Colored(Palette.Mint).At(-240, -16);
        var count = promise.Plate(116, 48, Palette.Gold, Theme.Round).At(270, 0).Node;
        m_LabelOfGachaCount = count.Label("", TypeSize.Body, 104).InBold();

        var one = BuildDrawButton(desk, "DrawOne", -kDRAW_X, OnTouchOne, out m_LabelOfOneGacha);
        var ten = BuildDrawButton(desk, "DrawTen", kDRAW_X, OnTouchTen, out m_LabelOfTenGacha).TutorialTarget();
        (m_LabelOfOneButton, m_LabelOfTenButton) = (one.Caption, ten.Caption);
        // The closure holds both buttons, so UpdateUI can switch their look without fields for
        // them. Only the look changes: a grey button still calls PrepareGacha, which tells the
        // player why it is closed.
        m_ShowDrawsOpen = isOpen =>
        {
            one.SetLook(isOpen ? ButtonLook.Main : ButtonLook.Disabled);
            ten.SetLook(isOpen ? ButtonLook.Gold : ButtonLook.Disabled);
        };

        // This chip and the countdown share one spot above the single draw. UpdatePriceUI shows at
        // most one of them, and neither on pages after the first.
        m_RootOfEnableFreeGacha = desk.Chip(kTEXT_FREE_TODAY, Palette.Rose, -kDRAW_X, 162).Node.Parent!;
        m_RootOfEnableFreeGacha.Pulses();
        var countdown = desk.Chip("", Palette.DeepLeaf, -kDRAW_X, 162);
        m_RootOfDisableFreeGacha = countdown.Node.Parent!;
        m_CustomTimer = m_RootOfDisableFreeGacha.Add(new UICustomTimer { LabelOfRemaineTime = countdown });
        m_CustomTimer.SetTimerText(kTEXT_NEXT_FREE);
    }

    /// <summary>
    /// The caption stays empty until UpdateUI writes it. The price label goes out separately
    /// because its text changes with the banner, while its icon is fixed to the sample item.
    /// </summary>
    private static ThemeButton BuildDrawButton(Node desk, string name, float x, Action onTouch, out Label price)
    {
        var button = desk.Button("", onTouch, width: 328, height: 132).Named(name).At(x, 90);
        button.Caption.At(0, 25);
        button.Node.Plate(184, 46, Palette.Shadow, Theme.Round).At(0, -26);
        (var tag, var icon, price) = button.Node.PriceTag(Palette.White);
        tag.At(0, -26);
        SpriteManager.Instance.UpdateItem(icon, (int)kITEM.SAMPLE);
        return button;
    }

    private void BuildFilm()
    {
        const float fadeIn = 0.3f;
        // Adds to m_RootOfVideo, so that field must be assigned before the first call. Both
        // players fill the same area, and PlayVideo2 starts one before it stops the other.
        VideoPlayer Player() => m_RootOfVideo.Child("Film").Add(new VideoPlayer { Fit = Fit.Cover }).Around(null, 0, 0);

        m_RootOfVideo = Node.Child("Video").Hidden();
        // The reveal lies at Depths.Show, so the films at one less are under it and the fade at
        // one more covers both during the change.
        m_RootOfVideo.Add(new Panel { Depth = Depths.Show - 1 });
        m_RootOfVideo.Wash(Palette.Ink).Blocking();
        (m_StartPlayer, m_ScanPlayer) = (Player(), Player());
        AddSkipButton(m_RootOfVideo, OnTouchMovieSkip);

        // The white rises on the panel, and clears on the wash once the first card is behind it.
        m_RootOfFadeInWhite = Node.Child("Fade").Hidden();
        m_RootOfFadeInWhite.Add(new Panel { Depth = Depths.Show + 1, Alpha = 0 });
        var rise = m_RootOfFadeInWhite.Add(new AlphaTween { Duration = fadeIn, Enabled = false });
        // Both tweens start together in OnTouchMovieSkip. The rise ends at 0.3 s; this one waits
        // until 0.35 s and ends at 0.6 s, which leaves 0.05 s of full white for the change to the
        // first card.
        var clear = m_RootOfFadeInWhite
            .Wash(Palette.White)
            .Blocking()
            .Node.Add(
                new AlphaTween
                {
                    From = 1,
                    To = 0,
                    Delay = fadeIn + 0.05f,
                    Duration = 0.25f,
                    Enabled = false,
                }
            );
        // The first handler ends the film and pushes a card, the second rewinds both tweens and
        // hides the fade. Without that rewind and hiding, OnTouchMovieSkip would refuse the next
        // fade.
        rise.Finished += OnEventResetVideoPlayer;
        clear.Finished += OnEventResetTween;
        m_ListOfFadeTween.AddRange([rise, clear]);
    }
}
