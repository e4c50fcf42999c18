/*
 * Drives the game's own client classes from the command line to send cheat requests for an
 * account. Create ties three subcommands to Grant, ListStories and JumpToStory. Grant and
 * JumpToStory open their stage through SignedIn, which insists on a data folder with a game in it,
 * and post through Send. ListStories needs no account and just reads the built tables. Both story
 * commands take their list from LoadStories.
 */
using System.Collections;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json.Nodes;
using Quillmoor.Desktop;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary><c>./dev cheat</c>: grants items and cards to the account of a data folder, or opens a story for it.</summary>
internal sealed class CheatCommand : IDevCommand
{
    private readonly Option<string> data = new("--data")
    {
        Description = "The game's data folder, whose kept sign-in names the account.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default,
        Recursive = true,
    };
    /// <summary>
    /// No default value is set here or on the two options below; ReadOptions relies on that to tell
    /// whether one was typed.
    /// </summary>
    private readonly Option<(int Id, int Number)[]> items = Pairs("--item", "CODE=QTY", "An item to grant.");
    private readonly Option<int[]> cards = new("--card") { Description = "A card to grant.", HelpName = "ID" };
    private readonly Option<(int Id, int Number)[]> levels = Pairs("--level", "ID=LEVEL", "A level to put a card at.");
    private readonly Argument<int> direction = new("DIRECTION") { Description = "One that `stories` lists." };
    private readonly Option<StoryCheat.kSTORY_CHARACTER?> heroine = new("--heroine")
    {
        Description = $"Her number; otherwise that of content/{StoryCheat.kASSET_NAME}.json.",
        HelpName = "2|3|4|5",
    };

    public Command Create() =>
        new("cheat", "Grants items and cards, or jumps to a story. Needs the developer key.")
        {
            Commands.Server,
            Commands.Verbose,
            data,
            new Command("grant", $"Grants what the options name; without any, content/{Cheat.kASSET_NAME}.json.")
            {
                items,
                cards,
                levels,
            }.Does(Grant),
            new Command("stories", "Lists a heroine's stories.") { heroine }.Does(ListStories),
            new Command("story", "Makes a story the next to read, or opens a special.") { direction }.Does(JumpToStory),
        };

    private void Grant(ParseResult arguments)
    {
        using var tool = SignedIn(arguments);
        // Options replace the content file rather than add to it: with `--card 7` alone, the items
        // listed in the file are not granted.
        var cheat =
            ReadOptions(arguments)
            ?? Cheat.Instance
            ?? throw new ToolFailure($"Name what to grant, or write content/{Cheat.kASSET_NAME}.json.");
        // Three separate requests, so a failure in a later one does not take back those already
        // sent. Cards go before levels, so `--card 7 --level 7=3` sends the card before its level.
        SendList(tool, Constants.kAPI_TYPE_CHEAT_GET_ALL_ITEM, cheat.m_ListOfGetItem, "Items granted");
        SendList(tool, Constants.kAPI_TYPE_CHEAT_GET_ALL_CARD, cheat.m_ListOfGetCard, "Choices of cards granted");
        SendList(tool, Constants.kAPI_TYPE_CHEAT_UPGRADE_ALL_CARD, cheat.m_ListOfUpgradeCard, "Card levels set");
    }

    /// <summary>
    /// Returns null, not an empty cheat, when no option was typed, which lets Grant fall back to
    /// the content file.
    /// </summary>
    private Cheat? ReadOptions(ParseResult arguments)
    {
        if (new Option[] { items, cards, levels }.All(option => arguments.GetResult(option) == null))
            return null;

        var cheat = new Cheat();
        foreach (var (code, qty) in arguments.GetValue(items) ?? [])
            cheat.m_ListOfGetItem.Add(new cheatItemData { INDEX = code, QTY = qty });
        foreach (var card in arguments.GetValue(cards) ?? [])
            cheat.m_ListOfGetCard.Add(new cheatCardData { INDEX = card });
        foreach (var (card, level) in arguments.GetValue(levels) ?? [])
            cheat.m_ListOfUpgradeCard.Add(new cheatCardUpgradeData { INDEX = card, LEVEL = level });
        return cheat;
    }

    private void ListStories(ParseResult arguments)
    {
        using var tool = new ToolStage(arguments);
        var cheat = LoadStories(tool);
        // The option wins over the heroine kept in the content file.
        cheat.m_CurrentCharacter = arguments.GetValue(heroine) ?? cheat.m_CurrentCharacter;
        var stories = cheat.m_ListOfCheatCharacterStoryData.FindAll(story =>
            story.charIndex == (int)cheat.m_CurrentCharacter
        );
        foreach (var story in stories)
            Console.WriteLine($"{story.directionData.INDEX}  {story.directionData.TYPE, -10}  {story.directionName}");

        // An empty list ends as a failure, so a script can tell it from a listing.
        if (stories.Count == 0)
            throw new ToolFailure($"Heroine {(int)cheat.m_CurrentCharacter} has no stories.");
    }

    private void JumpToStory(ParseResult arguments)
    {
        using var tool = SignedIn(arguments);
        var index = arguments.GetValue(direction);
        // Searches the stories of all heroines, because the index alone picks the story and its
        // row supplies the heroine's number for the request.
        var story =
            LoadStories(tool).m_ListOfCheatCharacterStoryData.Find(each => each.directionData.INDEX == index)
            ?? throw new ToolFailure($"No heroine has a story {index}.");
        Send(
            tool,
            Constants.kAPI_TYPE_CHEAT_CHARACTER_STORY,
            new() { ["CHARACTER"] = story.charIndex, ["INDEX"] = index }
        );
        Console.WriteLine($"Story {index} ({story.directionName}) is open.");
    }

    /// <summary>
    /// Bundles are loaded before the tables, and both before the rows are turned into stories,
    /// since names and heroine numbers are looked up through the managers.
    /// </summary>
    private static StoryCheat LoadStories(ToolStage tool)
    {
        BuiltBundles.Load();
        TableManager.Instance.LoadDefaultBundles();
        var cheat = StoryCheat.Instance ?? new StoryCheat();
        // Replaces whatever list the content file held. A story is named by its bundle text if
        // there is one, otherwise by its DIRECTION_FILE, and a row whose character index is 0 is
        // dropped as belonging to no heroine.
        cheat.m_ListOfCheatCharacterStoryData = UtilManager
            .Instance.ParseToBundleJson<DirectionData>(kBUNDLE.Scripts, "Scripts/DIRECTION_SEQ")
            .ConvertAll(row => new CheatCharacterStory
            {
                directionName = TextManager.Instance.HasBundleText(row.INDEX)
                    ? Wording.Of(row.INDEX)
                    : row.DIRECTION_FILE,
                directionData = row,
                charIndex = TableManager.Instance.GetCharIndexWithDirctionIndex(row.INDEX),
            })
            .FindAll(story => story.charIndex != 0);
        tool.Finish();
        return cheat;
    }

    /// <summary>
    /// Checks the folder before a stage is made, so a wrong --data fails without one. The caller
    /// owns the returned stage and disposes it.
    /// </summary>
    private ToolStage SignedIn(ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(data);
        return Directory.Exists(DataFolder.PlayerIn(folder))
            ? ToolStage.Online(arguments, DataFolder.PlayerIn(folder))
            : throw new ToolFailure($"{folder} holds no game. Start one with ./run first.");
    }

    private static void SendList(ToolStage tool, int apiType, ICollection list, string done)
    {
        // An empty list costs no request and prints nothing: `grant --card 5` sends one request,
        // not three.
        if (list.Count == 0)
            return;

        Send(tool, apiType, new JsonObject { ["LIST"] = RecordMapper.WriteList(list) });
        Console.WriteLine($"{done}: {list.Count}");
    }

    private static void Send(ToolStage tool, int apiType, JsonObject body)
    {
        // Written into the caller's own object, so a body should be built afresh for each call.
        body["API_TYPE"] = apiType;
        BaseDataUploader.Instance.Request("cheat", body, null);
        // Comes before the callers print their success lines, so a failure thrown here keeps them
        // from being printed.
        tool.Finish();
    }

    private static Option<(int, int)[]> Pairs(string name, string shape, string description)
    {
        return new(name)
        {
            Description = description,
            HelpName = shape,
            CustomParser = result => [.. result.Tokens.Select(token => Parse(result, token.Value))],
        };

        (int, int) Parse(ArgumentResult result, string pair)
        {
            // Exactly one equals sign with an integer on either side passes: "101=50" gives (101,
            // 50), while "101", "1=2=3" and "a=5" are reported as errors.
            if (
                pair.Split('=') is [var left, var right]
                && int.TryParse(left, out var id)
                && int.TryParse(right, out var number)
            )
                return (id, number);

            result.AddError($"{name} takes {shape}, not {pair}.");
            // Just fills the slot in the array; the error added above marks the parse as failed.
            return default;
        }
    }
}
