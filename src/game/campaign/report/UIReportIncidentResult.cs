/*
 * Presents the verdict on the player's answer, with one of two looks, and adds the points for a
 * right one. `Build` makes both looks around a shared clipboard, and `Show` picks between them by
 * the report's `IsCollectAnswer`, which must therefore be set beforehand. The continue button goes
 * back to the question panel for its finish instead of moving straight to the next phase.
 */
namespace Quillmoor.Game;

/// <summary>Tells whether the answer was right, and scores it.</summary>
public sealed class UIReportIncidentResult : UIReportBasePhase
{
    private Label m_LabelOfIncidentResultScript = null!;
    private Label m_LabelOfIncidentResultDESC = null!;
    private Label m_LabelOfIncidentResultScore = null!;
    private Node m_RootOfIncidentResultPerfect = null!;
    private Node m_RoofOfIncidentResultPerfectBG = null!;
    private Node m_RootOfIncidentResultFail = null!;
    private Node m_RootOfIncidentResultFailBG = null!;

    /// <summary>
    /// Showing the panel is also what scores the answer: each call with a right answer adds the
    /// points again, so it may be called only once a play.
    /// </summary>
    public override void Show()
    {
        base.Show();
        UpdateIncidentResult();
    }

    public override void Build(UIReport report)
    {
        m_RoofOfIncidentResultPerfectBG = Node.Child("Shine", 0, 190);
        m_RoofOfIncidentResultPerfectBG.Rays(900);
        m_RoofOfIncidentResultPerfectBG.Sparkles(640, 440);
        m_RoofOfIncidentResultPerfectBG.Burst(30, 320, "Fx_Leaf");
        m_RootOfIncidentResultFailBG = Node.Wash(Palette.Scrim.WithAlpha(0.4f)).Node;

        var guide = Node.Child("Guide", 0, 190);
        m_RootOfIncidentResultPerfect = Pella(guide, "Pella", 400).Node;
        m_RootOfIncidentResultPerfect.Bobs(14);
        m_RootOfIncidentResultFail = Pella(guide, "Pella_3", 400).Node;

        var board = Clipboard(Node, 400, -260);
        board.Name = "Verdict";
        board.Add<GuideClearance>();
        m_LabelOfIncidentResultScript = board.Label("", TypeSize.Hero, 560).InBold().At(0, 100);
        m_LabelOfIncidentResultDESC = board.Label("", TypeSize.Large, 560).Lines(3).At(0, 0);
        var points = board.Plate(220, 72, Palette.Cream, Theme.Round).At(0, -112).Node;
        m_LabelOfIncidentResultScore = points.Label("", TypeSize.Hero, 190).InBold().Colored(Palette.Amber);
        MainButton(Node, ReportTexts.Continue, report.OnTouchIncidentResultConfirm);
        // The entrance moves only parts common to both looks, so one list of tweens serves either
        // verdict; the points follow with a delay of 0.3.
        m_ListOfTweener.AddRange(guide.PopsIn(), board.FadesIn(), points.PopsIn(0.3f));
    }

    private void UpdateIncidentResult()
    {
        var isRight = m_RootReport.IsCollectAnswer;
        Sfx.Play(isRight ? kSFX.RESEARCH_PERFECT : kSFX.RESEARCH_FAIL);
        m_RootOfIncidentResultPerfect.Active = m_RoofOfIncidentResultPerfectBG.Active = isRight;
        m_RootOfIncidentResultFail.Active = m_RootOfIncidentResultFailBG.Active = !isRight;

        // With an `ANSWER_QTY` of 100, a right answer shows "+100" and a wrong one "+0".
        var (headline, explanation, color, points) = isRight
            ? (ReportTexts.RightHeadline, ReportTexts.RightExplanation, Palette.Leaf, Report.SELECT.ANSWER_QTY)
            : (ReportTexts.WrongHeadline, ReportTexts.WrongExplanation, Palette.Rose, 0);
        m_LabelOfIncidentResultScript.Colored(color).Text = Wording.Of(headline);
        m_LabelOfIncidentResultDESC.Text = Wording.Of(explanation);
        m_LabelOfIncidentResultScore.Text = $"+{points}";
        // A wrong answer skips the call, so neither the total nor the gauge is touched.
        if (isRight)
            m_RootReport.AddScore(points, isHideObj: true);

        // Comes last, so that the entrance starts with the chosen look and texts already in place.
        PlayTween();
    }
}
