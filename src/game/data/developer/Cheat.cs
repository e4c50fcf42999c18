namespace Quillmoor.Game;

/// <summary>The items, cards and card levels that a tester wants granted.</summary>
public sealed class Cheat
{
    public const string kASSET_PATH = DeveloperAsset.kFOLDER;
    public const string kASSET_NAME = "CheatAsset";

    public List<cheatItemData> m_ListOfGetItem = [];
    public List<cheatCardData> m_ListOfGetCard = [];
    public List<cheatCardUpgradeData> m_ListOfUpgradeCard = [];

    private static Cheat? m_Instance;

    public static Cheat? Instance => m_Instance ??= DeveloperAsset.Load<Cheat>(kASSET_NAME);
}

/// <summary>An item to grant.</summary>
public sealed class cheatItemData
{
    public int INDEX;
    public int QTY;
}

/// <summary>A card to grant; without an index, every card of the kinds that are given.</summary>
public sealed class cheatCardData
{
    public kCHARACTER CHAR;
    public CardData.kGRADE GRADE;
    public CardData.kPROPERTIES PROPERTIES;
    public int INDEX;
}

/// <summary>A state to put a card in.</summary>
public sealed class cheatCardUpgradeData
{
    public int INDEX;
    public int LEVEL;
    public int EXP;
    public int FAVOR;
}
