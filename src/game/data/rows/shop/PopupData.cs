using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>A row of POPUP: a lobby popup, which may also define a sale. Its times are on the local wall clock.</summary>
public sealed class PopupData
{
    public enum kTYPE
    {
        OnlyOneImage = 1,
        MovetoShop = 2,
    }

    public int INDEX;
    public kTYPE POPUP_TYPE;
    public int ORDER;
    public int BUTTON_TEXT;
    public List<PopupShopData> SHOP = [];
    public long STDT;
    public long EDDT;
    public string IMAGE_NAME = "";

    /// <summary>Whether the local wall clock is inside the window; an end of 0 has always passed.</summary>
    public bool IsValidEvent() =>
        NetworkManager.Instance.GetLocalCurrentTime() is var now && STDT <= now && now <= EDDT;

    public bool Contains(PopupShopData.kTYPE kind, int index) => TryGetShopData(kind, index, out _);

    public bool TryGetShopData(PopupShopData.kTYPE kind, int index, [NotNullWhen(true)] out PopupShopData? pair)
    {
        pair = SHOP.Find(entry => entry.IsIndex(kind, index));
        return pair != null;
    }
}

/// <summary>A regular product and the one that replaces it during a sale.</summary>
public sealed class PopupShopData
{
    public enum kTYPE
    {
        DEFAULT = 0,
        SALE = 1,
    }

    public int INDEX;
    public int SALE_INDEX;

    public bool IsIndex(kTYPE kind, int index) =>
        kind switch
        {
            kTYPE.DEFAULT => INDEX == index,
            kTYPE.SALE => SALE_INDEX == index,
            _ => false,
        };
}
