using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>An X display of a test's own, without a window manager, worked through xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1024;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoor-display-");
    private readonly ChildProcess _server;

    public VirtualDisplay(bool hasGl = true)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            _folder.FullName,
        ];
        _server = new ChildProcess("Xvfb", [.. arguments, hasGl ? "+extension" : "-extension", "GLX"]);
        Name = $":{_server.NextLine()}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command, whose words are split at spaces.</summary>
    public void Do(string command)
    {
        using var tool = Tool(command);
        Assert.Equal(0, tool.WaitForExit());
    }

    /// <summary>The id of the shown window with that title, once there is one.</summary>
    public string FindWindow(string title)
    {
        using var tool = Tool($"search --sync --onlyvisible --name ^{title}$");
        return tool.NextLine();
    }

    /// <summary>The id of a shown window with that title other than the one given, once there is one.</summary>
    public string FindOtherWindow(string title, string besides)
    {
        // A name search misses a window that names itself only in the newer way, as a message box of SDL's does.
        string? other = null;
        bool IsShown()
        {
            using var tool = Tool("search --onlyvisible --classname .*");
            other = tool.Lines().Where(window => window != besides).FirstOrDefault(window => NameOf(window) == title);
            return other != null;
        }

        Assert.True(SpinWait.SpinUntil(IsShown, TimeSpan.FromSeconds(30)), $"No second window named {title}.");
        return other!;
    }

    public string NameOf(string window)
    {
        using var tool = Tool($"getwindowname {window}");
        return tool.Lines().FirstOrDefault() ?? "";
    }

    public SKRectI Geometry(string window)
    {
        using var tool = Tool($"getwindowgeometry --shell {window}");
        tool.NextLine();
        int Next() => int.Parse(tool.NextLine().Split('=')[1]);
        return SKRectI.Create(Next(), Next(), Next(), Next());
    }

    /// <summary>What the screen shows in an area.</summary>
    public SKImage Capture(SKRectI area)
    {
        // The server keeps its screen in this file: a header and a palette, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var pixels = dump.AsSpan(dump.Length - Width * Height * 4);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels);
        return screen.Subset(area);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private ChildProcess Tool(string command) => new("xdotool", command.Split(' '), ("DISPLAY", Name));
}
