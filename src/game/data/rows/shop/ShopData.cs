namespace Quillmoor.Game;

/// <summary>A row of SHOP: one product.</summary>
public sealed class ShopData
{
    public enum kTYPE
    {
        Goods = 0,
        Package = 1,
        Time = 2,
        Gift = 3,
        Costume = 4,
        Exchange = 5,
    }

    public enum kTAB
    {
        Package = 1,
        Card = 2,
        Item = 3,
        Pay = 4,
    }

    public int INDEX;
    public string INDEX_APPEVENT = "";
    public kTYPE TYPE;
    public int INDEX_DESC;
    public string LOG_NAME = "";

    /// <summary>Whether it is listed; the sale windows rewrite this.</summary>
    public bool ACTIVE;
    public string AOS_ID = "";
    public string IOS_ID = "";
    public bool NONCONSUMABLES;
    public IndexQtyData PAYMENT = new();
    public kTAB TAB;
    public int TAB_GROUP;
    public int SORT_ORDER;

    /// <summary>The product that must have been bought first, or 0.</summary>
    public int IF_INDEX;
    public int DAILY_MAX_PURCHASE;
    public int MAX_PURCHASE;

    /// <summary>When not 0, <see cref="MAX_PURCHASE"/> opens again at the server's repurchase time.</summary>
    public int DAY_PURCHASE_LIMIT;
    public List<IndexQtyData> REWARD = [];
    public bool PLUS_ONE;
    public bool DIRECT;
    public bool IS_AD;
    public bool IS_LOCALIZATION;
    public long STDT;
    public long EDDT;
    public ShopBonusData BONUS = new();

    public string GetPID() => AOS_ID;
}

/// <summary>A product's sale mark, with its percentage.</summary>
public sealed class ShopBonusData
{
    public enum kTYPE
    {
        None = 0,
        Sale = 1,
    }

    public kTYPE TYPE;
    public int VALUE;
}
