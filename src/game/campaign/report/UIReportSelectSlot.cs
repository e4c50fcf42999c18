/*
 * Shows one answer in its element's picture, name and colours, and reports its index when touched.
 * Slots are pooled, so UpdateUI must set the index and callback afresh before each use, and
 * DisposeObject gives the slot back.
 */
namespace Quillmoor.Game;

/// <summary>One element offered as the answer to a report's question.</summary>
public sealed class UIReportSelectSlot : SObject
{
    private Shape m_Plate = null!;
    private Sprite m_Sprite = null!;
    private Label m_Label = null!;
    private int m_AnswerIndex;
    private Action<int>? m_TouchCallback;

    /// <summary>
    /// The one index chooses the picture, the text and the colours, and is also what the callback
    /// receives; a null callback makes touches do nothing.
    /// </summary>
    public void UpdateUI(int index, Action<int>? callBack)
    {
        (m_AnswerIndex, m_TouchCallback) = (index, callBack);
        SpriteManager.Instance.UpdateReportSelectSprite(m_Sprite, index);
        m_Label.Text = Wording.Of(index);
        m_Plate.Outlined(Palette.Element(index), 5).Gradient = new(Palette.White, Palette.Element(index).Lighter(0.7f));
        Show();
    }

    /// <summary>
    /// Reads the fields at the moment of touch, so the single binding made in Build serves
    /// whichever answer the slot holds now.
    /// </summary>
    public void OnTouch() => m_TouchCallback?.Invoke(m_AnswerIndex);

    public override void DisposeObject() => PoolManager.Instance.Push<UIReportSelectSlot>(this);

    [Template(Constants.kRPEFAB_UI_REPORT_SELECT_SLOT)]
    private void Build()
    {
        var size = new Vector2(328, 136);
        Node.Add(new Widget { Size = size }).Tappable(OnTouch).TutorialTarget();
        m_Plate = Node.Plate(size.X, size.Y, Palette.White, 32).Raised();
        m_Plate.Node.PopsIn();
        m_Sprite = m_Plate.Node.Icon("", 92, SpriteManager.kATLAS.Chapter).At(-84, 0);
        m_Label = m_Plate.Node.Label("", TypeSize.Title, 170).InBold().At(52, 0);
    }
}
