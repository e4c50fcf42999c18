/*
 * Builds the node tree of the stage popup and keeps the parts that change in fields for the other
 * half of the class. Texts that depend on the stage or the player are left empty here; UpdateUI,
 * UpdateUserInfo and UpdateRewardInfo fill them. Build therefore has to run before Initialization
 * and UpdateUI, which use these fields without a null check.
 */
namespace Quillmoor.Game;

public sealed partial class UIChapterStartPopup
{
    private Node m_RootOfAutoInfo = null!;
    private Node m_RootOfReplayButtons = null!;
    private Label m_LabelOfTitle = null!;
    private Label m_LabelOfDESC = null!;
    private Label m_LabelOfEnterPay = null!;
    private Label m_LabelOfScore = null!;
    private Label m_LabelOfScoreQTY = null!;
    private Label m_LabelOfBonusScoreQTY = null!;
    private Sprite[] m_ListOfStarSprite = [];
    private ScrollView m_ScrollViewOfReward = null!;
    private Grid m_GridOfRewardItem = null!;
    private Tween m_TweenOfConfirmButton = null!;

    [Template(Constants.kPREFAB_UI_CHAPTER_START_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, "", height: 1000);
        var (body, width) = (frame.Body, frame.InnerWidth);
        m_LabelOfTitle = frame.Title;

        var brief = body.Child("Brief", 0, frame.Top - 100);
        var picture = brief.Picture(width, 200, Theme.Corner).Showing(kBUNDLE.BG, "Glasshouse_Day");
        brief.Figure(160, 190).Showing(kBUNDLE.UICharacter, "Pella_2").At(-204, 0).Node.Add<GuideStandIn>();
        // Half the plate's width is 200, so a centre 216 left of the picture's right edge leaves a
        // margin of 16. The description shares that centre and, at 368 wide, keeps 16 free on both
        // sides of the plate.
        brief.Plate(400, 168, Palette.Paper.WithAlpha(0.94f), Theme.Gap).At(picture.Width / 2 - 216, 0);
        m_LabelOfDESC = brief
            .Label("", TypeSize.Body, 368)
            .Lines(4)
            .Named("Description")
            .At(picture.Width / 2 - 216, 0);
        m_LabelOfDESC.Node.Add<GuideClearance>();

        // The result spans -288 to 80 and the bonus plate below spans 96 to 288, with 16 between
        // them. A change to one width or position has to be matched in the other.
        var result = body.Plate(368, 120, Palette.Cream).Named("Result").At(-104, 104).Node;
        result.Add<GuideClearance>();
        // Starts with empty stars. UpdateUserInfo lights them by their index in this array, so the
        // array's order is the order in which they fill.
        m_ListOfStarSprite = result.Child("Stars", -76, -4).Stars(StarRow.kEMPTY, 64, 10);
        (m_LabelOfScore, m_LabelOfScoreQTY) = Figure(result.Child("Score", 102, 0), "", Palette.Amber);

        var bonus = body.Plate(192, 120, Palette.Mint).Named("Bonus").At(192, 104).Tappable(OnTouchBonusInfo).Node;
        bonus.Add<GuideClearance>();
        (_, m_LabelOfBonusScoreQTY) = Figure(bonus, ChapterTexts.ResearchBonus, Palette.DeepLeaf);
        bonus.Disc(36, Palette.Paper).At(86, 52).Node.Glyph("Info", 32, Palette.Leaf);

        body.Label(ChapterTexts.PossibleDrops, TypeSize.Body, width).InBold().FromLeft().At(-width / 2, 10);
        // Hands out the scroll view and its grid. UpdateRewardInfo puts the item slots under the
        // grid's node and resets the scroll view afterwards.
        body.Strip(out m_ScrollViewOfReward, out m_GridOfRewardItem, width + 24, 210, 136).At(0, -118);
        m_GridOfRewardItem.Node.Y = 32;
        m_ScrollViewOfReward.Node.Name = "FoundItems";
        m_ScrollViewOfReward.Node.Add<GuideClearance>();

        m_RootOfAutoInfo = body.Plate(width, Theme.TouchSize, Palette.Sand).At(0, -288).Node;
        m_RootOfAutoInfo.Glyph("Lock", 30, Palette.Muted).At(-252, 0);
        m_RootOfAutoInfo.Label(ChapterTexts.ReplayHint, TypeSize.Small, 480).Colored(Palette.Muted).At(20, 0);
        // Stands at the same height as the locked hint above. UpdateUserInfo shows one and hides
        // the other, so the two may share the space.
        m_RootOfReplayButtons = body.Child("Replay", 0, -288);
        ReplayButton(1, OnTouchReplayOne).At(-148, 0);
        // The constant serves both this caption and the count that OnTouchReplayTen sends, which
        // keeps the promise and the request equal.
        ReplayButton(kMANY_RUNS, OnTouchReplayTen).At(148, 0);

        var start = body.Button(ChapterTexts.Start, OnTouchEnter, width: 368).At(0, frame.ButtonRow).TutorialTarget();
        m_LabelOfEnterPay = start.WithCost(kITEM.HEART);
        // Kept in a field because Initialization passes it to the tutorial manager.
        m_TweenOfConfirmButton = start.Node.PopsIn(0.1f);
    }

    /// <summary>
    /// Adds the button under m_RootOfReplayButtons, so that node must be assigned before the first
    /// call. Switching the node off hides both buttons together.
    /// </summary>
    private ThemeButton ReplayButton(int runs, Action onClick) =>
        m_RootOfReplayButtons
            .Button(Wording.Of(ChapterTexts.ReplayTimes, runs), onClick, ButtonLook.Sky, 280, Theme.TouchSize)
            .Named($"Replay {runs}");

    /// <summary>
    /// Stacks a small caption above a large value and returns both. The score's caption starts
    /// empty because UpdateUserInfo chooses its wording; the bonus has a fixed caption, so its
    /// caller drops that label.
    /// </summary>
    private static (Label Caption, Label Value) Figure(Node parent, Wording caption, Color color) =>
        (
            parent.Label(caption, TypeSize.Small, 164).Colored(Palette.Muted).At(0, 26),
            parent.Label("", TypeSize.Title, 150).InBold().Colored(color).At(0, -16)
        );
}
