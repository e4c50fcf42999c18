using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>A row of CARD_LEVELUP: a run of a grade's levels, or one growth or activation step.</summary>
public sealed class CardLevelData
{
    public int INDEX;
    public CardData.kGRADE GRADE;

    /// <summary>0 in the level table of the grade; otherwise the heroine whose step this is.</summary>
    public int CHAR;
    public List<LevelExpData> LEVELUP_EXP = [];
    public int GROWTH_LEVEL;
    public List<IndexQtyData> GROWTH_ITEM = [];
    public int ACTIVATION_LEVEL;
    public List<IndexQtyData> ACTIVATION_ITEM = [];

    [JsonIgnore]
    public Dictionary<int, int> DIC_EXP_TABLE = [];

    public void ExpListToDic()
    {
        if (DIC_EXP_TABLE.Count > 0)
            return;

        foreach (var level in LEVELUP_EXP)
            DIC_EXP_TABLE.TryAdd(level.LV, level.EXP);
    }
}
