namespace Quillmoor.Tools.Content;

/// <summary>One sprite of an atlas: its design size, and a picture of <see cref="Scale"/> times that size.</summary>
public sealed record AtlasSprite(string Atlas, string Name, float Width, float Height, Asset Picture)
{
    public const int Scale = 2;

    /// <summary>The nine-slice border: left, top, right, bottom.</summary>
    public IReadOnlyList<float>? Border { get; init; }

    /// <summary>Further names of the same picture.</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];

    /// <summary>What a problem with it is reported against.</summary>
    public string Source { get; init; } = Picture.Name;

    public IEnumerable<string> Names => Aliases.Prepend(Name);

    public static AtlasSprite Of(string atlas, string name, Drawing drawing, Language? language = null) =>
        new(atlas, name, drawing.Width, drawing.Height, drawing.ToAsset($"Atlas/{atlas}/{name}", Scale, language));
}

/// <summary>Contributes sprites to the atlases; every implementation in this assembly is asked.</summary>
public interface ISpriteSource
{
    IEnumerable<AtlasSprite> Sprites(ContentSources sources);
}
