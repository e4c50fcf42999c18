/*
 * Shows one banner picture and, when touched, clears the way, performs the banner's action and
 * closes the event board. UpdateUI must come before a touch, since OnTouch reads the stored row.
 */
namespace Quillmoor.Game;

/// <summary>One banner on the event board.</summary>
public sealed class UIEventSlot : SObject
{
    public static readonly Vector2 kSIZE = new(560, 194);

    private Image m_Texture = null!;
    private BannerData m_Data = null!;

    public void UpdateUI(BannerData data)
    {
        m_Data = data;
        UpdateBannerImage();
        Show();
    }

    public void UpdateBannerImage() => SpriteManager.Instance.UpdateBanner(m_Texture, m_Data.BANNER_NAME);

    public void OnTouch()
    {
        var layers = GameManager.Instance;
        Sfx.Click();
        layers.Notify<UILobby>(UILobby.kNOTIFY.HideMenuBar);
        if (m_Data.ACTION_TYPE == BannerData.kACTION_TYPE.Gacha && layers.TryGetObject<UIShop>(out var shop))
        {
            // The callback is removed first, so that popping the shop does not trigger it on the
            // way to the draw screen.
            shop.SetDisposeCallback(null);
            layers.Pop<UIShop>();
        }

        BannerActions.Perform(m_Data);
        // The pass banners pop the board directly. The call below closes it for the others and
        // allows for a board that is already gone.
        if (m_Data.ACTION_TYPE is BannerData.kACTION_TYPE.GoldPass or BannerData.kACTION_TYPE.WeekPass)
            layers.Pop<UIEvent>();

        layers.GetObject<UIEvent>()?.OnEscapeEvent();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIEventSlot>(this);

    [Template(Constants.kPREFAB_UI_EVENT_SLOT)]
    private void Build()
    {
        var mount = Node.Plate(kSIZE.X + 8, kSIZE.Y + 8, Palette.White, Theme.Corner + 4).Raised().Tappable(OnTouch);
        m_Texture = mount.Node.Picture(kSIZE.X, kSIZE.Y, Theme.Corner);
    }
}
