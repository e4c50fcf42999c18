/*
 * Lays out the profile popup from the top down: badge and portrait, name, level, the two totals
 * and three link cards. The labels whose text changes start empty and are kept in fields, together
 * with the portrait and the gauge. Build must therefore run before Initialization, which writes to
 * all of them.
 */
namespace Quillmoor.Game;

public sealed partial class UIProfilePopup
{
    [Template(Constants.kPREFAB_UI_PROFILE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(this, Depths.Popup, ProfileTexts.Title, height: 940);
        var (body, width) = (frame.Body, frame.InnerWidth);
        body.Picture(width, 190, Theme.Corner).Showing(kBUNDLE.Lobby, "Badge").At(0, frame.Top - 95);

        var portrait = body.Disc(196, Palette.White)
            .Raised()
            .Named("Portrait")
            .At(0, 208)
            .Tappable(OnTouchProfile)
            .Node;
        // A corner of 90 is half of 180, which makes the picture round and leaves a white rim of 8
        // inside the disc of 196.
        m_TextureOfProfile = portrait.Picture(180, 180, 90);
        body.GlyphButton("Camera", OnTouchSetting, 56).At(76, 140);

        m_LabelOfNickName = body.Label("", TypeSize.Title, 400).InBold().At(0, 66);
        // Taking off 30, half the button's size, puts its right edge on the edge of the body.
        body.GlyphButton("Edit", OnTouchInputName, 60).At(width / 2 - 30, 66);

        var level = body.Plate(width, 104, Palette.Sand).At(0, -32).Node;
        var medal = level.Disc(84, Palette.Leaf).Lit().Outlined(Palette.White, 3).At(-232, 0).Node;
        medal.Label(ProfileTexts.LevelPrefix, TypeSize.Small, 60).Colored(Palette.Mint).At(0, 19);
        m_LabelOfLevel = medal.Label("", TypeSize.Title, 64).InBold().Colored(Palette.White).At(0, -10);
        level.Label(ProfileTexts.Experience, TypeSize.Small, 220).InBold().FromLeft().At(-172, 20);
        m_LabelOfExp = level.Label("", TypeSize.Small, 200).Colored(Palette.Muted).FromRight().At(264, 20);
        // With a width of 436 around 46 the gauge runs from -172 to 264, the same x values at
        // which the caption and the experience label above it are anchored.
        m_SpriteOfExpGuage = level.Gauge(436, 22, Palette.Leaf).At(46, -16);

        // Makes one total row and returns its empty label for Initialization to fill. Rows are 88
        // high and stand 104 apart, which leaves a gap of 16.
        Label Total(float y, Color tint, string icon, string name, Action onHelp)
        {
            var row = body.Plate(width, 88, tint).At(0, y).Node;
            row.Icon(icon, 60).At(-232, 0);
            row.GlyphButton("Help", onHelp, 52).Named(name).At(240, 0);
            return row.Label("", TypeSize.Body, 360).InBold().FromLeft().At(-172, 0);
        }

        m_LabelOfTotalFavor = Total(-144, Palette.Cream, "Icon_Nav_Cards", "FavorHelp", OnTouchHelpFavor);
        m_LabelOfTotalIntimacy = Total(-248, Palette.Blush, "Icon_Nav_Date", "IntimacyHelp", OnTouchHelpFriendly);

        // Column is -1, 0 or 1, so the middle card is centred; a step of 198 leaves 18 between
        // cards 180 wide.
        void Link(int column, string glyph, int caption, Action onClick)
        {
            var link = body.Card(180, 112).At(column * 198, frame.Bottom + 60).Tappable(onClick).Node;
            link.Glyph(glyph, 48, Palette.Leaf).At(0, 18);
            link.Label(caption, TypeSize.Small, 164).InBold().At(0, -30);
        }

        Link(-1, "Bell", ProfileTexts.News, OnTouchTwitter);
        Link(0, "Camera", ProfileTexts.Photos, OnTouchInstagram);
        Link(1, "Share", ProfileTexts.Share, OnTouchShare);
    }
}
