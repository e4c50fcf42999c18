/*
 * Builds a separate content folder in which Omra has a short, fixed route, and offers it to the
 * journeys through Setup. Build reads the built bundles into memory, compiles the scripts below,
 * replaces or extends the tables that refer to them and writes the result beside the normal host
 * folder. The constants, the JSON rows and the scripts refer to one another by number and by name,
 * so a change to one usually needs the others and the journeys' expected values to follow.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Quillmoor.Tools;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Journeys.Story;

/// <summary>
/// The built content with a short route of its own for Omra, so that tuning the campaign cannot move these journeys.
/// </summary>
internal static class SampleRoute
{
    /// <summary>
    /// These numbers must match the rows of Directions and Episodes: 1004 and 1014 are the last
    /// parts of their weeks, and 1005 is the memory tied to the first.
    /// </summary>
    public const int First = 1000;
    public const int BeforeMemory = 1004;
    public const int BeforeLetter = 1014;
    public const int Memory = 1005;
    public const int Effects = 8000;
    public const int Visit = 8001;
    public const int Broken = 8002;
    public const int Pictures = 8003;

    /// <summary>
    /// Journeys rely on this text's line count. Spoken lines and answers are numbered, directives
    /// are not: 3, then 4 for the first choice, 2 by the lake, 4 for the second choice and 2 to
    /// close, 15 in total. Adding or removing a line shifts the expected numbers, and the give and
    /// take values add up to the points that are checked.
    /// </summary>
    private const string Episode = """
        @music OMRA
        @scene Glasshouse_Day
        > The vents tick open one by one as the sun finds the glass. | 햇살이 유리에 닿자 환기창이 하나씩 열린다.
        @cast Omra
        Omra smile song: Good morning, {0}! You're just in time to meet the seedlings. | 좋은 아침이에요, {0} 씨! 새싹들 인사 시간에 딱 맞춰 왔네요.
        Omra: There are two hundred of them, and they all need a bigger pot. | 모두 이백 포기인데, 전부 더 큰 화분이 필요하대요.
        @choice
        * give 10: Hand me a trowel. | 모종삽 이리 주세요.
          Omra joy heart: I was hoping you'd say that. | 그 말을 기다렸어요.
        * take 10: Will you show me how it's done? I have never repotted a thing. | 분갈이는 처음인데, 어떻게 하는지 먼저 보여 주실래요?
          Omra serene: Watch my thumbs. | 제 엄지를 잘 보세요.
        @end
        @music PEACE
        @scene Lake_Dusk
        @cast Omra:plain
        Me: That was the last of them. | 이게 마지막이었어요.
        Omra: One flask of tea, one cup. Who goes first? | 차는 한 병, 컵은 하나. 누가 먼저 마실까요?
        @choice 4
        * give 10: After you. | 먼저 드세요.
          Omra shy: Nobody ever says that. | 그런 말은 처음 들어요.
        * take 5: I'm parched. | 목이 너무 말라요.
          Omra laugh: I could tell. | 그래 보였어요.
        @end
        > The lake turns the colour of apricots. | 호수가 살구빛으로 물든다.
        Omra smile: Same time tomorrow? | 내일도 같은 시간에 볼까요?
        """;

    /// <summary>
    /// Compiled twice, for Omra's folder and for the room's. It has no choice, so reading it earns
    /// no points.
    /// </summary>
    private const string Short = """
        @scene Library_Day
        @cast Omra
        Omra smile: Stay a moment. | 잠깐만 있다 가요.
        Me: Gladly. | 기꺼이요.
        """;

    /// <summary>
    /// Nine lines by the same count, the last of which is where a skip must arrive.
    /// </summary>
    private const string PictureScenes = """
        @show Illust_02_GIVE
        > She holds out a pot. | 그녀가 화분을 내민다.
        Omra: Will you plant it? | 심어 줄래요?
        @choice
        * Yes. | 네.
          Omra: Good. | 좋아요.
        * Of course. | 물론이죠.
          Omra: Better. | 더 좋네요.
        @end
        @video Sprouting
        > It grows. | 자란다.
        > And grows. | 또 자란다.
        > And rests. | 그리고 쉰다.
        """;

    /// <summary>
    /// Holds only the rows that differ from a plain part; Build adds the nine plain ones.
    /// DIRECTION_FILE must match the name of a script written by Build. The two endings ask for 30
    /// points, the limit that the result journeys test from both sides.
    /// </summary>
    private const string Directions = """
        [{"INDEX":1000,"TYPE":1,"DIRECTION_FILE":"EPISODE","PAY":{"INDEX":104,"QTY":1},"REWARD":[{"INDEX":10008,"QTY":1}]},
         {"INDEX":1005,"TYPE":3,"DIRECTION_FILE":"SHORT","INDEX_DESC":42900,"PAY":{"INDEX":105,"QTY":1},
          "IF":[{"NEED_TYPE":1,"NEED_INDEX":1004}]},
         {"INDEX":1015,"TYPE":5,"IF":[{"NEED_TYPE":1,"NEED_INDEX":1014}]},
         {"INDEX":1020,"TYPE":1,"DIRECTION_FILE":"SHORT","IF":[{"NEED_TYPE":5,"NEED_INDEX":5000}]},
         {"INDEX":1030,"TYPE":7,"DIRECTION_FILE":"SHORT","PAY":{"INDEX":104,"QTY":1},
          "IF":[{"NEED_TYPE":2,"NEED_INDEX":2,"NEED_QTY":30}]},
         {"INDEX":1031,"TYPE":8,"DIRECTION_FILE":"SHORT","IF":[{"NEED_TYPE":3,"NEED_INDEX":2,"NEED_QTY":30}]},
         {"INDEX":8000,"TYPE":6,"DIRECTION_FILE":"EFFECTS"}, {"INDEX":8001,"TYPE":6,"DIRECTION_FILE":"SHORT"},
         {"INDEX":8002,"TYPE":6,"DIRECTION_FILE":"BROKEN"}, {"INDEX":8003,"TYPE":6,"DIRECTION_FILE":"PICTURES"}]
        """;

    /// <summary>
    /// ORDER is the row that Reading taps in the list of dates, and each part listed here needs its
    /// row in DIRECTION_SEQ.
    /// </summary>
    private const string Episodes = """
        [{"INDEX":46200,"TYPE":1,"ORDER":1,"CHARACTER":2,"INDEX_DESC":42900,"SPECIAL":{"TYPE":3,"INDEX":1005},
          "DIRECTION":[{"INDEX":1000},{"INDEX":1001},{"INDEX":1002},{"INDEX":1003},{"INDEX":1004}]},
         {"INDEX":46201,"TYPE":1,"ORDER":2,"CHARACTER":2,"INDEX_DESC":42900,"SPECIAL":{"TYPE":5,"INDEX":1015},
          "DIRECTION":[{"INDEX":1010},{"INDEX":1011},{"INDEX":1012},{"INDEX":1013},{"INDEX":1014}]},
         {"INDEX":46202,"TYPE":1,"ORDER":3,"CHARACTER":2,"INDEX_DESC":42900,"DIRECTION":[{"INDEX":1020}]},
         {"INDEX":46203,"TYPE":2,"ORDER":4,"CHARACTER":2,"INDEX_DESC":42900,"ENDING_DESC":42900,"DIRECTION":[{"INDEX":1030}]},
         {"INDEX":46204,"TYPE":3,"ORDER":5,"CHARACTER":2,"INDEX_DESC":42900,"ENDING_DESC":42900,"DIRECTION":[{"INDEX":1031}]}]
        """;

    /// <summary>
    /// Built on first use and then shared by the journeys, so they must not alter the folder. Lazy
    /// also keeps an exception, so a script that does not compile fails each journey that asks for
    /// Setup with the same error.
    /// </summary>
    private static readonly Lazy<string> Folder = new(Build);

    public static Player.Setup Setup => new() { ContentFolder = Folder.Value };

    private static string Build()
    {
        var files = ReadBuilt();
        // Parses the current bytes at each call, so a table that was changed by an earlier Put is
        // read back with those changes.
        JsonArray Table(string name) => JsonNode.Parse(files[$"Scripts/{name}.json"])!.AsArray();
        // Joins the rows as text because a JsonNode can have only one parent: rows taken from a
        // parsed table could not be added to a new JsonArray.
        void Put(string path, IEnumerable<JsonNode?> rows) =>
            files[$"{path}.json"] = System.Text.Encoding.UTF8.GetBytes(
                $"[{string.Join(',', rows.Select(row => row!.ToJsonString()))}]"
            );

        (string Name, string Text)[] scripts =
        [
            ("Char_2/EPISODE", Episode),
            ("Char_2/SHORT", Short),
            ("Room/SHORT", Short),
            ("Room/PICTURES", PictureScenes),
            ("Room/EFFECTS", EffectJourneys.Screenplay),
        ];
        foreach (var (name, text) in scripts)
        {
            var story = Screenplay.Compile(name, $"sample/{name}", text, problem => Assert.Fail($"{problem}"));
            Put($"StoryScripts/{name}", story.Lines.Select(line => line.Json));
            // Runs once per script and appends to what the previous round wrote, so the built
            // choices stay and the new ones gather behind them.
            Put("Scripts/SELECT", Table("SELECT").Concat(story.Choices.Select(row => row.Json)));
        }
        // Cut off in the middle of an object on purpose and written without compiling, for the
        // journey that opens an unreadable story.
        files["StoryScripts/Room/BROKEN.json"] = "[{\"INDEX\": 1"u8.ToArray();

        // The three dollar signs in the template below let its JSON end in two closing braces;
        // only triple braces insert a value.
        int[] plainParts = [1001, 1002, 1003, 1004, 1010, 1011, 1012, 1013, 1014];
        List<JsonNode?> directions =
        [
            .. JsonNode.Parse(Directions)!.AsArray(),
            .. plainParts.Select(index =>
                JsonNode.Parse(
                    $$$"""{"INDEX":{{{index}}},"TYPE":1,"DIRECTION_FILE":"SHORT","PAY":{"INDEX":104,"QTY":1}}"""
                )
            ),
        ];
        // Directions and episodes replace the built tables outright, whereas rooms, choices and
        // texts keep the built rows.
        Put("Scripts/DIRECTION_SEQ", directions);
        Put("Scripts/EPISODE", JsonNode.Parse(Episodes)!.AsArray());
        Put("Scripts/ROOM", Table("ROOM").Select(room => (int)room!["INDEX"]! == 2 ? WithRoomStories(room) : room));

        var texts = directions
            .Select(row => Text((int)row!["INDEX"]!, "Two Hundred Seedlings", "새싹 이백 포기"))
            .Append(
                Text(
                    42900,
                    "A late frost is on its way, and Omra means to sit up with every seedling. Someone had better sit up with her.",
                    "늦서리가 온다는 소식에 옴라는 새싹들 곁에서 밤을 새울 작정이다. 누군가는 옴라 곁을 지켜야 할 텐데."
                )
            );
        // DistinctBy keeps the first row for a code, so the sample's texts must stand in front to
        // win over built ones with the same code.
        Put("Scripts/STRING_STORY", texts.Concat(Table("STRING_STORY")).DistinctBy(row => (int)row!["INDEX"]!));

        var folder = ProjectFolders.Host + "-sample-route";
        HostFolder.Write(folder, files.Select(file => (new Asset(file.Key, _ => file.Value), file.Value)));
        return folder;
    }

    // Omra's book lists every room story of the sample, so that each is opened from her room.
    private static JsonNode WithRoomStories(JsonNode room)
    {
        // The order here is the order of slots in the book, and one journey taps slot 1 expecting
        // the visit.
        room["STORY"] = new JsonArray([
            .. new[] { Effects, Visit, Broken, Pictures }.Select(index => new JsonObject
            {
                ["INDEX"] = index,
                ["IF"] = 50,
            }),
        ]);
        // The row is changed in place and still belongs to its parsed table, which Put allows
        // because it only writes rows out as text.
        return room;
    }

    private static JsonNode Text(int code, string english, string korean) =>
        new JsonObject
        {
            ["INDEX"] = code,
            ["SCRIPT"] = new JsonObject { ["ENGLISH"] = english, ["KOREAN"] = korean },
        };

    /// <summary>
    /// Returns the built files by their path below the resource root, such as
    /// "Scripts/SELECT.json". The content must have been built before, as GetFiles throws when the
    /// folder is missing.
    /// </summary>
    private static Dictionary<string, byte[]> ReadBuilt()
    {
        var files = new Dictionary<string, byte[]>();
        foreach (
            var bundle in Directory
                .GetFiles(Path.Combine(ProjectFolders.Host, "AOS", "1"))
                .Where(file => !Path.HasExtension(file))
        )
        {
            using var zip = ZipFile.OpenRead(bundle);
            foreach (var entry in zip.Entries.Where(entry => entry.FullName.StartsWith(HostFolder.ResourceRoot)))
            {
                using var stream = entry.Open();
                // The array is stored and filled in one statement. ReadExactly is needed because a
                // single Read from a compressed stream may return fewer bytes than asked for.
                stream.ReadExactly(files[entry.FullName[HostFolder.ResourceRoot.Length..]] = new byte[entry.Length]);
            }
        }
        return files;
    }
}
