/*
 * Covers the stack of screen layers in GameManager: opening and closing, which layer is on top,
 * who receives Back, and the clocks and screen fit set up with it. Probe and its three subclasses
 * are layers that record what happens to them. Register makes a template for one of them, Open
 * pushes it onto the stack, and Popup adds one to the separate popup list. Most tests write to
 * _events and compare the whole list, so an extra call fails as surely as a missing one.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class LayerStackTests : FrameworkTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_class_opens_once_and_its_dispose_callback_runs_once_it_has_left_the_stack()
    {
        // The callback given here runs on disposal, not on opening. It logs whether the stack
        // still holds Lobby, and "open: False" shows that the layer was taken off first.
        Layers.Push<Lobby>(Register<Lobby>(10), () => _events.Add($"open: {Layers.HasKey<Lobby>()}"));
        var lobby = Layers.GetObject<Lobby>()!;
        // Lobby is already open, so this push is ignored and its callback never runs.
        Layers.Push<Lobby>(_ => _events.Add("opened again"), nameof(Lobby));
        Assert.Same(Layers.GetUIRoot(), lobby.Node.Parent);

        Layers.Pop(lobby);
        // A second close of the same class finds nothing and must not run the callback again.
        Layers.Pop<Lobby>();
        Assert.Equal(["open: False"], _events);
        Assert.False(lobby.Node.IsDestroyed);

        // Closing only marks the node; it is destroyed in the next step, so code still running in
        // this one can use it.
        Host.Step();
        Assert.True(lobby.Node.IsDestroyed);
    }

    [Fact]
    public void A_template_that_is_missing_or_no_layer_opens_nothing()
    {
        // This template exists but has no layer on it, so its node must be removed again and leave
        // the UI root empty.
        Scene.Stage.Templates.Register("Plain", new Template("Plain", _ => { }));

        Layers.Push<Lobby>(_ => _events.Add("opened"), "Nowhere");
        Layers.Push<Lobby>(_ => _events.Add("opened"), "Plain");

        Assert.Empty(_events);
        Assert.Empty(Layers.Layers);
        Assert.Empty(Layers.GetUIRoot()!.Children);
        Assert.Equal(2, Scene.TakeProblems().Count);
    }

    [Fact]
    public void The_top_layer_is_the_deepest_shown_one_and_each_change_is_announced_once()
    {
        GameManager.OnChangeTopLayer += layer => _events.Add(layer?.GetType().Name ?? "none");

        // Shop ties with Mail at 20 and wins as the newer one. Hiding Mail changes nothing, as
        // Shop is still on top. Once Shop no longer takes part, Lobby at 10 follows, and closing
        // it leaves none. The last check finds the same answer and so announces nothing.
        Open<Lobby>(10);
        Open<Mail>(20);
        Open<Shop>(20);
        Layers.Hide<Mail>();
        Layers.GetObject<Shop>()!.IsTopCheckable = false;
        Layers.CheckTopLayer();
        Layers.Pop<Lobby>();
        Layers.CheckTopLayer();

        Assert.Equal(["Lobby", "Mail", "Shop", "Lobby", "none"], _events);
    }

    [Fact]
    public void A_new_layer_takes_the_place_of_the_last_closed_one_in_a_tie()
    {
        Open<Lobby>(10);
        Open<Mail>(10);
        Layers.Pop<Lobby>();
        // The push names Probe but the template holds a Shop. IsTop goes by the class of the layer
        // itself, so it answers for Shop and not for Probe.
        Layers.Push<Probe>(null, Register<Shop>(10));

        Assert.True(Layers.IsTop<Shop>());
        Assert.False(Layers.IsTop<Probe>());
    }

    [Fact]
    public void Back_reaches_the_oldest_popup_then_the_top_layer_and_nobody_while_the_network_is_busy()
    {
        // With nothing open, Back must do nothing; the empty list checked below covers this press
        // too.
        Host.Press(Key.Back);
        Open<Lobby>(10);
        var (first, second) = (Popup<Mail>(), Popup<Shop>());

        // A plain Probe is pushed under the network layer's type, and while it shows, Back reaches
        // neither the popups nor the lobby.
        Layers.Push<UIBaseNetworkProgress>(Register<Probe>(90));
        Host.Press(Key.Back);
        Layers.Hide<UIBaseNetworkProgress>();
        Assert.Empty(_events);

        // Mail was added first and gets Back both before and after Shop is removed. With no popup
        // left the press goes to Lobby, until IsEscapeEvent turns that off as well.
        Host.Press(Key.Back);
        Layers.RemovePopup(second);
        Host.Press(Key.Back);
        Layers.RemovePopup(first);
        Host.Press(Key.Back);
        Layers.GetObject<Lobby>()!.IsEscapeEvent = false;
        Host.Press(Key.Back);

        Assert.Equal(["Back: Mail", "Back: Mail", "Back: Lobby"], _events);
    }

    [Fact]
    public void Clear_disposes_each_layer_once_even_when_one_closes_another()
    {
        // Lobby's disposal closes Mail while Clear is itself going through the layers, so Mail is
        // reached from two sides and must still be disposed once.
        Layers.Push<Lobby>(Register<Lobby>(10), Layers.Pop<Mail>);
        var mail = Open<Mail>(20);
        Popup<Shop>();

        Layers.Clear(() => _events.Add($"cleared: {Layers.Layers.Count}, {Layers.IsActivePopup()}"));
        Host.Step();

        Assert.Equal(["cleared: 0, False"], _events);
        Assert.Equal(1, mail.Disposals);
        Assert.Empty(Layers.GetUIRoot()!.Children);
    }

    [Fact]
    public void Time_in_the_background_counts_for_the_tick_but_not_as_play()
    {
        // The tick counts 2 + 10 seconds, and the play time only the 2 with focus.
        Host.Pass(2);
        Scene.Stage.SetFocus(false);
        Host.Pass(10);
        Scene.Stage.SetFocus(true);

        Assert.Equal(12, Layers.GetTick(), 0.01f);
        Assert.Equal(2, Layers.GetPlayTime(), 0.01f);
    }

    /// <summary>
    /// Where an extra is given, it is half of what the ratio adds: 1024 * 0.21875 / 2 = 112 in the
    /// second case and 720 * 0.21875 / 2 = 78.75 in the fourth. The third has a ratio of 1.5 and no
    /// extra.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, ScreenOrientation.Portrait, 1, 1, 0, 0)]
    [InlineData(720, 1024, ScreenOrientation.Portrait, 1, 1.21875f, 0, 112)]
    [InlineData(720, 1920, ScreenOrientation.Portrait, 1.5f, 1, 0, 0)]
    [InlineData(720, 1920, ScreenOrientation.Landscape, 1.21875f, 1, 78.75f, 0)]
    [InlineData(720, 1024, ScreenOrientation.Landscape, 1, 1, 0, 0)]
    public void A_design_is_fitted_to_the_screen(
        float width,
        float height,
        ScreenOrientation orientation,
        float ratioX,
        float ratioY,
        float extraX,
        float extraY
    )
    {
        Layers.Initialization(kTAG.UIRoot, width, height, orientation);

        Assert.Equal(ratioX, Layers.Ratio.X, 0.0001f);
        Assert.Equal(ratioY, Layers.Ratio.Y, 0.0001f);
        Assert.Equal(new Vector2(extraX, extraY), Layers.FixPixel);
    }

    [Fact]
    public void Start_up_folds_the_counted_minutes_into_the_offset()
    {
        var preferences = PreferenceManager.Instance;
        preferences.SaveInt("OFFSET_MINUTE_V2", 5);
        preferences.SaveInt("COUNT_MINUTE_V2", 7);

        // The offset becomes 5 + 7 = 12 and the count goes back to 0. The default of -1 below
        // tells a stored 0 from a missing key.
        Layers.Initialization(kTAG.UIRoot, 720, 1280);

        Assert.Equal(
            (12, 0),
            (preferences.LoadInt("OFFSET_MINUTE_V2", -1), preferences.LoadInt("COUNT_MINUTE_V2", -1))
        );
    }

    [Fact]
    public void A_disposed_manager_is_made_anew_but_not_while_the_stage_closes()
    {
        var disposed = TextManager.Instance;
        disposed.DisposeObject();
        var current = TextManager.Instance;
        Assert.NotSame(disposed, current);

        TextManager? seen = null;
        // The callback asks for the manager while the stage is being torn down, and must get the
        // existing one, since a new one would outlive the stage.
        Open<Lobby>(10).Destroyed = () => seen = TextManager.Instance;
        Scene.Stage.Dispose();

        Assert.Same(current, seen);
        Assert.Empty(Scene.Root.Children);
    }

    /// <summary>
    /// Returns the class name, under which the template is registered, so that the call can stand
    /// directly as the argument of a push.
    /// </summary>
    private string Register<T>(int depth)
        where T : Probe, new()
    {
        var template = Template.Of<T>(layer =>
        {
            layer.Node.Add<Panel>().Depth = depth;
            layer.Escaped = () => _events.Add($"Back: {typeof(T).Name}");
        });
        Scene.Stage.Templates.Register(typeof(T).Name, template);
        return typeof(T).Name;
    }

    private T Open<T>(int depth)
        where T : Probe, new()
    {
        Layers.Push<T>(Register<T>(depth));
        return Layers.GetObject<T>()!;
    }

    private T Popup<T>()
        where T : Probe, new()
    {
        // Popups bypass Push, so the template is instantiated without a parent and Initialization
        // is called by hand.
        var popup = Scene.Stage.Templates.Find(Register<T>(0))!.Instantiate(null).Get<T>()!;
        popup.Initialization();
        Layers.AddPopup(popup);
        return popup;
    }

    private class Probe : SLayer
    {
        public Action? Escaped { get; set; }
        public Action? Destroyed { get; set; }
        public int Disposals { get; private set; }

        public override void OnEscapeEvent() => Escaped?.Invoke();

        /// <summary>
        /// Counts calls, not destroyed nodes, so that a layer disposed twice shows up.
        /// </summary>
        public override void DisposeObject()
        {
            Disposals++;
            base.DisposeObject();
        }

        protected override void OnDestroy() => Destroyed?.Invoke();
    }

    private sealed class Lobby : Probe;

    private sealed class Mail : Probe;

    private sealed class Shop : Probe;
}
