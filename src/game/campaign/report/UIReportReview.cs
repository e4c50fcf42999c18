/*
 * Fills one pooled row with a colleague's portrait, name and remark; UIReportSampleResult takes a
 * row for each review that goes with the grade and stacks them in a grid.
 */
namespace Quillmoor.Game;

/// <summary>What one colleague says about the report.</summary>
public sealed class UIReportReview : SObject
{
    private UIProfileSlot m_ProfileSlot = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfScript = null!;

    public void UpdateUI(ReportReviewData data)
    {
        m_ProfileSlot.UpdateUI(TableManager.Instance.GetProfileData(data.CHAR), null);
        m_LabelOfName.Colored(Palette.Heroine(data.CHAR).Darker(0.15f)).Text = Wording.Of(data.CHAR);
        m_LabelOfScript.Text = Wording.Of(data.STRING);
        Show();
    }

    /// <summary>
    /// The row goes back to the pool for another colleague to use, so anything that differs between
    /// colleagues, the name's colour included, has to be set again in UpdateUI.
    /// </summary>
    public override void DisposeObject() => PoolManager.Instance.Push<UIReportReview>(this);

    [Template(Constants.kPREFAB_UI_REPORT_REVIEW)]
    private void Build()
    {
        Node.FadesIn(0.3f);
        m_ProfileSlot = Node.Child("Profile", -232, 0).Add<UIProfileSlot>();
        m_ProfileSlot.Build(112);
        Node.Plate(24, 24, Palette.Sand, 4).At(-156, 0).Node.Angle = 45;
        Node.Plate(448, 148, Palette.Sand).At(66, 0);
        m_LabelOfName = Node.Label("", TypeSize.Small, 200).InBold().FromLeft().At(-136, 50);
        m_LabelOfScript = Node.Label("", TypeSize.Body, 412).Lines(3).Aligned(Pivot.TopLeft).At(-136, 35);
    }
}
