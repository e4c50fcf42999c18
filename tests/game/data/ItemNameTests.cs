using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Data;

public sealed class ItemNameTests
{
    private static readonly Dictionary<string, string[]> Items = ContentWords.Table("server", "items.json");

    // The goods whose one-word names are the game's own: a Sample is always the one that draws take.
    private static readonly string[] OneWordGoods = ["Diamond", "Sample", "Coin", "Heart"];

    /// <summary>Names of items that read as names, not as everyday words, the longest first.</summary>
    private static string[] Names =>
        Items
            .Where(item => int.Parse(item.Key) < 1000)
            .Select(item => item.Value[0])
            .Where(name => name.Contains(' ') || OneWordGoods.Contains(name))
            .Concat(["Gold Pass", "Week Pass"])
            .OrderByDescending(name => name.Length)
            .ToArray();

    /// <summary>
    /// Every text and story that names an item writes it as the bag does, and a name written in capitals for show is
    /// left alone. A voice that sounds like a music box is no gift; a heart in a story may be only a heart.
    /// </summary>
    [Fact]
    public void Every_text_and_story_writes_an_item_or_pass_with_the_capitals_of_its_name()
    {
        var names = Names;
        var pattern = new Regex(
            $@"\b({string.Join('|', names.Select(Regex.Escape))})s?\b",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );

        var wrong = ContentWords
            .All()
            .SelectMany(text => pattern.Matches(text.English).Select(match => (Text: text, match.Value)))
            .Where(found =>
                found.Text.Where != "41403"
                && !(found.Text.IsStory && found.Value.StartsWith("heart", StringComparison.OrdinalIgnoreCase))
                && !names.Any(name => found.Value.StartsWith(name, StringComparison.Ordinal))
                && found.Value != found.Value.ToUpperInvariant()
            )
            .Select(found => $"{found.Text.Where}: {found.Value}");

        Assert.Empty(wrong);
    }

    /// <summary>A counted item is singular for one and plural for more: "1 Diamond", "2 Diamonds", "ten Coins".</summary>
    [Fact]
    public void A_count_agrees_in_number_with_the_item_it_counts()
    {
        var names = Names.Where(name => !name.EndsWith('s')).ToArray();
        var pattern = new Regex(
            $@"\b(?<count>\d[\d,]*|one|two|three|four|five|six|seven|eight|nine|ten|twenty|thirty|a hundred) "
                + $@"(?<name>{string.Join('|', names.Select(Regex.Escape))})(?<plural>s?)\b",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );

        var wrong = ContentWords
            .All()
            .SelectMany(text => pattern.Matches(text.English).Select(match => (text.Where, Match: match)))
            .Where(found =>
                found.Match.Groups["count"].Value is "1" or "one" or "One"
                    ? found.Match.Groups["plural"].Value != ""
                    : found.Match.Groups["plural"].Value == ""
            )
            .Select(found => $"{found.Where}: {found.Match.Value}");

        Assert.Empty(wrong);
    }
}
