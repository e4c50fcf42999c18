/*
 * Lays out the week pass popup: a picture, two cards with diamond amounts, a line of information
 * and a buy button with its price. Labels left empty here get their text in UIWeekPass.UpdateInfo,
 * which also switches the button between its states.
 */
namespace Quillmoor.Game;

public sealed partial class UIWeekPass
{
    [Template(Constants.kPREFAB_UI_SHOP_WEEK_PASS)]
    private void Build()
    {
        const float cardWidth = 272;
        const float cardHeight = 180;
        var frame = Theme.Popup(this, Depths.Popup, (int)PassData.PassType.WEEK, height: 780);
        var body = frame.Body;

        var art = body.Child("Art", 0, frame.Top - 90);
        art.Disc(200, Palette.Mint).At(0, -6);
        art.Sprite("WeekPass_Calendar", 220, 180).Node.Bobs(5);
        art.Sparkles(320, 180, 6);

        // Returns only the amount label, since the rest of a card does not change after it is
        // built.
        Label Card(float x, Wording caption, Color color)
        {
            var card = body.Card(cardWidth, cardHeight).At(x, -10).Node;
            card.Chip(caption, color, 0, cardHeight / 2 - 30);
            card.ItemIcon(kITEM.DIA, 72).At(-56, -14);
            return card.Label("", TypeSize.Hero, 140).InBold().FromLeft().At(-12, -14);
        }

        // Centres at -148 and 148 leave a gap of 24 between the cards.
        m_LabelOfPassReward = Card(-cardWidth / 2 - 12, PassTexts.AtOnce, Palette.Rose);
        m_LabelOfFreeReward = Card(cardWidth / 2 + 12, PassTexts.EveryDay, Palette.Leaf);
        // Takes the same place as m_LabelOfRemainDT below; UpdateInfo shows one of them at a time.
        m_LabelOfInfo = body.Label("", TypeSize.Large, frame.InnerWidth).InBold().Colored(Palette.DeepLeaf).At(0, -140);
        m_LabelOfRemainDT = body.Label("", TypeSize.Large, frame.InnerWidth).InBold().Colored(Palette.Rose).At(0, -140);
        m_LabelOfNote = body.Label(PassTexts.ByMail, TypeSize.Small, frame.InnerWidth)
            .Colored(Palette.Muted)
            .At(0, -184);

        var button = body.Button(PassTexts.Buy, OnTouchTestPurchase, width: 360).At(0, frame.ButtonRow);
        button.Named("Purchase");
        (m_SpriteOfPurchaseButton, m_LabelOfButton) = (button.Face, button.Caption);
        m_LabelOfButton.Width = 150;
        // The caption sits left of the price; UpdateInfo centres it when the price is hidden and
        // uses the same constant to put it back.
        m_LabelOfButton.At(kCAPTION_X, 3);
        var price = button.Node.PriceTag(Palette.White, TypeSize.Large);
        m_RootOfPrice = price.Root.At(kPRICE_X, 2);
        SpriteManager.Instance.UpdateItem(price.Icon, (int)kITEM.DIA);
        m_LabelOfPrice = price.Amount;
        m_LabelOfPrice.Effect = TextEffect.Shadow;
    }
}
