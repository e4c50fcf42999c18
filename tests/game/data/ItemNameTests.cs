using System.Text.Json;
using System.Text.RegularExpressions;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Data;

public sealed class ItemNameTests
{
    private static string TextsFolder => Path.Combine(ProjectFolders.ContentSources, "texts");

    private static IEnumerable<(string Code, string English)> EnglishTexts() =>
        Directory
            .GetFiles(TextsFolder, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file))!)
            .Select(text => (text.Key, text.Value[0]));

    /// <summary>
    /// The names of items that read as names, not as everyday words: every text that names one writes it as the bag
    /// does, and a name written in capitals for show is left alone. A voice that sounds like a music box is no gift.
    /// </summary>
    [Fact]
    public void Every_text_writes_an_item_or_pass_with_the_capitals_of_its_name()
    {
        var items = JsonSerializer.Deserialize<Dictionary<string, string[]>>(
            File.ReadAllText(Path.Combine(TextsFolder, "server", "items.json"))
        )!;
        string[] names =
        [
            .. items.Values.Select(name => name[0]).Where(name => name.Contains(' ') || name == "Diamond"),
            "Gold Pass",
            "Week Pass",
        ];
        var pattern = new Regex(
            $@"\b({string.Join('|', names.Select(Regex.Escape))})s?\b",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );

        var wrong = EnglishTexts()
            .SelectMany(text => pattern.Matches(text.English).Select(match => (text.Code, match.Value)))
            .Where(found =>
                found.Code != "41403"
                && !names.Any(name => found.Value.StartsWith(name, StringComparison.Ordinal))
                && found.Value != found.Value.ToUpperInvariant()
            )
            .Select(found => $"{found.Code}: {found.Value}");

        Assert.Empty(wrong);
    }
}
