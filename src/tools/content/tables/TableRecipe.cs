/*
 * Gathers the rows of the table files and of the stories' choices, groups them by table name, and
 * turns each schema entry into one asset.
 */
namespace Quillmoor.Tools.Content;

/// <summary>Joins <c>tables/NAME.json</c> and the files in <c>tables/NAME/</c>, in name order, into one table.</summary>
public sealed class TableRecipe : IRecipe
{
    /// <summary>
    /// The second path segment names the table, so tables/SHOP.json and tables/SHOP/extra.json both
    /// give SHOP. Compiled rows skip that rule and join SELECT.
    /// </summary>
    public static ILookup<string, Row> Tables(ContentSources sources) =>
        sources.Shared(() =>
            sources
                .Files("tables", ".json")
                .SelectMany(file => Row.ReadAll(sources, file))
                .Concat(StoryRecipe.Stories(sources).SelectMany(story => story.Choices))
                .ToLookup(row => row.IsCompiled ? "SELECT" : Path.GetFileNameWithoutExtension(row.File.Split('/')[1]))
        );

    /// <summary>
    /// A lookup answers an unknown name with no rows, so a table without sources still ships, as an
    /// empty array.
    /// </summary>
    public IEnumerable<Asset> Assets(ContentSources sources) =>
        TableSchema.All.Select(table => Row.ToAsset($"Scripts/{table.Name}.json", Tables(sources)[table.Name]));
}
