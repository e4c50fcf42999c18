namespace Quillmoor.Game;

/// <summary>The player's product counters, the cards on offer, and the products whose video was watched.</summary>
public sealed class UserShopData
{
    public List<UserPurchaseShopData> PURCHASE = [];
    public List<UserShopIllustData> ILLUST = [];
    public List<IndexTimeData> AD = [];
}

/// <summary>How often a product was bought, and when its limit opens again.</summary>
public sealed class UserPurchaseShopData : IndexedRecord
{
    public long FIRST_PURCHASE_DT;
    public long REPURCHASE_DT;
    public int PURCHASE_COUNT;
}

/// <summary>A card on offer in the shop; <c>OPEN_DT</c> is 0 until the player has seen it.</summary>
public sealed class UserShopIllustData : IndexedRecord
{
    public long DT;
    public long OPEN_DT;
    public long PURCHASE_DT;
}
