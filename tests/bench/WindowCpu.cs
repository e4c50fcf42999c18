using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Engine;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// The game in a real window under Xvfb with OpenGL, as a player without a graphics card has it: how much of a core it
/// takes over ten seconds of the lobby at rest and ten of a story reading on by itself, and its own frame times.
/// </summary>
public static class WindowCpu
{
    public const string Command = "window-cpu";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    /// <summary>What one run measured: the percentage of a core in each part, and every frame's time.</summary>
    public sealed record Run(string Surface, double LobbyPercent, double StoryPercent, List<TimeSpan> Frames)
    {
        public double Percent => (LobbyPercent + StoryPercent) / 2;
    }

    /// <summary>Runs the game on a display of its own, with the surface it picks or the one forced.</summary>
    public static Run Measure(SurfaceChoice? surface)
    {
        using var display = new VirtualDisplay(hasGl: true);
        using var data = new BenchFolder("window");
        using var game = new ChildProcess(
            "dotnet",
            [typeof(WindowCpu).Assembly.Location, Command, data.Path, surface?.ToString() ?? ""],
            ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null),
            ("LC_ALL", "C.UTF-8"),
            (SurfaceChoices.Variable, null)
        );
        string Next(string what)
        {
            var line = game.NextLine();
            return line.StartsWith(what + " ", StringComparison.Ordinal)
                ? line[(what.Length + 1)..]
                : throw new InvalidOperationException(
                    $"The game in the window said \"{line}\" rather than {what}. {string.Join('\n', game.Errors)}"
                );
        }

        // What the window shows as each part is measured is kept beside the window tests' pictures.
        var window = display.Geometry(display.FindWindow("Quillmoor"));
        void Keep(string part)
        {
            var folder = Directory.CreateDirectory(Path.Combine(ProjectFolders.Root, "artifacts", "window", "bench"));
            using var image = display.Capture(window);
            using var png = image.Encode();
            File.WriteAllBytes(
                Path.Combine(folder.FullName, $"{part}-{surface?.ToString() ?? "picked"}.png"),
                png.ToArray()
            );
        }

        Next("measuring");
        Keep("lobby");
        var lobby = double.Parse(Next("lobby"), CultureInfo.InvariantCulture);
        Next("measuring");
        Keep("story");
        var story = double.Parse(Next("story"), CultureInfo.InvariantCulture);
        var frames = Next("frames")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(time => TimeSpan.FromMilliseconds(double.Parse(time, CultureInfo.InvariantCulture)))
            .ToList();
        game.Terminate();
        var log = File.ReadAllLines(Path.Combine(data.Path, "log", "quillmoor.log"));
        const string chosen = "Drawing with ";
        var drawnWith = log.Select(line =>
                line.IndexOf(chosen, StringComparison.Ordinal) is >= 0 and var at
                    ? line[(at + chosen.Length)..].TrimEnd('.')
                    : null
            )
            .FirstOrDefault(line => line != null);
        return new Run(drawnWith ?? "a surface that the log does not name", lobby, story, frames);
    }

    /// <summary>
    /// In the window's process: a returning player past the tutorial is led from the title into the lobby, left there,
    /// and then reads the prologue in auto mode. Prints the share of a core that each part took, and the frame times.
    /// </summary>
    public static int Play(string[] arguments) =>
        Launcher.Guard(
            arguments[0],
            (data, log) =>
            {
                using var server = GameServer.Start(
                    new ServerOptions
                    {
                        DataFolder = data.Server,
                        ContentFolder = ProjectFolders.Host,
                        Log = (_, line) => log.Write(Severity.Info, $"Server: {line}"),
                    }
                );
                var signIn = server.CreateAccount();
                server.Edit(signIn.AccountId, Player.PastTheTutorial);
                var frames = new List<TimeSpan>(4096);
                var driver = new Driver(frames);
                GameWindow.Run(
                    new WindowOptions("Quillmoor", data.Player, ProjectFolders.BuiltIn)
                    {
                        CanvasSize = GameRoot.DesignSize,
                        Surface =
                            arguments.Length > 1 && arguments[1].Length > 0
                                ? Enum.Parse<SurfaceChoice>(arguments[1])
                                : null,
                        FrameTimed = driver.FrameTimed,
                    },
                    stage =>
                    {
                        GameStatics.Reset();
                        FirebaseManager.Instance.GetAuthInstance().Keep(signIn.AccountId, signIn.Token);
                        PreferenceManager.Instance.Save(
                            new SettingData { LOGIN_TYPE = SettingData.kLOGIN_TYPE.Guest, IS_FIRST_CONNECTION = false }
                        );
                        HostedBundles.LinkInto(stage.Get<BundleCache>(), ProjectFolders.Host);
                        GameRoot.Start(stage, new ServerSettings(server.Address, server.ContentAddress));
                        stage.Root.Child("Bench").Add(driver);
                    }
                );
            }
        );

    /// <summary>Leads the game on from within, a step at a time, as a player's touches would.</summary>
    private sealed class Driver(List<TimeSpan> frames) : Component
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private Phase _phase;
        private TimeSpan _since;
        private TimeSpan _cpu;
        private bool _isTiming;

        private enum Phase
        {
            Title,
            Lobby,
            LobbySettling,
            LobbyAtRest,
            Story,
            StorySettling,
            StoryReading,
            Done,
        }

        private bool IsBusy =>
            LoadingManager.Instance.GetLoadingActive()
            || LoadingManager.Instance.GetNetworkProgressActive()
            || NetworkManager.Instance.GetWorkingNetwork()
            || PopupAnimationManager.Instance.IsPlayPopupAnimation();

        public void FrameTimed(TimeSpan time)
        {
            if (_isTiming)
                frames.Add(time);
        }

        protected override void OnUpdate()
        {
            var now = _clock.Elapsed;
            var waited = now - _since;
            switch (_phase)
            {
                case Phase.Title
                    when Shown<UITitle>() is { } title
                        && title.Node.Find("Start") is { IsActiveInTree: true }
                        && !IsBusy:
                    title.OnTouchStart();
                    Next(Phase.Lobby, now);
                    break;

                // The day's popups and attendance are closed, as a player would, and the lobby is then left alone.
                case Phase.Lobby when waited > TimeSpan.FromSeconds(1) && !IsBusy:
                    if (Shown<UILobbyPopup>() != null || Shown<UIAttendance>() != null)
                    {
                        Stage.Input.PressKey(Key.Back);
                        _since = now;
                    }
                    else if (Shown<UILobby>() != null && Shown<UIMissionToast>() == null)
                        Next(Phase.LobbySettling, now);
                    break;
                // Each part settles, and is then measured.
                case Phase.LobbySettling or Phase.StorySettling when waited > Settling:
                    Begin(_phase + 1, now);
                    break;
                case Phase.LobbyAtRest when waited > Span:
                    End("lobby", now);
                    StoryManager.Instance.EnterReport(
                        StoryManager.Instance.FindStage(Constants.kINDEX_DEFAULT_TUTORIAL_STORY)
                    );
                    Next(Phase.Story, now);
                    break;
                case Phase.Story when StoryManager.Instance.IsPlay() && Shown<UIStoryOption>() is { } option && !IsBusy:
                    option.OnTouchAuto();
                    Next(Phase.StorySettling, now);
                    break;
                case Phase.StoryReading when waited > Span:
                    End("story", now);
                    var times = frames.Select(time =>
                        time.TotalMilliseconds.ToString("0.000", CultureInfo.InvariantCulture)
                    );
                    Console.WriteLine($"frames {string.Join(' ', times)}");
                    Next(Phase.Done, now);
                    break;
            }
        }

        private static TimeSpan ProcessorTime()
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }

        private void Next(Phase phase, TimeSpan now) => (_phase, _since) = (phase, now);

        private void Begin(Phase phase, TimeSpan now)
        {
            (_cpu, _isTiming) = (ProcessorTime(), true);
            Next(phase, now);
            Console.WriteLine($"measuring {phase}");
        }

        // The process's own time on the cores, game and servers together, as the system counts it.
        private void End(string part, TimeSpan now)
        {
            var percent = 100 * (ProcessorTime() - _cpu) / (now - _since);
            _isTiming = false;
            Console.WriteLine($"{part} {percent.ToString("0.00", CultureInfo.InvariantCulture)}");
        }

        private T? Shown<T>()
            where T : Component => Stage.Root.GetBelow<T>().FirstOrDefault(component => component.IsRunning);
    }
}
