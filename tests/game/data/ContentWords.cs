/*
 * Gathers the game's wording in English and Korean as one sequence of pairs, each with the place
 * where it was found, for tests that search it for mistakes. Texts come from the JSON tables and
 * stories from the .story files, whose lines are first joined into statements and then matched
 * against a pattern. Files are read while the sequence is walked, so walking it twice reads them
 * twice.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Data;

/// <summary>Every text of the tables and every speech and answer of the screenplays, in both languages.</summary>
internal static partial class ContentWords
{
    /// <summary>
    /// Where is the key of a table's text, or the file name and line number of a story's statement.
    /// </summary>
    public sealed record Words(string Where, string English, string Korean, bool IsStory);

    private static string Content => ProjectFolders.ContentSources;

    /// <summary>
    /// The path is relative to the texts folder. Each value holds the English at 0 and the Korean
    /// at 1.
    /// </summary>
    public static Dictionary<string, string[]> Table(params string[] path) =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(
            File.ReadAllText(Path.Combine([Content, "texts", .. path]))
        )!;

    public static IEnumerable<Words> All() => Texts().Concat(Stories());

    private static IEnumerable<Words> Texts() =>
        Directory
            .GetFiles(Path.Combine(Content, "texts"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file))!)
            .Select(text => new Words(text.Key, text.Value[0], text.Value[1], IsStory: false));

    /// <summary>A screenplay's statements, its Korean continuation lines joined to the statement above.</summary>
    private static IEnumerable<Words> Stories()
    {
        foreach (
            var file in Directory.GetFiles(Path.Combine(Content, "stories"), "*.story", SearchOption.AllDirectories)
        )
        {
            var name = Path.GetFileNameWithoutExtension(file);
            List<(int Number, string Text)> statements = [];
            // Lines are numbered before blanks and comments are dropped, so that index + 1 is the
            // line in the file.
            foreach (var (index, raw) in File.ReadAllLines(file).Select(line => line.Trim()).Index())
            {
                // "> Rain." followed by "| 비." becomes "> Rain. | 비." under the number of the
                // first line. Unjoined, neither half would match the pattern, which needs both
                // languages.
                if (raw.StartsWith('|') && statements.Count > 0)
                    statements[^1] = (statements[^1].Number, $"{statements[^1].Text} {raw}");
                else if (raw != "" && !raw.StartsWith('#') && !raw.StartsWith('@'))
                    statements.Add((index + 1, raw));
            }

            foreach (var (number, text) in statements)
            {
                // A statement that does not match, such as one without a Korean half, is passed
                // over silently and reaches no test.
                if (Spoken().Match(text) is { Success: true } spoken)
                    yield return new Words(
                        $"{name}:{number}",
                        spoken.Groups["en"].Value,
                        spoken.Groups["ko"].Value,
                        true
                    );
            }
        }
    }

    // A narration, an answer with or without its points, or a speech after its speaker and options.
    [GeneratedRegex(@"^(?:>|\*(?:\s*(?:give|take)\s+\d+:)?|[A-Z][a-z]+[^:|]*:)\s*(?<en>[^|]*?)\s*\|\s*(?<ko>.*)$")]
    private static partial Regex Spoken();
}
