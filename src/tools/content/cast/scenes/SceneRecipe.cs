/*
 * Reads scene lists from JSON and turns each row into assets or atlas sprites. Outputs expands a
 * file's rows into one entry for each scene, name and language version; Assets and Sprites then
 * split these by the colon in the name, and both go through ToAsset. Rows that can't be read or
 * that break a rule in Checked are reported and left out, while the other rows go on. Painting
 * waits until an asset's function is called.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quillmoor.Tools.Content;

/// <summary>Makes the pictures and sprites that the lists under <c>scenes/</c> describe.</summary>
public sealed class SceneRecipe : IRecipe, ISpriteSource
{
    /// <summary>
    /// Strict on purpose: an unknown key, or null for a property that can't be null, fails the row
    /// where it would otherwise pass unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public IEnumerable<Asset> Assets(ContentSources sources) =>
        from output in Outputs(sources)
        where !output.IsSprite
        let asset = ToAsset(sources, output, $"{output.Name}.png", 1)
        select asset with
        {
            Destination = output.Scene.Destination ?? asset.Destination,
        };

    public IEnumerable<AtlasSprite> Sprites(ContentSources sources) =>
        from output in Outputs(sources)
        where output.IsSprite
        let names = output.Name.Split(':')
        let picture = ToAsset(sources, output, $"Atlas/{names[0]}/{names[1]}", AtlasSprite.Scale)
        select new AtlasSprite(names[0], names[1], output.Size[0], output.Size[1], picture) { Source = output.File };

    /// <summary>
    /// Rows are counted from 1 in reports. A null row is read as an empty object, which then fails
    /// for want of the required Make.
    /// </summary>
    private static IEnumerable<Output> Outputs(ContentSources sources) =>
        from file in sources.Files("scenes", ".json")
        from row in (sources.ReadJson<JsonArray>(file) ?? []).Index()
        from scene in Read(sources, file, row.Index + 1, row.Item?.ToJsonString() ?? "{}")
        from made in scene.Make
        from version in Language.Versions(made.Key)
        select new Output(file, scene, version.Name, made.Value, version.Language);

    /// <summary>The row's scene, or one for each heroine when it holds "{index}" or "{name}".</summary>
    private static List<Scene> Read(ContentSources sources, string file, int row, string json)
    {
        try
        {
            // A row without placeholders gives the same text for each heroine, and Distinct
            // reduces those to one. The list is filled inside the try, so an error in one
            // heroine's version is caught here and drops the whole row.
            return
            [
                .. Heroine
                    .All.Select(heroine => json.Replace("{index}", $"{heroine.Index}").Replace("{name}", heroine.Name))
                    .Distinct()
                    .Select(version => Checked(sources, JsonSerializer.Deserialize<Scene>(version, Format)!)),
            ];
        }
        catch (JsonException error)
        {
            sources.Report(new(file, $"row {row}", error.Message));
            return [];
        }
    }

    private static Scene Checked(ContentSources sources, Scene scene)
    {
        // Throws the same exception as the parser, so that Read reports both kinds of problem
        // alike.
        static void Require(bool holds, string problem)
        {
            if (!holds)
                throw new JsonException(problem);
        }

        // Exactly two numbers, both above zero; ToAsset takes them by index.
        Require(scene.Make.Values.All(size => size is [> 0, > 0]), "a size is [width, height]");
        Require(scene.Pan.Length == 2, "pan is [x, y]");
        Require(scene.Words.All(words => words.Text.Length == Language.All.Count), "a text is [English, Korean]");
        foreach (var figure in scene.Figures)
        {
            Require(Figure.FilesOf(sources, figure.Who).All(sources.Exists), $"nobody is called {figure.Who}");
            Require(Heroine.Outfits.Contains(figure.Outfit), $"there is no outfit {figure.Outfit}");
            Require(Heroine.Faces.Any(face => face.Name == figure.Face), $"there is no face {figure.Face}");
        }
        return scene;
    }

    private static Asset ToAsset(ContentSources sources, Output output, string path, int scale)
    {
        var (_, scene, _, size, language) = output;
        // A sprite of 100 by 50 at a scale of 2 is painted at 200 by 100 pixels, and the scale
        // also goes to the painter to enlarge the lettering.
        var painter = new ScenePainter(sources, scene, new(size[0] * scale, size[1] * scale), scale);
        // Names what the picture depends on: the drawings of its figures and of the ornaments,
        // even if it uses none, the backdrop, and the scene's text with the language.
        return new Asset(path, context => painter.Png(context, language))
        {
            Inputs =
            [
                .. scene
                    .Figures.Select(figure => figure.Who)
                    .Append(Ornaments.DrawingName)
                    .SelectMany(who => Figure.FilesOf(sources, who))
                    .Distinct(),
            ],
            Needs = painter.BackdropPath is { } backdrop ? [backdrop] : [],
            Parameters = language.Code + JsonSerializer.Serialize(scene, Format),
            Code = [Cutout.PainterCode],
        };
    }

    private sealed record Output(string File, Scene Scene, string Name, int[] Size, Language Language)
    {
        public bool IsSprite => Name.Contains(':');
    }
}
