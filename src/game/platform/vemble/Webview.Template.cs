/*
 * Builds the widgets of the offerwall screen as a template, which Webview.Show instantiates. The
 * menu, the game view and the reward view share saftArea and start hidden; ShowGameList,
 * ShowReward and ShowMenu reveal them later. Labels are made empty and receive their words from a
 * VembleTextInitializer. The list and reward areas mark where the web view is laid, so they must
 * leave the headings and tabs uncovered.
 */
namespace Quillmoor.Game;

public sealed partial class Webview
{
    private const float kHEADING = 120;

    /// <summary>The rows of the offerwall's text table.</summary>
    private enum kTEXT
    {
        Games = 1,
        Rewards = 2,
        /// <summary>
        /// Rows 3, 4 and 5 belong to the three tabs and are reached by adding the tab's index to
        /// this value.
        /// </summary>
        FirstTab = 3,
        PrivacyPolicy = 6,
        Terms = 7,
        Menu = 8,
    }

    private static Label Worded(Label label, kTEXT text)
    {
        label.Node.Add(new VembleTextInitializer(label, (int)text));
        return label;
    }

    [Template(kTEMPLATE)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.System);
        root.FadesIn();
        root.Wash(Palette.DeepLeaf).Blocking();
        saftArea = root.Area(Theme.Canvas.X, Theme.Canvas.Y);
        // The menu comes first among the siblings, so it lies behind both views until ShowMenu
        // moves it to the end.
        BuildMenu();

        webview = View(kTEXT.Games, out _);
        listArea = Filling(webview.Area(0, 0), kHEADING);

        rewardview = View(kTEXT.Rewards, out var heading);
        // The area begins 120 + 104 = 224 below the top, which keeps the web view off the tab row
        // that hangs under the heading.
        rewardArea = Filling(rewardview.Area(0, 0), kHEADING + 104);
        // The digits become the toggles' names, which OnRewardTab parses back into a RewardTab.
        var tabs = heading.Tabs(Theme.ContentWidth, ("0", ""), ("1", ""), ("2", "")).At(0, -kHEADING / 2 - 60);
        foreach (var (index, tab) in tabs.Node.GetBelow<Toggle>().ToList().Index())
        {
            foreach (var label in tab.Node.GetBelow<Label>().ToList())
                Worded(label, kTEXT.FirstTab + index);

            // Set before the handler is attached, so choosing the first tab does not open a page
            // during the build.
            tab.IsOn = index == (int)Client.rewardTab;
            tab.Changed += OnRewardTab;
        }
    }

    /// <summary>A hidden, opaque view with a heading, which covers the menu when that is sent to the back.</summary>
    private Node View(kTEXT title, out Node heading)
    {
        var view = saftArea.Node.Child(title.ToString()).Hidden();
        Filling(view.Plate(0, 0, Palette.Paper, 0), 0).Blocking();
        heading = AtTop(view.Plate(Theme.Canvas.X, kHEADING, Palette.Leaf, 0).Lit().Raised());
        heading.GlyphButton("Back", Close).At(-300, 0);
        heading.GlyphButton("Menu", ShowMenu).At(300, 0);
        Worded(heading.Label("", TypeSize.Title, 260), title).InBold().Colored(Palette.White);
        MarkAsSample(heading, 196, 0);
        return view;
    }

    private void BuildMenu()
    {
        const float width = 480;
        menuview = saftArea.Node.Child("Drawer").Hidden();
        // The scrim fills the area behind the sheet, so a tap beside the sheet closes the menu,
        // while the sheet's blocking paper keeps its own taps.
        Filling(menuview.Plate(0, 0, Palette.Scrim, 0), 0).Tappable(HideMenu, gives: false);
        // This puts the sheet against the right edge. On a canvas 720 wide its middle is at (720 -
        // 480) / 2 = 120, so it spans -120 to 360.
        var drawer = menuview.Child("Sheet", (Theme.Canvas.X - width) / 2, 0);
        var paper = drawer.Plate(width, 0, Palette.Paper, 0).Blocking();
        paper.Node.Add(new Anchors(saftArea) { Top = new Anchor(1, 0), Bottom = new Anchor(0, 0) });
        var heading = AtTop(drawer.Plate(width, kHEADING, Palette.Mint, 0));
        Worded(heading.Label("", TypeSize.Title, 280), kTEXT.Menu)
            .InBold()
            .Colored(Palette.DeepLeaf)
            .FromLeft()
            .At(-208, 0);
        heading.GlyphButton("Close", HideMenu).At(180, 0);
        heading.Figure(280, 332).Showing(kBUNDLE.UICharacter, "Pella_5").At(0, -800);

        var pages = new ToggleGroup();
        Row(0, "Home", kTEXT.Games).Node.Add(new Toggle(pages)).Clicked += MenuHome;
        Row(1, "Gift", kTEXT.Rewards).Node.Add(new Toggle(pages)).Clicked += MenuReward;
        Row(2, "Lock", kTEXT.PrivacyPolicy).Tappable(MenuPrivacyPolicy);
        Row(3, "Book", kTEXT.Terms).Tappable(MenuUserTermofservice);

        Shape Row(int index, string glyph, kTEXT text)
        {
            // A step of 112 for cards 96 high leaves 16 between them: the first two rows sit at
            // -132 and -244.
            var row = heading.Card(width - 2 * Theme.Margin, 96).Named($"Menu{text}").At(0, -132 - 112 * index);
            row.Node.Glyph(glyph, 44, Palette.Leaf).At(-168, 0);
            Worded(row.Node.Label("", TypeSize.Large, 320), text).InBold().FromLeft().At(-124, 0);
            return row;
        }
    }

    private Node AtTop(Widget bar)
    {
        bar.Node.Add(new Anchors(saftArea) { Top = new Anchor(1, 0) });
        return bar.Node;
    }

    /// <summary>
    /// Ties the widget to the sides of saftArea instead of giving it a size, because OnWake may
    /// resize that area.
    /// </summary>
    private T Filling<T>(T widget, float below)
        where T : Widget
    {
        var anchors = Anchors.Around(saftArea);
        anchors.Top = new Anchor(1, -below);
        widget.Node.Add(anchors);
        return widget;
    }
}
