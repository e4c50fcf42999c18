/*
 * Shows one illustration on a popup layer: an UpdateUI overload picks its name, and ShowPicture
 * loads it and shows the layer. A touch on the picture, the close button and the escape event all
 * go through OnEscapeEvent, which pops the layer, and disposal brings the top bar back.
 */
namespace Quillmoor.Game;

/// <summary>A card's illustration over the whole screen, until it is touched.</summary>
public sealed class UICardIllustSlot : SLayer
{
    private Image m_TextureOfIllust = null!;

    public void UpdateUI(UserCardData userData, CardData cardData) =>
        ShowPicture(cardData.ILLUST_NAME.For(userData.DISPLAY));

    /// <summary>
    /// Without a player's row there is no DISPLAY to go by, so the picture from before the
    /// activation is used.
    /// </summary>
    public void UpdateUI(CardData cardData) => ShowPicture(cardData.ILLUST_NAME.BEFORE);

    public override void OnEscapeEvent() => GameManager.Instance.Pop(this);

    public override void DisposeObject()
    {
        base.DisposeObject();
        GameManager.Instance.Show<UITopbar>();
        GameManager.Instance.Pop(this);
    }

    private void ShowPicture(string name)
    {
        SpriteManager.Instance.UpdateCardTexture(m_TextureOfIllust, name);
        Show();
    }

    [Template(Constants.kPREFAB_UI_CARD_ILLUST_SLOT)]
    private void Build()
    {
        // The shop opens it from its popups.
        var root = Theme.Layer(this, Depths.ThirdPopup);
        root.FadesIn();
        m_TextureOfIllust = root.Picture(0, 0).Around(null, 0, 0).Tappable(OnEscapeEvent, gives: false);
        root.TopEdge().GlyphButton("Close", OnEscapeEvent).At(300, -60);
    }
}
