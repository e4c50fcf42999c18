/*
 * Lays out the item slot as one tappable card with a picture, a name and a price plate, leaving
 * texts and sprites for UpdateUI to fill.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopItemSlot
{
    public static readonly Vector2 kSIZE = new(208, 280);

    [Template(Constants.kPREFAB_UI_SHOP_ITEM_SLOT)]
    private void Build()
    {
        Node.Name = kDEFAULT_NAME;
        m_SpriteOfBG = Node.Card(kSIZE.X, kSIZE.Y).Raised().Tappable(OnTouchActivePurchasePopup);
        var face = m_SpriteOfBG.Node;
        face.Disc(148, Palette.Mint).At(0, 56);
        m_SpriteOfItem = face.Icon("", kMAX_SIZE_ITEM, SpriteManager.kATLAS.Item).At(0, 56);
        m_LabelOfName = face.Label("", TypeSize.Body, kSIZE.X - 24).InBold().Lines(2).At(0, -46);

        var price = face.Plate(kSIZE.X - 32, 56, Palette.Gold, Theme.Round).Lit().Named("Price").At(0, -104).Node;
        (_, m_SpriteOfPay, m_LabelOfPrice) = price.PriceTag(Palette.Ink);
        // The same limit that UpdateUI passes when it loads the currency sprite, so the two should
        // change together.
        m_SpriteOfPay.Size = new Vector2(kMAX_SIZE_PAY);
    }
}
