/*
 * Describes an item by its type and the effects of using it, and answers whether the inventory
 * lists it.
 */
namespace Quillmoor.Game;

/// <summary>A row of ITEM: one item, and what using it gives.</summary>
public sealed class ItemData
{
    public enum kTYPE
    {
        None = 0,
        Main = 1,
        Sub = 2,
        Upgrade = 3,
        Item = 4,
        Costume = 5,
        Etc_Invisible = 10,
    }

    public enum kREWARD_TYPE
    {
        FAVOR = 1,
        GIVE = 2,
        TAKE = 3,
        CARD_EXP = 4,
    }

    public int INDEX;
    public int INDEX_DESC;
    public kTYPE TYPE;
    public List<TypeValueData<kREWARD_TYPE>> REWARD = [];

    public bool GetIsShowInInventory() => (kITEM)INDEX is not (kITEM.PVP_SCORE or kITEM.PVP_TICKET);

    /// <summary>
    /// An item can have several effects, so each is checked; an empty list gives false.
    /// </summary>
    public bool GetIsRewardType(kREWARD_TYPE type) => REWARD.Exists(reward => reward.TYPE == type);
}
