namespace Quillmoor.Tools.Content;

/// <summary>Ships <c>stories/FOLDER/NAME.json</c> as the story script of that folder and name.</summary>
public sealed class StoryRecipe : IRecipe
{
    private const string Folder = "stories";

    public static IReadOnlyList<StoryScript> Stories(ContentSources sources) =>
        sources.Shared(() =>
            sources
                .Files(Folder, ".json")
                .Select(file => new StoryScript($"StoryScripts{file[Folder.Length..]}", file, Row.ReadAll(sources, file)))
                .ToList()
        );

    public IEnumerable<Asset> Assets(ContentSources sources) =>
        Stories(sources).Select(story => Row.ToAsset(story.Path, story.Lines));
}

/// <summary>A story's asset path, its source file and its lines.</summary>
public sealed record StoryScript(string Path, string File, IReadOnlyList<Row> Lines);
