namespace Quillmoor.Game;

/// <summary>The player's two passes.</summary>
public sealed class UserPassTypeData
{
    public UserPassData GOLD = new();
    public UserPassData WEEK = new();
}

/// <summary>One pass in its current period; <c>EXP</c> is the total.</summary>
public sealed class UserPassData
{
    public enum kUPDATE_TYPE
    {
        AddExp = 1,
        Restart = 2,
    }

    /// <summary>0 while only the free track is open.</summary>
    public long PURCHASE_DT;
    public long EDDT;
    public int LEVEL;
    public int EXP;
    public int PASS_INDEX;
    public List<UserPassRewardData> FREE_REWARD = [];
    public List<UserPassRewardData> PASS_REWARD = [];
}

/// <summary>A level whose reward was taken.</summary>
public sealed class UserPassRewardData
{
    public int LEVEL;
    public List<UserPassRewardItemData> ITEM_LIST = [];
}

/// <summary>An item that a pass level gave.</summary>
public sealed class UserPassRewardItemData
{
    public int ITEM_CODE;
    public int QTY;
    public long DT;
}
