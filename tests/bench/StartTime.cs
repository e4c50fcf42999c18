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
        var data = Directory.CreateTempSubdirectory("quillmoor-bench-start-");
        try
        {
            Start(display, data.FullName);
            var times = Enumerable.Range(0, starts).Select(_ => Start(display, data.FullName)).ToList();
            return Statistics.Median(times);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static TimeSpan Start(VirtualDisplay display, string data)
    {
        var log = Path.Combine(data, "log", "quillmoor.log");
        if (File.Exists(log))
            File.Delete(log);
        using var game = new ChildProcess(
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
            {
                game.Terminate();
                return TimeSpan.FromMilliseconds(double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }

        throw new TimeoutException($"The game showed no frame within a minute. {string.Join('\n', game.Errors)}");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
