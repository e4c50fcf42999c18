/*
 * Shows the state of one reward and runs its name bubble. UpdateUI works out claimed and locked
 * from the player's record, while ShowObtain marks a fresh claim without a redraw. UpdateExplain
 * sends the slot to UIGoldPass, which calls MoveExplain to lift the bubble, and OnTouchExplain
 * brings it home. UpdateUI has to run before UpdateExplain, which reads the item.
 */
namespace Quillmoor.Game;

/// <summary>One reward of a gold pass level: its item, whether it is locked or claimed, and a bubble with its name.</summary>
public sealed partial class UIShopPassItemSlot : SObject
{
    private const int kITEM_MAX_SIZE = 100;

    private Node m_RootOfFrame = null!;
    private Node m_RootOfLock = null!;
    private Node m_RootOfObtain = null!;
    private Node m_RootOfClaimable = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelOfQty = null!;
    private Node m_RootOfExplain = null!;
    private Label m_LabelOfExplain = null!;
    private Node m_TransOfParent = null!;
    private Vector2 m_PosOfExplain;
    private UserPassData m_UserPassData = null!;
    private PassData m_PassData = null!;
    private IndexQtyData m_ItemData = null!;
    private bool m_IsPassItem;

    public IndexQtyData Item => m_ItemData;

    public bool IsObtained => m_RootOfObtain.Active;

    public void UpdateUI(UserPassData record, PassData row, IndexQtyData item, bool isPurchasePass)
    {
        (m_UserPassData, m_PassData, m_ItemData) = (record, row, item);
        // Claims are recorded by level, not by item, so all gold rewards of a level count as
        // claimed together.
        var claimed = (m_IsPassItem ? record.PASS_REWARD : record.FREE_REWARD).Exists(r => r.LEVEL == row.LEVEL);
        // A free reward needs only the level, a gold one the pass as well: at level 3 without the
        // pass, level 2's free reward is open and its gold ones are locked.
        var locked = record.LEVEL < row.LEVEL || (m_IsPassItem && !isPurchasePass);
        m_RootOfObtain.Active = claimed;
        m_RootOfLock.Active = locked;
        m_RootOfClaimable.Active = !claimed && !locked;
        m_RootOfFrame.Active = m_IsPassItem;
        SpriteManager.Instance.UpdateItem(m_SpriteOfItem, item.INDEX, isMakePixelPerfect: true, kITEM_MAX_SIZE);
        m_LabelOfQty.Text = item.QTY.ParseToQtyFormat();
        Show();
    }

    public void ShowObtain()
    {
        m_RootOfObtain.Active = true;
        m_RootOfClaimable.Active = false;
    }

    /// <summary>Shows the bubble with the item's name, lifted out of the list so that the list does not clip it.</summary>
    public void UpdateExplain()
    {
        // UIGoldPass.ReceiveObject closes the bubble of any other slot and calls MoveExplain on
        // this one.
        GameManager.Instance.SendObject<UIGoldPass>(UIGoldPass.kRECEIVE.TalkBox, this);
        m_LabelOfExplain.Text = Wording.Of(m_ItemData.INDEX);
        m_RootOfExplain.Active = true;
    }

    public void MoveExplain(Node panel) => m_RootOfExplain.SetParent(panel, keepWorldPosition: true);

    public void OnTouchExplain()
    {
        // The parent goes back first, since the saved position is relative to it. Repeating the
        // call changes nothing.
        m_RootOfExplain.SetParent(m_TransOfParent);
        m_RootOfExplain.Position = m_PosOfExplain;
        m_RootOfExplain.Active = false;
    }

    public override void DisposeObject() => OnTouchExplain();
}
