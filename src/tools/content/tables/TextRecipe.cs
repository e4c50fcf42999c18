/*
 * Splits the gathered texts by folder into four STRING_ assets, of which only LOCAL is marked as
 * built in.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Tools.Content;

/// <summary>Writes the built-in text file and the three bundled ones.</summary>
public sealed class TextRecipe : IRecipe
{
    public IEnumerable<Asset> Assets(ContentSources sources)
    {
        var texts = TextTables.Of(sources);
        // Grouping keeps ascending code order within a folder, and a folder without texts gives an
        // empty table. SERVER therefore holds its own codes in order, followed by those of the
        // shared folder.
        var bundled = texts.Bundled.Values.ToLookup(text => text.Folder);
        return
        [
            Table("LOCAL", texts.Local.Values) with
            {
                Destination = Destination.BuiltIn,
            },
            Table("SERVER", bundled["server"].Concat(bundled[TextTables.BothFolder])),
            Table("STORY", bundled["story"]),
            Table("TUTORIAL", bundled["tutorial"]),
        ];
    }

    private static Asset Table(string name, IEnumerable<TextEntry> texts) =>
        JsonAsset.Of($"Scripts/STRING_{name}.json", new JsonArray([.. texts.Select(ToRow)]));

    private static JsonObject ToRow(TextEntry text)
    {
        var script = new JsonObject();
        // Wordings are matched to languages by position. Zip stops at the shorter side, so a text
        // with one wording gets only the first language, and surplus wordings are dropped.
        foreach (var (language, wording) in Language.All.Zip(text.Wordings))
            script[language.Key] = wording;
        return new JsonObject { ["INDEX"] = text.Code, ["SCRIPT"] = script };
    }
}
