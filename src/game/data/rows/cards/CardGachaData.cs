namespace Quillmoor.Game;

/// <summary>A row of CARD_PROB: one card as a gacha prize.</summary>
public sealed class CardGachaData
{
    public int INDEX;
    public CardData.kGRADE GRADE;
    public List<CardProbData> PROB_GROUP = [];
    public bool IS_TUTORIAL;
}

/// <summary>A card's weight in one kind of gacha.</summary>
public sealed class CardProbData
{
    public int TYPE;
    public int PROB;
    public bool IS_EVENT;
}
