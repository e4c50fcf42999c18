/*
 * Lays out the mail popup: title and expiry at the top, a scrolling message, a reward strip and
 * one button. Build starts the message in its short form, with room for the rewards beneath;
 * UpdateTexts enlarges the clip when there are none.
 */
namespace Quillmoor.Game;

public sealed partial class UIMailPopup
{
    [Template(Constants.kPREFAB_UI_MAIL_POPUP)]
    private void Build()
    {
        const float shortMessage = 136;
        var frame = Theme.Popup(this, Depths.ThirdPopup, MailTexts.Letter, height: 736);
        var body = frame.Body;
        body.Card(frame.InnerWidth, 336).At(0, -36);
        body.Figure(112, 133).Showing(kBUNDLE.UICharacter, "Pella_4").At(-228, 196);
        m_LabelOfTitle = body.Label("", TypeSize.Large, 440).InBold().FromLeft().At(-156, 208);
        m_LabelOfExpire = body.Label("", TypeSize.Small, 440).Colored(Palette.Rose).FromLeft().At(-156, 168);

        // The message keeps its top edge and its width, whether or not the rewards take the room below it.
        var (center, size) = (m_Vector2OfNonItemContentsScrllviewCenter, m_Vector2OfNonItemContentsScrllviewSize);
        // The long area is centred at -42 and 292 high, so its top is -42 + 146 = 104. The short
        // clip runs from 104 down to -32, the long one from 104 to -188.
        var top = center.Y + size.Y / 2;
        // Shifted by -101 to cancel the clip centre's x of 101.
        body.Scroll(out var message, size.X, shortMessage).At(-center.X, 6);
        message.Padding = 0;
        m_PanelOfContentsText = message.Panel;
        m_PanelOfContentsText.ClipRegion = Rect.Around(
            new Vector2(center.X, top - shortMessage / 2),
            new Vector2(size.X, shortMessage)
        );
        m_LabelOfMessage = message.Node.Paragraph("", size.X).At(center.X, top);

        m_RootOfReward = body.Plate(frame.InnerWidth, 156, Palette.Mint, 18).Named("RewardArea").At(0, -118).Node;
        m_RootOfReward.Strip(out m_ScrollView, out m_Grid, frame.InnerWidth, 156, UIMailRewardSlot.kSIZE + 6);
        var button = body.Button("", OnTouch, width: 320).At(0, frame.ButtonRow);
        (m_SpriteOfButton, m_LabelOfButton) = (button.Face, button.Caption);
    }
}
