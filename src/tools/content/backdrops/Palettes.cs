using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Content;

/// <summary>The times of day: for each, what the <c>var(--name)</c> marks of a backdrop stand for.</summary>
internal sealed partial class Palettes(ContentSources sources)
{
    public const string File = "backdrops/palettes.json";

    /// <summary>Keeps a drawing to one palette.</summary>
    public const string Attribute = "data-palette";

    private readonly JsonObject palettes = sources.ReadJson<JsonObject>(File) ?? [];

    public IEnumerable<string> Names => palettes.Select(entry => entry.Key);

    public string Apply(string palette, Drawing drawing)
    {
        string ValueOf(string variable) =>
            palettes[palette]?[variable]?.ToString()
            ?? throw new ContentException(File, $"the palette {palette} has no {variable}");

        return Variable().Replace(drawing.Markup, match => ValueOf(match.Groups[1].Value));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();
}
