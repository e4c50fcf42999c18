using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>Runs a stage in a native window, sixty steps a second, drawing only when the picture has changed.</summary>
public sealed class GameWindow
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan UnfocusedWait = TimeSpan.FromSeconds(0.5);

    private static bool _wasSignalled;

    private readonly WindowSurface _surface;
    private readonly Stage _stage;
    private readonly DesktopDevice _device;
    private readonly WindowEvents _events;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Action<TimeSpan>? _frameTimed;
    private readonly Func<bool>? _isAskedForward;
    private readonly Action? _cameForward;
    private TimeSpan _lastStep;
    private TimeSpan _nextStep;

    private GameWindow(WindowSurface surface, Stage stage, DesktopDevice device, WindowOptions options)
    {
        (_surface, _stage, _device) = (surface, stage, device);
        (_frameTimed, _isAskedForward, _cameForward) = (
            options.FrameTimed,
            options.IsAskedForward,
            options.CameForward
        );
        _events = new WindowEvents(surface, stage);
    }

    /// <summary>Opens the window, lets <paramref name="setUp"/> fill its stage, and returns once it is closed.</summary>
    /// <exception cref="StartException">There is no display, or no window can be opened on it.</exception>
    public static void Run(WindowOptions options, Action<Stage> setUp)
    {
        ConnectToDisplay(options.Title);
        var xErrors = X11Errors.Watch(options.Crashed);
        try
        {
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
            using var surface = WindowSurface.Open(options);
            X11Errors.Follow(surface);
            using var stage = new Stage(options.CanvasSize, TimeProvider.System, new Random());
            var device = new DesktopDevice(Directory.CreateDirectory(options.DataFolder).FullName);
            stage.ProvideServices(device, options.ResourceFolder);
            setUp(stage);
            new GameWindow(surface, stage, device, options).Loop();
        }
        finally
        {
            // The window may be gone already, and letting go of it then makes errors of its own.
            SDL_Quit();
            xErrors.Dispose();
        }
    }

    private static void ConnectToDisplay(string title)
    {
        SDL_SetAppMetadata(title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Without a display SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "x11,wayland"
            );

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"{title} needs a display and found none ({SDL_GetError()}).");
    }

    // A second signal ends the process at once, in case the frame thread hangs.
    private static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref _wasSignalled, true);
        WindowEvents.RequestClose();
    }

    private void Loop()
    {
        _stage.Step(0);
        _surface.Present(_stage);
        using (var process = Process.GetCurrentProcess())
            Log.Info(
                $"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms, drawn with {_surface.Kind}."
            );

        // Finding a sound device can take a while, so the window shows something first.
        using var sound = SoundDevice.TryOpen(_stage.Get<AudioMixer>());
        _lastStep = _clock.Elapsed;
        while (!_events.IsClosed && !X11Errors.IsWindowGone)
        {
            var hadFocus = _stage.HasFocus;
            _events.Pump(hadFocus ? TimeSpan.Zero : UnfocusedWait);
            if (_isAskedForward?.Invoke() == true)
                ComeForward();
            _stage.SetFocus(_events.HasFocus && !_device.IsAway);
            if (_stage.HasFocus != hadFocus)
                sound?.SetRunning(_stage.HasFocus);

            var now = _clock.Elapsed;
            _stage.Step((float)(hadFocus ? now - _lastStep : FrameTime).TotalSeconds);
            _lastStep = now;
            if (_stage.NeedsDraw && !X11Errors.IsWindowGone)
                _surface.Present(_stage);
            _frameTimed?.Invoke(_clock.Elapsed - now);

            AwaitNextFrame();
        }
    }

    // A desktop may refuse to hand the focus over, and then it marks the window as wanting attention instead.
    private unsafe void ComeForward()
    {
        Log.Info("Another start of the game asked this window to come forward.");
        SDL_RestoreWindow(_surface.Window);
        SDL_RaiseWindow(_surface.Window);
        SDL_SyncWindow(_surface.Window);
        _cameForward?.Invoke();
    }

    private void AwaitNextFrame()
    {
        _nextStep += FrameTime;
        var spare = _nextStep - _clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            _nextStep = _clock.Elapsed;
    }
}
