/*
 * Shows one item tile that works in two ways. As plant food it has an amount owned, a chosen part
 * and a callback for taps; as a material it only shows owned out of needed. The tile does not
 * raise its own choice: OnTouchSlot reports the tap, and whoever holds the slot sets SelectCount,
 * which redraws the count and the chip. An UpdateUI call must come before SelectCount is set,
 * because the choice is limited by the amount it stores.
 */
namespace Quillmoor.Game;

/// <summary>An item on the growth screen: plant food to choose from, or a material that a step needs.</summary>
public sealed class UIUpgradeItemSlot : SObject
{
    private static readonly Color kCOLOR_DEFAULT_LABEL = Palette.Ink;
    private static readonly Color kCOLOR_DISABLE_ITEM = Palette.White.WithAlpha(0.45f);
    private const int kTEXT_CHOSEN = 44090;

    private Node m_RootOfSelect = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelCount = null!;
    private Label m_LabelOfCaption = null!;
    private Node m_RootOfChosen = null!;
    private Label m_LabelOfChosen = null!;
    /// <summary>
    /// The amount owned for plant food, but the amount needed when filled by UpdateUIQty.
    /// </summary>
    private int m_Count;
    private bool m_Interactable;
    private int m_ItemExp;
    private int m_SelectCount;
    /// <summary>
    /// Handed to the callback with each tap. It starts true, and nothing in this class sets it back
    /// once it is false.
    /// </summary>
    private bool m_IsFirst = true;
    private Action<UIUpgradeItemSlot, bool>? m_callback;

    public int SelectCount
    {
        get => m_SelectCount;
        set
        {
            // Reaching the whole stack lights the selection, after which OnTouchSlot ignores taps.
            // This only switches it on; UpdateSelectState switches it off. With 5 owned, setting 7
            // stores 5, shows x0 and lights it, while setting 3 shows x2 and leaves it alone.
            if (value >= m_Count)
                m_RootOfSelect.Active = true;
            m_SelectCount = Math.Clamp(value, 0, m_Count);
            m_LabelCount.Text = $"x{GetQty()}";

            // Every item with a choice says so, since the preview adds them all, not only the selected one.
            m_RootOfChosen.Active = m_SelectCount > 0;
            m_LabelOfChosen.Text = Wording.Of(kTEXT_CHOSEN, m_SelectCount);
        }
    }

    public static UIUpgradeItemSlot AddTo(Node parent, float captionWidth)
    {
        var slot = parent.Child("Item").Add<UIUpgradeItemSlot>();
        slot.Build(captionWidth);
        return slot;
    }

    /// <summary>Shows the plant food that is owned, with nothing chosen.</summary>
    public void UpdateUI(IndexQtyData data, int exp, Action<UIUpgradeItemSlot, bool> callback)
    {
        // Has to run first: the SelectCount setter below clamps against the m_Count stored here.
        // The item name it writes as caption is then replaced by the EXP text.
        UpdateUI(data);
        (m_ItemExp, SelectCount, m_callback) = (exp, 0, callback);
        m_LabelOfCaption.Text = $"EXP {exp}";
    }

    public void UpdateUI(IndexQtyData data)
    {
        m_Count = data.QTY;
        m_LabelCount.Text = $"x{m_Count}";
        m_LabelOfCaption.Text = Wording.Of(data.INDEX);
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, data.INDEX);
    }

    /// <summary>Shows a material as owned out of needed.</summary>
    public void UpdateUIQty(IndexQtyData data)
    {
        UpdateUI(data);
        // Replaces the plain count from UpdateUI. With 3 owned and 5 needed it reads 3/5.
        m_LabelCount.Text = $"{DataManager.Instance.GetItemQty(data.INDEX)}/{m_Count}";
    }

    /// <summary>The items that are not chosen.</summary>
    public int GetQty() => m_Count - m_SelectCount;

    public int GetExp() => m_ItemExp;

    public void UpdateSelectState(bool isSelect, bool isDisable)
    {
        // An empty stack looks lacking even if the caller does not disable it.
        var isLacking = isDisable || m_Count <= 0;
        m_LabelCount.Color = isLacking ? Palette.Alert : kCOLOR_DEFAULT_LABEL;
        m_SpriteOfItem.Color = isLacking ? kCOLOR_DISABLE_ITEM : Palette.White;
        m_RootOfSelect.Active = isSelect;
    }

    public void OnTouchSlot()
    {
        if (!m_Interactable)
            return;
        Sfx.Click();
        // A selected or empty tile still clicks but reports nothing.
        if (m_RootOfSelect.Active || m_Count == 0)
            return;
        // Cleared before the callback, so a tap on a tile that already has a choice is never
        // reported as the first.
        if (m_SelectCount > 0)
            m_IsFirst = false;
        m_callback?.Invoke(this, m_IsFirst);
    }

    public void SetInteractable(bool value) => m_Interactable = value;

    public void SetIsFirst() => m_IsFirst = false;

    public override void DisposeObject() { }

    private void Build(float captionWidth)
    {
        const float size = Theme.TileSize;
        Node.Add(new Widget { Size = new Vector2(size) }).Tappable(OnTouchSlot).TutorialTarget();
        Node.Card(size, size).Gradient = new Gradient(Palette.White, Palette.Sand);
        m_RootOfSelect = Node.Plate(size, size, Palette.Mint).Outlined(Palette.Leaf, 5).Hidden().Node;
        m_SpriteOfItem = Node.Icon("", 84, SpriteManager.kATLAS.Item).At(0, 14);
        m_LabelCount = Node.Label("", TypeSize.Small, size - Theme.Gap).InBold().At(0, -42);
        m_LabelOfCaption = Node.Label("", TypeSize.Small, captionWidth).Colored(Palette.Muted).At(0, -84);
        m_LabelOfChosen = Node.Chip("", Palette.Leaf, 0, size / 2 - 14);
        // The chip's parent is switched rather than the label, so that its background disappears
        // with the text.
        m_RootOfChosen = m_LabelOfChosen.Node.Parent!;
        m_RootOfChosen.Active = false;
    }
}
