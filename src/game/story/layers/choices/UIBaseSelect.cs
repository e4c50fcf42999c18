/*
 * Shows one pooled button for each answer, every next one 70 further in x and 80 lower in y.
 * UpdateUI takes the buttons from the pool and Hide gives them back.
 */
namespace Quillmoor.Game;

/// <summary>Lays the buttons of a choice out in steps.</summary>
public class UIBaseSelect : UIBaseVNLayer
{
    protected const float kSTART_POSITION_X = 30;
    protected const float kSTART_POSITION_Y = -100;
    protected const float kCELL_WIDTH = 70;
    protected const float kCELL_HEIGHT = 80;

    private const int kUSUAL_COUNT = 3;

    protected readonly List<UIBaseSelectSlot> m_List = [];
    protected Template m_SelectPrefab = null!;

    /// <summary>
    /// A subclass must have set m_SelectPrefab by now, because the pool is created from it.
    /// </summary>
    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBaseSelectSlot>(m_SelectPrefab, kUSUAL_COUNT);
    }

    public override void Hide()
    {
        DisposeObject();
        base.Hide();
    }

    public override void DisposeObject() => GameManager.Instance.DisposeObjectList(m_List);

    // A tap beside the buttons chooses nothing.
    public override void FinishDirection() { }

    public virtual void UpdateUI(List<VNSelectData> list, float timeLimit)
    {
        EnableDirection = true;
        foreach (var (i, data) in list.Index())
        {
            var slot = m_List.Added(PoolManager.Instance.Pop<UIBaseSelectSlot>(Node)!);
            slot.UpdateUI(data);
            slot.Node.Position = PlaceOf(i);
        }
        ShowTimeLimit(timeLimit);
        Show();
    }

    /// <summary>
    /// Takes a fraction so that a subclass can ask for the middle of the row: PlaceOf(0.5f) is (65,
    /// -140), halfway between (30, -100) and (100, -180).
    /// </summary>
    protected static Vector2 PlaceOf(float i) =>
        new(kSTART_POSITION_X + kCELL_WIDTH * i, kSTART_POSITION_Y - kCELL_HEIGHT * i);

    /// <summary>For a choice layer that counts down.</summary>
    protected virtual void ShowTimeLimit(float timeLimit) { }
}
