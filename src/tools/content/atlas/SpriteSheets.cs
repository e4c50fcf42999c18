/*
 * Turns the files under atlases/ into sprites, with the folder directly below it as the atlas
 * name. Sprites picks the files and passes them to InFile, which chooses by extension between
 * OfSymbol for a sheet and OfPng for a loose picture. A symbol gives one sprite per language
 * version, while a PNG gives one that holds the bytes as read. Sprites then sets Source to the
 * file, so that problems are reported against it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>The sprites under <c>atlases/&lt;Atlas&gt;/</c>: each top-level symbol of a sheet, and each loose PNG.</summary>
public sealed class SpriteSheets : ISpriteSource
{
    /// <summary>
    /// Two slashes are the least that name an atlas: atlases/Main/a.svg counts, atlases/a.svg does
    /// not.
    /// </summary>
    public IEnumerable<AtlasSprite> Sprites(ContentSources sources) =>
        from file in sources.Files("atlases")
        where file.Count(letter => letter == '/') >= 2 && !Path.GetFileName(file).StartsWith('_')
        from sprite in sources.Collect(() => InFile(sources, file.Split('/')[1], file))
        select sprite with
        {
            Source = file,
        };

    private static IEnumerable<AtlasSprite> InFile(ContentSources sources, string atlas, string file) =>
        Path.GetExtension(file) switch
        {
            ".svg" => Drawing
                .Read(sources, file)
                .Elements(Drawing.Svg + "symbol")
                .SelectMany(symbol => OfSymbol(sources, atlas, file, symbol)),
            ".png" => [OfPng(sources, atlas, file)],
            _ => [],
        };

    private static IEnumerable<AtlasSprite> OfSymbol(ContentSources sources, string atlas, string file, XElement symbol)
    {
        var id = (string?)symbol.Attribute("id") ?? throw new ContentException(file, "a symbol has no id");
        var border = symbol.Attribute("data-border") is { } text ? Drawing.Numbers(text.Value) : null;
        // A missing attribute leaves the border null and passes, but an empty one gives zero
        // numbers and throws.
        if (border is { Length: not 4 })
            throw new ContentException(new Problem(file, id, "data-border needs four numbers"));

        var aliases = ((string?)symbol.Attribute("data-also") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var drawing = new Drawing(sources, file, symbol);
        foreach (var (name, language) in Language.Versions(id))
        {
            yield return AtlasSprite.Of(atlas, name, drawing, language) with
            {
                Border = border,
                Aliases = [.. aliases.Select(language.Fill)],
            };
        }
    }

    private static AtlasSprite OfPng(ContentSources sources, string atlas, string file)
    {
        var bytes = sources.ReadBytes(file);
        var size = SKBitmap.DecodeBounds(bytes);
        if (size.IsEmpty)
            throw new ContentException(file, "is not a picture");

        // A float keeps the halves: 65 pixels at scale 2 give a design width of 32.5.
        const float scale = AtlasSprite.Scale;
        var name = Path.GetFileNameWithoutExtension(file);
        return new(atlas, name, size.Width / scale, size.Height / scale, Asset.FromBytes(file, bytes));
    }
}
