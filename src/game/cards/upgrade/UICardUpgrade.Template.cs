/*
 * Builds the card upgrade screen's nodes and fills the fields that the rest of the class works on,
 * so Build must have run before Init or any touch handler. The frame and the big card slot come
 * first, then the side buttons, then the tabs, because the tab panels are handed the card slot
 * when they are made. Panels and the price plate are only laid out here. UpdateTab and
 * UpdateIllustButtonState later decide which of them are visible.
 */
namespace Quillmoor.Game;

public sealed partial class UICardUpgrade
{
    private const int kTEXT_LEVEL_UP = 44021;
    private const int kTEXT_REWARDS = 44022;
    private const int kTEXT_VIEW = 44023;
    private const int kTEXT_FIRST_PICTURE = 44024;
    private const int kTEXT_BLOOM_PICTURE = 44025;
    private const float kSIDE_X = 270;
    private const float kDESK_HEIGHT = 500;

    [Template(Constants.kPREFAB_UI_UPGRADE_CARD_UPGRADE)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Subscreen, "", OnEscapeEvent, place: "Glasshouse_Dusk");
        m_LabelOfCardTitle = frame.Title;
        frame.Root.Wash(Palette.Ink.WithAlpha(0.35f));
        frame.Root.Icon("Fx_Glow", 900).Colored(Palette.Cream.WithAlpha(0.6f)).At(0, 149);
        frame.Root.Sparkles(680, 560, 5).At(0, 160);
        m_CardSlot = UIBigCardSlot.AddTo(frame.Root);

        var sides = frame.Root.Child("Sides");
        m_LabelOfFavor = sides.Chip("", Palette.Rose, 0, -106, TypeSize.Body);
        m_LabelOfFavor.Node.Parent!.Add<GuideClearance>();
        BuildSideButtons(sides);
        BuildTabs(frame.Bottom, [frame.Top, frame.Bottom, sides]);
    }

    private void BuildSideButtons(Node sides)
    {
        const string plain = kSTRING_DEFAULT_ILLUST_BUTTON_NAME;
        const SpriteManager.kATLAS pips = SpriteManager.kATLAS.Contents;

        // Makes one side button with its caption. The caption hangs 68 below the button's centre,
        // past the half height of 52, so it clears the sprite.
        Sprite Hexagon(string sprite, int words, float x, float y, Action onTouch)
        {
            var button = sides.Sprite(sprite, 96, 104).At(x, y).Tappable(onTouch);
            button.Node.Label(words, TypeSize.Small, 160).OverPicture().At(0, -68);
            return button;
        }

        // Starts with the chosen look because UpdateIllustButtonState returns early for a card
        // that is not activated and so never marks either button.
        m_SpriteOfDefaultIllustButton = Hexagon(
            plain + "_Select",
            kTEXT_FIRST_PICTURE,
            -kSIDE_X,
            330,
            OnTouchDefaultIllust
        );
        m_SpriteOfDefaultIllustButton.Named("FirstPicture").Node.Icon("Pip_Growth", 50, pips);
        m_SpriteOfActivationIllustButton = Hexagon(plain, kTEXT_BLOOM_PICTURE, -kSIDE_X, 170, OnTouchActivationIllust);
        m_SpriteOfActivationIllustButton.Named("BloomPicture").Node.Icon("Pip_Bloom", 54, pips);
        // A greyed, locked twin at the same spot as the button above. UpdateIllustButtonState
        // shows exactly one of the two. Both share a handler, which answers with a toast while the
        // card is not activated, so move or rename them together.
        var cover = Hexagon(plain, kTEXT_BLOOM_PICTURE, -kSIDE_X, 170, OnTouchActivationIllust);
        m_RootOfDisableActivationIllstButton = cover.Named("BloomPicture").Colored(Palette.Disabled).Node;
        cover.Node.Glyph("Lock", 46, Palette.Muted);

        var rewards = Hexagon(plain, kTEXT_REWARDS, kSIDE_X, 330, OnTouchReward).Named("Rewards").Node;
        rewards.Glyph("Gift", 50, Palette.Rose);
        m_RootOfRedDot = rewards.RedDot().At(36, 32);
        Hexagon(plain, kTEXT_VIEW, kSIDE_X, 170, OnTouchViewIllust)
            .Named("View")
            .Node.Glyph("Search", 50, Palette.Leaf);
    }

    private void BuildTabs(Node desk, List<Node> clearedForShow)
    {
        // The plate is twice the desk height: 1000 high around the centre puts its top edge at
        // 500, and the tab bar then sits 54 below that edge, at 446.
        desk.Plate(720, 2 * kDESK_HEIGHT, Palette.Paper, 40).Raised();
        var bar = desk.Tabs(
                Theme.ContentWidth,
                ("LevelUpTab", kTEXT_LEVEL_UP),
                ("GrowthTab", kTEXT_GROWTH),
                ("ActivationTab", kTEXT_ACTIVATION)
            )
            .At(0, kDESK_HEIGHT - 54);
        bar.Node.Add<GuideClearance>();
        // Names the starting tab on the bar only. The panel is opened by UICardUpgrade.Init, whose
        // last UpdateTab call must stay on the same tab.
        bar.Init("LevelUpTab", null);
        // Handlers are paired with tabs by position, and Zip stops at the shorter list without an
        // error, so a new tab needs its handler at the same index. The red dots below use these
        // positions too: 1 is growth, 2 is activation.
        foreach (
            var (tab, open) in bar.Toggles.Zip<Toggle, Action>([
                OnTouchActiveUpgrade,
                OnTouchActiveGrowth,
                OnTouchActiveActivation,
            ])
        )
            tab.Clicked += _ => open();
        Node RedDotOfTab(int index) => bar.Toggles[index].Node.RedDot().At(92, 24);

        var pricePlate = desk.Plate(256, 80, Palette.Sand).Outlined(Palette.Line).At(-208, UIBaseCardUpgrade.kACTION_Y);
        m_RootOfUpgradePay = pricePlate.Node;
        var (_, coin, price) = m_RootOfUpgradePay.PriceTag(Palette.Ink, TypeSize.Large);
        SpriteManager.Instance.UpdateItem(coin, (int)kITEM.COIN);

        // One card slot, price plate and price label serve all three panels, so what one panel
        // writes there is still there when the next one opens.
        var shared = new UIBaseCardUpgrade.SharedParts(m_CardSlot, pricePlate, price);
        m_UICardLevelUp = UICardLevelUp.AddTo(desk, shared).Hidden();
        m_UICardGrowth = UICardGrowth.AddTo(desk, shared, RedDotOfTab(1)).Hidden();
        m_UICardActivation = UICardActivation.AddTo(desk, shared, RedDotOfTab(2), clearedForShow).Hidden();
    }
}
