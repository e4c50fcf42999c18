using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tools;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>
/// The built game in a real window on an empty data folder, worked with the mouse and the keyboard from the opening
/// into the prologue. Where to click, and a colour that shows that the screen is there, come from a rehearsal on the
/// headless host; the pictures are left in artifacts/window.
/// </summary>
[Collection(GameScene.Collection)]
public sealed class WindowFirstStartTests : IDisposable
{
    private const string Name = "Robin";
    private const int Tolerance = 40;

    private static readonly string Game = typeof(Launcher).Assembly.Location;

    private readonly string _data = Directory.CreateTempSubdirectory("quillmoor-").FullName;
    private SKRectI _window;

    /// <summary>A click or a line typed, once the colours at its marks show that its screen is up and still.</summary>
    private sealed record Step(
        string What,
        Vector2 Screen,
        (Vector2 At, SKColor Colour)[] Marks,
        Vector2? Click,
        string? Typed
    );

    [Fact]
    public void A_new_player_clicks_and_types_from_the_opening_into_the_prologue()
    {
        var steps = Rehearse();
        using var display = new VirtualDisplay(hasGl: false);
        using var game = new ChildProcess(
            "dotnet",
            [Game, "--data", _data],
            ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null),
            ("LC_ALL", "C.UTF-8")
        );
        var id = display.FindWindow("Quillmoor");
        _window = display.Geometry(id);

        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            Await(display, step, $"{index:D2}-{step.What}");

            // A popup that has come is not touched while it still grows.
            Thread.Sleep(800);
            if (step.Click is { } point)
                display.Do($"{MoveTo(step, point)} click 1");
            if (step.Typed is { } text)
            {
                // The system's text input is switched on after the click; the field holds a suggestion.
                Thread.Sleep(500);
                display.Do($"key --repeat 12 BackSpace key {string.Join(' ', text.ToCharArray())}");
                Thread.Sleep(300);
                SavePicture(display, "typed.png");
            }
            Thread.Sleep(300);
        }
        SavePicture(display, "prologue.png");

        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllText(Path.Combine(_data, "log", "quillmoor.log"));
        Assert.DoesNotMatch(" (Error|Missing): ", log);
        var account = Assert.Single(AccountsIn(Path.Combine(_data, "server")));
        using var server = GameServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(_data, "server"),
                ContentFolder = ProjectFolders.Host,
                DeveloperKey = Player.DeveloperKey,
            }
        );
        Assert.Equal(
            (Name, false),
            server.Read(
                account,
                player =>
                    (
                        player.Profile.Name,
                        player.Tutorial.Cleared.ContainsKey((int)TutorialData.kSAVE_POINT.TutorialStory)
                    )
            )
        );
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static List<string> AccountsIn(string folder)
    {
        var file = Directory.GetFiles(folder, "*.db").Single();
        using var database = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={file};Pooling=False;Mode=ReadOnly"
        );
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT id FROM accounts";
        using var rows = query.ExecuteReader();
        var ids = new List<string>();
        while (rows.Read())
            ids.Add(rows.GetString(0));
        return ids;
    }

    /// <summary>Plays the same start on the headless host and notes each control and a colour beside its words.</summary>
    private static List<Step> Rehearse()
    {
        var steps = new List<Step>();
        using var player = Player.FirstStart(new() { Culture = new("en-GB") });
        void Look(string what, Vector2[] marks, Vector2? click, string? typed = null)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"quillmoor-rehearsal-{Guid.NewGuid():N}.png");
            player.WaitUntilIdle().Host.SavePicture(picture);
            using var bitmap = SKBitmap.Decode(picture);
            File.Delete(picture);
            var screen = player.Stage.Screen.Bounds.Size;
            var colours = marks.Select(mark =>
                (mark, bitmap.GetPixel((int)(screen.X / 2 + mark.X), (int)(screen.Y / 2 - mark.Y)))
            );
            steps.Add(new Step(what, screen, [.. colours], click, typed));
        }
        void Press(string words, Component? within = null)
        {
            player.WaitUntil(() => player.CanTap(words, within));
            Look(words, Around(player.AreaOf(words), 10), player.PointOf(words));
            player.Tap(words, within);
        }

        player.WaitUntil(player.IsShowing<UIRateSplash>).WaitUntilGone<UIRateSplash>();
        Press("Skip");
        Press("OK");
        player.WaitUntilSignedIn();
        Press("No, thanks");
        player.WaitUntilGone<UIMainPopup>().WaitUntilIdle();
        if (player.IsShowing<UINotice>())
            Press("OK", player.Layer<UINotice>());

        // The title takes a touch anywhere; its words blink, so the mark is the backdrop beside them.
        player.WaitUntilGone<UINotice>().WaitUntilSignedIn();
        Look("title", [new(-300, -300), new(300, 300), new(-200, 400), new(200, -500)], new Vector2(0, -300));
        player.Tap("Start");

        var field = player.WaitFor<TextInput>();
        player.WaitUntilIdle();
        var box = field.Node.Widget!.WorldRect;
        Look("name", [.. Around(box, -8), .. Around(box, 12)], box.Center, Name);
        player.Tap(field).Host.Type(Name);
        Press("OK", player.Layer<UINamePopup>());
        player.WaitFor<UIMainPopup>();
        Press("OK", player.Layer<UIMainPopup>());

        player.WaitUntil(() => StoryManager.Instance.IsPlay() && !player.IsBusy).Pass(1);
        Look("prologue", [new(0, 500), new(-300, 0), new(300, -400), new(0, -600)], click: null);
        return steps;
    }

    /// <summary>The middles of the edges of an area grown by so much.</summary>
    private static Vector2[] Around(Rect area, float by) =>
        [
            new(area.Left - by, area.Center.Y),
            new(area.Right + by, area.Center.Y),
            new(area.Center.X, area.Top + by),
            new(area.Center.X, area.Bottom - by),
        ];

    private void Await(VirtualDisplay display, Step step, string name)
    {
        bool Matches((Vector2 At, SKColor Colour) mark)
        {
            using var image = display.Capture(SKRectI.Create(OnScreen(step, mark.At), new SKSizeI(1, 1)));
            using var pixels = image.PeekPixels();
            var shown = pixels.GetPixelColor(0, 0);
            return Math.Abs(shown.Red - mark.Colour.Red) <= Tolerance
                && Math.Abs(shown.Green - mark.Colour.Green) <= Tolerance
                && Math.Abs(shown.Blue - mark.Colour.Blue) <= Tolerance;
        }

        // The pointer is drawn into the picture, so it waits aside.
        display.Do($"mousemove {_window.Left + 1} {_window.Top + 1}");
        var isShown = SpinWait.SpinUntil(
            () =>
            {
                Thread.Sleep(100);
                return step.Marks.All(Matches);
            },
            TimeSpan.FromSeconds(60)
        );
        SavePicture(display, $"{name}.png");
        Assert.True(isShown, $"The window never showed the screen of \"{step.What}\".");
    }

    /// <summary>Where a point of the headless screen is in the window, which shows that screen whole and centred.</summary>
    private SKPointI OnScreen(Step step, Vector2 point)
    {
        var scale = Math.Min(_window.Width / step.Screen.X, _window.Height / step.Screen.Y);
        return new SKPointI(_window.MidX + (int)(point.X * scale), _window.MidY - (int)(point.Y * scale));
    }

    private string MoveTo(Step step, Vector2 point) => $"mousemove {OnScreen(step, point).X} {OnScreen(step, point).Y}";

    private void SavePicture(VirtualDisplay display, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ProjectFolders.Root, "artifacts", "window", "first-start"));
        using var image = display.Capture(_window);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder.FullName, name), png.ToArray());
    }
}
