using System.Text.Json.Serialization;

namespace Quillmoor.Game;

/// <summary>An owned card, or a card of a draw.</summary>
public sealed class UserCardData : IndexedRecord
{
    public enum kDISPLAY_STATE
    {
        NONE = -1,
        NOMAL = 0,
        ACTIVATION = 1,
    }

    /// <summary>The duplicates received; in a draw, 1 for a card that was already owned.</summary>
    public int OVERLAP;
    public int LEVEL;

    /// <summary>The total, over all levels.</summary>
    public int EXP;
    public int FAVOR;
    public int GROWTH;
    public int ACTIVATION;
    public kDISPLAY_STATE DISPLAY;

    /// <summary>The levels whose reward was taken.</summary>
    public List<IndexData> REWARD = [];

    /// <summary>What a duplicate turns into.</summary>
    public List<IndexQtyData> OVERLAP_REWARD = [];

    [JsonIgnore]
    public bool ISPRINT_REDDOT;

    /// <summary>Kept by the card screens; it also shows the red dot.</summary>
    [JsonIgnore]
    public bool ISLEVEN_TENTIME;

    public CardData? GetData() => TableManager.Instance.GetCardData(INDEX);
}
