/*
 * Shows the picture of one ad entry and opens that entry's address when tapped. UIQuitPopup takes
 * it from the pool and fills it through UpdateUI; DisposeObject drops the entry and the picture
 * before the banner goes back.
 */
namespace Quillmoor.Game;

/// <summary>A banner of the quit popup, which opens another game's store page.</summary>
public sealed class UIQuitBanner : SObject
{
    public const string kPREFAB_PATH = "Prefabs/UI/Popup/UIQuitBanner";

    private Image m_Texture = null!;
    private BaseAdData? m_Data;

    public void UpdateUI(BaseAdData data)
    {
        m_Data = data;
        m_Texture.Picture = ResourceManager.Instance.LoadBundle<Picture>("Ads", "Ads/" + data.BANNER_NAME, ".png");
        // Must follow the new picture, whose own size it takes in place of the one given in Build.
        m_Texture.UseNaturalSize();
        Show();
    }

    public void OnBtn() => UtilManager.Instance.OpenURL(m_Data?.AOS_URL);

    public override void DisposeObject()
    {
        m_Data = null;
        m_Texture.Picture = null;
        PoolManager.Instance.Push<UIQuitBanner>(this);
    }

    [Template(kPREFAB_PATH)]
    private void Build() => m_Texture = Node.Picture(560, 200, Theme.Corner).Named("Banner").Tappable(OnBtn);
}
