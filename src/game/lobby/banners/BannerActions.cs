/*
 * Maps a banner's action type to the screen it opens, for both the event board's slots and the
 * lobby carousel. A null banner, or an action type without a case, opens nothing.
 */
namespace Quillmoor.Game;

/// <summary>What a touch on a banner opens, wherever the banner stands.</summary>
internal static class BannerActions
{
    public static void Perform(BannerData? banner)
    {
        var layers = GameManager.Instance;
        switch (banner?.ACTION_TYPE)
        {
            case BannerData.kACTION_TYPE.Mail:
                layers.Push<UIMail>(Constants.kPREFAB_UI_MAIL);
                break;
            case BannerData.kACTION_TYPE.ShopPay:
                // The tab or pass is chosen in the callback, which receives the shop to act on.
                LobbyRoutes.OpenShop(shop => shop.OnTouchTabPay());
                break;
            case BannerData.kACTION_TYPE.GoldPass:
                LobbyRoutes.OpenShop(shop => shop.Notify(UIShop.kNOTIFY.OpenGoldPass));
                break;
            case BannerData.kACTION_TYPE.WeekPass:
                LobbyRoutes.OpenShop(shop => shop.Notify(UIShop.kNOTIFY.OpenWeekPass));
                break;
            case BannerData.kACTION_TYPE.Gacha:
                // Both lobby layers are hidden before the draw screen is opened.
                layers.Hide<UITopbar>();
                layers.Hide<UILobby>();
                LobbyRoutes.OpenGacha();
                break;
        }
    }
}
