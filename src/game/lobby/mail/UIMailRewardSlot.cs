namespace Quillmoor.Game;

/// <summary>One reward of a mail: an item's tile, covered once it has been claimed.</summary>
public sealed class UIMailRewardSlot : SObject
{
    /// <summary>Small enough that five rewards fit across a mail and the reward popup, with a glimpse of a sixth to scroll to.</summary>
    public const float kSIZE = 100;

    private Sprite m_Sprite = null!;
    private Label m_LabelOfQty = null!;
    private Node m_RootOfObtained = null!;
    private Widget m_SpriteOfBG = null!;

    public ItemQtyData? m_Data { get; private set; }

    public void UpdateUI(ItemQtyData data, bool hasObtain)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateItem(m_Sprite, data.ITEM_CODE);
        m_LabelOfQty.Text = data.QTY.ParseToQtyFormat();
        UpdateDisable(hasObtain);
        Show();
    }

    public void UpdateDisable(bool hasObtain) => m_RootOfObtained.Active = hasObtain;

    public Vector2 GetSlotSize() => m_SpriteOfBG.Size;

    public override void DisposeObject() => PoolManager.Instance.Push<UIMailRewardSlot>(this);

    [Template(Constants.kPREFAB_UI_MAIL_REWARD_SLOT)]
    private void Build()
    {
        (m_SpriteOfBG, m_Sprite, m_LabelOfQty) = Node.ItemTile(kSIZE);
        m_RootOfObtained = Node.Child("Obtained");
        m_RootOfObtained.Plate(kSIZE, kSIZE, Palette.Scrim);
        m_RootOfObtained.Glyph("Check", 60, Palette.White);
    }
}
