namespace Quillmoor.Game;

// Lookups of items, products, passes and heart refills.
public sealed partial class TableManager
{
    private const int DearestHeartCharge = 5;

    public List<ItemData> GetAllItemList() => m_ListOfItemData;

    public ItemData? GetItemData(int itemCode) => m_ListOfItemData.Find(item => item.INDEX == itemCode);

    public ItemData.kTYPE GetItemType(int itemCode) => GetItemData(itemCode)?.TYPE ?? ItemData.kTYPE.None;

    public List<ItemData> GetItemList(IEnumerable<ItemData.kTYPE> types) =>
        m_ListOfItemData.FindAll(item => types.Contains(item.TYPE));

    public List<ShopData> GetShopDatas() => m_ListOfShopData;

    public List<ShopData> GetShopDatas(ShopData.kTYPE type) =>
        m_ListOfShopData.FindAll(product => product.TYPE == type);

    /// <summary>The products that a tab lists, in their order.</summary>
    public List<ShopData> GetShopDatas(ShopData.kTAB tab) =>
        [
            .. m_ListOfShopData
                .Where(product => product.TAB == tab && product.ACTIVE)
                .OrderBy(product => product.SORT_ORDER),
        ];

    public ShopData? GetShopData(int index) => m_ListOfShopData.Find(product => product.INDEX == index);

    public ShopData? GetShopData(string? storeId) =>
        string.IsNullOrEmpty(storeId) ? null : m_ListOfShopData.Find(product => product.AOS_ID == storeId);

    public ShopData? GetShopDataWithIndex(string index) =>
        m_ListOfShopData.Find(product => $"{product.INDEX}" == index);

    /// <summary>What that many of a product cost in diamonds; 0 when it is paid otherwise.</summary>
    public int ConvertPayToDia(int index, int qty) =>
        GetShopData(index)?.PAYMENT is { INDEX: (int)kITEM.DIA } price ? qty * price.QTY : 0;

    public List<PassData> GetPassDatas(PassData.PassType type) => m_ListOfPassData.FindAll(row => row.TYPE == type);

    public PassData? GetLastPassData(PassData.PassType type) => m_ListOfPassData.FindLast(row => row.TYPE == type);

    /// <summary>The gold pass's row after a level; the table's last row for that row's own level.</summary>
    public PassData? GetPassDataWithLevel(int level) =>
        m_ListOfPassData.LastOrDefault() is { } last && last.LEVEL == level
            ? last
            : m_ListOfPassData.Find(row => row.TYPE != PassData.PassType.WEEK && row.LEVEL == level + 1);

    public List<HeartChargeData> GetHeartChargeList() => m_ListOfHeartCharge;

    /// <summary>The price of the day's n-th paid refill.</summary>
    public HeartChargeData? GetHeartChargeList(int count) =>
        m_ListOfHeartCharge.Find(row => row.COUNT == Math.Min(count, DearestHeartCharge));
}
