/*
 * Builds the map's node tree and keeps the parts that the rest of the class fills later. The
 * picture, the stages' box and both signposts hang under one root, so scrolling moves them
 * together, while the closed note, the header band and the star bar stay put on the frame. The
 * signposts and the closed note start hidden, and drawing a chapter decides whether they show.
 */
namespace Quillmoor.Game;

public sealed partial class UIChapter
{
    /// <summary>How far the middle of the map's picture lies above the markers' origin.</summary>
    public const float kMAP_OFFSET = 60;

    public static readonly Vector2 kMAP_SIZE = new(720, 2400);

    private Node m_TransOfScrollableObjectRoot = null!;
    private Node m_TransOfPrevButton = null!;
    private Node m_TransOfNextButton = null!;
    private TouchBox m_ColliderOfScrollableObjectRoot = null!;
    private DropDown m_DropDown = null!;
    private Label m_LabelOfChapterNav = null!;
    private Label m_LabelOfChapterTitle = null!;
    private Label m_LabelOfStars = null!;
    private Sprite m_SpriteOfRewardGuage = null!;
    private Node m_TransOfRewardSlotRoot = null!;
    private Node m_RootOfInactiveBG = null!;
    private Image m_TexuterOfBG = null!;

    [Template(Constants.kPREFAB_UI_CHAPTER)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Screen, "", OnEscapeEvent, OnTouchHelp);
        m_LabelOfChapterTitle = frame.Title;
        frame.Backdrop.Picture = null;

        var map = m_TransOfScrollableObjectRoot = frame.Root.Child("Map");
        map.Add<ScrolledContent>();
        m_TexuterOfBG = map.Picture(kMAP_SIZE.X, kMAP_SIZE.Y).At(0, kMAP_OFFSET);
        // Markers and lines are popped under this box, and its area is measured from them. It must
        // stay at the map's origin, since the trail joins the markers' positions to those of the
        // signposts, which hang on the map itself.
        m_ColliderOfScrollableObjectRoot = map.Child("Stages").Add(new TouchBox { TakesPointer = false });
        m_TransOfPrevButton = Signpost(map, ChapterTexts.PreviousChapter, "Down", OnTouchPrevButton, 130);
        m_TransOfNextButton = Signpost(map, ChapterTexts.NextChapter, "Up", OnTouchNextButton, -130);

        BuildClosedNote(frame.Root);
        BuildHeaderBand(frame.Top);
        BuildStarBar(frame.Top.Plate(Theme.ContentWidth, 132, Palette.Paper).Raised().Blocking().At(0, -250).Node);
    }

    // The map scrolls under the heading and the star bar, so they stand on a band that hides it and takes its touches.
    private static void BuildHeaderBand(Node top)
    {
        const float bottom = -340;
        // The plate reaches from -340 up to Theme.Corner, so its centre is the mean of the two.
        // The star bar, 132 high around -250, ends at -316 and so lies within it.
        var band = top.Plate(Theme.Canvas.X, Theme.Corner - bottom, Palette.Mint).Raised().Blocking();
        band.At(0, (bottom + Theme.Corner) / 2).Named("HeaderBand").Node.SiblingIndex = 0;
    }

    private static Node Signpost(Node map, Wording words, string glyph, Action onClick, float x)
    {
        var sign = map.Button(words, onClick, ButtonLook.Gold, 280, Theme.TouchSize).At(x, 0);
        // Moved right and narrowed to leave the left end to the glyph.
        sign.Caption.At(16, 3).Width -= 48;
        sign.Node.Glyph(glyph, 32, Palette.White).At(-108, 3);
        return sign.Node.Hidden();
    }

    private void BuildClosedNote(Node root)
    {
        m_RootOfInactiveBG = root.Child("Closed").Hidden();
        m_RootOfInactiveBG.Wash(Palette.Scrim.WithAlpha(0.35f));
        var note = m_RootOfInactiveBG.Plate(520, 190, Palette.Ink).Node;
        note.Glyph("Lock", 56, Palette.Gold).At(0, 46);
        note.Label(ChapterTexts.ChapterClosed, TypeSize.Body, 470).Lines(2).Colored(Palette.White).At(0, -36);
        note.PopsIn();
    }

    private void BuildStarBar(Node bar)
    {
        const float gaugeStart = -100;
        const float gaugeY = -2;
        bar.Icon("Icon_Star", 32).At(-270, -36);
        m_LabelOfStars = bar.Label("", TypeSize.Body, 110).InBold().FromLeft().Colored(Palette.Amber).At(-248, -36);
        // Placed by its centre, -100 + 389 / 2f = 94.5; dividing by a whole 2 would lose the half.
        m_SpriteOfRewardGuage = bar.SpriteGauge(
            kMAX_GAUAGE_WIDTH,
            18,
            Palette.Gold,
            gaugeStart + kMAX_GAUAGE_WIDTH / 2f,
            gaugeY
        );
        // Starts at the gauge's left end, so a chest's x and the gauge's fill are measured from
        // the same point.
        m_TransOfRewardSlotRoot = bar.Child("Chests", gaugeStart, gaugeY - 8);
        m_DropDown = bar.DropDown(out m_LabelOfChapterNav, OnTouchDropDown, 210).At(-220, 22);
    }
}
