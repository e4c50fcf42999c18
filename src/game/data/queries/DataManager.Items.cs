namespace Quillmoor.Game;

// Questions about the player, the inventory, the mail and the shop.
public sealed partial class DataManager
{
    private const int UnnamedPlayerText = 50327;

    public int GetUserLevel() => UserData.LEVEL.LV;

    public int GetUserExp() => UserData.LEVEL.EXP;

    public string GetUserNickname() => m_UserData?.NAME ?? TextManager.Instance.GetBundleText(UnnamedPlayerText);

    public bool IsClearTutorial(int index) => UserData.TUTORIAL.WithIndex(index) is { DT: not 0 };

    public bool IsUnopenedMail() => UserMailData.Exists(mail => mail.OPEN_DT == 0);

    public MailData? GetLastMailData() => UserMailData.LastOrDefault();

    public int GetItemQty(int itemCode) => Item(itemCode)?.QTY ?? 0;

    public int GetItemQty(kITEM item) => GetItemQty((int)item);

    public int GetItemChargeCount(int itemCode) => Item(itemCode)?.CHARGE_COUNT ?? 0;

    public int GetItemMaxChargeQty(int itemCode) => Item(itemCode)?.MAX_CHARGE_QTY ?? 0;

    public int GetItemADChargeCount(int itemCode) => Item(itemCode)?.AD_CHARGE_COUNT ?? 0;

    public long GetItemChargeDT(int itemCode) => Item(itemCode)?.CHARGE_DT ?? 0;

    public long GetItemDT(int itemCode) => Item(itemCode)?.DT ?? 0;

    public bool HasItem(int itemCode, int qty, bool isShowShopPopup = false)
    {
        var hasEnough = GetItemQty(itemCode) >= qty;
        if (!hasEnough && isShowShopPopup)
            Log.Info("상점 출력");
        return hasEnough;
    }

    /// <summary>Credits an item on this device only, until the server next sends its count.</summary>
    public void AddItem(int itemCode, int qty, long chargeDT = 0)
    {
        var item = FindOrAddItem(UserData.ITEM, itemCode);
        item.QTY += qty;
        if (chargeDT != 0)
            item.CHARGE_DT = chargeDT;
    }

    /// <summary>A costume that the shop does not sell belongs to everyone.</summary>
    public bool HasCostume(int costumeIndex) =>
        Tables.GetItemType(costumeIndex) == ItemData.kTYPE.Costume
        && (HasItem(costumeIndex, 1) || Tables.GetShopData(costumeIndex) == null);

    /// <summary>Whether a card on offer in the shop counts as new: not looked at yet, and not had already.</summary>
    public bool IsNewShopCard(UserShopIllustData entry) => entry.OPEN_DT == 0 && GetUserCard(entry.INDEX) == null;

    /// <summary>Whether the shop has a card to show as new, by the same rule as the shop's own marks.</summary>
    public bool CanOpenCard() => UserData.SHOP.ILLUST.Exists(IsNewShopCard);

    public bool GetIsWatchShopAdWithIndex(int shopIndex) => UserData.SHOP.AD.WithIndex(shopIndex) != null;

    public bool GetIsWatchShopAdWithTabType(ShopData.kTAB tab) =>
        Tables.GetShopDatas(tab).Exists(product => product.IS_AD && GetIsWatchShopAdWithIndex(product.INDEX));

    public UserPassData GetUserPassData(PassData.PassType type) =>
        type == PassData.PassType.GOLD ? UserData.PASS.GOLD : UserData.PASS.WEEK;

    /// <summary>Whether a level of the gold pass has a reward waiting.</summary>
    public bool CanObtainPassItem()
    {
        var gold = UserData.PASS.GOLD;
        return IsOpen(gold.FREE_REWARD) || (gold.PURCHASE_DT != 0 && IsOpen(gold.PASS_REWARD));

        bool IsOpen(List<UserPassRewardData> taken) =>
            Enumerable.Range(1, Math.Max(0, gold.LEVEL)).Except(taken.Select(reward => reward.LEVEL)).Any();
    }

    private ItemQtyData? Item(int itemCode) => FindItem(UserData.ITEM, itemCode);

    private static ItemQtyData FindOrAddItem(List<ItemQtyData> items, int itemCode) =>
        FindItem(items, itemCode) ?? items.Added(new ItemQtyData { ITEM_CODE = itemCode });

    private static ItemQtyData? FindItem(List<ItemQtyData> items, int itemCode)
    {
        // The top bar asks while the lobby is at rest, so this avoids a closure.
        foreach (var item in items)
            if (item.ITEM_CODE == itemCode)
                return item;
        return null;
    }
}
