using Quillmoor.Rules;

namespace Quillmoor.Game;

/// <summary>A row of CARD_GACHA_LIST: one gacha banner.</summary>
public sealed class CardGachaListData
{
    public enum GACHA_TYPE
    {
        TUTORIAL = 3,
    }

    public int INDEX;

    /// <summary>The kind of gacha; only the tutorial's has a name.</summary>
    public int TYPE;
    public long STDT;
    public long EDDT;

    /// <summary>The months after which a festival's banner opens again; its dates are those of its first run.</summary>
    public int REPEAT_MONTHS;
    public int SHOP_INDEX;
    public int INDEX_DESC;
    public string LOGO_NAME = "";
    public string BG_NAME = "";
    public GachaLayerData LAYER = new();
    public List<GachaCharImageData> CHAR_IMAGE = [];
    public GachaLineData LINE = new();

    /// <summary>The run that holds a time, or else the next one; an end of 0 never comes.</summary>
    public (long STDT, long EDDT) RunAt(long now) => new BannerWindow(STDT, EDDT, REPEAT_MONTHS).RunAt(now);

    public bool IsOpenAt(long now) => new BannerWindow(STDT, EDDT, REPEAT_MONTHS).IsOpen(now);

    public bool HasEndedAt(long now) => new BannerWindow(STDT, EDDT, REPEAT_MONTHS).HasEnded(now);
}

/// <summary>A banner's optional event layer.</summary>
public sealed class GachaLayerData
{
    public bool ACTIVE;
    public string NAME = "";
}

/// <summary>A character picture on a banner.</summary>
public sealed class GachaCharImageData
{
    public enum kCharDirection
    {
        LEFT = 0,
        RIGHT = 1,
    }

    public string CHAR_NAME = "";
    public float POS_X;
    public float POS_Y;
    public int DEPTH;
}

/// <summary>A banner's optional divider line.</summary>
public sealed class GachaLineData
{
    public bool ACTIVE;
    public float POS_X;
    public float POS_Y;
}
