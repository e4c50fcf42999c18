/*
 * Lays out the gold pass popup and hands the nodes, sprites and labels that change later to the
 * fields that the rest of UIGoldPass writes to. Texts left empty here are filled by UpdateInfo and
 * UpdateGauge, and the list stays empty until UpdateUI puts a row in it for each level. Heights
 * are worked out downward from the frame's top: header, column headings, then the list, which
 * takes what is left.
 */
namespace Quillmoor.Game;

public sealed partial class UIGoldPass
{
    [Template(Constants.kPREFAB_UI_SHOP_GOLD_PASS)]
    private void Build()
    {
        const float headerHeight = 232;
        const float headingsHeight = 48;
        // Height beyond the design size goes to the reward list, because the header and headings
        // are fixed: a canvas 200 taller than the design gives a frame of 1320.
        var extra = Theme.Canvas.Y - GameRoot.DesignSize.Y;
        var frame = Theme.Popup(this, Depths.Popup, "", height: 1120 + extra, Theme.ContentWidth);
        m_SpriteOfLogo = frame.Title.Node.Parent!.Sprite("", 300, 64);
        var (body, width) = (frame.Body, UIPassSlot.kSIZE.X);

        var header = body.Plate(width, headerHeight, Palette.Cream)
            .Outlined(Palette.Gold, 3)
            .At(0, frame.Top - headerHeight / 2)
            .Node;
        m_SpriteOfTicket = header.Sprite(kDISABLE_PASS, 128, 96).At(-214, 36);
        m_SpriteOfTicket.Node.Bobs(4);
        m_LabelOfLevel = header
            .Label("", TypeSize.Hero, 200)
            .Named("PassLevel")
            .InBold()
            .Colored(Palette.Amber)
            .FromLeft()
            .At(-128, 62);
        m_LabelOfGaugeExp = header.Label("", TypeSize.Small, 160).InBold().Colored(Palette.Muted).FromRight();
        m_LabelOfGaugeExp.At(228, 54);
        // Kept in a field because UpdateGauge multiplies it by the fill: half full is a bar 178
        // wide.
        m_WidthOfExpGauge = 356;
        m_SpriteOfExpGauge = header.SpriteGauge(m_WidthOfExpGauge, 24, Palette.Gold, 50, 18);
        m_LabelOfRemainDT = header.Label("", TypeSize.Small, 356).Colored(Palette.Rose).FromLeft().At(-128, -18);
        header.GlyphButton("Help", OnTouchHelp, 64).At(262, 72);

        // Shares its place in the header with m_RootOfPurchased; UpdateInfo shows exactly one of
        // the two.
        m_RootOfPurchase = header.Child("Purchase", 0, -74);
        m_RootOfPurchase
            .Label(PassTexts.UnlockHint, TypeSize.Small, 264)
            .Lines(2)
            .Colored(Palette.Ink)
            .FromLeft()
            .At(-280, 0);
        var buy = m_RootOfPurchase.Button(PassTexts.Unlock, OnTouchPurchase, ButtonLook.Gold, 288, Theme.TouchSize);
        buy.At(146, 0);
        buy.Caption.Width = 130;
        buy.Caption.At(-64, 3);
        var price = buy.Node.PriceTag(Palette.White);
        price.Root.At(72, 2);
        SpriteManager.Instance.UpdateItem(price.Icon, (int)kITEM.DIA);
        m_LabelOfPrice = price.Amount;
        m_LabelOfPrice.Effect = TextEffect.Shadow;
        m_RootOfPurchased = header.Child("Purchased", 0, -72);
        m_RootOfPurchased.Chip(PassTexts.Unlocked, Palette.Leaf, size: TypeSize.Body);

        var headingsY = frame.Top - headerHeight - Theme.Gap - headingsHeight / 2;
        var headings = body.Child("Headings", 0, headingsY);
        headings.Label(PassTexts.Level, TypeSize.Small, 120).InBold().Colored(Palette.Muted).At(UIPassSlot.kLEVEL_X, 0);
        headings.Label(PassTexts.Free, TypeSize.Small, 130).InBold().Colored(Palette.Muted).At(UIPassSlot.kFREE_X, 0);
        headings
            .Label(LobbyTexts.GoldPass, TypeSize.Small, 260)
            .InBold()
            .Colored(Palette.Amber)
            .At(UIPassSlot.kPASS_X, 0);

        // The list is placed by its middle, so its height is top minus bottom and its centre their
        // average; a change to either height above resizes it.
        var (top, bottom) = (headingsY - headingsHeight / 2, frame.Bottom);
        var cell = new Vector2(width, UIPassSlot.kSIZE.Y);
        body.List(out m_ScrollViewOfReward, out m_GridOfReward, width + Theme.Gap, top - bottom, cell)
            .At(0, (top + bottom) / 2);
        // UpdateUI names the rows with padded numbers, so name order is level order.
        m_GridOfReward.SortsByName = true;

        // UIShopPassItemSlot.MoveExplain hangs a reward's bubble here, on a panel outside the
        // scroll view.
        m_PanelOfExplain = body.Child("Explain");
        m_PanelOfExplain.Add(new Panel { Depth = Depths.Popup + 20 });
    }
}
