/*
 * Builds the node tree of the result popup and keeps the nodes that the page methods fill and
 * switch. Under a common background lie two halves: One for points and ending outcomes, Two for
 * rewards, a finished part and previews. Boxes made with AddBox start hidden, and UpdateUI shows
 * those a state needs. Many pieces are laid over one another in the same place, so the layout
 * relies on the page methods showing one of each group. The small Add helpers keep sheets, ribbons
 * and buttons in line across the pages.
 */
namespace Quillmoor.Game;

public sealed partial class UIStoryCommonFullPopup
{
    /// <summary>
    /// A full sheet runs from -150 down to -470, which leaves the button row at -548 clear below
    /// it.
    /// </summary>
    private const float kSHEET_TOP = -150;
    private const float kSHEET_HEIGHT = 320;
    private const float kBUTTON_ROW = -548;
    private const float kBUTTON_WIDTH = 328;
    private const float kWORDS_WIDTH = 608;

    private const float kHEADING_Y = 512;

    /// <summary>
    /// The half for GetState and the four ending outcomes.
    /// </summary>
    private Node m_RootOfOne = null!;
    private UICharacterStoryStateGuage m_StateGuage = null!;
    private StoryFullPopupInfo m_InfoOfOne = null!;
    private Node m_RootOfGetStateScript = null!;
    private Label m_LabelOfGetState = null!;
    private Label m_LabelOfOneCharacterTalk = null!;
    private Node m_RootOfGiveTake = null!;
    private Node m_RootOfGive = null!;
    private Node m_RootOfTake = null!;
    private Node m_RootOfFail = null!;
    /// <summary>
    /// Holds the whole last-page row, the story list button as well as the next story.
    /// </summary>
    private Node m_RootOfButtonNextStory = null!;
    /// <summary>
    /// Holds the row with the single button that leads on, shown when this is not the last page.
    /// </summary>
    private Node m_RootOfButtonStoryList = null!;

    /// <summary>
    /// The half for cards, letters, memories, previews and the plain end of a part.
    /// </summary>
    private Node m_RootOfTwo = null!;
    private StoryFullPopupInfo m_InfoOfTwo = null!;
    private Node m_RootOfCaseReward = null!;
    private TwoObjects m_TwoObjectsOfRewardItem = null!;
    /// <summary>
    /// First the row for the last page, then the row for when more pages follow; the info button
    /// pair has the same order.
    /// </summary>
    private TwoObjects m_TwoObjectsOfRewardButton = null!;
    private Node m_ParentOfCard = null!;
    private Label m_LabelOfRewardTitle = null!;
    private Label m_LabelOfLetterTitle = null!;
    private Node m_RootOfCardBecame = null!;
    private Label m_LabelOfCardBecame = null!;

    private Node m_RootOfCaseInfo = null!;
    private TwoObjects m_TwoObjectsOfInfoButton = null!;
    private Label m_LabelOfNormalText = null!;

    private Node m_RootOfCaseStoryPreview = null!;
    private Node m_RootOfEpisodeClear = null!;
    /// <summary>
    /// First the memory, then the next episode.
    /// </summary>
    private TwoObjects m_TwoObjectsOfNextStory = null!;
    private Image m_TextureOfPreviewCharacter = null!;
    private Node m_RootOfCharacterSpeech = null!;
    private Label m_LabelOfCharacterSpeech = null!;
    private Label m_LabelOfMemoryText = null!;
    private Label m_LabelOfPreviewText = null!;
    private Node m_RootOfNextStoryButton = null!;
    private Node m_RootOfCantNextStoryButton = null!;
    private Label m_LabelOfCantNextStory = null!;

    /// <summary>
    /// Sets the current heroine's picture right away. The points page keeps no reference to the
    /// figure, so this is where its picture comes from, while ShowHeroine sets the preview's again.
    /// </summary>
    private static Image AddHeroine(Node page, Action onTouch)
    {
        var figure = page.Figure(0, 0).Named("Heroine").At(0, kSHEET_TOP + 276).Tappable(onTouch, gives: false);
        SpriteManager.Instance.UpdateStoryPreviewCharacter(figure, Progress.GetCurrentChar());
        figure.Node.SlidesIn(48, 0);
        return figure;
    }

    /// <summary>
    /// Keeps the lower edge at -470 for any height and lets the top move. A height of 200 has its
    /// centre at -370 and its top at -270; the full 320 reaches up to kSHEET_TOP.
    /// </summary>
    private static Node AddSheet(Node page, float height = kSHEET_HEIGHT) =>
        page.Plate(Theme.ContentWidth, height, Palette.Paper, 32)
            .Raised()
            .At(0, kSHEET_TOP - kSHEET_HEIGHT + height / 2)
            .Node;

    /// <summary>
    /// Returns the label, not the ribbon, so that a caller can change the words later.
    /// </summary>
    private static Label AddRibbon(Node parent, Wording words, Color color, float y)
    {
        var ribbon = parent.Plate(432, 76, color, Theme.Round).Lit().Outlined(Palette.Paper, 4).Raised().At(0, y).Node;
        ribbon.PopsIn();
        return ribbon.Label(words, TypeSize.Title, 384).InBold().Colored(Palette.White);
    }

    /// <summary>
    /// The side is -1 for left, 1 for right and 0 for a button alone in the middle. Two buttons end
    /// up exactly Theme.Gap apart.
    /// </summary>
    private static ThemeButton AddButton(
        Node row,
        int words,
        Action onClick,
        int side,
        ButtonLook look = ButtonLook.Main
    ) => row.Button(words, onClick, look, kBUTTON_WIDTH).At(side * (kBUTTON_WIDTH + Theme.Gap) / 2, kBUTTON_ROW);

    /// <summary>
    /// Starts hidden, so a box that no state switches on stays out of sight.
    /// </summary>
    private static Node AddBox(Node parent, string name) => parent.Child(name).Hidden();

    /// <summary>
    /// The two rows of buttons at a page's foot: the story list and the next story after the last page, or on to the
    /// next page.
    /// </summary>
    private (Node Last, Node More) AddButtonRows(Node page, Action onNext)
    {
        var last = page.Child("LastPage");
        // The click sound is joined on here and not placed in OnTouchConfirm, because ShowMemory
        // and ShowPreview also call that method without a touch. The cast gives the compiler a
        // delegate type to combine.
        AddButton(last, StoryTexts.StoryList, Sfx.Click + (Action)OnTouchConfirm, -1, ButtonLook.Plain);
        AddButton(last, StoryTexts.NextStory, OnTouchNextStory, 1);
        // Lies over the last-page row, so the two must not be active together.
        var more = page.Child("MorePages");
        AddButton(more, StoryTexts.Next, Sfx.Click + onNext, 0);
        return (last, more);
    }

    [Template(Constants.kPREFAB_UI_STORY_COMMON_FULL_POPUP)]
    private void Build()
    {
        var root = Theme.Layer(this, StoryDepths.Results);
        root.Backdrop(Tables.GetBackGroundData(Progress.GetCurrentChar()));
        root.Wash(Palette.Scrim.WithAlpha(0.45f));
        root.Rays(860).At(0, 110);
        root.Sparkles(680, 560, perSecond: 6).At(0, 120);

        m_RootOfOne = AddBox(root, "One");
        // Points and outcomes share this half's one pair of button rows, which leads on through
        // OnTouchEndingConfirm, while the pages of the other half use OnTouchConfirm.
        BuildPoints(m_RootOfOne);
        (m_RootOfButtonNextStory, m_RootOfButtonStoryList) = AddButtonRows(m_RootOfOne, OnTouchEndingConfirm);
        // Each half has a heading of its own, as a child, so that it appears and goes with that
        // half.
        m_InfoOfOne = new StoryFullPopupInfo(m_RootOfOne.Child("Heading", 0, kHEADING_Y));

        m_RootOfTwo = AddBox(root, "Two");
        // The box is stored and handed on in one step, so the node that gets filled is the one
        // UpdateUI switches.
        BuildReward(m_RootOfCaseReward = AddBox(m_RootOfTwo, "Reward"));
        BuildPartClear(m_RootOfCaseInfo = AddBox(m_RootOfTwo, "PartClear"));
        BuildPreview(m_RootOfCaseStoryPreview = AddBox(m_RootOfTwo, "Preview"));
        m_InfoOfTwo = new StoryFullPopupInfo(m_RootOfTwo.Child("Heading", 0, kHEADING_Y));
    }

    private void BuildPoints(Node page)
    {
        AddHeroine(page, OnTouchEpisodeVoice);
        m_StateGuage = UICharacterStoryStateGuage.Build(
            page.Child("Gauge", 0, kSHEET_TOP - UICharacterStoryStateGuage.Height / 2)
        );
        // The gauge hangs down from kSHEET_TOP and the sheet keeps its lower edge, so taking off
        // the gauge's height and one gap puts the sheet's top exactly that gap below the gauge.
        var sheet = AddSheet(page, kSHEET_HEIGHT - UICharacterStoryStateGuage.Height - Theme.Gap);

        var gain = m_RootOfGetStateScript = AddBox(sheet, "Gain");
        m_LabelOfGetState = gain.Label("", TypeSize.Large, kWORDS_WIDTH).InBold().Colored(Palette.DeepLeaf).At(0, 52);
        gain.Divider(kWORDS_WIDTH).At(0, 18);
        // The text is 88 narrower than the sheet's words to leave room for the voice button: it
        // spans -304 to 216, and the 64 wide button 240 to 304.
        m_LabelOfOneCharacterTalk = gain.Label("", TypeSize.Body, kWORDS_WIDTH - 88)
            .Lines(2)
            .FromLeft()
            .At(-kWORDS_WIDTH / 2, -38);
        gain.GlyphButton("Voice", OnTouchEpisodeVoice, 64).At(kWORDS_WIDTH / 2 - 32, -38);

        // The four outcomes lie on top of each other and of the gain box, all on one sheet.
        // ShowEndingOutcome turns on one after UpdateUI has hidden the rest.
        Node Outcome(int words, string glyph, Color color)
        {
            var outcome = AddBox(sheet, "Outcome");
            outcome.Disc(104, color).Lit().At(-252, 0).Node.Glyph(glyph, 60, Palette.White);
            // The disc ends at -200 and the text starts at -176; its width of 480 brings it to
            // 304, the right edge of the other words.
            outcome.Label(words, TypeSize.Large, 480).Lines(3).FromLeft().At(-176, 0);
            return outcome;
        }

        m_RootOfGiveTake = Outcome(StoryTexts.BothEndingsOpen, "Sparkle", Palette.Gold);
        m_RootOfGive = Outcome(StoryTexts.GiveEndingOpen, "Heart", Palette.Give);
        m_RootOfTake = Outcome(StoryTexts.TakeEndingOpen, "Heart", Palette.Take);
        m_RootOfFail = Outcome(StoryTexts.NoEndingOpen, "Lock", Palette.Muted);
    }

    private void BuildReward(Node page)
    {
        var card = page.Child("Card", 0, -100);
        // Scaling goes on this inner node, so ShowCard can shrink the card while the line about
        // the duplicate, a child of the outer node, keeps its size.
        m_ParentOfCard = card.Child("Slot");
        m_ParentOfCard.Scale = new Vector2(kCARD_SCALE);
        card.PopsIn();
        m_RootOfCardBecame = card.Plate(Theme.ContentWidth, 80, Palette.Paper, Theme.Round).Raised().At(0, -340).Node;
        m_LabelOfCardBecame = m_RootOfCardBecame.Label("", TypeSize.Body, kWORDS_WIDTH).InBold().Lines(2);

        var letter = page.Child("Letter");
        letter.Figure(480, 400).Showing(kBUNDLE.Illust, "Letter").At(0, 20).Node.Bobs();
        m_LabelOfLetterTitle = AddSheet(letter, 184).Label("", TypeSize.Title, kWORDS_WIDTH).InBold().Lines(2);

        // Card and letter share the title ribbon and the buttons below, so these two nodes are all
        // that differs between the rewards.
        m_TwoObjectsOfRewardItem = new TwoObjects(card, letter);
        m_LabelOfRewardTitle = AddRibbon(page, "", Palette.Rose, 340);
        page.Burst(26, 320);
        var (last, more) = AddButtonRows(page, OnTouchConfirm);
        m_TwoObjectsOfRewardButton = new TwoObjects(last, more);
    }

    private void BuildPartClear(Node page)
    {
        page.Figure(420, 560).Showing(kBUNDLE.UICharacter, $"SD_{Progress.GetCurrentChar()}_1").At(0, 60).Node.Bobs();
        var sheet = AddSheet(page, 200);
        // 100 is half the sheet's height, so the ribbon sits across its top edge.
        AddRibbon(sheet, StoryTexts.PartClear, Palette.Leaf, 100);
        m_LabelOfNormalText = sheet.Label("", TypeSize.Large, kWORDS_WIDTH).Lines(2).At(0, -16);
        var (last, more) = AddButtonRows(page, OnTouchConfirm);
        m_TwoObjectsOfInfoButton = new TwoObjects(last, more);
    }

    private void BuildPreview(Node page)
    {
        // One figure serves both the memory and the next episode. UpdateUI clears the voice
        // action, and ShowPreview does not set one.
        m_TextureOfPreviewCharacter = AddHeroine(page, OnTouchMemoryVoice);
        var memory = page.Child("Memory");
        var next = page.Child("NextEpisode");
        var sheet = AddSheet(next);
        m_RootOfEpisodeClear = AddBox(sheet, "EpisodeClear");
        AddRibbon(m_RootOfEpisodeClear, StoryTexts.EpisodeClear, Palette.Leaf, kSHEET_HEIGHT / 2);

        // A memory is a line or two: its note is sized to them, beside the seed that opens it.
        const float seedWidth = 96;
        // The height is given as 0 because the anchors below stretch the note to the length of its
        // text.
        var note = memory.Plate(Theme.ContentWidth, 0, Palette.Paper, 32).Raised().Named("Note").At(0, kSHEET_TOP);
        // Narrowed by the seed and a gap, then moved right by half of that, so the right edge
        // stays at 304 as on other sheets.
        m_LabelOfMemoryText = memory
            .Paragraph("", kWORDS_WIDTH - seedWidth - Theme.Gap, TypeSize.Large)
            .At((seedWidth + Theme.Gap) / 2, kSHEET_TOP - 64);
        m_LabelOfMemoryText.Alignment = Pivot.Top;
        // The paragraph starts at -214, and 64 above that is -150, so the note's top lands on
        // kSHEET_TOP; its foot follows the last line, 40 below. Pivot.Top makes longer text grow
        // downwards.
        note.Node.Add(new Anchors(m_LabelOfMemoryText) { Top = new Anchor(1, 64), Bottom = new Anchor(0, -40) });
        note.Node.Figure(seedWidth, seedWidth * 390 / 320)
            .Showing(kBUNDLE.Illust, "Seed")
            .At((seedWidth - kWORDS_WIDTH) / 2, -14)
            .Node.Bobs(4);
        AddRibbon(memory, StoryTexts.MemoryFound, Palette.Rose, kSHEET_TOP);
        memory.GlyphButton("Voice", OnTouchMemoryVoice).At(288, kSHEET_TOP);
        AddButton(memory, StoryTexts.ViewMemory, OnTouchPurchaseMemory, -1, ButtonLook.Rose);
        AddButton(memory, StoryTexts.Next, Sfx.Click + (Action)OnTouchConfirm, 1);

        m_RootOfCharacterSpeech = memory.Card(560, 112).Raised().At(0, kSHEET_TOP + 116).Node;
        m_RootOfCharacterSpeech.PopsIn();
        m_LabelOfCharacterSpeech = m_RootOfCharacterSpeech.Label("", TypeSize.Body, 512).Lines(2);

        // These labels hang on the page and not on the sheet, so they add the sheet's own centre.
        // With that at -310 the synopsis sits at -350 and its heading at -226.
        Label Synopsis(Node parent) => parent.Label("", TypeSize.Body, kWORDS_WIDTH).Lines(5).At(0, sheet.Y - 40);

        next.Label(StoryTexts.ComingNext, TypeSize.Body, kWORDS_WIDTH)
            .InBold()
            .Colored(Palette.Amber)
            .At(0, sheet.Y + 84);
        m_LabelOfPreviewText = Synopsis(next);
        AddButton(next, StoryTexts.StoryList, Sfx.Click + (Action)OnTouchConfirm, -1, ButtonLook.Plain);
        m_RootOfNextStoryButton = AddButton(next, StoryTexts.NextStory, OnTouchNextStory, 1).Node;
        // Takes the same place as the next story button. The caption is kept along with the node
        // because ShowPreview writes there what the story still waits for.
        var locked = AddButton(next, StoryTexts.NotOpenYet, OnTouchCantNextStory, 1, ButtonLook.Disabled);
        (m_RootOfCantNextStoryButton, m_LabelOfCantNextStory) = (locked.Node, locked.Caption);

        m_TwoObjectsOfNextStory = new TwoObjects(memory, next);
    }
}
