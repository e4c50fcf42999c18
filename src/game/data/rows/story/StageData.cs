namespace Quillmoor.Game;

/// <summary>A row of STAGE_SEQ: one stage of a chapter.</summary>
public sealed class StageData
{
    public enum kTYPE
    {
        STORY = 1,
        REPORT = 2,
    }

    public int INDEX;
    public string INDEX_APPEVENT = "";
    public int INDEX_DESC;
    public string DIRECTION_FILE = "";
    public int CHAPTER;
    public kTYPE TYPE;
    public PayData PAY = new();

    /// <summary>The stage whose report must be cleared first, or 0.</summary>
    public int IF;

    /// <summary>The STAGE_REWARD rows that it can drop.</summary>
    public List<IndexData> REWARD = [];
    public List<ValueData> PROB = [];
}

/// <summary>A row of STAGE_REWARD: the possible drops.</summary>
public sealed class StageRewardData
{
    public int INDEX;
    public List<ItemProbQtyData> ITEM = [];
}
