/*
 * Reads the text files and sorts their entries into two tables keyed by code, Local and Bundled.
 * Of is the way in: it builds the tables through the shared store of the sources, and the
 * constructor fills them by reading each file and adding its texts. Malformed or duplicate texts
 * are reported and left out while the rest go on loading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>One text in every language, in the order of <see cref="Language.All"/>.</summary>
public sealed record TextEntry(string File, string Folder, int Code, IReadOnlyList<string> Wordings)
{
    public Problem Problem(string message) => new(File, $"text {Code}", message);
}

/// <summary>The client's two text tables, gathered from <c>texts/FOLDER/feature.json</c>.</summary>
public sealed class TextTables
{
    public const string LocalFolder = "local";
    public const string BothFolder = "both";

    /// <summary>
    /// Allowed values of the second path segment. TextRecipe looks up these same names, so a folder
    /// added here also needs a table there to be written.
    /// </summary>
    private static readonly string[] Folders = [LocalFolder, BothFolder, "server", "story", "tutorial"];

    private readonly ContentSources sources;

    private TextTables(ContentSources sources)
    {
        this.sources = sources;
        foreach (var text in sources.Files("texts", ".json").SelectMany(file => sources.Collect(() => Read(file))))
        {
            // The two tests overlap on purpose: a text of the shared folder enters both tables, so
            // its code must be free in both. A local text and a server text may use the same code,
            // as they never meet.
            if (text.Folder is LocalFolder or BothFolder)
                Add(Local, text);
            if (text.Folder is not LocalFolder)
                Add(Bundled, text);
        }
    }

    public SortedDictionary<int, TextEntry> Local { get; } = [];

    public SortedDictionary<int, TextEntry> Bundled { get; } = [];

    public static TextTables Of(ContentSources sources) => sources.Shared(() => new TextTables(sources));

    /// <summary>
    /// As an iterator, this runs only while its result is enumerated, so the exception for a wrong
    /// folder is thrown then and not at the call.
    /// </summary>
    private IEnumerable<TextEntry> Read(string file)
    {
        var folder = file.Split('/')[1];
        if (!Folders.Contains(folder))
            throw new ContentException(file, $"texts belong in one of these folders: {string.Join(", ", Folders)}");

        foreach (var (key, node) in sources.ReadJson<JsonObject>(file) ?? [])
        {
            // An empty array passes the test, since All holds for no elements. Keys are compared
            // as numbers later, so "7" and "07" in one file count as the same code.
            if (int.TryParse(key, out var code) && node is JsonArray wordings && wordings.All(IsString))
                yield return new TextEntry(file, folder, code, [.. wordings.GetValues<string>()]);
            else
                sources.Report(new(file, $"text {key}", """malformed text: expected "code": ["English", "Korean"]"""));
        }
    }

    private static bool IsString(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String;

    private void Add(SortedDictionary<int, TextEntry> table, TextEntry text)
    {
        // The first text to claim a code keeps it; later ones are only reported.
        if (table.TryAdd(text.Code, text))
            return;

        // FirstOrDefault because the earlier text may have no wordings at all.
        var first = table[text.Code];
        sources.Report(text.Problem($"duplicate code, also in {first.File} as \"{first.Wordings.FirstOrDefault()}\""));
    }
}
