/*
 * Builds the report's screen: a frame with a title, five hidden panels under one root, and a
 * hidden score gauge. It has to run before `Initialization`, which links the panels to the report
 * through the fields set here. Afterwards `MoveToNext` opens them in the order of `Phases`, not in
 * the order they are added.
 */
namespace Quillmoor.Game;

public sealed partial class UIReport
{
    private Label m_LabelOfTitle = null!;
    private UIReportScoreGuage m_ScoreGuage = null!;
    private UIReportIncidentSelect m_ReportIncidentSelect = null!;
    private UIReportIncidentResult m_ReportIncidentResult = null!;
    private UIReportSampleSelect m_ReportSampleSelect = null!;
    private UIReportBonusResult m_ReportBonusSelect = null!;
    private UIReportSampleResult m_ReportSampleResult = null!;

    [Template(Constants.kPREFAB_UI_REPORT)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Show, "", OnEscapeEvent, place: "Lab_Day");
        m_LabelOfTitle = frame.Title;

        // No top bar stands over a report, so the heading moves up into its place.
        frame.Top.Y += 72;
        frame.Root.Wash(Palette.Scrim.WithAlpha(0.25f));
        m_ReportIncidentSelect = AddPhase<UIReportIncidentSelect>(frame.Root);
        m_ReportIncidentResult = AddPhase<UIReportIncidentResult>(frame.Root);
        m_ReportSampleSelect = AddPhase<UIReportSampleSelect>(frame.Root);
        m_ReportBonusSelect = AddPhase<UIReportBonusResult>(frame.Root);
        m_ReportSampleResult = AddPhase<UIReportSampleResult>(frame.Root);
        var gauge = frame.Root.TopEdge().Child("Gauge", 0, -164).Hidden();
        gauge.Add<GuideClearance>();
        m_ScoreGuage = UIReportScoreGuage.Build(gauge);
    }

    private T AddPhase<T>(Node root)
        where T : UIReportBasePhase, new()
    {
        var phase = root.Child(typeof(T).Name).Hidden().Add<T>();
        // The report is passed in because `SetReport` comes only with `Initialization`; until then
        // `m_RootReport` is null, so a panel's `Build` must not read it or `Report`.
        phase.Build(this);
        return phase;
    }
}
