using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>
/// Ships the files whose path starts with a capital at that same path: an SVG as a PNG, a finished file as it is.
/// "Name.builtin.svg" is built in only, "Name.both.svg" is bundled as well, and "_name.svg" only holds parts.
/// </summary>
public sealed class FileRecipe : IRecipe
{
    public IEnumerable<Asset> Assets(ContentSources sources) =>
        sources
            .Files("")
            .Where(file => char.IsUpper(file[0]) && !file.Contains("/_"))
            .SelectMany(file => sources.Collect(() => AssetsOf(sources, file)));

    private static IEnumerable<Asset> AssetsOf(ContentSources sources, string file)
    {
        var extension = Path.GetExtension(file);
        var stem = Path.ChangeExtension(file, null);
        Destination? destination = Path.GetExtension(stem) switch
        {
            ".builtin" => Destination.BuiltIn,
            ".both" => Destination.Both,
            _ => null,
        };
        if (destination != null)
            stem = Path.ChangeExtension(stem, null);

        var assets = extension switch
        {
            ".svg" => Pictures(sources, file, stem),
            ".png" or ".wav" or ".ogg" or ".mp4" => [Copy(file, stem + extension)],
            ".json" or ".asset" or ".mat" when sources.ReadJson<JsonNode>(file) is { } json =>
            [
                JsonAsset.Of(stem + extension, json),
            ],
            _ => [],
        };
        return assets.Select(asset => asset with { Inputs = [file], Destination = destination ?? asset.Destination });
    }

    private static Asset Copy(string file, string path) =>
        new(path, context => context.ReadBytes(file)) { IsCached = false };

    private static IEnumerable<Asset> Pictures(ContentSources sources, string file, string stem)
    {
        var drawing = Drawing.Load(sources, file);
        var scale = Drawing.Numbers((string?)Drawing.Read(sources, file).Attribute("data-scale")).FirstOrDefault(1);
        return Language
            .Versions(stem)
            .Select(version => drawing.ToAsset($"{version.Name}.png", scale, version.Language));
    }
}
