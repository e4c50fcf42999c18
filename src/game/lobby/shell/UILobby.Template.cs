/*
 * Builds the lobby's node tree in code and fills the fields that the rest of the class works with.
 * Build lays out the backdrop, the partner's place and the side menu, and leaves the rest to one
 * method each for shortcuts, research card, tiles, talk bubble and weather. It has to run before
 * Initialization, which uses these nodes without a null check. What is shown or hidden later is
 * decided by the update methods, not here.
 */
namespace Quillmoor.Game;

public sealed partial class UILobby
{
    private const float kBLOCK_WIDTH = 328;
    /// <summary>
    /// Half a block plus half a gap from the middle, so blocks centred at minus and plus this value
    /// stand exactly one Theme.Gap apart.
    /// </summary>
    private const float kBLOCK_X = (kBLOCK_WIDTH + Theme.Gap) / 2;
    private const float kBLOCK_BOTTOM = UIBottomNav.kHEIGHT + Theme.Gap;
    private const float kBLOCK_HEIGHT = 256;

    [Template(Constants.kPREFAB_UI_LOBBY)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Lobby);
        m_PanelOfCharacterRoot = root.Panel!;
        m_TextureOfBackGround = root.Backdrop();
        BuildWeather(root);
        m_TransOfCharacter = root.Child("Character");
        root.Area(400, 760).Named("Heroine").At(0, 110).Tappable(OnTouchCharacter, gives: false);

        var (top, bottom) = (root.TopEdge(), root.BottomEdge());
        var shade = bottom.Plate(Theme.Canvas.X, 560, Palette.White, 0).Pivoted(Pivot.Bottom);
        shade.Gradient = new Gradient(Palette.Scrim.WithAlpha(0), Palette.Scrim);
        BuildShortcuts(top);
        BuildResearch(bottom);
        BuildTiles(bottom);
        BuildTalk(bottom);

        m_MenuDropDown = root.Child("SideMenu").Add<UIMenuDropDown>();
        m_MenuDropDown.Build();
        // Hangs on the side menu's own node, not on the lobby's top edge like the shortcuts.
        var menu = m_MenuDropDown
            .Node.TopEdge()
            .GlyphButton("Menu", OnTouchMenu, 84)
            .At(294, -144)
            .TutorialTarget()
            .Node;
        m_MenuOfNewNoti = menu.RedDot().At(30, 30);
        m_CheckNextDayTimer = root.Child("NextDay").Add<UICustomTimer>();
    }

    // The shortcut columns stand 66 from the screen's sides, and a caption keeps 10 clear of the edge.
    private const float kSHORTCUT_X = 294;
    /// <summary>
    /// A column's centre is 360 - 294 = 66 from the edge. Less the 10 kept clear that leaves 56 to
    /// each side, so a caption may be 112 wide.
    /// </summary>
    private const float kCAPTION_WIDTH = 2 * (360 - kSHORTCUT_X - 10);

    /// <summary>
    /// Returns the whole button, so a caller can hide it or hang a red dot on it, and hands out the
    /// icon for callers that change it later.
    /// </summary>
    private static Node Shortcut(Grid column, string icon, int caption, Action onClick, out Sprite picture)
    {
        var button = column.Node.Area(104, 116).Tappable(onClick).Node;
        var disc = button.Disc(84, Palette.Paper).Outlined(Palette.White, 3).Raised().At(0, 14);
        disc.Gradient = new Gradient(Palette.White, Palette.Mint);
        picture = disc.Node.Icon(icon, 68);
        button.Label(caption, TypeSize.Small, kCAPTION_WIDTH).OverPicture().At(0, -38);
        return button;
    }

    private void BuildShortcuts(Node top)
    {
        Grid Column(float x)
        {
            // Rows of 128 leave 12 between shortcuts that are 116 high.
            var column = top.Grid(new Vector2(0, 128), 1, Pivot.TopLeft).At(x, -268);
            column.FollowsContent = true;
            return column;
        }

        var (left, right) = (Column(-kSHORTCUT_X), Column(kSHORTCUT_X));
        // The icon starts empty, because UpdateCharacter puts the partner's face into
        // m_SpriteOfPartner.
        var partner = Shortcut(left, "", LobbyTexts.Partner, OnTouchSelectDate, out m_SpriteOfPartner);
        m_SpriteOfPartner.Size = new Vector2(76);
        partner.Disc(32, Palette.Rose).Outlined(Palette.White).At(32, 42).Node.Glyph("Refresh", 22, Palette.White);
        // This field and m_RootOfPurchaseGoods hold the whole shortcut, so switching them off
        // removes the button.
        m_RootOfStartPackage = Shortcut(
            left,
            "Icon_Nav_Package",
            LobbyTexts.StartPackage,
            OnTouchStartPackage,
            out var box
        );
        box.Node.Pulses();
        m_RootOfPurchaseGoods = Shortcut(
            left,
            "Icon_Nav_Package",
            LobbyTexts.ChapterPackage,
            OnTouchReviewPurchaseGoods,
            out _
        );

        // Here the field holds just the red dot, as does m_RootOfAdRedDot below: the button stays
        // when the dot is switched off.
        m_RootOfGoldPassRedDot = Shortcut(right, "Icon_Nav_Pass", LobbyTexts.GoldPass, OnTouchGoldPass, out _)
            .RedDot()
            .At(30, 44);
        m_RootOfAdRedDot = Shortcut(right, "Icon_Nav_Video", LobbyTexts.Video, OnTouchAds, out _).RedDot().At(30, 44);
        Shortcut(right, "Icon_Nav_FreeCharge", LobbyTexts.Offers, OnTouchOfferwall, out _);
    }

    private void BuildResearch(Node bottom)
    {
        // Positions are centres, so half the height is added to set the card's lower edge on
        // kBLOCK_BOTTOM, level with the tiles.
        var card = bottom
            .Plate(kBLOCK_WIDTH, kBLOCK_HEIGHT, Palette.Paper, Theme.Corner + 4)
            .Raised()
            .Named("Research")
            .At(kBLOCK_X, kBLOCK_BOTTOM + kBLOCK_HEIGHT / 2)
            .Tappable(OnTouchChapter)
            .TutorialTarget()
            .Node;
        // The picture is 8 smaller than the card, which leaves a rim of 4 all round; the card's
        // corner is 4 larger to match.
        card.Picture(kBLOCK_WIDTH - 8, kBLOCK_HEIGHT - 8, Theme.Corner).Showing(kBUNDLE.Lobby, "Research");
        var pella = card.Figure(170, 200).Showing(kBUNDLE.UICharacter, "Pella_7").At(66, 62).Node;
        pella.Bobs(6);
        pella.Add<GuideStandIn>();
        card.Icon("Icon_Nav_Research", 104).At(-84, 40);
        // Kept in a field because OnChangeTopLayer stops these sparkles while another layer is on
        // top.
        m_Particle = card.Sparkles(130, 130, perSecond: 3).At(-84, 50);

        var label = card.Plate(kBLOCK_WIDTH - 24, 96, Palette.Leaf, 20).Lit().Raised().At(0, -68).Node;
        // The text starts 20 inside the plate's left edge at -152. With a width of 220 it ends at
        // 88, just short of the white disc, which begins at 90.
        label.Label(LobbyTexts.Research, TypeSize.Title, 220).InBold().Colored(Palette.White).FromLeft().At(-132, 16);
        label.Label(LobbyTexts.ResearchHint, TypeSize.Small, 220).Colored(Palette.White).FromLeft().At(-132, -22);
        label.Disc(48, Palette.White).At(114, 0).Node.Glyph("Play", 30, Palette.Leaf).Node.Pulses(0.15f);
    }

    private void BuildTiles(Node bottom)
    {
        const float height = 124;
        // The column is -1, 0 or 1 around the left block's centre. Tiles of 104 at steps of 112
        // leave 8 between them, and the three together span 2 * 112 + 104 = 328, which is
        // kBLOCK_WIDTH.
        Shape Tile(int column, Color color, string icon, int caption, Action onClick)
        {
            var tile = bottom
                .Plate(104, height, Palette.White)
                .Outlined(Palette.Paper, 3)
                .Raised()
                .At(column * 112 - kBLOCK_X, kBLOCK_BOTTOM + height / 2)
                .TutorialTarget();
            tile.Gradient = new Gradient(Palette.White, color.Lighter(0.55f));
            tile.IconButton(icon, caption, onClick);
            return tile;
        }

        var cards = Tile(-1, Palette.Sky, "Icon_Nav_Cards", LobbyTexts.Cards, OnTouchUpgrade).Named("Cards");
        var date = Tile(0, Palette.Rose, "Icon_Nav_Date", LobbyTexts.Date, OnTouchCharacterStory).Named("Date");
        var pvp = Tile(1, Palette.Gold, "Icon_Nav_Pvp", LobbyTexts.Pvp, OnTouchPVP).Named("PVP");
        m_RootOfCardUpgradeRedDot = cards.Node.RedDot().At(42, 54);
        m_RootOfPVPRedNotice = pvp.Node.RedDot().At(42, 54);
        // OnTouchCharacterStory and OnTouchPVP ask these covers whether the way is open, and
        // Initialization registers them with the tutorial manager.
        m_LockPropertyOfDate = date.LockCover(Constants.kVALUE_LOBBY_ENTER_DATE_LEVEL);
        m_LockPropertyOfPVP = pvp.LockCover(Constants.kVALUE_LOBBY_ENTER_PVP_LEVEL);

        // Stands 196 above the bottom of the block, past the tiles, which end at 124.
        m_Banner = bottom.Child("Banners", -kBLOCK_X, kBLOCK_BOTTOM + kBLOCK_HEIGHT - 60).Add<UILobbyBanner>();
        m_Banner.Build(kBLOCK_WIDTH - 8, 112);
    }

    private void BuildTalk(Node bottom)
    {
        // The bubble's centre is 84 above the blocks and its height 120, so 24 stay free beneath
        // it.
        m_RootOfTalk = bottom
            .Plate(Theme.ContentWidth, 120, Palette.Paper.WithAlpha(0.96f))
            .Raised()
            .Named("Talk")
            .At(0, kBLOCK_BOTTOM + kBLOCK_HEIGHT + 84)
            .Node;
        m_RootOfTalk.PopsIn().From = new Vector2(0.9f);
        // Starts at minus half its width of 616, which centres the text area in the bubble. The
        // text is set on each touch.
        m_LabelOfTalk = m_RootOfTalk.Label("", TypeSize.Body, 616).Lines(2).FromLeft().At(-308, -8);
        (m_SpriteOfNameTag, m_LabelOfName) = m_RootOfTalk.Child("Name", -208, 64).NameTag(0.7f);
    }

    /// <summary>What drifts through each heroine's place: petals, sparks, starlight and leaves.</summary>
    private void BuildWeather(Node root)
    {
        void Add(string sprite, Between direction, Between speed, params Color[] colors)
        {
            var weather = root.Sparkles(Theme.Canvas.X + 200, Theme.Canvas.Y, perSecond: 3);
            (weather.SpriteName, weather.Direction, weather.Speed, weather.Colors) = (sprite, direction, speed, colors);
            (weather.Lifetime, weather.StartSize, weather.Angle, weather.Spin) = (
                (4, 7),
                (16, 34),
                (0, 360),
                (-50, 50)
            );
            // All four are kept, and UpdateCharacterBackGround switches on the one that suits the
            // partner.
            m_ListOfBGParticle.Add(weather.Node);
        }

        // The order of these calls is binding, since the list is matched to the heroines by
        // position, beginning with Char2. A new entry in the middle would shift the weather of
        // those after it.
        Add("Fx_Petal", (230, 270), (30, 60), Palette.Blush, Palette.Rose.Lighter(0.4f));
        Add("Fx_Glow", (70, 110), (15, 45), Palette.Gold, Palette.Cream);
        Add("Fx_Sparkle", (0, 360), (2, 10), Palette.White, Palette.Sky, Palette.Cream);
        Add("Fx_Leaf", (190, 220), (70, 130), Palette.Mint, Palette.Leaf.Lighter(0.3f));
    }
}
