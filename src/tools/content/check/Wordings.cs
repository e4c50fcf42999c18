/*
 * Checks a text's wordings in three stages, each relying on the one before: not too many, none
 * missing or empty, and the same placeholders in each. The first stage that fails decides the
 * result.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Tools.Content;

/// <summary>Compares the wordings of one text, which are given in the order of <see cref="Language.All"/>.</summary>
internal static partial class Wordings
{
    public static IEnumerable<string> Faults(IReadOnlyList<string> wordings)
    {
        if (wordings.Count > Language.All.Count)
            return ["has more wordings than there are languages"];

        var lacking = Language.All.Where((_, i) => string.IsNullOrEmpty(wordings.ElementAtOrDefault(i))).ToList();
        if (lacking.Count > 0)
            return lacking.Select(language => $"lacks {language.Name}");

        // By now there is exactly one wording per language, so Zip pairs them without dropping
        // any.
        var used = wordings.Select(Placeholders).ToList();
        return used.Distinct().Count() == 1
            ? []
            : [$"placeholders differ: {string.Join(", ", Language.All.Zip(used, (l, set) => $"{l.Name} [{set}]"))}"];
    }

    /// <summary>
    /// Order and repeats don't count: "{1} of {0:N0}" and "{0}, {1}, {0}" both become "{0}{1}".
    /// </summary>
    private static string Placeholders(string wording) =>
        string.Concat(Placeholder().Matches(wording).Select(match => $"{{{match.Groups[1]}}}").Distinct().Order());

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
