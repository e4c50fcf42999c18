using System.Globalization;
using System.Text.Json;
using Quillmoor.Desktop;
using Quillmoor.Server;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// Measures the game's speed and memory and prints each figure, and at the end all of them as one JSON object:
/// <c>dotnet Quillmoor.Tests.dll bench</c>, which <c>./dev bench</c> runs.
/// </summary>
public static class BenchProgram
{
    public const string Command = "bench";

    private const int GrowthTours = 20;

    /// <param name="only">
    /// Names what to measure, for a quicker look: scenes by name, or "loaded" (the scenes named, or all, beside busy
    /// threads), "openings", "memory", "calls", "start", "unfocused" and "window".
    /// </param>
    public static int Run(string[] only)
    {
        bool Wants(string part) => only.Length == 0 || only.Contains(part);
        var figures = new Dictionary<string, double>();

        // Each scene is divided by the yardstick drawn between its own frames, each opening by the one drawn before it.
        var frameRatio = PlayScenes(FrameScenes.All.Where(scene => Wants(scene.Name)), isBusy: false);
        if (frameRatio > 0)
            figures["frame_ratio"] = frameRatio;

        var opened = Openings.FromLobby.ToList();
        if (Wants("openings"))
        {
            var yardsticks = new List<TimeSpan>();
            (var slowestOpening, opened) = MeasureOpenings(yardsticks);
            var yardstick = Statistics.Median(yardsticks);
            Print(
                $"yardstick before the openings: {Milliseconds(yardstick)} ms a frame, the median of {yardsticks.Count} between {Milliseconds(yardsticks.Min())} and {Milliseconds(yardsticks.Max())} ms"
            );
            figures["open_ratio"] = Ratio(slowestOpening, yardstick);
        }

        if (Wants("memory"))
        {
            figures["alloc_bytes_per_frame"] = Math.Round(RestingLobbyAllocations(), 1);
            Print($"the lobby at rest allocates {figures["alloc_bytes_per_frame"]} bytes a frame");
            figures["peak_mb"] = Math.Round(Memory.PeakMegabytes(), 1);
            Print($"peak memory over the tour of every screen: {figures["peak_mb"]} MB");
            figures["growth_mb"] = Math.Round(MeasureGrowth(opened), 1);
        }

        if (Wants("calls"))
        {
            var calls = PurchaseCalls.Measure();
            figures["call_p99_ms"] = Math.Round(Statistics.Percentile(calls, 99).TotalMilliseconds, 2);
            Print(
                $"purchases over HTTP: median {Milliseconds(Statistics.Median(calls))} ms, 99th percentile {figures["call_p99_ms"]} ms"
            );
        }

        if (Wants("start"))
        {
            figures["start_seconds"] = Math.Round(StartTime.Measure().TotalSeconds, 3);
            Print($"start to the first frame in a window: {figures["start_seconds"]} s");
        }

        if (Wants("unfocused"))
        {
            figures["unfocused_cpu_percent"] = Math.Round(UnfocusedCpu.Measure(), 2);
            Print($"unfocused, the game uses {figures["unfocused_cpu_percent"]}% of a core");
        }

        // The scenes again with half of the cores busy, for the scenes named, or all of them when none is. They come after
        // the memory's measures, as the process's peak would otherwise be theirs.
        if (Wants("loaded"))
        {
            var named = FrameScenes.All.Where(scene => only.Contains(scene.Name)).ToList();
            figures["loaded_frame_ratio"] = PlayScenes(named.Count > 0 ? named : FrameScenes.All, isBusy: true);
        }

        if (Wants("window"))
        {
            var picked = WindowCpu.Measure(surface: null);
            var raster = WindowCpu.Measure(SurfaceChoice.Raster);
            foreach (var run in (WindowCpu.Run[])[picked, raster])
                Print(
                    $"in a window under Xvfb, drawn with {run.Surface}; the lobby at rest takes {run.LobbyPercent}% of a core, a story in auto mode {run.StoryPercent}%, and frames' 99th percentile is {Milliseconds(Statistics.Percentile(run.Frames, 99))} ms"
                );
            figures["window_cpu_percent"] = Math.Round(picked.Percent, 2);
            figures["window_cpu_ratio"] = Math.Round(picked.Percent / raster.Percent, 2);
            figures["window_frame_p99_ms"] = Math.Round(Statistics.Percentile(picked.Frames, 99).TotalMilliseconds, 2);
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
        return opened.Count == Openings.FromLobby.Count ? 0 : 1;
    }

    /// <summary>
    /// Plays the scenes, with half of the cores kept busy meanwhile or not: the highest ratio of a scene's 99th percentile
    /// frame to the median frame of the yardstick drawn between its frames, or 0 when no scene was played.
    /// </summary>
    private static double PlayScenes(IEnumerable<(string Name, Func<FrameScenes.SceneTimes> Play)> scenes, bool isBusy)
    {
        var highest = 0.0;
        foreach (var (name, play) in scenes)
        {
            using var busy = isBusy ? new BusyCores() : null;
            var (frames, yardsticks) = play();
            var (p99, yardstick) = (Statistics.Percentile(frames, 99), Statistics.Median(yardsticks));
            var ratio = Ratio(p99, yardstick);
            highest = Math.Max(highest, ratio);
            var beside = busy == null ? "" : $" beside {busy.Count} busy threads";
            Print(
                $"frames of {name}{beside}: {frames.Count}, median {Milliseconds(Statistics.Median(frames))} ms, 99th percentile {Milliseconds(p99)} ms; the yardstick between them: {yardsticks.Count}, median {Milliseconds(yardstick)} ms; ratio {ratio}"
            );
        }

        return highest;
    }

    /// <summary>
    /// Opens each of the lobby's screens once, with a yardstick drawn before each; the screens that did not open are left
    /// out of the tours.
    /// </summary>
    private static (TimeSpan Slowest, List<Openings.Opening> Opened) MeasureOpenings(List<TimeSpan> yardsticks)
    {
        using var player = Player.InLobby(Contender);
        var (slowest, opened) = (TimeSpan.Zero, new List<Openings.Opening>());
        foreach (var opening in Openings.FromLobby)
        {
            try
            {
                yardsticks.Add(Yardstick.Measure(frames: 200));
                var (time, isCurtained) = Openings.Open(player, opening);
                Openings.BackToLobby(player, opening);
                opened.Add(opening);
                if (!isCurtained)
                    slowest = time > slowest ? time : slowest;
                Print($"opening {opening.Touch}: {Milliseconds(time)} ms{(isCurtained ? ", under the curtain" : "")}");
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                Print($"opening {opening.Touch} failed: {failure.Message}");
                return (slowest, opened);
            }
        }

        return (slowest, opened);
    }

    private static double RestingLobbyAllocations()
    {
        using var player = Player.InLobby();
        player.Pass(3);
        Memory.BytesPerFrame(player, 120);
        return Memory.BytesPerFrame(player, 600);
    }

    /// <summary>Goes round the lobby's screens again and again, and compares the second round with the last.</summary>
    private static double MeasureGrowth(List<Openings.Opening> openings)
    {
        using var player = Player.InLobby(Contender);
        var afterSecond = 0.0;
        for (var tour = 1; tour <= GrowthTours; tour++)
        {
            foreach (var opening in openings)
            {
                Openings.Open(player, opening);
                Openings.BackToLobby(player, opening);
            }

            if (tour == 2)
                afterSecond = Memory.SettledMegabytes();
        }

        var growth = Memory.SettledMegabytes() - afterSecond;
        Print($"memory gained from the 2nd to the {GrowthTours}th tour of the lobby's screens: {growth:0.0} MB");
        return growth;
    }

    private static void Contender(PlayerState account)
    {
        account.Level.Lv = 6;
        foreach (var card in (int[])[10000, 10001, 10002])
            account.Cards.Add(card);
    }

    private static double Ratio(TimeSpan time, TimeSpan yardstick) => Math.Round(time / yardstick, 2);

    private static string Milliseconds(TimeSpan time) =>
        time.TotalMilliseconds.ToString("0.00", CultureInfo.InvariantCulture);

    private static void Print(string line) => Console.WriteLine(line);
}
