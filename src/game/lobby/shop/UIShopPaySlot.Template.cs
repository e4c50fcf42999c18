/*
 * Builds the slot for a currency product: picture, name, price button, and the extra parts for
 * sales, 1+1 offers and ads. The buy and watch buttons overlap at one height and share the handler
 * OnTouchPurchase. Sale parts are also gathered in a list, so that UpdatePrice can switch them as
 * a group.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopPaySlot
{
    public static readonly Vector2 kSIZE = new(208, 330);

    [Template(Constants.kPREFAB_UI_SHOP_PAY_SLOT)]
    private void Build()
    {
        Node.Name = kDEFAULT_NAME;
        m_SpriteOfBG = Node.Card(kSIZE.X, kSIZE.Y).Raised();
        var face = m_SpriteOfBG.Node;
        face.Disc(148, Palette.Sky.WithAlpha(0.35f)).At(0, 80);
        face.Sparkles(150, 110, 3).Node.At(0, 84);
        m_SpriteOfItem = face.Icon("", kMAX_SIZE_ITEM, SpriteManager.kATLAS.Item).At(0, 80);
        m_LabelOfName = face.Label("", TypeSize.Body, kSIZE.X - 20).InBold().Lines(2).At(0, -26);

        m_LabelOfBeforePrice = face.Label("", TypeSize.Small, kSIZE.X - 24).Colored(Palette.Muted).At(0, -80);
        m_ListofSaleObject.Add(m_LabelOfBeforePrice.Node);
        m_LabelOfSalePercent = face.Chip("", Palette.Alert, 52, kSIZE.Y / 2 - 26);
        // The label's parent is the whole tag. It is kept apart from the list as well, because a
        // sale without a percentage hides the tag but still shows the old price.
        m_RootOfSaleTag = m_LabelOfSalePercent.Node.Parent!;
        m_ListofSaleObject.Add(m_RootOfSaleTag);

        m_RootOfPlusOne = face.Chip("1+1", Palette.Rose, -56, kSIZE.Y / 2 - 26).Node.Parent!;
        m_RootOfPlusOne.Active = false;

        const float buttonY = -124;
        var buy = face.Button("", OnTouchPurchase, ButtonLook.Main, kSIZE.X - 28, Theme.TouchSize);
        m_ButtonOfPurchase = buy;
        // UpdateUI hides this node for ad rows, while the button itself is kept separately for its
        // grey or normal look.
        m_RootOfPurchaseButton = buy.Named("Buy").At(0, buttonY).Node;
        (var price, m_SpriteOfPay, m_LabelOfPrice) = m_RootOfPurchaseButton.PriceTag(Palette.White);
        price.At(0, 2);
        m_LabelOfPrice.Effect = TextEffect.Shadow;
        m_LabelOfPrice.EffectColor = Palette.Shadow;

        var watch = face.Button(ShopTexts.Watch, OnTouchPurchase, ButtonLook.Main, kSIZE.X - 28, Theme.TouchSize);
        m_RootOfAdButton = watch.Named("Watch").At(0, buttonY).Node;
        m_SpriteOfAdButton = watch.Face;
        // Set near the button's upper right corner: half the slot's width less 30 across, and 30
        // up from the button's centre.
        m_SpriteOfAdCountBG = m_RootOfAdButton
            .Plate(56, 32, kCOLOR_AD_COUNT_BG_ENABLE, Theme.Round)
            .At(kSIZE.X / 2 - 30, 30);
        m_SpriteOfAdCountBG.Outlined(Palette.White, 2);
        m_LabelOfAdCount = m_SpriteOfAdCountBG.Node.Label("", TypeSize.Small, 52).InBold().Colored(Palette.White);
        m_RootOfAdButton.Active = false;

        m_RootOfReddot = face.RedDot().At(kSIZE.X / 2 - 8, kSIZE.Y / 2 - 8);
    }
}
