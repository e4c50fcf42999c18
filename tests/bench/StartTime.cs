using System.Globalization;
using System.Text.RegularExpressions;
using Quillmoor.Desktop;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Bench;

/// <summary>How long the built game takes from the start of its process to its first frame in a real window.</summary>
public static partial class StartTime
{
    private static readonly string Game = typeof(Launcher).Assembly.Location;

    /// <summary>The median of a few starts on one data folder, after a first start that sets the folder up.</summary>
    public static TimeSpan Measure(int starts = 3)
    {
        using var display = new VirtualDisplay();
        using var data = new BenchFolder("start");
        Time(display, data.Path);
        var times = Enumerable.Range(0, starts).Select(_ => Time(display, data.Path)).ToList();
        return Statistics.Median(times);
    }

    /// <summary>Starts the built game on the data folder and waits until it has shown its first frame.</summary>
    public static (ChildProcess Game, TimeSpan FirstFrame) Start(VirtualDisplay display, string data)
    {
        var log = Path.Combine(data, "log", "quillmoor.log");
        if (File.Exists(log))
            File.Delete(log);
        var game = new ChildProcess(
            "dotnet",
            [Game, "--data", data],
            ("DISPLAY", display.Name),
            ("WAYLAND_DISPLAY", null),
            ("LC_ALL", "C.UTF-8")
        );
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            Thread.Sleep(50);
            if (!File.Exists(log))
                continue;

            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            if (FirstFrame().Match(reader.ReadToEnd()) is { Success: true } found)
                return (
                    game,
                    TimeSpan.FromMilliseconds(double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture))
                );
        }

        var errors = string.Join('\n', game.Errors);
        game.Dispose();
        throw new TimeoutException($"The game showed no frame within a minute. {errors}");
    }

    private static TimeSpan Time(VirtualDisplay display, string data)
    {
        var (game, firstFrame) = Start(display, data);
        using (game)
            game.Terminate();

        return firstFrame;
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
