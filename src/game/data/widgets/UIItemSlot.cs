/*
 * Shows an item on a pooled tile: Take supplies a hidden slot, either UpdateUI fills and shows it,
 * and DisposeObject returns it to the pool. The item's index selects both the icon and the text of
 * the name.
 */
namespace Quillmoor.Game;

/// <summary>An item's icon and quantity on a tile, with its name below.</summary>
public sealed class UIItemSlot : SObject
{
    private Sprite m_Sprite = null!;
    private Label m_LabelOfQty = null!;
    private Label m_LabelOfName = null!;
    private Widget m_SpriteOfBG = null!;

    /// <summary>
    /// Null until the first UpdateUI.
    /// </summary>
    public IndexQtyData? m_Data { get; private set; }

    /// <summary>A slot from the pool, still hidden.</summary>
    public static UIItemSlot Take(Node parent) =>
        PoolManager.Instance.Take<UIItemSlot>(Constants.kPREFAB_UI_COMMON_ITEM_SLOT, parent);

    public static IndexQtyData ParseItemQTYData(ItemQtyData data) => new() { INDEX = data.ITEM_CODE, QTY = data.QTY };

    public void UpdateUI(IndexQtyData data)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateItem(m_Sprite, data.INDEX);
        m_LabelOfQty.Text = data.QTY.ParseToQtyFormat();
        m_LabelOfName.Text = Wording.Of(data.INDEX);
        Show();
    }

    /// <summary>Shows the line without the item's name.</summary>
    public void UpdateUI(ItemQtyData data)
    {
        UpdateUI(ParseItemQTYData(data));
        // The other overload writes the name but leaves Enabled alone, so the name stays hidden
        // until DisposeObject.
        m_LabelOfName.Enabled = false;
    }

    public Vector2 GetSlotSize() => m_SpriteOfBG.Size;

    public override void DisposeObject()
    {
        // Undone before the slot is pooled, or its next user would get a tile without a name.
        m_LabelOfName.Enabled = true;
        PoolManager.Instance.Push<UIItemSlot>(this);
    }

    [Template(Constants.kPREFAB_UI_COMMON_ITEM_SLOT)]
    private void Build()
    {
        (m_SpriteOfBG, m_Sprite, m_LabelOfQty) = Node.ItemTile();
        // Hung from its top edge 6 below the tile, so a second line grows downwards; a tile size
        // of 100 would put it at -56.
        m_LabelOfName = Node.Label("", TypeSize.Small, Theme.TileSize + 8)
            .Lines(2)
            .Aligned(Pivot.Top)
            .At(0, -Theme.TileSize / 2 - 6);
    }
}
