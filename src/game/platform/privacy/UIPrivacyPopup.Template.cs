/*
 * Builds the look of the privacy form and wires its rows, links and button to the touch methods of
 * the class's other half. Build also fills the label, check mark and button sprite fields, which
 * Initialization there already uses, so it has to run before that.
 */
namespace Quillmoor.Game;

public sealed partial class UIPrivacyPopup
{
    [Template(Constants.kPREFAB_UI_PRIVACY_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(
            this,
            Depths.Popup,
            Wording.Local(PrivacyTexts.FormTitle),
            new Vector2(Theme.PopupWidth, 800),
            onClose: null
        );
        var body = frame.Body;
        body.Disc(152, Palette.Mint).At(-208, frame.Top - 88).Node.Icon("Profile_SD_Ryn", 176);
        body.Label(Wording.Local(PrivacyTexts.FormIntroduction), TypeSize.Body, 392)
            .Lines(5)
            .FromLeft()
            .At(-104, frame.Top - 88);

        var age = Row(PrivacyTexts.Age, OnTouchAge, 32);
        // Starts with a word instead of a number, which GetAge fails to parse and so reports as no
        // age.
        m_LabelOfAge = age.Label(Wording.Local(PrivacyTexts.Choose), TypeSize.Large, 160)
            .InBold()
            .Colored(Palette.Leaf)
            .FromRight()
            .At(216, 0);
        age.Glyph("Down", 32, Palette.Leaf).At(248, 0);
        // Keeps the check mark and not the row, so that switching it off leaves the row visible
        // and tappable.
        m_RootOfCheckPersonalAd = Row(PrivacyTexts.PersonalAds, OnTouchPersonalAd, -80)
            .Child("Box", 240, 0)
            .CheckFace();

        body.PolicyLinks(OnTouchTermOfService, OnTouchPrivacyPolicy).At(0, -200);
        // Only the button's face is kept, because UpdateBtnContinue changes its sprite; the button
        // itself takes touches even without an age.
        m_SpriteOfBtnContinue = body.Button(
                Wording.Local(PrivacyTexts.Continue),
                OnTouchContinue,
                width: frame.InnerWidth
            )
            .At(0, frame.ButtonRow)
            .Face;

        // Makes a card that is tappable as a whole, and returns its node for further children. The
        // rows are 96 high and stand 112 apart, at 32 and -80, which leaves a gap of 16.
        Node Row(int words, Action onClick, float y)
        {
            var row = body.Card(frame.InnerWidth, 96).Tappable(onClick).At(0, y).Node;
            row.Label(Wording.Local(words), TypeSize.Body, 400).InBold().FromLeft().At(-264, 0);
            return row;
        }
    }
}
