using Quillmoor.Tools;

namespace Quillmoor.Tests;

/// <summary>An empty stage on the headless host, with a data folder of its own. A problem left in its log fails the test.</summary>
public class TestScene : IDisposable
{
    public static readonly DateTimeOffset Start = new(2030, 5, 15, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoor-");

    public TestScene(float height = 1280) =>
        Host = new HeadlessHost(
            new HeadlessDevice(_folder.FullName),
            ProjectFolders.BuiltIn,
            new SteppedClock(Start),
            new Vector2(720, height)
        );

    public HeadlessHost Host { get; }
    public Stage Stage => Host.Stage;
    public Node Root => Stage.Root;

    /// <summary>The errors and missing things logged since the last call.</summary>
    public List<string> TakeProblems()
    {
        var problems = Host
            .Lines.Where(line => line.Severity >= Severity.Missing)
            .Select(line => line.Message)
            .ToList();
        Host.Lines.Clear();
        return problems;
    }

    /// <summary>Draws the scene and reads the pixel at a canvas point.</summary>
    public Pixel PixelAt(float x, float y)
    {
        using var picture = Picture.Decode(Stage.CapturePng())!;
        return picture.ReadPixels()[(int)(y + picture.Height / 2f) * picture.Width + (int)(x + picture.Width / 2f)];
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(TakeProblems());
    }
}
