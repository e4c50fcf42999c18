/*
 * Builds one scene by hand in OnWake, from a paper-coloured backdrop through labels, pictures,
 * controls, moving things and lists, and hands a line of text to the report callback when
 * something is done to it. Clicks, toggles, typed text and the slider report from their event
 * handlers, while readiness, the back key and the end of a scroll are found by polling in
 * OnUpdate. The art comes from the in-memory files of ShowcaseArt, which in turn borrows colours
 * from here. OnWake has to run before OnUpdate, since it sets the list that OnUpdate reads.
 */
namespace Quillmoor.Tests.Engine;

/// <summary>A scene with every kind of widget, which reports what is done to it.</summary>
public sealed class Showcase(Action<string> report) : Component
{
    public static readonly Color Ink = Color.Hex(0x2e2a45);
    public static readonly Color Paper = Color.Hex(0xfffaf2);
    /// <summary>
    /// Leaf, Gold and Sky also colour what ShowcaseArt draws, so a change to one of them changes
    /// the sprites or the film too.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x2a9478);
    public static readonly Color Mint = Color.Hex(0xd8efe4);
    public static readonly Color Rose = Color.Hex(0xe2607f);
    public static readonly Color Gold = Color.Hex(0xf2c45a);
    public static readonly Color Sky = Color.Hex(0x7fd4f5);

    /// <summary>
    /// Middles of the controls, y upwards. The button, 220 wide, spans -336 to -116 and the field,
    /// 320 wide, spans 16 to 336, so this row keeps within the 672 of the title; widths and places
    /// have to change together.
    /// </summary>
    public static readonly Vector2 ButtonAt = new(-226, 150);
    public static readonly Vector2 ToggleAt = new(-50, 150);
    public static readonly Vector2 FieldAt = new(176, 150);
    public static readonly Vector2 SliderAt = new(-176, 60);
    public static readonly Vector2 ListAt = new(-176, -440);
    public static readonly Vector2 CrashAt = new(176, -570);
    public static readonly Vector2 BuyAt = new(176, -470);

    private readonly MemoryFiles _art = ShowcaseArt.Create();
    private ScrollView _list = null!;
    /// <summary>
    /// Whether the list was moving at the last update, so that the moment it comes to rest can be
    /// told from lying still.
    /// </summary>
    private bool _wasScrolling;

    /// <summary>The row of tweens, the skeleton, the particles and the video; without it the scene is still.</summary>
    public Node Motion { get; private set; } = null!;

    /// <summary>
    /// Relies on ShowcaseArt putting an Atlas.asset among the files.
    /// </summary>
    private Atlas Atlas => _art.Load<Atlas>("Atlas")!;

    protected override void OnWake()
    {
        Node.Add(new Shape { Size = Stage.Screen.Size, Color = Paper });
        AddLabels();
        AddPictures(Node.Child("Pictures", 0, 280));
        AddControls();
        // The assignment is evaluated before the call, so Motion is already set while AddMotion
        // fills it.
        AddMotion(Motion = Node.Child("Motion", 0, -110));
        AddLists();
    }

    protected override void OnUpdate()
    {
        // An exact match on the frame number, so that this is said on one frame and not on each
        // one after it.
        if (Stage.Frame == 3)
            report("ready");

        if (Stage.Input.BackPressed)
            report("back");

        // True only on the update where the list goes from moving to still; a list at rest halfway
        // then gives "list 0.50". The flag must be renewed after this test, or the two sides could
        // never differ.
        if (_wasScrolling && !_list.IsMoving)
            report($"list {_list.Progress:0.00}");

        _wasScrolling = _list.IsMoving;
    }

    protected override void OnFocus(bool hasFocus) => report($"focus {hasFocus}");

    /// <summary>
    /// Sizes the widget before it joins a new child node named after its type, such as "Shape";
    /// siblings of one type therefore share a name.
    /// </summary>
    private static T Put<T>(Node parent, Vector2 at, Vector2 size, T widget)
        where T : Widget
    {
        widget.Size = size;
        return parent.Child(typeof(T).Name, at.X, at.Y).Add(widget);
    }

    /// <summary>
    /// Gives back the node rather than the shape, so that callers can hang behaviours and captions
    /// on it.
    /// </summary>
    private static Node Plate(Node parent, Vector2 at, Vector2 size, Color color) =>
        Put(parent, at, size, new Shape { Color = color, Radius = 24 }).Node;

    /// <summary>
    /// The plate must already carry a sized widget. Taking 24 off the width leaves 12 free at each
    /// side: a plate of 216 gives a label of 192.
    /// </summary>
    private static Label Caption(Node plate, string text, Color color) =>
        Put(plate, default, plate.Widget!.Size - new Vector2(24, 0), new Label { Text = text, Color = color });

    private void AddLabels()
    {
        var title = new Label
        {
            Text = "Every widget 모든 위젯",
            FontSize = 48,
            Bold = true,
            Effect = TextEffect.Outline,
            EffectColor = Leaf,
            EffectSize = 4,
        };
        Put(Node, new(0, 580), new(672, 72), title);
        // The last tag is never closed, so the label also meets markup that stops halfway through
        // a tag.
        const string Styles =
            "[b]bold[/b] [i]italic[/i] [u]under[/u] [s]struck[/s] [e2607f]rose[-] and half typed [2a94";
        Put(
            Node,
            new(0, 515),
            new(672, 40),
            new Label
            {
                Text = Styles,
                Color = Ink,
                Effect = TextEffect.Shadow,
                EffectColor = Gold,
            }
        );

        const string Long = "온실의 아침은 물 주는 소리로 시작됩니다. Mornings start with watering.";
        // The same text goes on two plates of the same size, so that what differs between them
        // comes from the overflow setting alone.
        Caption(Plate(Node, new(-228, 420), new(216, 112), Mint), Long, Ink);
        Caption(Plate(Node, new(0, 420), new(216, 112), Mint), Long, Ink).Overflow = Overflow.Ellipsis;
        // Made before the label so that it comes first among the siblings, and with no size, which
        // it gets from the anchors once the label exists.
        var plate = Plate(Node, default, default, Mint);
        var grown = Put(
            Node,
            new(228, 420),
            default,
            new Label
            {
                Text = "Anchored\n앵커",
                Color = Ink,
                Overflow = Overflow.Grow,
            }
        );
        plate.Add(Anchors.Around(grown, 24, 16));
    }

    private void AddPictures(Node row)
    {
        Put(row, new(-256, 0), new(160, 96), new Sprite { Atlas = Atlas, SpriteName = "Frame" });
        Sprite[] leaves =
        [
            new() { Color = Gold },
            new() { IsGrey = true },
            new() { Gradient = new Gradient(Color.White, Color.Black) },
            new() { FillAmount = 0.7f, FillFrom = FillFrom.Clockwise },
        ];
        foreach (var (index, leaf) in leaves.Index())
        {
            (leaf.Atlas, leaf.SpriteName) = (Atlas, "Leaf");
            // The leaves stand at -110, -10, 90 and 190; at 88 wide, that leaves 12 between
            // neighbours.
            Put(row, new(-110 + index * 100, 0), new(88), leaf);
        }

        Put(row, new(292, 0), new(88), new Image { Picture = _art.Load<Picture>("Leaf") }).Node.Flip = 180;
    }

    private void AddControls()
    {
        var button = Put(
            Node,
            ButtonAt,
            new(220, 72),
            new Shape
            {
                Color = Leaf,
                Radius = 36,
                ShadowSize = 4,
                ShadowColor = Ink.WithAlpha(0.3f),
            }
        ).Node;
        Caption(button, "Button", Color.White);
        button.Add<PressEffect>();
        button.Add<Button>().Clicked += () => report("click");

        var box = Plate(Node, ToggleAt, new(72), Mint);
        var tick = Plate(box, default, new(44), Rose);
        box.Add(new Toggle { OnLook = tick }).Changed += toggle => report($"toggle {toggle.IsOn}");

        var field = Put(
            Node,
            FieldAt,
            new(320, 72),
            new Shape
            {
                Radius = 16,
                OutlineWidth = 3,
                OutlineColor = Leaf,
            }
        ).Node;
        // The typed text and the placeholder are two captions in the same place on the field, each
        // 296 wide.
        var input = field.Add(
            new TextInput(Caption(field, "", Ink))
            {
                MaxLength = 8,
                Placeholder = Caption(field, "Your name", Sky).Node,
            }
        );
        input.Submitted += () => report($"typed {input.Text}");

        var track = Plate(Node, SliderAt, new(320, 32), Mint);
        var fill = Plate(track, default, new(32), Leaf).Widget!;
        var slider = track.Add(new Slider(fill) { Thumb = Plate(track, default, new(48), Gold) });
        // Reported on release rather than during the drag, and to one decimal: 0.52 is told as
        // "slider 0.5".
        slider.Released += () => report($"slider {slider.Value:0.0}");

        var gauge = Plate(Node, new(176, 60), new(320, 32), Mint);
        gauge.Add(new ProgressBar(Plate(gauge, default, new(32), Rose).Widget!)).Value = 0.6f;

        // Stands for a press that asks a server, whose answer comes back within a frame or two, as over loopback.
        var buy = Plate(Node, BuyAt, new(320, 72), Gold);
        Caption(buy, "Buy", Ink);
        var bought = 0;
        buy.Add<Button>().Clicked += () =>
        {
            // A new flag for each click, so that the answer to one press cannot release the hold
            // of another.
            var isAnswered = false;
            Stage.Input.Clicks.HoldUntil(() => isAnswered);
            After(0.02f, () => isAnswered = true);
            // Said at once, before the answer comes. The count runs on across presses, so a lost
            // or doubled click shows in the numbers.
            report($"bought {++bought}");
        };

        var crash = Plate(Node, CrashAt, new(320, 72), Rose);
        Caption(crash, "Crash", Color.White);
        // The click itself succeeds; the exception comes later, when the new widget is drawn.
        crash.Add<Button>().Clicked += () => Put(Node, default, new(1), new Undrawable());
    }

    private void AddMotion(Node row)
    {
        // The tweens on this one node each drive a property of their own: the place at the left of
        // the row, the scale, and the colour in place of this white.
        var tile = Plate(row, default, new(80), Color.White);
        tile.Add(
            new PositionTween
            {
                From = new(-270, -40),
                To = new(-270, 40),
                Repeat = Repeat.PingPong,
            }
        );
        tile.Add(new ScaleTween { From = new(0.7f), Repeat = Repeat.PingPong });
        tile.Add(
            new ColorTween
            {
                From = Rose,
                To = Sky,
                Repeat = Repeat.PingPong,
            }
        );

        var sprout = Put(row, new(-120, -50), default, new Skeleton { Data = _art.Load<SkeletonData>("Sprout") });
        // The name must match an animation in Sprout.asset.
        sprout.Play(0, "sway", loops: true);

        var window = Plate(row, new(56, 0), new(176), Mint);
        // The clip region is read from the widget here, so the plate must have its size by now;
        // the radius repeats the plate's own 24.
        window.Add(new Panel { ClipRegion = window.Widget!.LocalRect, ClipRadius = 24 });
        // A child of the clipped plate, so leaves that drift out are cut at its edge. At 14 a
        // second living 2 seconds, about 28 are alive at once.
        Put(
            window,
            default,
            default,
            new Particles
            {
                Atlas = Atlas,
                SpriteName = "Leaf",
                Rate = 14,
                Lifetime = 2,
                Speed = (40, 90),
                Spin = (-90, 90),
                Loops = true,
                Prewarms = true,
            }
        );

        Put(
            row,
            new(248, 0),
            new(176),
            new VideoPlayer
            {
                Clip = _art.Load<VideoClip>("Sunrise"),
                Radius = 24,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
    }

    private void AddLists()
    {
        var view = Node.Child("List", ListAt.X, ListAt.Y);
        // At 352 high it shows 4.4 rows of 80, and the twenty rows make 1600, so there is plenty
        // to scroll.
        view.Add(new Panel { ClipRegion = Rect.Around(default, new(320, 352)), Softness = new(0, 24) });
        var grid = view.Child("Rows").Add(new Grid { CellSize = new(320, 80) });
        for (var i = 1; i <= 20; i++)
            Caption(Plate(grid.Node, default, new(320, 72), Mint), $"Row {i}", Ink);

        // The rows were all put at the origin; they get their places here, before the scroll view
        // is added and reset over them.
        grid.Arrange();
        _list = view.Add<ScrollView>();
        _list.ResetPosition();

        var table = Node.Child("Table", 176, -280).Add(new Table { Spacing = 8 });
        // Unequal heights, which the grid's fixed cells would not show.
        foreach (var height in new[] { 48, 100, 72 })
            Caption(Plate(table.Node, default, new(320, height), Sky), $"{height} high", Ink);
    }

    private sealed class Undrawable : Widget
    {
        protected override bool HasContent => true;

        protected override void Draw(Brush brush) => throw new InvalidOperationException("Asked to crash.");
    }
}
