using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Content;

/// <summary>
/// Paints each drawing under <c>backdrops/</c> once for every palette, or only in the one that its
/// <c>data-palette</c> names.
/// </summary>
public sealed partial class BackdropRecipe : IRecipe
{
    private const string Folder = "backdrops";
    private const string PaletteFile = $"{Folder}/palettes.json";

    public IEnumerable<Asset> Assets(ContentSources sources)
    {
        var drawings = sources.Files(Folder, ".svg").ToLookup(file => Path.GetFileName(file).StartsWith('_'));
        if (drawings.Count == 0 || sources.ReadJson<JsonObject>(PaletteFile) is not { } palettes)
            yield break;

        foreach (var file in drawings[false])
        {
            var place = Path.GetFileNameWithoutExtension(file);
            var only = (string?)Drawing.Read(sources, file).Attribute("data-palette");
            foreach (var palette in only == null ? palettes.Select(entry => entry.Key) : [only])
            {
                var name = only == null ? $"{place}_{palette}" : place;
                yield return new Asset($"Textures/BG/{name}.png", _ => Paint(sources, file, palettes, palette))
                {
                    Inputs = [file, PaletteFile, .. drawings[true]],
                    Code = ["tools/content/svg"],
                };
            }
        }
    }

    private static byte[] Paint(ContentSources sources, string file, JsonObject palettes, string palette)
    {
        string ValueOf(string variable) =>
            palettes[palette]?[variable]?.ToString()
            ?? throw new ContentException(file, $"the palette {palette} has no {variable}");

        var markup = Drawing.Load(sources, file).Markup;
        return Rasteriser.Png(Variable().Replace(markup, match => ValueOf(match.Groups[1].Value)));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();
}
