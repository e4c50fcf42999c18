using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>A sprite's picture, its natural size and the border that stays unstretched, both in canvas units.</summary>
public sealed record AtlasSprite(Picture Picture, Vector2 Size, Insets Border);

/// <summary>A named set of sprites, each decoded only when it is drawn.</summary>
public sealed class Atlas(string name, Func<string, AtlasSprite?> find) : IAsset<Atlas>
{
    private readonly Dictionary<string, AtlasSprite?> _found = [];

    public static string[] Extensions { get; } = [".asset"];

    public string Name { get; } = name;

    public static Atlas Read(AssetSource source, string path)
    {
        var index = JsonSerializer.Deserialize<Index>(source.ReadBytes(path), JsonSerializerOptions.Web)!;
        var folder = path[..(path.LastIndexOf('/') + 1)];
        return new Atlas(index.Name, Find);

        AtlasSprite? Find(string sprite)
        {
            if (
                !index.Sprites.TryGetValue(sprite, out var entry)
                || source.Load<Picture>(folder + entry.File) is not { } picture
            )
                return null;

            var border = entry.Border is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : default;
            return new AtlasSprite(picture, new Vector2(entry.Width, entry.Height), border);
        }
    }

    public AtlasSprite? Find(string sprite)
    {
        if (!_found.TryGetValue(sprite, out var found))
            _found[sprite] = found = find(sprite);

        return found;
    }

    private sealed record Index(string Name, Dictionary<string, Entry> Sprites);

    private sealed record Entry(string File, float Width, float Height, float[]? Border);
}
