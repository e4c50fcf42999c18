namespace Quillmoor.Game;

/// <summary>One of the report's five panels, which are shown one at a time.</summary>
public abstract class UIReportBasePhase : SObject
{
    /// <summary>The height of a panel's main button.</summary>
    protected const float kBUTTON_ROW = -560;

    protected readonly List<Tween> m_ListOfTweener = [];
    protected UIReport m_RootReport = null!;

    protected ReportData Report => m_RootReport.GetReportData();

    public void SetReport(UIReport root) => m_RootReport = root;

    /// <summary>Builds the panel's part of the report's template.</summary>
    public abstract void Build(UIReport report);

    public override void DisposeObject() { }

    /// <summary>
    /// Starts decoding the pictures that the panel will show, while the one before it is played: those it shows now,
    /// and those of the parts it shows or fills in only later.
    /// </summary>
    public virtual void PreparePictures() => Node.PreparePictures();

    /// <summary>Plays the entrance, which a tutorial waits for.</summary>
    protected void PlayTween()
    {
        RestartTweens();
        TutorialManager.Instance.ProductionTween(m_ListOfTweener);
    }

    protected void RestartTweens() => m_ListOfTweener.ForEach(tween => tween.Restart());

    protected static ThemeButton MainButton(Node parent, Wording words, Action onClick, float y = kBUTTON_ROW) =>
        parent.Button(words, onClick, width: 400).At(0, y).TutorialTarget();

    protected static Image Pella(Node parent, string pose, float height)
    {
        var pella = parent.Figure(height * 0.85f, height).Showing(kBUNDLE.UICharacter, pose);
        pella.Node.Add<GuideStandIn>();
        return pella;
    }

    /// <summary>A sheet of paper under a clip; its content goes under the result.</summary>
    protected static Node Clipboard(Node parent, float height, float y)
    {
        var board = parent.Sprite("Report_Board", Theme.ContentWidth, height, SpriteManager.kATLAS.Chapter).At(0, y);
        board.Node.Sprite("Report_Clip", 180, 64, SpriteManager.kATLAS.Chapter).At(0, height / 2 - 12);
        return board.Node;
    }
}
