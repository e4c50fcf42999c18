namespace Quillmoor.Game;

/// <summary>A row of PASS: one level of a pass.</summary>
public sealed class PassData
{
    public enum PassType
    {
        GOLD = 251,
        WEEK = 252,
    }

    public int INDEX;
    public int SHOP_INDEX;
    public PassType TYPE;
    public int LEVEL;
    public int EXP;

    /// <summary>The paid currency that buys the next level at once.</summary>
    public int NEXT_QTY;
    public List<IndexQtyData> PASS_REWARD = [];
    public List<IndexQtyData> FREE_REWARD = [];
}
