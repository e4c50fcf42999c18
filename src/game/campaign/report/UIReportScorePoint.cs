/*
 * Shows one grade on the score gauge as a lit or an empty star with its score below. The gauge
 * pops it from a pool, sets it with UpdateUI, asks CheckActive whether a score reaches it and
 * lights it with SetActive.
 */
namespace Quillmoor.Game;

/// <summary>A star on the score gauge, over the score that earns it.</summary>
public sealed class UIReportScorePoint : SObject
{
    private Node m_ObjectOfActive = null!;
    private Node m_ObjectOfEmpty = null!;
    private Label m_LabelOfScore = null!;
    private int m_Score;

    public void UpdateUI(int score, Vector2 pos)
    {
        (m_Score, Node.Position, m_LabelOfScore.Text) = (score, pos, $"{score}");
        // A point from the pool may still be lit from its last use, and CheckActive refuses a lit
        // one.
        SetActive(false);
        Show();
    }

    /// <summary>
    /// Sets both pictures together, so that one is shown and the other hidden.
    /// </summary>
    public void SetActive(bool isActive) => (m_ObjectOfActive.Active, m_ObjectOfEmpty.Active) = (isActive, !isActive);

    /// <summary>Whether that score would light it.</summary>
    public bool CheckActive(int gaugeScore) => !m_ObjectOfActive.Active && gaugeScore >= m_Score;

    public Vector2 GetWorldPos() => m_ObjectOfActive.WorldPosition;

    public override void DisposeObject() => PoolManager.Instance.Push<UIReportScorePoint>(this);

    [Template(Constants.kPREFAB_UI_REPORT_SCORE_POINT)]
    private void Build()
    {
        m_ObjectOfEmpty = Node.Icon(StarRow.kEMPTY, 52).Node;
        m_ObjectOfActive = Node.Icon(StarRow.kLIT, 60).Node;
        m_ObjectOfActive.PopsIn().From = new Vector2(1.8f);
        m_LabelOfScore = Node.Label("", TypeSize.Small, 80).Colored(Palette.Muted).At(0, -41);
    }
}
