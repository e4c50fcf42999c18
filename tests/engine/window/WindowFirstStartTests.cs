using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tools;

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

    private readonly string _data = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    /// <param name="isDestroyed">The window is destroyed from outside, as a desktop's kill does, rather than the
    /// game being asked to end as at a log-out.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_clicks_and_types_from_the_opening_into_the_prologue(bool isDestroyed)
    {
        var steps = Rehearse();
        using var game = new WindowedGame(_data, isDestroyed ? "first-start-destroyed" : "first-start");
        var (display, window) = (game.Display, game.Window);
        window.Play(steps);
        window.SavePicture("prologue.png");

        // Either way the game closes as its close button closes it: the prologue, a tutorial's story, starts again.
        if (isDestroyed)
            display.Do($"windowclose {window.Id}");
        Assert.Equal(0, isDestroyed ? game.Process.WaitForExit() : game.Process.Terminate());
        Assert.Empty(game.Process.Errors);
        var log = File.ReadAllText(Path.Combine(_data, "log", "quillmoor.log"));
        Assert.DoesNotMatch(" (Error|Missing|Crash): ", log);
        Assert.Equal(isDestroyed, log.Contains("The window was destroyed from outside"));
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
    private static List<Rehearsal.Step> Rehearse()
    {
        using var player = Player.FirstStart(new() { Culture = new("en-GB") });
        var rehearsal = new Rehearsal(player);
        player.WaitUntil(player.IsShowing<UIRateSplash>).WaitUntilGone<UIRateSplash>();
        rehearsal.Press("Skip");
        rehearsal.Press("OK");
        player.WaitUntilSignedIn();
        rehearsal.Press("No, thanks");
        player.WaitUntilGone<UIMainPopup>().WaitUntilIdle();
        if (player.IsShowing<UINotice>())
            rehearsal.Press("OK", player.Layer<UINotice>());

        // The title takes a touch anywhere; its words blink, so the mark is the backdrop beside them.
        player.WaitUntilGone<UINotice>().WaitUntilSignedIn();
        rehearsal.Look("title", [new(-300, -300), new(300, 300), new(-200, 400), new(200, -500)], new Vector2(0, -300));
        player.Tap("Start");

        var field = player.WaitFor<TextInput>();
        player.WaitUntilIdle();
        var box = field.Node.Widget!.WorldRect;
        rehearsal.Look("name", [.. Rehearsal.Around(box, -8), .. Rehearsal.Around(box, 12)], box.Center, Name);
        player.Tap(field).Host.Type(Name);
        rehearsal.Press("OK", player.Layer<UINamePopup>());
        player.WaitFor<UIMainPopup>();
        rehearsal.Press("OK", player.Layer<UIMainPopup>());

        player.WaitUntil(() => StoryManager.Instance.IsPlay() && !player.IsBusy).Pass(1);
        rehearsal.Look("prologue", [new(0, 500), new(-300, 0), new(300, -400), new(0, -600)], click: null);
        return rehearsal.Steps;
    }
}
