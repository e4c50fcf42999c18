using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

// The sales that lobby popups define: which of a regular product and its sale product the shop lists.
public sealed partial class TableManager
{
    /// <summary>The pair of a sale product, whether its sale is running or not.</summary>
    public bool TryGetShopSaleData(int saleIndex, [NotNullWhen(true)] out PopupShopData? pair)
    {
        pair = m_ListOfPopup.SelectMany(popup => popup.SHOP).FirstOrDefault(entry => entry.SALE_INDEX == saleIndex);
        return pair != null;
    }

    /// <summary>Reads the shop table again and applies the sales as they stand now.</summary>
    public void RefreshShopData()
    {
        // During a restart the bundles are gone, and the title loads every table afterwards anyway.
        if (!DataManager.Instance.IsTableLoad)
            return;

        m_ListOfShopData = Read<ShopData>("SHOP");
        CheckSaleShopData();
    }

    public void CheckSaleShopData()
    {
        if (!DataManager.Instance.HasServerData || DataManager.Instance.ServerData.IsReviewBuild)
            return;

        var unlisted = new HashSet<int>();
        var hasClosedPopup = false;
        foreach (var popup in m_ListOfPopup)
        {
            var isOpen = popup.IsValidEvent();
            hasClosedPopup |= !isOpen;
            unlisted.UnionWith(isOpen ? ProductsGivingWay(popup) : popup.SHOP.Select(pair => pair.SALE_INDEX));
        }

        // A popup outside its window lists every product again, but never one that a popup has unlisted.
        foreach (var product in m_ListOfShopData)
            product.ACTIVE = (product.ACTIVE || hasClosedPopup) && !unlisted.Contains(product.INDEX);
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            RefreshShopData();
    }

    /// <summary>
    /// Of each pair, the regular product while the sale product can be bought, and then the sale product.
    /// </summary>
    private IEnumerable<int> ProductsGivingWay(PopupData popup) =>
        from pair in popup.SHOP
        let sale = GetShopData(pair.SALE_INDEX)
        where sale != null && GetShopData(pair.INDEX) != null
        select PurchaseLimits.IsWithinLimits(sale) ? pair.INDEX : pair.SALE_INDEX;
}
