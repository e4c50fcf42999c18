using Quillmoor.Game;
using Quillmoor.Tools;
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>
/// A way through the game played first on the headless host, which notes for each step a few colours that show its
/// screen is up and still, and where to click; a real window then goes the same way with the mouse and the keyboard.
/// </summary>
public sealed class Rehearsal(Player player)
{
    /// <summary>A click (of a button, or a notch of the wheel), keys or a line typed, once the colours at its marks show that its screen is up and still.</summary>
    public sealed record Step(
        string What,
        Vector2 Screen,
        (Vector2 At, SKColor Colour)[] Marks,
        Vector2? Click,
        string? Typed = null,
        int Clicks = 1,
        string? Keys = null,
        int Button = 1
    );

    public List<Step> Steps { get; } = [];

    /// <summary>Notes the colours at the marks once the screen is still, for a step taken on that screen.</summary>
    public void Look(Vector2[] marks, Step step)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"quillmoor-rehearsal-{Guid.NewGuid():N}.png");
        player.WaitUntilIdle().Host.SavePicture(picture);
        using var bitmap = SKBitmap.Decode(picture) ?? throw new InvalidDataException($"{picture} is no picture.");
        File.Delete(picture);
        var screen = player.Stage.Screen.Bounds.Size;
        var colours = ColoursAt(bitmap, screen, marks);
        Assert.True(colours.Length > 0, $"No mark of \"{step.What}\" is on the screen.");
        Steps.Add(step with { Screen = screen, Marks = colours });
    }

    public void Look(string what, Vector2[] marks, Vector2? click, string? typed = null) =>
        Look(marks, new Step(what, default, [], click, typed));

    /// <summary>Notes the control with those words, marked by the colours around it, and taps it.</summary>
    public void Press(string words, Component? within = null)
    {
        player.WaitUntil(() => player.CanTap(words, within));
        Look(words, Around(player.AreaOf(words), 10), player.PointOf(words));
        player.Tap(words, within);
    }

    /// <summary>
    /// The colours of a picture of the screen at marks measured from its middle, upwards. A mark beyond the picture's
    /// edge, as around a control at the screen's edge, is left out: the bitmap does not check where it reads.
    /// </summary>
    public static (Vector2 At, SKColor Colour)[] ColoursAt(SKBitmap picture, Vector2 screen, Vector2[] marks)
    {
        var scale = picture.Width / screen.X;
        return
        [
            .. marks
                .Select(mark =>
                    (
                        mark,
                        X: (int)MathF.Floor((screen.X / 2 + mark.X) * scale),
                        Y: (int)MathF.Floor((screen.Y / 2 - mark.Y) * scale)
                    )
                )
                .Where(point => point.X >= 0 && point.X < picture.Width && point.Y >= 0 && point.Y < picture.Height)
                .Select(point => (point.mark, picture.GetPixel(point.X, point.Y))),
        ];
    }

    /// <summary>The middles of the edges of an area grown by so much.</summary>
    public static Vector2[] Around(Rect area, float by) =>
        [
            new(area.Left - by, area.Center.Y),
            new(area.Right + by, area.Center.Y),
            new(area.Center.X, area.Top + by),
            new(area.Center.X, area.Bottom - by),
        ];
}

/// <summary>A real window of the game that goes the way of a rehearsal; its pictures are left in artifacts/window.</summary>
public sealed class RehearsedWindow(VirtualDisplay display, string id, string pictures)
{
    private const int Tolerance = 40;

    private readonly SKRectI _window = display.Geometry(id);

    /// <summary>The window's X id, for xdotool.</summary>
    public string Id => id;

    /// <summary>Waits for each step's screen, then clicks, presses or types as it says.</summary>
    public void Play(IEnumerable<Rehearsal.Step> steps)
    {
        foreach (var (step, index) in steps.Select((step, index) => (step, index)))
        {
            Await(step, $"{index:D2}-{step.What}");

            // A popup that has come is not touched while it still grows.
            Thread.Sleep(800);
            if (step.Click is { } point)
                display.Do($"{MoveTo(step, point)} click --repeat {step.Clicks} --delay 120 {step.Button}");
            if (step.Keys is { } keys)
                display.Do($"key {keys}");
            if (step.Typed is { } text)
            {
                // The system's text input is switched on after the click; the field holds a suggestion.
                Thread.Sleep(500);
                display.Do($"key --repeat 12 BackSpace key {string.Join(' ', text.ToCharArray())}");
                Thread.Sleep(300);
                SavePicture("typed.png");
            }
            Thread.Sleep(300);
        }
    }

    public void SavePicture(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ProjectFolders.Root, "artifacts", "window", pictures));
        using var image = display.Capture(_window);
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder.FullName, name), png.ToArray());
    }

    /// <summary>
    /// Does something, then waits until the window shows an area of the headless screen otherwise, as it does once the
    /// game has handled what that caused.
    /// </summary>
    public bool Changes(Vector2 screen, Rect area, Action act, TimeSpan within)
    {
        var from = OnScreen(screen, new Vector2(area.Left, area.Top));
        var to = OnScreen(screen, new Vector2(area.Right, area.Bottom));
        byte[] Shown()
        {
            using var image = display.Capture(new SKRectI(from.X, from.Y, to.X, to.Y));
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        var before = Shown();
        act();
        return SpinWait.SpinUntil(
            () =>
            {
                Thread.Sleep(50);
                return !Shown().AsSpan().SequenceEqual(before);
            },
            within
        );
    }

    /// <summary>Where a point of the headless screen is in the window, which shows that screen whole and centred.</summary>
    public SKPointI OnScreen(Vector2 screen, Vector2 point)
    {
        var scale = Math.Min(_window.Width / screen.X, _window.Height / screen.Y);
        return new SKPointI(_window.MidX + (int)(point.X * scale), _window.MidY - (int)(point.Y * scale));
    }

    private void Await(Rehearsal.Step step, string name)
    {
        bool Matches((Vector2 At, SKColor Colour) mark)
        {
            using var image = display.Capture(SKRectI.Create(OnScreen(step.Screen, mark.At), new SKSizeI(1, 1)));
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
        SavePicture($"{name}.png");
        Assert.True(isShown, $"The window never showed the screen of \"{step.What}\".");
    }

    private string MoveTo(Rehearsal.Step step, Vector2 point) =>
        $"mousemove {OnScreen(step.Screen, point).X} {OnScreen(step.Screen, point).Y}";
}
