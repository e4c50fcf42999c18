/*
 * Builds the buy popup's node tree and keeps in fields the labels, sprites and roots that UpdateUI
 * and the Count setter fill later, so texts start empty here. The count plate and the illustration
 * button sit at the same spot, because UpdateUI shows one and hides the other.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopBuyPopup
{
    [Template(Constants.kPREFAB_UI_SHOP_BUY_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.SecondPopup, "", height: 820);
        var body = frame.Body;
        m_LabelOfTitle = frame.Title;

        var picture = body.Child("Picture", 0, frame.Top - 130);
        picture.Disc(236, Palette.Mint).Node.Sparkles(220, 200, 4);
        var item = picture.Child("Item");
        m_SpriteOfItem = item.Icon("", 160, SpriteManager.kATLAS.Item);
        var card = picture.Child("Card");
        m_CardSlot = UIDefaultCardSlot.AddTo(card);

        m_LabelOfHasCount = body.Chip("", Palette.Leaf, 0, frame.Top - 278, TypeSize.Body);
        m_LabelOfExplain = body.Paragraph("", frame.InnerWidth - 32).Lines(3).At(0, frame.Top - 360);
        m_LabelOfExplain.Colored(Palette.Muted);

        m_RootOfCount = body.Plate(300, Theme.TouchSize + 8, Palette.Sand, Theme.Round).Named("Count").At(0, -196).Node;
        m_LabelOfCount = m_RootOfCount.Label("", TypeSize.Title, 120).InBold();
        CountButton("Minus", -110, OnTouchItemCountDown);
        CountButton("Plus", 110, OnTouchItemCountUp);

        m_RootOfViewIllust = body.Button(ShopTexts.ViewIllust, OnTouchViewIllust, ButtonLook.Plain, 320)
            .At(0, -196)
            .Node;

        // The caption stays empty because the price tag inside the button shows the cost, which
        // the Count setter writes.
        var buy = body.Button("", OnTouchPurchase, ButtonLook.Gold, 360).Named("Buy").At(0, frame.ButtonRow);
        (var price, m_SpriteOfPay, m_LabelOfPrice) = buy.Node.PriceTag(Palette.White, TypeSize.Title);
        (m_LabelOfPrice.Effect, m_LabelOfPrice.EffectColor) = (TextEffect.Shadow, Palette.Shadow);
        price.At(0, 3);
    }

    /// <summary>
    /// Works on press and release instead of a finished tap: the press takes the first step and
    /// starts the repeat, and the release ends it through OnTouchDisable.
    /// </summary>
    private void CountButton(string glyph, float x, Action onPress)
    {
        var button = m_RootOfCount.GlyphButton(glyph, null).At(x, 0).Node.Get<Button>()!;
        button.Pressed += onPress;
        button.Released += OnTouchDisable;
    }
}
