using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>A row of a table or a line of a story, with the place where it was written.</summary>
public sealed record Row(string File, int Number, JsonObject Json)
{
    /// <summary>Whether it was compiled from a screenplay, whose line its number then is.</summary>
    public bool IsCompiled { get; init; }

    public string Place =>
        IsCompiled ? $"line {Number}"
        : Json["INDEX"] is JsonValue index ? $"row {Number} (INDEX {index})"
        : $"row {Number}";

    public static List<Row> ReadAll(ContentSources sources, string file)
    {
        List<Row> rows = [];
        foreach (var (position, node) in (sources.ReadJson<JsonArray>(file) ?? []).Index())
        {
            if (node is JsonObject json)
                rows.Add(new Row(file, position + 1, json));
            else
                sources.Report(new(file, $"row {position + 1}", "malformed JSON: expected {…}"));
        }
        return rows;
    }

    public static Asset ToAsset(string path, IEnumerable<Row> rows) =>
        JsonAsset.Of(path, new JsonArray([.. rows.Select(row => row.Json.DeepClone())]));

    public Problem Problem(string message) => new(File, Place, message);
}
