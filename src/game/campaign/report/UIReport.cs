namespace Quillmoor.Game;

// PENDING
public sealed partial class UIReport : UIBaseVNLayer
{
    public void SetReportData(ReportData data) { }

    public void PlayReport() { }

    public override void FinishDirection() { }

    [Template(Constants.kPREFAB_UI_REPORT)]
    private void Build() => Theme.Layer(this, Depths.Show);
}
