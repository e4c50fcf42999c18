using Quillmoor.Desktop;
using Quillmoor.Tools;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>Real windows, worked with real mouse and keyboard events. The pictures are left in artifacts/window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly string Game = typeof(Launcher).Assembly.Location;
    private static readonly string Scene = typeof(ShowcaseProgram).Assembly.Location;

    private readonly string _data = Directory.CreateTempSubdirectory("quillmoor-").FullName;
    private SKRectI _window;

    private string LogPath => Path.Combine(_data, "log", "quillmoor.log");

    // The display's OpenGL is Mesa's, which draws in software: the window takes the raster surface unless told not to.
    [Theory]
    [InlineData(true, null, "the raster surface: the OpenGL renderer \"llvmpipe", "raster")]
    [InlineData(true, "opengl", "OpenGL: the setting asks for it", "opengl")]
    [InlineData(false, null, "the raster surface: OpenGL is not available", "no-gl")]
    public void A_window_shows_every_widget_and_takes_the_mouse_and_the_keyboard(
        bool hasGl,
        string? surface,
        string drawnWith,
        string picture
    )
    {
        using var display = new VirtualDisplay(hasGl);
        using var scene = new ChildProcess(
            "dotnet",
            [Scene, _data],
            ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null),
            ("LC_ALL", "C.UTF-8"),
            (SurfaceChoices.Variable, surface)
        );
        string Answer(string command)
        {
            display.Do(command);
            return scene.NextLine();
        }

        Assert.Equal("ready", scene.NextLine());
        var id = display.FindWindow(ShowcaseProgram.Title);
        _window = display.Geometry(id);
        Assert.Equal(new SKSizeI(513, 912), _window.Size);

        Assert.Equal("click", Answer($"{MoveTo(Showcase.ButtonAt)} click 1"));
        Assert.Equal("slider 0.8", Answer(Drag(Showcase.SliderAt, new(96, 0))));
        Assert.Equal("list 0.09", Answer($"{MoveTo(Showcase.ListAt)} click 5"));
        Assert.InRange(float.Parse(Answer(Drag(Showcase.ListAt, new(0, 160)))["list ".Length..]), 0.2f, 1);

        // The system's text input is switched on a frame after the click; the turn of the list shows that it has passed.
        Assert.StartsWith("list", Answer($"{MoveTo(Showcase.FieldAt)} click 1 {MoveTo(Showcase.ListAt)} click 4"));
        Assert.Equal("typed Omr퀼무어ab", Answer("key O m r a BackSpace ctrl+v a b c Return"));
        Assert.Equal("back", Answer("key Escape"));
        Assert.Equal("toggle True", Answer($"{MoveTo(Showcase.ToggleAt)} click 1"));

        // A double-click on what asks a server acts once; once the double-click time has passed, a click acts again.
        Assert.Equal("bought 1", Answer($"{MoveTo(Showcase.BuyAt)} click --repeat 2 --delay 120 1"));
        Thread.Sleep(600);
        Assert.Equal("bought 2", Answer("click 1"));
        Thread.Sleep(600);
        AwaitColor(display, Showcase.ToggleAt, Showcase.Rose);
        SavePicture(display, $"{picture}.png");

        display.Do($"windowmove {id} 0 0 windowsize --sync {id} 1000 640");
        _window = display.Geometry(id);
        AwaitColor(display, Showcase.ToggleAt, Showcase.Rose);
        AwaitColor(display, new(-400, 0), Color.Black);
        Assert.Equal("click", Answer($"{MoveTo(Showcase.ButtonAt)} click 1"));

        Assert.Equal("focus False", Answer($"windowunmap {id}"));
        Assert.Equal("focus True", Answer($"windowmap --sync {id} windowfocus {id}"));

        // A click in the moment after the window is mapped again can be lost before the window takes the pointer.
        AwaitColor(display, Showcase.ToggleAt, Showcase.Rose);

        display.Do($"{MoveTo(Showcase.CrashAt)} click 1");
        Assert.Equal(1, scene.WaitForExit());
        Assert.EndsWith(LogPath, scene.Errors[^1]);
        var log = File.ReadAllText(LogPath);
        Assert.Contains($"Drawing with {drawnWith}", log);
        Assert.Contains("Asked to crash.", log);
        Assert.DoesNotMatch(" (Error|Missing): ", log);
    }

    [Fact]
    public void Only_one_game_runs_on_a_data_folder_and_it_closes_in_order()
    {
        using var display = new VirtualDisplay();
        using var first = Start(display, Game, "--data", _data, "--surface", "opengl");
        var game = display.FindWindow("Quillmoor");

        // A player who started it from a menu sees no console, so a window of the system's says it too.
        using var second = Start(display, Game, "--data", _data);
        var message = display.FindOtherWindow("Quillmoor", besides: game);
        _window = display.Geometry(message);
        SavePicture(display, "already-running.png");
        // Its only button, OK, stands in the middle of its bottom edge.
        display.Do($"mousemove {_window.MidX} {_window.Bottom - 28} click 1");
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        Assert.True(
            SpinWait.SpinUntil(() => ReadShared(LogPath).Contains("asked this window to come forward"), 10_000),
            "The running game was not asked to come forward."
        );

        Assert.Equal(0, first.Terminate());
        Assert.Contains("Drawing with OpenGL: the setting asks for it", File.ReadAllText(LogPath));
        Assert.Equal(["log", "player", "server"], Directory.GetDirectories(_data).Select(Path.GetFileName).Order());
    }

    // The X library ends a process on an error that nobody catches, as a driver that cannot be loaded raises one.
    [Fact]
    public void A_window_whose_OpenGL_driver_cannot_be_loaded_draws_on_the_raster_surface()
    {
        using var display = new VirtualDisplay();
        using var scene = new ChildProcess(
            "dotnet",
            [Scene, _data],
            ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null),
            ("LIBGL_DRIVERS_PATH", _data),
            (SurfaceChoices.Variable, "opengl")
        );

        Assert.Equal("ready", scene.NextLine());
        display.FindWindow(ShowcaseProgram.Title);
        Assert.Equal(0, scene.Terminate());
        Assert.Contains("Drawing with the raster surface: OpenGL is not available (X error", File.ReadAllText(LogPath));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = Start(null, Game, "--data", _data);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(game.Errors));
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static ChildProcess Start(VirtualDisplay? display, params string[] arguments) =>
        new("dotnet", arguments, ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("LC_ALL", "C.UTF-8"));

    // The running game holds its log open.
    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    private SKPointI OnScreen(Vector2 point)
    {
        var scale = _window.Height / 1280f;
        return new SKPointI(_window.MidX + (int)(point.X * scale), _window.MidY - (int)(point.Y * scale));
    }

    private string MoveTo(Vector2 point) => $"mousemove {OnScreen(point).X} {OnScreen(point).Y}";

    private string Drag(Vector2 from, Vector2 by) =>
        $"{MoveTo(from)} mousedown 1 {MoveTo(from + by / 2)} sleep 0.05 {MoveTo(from + by)} sleep 0.05 mouseup 1";

    private void AwaitColor(VirtualDisplay display, Vector2 point, Color color)
    {
        // The display draws its pointer into the picture.
        display.Do(MoveTo(point + new Vector2(0, -100)));

        bool IsShown()
        {
            Thread.Sleep(50);
            using var image = display.Capture(SKRectI.Create(OnScreen(point), new SKSizeI(1, 1)));
            using var pixels = image.PeekPixels();
            return pixels.GetPixelColor(0, 0) == color.ToSkia();
        }

        var isShown = SpinWait.SpinUntil(IsShown, TimeSpan.FromSeconds(10));
        if (!isShown)
            SavePicture(display, "failure.png");

        Assert.True(isShown, $"{color.ToHex()} is not shown at {point}.");
    }

    private void SavePicture(VirtualDisplay display, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ProjectFolders.Root, "artifacts", "window"));
        using var image = display.Capture(_window);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder.FullName, name), png.ToArray());
    }
}
