/*
 * Lists the table's items for one tab, with the player's quantity, in a chosen order.
 * Initialization fills the sort drop-down and loads the saved choice; UpdateUI then opens a tab.
 * Tab touches, sort touches and the first opening all end in UpdateTab, which disposes the old
 * slots, sorts and filters the items and takes a pooled slot for each. m_Tab and m_CurrentSort
 * hold the state between those calls. Touching a slot opens UIInventoryItemPopup, which gets the
 * slot so that it can refresh its quantity.
 */
namespace Quillmoor.Game;

/// <summary>The bag: every item with the player's quantity, by tab and in the order last chosen.</summary>
public sealed partial class UIInventory : SLayer, InterfaceNavigationParent
{
    private const int kFIRST_SLOT_NAME = 100;

    private readonly List<UIInventoryItemSlot> m_ListOfItem = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private NavigationBar m_NavigationBar = null!;
    private DropDown m_DropDown = null!;
    private Label m_LabelOfSort = null!;
    private Node m_RootOfSortHint = null!;
    private kTAB m_Tab;
    private kSORT_TYPE m_CurrentSort;

    public enum kTAB
    {
        None = 0,
        All = 1,
        Item = 2,
        Upgrade = 3,
    }

    /// <summary>Each value is also the text code of its choice.</summary>
    public enum kSORT_TYPE
    {
        /// <summary>
        /// OnTouchSortDropDown adds a position to this value, so the members must stay consecutive
        /// and start here.
        /// </summary>
        FirstTime = 50318,
        LastTime = 50319,
        Many = 50320,
        Low = 50321,
        Have = 50322,
        HaveNot = 50323,
    }

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIInventoryItemSlot>(Constants.kPREFAB_UI_INVENTORY_SLOT, 1);
        foreach (var sort in Enum.GetValues<kSORT_TYPE>())
            m_DropDown.AddItem(Wording.Of((int)sort));
        m_DropDown.InitDropDown();
        // A loaded value outside the enum is kept: ShowSort then shows the hint, and Sorted leaves
        // the table's order.
        m_CurrentSort = (kSORT_TYPE)m_DropDown.LoadValue(DropDown.kAREA.Inventory);
        ShowSort();
    }

    public void UpdateUI(kTAB tab)
    {
        UpdateTab(tab, isForce: true);
        m_NavigationBar.Init(tab.ToString(), this);
    }

    public void OnTouchTab(string value)
    {
        Sfx.Click();
        if (Enum.TryParse<kTAB>(value, out var tab))
            UpdateTab(tab, isForce: false);
    }

    public void OnTouchSortDropDown(string value)
    {
        Sfx.Click();
        // Finds the choice by its shown wording, as the drop-down passes the text and not the
        // code. Position 2 gives 50318 + 2 = 50320, Many; a text that matches nothing gives -1,
        // which becomes 0 and so FirstTime.
        var position = Enum.GetValues<kSORT_TYPE>().ToList().FindIndex(sort => Wording.Of((int)sort) == value);
        m_CurrentSort = (kSORT_TYPE)((int)kSORT_TYPE.FirstTime + Math.Max(0, position));
        ShowSort();
        UpdateTab(m_Tab, isForce: true);
    }

    public void OnTouchSort()
    {
        Sfx.Click();
        UpdateTab(m_Tab, isForce: true);
    }

    public override void OnEscapeEvent()
    {
        base.OnEscapeEvent();
        Sfx.Cancel();
        GameManager.Instance.Pop(this);
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfItem);
        base.DisposeObject();
    }

    /// <summary>The item types that a tab lists.</summary>
    public static ItemData.kTYPE[] TypesOf(kTAB tab) =>
        tab switch
        {
            kTAB.All => [ItemData.kTYPE.None, ItemData.kTYPE.Sub, ItemData.kTYPE.Upgrade, ItemData.kTYPE.Item],
            kTAB.Item => [ItemData.kTYPE.Item],
            kTAB.Upgrade => [ItemData.kTYPE.Upgrade],
            _ => [],
        };

    /// <summary>Orders items by a choice and keeps the choice for the next opening.</summary>
    public List<ItemData> SortItemData(List<ItemData> list, kSORT_TYPE type)
    {
        // UpdateTab sorts through here, so a mere tab change saves the current choice again too.
        m_DropDown.SaveValue(DropDown.kAREA.Inventory, (int)type);
        return Sorted(list, type);
    }

    /// <summary>Orders items by a choice, stably; any other value keeps the table's order.</summary>
    public static List<ItemData> Sorted(List<ItemData> list, kSORT_TYPE type)
    {
        var data = DataManager.Instance;
        long Owned(ItemData item) => data.GetItemQty(item.INDEX);
        long Dt(ItemData item) => data.GetItemDT(item.INDEX);
        long Charge(ItemData item) => data.GetItemChargeDT(item.INDEX);

        // false sorts before true, so Have puts owned items first and HaveNot the missing ones,
        // each group by lowest Charge value. FirstTime puts the largest Dt first and LastTime the
        // smallest.
        IOrderedEnumerable<ItemData>? sorted = type switch
        {
            kSORT_TYPE.FirstTime => list.OrderByDescending(Dt),
            kSORT_TYPE.LastTime => list.OrderBy(Dt),
            kSORT_TYPE.Many => list.OrderByDescending(Owned),
            kSORT_TYPE.Low => list.OrderBy(Owned),
            kSORT_TYPE.Have => list.OrderBy(item => Owned(item) == 0).ThenBy(Charge),
            kSORT_TYPE.HaveNot => list.OrderBy(item => Owned(item) != 0).ThenBy(Charge),
            _ => null,
        };
        // Ties fall to TYPE and then INDEX, so equal dates or quantities still give a settled
        // order.
        return sorted == null ? list : [.. sorted.ThenBy(item => item.TYPE).ThenBy(item => item.INDEX)];
    }

    private void UpdateTab(kTAB tab, bool isForce)
    {
        // An unforced call for the tab already on show does nothing, which keeps its scroll
        // position.
        if (tab == m_Tab && !isForce)
            return;

        m_Tab = tab;
        GameManager.Instance.DisposeObjectList(m_ListOfItem);
        var items = SortItemData(TableManager.Instance.GetItemList(TypesOf(tab)), m_CurrentSort);
        var name = kFIRST_SLOT_NAME;
        foreach (var item in items.Where(item => item.GetIsShowInInventory()))
        {
            var slot = PoolManager.Instance.Take<UIInventoryItemSlot>(Constants.kPREFAB_UI_INVENTORY_SLOT, m_Grid.Node);
            // The grid sorts by name, so names count up from 101 in the sorted order; equal length
            // up to 999 keeps text order and number order alike.
            slot.Node.Name = $"{++name}";
            // Each slot gets an object of its own, as it later writes new quantities into it.
            slot.UpdateUI(new IndexQtyData { INDEX = item.INDEX, QTY = DataManager.Instance.GetItemQty(item.INDEX) });
            slot.SetScrollView(m_ScrollView);
            // AddListener drops the slot's earlier action, so a pooled slot opens only its present
            // item.
            slot.AddListener(() => OpenItem(item.INDEX, slot));
            m_ListOfItem.Add(slot);
        }

        m_Grid.Arrange();
        m_ScrollView.ResetPosition();
    }

    private static void OpenItem(int itemCode, UIInventoryItemSlot slot)
    {
        Sfx.Click();
        GameManager.Instance.Push<UIInventoryItemPopup>(
            popup => popup.UpdateItem(itemCode, slot),
            Constants.kPREFAB_UI_INVENTORY_POPUP
        );
    }

    private void ShowSort()
    {
        var isKnown = Enum.IsDefined(m_CurrentSort);
        m_DropDown.Value = m_LabelOfSort.Text = isKnown ? Wording.Of((int)m_CurrentSort) : "";
        m_RootOfSortHint.Active = !isKnown;
    }
}
