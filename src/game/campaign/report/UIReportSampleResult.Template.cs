/*
 * Lays out the report's result as two pages on one clipboard: the grade with its stars, score and
 * reviews, and then the rewards, level and card gains. Build keeps the changing nodes in fields
 * and leaves their texts and pictures empty; UpdateSampleResult fills the first page and
 * UpdateSampleResultTwo the second, with one page active at a time. The first page enters by its
 * own animator clip, while the second uses the phase's tweens. Continue leads from the first page
 * to the second, whose buttons replay or leave the report.
 */
namespace Quillmoor.Game;

public sealed partial class UIReportSampleResult
{
    private const float kSHEET_HEIGHT = 1000;
    /// <summary>
    /// Goes with kSHEET_HEIGHT: half of 1000 is 500, so the note lies 64 above the lower end of
    /// that height. A shorter sheet needs the note moved up.
    /// </summary>
    private const float kCAPPED_NOTE_Y = -436;

    private Node m_RootOfResultOne = null!;
    private Node m_RootOfResultTwo = null!;
    private List<Node> m_ListOfResultStar = [];
    private Node m_RootOfSampleResultFailDeco = null!;
    private Node m_RootOfSampleResultPerfectDeco = null!;
    private Node m_RootOfSampleResultWinParticle = null!;
    private Sprite m_SpriteOfSampleResultGrade = null!;
    private Grid m_GridOfSampleResultReview = null!;
    private Label m_LabelOfSampleResultTotalScore = null!;
    private Label m_LabelOfSampleResultBonusScore = null!;
    private Sprite m_SpriteOfSampleResultGradeTwo = null!;
    private Sprite m_SpriteOfSampleResultGraph = null!;
    private Grid m_GridOfSampleResultReward = null!;
    private Label m_LabelOfNoRewards = null!;
    /// <summary>
    /// Shown by UpdateCards when at least one card gained nothing though it is not yet at its last
    /// level.
    /// </summary>
    private Label m_LabelOfCapped = null!;
    private Label m_LabelOfSampleResultObtainedEx = null!;
    private Label m_LabelOfSampleResultLevel = null!;
    private Label m_LabelOfSampleResultEx = null!;
    private Sprite m_SpriteOfSampleResultExGuage = null!;
    private Grid m_GridOfSampleResultCardExp = null!;
    private ScrollView m_ScrollView = null!;

    public override void Build(UIReport report)
    {
        // Scrim and rays are made before the clipboard so that they lie behind it.
        // UpdateSampleResult shows the scrim for a result without stars and the rays for one star
        // or more.
        m_RootOfSampleResultFailDeco = Node.Wash(Palette.Scrim.WithAlpha(0.4f)).Node;
        m_RootOfSampleResultPerfectDeco = Node.Child("Shine", 0, 200);
        m_RootOfSampleResultPerfectDeco.Rays(1300);
        var sheet = Clipboard(Node, kSHEET_HEIGHT, 4);

        // Beneath the pages, so that no sparkle settles on a heading.
        m_RootOfSampleResultWinParticle = sheet.Sparkles(680, 360, 8).At(0, 316).Node;
        BuildGrade(m_RootOfResultOne = sheet.Child("Grade"));
        BuildGains(m_RootOfResultTwo = sheet.Child("Gains"), report);
    }

    private static void Heading(Node page, Wording words, float y)
    {
        page.Divider(576).At(0, y);
        page.Chip(words, Palette.Leaf, 0, y);
    }

    private void BuildGrade(Node page)
    {
        m_SpriteOfSampleResultGrade = page.Icon("", 270, SpriteManager.kATLAS.Chapter).At(0, 304);
        var row = page.Child("Stars", 0, 112);
        row.Add<GuideClearance>();
        row.Stars(StarRow.kEMPTY, 104, 14);
        // The lit row takes the same size and gap as the empty one, so each lit star covers its
        // empty twin. ResultProduction then hides those not earned: with two stars, indices 0 and
        // 1 stay lit and the empty star shows at index 2.
        m_ListOfResultStar = [.. row.Stars(StarRow.kLIT, 104, 14).Select(star => star.Node)];
        m_LabelOfSampleResultTotalScore = page.Label("", TypeSize.Hero, 560).InBold().At(0, 16);

        page.Label(ChapterTexts.ResearchBonus, TypeSize.Body, 280).FromRight().Colored(Palette.Muted).At(50, -38);
        page.Glyph("Plus", 22, Palette.Leaf).At(76, -38);
        m_LabelOfSampleResultBonusScore = page.Label("", TypeSize.Body, 120).InBold().FromLeft().At(90, -38);
        m_LabelOfSampleResultBonusScore.Color = Palette.Leaf;

        Heading(page, ReportTexts.Reviews, -108);
        m_GridOfSampleResultReview = page.Grid(new Vector2(0, 156), 1).At(0, -296);
        m_GridOfSampleResultReview.Node.Name = "ReviewList";
        m_GridOfSampleResultReview.Node.Add<GuideClearance>();
        MainButton(page, ReportTexts.Continue, OnTouchNextResult, kBUTTON_ROW - 8);

        var (stamp, hook) = (m_SpriteOfSampleResultGrade.Node, page.Add(new StarAnimation(this)));
        var reveal = new Clip("Reveal", 1.2f)
            .Scale(stamp, (0, 2.2f), (0.25f, 1, Ease.In))
            .Angle(stamp, (0, -20), (0.25f, 6, Ease.In))
            .Alpha(stamp, (0, 0), (0.15f, 1));
        // The stamp lands at 0.25 and the stars follow: index 0 starts at 0.35, index 1 at 0.6 and
        // index 2 at 0.85, which ends at 1.15, just inside the clip's 1.2. A fourth would run
        // until 1.4 and need a longer clip. The earned stars are not known at build time, so each
        // star gets its keys and its sound event here.
        foreach (var (index, star) in m_ListOfResultStar.Index())
        {
            var start = 0.35f + 0.25f * index;
            reveal.Scale(star, (start, 0), (start + 0.3f, 1, Ease.Back)).Event(start, () => hook.PLAY_SFX(index));
        }

        // A tutorial has been waiting since the button that led here.
        page.Add<Animator>().Add(reveal.AtEnd(() => TutorialManager.Instance.IsProduction = false));
    }

    private void BuildGains(Node page, UIReport report)
    {
        m_SpriteOfSampleResultGradeTwo = page.Icon("", 170, SpriteManager.kATLAS.Chapter).At(-196, 352);
        m_SpriteOfSampleResultGraph = page.Icon("", 0, SpriteManager.kATLAS.Chapter).At(104, 352);

        Heading(page, ReportTexts.Rewards, 232);
        page.Strip(out m_ScrollView, out m_GridOfSampleResultReward, 600, 148, 138).At(0, 130);
        m_ScrollView.Node.Name = "RewardStrip";
        m_ScrollView.Node.Add<GuideClearance>();
        // Lies in the same place as the reward strip, which works because UpdateRewards shows it
        // only when there are no rewards to fill the strip.
        m_LabelOfNoRewards = page.Label("", TypeSize.Body, 440).Lines(2).Colored(Palette.Muted).At(0, 130);

        Heading(page, ChapterTexts.Experience, 24);
        var badge = page.Disc(96, Palette.Mint).Outlined(Palette.Leaf, 4).At(-240, -60).Node;
        badge.Name = "LevelBadge";
        badge.Add<GuideClearance>();
        badge.Label(ReportTexts.Level, TypeSize.Small, 70).Colored(Palette.DeepLeaf).At(0, 22);
        m_LabelOfSampleResultLevel = badge.Label("", TypeSize.Title, 70).InBold().Colored(Palette.DeepLeaf).At(0, -12);
        m_SpriteOfSampleResultExGuage = page.SpriteGauge(460, 22, Palette.Leaf, 58, -82);
        m_LabelOfSampleResultEx = page.Label("", TypeSize.Body, 280).FromLeft().Colored(Palette.Muted).At(-168, -44);
        m_LabelOfSampleResultObtainedEx = page.Label("", TypeSize.Title, 160).InBold().FromRight().At(284, -42);
        m_LabelOfSampleResultObtainedEx.Color = Palette.Leaf;
        // Stays empty here: UpdateCards moves the sample slots over from the picker and puts them
        // under this node, rather than making new ones.
        m_GridOfSampleResultCardExp = page.Grid(new Vector2(190, 0)).At(0, -224);

        // Between the cards' gains and the paper's lower edge, which lies above the board's frame.
        m_LabelOfCapped = page.Label(ReportTexts.CappedNote, TypeSize.Small, 600)
            .Colored(Palette.Muted)
            .At(0, kCAPPED_NOTE_Y)
            .Hidden();
        m_LabelOfCapped.Node.Name = "CappedNote";

        // Each button is 320 wide, so centres at -172 and 172 put their inner edges at -12 and 12
        // and leave a gap of 24. Change width and offset together.
        var buttons = page.Child("Buttons", 0, kBUTTON_ROW - 8);
        buttons.Button(ReportTexts.TryAgain, report.OnTouchReplay, ButtonLook.Plain, 320).At(-172, 0);
        buttons.Button(ReportTexts.Finish, report.OnTouchExit, width: 320).At(172, 0).TutorialTarget();
        // Played by PlayTween as the second page opens. They belong to that page alone, so
        // anything meant for the grade goes into the Reveal clip instead.
        m_ListOfTweener.AddRange(
            page.FadesIn(),
            m_SpriteOfSampleResultGradeTwo.Node.PopsIn(),
            m_GridOfSampleResultCardExp.Node.PopsIn(0.2f)
        );
    }
}
