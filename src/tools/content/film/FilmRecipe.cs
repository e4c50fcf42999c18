/*
 * Lists two kinds of asset from the films folder: a PNG for each symbol of the shared sheet and an
 * MP4 for each film script. A film names the pictures it needs, and Render reads them back while
 * building; both go through AssetOf, which must give a symbol the same name as Art did. The script
 * is read during listing because its picture names are needed then, while decoding and painting
 * wait for the build function.
 */
using SkiaSharp;

namespace Quillmoor.Tools.Content.Films;

/// <summary>Renders each script under <c>films/</c> to <c>Video/</c>; a finished file there takes its place.</summary>
public sealed class FilmRecipe : IRecipe
{
    private const string Folder = "films";
    private const string Sheet = $"{Folder}/art.svg";

    /// <summary>
    /// A script with "/_" in its path holds layers for other films to include, so it makes no film
    /// of its own.
    /// </summary>
    public IEnumerable<Asset> Assets(ContentSources sources) =>
        sources
            .Files(Folder)
            .Where(file => file == Sheet || (Path.GetExtension(file) == ".json" && !file.Contains("/_")))
            .SelectMany(file => sources.Collect(() => file == Sheet ? Art(sources) : FilmOf(sources, file)));

    private static IEnumerable<Asset> Art(ContentSources sources)
    {
        var root = Drawing.Read(sources, Sheet);
        var palette = (string?)root.Attribute(Palettes.Attribute) ?? "";
        foreach (var symbol in root.Elements(Drawing.Svg + "symbol"))
        {
            var svg = new Palettes(sources).Apply(palette, new Drawing(sources, Sheet, symbol));
            yield return new Asset(AssetOf($"#{symbol.Attribute("id")?.Value}"), _ => Rasteriser.Png(svg))
            {
                Parameters = svg,
                Code = ["tools/content/svg"],
                Destination = Destination.None,
            };
        }
    }

    private static IEnumerable<Asset> FilmOf(ContentSources sources, string file)
    {
        // A story finds its videos among its illustrations.
        var root = file.StartsWith($"{Folder}/Illust/", StringComparison.Ordinal) ? "Textures" : "Video";
        // The folders below films are kept: films/a.json becomes Video/a.mp4, and
        // films/Illust/a.json becomes Textures/Illust/a.mp4.
        var path = root + Path.ChangeExtension(file, "mp4")[Folder.Length..];
        if (sources.Exists(path))
            yield break;

        var film = Film.Load(file, sources.ReadText);
        // A width, height or length left out of the script is still 0 here; the frame rate has a
        // default, so it fails only when written as 0 or less.
        if (film is not { Width: > 0, Height: > 0, Seconds: > 0, Fps: > 0 })
            throw new ContentException(file, "a film needs a width, a height and its seconds");

        // Render keys a dictionary by these names, so a repeated one would throw.
        var names = film.Layers.Select(layer => layer.Picture).Distinct().ToList();
        // The loaded film no longer tells which parts it included, so all of them count as inputs.
        yield return new Asset(path, context => Render(film, names, context))
        {
            Inputs = [file, .. sources.Files(Folder, ".json").Where(part => part.Contains("/_"))],
            Needs = [.. names.Select(AssetOf)],
        };
    }

    private static string AssetOf(string picture) => picture.StartsWith('#') ? $"{Sheet}{picture}" : picture;

    private static byte[] Render(Film film, List<string> names, BuildContext context)
    {
        SKImage Decode(string name)
        {
            using var bitmap = SKBitmap.Decode(context.ReadAsset(AssetOf(name)));
            return SKImage.FromBitmap(bitmap);
        }

        var pictures = names.ToDictionary(name => name, Decode);
        try
        {
            return new FilmPainter(film, pictures).Mp4();
        }
        finally
        {
            foreach (var picture in pictures.Values)
                picture.Dispose();
        }
    }
}
