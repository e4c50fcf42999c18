/*
 * Runs the developer tools end to end against a live game server and checks what a player then
 * gets: a changed text is built, uploaded and downloaded, cheats alter an account, and a layout
 * saved in the stage editor reaches the map. Tests that build content copy the sources into the
 * scratch folder first, because BuildSources reads them there. Results are read from the game
 * after a restart or relaunch, from a newly started game, or from the server's account. xUnit
 * creates the class anew for each test, so no test sees another's scratch folder.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Tools;
using Quillmoor.Tools;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Journeys.Tools;

[Collection(GameScene.Collection)]
public sealed class ToolJourneys : IDisposable
{
    private const int RareCard = 10008;

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_changed_text_is_published_and_the_game_downloads_only_its_bundle()
    {
        // The player is served from a scratch copy, because the upload below writes to the folder
        // that the server reads.
        scratch.CopyFrom(Path.Combine(ProjectFolders.Host, "AOS", "1"), "served/AOS/1");
        using var player = Player.InLobby(setup: new() { ContentFolder = scratch["served"] });
        scratch.CopyFrom(ProjectFolders.ContentSources, "sources");
        var texts = scratch["sources/texts/server/lobby.json"];
        // Replace changes nothing when the pair is not found exactly as written; the test then
        // fails at the last look for "Botany".
        File.WriteAllText(
            texts,
            File.ReadAllText(texts).Replace("""["Research", "연구"]""", """["Botany", "Botany"]""")
        );
        // Directory.Move needs the parent of its target to exist, but not the target itself.
        Directory.CreateDirectory(scratch["out"]);
        Directory.Move(Path.Combine(BuildSources(), "AOS", "1"), scratch["out/Android"]);

        // The folder options go on a copy made by "with", so the versions command runs without
        // them.
        var dev = new Dev(player.Server, Player.DeveloperKey);
        (dev with { Options = ["--folder", scratch["served"], "--output", scratch["out"]] }).Run("bundles upload 2");
        dev.Run("versions set 1.0.0 --bundle 2 --yes");

        // Recording starts after the lobby was reached, so the list holds only what the restart
        // asks for.
        var requests = new List<string>();
        player.Server.Faults.Rule = request =>
        {
            requests.Add(request);
            return default;
        };
        Assert.False(player.Sees("Botany"));
        player.Restart().SkipOpening().Tap("OK").WaitUntilSignedIn().EnterLobby();

        Assert.True(player.Sees("Botany"));
        Assert.Equal(
            ["content/AOS/2/BundleData.json", "content/AOS/2/manifest", "content/AOS/2/scripts"],
            requests.Where(request => request.Contains("AOS/"))
        );
    }

    [Fact]
    public void A_cheat_grants_items_and_cards_with_the_key_and_is_refused_without_it()
    {
        using var player = Player.InLobby();
        var data = Path.GetDirectoryName(player.Host.Device.DataFolder)!;
        var dev = new Dev(player.Server, Player.DeveloperKey) { Options = ["--data", data] };
        var grant = $"cheat grant --item {Items.Coin}=700 --card {RareCard} --level {RareCard}=15";

        Assert.Contains("developer key", (dev with { Key = null }).Fail(grant));
        // The whole grant is refused for one unknown item: had its single coin been paid, the
        // count below would be 701 over the start, not 700.
        Assert.Contains("UnknownId", dev.Fail($"cheat grant --item {Items.Coin}=1 --item 7777=1"));
        Assert.Contains("CODE=QTY", dev.Fail("cheat grant --item coins"));
        dev.Run(grant);

        Assert.Equal(Starting.Coins + 700, player.Relaunch().Count(kITEM.COIN));
        var card = Assert.Single(player.OnServer(account => account.Cards.Owned.Values));
        var exp = TableManager
            .Instance.GetGradeExpData(CardData.kGRADE.R)[1]
            .LEVELUP_EXP.Single(level => level.LV == 15)
            .EXP;
        Assert.Equal((RareCard, 15, 1, exp), (card.Index, card.Level, card.Growth, card.Exp));

        // Without options it is the asset's lists, which ask for every card of the highest grade.
        dev.Run("cheat grant");
        var rarest = TableManager.Instance.GetAllCardData().Where(row => row.GRADE == CardData.kGRADE.SSR);
        // The earlier card is of grade R, so it is appended to the SSR rows; both sides are sorted
        // because only membership matters.
        Assert.Equal(
            rarest.Select(row => row.INDEX).Append(RareCard).Order(),
            player.OnServer(account => account.Cards.Owned.Keys).Order()
        );
    }

    [Fact]
    public void A_listed_story_is_jumped_to_through_a_second_server_on_the_running_games_database()
    {
        using var player = Player.InLobby();
        var data = Path.GetDirectoryName(player.Host.Device.DataFolder)!;
        // Shares the running game's data and clock, so the story set here is what the player's
        // relaunch loads.
        using var served = GameServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(data, "server"),
                ContentFolder = ProjectFolders.Host,
                Clock = player.Host.Time,
                DeveloperKey = Player.DeveloperKey,
            }
        );
        var dev = new Dev(served, Player.DeveloperKey) { Options = ["--data", data] };
        // The last episode line starts with the story's number; Last throws if no episode is
        // listed.
        var listed = dev.Run("cheat stories --heroine 3").Split('\n').Last(line => line.Contains("Episode"));
        var direction = int.Parse(listed.Split(' ')[0]);

        dev.Run($"cheat story {direction}");

        player.Relaunch();
        var story = DataManager.Instance.UserData.STORY;
        Assert.Equal((3, direction), (story.CURRENT_CHAR, story.NEXT_STORY));
    }

    [Fact]
    public void The_map_shows_the_layout_that_the_stage_editor_saved()
    {
        scratch.CopyFrom(ProjectFolders.ContentSources, "sources");
        Dictionary<int, Vector2> saved;
        using (var designer = new Designer(scratch["sources/Scripts/Stage"]))
        {
            var before = designer.Places;
            designer.Drag(5003, new Vector2(120, 30));
            designer.Pick(5004).Tap("Delete").Shot("missing");
            designer.Tap("Add marker").Drag(5004, new Vector2(-180, 150)).Shot("chosen");
            designer.Tap("Save");

            // Marker 5003 moves by an offset, so its old place is added; 5004 was deleted and
            // added again, so the drag alone gives its place.
            saved = designer.Places;
            (before[5003], before[5004]) = (before[5003] + new Vector2(120, 30), new Vector2(-180, 150));
            Assert.Equal(before, saved);
        }

        using var player = Player.InLobby(setup: new() { ContentFolder = BuildSources() });
        var markers = player.OpenMap().Shown<UIChapterStageSlot>();
        Assert.Equal(saved, markers.ToDictionary(marker => marker.stageIndex, marker => marker.Node.Position));
    }

    /// <summary>
    /// Needs "sources" filled beforehand, and returns the root that holds AOS/1.
    /// </summary>
    private string BuildSources()
    {
        var sources = new ContentSources(scratch["sources"]);
        new ContentBuilder(sources, ContentBuilder.AllRecipes)
        {
            BuiltInFolder = scratch["builtin"],
            HostRoot = scratch["built"],
        }.Build();
        // Read after Build, so problems found while building fail the calling test too.
        Assert.Empty(sources.Problems);
        return scratch["built"];
    }
}
