/*
 * Fills the base carousel with banners of one type, which a subclass can change through Type, and
 * performs the current banner's action on touch.
 */
namespace Quillmoor.Game;

/// <summary>The lobby's carousel.</summary>
public class UILobbyBanner : UIBaseBanner
{
    protected virtual BannerData.kBANNER_TYPE Type => BannerData.kBANNER_TYPE.Lobby;

    public override void OnTouch()
    {
        base.OnTouch();
        // An empty list gives null here, which Perform ignores.
        BannerActions.Perform(m_ListOfBannerData.ElementAtOrDefault(m_CurrentIndex));
    }

    protected override void InitList() => m_ListOfBannerData = TableManager.Instance.GetBanners(Type);

    protected override void UpdateBannerTexture(Image texture, BannerData data) =>
        SpriteManager.Instance.UpdateBanner(texture, data.BANNER_NAME);
}
