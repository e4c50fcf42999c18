using Quillmoor.Desktop;

namespace Quillmoor.Tests.Engine;

/// <summary>The built game in a real window on a virtual display, on a data folder of its own, as a player starts it.</summary>
public sealed class WindowedGame : IDisposable
{
    private static readonly string Game = typeof(Launcher).Assembly.Location;

    /// <param name="pictures">The folder under artifacts/window that the window's pictures are left in.</param>
    public WindowedGame(string data, string pictures)
    {
        Display = new VirtualDisplay(hasGl: false);
        try
        {
            Process = new ChildProcess(
                "dotnet",
                [Game, "--data", data],
                ("DISPLAY", Display.Name),
                ("WAYLAND_DISPLAY", null),
                ("LC_ALL", "C.UTF-8")
            );
            Window = new RehearsedWindow(Display, Display.FindWindow("Quillmoor"), pictures);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; }

    public ChildProcess Process { get; } = null!;

    public RehearsedWindow Window { get; } = null!;

    public void Dispose()
    {
        // The game goes before the display that it shows on.
        Process?.Dispose();
        Display.Dispose();
    }
}
