/*
 * Fills the sheet with the gift or costume rows of the current tab and dresses the heroine in what
 * is picked. UpdateTap rebuilds the rows from m_RoomData, and the rows report back through
 * ReceiveObject, to try an item on or to take up a changed costume. m_CurrentCostumeIndex is the
 * costume she wears, while m_CurrentActiveSlot is the row ticked, which may be just a trial.
 */
namespace Quillmoor.Game;

// The gift and costume tabs, and trying a costume on.
public sealed partial class UIRoomInfo
{
    private readonly List<UIRoomItemSlot> m_ListOfRoomItemSlot = [];
    private NavigationBar m_NavigationBar = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_GridOfItem = null!;
    private int m_CurrentCostumeIndex;
    private kTAB m_Tab;
    private UIRoomItemSlot? m_CurrentActiveSlot;

    public enum kTAB
    {
        Gift = 0,
        Costume = 1,
    }

    public void OnTouchTab(string name)
    {
        Sfx.Click();
        // Throws on a name outside kTAB, so the tab bar must use the enum's own names, as
        // BuildSheet does with nameof.
        var tab = Enum.Parse<kTAB>(name);
        if (tab == m_Tab)
            return;

        m_Tab = tab;
        UpdateTap();
        m_ScrollView.ResetPosition();
    }

    public override void ReceiveObject(Enum value, SObject obj)
    {
        switch (value.Parse<kNOTIFY>(), obj)
        {
            case (kNOTIFY.SelectItem, UIRoomItemSlot slot):
                SetCurrentSlot(slot);
                break;
            case (kNOTIFY.UpdateCostumeItem, UIRoomItemSlot slot):
                UpdateCostumeItem(slot);
                break;
        }
    }

    private void UpdateTap()
    {
        UpdateIntimacy();
        // Ends a trial before the rows go, so that she is back in her worn costume and no disposed
        // row stays ticked.
        HideObject();
        GameManager.Instance.DisposeObjectList(m_ListOfRoomItemSlot);

        var (entries, type) =
            m_Tab == kTAB.Gift
                ? (m_RoomData.GIFT, UIRoomItemSlot.kTYPE.Gift)
                : (m_RoomData.COSTUME, UIRoomItemSlot.kTYPE.Costume);
        // An entry whose index has no item data is null here and is dropped by OfType, so it gets
        // no row.
        foreach (var item in entries.Select(entry => TableManager.Instance.GetItemData(entry.INDEX)).OfType<ItemData>())
        {
            var slot = PoolManager.Instance.Pop<UIRoomItemSlot>(m_GridOfItem.Node)!;
            slot.UpdateUI(item, type, m_CharacterIndex);
            m_ListOfRoomItemSlot.Add(slot);
        }

        // Find gives null if no row bears the worn costume, and then none is ticked.
        UpdateItemSlotActive(m_ListOfRoomItemSlot.Find(slot => slot.GetIndex() == m_CurrentCostumeIndex));
        m_GridOfItem.Arrange();
    }

    private void HideObject()
    {
        UpdateItemSlotActive(null);
        ShowCostume(m_CurrentCostumeIndex);
    }

    private void SetCurrentSlot(UIRoomItemSlot slot)
    {
        // Touching the ticked row again clears it, and the next line then finds no slot and falls
        // back to the naked costume.
        UpdateItemSlotActive(slot == m_CurrentActiveSlot ? null : slot);
        ShowCostume(m_CurrentActiveSlot?.GetIndex() ?? TableManager.Instance.GetNakedCostumeIndex(m_CharacterIndex));
    }

    private void UpdateCostumeItem(UIRoomItemSlot slot)
    {
        UpdateItemSlotActive(slot);
        m_ListOfRoomItemSlot.ForEach(row => row.UpdateButton());
        // Read afresh from the saved state, so that later resets return to the new costume and not
        // to the one before it.
        m_CurrentCostumeIndex = DataManager.Instance.GetUserCostumeState(m_CharacterIndex);
        ShowCostume(m_CurrentCostumeIndex);
    }

    private void UpdateItemSlotActive(UIRoomItemSlot? checkedSlot)
    {
        m_CurrentActiveSlot = checkedSlot;
        // Each row gets the chosen slot and settles its own tick; null clears them.
        m_ListOfRoomItemSlot.ForEach(row => row.SetActiveCheck(checkedSlot));
    }

    private void ShowCostume(int costume) => m_CharacterSlot?.UpdateCostume($"{costume}");
}
