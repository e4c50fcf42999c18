/*
 * Lays out the bonus panel: four heroines behind a planter, a sprout and an intimacy tag for each,
 * the watering can, the total and the opening title. `Build` makes the shared parts and calls
 * `BuildHeroine` once per heroine, which fills the lists that the animation later walks by index.
 * Most parts that come and go are not hidden here; `UpdateSampleBonusSelect` sets their starting
 * state each time the panel opens.
 */
namespace Quillmoor.Game;

public sealed partial class UIReportBonusResult
{
    private const float kFIGURE_Y = 20;
    private const float kBED_Y = -170;

    /// <summary>
    /// This list and the three below run in step: entry i in each belongs to the heroine
    /// `kCHAR_START_INDEX + i`, so `BuildHeroine` must add exactly one entry to each.
    /// </summary>
    private readonly List<Node> m_ListOfCharacter = [];
    private readonly List<Label> m_ListOfCharacterIntimacy = [];
    private readonly List<Image> m_ListOfBlackBG = [];
    private readonly List<Node> m_RootOfSprout = [];
    private Node m_RootOfCardResultButton = null!;
    private Label m_LabelOfBonusScore = null!;
    private Sprite m_SpriteOfIntimacyGuage = null!;
    private Node m_RootOfStartBonus = null!;
    private Sprite m_SpriteOfStartBonus = null!;
    private Node m_RootOfWateringCan = null!;
    private Node m_RootOfSkipButton = null!;

    public override void Build(UIReport report)
    {
        const SpriteManager.kATLAS atlas = SpriteManager.kATLAS.Chapter;
        Node.Backdrop("Glasshouse_Day");
        Node.Wash(Palette.Scrim.WithAlpha(0.2f));
        Node.Chip(ReportTexts.IntimacyHint, Palette.Slate, 0, 256, TypeSize.Body).Node.Parent!.Add<GuideClearance>();
        Node.TopEdge().GlyphButton("Skip", report.OnTouchSkipBonus).At(300, -60).Node.Add<GuideClearance>();

        var cast = Node.Child("Heroines");
        cast.Add<GuideClearance>();
        var bed = Node.Sprite("Report_Planter", Theme.ContentWidth + 16, 176, atlas).At(0, kBED_Y).Node;
        m_SpriteOfIntimacyGuage = bed.SpriteGauge(624, 16, Palette.Sky, 0, -56);
        // Centres four places around zero, 164 apart: x is -246, -82, 82 and 246. The 1.5 is half
        // of the last place, 3, and has to change with the number of heroines.
        foreach (var (place, heroine) in Heroines.Index())
            BuildHeroine(cast, heroine, (place - 1.5f) * 164);

        m_RootOfWateringCan = Node.Child("Watering");
        var can = m_RootOfWateringCan.Icon("Report_WateringCan", 128, atlas).At(100, -8).Node;
        var drops = m_RootOfWateringCan.Burst(0, 60, "Fx_Drop").At(46, -24);
        (drops.Rate, drops.Duration, drops.Direction, drops.Colors) = (36, 0.7f, (235, 275), [Palette.Sky]);
        m_RootOfWateringCan
            .Add(new ClipPlayer { AutoPlay = "Pour" })
            .Add(new Clip("Pour", 1).Angle(can, (0, 0), (0.2f, 28), (0.7f, 32), (1, 0)));

        var total = Node.Plate(440, 120, Palette.Paper, 32).Raised().Named("Total").At(0, -372).Node;
        total.PopsIn();
        total.Add<GuideClearance>();
        total.Glyph("Heart", 64, Palette.Rose).At(-160, 0);
        total.Label(ReportTexts.IntimacyBonus, TypeSize.Body, 180).InBold().Lines(2).FromLeft().At(-112, 0);
        // The label must stay a direct child of the plate, since the animation shows and hides the
        // whole total through the label's parent.
        m_LabelOfBonusScore = total.Label("", TypeSize.Hero, 130).InBold().FromRight().Colored(Palette.Rose).At(192, 0);

        // Shares its place with the result button below, so only one of the two may be active at a
        // time. This one merely hurries the animation, while the glyph at the top calls the
        // report, which outside a tutorial leaves the bonus altogether.
        m_RootOfSkipButton = Node.Button(ReportTexts.Faster, OnTouchSkip, ButtonLook.Plain, 240, Theme.TouchSize)
            .At(0, kBUTTON_ROW)
            .Node;
        m_RootOfCardResultButton = MainButton(Node, ReportTexts.SeeResult, report.OnTouchSampleCardResult).Node;

        m_RootOfStartBonus = Node.Child("Title");
        m_RootOfStartBonus.Wash(Palette.Scrim);
        m_RootOfStartBonus.Rays(800);
        m_SpriteOfStartBonus = m_RootOfStartBonus.Icon("", 0, atlas);
        m_SpriteOfStartBonus.Node.PopsIn();
    }

    private void BuildHeroine(Node cast, int heroine, float x)
    {
        Image Portrait(Node parent) => parent.Figure(228, 304).Showing(kBUNDLE.UICharacter, $"SD_{heroine}_1");

        var figure = Portrait(cast).At(x, kFIGURE_Y).Node;
        m_ListOfCharacter.Add(figure);
        // A dark copy of the portrait lies on the figure as its child, so it moves along with her,
        // and hiding it makes her light up.
        m_ListOfBlackBG.Add(Portrait(figure).Colored(Palette.Ink.WithAlpha(0.7f)));

        // The sprout hangs on the panel and not on the figure, so it stays in the bed when she
        // steps aside.
        var sprout = Node.Icon("Report_Sprout", 88, SpriteManager.kATLAS.Chapter).Pivoted(Pivot.Bottom);
        sprout.At(x + 44, kBED_Y + 62).Node.PopsIn();
        sprout.Node.Burst(8, 70).At(0, 52);
        m_RootOfSprout.Add(sprout.Node);

        var tag = Node.Plate(136, 52, Palette.Paper, Theme.Round)
            .Outlined(Palette.Heroine(heroine), 4)
            .At(x, kBED_Y)
            .Node;
        // Each heroine's intimacy is what the tour explains here, so it stays in sight beside her.
        tag.Add<GuideClearance>();
        tag.Glyph("Heart", 30, Palette.Heroine(heroine)).At(-38, 0);
        m_ListOfCharacterIntimacy.Add(tag.Label("", TypeSize.Large, 72).InBold().At(18, 0));
    }
}
