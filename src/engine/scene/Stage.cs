using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>One running scene. A host creates it, provides its services, feeds it input, and steps and draws it.</summary>
public sealed class Stage : IDisposable
{
    // A long stall must not make animations jump or the fixed-rate step run away.
    private const float LongestFrame = 1f / 3;

    [ThreadStatic]
    private static Stage? _current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly Queue<Node> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly Renderer _renderer;
    private readonly long _startedAt;
    private float _fixedDebt;

    /// <summary>Creates the stage and makes it the calling thread's current one.</summary>
    public Stage(Vector2 canvasSize, TimeProvider time, Random random)
    {
        PixelMemory.Prepare();
        _current = this;
        Time = time;
        Random = random;
        _startedAt = time.GetTimestamp();
        Screen = new Screen(canvasSize);
        Root = new Node(this);
        Input = new Input(this);
        _renderer = new Renderer(this);
    }

    /// <summary>Raised in place of each step while the game is unfocused.</summary>
    public event Action? Idled;

    /// <summary>Raised once as the stage is disposed, before anything in it is destroyed.</summary>
    public event Action? Closing;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage runs on this thread.");

    /// <summary>The stage that runs on this thread, if one does.</summary>
    internal static Stage? Running => _current;

    public Node Root { get; }
    public Screen Screen { get; }
    public Input Input { get; }
    public Templates Templates { get; } = new();
    public PictureCache Pictures { get; } = new();
    public BackgroundWork Background { get; } = new();
    public Camera? Camera { get; internal set; }
    public TimeProvider Time { get; }
    public Random Random { get; }

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealTime => Time.GetElapsedTime(_startedAt).TotalSeconds;
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set once the stage has begun to destroy its scene; nothing new should be created then.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether anything visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; private set; } = true;

    internal HookLists Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Registers something the host supplies, such as the device; it is disposed with the stage.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>The host's service or, when it provides none, one that is made now and kept like it.</summary>
    public T GetOrProvide<T>(Func<T> create)
        where T : class
    {
        if (TryGet<T>() == null)
            Provide(create());

        return Get<T>();
    }

    /// <summary>The first active node that carries the tag.</summary>
    public Node? FindTagged(string tag) =>
        Root.Descendants().FirstOrDefault(node => node.IsActiveInTree && node.Tag == tag);

    /// <summary>Advances the scene by one frame; the scene stands still while the game is unfocused.</summary>
    public void Step(float delta)
    {
        if (!HasFocus)
        {
            Idled?.Invoke();
            return;
        }

        Frame++;
        Delta = Math.Clamp(delta, 0, LongestFrame);
        Elapsed += Delta;

        Background.Deliver();
        Input.Process();
        Hooks.Run(Engine.Hooks.Start);
        for (_fixedDebt += Delta; _fixedDebt >= Clock.FixedDelta; _fixedDebt -= Clock.FixedDelta)
            Hooks.Run(Engine.Hooks.FixedUpdate);

        Hooks.Run(Engine.Hooks.Update);
        Routines.Step();
        Hooks.Run(Engine.Hooks.LateUpdate);

        // What appeared during this frame is laid out before it is first drawn.
        Hooks.Run(Engine.Hooks.Start);
        DestroyDoomed();
        Hooks.Sweep();
    }

    /// <summary>Draws the scene, letterboxed, onto a surface of the given size in pixels.</summary>
    public void Draw(SKSurface surface, Vector2 surfaceSize)
    {
        Screen.SurfaceSize = surfaceSize;
        _renderer.Draw(surface, surfaceSize);
        Pictures.Trim();
        NeedsDraw = false;
    }

    /// <summary>The scene as it stands, as a PNG file of the canvas's size.</summary>
    public byte[] CapturePng()
    {
        // A window's frames come a while apart, by when the pixels readied for copies are at hand; a capture waits for
        // them, so that it shows what such a frame would.
        CopyBlocks.WaitUntilReady(TimeSpan.FromSeconds(5));
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y));
        _renderer.Draw(surface, Screen.Size);
        Pictures.Trim();
        using var image = surface.Snapshot();
        return Picture.EncodePng(image);
    }

    /// <summary>Reports a change of focus to the scene; a repeated report is ignored.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.Cancel();

        Hooks.Run(Engine.Hooks.Focus);
    }

    public void Invalidate() => NeedsDraw = true;

    public void Dispose()
    {
        try
        {
            Closing?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("Getting ready to close failed", exception);
        }

        IsClosing = true;
        Background.Dispose();
        foreach (var node in Root.Children.Reverse().ToArray())
            node.DestroyNow();

        foreach (var service in _services.Values.Distinct().OfType<IDisposable>())
            service.Dispose();

        _renderer.Dispose();
        Pictures.Dispose();
        if (_current == this)
            _current = null;
    }

    internal void DestroyLater(Node node) => _doomedNodes.Enqueue(node);

    internal void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    private void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
            component.DestroyNow();

        while (_doomedNodes.TryDequeue(out var node))
            node.DestroyNow();
    }
}
