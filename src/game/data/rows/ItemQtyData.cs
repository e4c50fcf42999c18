namespace Quillmoor.Game;

/// <summary>An inventory entry or a reward line.</summary>
public class ItemQtyData
{
    public int ITEM_CODE;
    public int ITEM_TYPE;
    public int QTY;

    /// <summary>When it was obtained.</summary>
    public long DT;

    /// <summary>When a regenerating item last gained a step.</summary>
    public long CHARGE_DT;

    /// <summary>Paid refills used today.</summary>
    public int CHARGE_COUNT;

    /// <summary>Refills by video used today.</summary>
    public int AD_CHARGE_COUNT;

    /// <summary>The quantity up to which it regenerates.</summary>
    public int MAX_CHARGE_QTY;

    /// <summary>Of a card received: the player had it already, so it came as a duplicate.</summary>
    public bool WAS_OWNED;
}

/// <summary>A reward line of a choice.</summary>
public sealed class SelectRewardData : ItemQtyData
{
    public enum kTYPE
    {
        Favor = 1,
        Item = 2,
    }

    public kTYPE TYPE;
}
