namespace Quillmoor.Game;

/// <summary>The last draw's cards, the history of draws, their counts by shop row, and the free draw's time.</summary>
public sealed class UserGachaData
{
    public List<UserCardData> GACHA_LIST = [];
    public List<GachaRecordData> GACHA_RECORD = [];
    public List<IndexQtyData> GACHA_COUNT = [];
    public long GACHA_FREE_DT;
}

/// <summary>One past draw; a card's <c>VALUE</c> is not 0 when it was a duplicate.</summary>
public sealed class GachaRecordData
{
    public long GACHA_DT;
    public int INDEX;
    public List<ValueData> CARD = [];
}
