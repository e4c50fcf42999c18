using System.Text.Json.Nodes;
using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The built content as the rules see it: rows as the client's records, and what exists to refer to.</summary>
public sealed class ContentCheck
{
    private readonly BuildResult built;
    private readonly Dictionary<Type, HashSet<string>> keys = [];
    private readonly Dictionary<string, JsonObject?> atlases = [];

    private ContentCheck(ContentSources sources, BuildResult built)
    {
        Sources = sources;
        this.built = built;
    }

    public ContentSources Sources { get; }

    /// <summary>Runs every rule; the problems are reported to the sources.</summary>
    public static void Run(ContentSources sources, BuildResult built)
    {
        var content = new ContentCheck(sources, built);
        foreach (var rule in Convention.All<IContentRule>())
            rule.Check(content);
    }

    /// <summary>Each row of the tables that hold this record, with the means to check it.</summary>
    public IEnumerable<(T Record, RowCheck Check)> Rows<T>()
        where T : class, new() => SourceRows(typeof(T)).Select(row => (RecordMapper.Read<T>(row.Json), At(row)));

    public IEnumerable<T> Records<T>()
        where T : class, new() => Rows<T>().Select(row => row.Record);

    public RowCheck At(Row row) => new(this, row);

    /// <summary>Whether the table has rows. One that has none is not in use yet, and references to it pass.</summary>
    public bool IsInUse<T>() => Keys(typeof(T)).Count > 0;

    public bool HasRow<T>(int key) => Keys(typeof(T)).Contains($"{key}");

    public bool HasAsset(string path) => built.Assets.ContainsKey(path);

    /// <summary>The atlas's sprites by name, or null when there is no such atlas yet.</summary>
    public JsonObject? Sprites(string atlas)
    {
        if (!atlases.ContainsKey(atlas))
        {
            var listing = built.Assets.GetValueOrDefault($"Atlas/{atlas}.asset");
            atlases[atlas] = listing == null ? null : JsonNode.Parse(listing)!["sprites"]!.AsObject();
        }
        return atlases[atlas];
    }

    internal static IEnumerable<TableSchema> TablesOf(Type record) =>
        TableSchema.All.Where(table => table.Record == record);

    private IEnumerable<Row> SourceRows(Type record) =>
        TablesOf(record).SelectMany(table => TableRecipe.Tables(Sources)[table.Name]);

    private HashSet<string> Keys(Type record)
    {
        if (!keys.ContainsKey(record))
        {
            var key = TablesOf(record).First().Key ?? throw new ArgumentException($"{record.Name} has no key.");
            keys[record] = [.. SourceRows(record).Select(row => $"{row.Json[key]}")];
        }
        return keys[record];
    }
}
