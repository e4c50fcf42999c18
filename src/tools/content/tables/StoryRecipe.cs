namespace Quillmoor.Tools.Content;

/// <summary>Ships each screenplay or JSON file of <c>stories/FOLDER/</c> as the script of that name.</summary>
public sealed class StoryRecipe : IRecipe
{
    private const string Folder = "stories";

    public static IReadOnlyList<StoryScript> Stories(ContentSources sources) =>
        sources.Shared(() =>
            sources
                .Files(Folder, ".json")
                .Select(file => new StoryScript(PathOf(file), file, Row.ReadAll(sources, file)))
                .Concat(
                    sources
                        .Files(Folder, Screenplay.Extension)
                        .Select(file => Screenplay.Compile(PathOf(file), file, sources.ReadText(file), sources.Report))
                )
                .ToList()
        );

    public IEnumerable<Asset> Assets(ContentSources sources) =>
        Stories(sources).Select(story => Row.ToAsset(story.Path, story.Lines));

    private static string PathOf(string file) => $"StoryScripts{Path.ChangeExtension(file, "json")[Folder.Length..]}";
}

/// <summary>A story's asset path, its source file and its lines.</summary>
public sealed record StoryScript(string Path, string File, IReadOnlyList<Row> Lines)
{
    /// <summary>The rows that a screenplay adds to the SELECT table.</summary>
    public IReadOnlyList<Row> Choices { get; init; } = [];
}
