namespace Quillmoor.Game;

/// <summary>A row of BANNER: a banner, where it shows and what a touch opens.</summary>
public sealed class BannerData
{
    public enum kBANNER_TYPE
    {
        Lobby = 1,
        Shop = 2,
        LobbyNotice = 3,
        EtcNotice = 4,
    }

    public enum kACTION_TYPE
    {
        Mail = 1,
        ShopPay = 2,
        GoldPass = 3,
        WeekPass = 4,
        Gacha = 5,
    }

    public kBANNER_TYPE BANNER_TYPE;
    public int INDEX;
    public kACTION_TYPE ACTION_TYPE;
    public int ORDER;
    public long STDT;
    public long EDDT;
    public string BANNER_NAME = "";
}
