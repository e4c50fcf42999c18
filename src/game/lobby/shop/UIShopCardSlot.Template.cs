/*
 * Lays out the card slot: title, card picture, price plate, owned stamp and "new" chip. The whole
 * face opens the buy popup when tapped; the price plate has no handler of its own.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopCardSlot
{
    public static readonly Vector2 kSIZE = new(208, 376);

    [Template(Constants.kPREFAB_UI_SHOP_CARD_SLOT)]
    private void Build()
    {
        var face = Node.Card(kSIZE.X, kSIZE.Y).Raised().Tappable(OnTouchActivePurchasePopup).Node;
        m_LabelOfCardTitle = face.Label("", TypeSize.Small, kSIZE.X - 20).InBold().Lines(2).At(0, 150);
        m_Card = UIDefaultCardSlot.AddTo(face);
        m_Card.Node.At(0, 14);

        var price = face.Plate(kSIZE.X - 32, 56, Palette.Gold, Theme.Round).Lit().Named("Price").At(0, -146).Node;
        (_, m_SpriteOfIcon, m_LabelOfQty) = price.PriceTag(Palette.Ink);

        // Placed at the card's own offset, so the half-clear plate veils the card under the tilted
        // stamp. UpdateStamp decides when it shows.
        m_RootOfAfterPurchase = face.Child("Stamp", 0, 14);
        m_RootOfAfterPurchase.Plate(
            UIBaseCardSlot.SmallWidth,
            UIBaseCardSlot.SmallHeight,
            Palette.Paper.WithAlpha(0.5f),
            12
        );
        m_SpriteOfAfterPurchase = m_RootOfAfterPurchase.Icon("", 150);
        m_SpriteOfAfterPurchase.Node.Angle = -14;
        m_RootOfAfterPurchase.Active = false;

        // The field holds the label's parent, so that switching it off hides the chip's background
        // with its text.
        m_RootOfNew = face.Chip(ShopTexts.New, Palette.Alert, -66, kSIZE.Y / 2 - 2).Node.Parent!;
        m_RootOfNew.Active = false;
    }
}
