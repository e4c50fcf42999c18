namespace Quillmoor.Game;

public sealed partial class UIRewardPopup
{
    private const int kTEXT_TAP_TO_CONTINUE = 49902;
    private const int kTEXT_DRAG_FOR_MORE = 49960;

    // The plate's least height, and what it keeps above and below its slots for the ribbon and the closing line.
    private const float kPLATE_HEIGHT = 380;
    private const float kHEAD_ROOM = 56;
    private const float kFOOT_ROOM = 80;
    private const float kVIEW_WIDTH = Theme.ContentWidth - 8;

    private Shape m_Plate = null!;
    private Node m_RootOfHeading = null!;
    private Node m_RootOfRays = null!;
    private Node m_RootOfView = null!;
    private MoreMarks m_MoreMarks = null!;
    private Label m_LabelOfContinue = null!;

    [Template(Constants.kPREFAB_UI_COMMON_REWARD_POPUP)]
    private void Build()
    {
        var body = Theme.BarePopup(this, Depths.Reward, OnTouch);
        m_RootOfRays = body.Rays(760).Node;
        m_Plate = body.Plate(Theme.ContentWidth, kPLATE_HEIGHT, Palette.White, 32).Outlined(Palette.Gold, 4).Raised();
        m_Plate.Gradient = new Gradient(Palette.Cream, Palette.Paper);

        m_RootOfView = body.Scroll(out m_Scrollview, kVIEW_WIDTH, kPLATE_HEIGHT - kHEAD_ROOM - kFOOT_ROOM);
        m_Scrollview.Node.Add<Button>().Clicked += OnTouch;
        m_TransformOfSlotParent = m_Scrollview.Node.Child("Slots");
        m_MoreMarks = m_RootOfView.MarksMore(m_Scrollview, kVIEW_WIDTH, kPLATE_HEIGHT - kHEAD_ROOM - kFOOT_ROOM);

        m_RootOfHeading = body.Child("Heading");
        m_RootOfHeading.Sparkles(680, 140).At(0, 30);
        var ribbon = m_RootOfHeading
            .Plate(400, 84, Palette.Leaf, Theme.Round)
            .Lit()
            .Outlined(Palette.Paper, 4)
            .Raised()
            .Node;
        m_LabelOfTitle = ribbon.Label("", TypeSize.Title, 340).InBold().Colored(Palette.White);
        m_RootOfHeading.Burst(26, 300);

        // On the plate, so that it reads over nothing that lies behind the popup.
        m_LabelOfContinue = body.Label(kTEXT_TAP_TO_CONTINUE, TypeSize.Body, Theme.ContentWidth - 2 * Theme.Margin)
            .Named("Continue")
            .Colored(Palette.Slate);
        m_LabelOfContinue.Node.Blinks();
        Fit(0);
    }

    /// <summary>Grows the plate to hold rows of this height, as far as the canvas allows, and places the rest by it.</summary>
    /// <returns>The height of the view that shows the slots.</returns>
    private float Fit(float rowsHeight)
    {
        var tallest = Theme.Canvas.Y - 400;
        var height = Math.Clamp(rowsHeight + kHEAD_ROOM + kFOOT_ROOM + 2 * Theme.Gap, kPLATE_HEIGHT, tallest);
        var (top, bottom) = (height / 2, -height / 2);
        var view = height - kHEAD_ROOM - kFOOT_ROOM;

        m_Plate.Size = new Vector2(Theme.ContentWidth, height);
        m_RootOfHeading.Position = new Vector2(0, top);
        m_RootOfRays.Position = new Vector2(0, top - 40);
        m_RootOfView.Position = new Vector2(0, (top - kHEAD_ROOM + bottom + kFOOT_ROOM) / 2);
        m_Scrollview.Panel.ClipRegion = Rect.Around(Vector2.Zero, new Vector2(kVIEW_WIDTH, view));
        // At the side, clear of the rows.
        m_MoreMarks.Behind.Position = new Vector2(kVIEW_WIDTH / 2 - 28, view / 2 - 28);
        m_MoreMarks.Beyond.Position = new Vector2(kVIEW_WIDTH / 2 - 28, 28 - view / 2);
        m_LabelOfContinue.Node.Position = new Vector2(0, bottom + kFOOT_ROOM / 2);
        return view;
    }
}
