namespace Quillmoor.Game;

/// <summary>A row of CARD_REWARD: what reaching a card level earns.</summary>
public sealed class CardRewardData
{
    public int INDEX;
    public int LEVEL;
    public List<IndexQtyData> REWARD = [];
}
