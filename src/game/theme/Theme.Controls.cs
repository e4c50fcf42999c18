/*
 * Builds the interactive pieces of a screen, from buttons and tabs to sliders and drop-downs, out
 * of the plates, discs, labels and glyphs that the rest of Theme supplies. A typical control is
 * made visuals first, because its component is handed the nodes or shapes it works on. DropDown
 * goes the other way, since its face needs the selector's touch handler. SwitchFace, CheckFace and
 * SpriteGauge attach no component and return the part that screen code drives. No state is kept
 * between calls, so callers hold on to the result and the out parameters.
 */
namespace Quillmoor.Game;

public static partial class Theme
{
    /// <summary>
    /// Also the height of a text field and the base of PopupFrame.ButtonRow, so a change here moves
    /// those too.
    /// </summary>
    public const float ButtonHeight = 88;

    public static ThemeButton Button(
        this Node parent,
        Wording words,
        Action? onClick,
        ButtonLook look = ButtonLook.Main,
        float width = 272,
        float height = ButtonHeight
    )
    {
        var face = parent.Sprite("", width, height).Named("Button").Tappable(onClick);
        // The default height of 88 gets large type; anything under 80 drops to body type.
        var size = height < 80 ? TypeSize.Body : TypeSize.Large;
        // A gap is kept at both sides: a 272 wide button leaves 240 for the words.
        var caption = face.Node.Label(words, size, width - 2 * Gap).InBold().At(0, 3);
        caption.Effect = TextEffect.Shadow;

        var button = face.Node.Add(new ThemeButton(face, caption));
        button.SetLook(look);
        return button;
    }

    /// <summary>A round paper button with a glyph, after which its node is named.</summary>
    public static Shape GlyphButton(this Node parent, string glyph, Action? onClick, float size = TouchSize)
    {
        var disc = parent.Disc(size, Palette.Paper).Raised().Named(glyph).Tappable(onClick);
        disc.Node.Glyph(glyph, size * 0.56f, Palette.Ink);
        return disc;
    }

    /// <summary>An item's icon and an amount, kept centred together however long the amount grows.</summary>
    public static (Node Root, Sprite Icon, Label Amount) PriceTag(
        this Node parent,
        Color color,
        TypeSize size = TypeSize.Body
    )
    {
        var root = parent.Child("Price");
        var row = root.Child("Row");
        var icon = row.Icon("", (int)size * 1.5f, SpriteManager.kATLAS.Item);
        // A width of 0 makes Growing lift the wrapping limit, so a long amount stays on one line.
        var amount = row.Label("", size, 0).InBold().Colored(color).Growing();
        row.Add(
            new Table
            {
                Axis = Axis.Horizontal,
                Spacing = 6,
                Alignment = 0.5f,
                FollowsContent = true,
            }
        );
        return (root, icon, amount);
    }

    /// <summary>A row of tabs, each a toggle whose node has the given name.</summary>
    public static NavigationBar Tabs(this Node parent, float width, params (string Name, Wording Words)[] tabs)
    {
        var track = parent.Plate(width, TouchSize, Palette.Sand, Round).Outlined(Palette.Line).Named("Tabs").Node;
        var bar = track.Add<NavigationBar>();
        var group = new ToggleGroup();
        // Takes 12 off the track, which leaves 6 free at each end. With no tabs this float
        // division does not throw, and the loop that uses it never runs.
        var tabWidth = (width - 12) / tabs.Length;
        foreach (var (index, (name, words)) in tabs.Index())
        {
            // Centres the tabs as a group: three in a width of 612 are 200 wide each and sit at
            // -200, 0 and 200.
            var tab = track
                .Area(tabWidth, TouchSize)
                .Named(name)
                .At((index - (tabs.Length - 1) / 2f) * tabWidth, 0)
                .Node;
            var off = tab.Label(words, TypeSize.Body, tabWidth - Gap).InBold().Colored(Palette.Muted).Node;
            var on = tab.Plate(tabWidth, TouchSize - 12, Palette.Leaf, Round).Lit().Node;
            // The words are repeated in white under the plate's node, so they come and go with the
            // "on" look.
            on.Label(words, TypeSize.Body, tabWidth - Gap).InBold().Colored(Palette.White);
            bar.Add(tab.Add(new Toggle(group) { OnLook = on, OffLook = off }));
        }

        return bar;
    }

    /// <summary>The face of an on/off switch, for a screen that shows the state itself; the result is the "on" look.</summary>
    public static Node SwitchFace(this Node parent)
    {
        // At 22 off centre the 42 wide knob reaches 43 of the track's half width of 48, the same
        // margin of 5 as above and below it.
        Node Look(string name, Color track, float knobX)
        {
            var look = parent.Plate(96, 52, track, Round).Named(name).Node;
            look.Disc(42, Palette.White).Raised().At(knobX, 0);
            return look;
        }

        Look("Off", Palette.Disabled, -22);
        return Look("On", Palette.Leaf, 22);
    }

    /// <summary>
    /// The toggle is given only the "on" look; the "off" plate, of the same size and place, stays
    /// as the base. The area is larger than the 96 by 52 face, to be easier to hit.
    /// </summary>
    public static Toggle Switch(this Node parent)
    {
        var root = parent.Area(104, TouchSize).Named("Switch").Node;
        return root.Add(new Toggle { OnLook = root.SwitchFace() });
    }

    /// <summary>A box with a tick, which is the result.</summary>
    public static Node CheckFace(this Node parent)
    {
        var box = parent.Plate(48, 48, Palette.White, 12).Outlined(Palette.Disabled, 3).Node;
        // As large as the box, so showing it covers the white square and hiding it bares the empty
        // one.
        var tick = box.Plate(48, 48, Palette.Leaf, 12).Named("Check").Node;
        tick.Glyph("Check", 36, Palette.White);
        return tick;
    }

    /// <summary>A bar whose <see cref="ProgressBar.Value"/> is shown by a rounded fill.</summary>
    public static ProgressBar Gauge(this Node parent, float width, float height, Color color)
    {
        var track = parent.Plate(width, height, Palette.Line, Round).Named("Gauge").Node;
        // The fill starts at zero width. Lit moves its colour into a gradient and leaves the
        // shape's own colour white.
        return track.Add(new ProgressBar(track.Plate(0, height, color, Round).Lit()));
    }

    /// <summary>A gauge for code that sets a sprite's fill amount or width. The result is the fill; its parent is the track.</summary>
    public static Sprite SpriteGauge(this Node parent, float width, float height, Color color, float x = 0, float y = 0)
    {
        var track = parent.Plate(width, height, Palette.Line, Round).Named("Gauge").At(x, y).Node;
        // Pivoted and placed at the track's left end, so a change of width moves only the right
        // end.
        var fill = track.Sprite("Gauge_Fill", width, height).Colored(color).Pivoted(Pivot.Left).At(-width / 2, 0);
        fill.Radius = height / 2;
        return fill;
    }

    public static Slider Slider(this Node parent, float width)
    {
        var track = parent.Plate(width, 14, Palette.Line, Round).Named("Slider").Node;
        // The track is only 14 high, so the touch area is made taller and 24 longer at each end,
        // enough for the 40 wide thumb when it is centred on an end.
        track.Add(new TouchBox { LeastSize = new Vector2(width + 48, TouchSize) });
        var fill = track.Plate(0, 14, Palette.Leaf, Round);
        var thumb = track.Disc(40, Palette.White).Outlined(Palette.Leaf, 4).Raised().Node;
        return track.Add(new Slider(fill) { Thumb = thumb });
    }

    public static TextInput TextField(
        this Node parent,
        out Label label,
        float width,
        int maxLength,
        Wording placeholder
    )
    {
        var box = parent.Plate(width, ButtonHeight, Palette.White).Outlined(Palette.Leaf, 3).Named("Field").Node;
        // The placeholder is a label of its own, so its words never mix with the typed text in the
        // label handed out.
        var hint = box.Label(placeholder, TypeSize.Large, width - 2 * Margin).Colored(Palette.Disabled).Node;
        label = box.Label("", TypeSize.Large, width - 2 * Margin).InBold();
        label.MaxLines = 1;
        return box.Add(new TextInput(label) { MaxLength = maxLength, Placeholder = hint });
    }

    /// <summary>A selector that unfolds its choices below itself; <paramref name="caption"/> is the screen's to fill.</summary>
    public static DropDown DropDown(
        this Node parent,
        out Label caption,
        Action<string> onChosen,
        float width = UIDropDownList.kWIDTH
    )
    {
        // Created before its face, which needs OnTouch as its tap handler.
        var selector = parent
            .Child("DropDown")
            .Add(new DropDown { m_Callback = onChosen, m_PosOfStart = new Vector2(0, -50) });
        var face = selector
            .Node.Plate(width, 64, Palette.White, Round)
            .Outlined(Palette.Line)
            .Named("Selector")
            .Tappable(selector.OnTouch)
            .Node;
        // The text starts 24 from the left end and stops 64 short of the right one. The arrow
        // begins 52 from that end, so 12 stays free between them.
        caption = face.Label("", TypeSize.Body, width - 88).InBold().FromLeft().At(-width / 2 + Margin, 0);
        face.Glyph("Down", 32, Palette.Leaf).At(width / 2 - 36, 0);
        return selector;
    }
}
