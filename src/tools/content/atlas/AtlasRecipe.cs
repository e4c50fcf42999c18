/*
 * Turns the sprites of the given sources into atlas assets. Assets groups the sprites by atlas
 * name, so several sources can fill one atlas, and sets bundle and destination. Atlas then yields
 * a picture for each sprite and, last, the listing that maps sprite names to files.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>Makes each atlas: a listing, and a PNG for each sprite.</summary>
public sealed class AtlasRecipe(IEnumerable<ISpriteSource> spriteSources) : IRecipe
{
    /// <summary>The screens before the download are made of this one.</summary>
    private const string BuiltInAtlas = "Common32";

    public AtlasRecipe()
        : this(Convention.All<ISpriteSource>()) { }

    public IEnumerable<Asset> Assets(ContentSources sources) =>
        from source in spriteSources
        from sprite in sources.Collect(() => source.Sprites(sources))
        group sprite by sprite.Atlas into atlas
        from asset in Atlas(sources, atlas.Key, atlas)
        select asset with
        {
            Bundle = "atlas",
            Destination = atlas.Key == BuiltInAtlas ? Destination.Both : Destination.Bundled,
        };

    /// <summary>
    /// Runs lazily: duplicates are reported while the caller enumerates, and the listing must come
    /// last because the loop fills its entries.
    /// </summary>
    private static IEnumerable<Asset> Atlas(ContentSources sources, string atlas, IEnumerable<AtlasSprite> sprites)
    {
        var entries = new JsonObject();
        var owners = new Dictionary<string, AtlasSprite>();
        foreach (var (number, sprite) in sprites.Index())
        {
            // Files go by number, because some sprite names differ only by case.
            var file = $"{atlas}/{number}.png";
            yield return sprite.Picture with
            {
                Path = $"Atlas/{file}",
            };

            foreach (var name in sprite.Names)
            {
                // The first sprite to claim a name keeps it. A later one is reported and gets no
                // entry under that name, though its picture has already been yielded.
                if (owners.TryAdd(name, sprite))
                    entries[name] = Entry(sprite, file);
                else
                    sources.Report(new(sprite.Source, name, $"duplicate sprite, also in {owners[name].Source}"));
            }
        }

        var listing = new JsonObject
        {
            ["name"] = atlas,
            ["scale"] = AtlasSprite.Scale,
            ["sprites"] = entries,
        };
        yield return JsonAsset.Of($"Atlas/{atlas}.asset", listing);
    }

    private static JsonObject Entry(AtlasSprite sprite, string file)
    {
        var entry = new JsonObject
        {
            ["file"] = file,
            ["width"] = sprite.Width,
            ["height"] = sprite.Height,
        };
        // Without a border the key is left out rather than written as null.
        if (sprite.Border != null)
            entry["border"] = JsonSerializer.SerializeToNode(sprite.Border);
        return entry;
    }
}
