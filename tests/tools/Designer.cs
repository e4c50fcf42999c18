/*
 * Opens the stage editor on a headless host and works it through taps and drags, while labels and
 * markers are read back live from the editor's nodes. The actions return the designer, so a test
 * can chain them. The game's static state is reset before the editor opens, and the host is
 * stepped once before the first action.
 */
using Quillmoor.Game;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Tools;

/// <summary>Someone working the stage editor with the pointer, on the headless host.</summary>
internal sealed class Designer : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly HeadlessHost host;
    private readonly StageEditor editor;

    public Designer(string layoutFolder)
    {
        var device = new HeadlessDevice(data[""]) { Culture = new Player.Setup().Culture };
        host = new HeadlessHost(
            device,
            ProjectFolders.BuiltIn,
            new SteppedClock(TestScene.Start),
            StageEditor.CanvasSize
        );
        GameStatics.Reset();
        editor = StageEditor.Open(host.Stage, 1, layoutFolder);
        host.Step();
    }

    public WorldStagePosition Layout => editor.Node.Get<WorldStagePosition>()!;

    /// <summary>
    /// Builds a new dictionary at each read, so an earlier result keeps its keys and positions for
    /// comparison; two markers with one index would throw.
    /// </summary>
    public Dictionary<int, Vector2> Places =>
        Layout.Markers.ToDictionary(marker => marker.stageIndex, marker => marker.Node.Position);

    public List<string> Words => [.. Labels.Select(label => label.Text)];

    private IEnumerable<Label> Labels => editor.Node.GetBelow<Label>().Where(label => label.IsRunning);

    /// <summary>Taps the control with those words or that node name.</summary>
    public Designer Tap(string what)
    {
        // A running label with exactly these words wins over a node of that name.
        var node = Labels.FirstOrDefault(label => label.Text == what)?.Node ?? editor.Node.Find(what)!;
        host.Tap(node.WorldPosition);
        return this;
    }

    public Designer Pick(int code) => Tap($"{code}");

    public Designer Drag(int code, Vector2 way)
    {
        var from = editor.Node.Find($"{code}")!.WorldPosition + new Vector2(10, 10);
        host.Drag(from, from + way);
        return this;
    }

    public Designer Shot(string state)
    {
        // Time passes whether or not a picture is saved, so a test runs the same either way.
        host.Pass(0.5f);
        if (Shots.Folder is { } folder)
        {
            var language = LocalizationSettings.Instance.GetCurrentLanguage();
            host.SavePicture(Path.Combine(folder, language, $"{nameof(StageEditor)}-{state}.png"));
        }

        return this;
    }

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
        // Checked last, so that a failure leaves neither host nor folder behind.
        Assert.DoesNotContain(host.Lines, line => line.Severity >= Severity.Missing);
    }
}
