namespace Quillmoor.Game;

/// <summary>One item of the bag, with what the player holds of it; dark when none.</summary>
public sealed partial class UIInventoryItemSlot : SObject
{
    private Button m_ButtonOfItem = null!;
    private Sprite m_Sprite = null!;
    private Label m_LabelOfQty = null!;
    private Label m_LabelOfName = null!;
    private Node m_RootOfBlackBG = null!;
    private DragForwarder m_Scrollview = null!;
    private Action? m_ActionOfTouch;

    public IndexQtyData m_Data { get; private set; } = new();

    public void UpdateUI(IndexQtyData data)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateItem(m_Sprite, data.INDEX);
        m_LabelOfName.Text = Wording.Of(data.INDEX);
        UpdateUI(data.QTY);
        Show();
    }

    /// <summary>Shows a new quantity of the same item.</summary>
    public void UpdateUI(int qty)
    {
        m_Data.QTY = qty;
        m_LabelOfQty.Text = qty.ParseToCashFormat();
        m_RootOfBlackBG.Active = qty == 0;
    }

    public void SetScrollView(ScrollView scrollView) => m_Scrollview.Target = scrollView;

    /// <summary>Makes a touch run this action alone.</summary>
    public void AddListener(Action action)
    {
        if (m_ActionOfTouch != null)
            m_ButtonOfItem.Clicked -= m_ActionOfTouch;
        m_ActionOfTouch = action;
        m_ButtonOfItem.Clicked += action;
    }

    public override void DisposeObject()
    {
        m_LabelOfName.Enabled = true;
        PoolManager.Instance.Push<UIInventoryItemSlot>(this);
    }
}
