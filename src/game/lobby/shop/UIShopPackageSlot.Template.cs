/*
 * Builds the package slot: a banner picture, a ribbon of contents over it, and the price, limit,
 * countdown and ad parts. Two alternative roots, "Contents" and "Other", each carry a buy button
 * of their own, and UpdateUI shows one of them per row. The ad button takes the same place, as
 * rows bought by watching an ad hide the buy button.
 */
namespace Quillmoor.Game;

public sealed partial class UIShopPackageSlot
{
    public static readonly Vector2 kSIZE = new(Theme.ContentWidth, 240);

    [Template(Constants.kPREFAB_UI_SHOP_PACKAGE_SLOT)]
    private void Build()
    {
        Node.Name = kDEFAULT_NAME;
        var (width, height) = (kSIZE.X, kSIZE.Y);
        Node.Plate(width + 8, height + 8, Palette.Paper, Theme.Corner + 4).Raised();
        m_TextureOfPackage = Node.Picture(width, height, Theme.Corner).Named("Package");
        // Kept so that UpdateUI can switch off taps on the picture for ad rows, leaving the watch
        // button to start them.
        m_ButtonOfSlot = m_TextureOfPackage.Tappable(OnTouchPurchase, gives: false).Node.Get<Button>()!;
        var face = m_TextureOfPackage.Node;

        const float ribbonY = -78;
        var ribbon = face.Plate(width - 24, 68, Palette.Slate, Theme.Round).Named("Ribbon").At(0, ribbonY).Node;
        var contents = ribbon.Child("Contents", -(width - 24) / 2 + 24, 0);
        contents.Add(
            new Table
            {
                Axis = Axis.Horizontal,
                Spacing = 14,
                FollowsContent = true,
            }
        );
        // The icon and quantity pairs are made once and reused for each row; their place in the
        // list is the index of the reward they show.
        for (var i = 0; i < kMAX_CONTENTS; i++)
        {
            var (_, icon, qty) = contents.PriceTag(Palette.White, TypeSize.Small);
            icon.Size = new Vector2(44);
            m_ListOfContents.Add((icon, qty));
        }

        // Makes the same button for either root. With its centre 108 from the right edge and a
        // width of 184, it leaves a margin of 16.
        ThemeButton BuyButton(Node root, out Sprite pay, out Label price)
        {
            var button = root.Button("", OnTouchPurchase, ButtonLook.Gold, 184, 60)
                .Named("Buy")
                .At(width / 2 - 108, ribbonY);
            (var tag, pay, price) = button.Node.PriceTag(Palette.White, TypeSize.Large);
            (price.Effect, price.EffectColor) = (TextEffect.Shadow, Palette.Shadow);
            tag.At(0, 2);
            return button;
        }

        m_RootOfContents = face.Child("Contents");
        m_RootOfContentsBuy = BuyButton(m_RootOfContents, out m_SpriteOfContentsPay, out m_LabelOfContentsPrice);
        m_RootOfContents.Chip(ShopTexts.Contents, Palette.Leaf, -width / 2 + 96, height / 2 - 32, TypeSize.Body);

        m_RootOfOther = face.Child("Other");
        m_RootOfOtherBuy = BuyButton(m_RootOfOther, out m_SpriteOfOtherPay, out m_LabelOfOtherPrice);
        var info = m_RootOfOther.Child("Limit", -width / 2 + 20, height / 2 - 32);
        // Starts at no size and is fitted around the growing label, with 16 and 6 as padding, so
        // the plate follows the length of the text.
        var infoPlate = info.Plate(0, 0, Palette.Paper, Theme.Round).Raised();
        m_LabelOfOtherInfo = info.Label("", TypeSize.Small, 0).InBold().Growing().FromLeft().At(16, 0);
        infoPlate.Around(m_LabelOfOtherInfo, 16, 6);

        m_RootOfTimer = face.Child("Timer", width / 2 - 20, height / 2 - 32);
        var timerPlate = m_RootOfTimer.Plate(0, 0, Palette.Slate, Theme.Round);
        // Grows from the right, so a longer time extends to the left and stays inside the
        // picture's right edge.
        m_LabelOfTime = m_RootOfTimer.Label("", TypeSize.Small, 0).InBold().Colored(Palette.Gold).Growing().FromRight();
        m_LabelOfTime.At(-16, 0);
        timerPlate.Around(m_LabelOfTime, 16, 6);
        m_RootOfTimer.Active = false;

        var watch = face.Button(ShopTexts.Watch, OnTouchPurchase, ButtonLook.Gold, 184, 60).Named("Watch");
        m_RootOfAdButton = watch.At(width / 2 - 108, ribbonY).Node;
        (m_SpriteOfAdButton, m_LabelOfWatchAd) = (watch.Face, watch.Caption);
        m_LabelOfWatchAd.Effect = TextEffect.Outline;
        m_SpriteOfAdCountBG = m_RootOfAdButton.Plate(56, 32, kCOLOR_AD_COUNT_BG_ENABLE, Theme.Round).At(78, 28);
        m_SpriteOfAdCountBG.Outlined(Palette.White, 2);
        m_LabelOfAdCount = m_SpriteOfAdCountBG.Node.Label("", TypeSize.Small, 52).InBold().Colored(Palette.White);
        m_RootOfAdButton.Active = false;

        m_RootOfReddot = Node.RedDot().At(width / 2 - 6, height / 2 - 6);
    }
}
