namespace Quillmoor.Game;

/// <summary>A row of CARD_FAVOR: favor by level, and the bonus of one growth and one activation step.</summary>
public sealed class CardFavorData
{
    public int INDEX;
    public CardData.kGRADE GROUP;
    public List<LevelExpData> FAVOR_LEVEL = [];
    public IndexQtyData FAVOR_GROWTH = new();
    public IndexQtyData FAVOR_ACTIVATION = new();
}

/// <summary>The CARD_FAVOR rows of one grade, as maps by level and by step.</summary>
public sealed class CardFavorDicData
{
    public CardData.kGRADE GRADE;
    public Dictionary<int, int> FAVOR_DIC = [];
    public Dictionary<int, int> GROWTH_DIC = [];
    public Dictionary<int, int> ACTIVATION_DIC = [];
}
