using Quillmoor.Tools;

namespace Quillmoor.Tests.Data;

public sealed class StagingTests
{
    // The props drawn long enough to cross a neighbour, each held out on her left: Ryn's pole in every outfit, and
    // Tavi's wrench in her work clothes (the drawing leaves it out of the others).
    private static readonly (string Who, string? Outfit)[] LongProps = [("Ryn", null), ("Tavi", "work")];

    /// <summary>
    /// Whenever a heroine holding a long prop shares the stage, she stands on its left, so that the prop crosses
    /// nobody; two such heroines never share it. A story starts everyone in work clothes, and an outfit, once named,
    /// holds to its end.
    /// </summary>
    [Fact]
    public void A_long_prop_is_held_on_the_left_of_the_stage_and_crosses_nobody()
    {
        var crossed = new List<string>();
        foreach (
            var file in Directory.GetFiles(
                Path.Combine(ProjectFolders.ContentSources, "stories"),
                "*.story",
                SearchOption.AllDirectories
            )
        )
        {
            var outfits = new Dictionary<string, string>();
            foreach (var (index, line) in File.ReadAllLines(file).Select(line => line.Trim()).Index())
            {
                if (!line.StartsWith("@cast "))
                    continue;

                var names = new List<string>();
                foreach (var entry in line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1..])
                {
                    var (name, outfit) = (entry.Split(':')[0], entry.Split(':').ElementAtOrDefault(1));
                    if (outfit != null)
                        outfits[name] = outfit;
                    names.Add(name);
                }

                // Anyone but the leftmost who holds one has a neighbour on her left.
                if (names.Skip(1).Any(name => HoldsLongProp(name, outfits)))
                    crossed.Add($"{Path.GetFileName(file)}:{index + 1} {line}");
            }
        }

        Assert.Empty(crossed);
    }

    private static bool HoldsLongProp(string name, Dictionary<string, string> outfits) =>
        LongProps.Any(prop =>
            prop.Who == name && (prop.Outfit == null || prop.Outfit == outfits.GetValueOrDefault(name, "work"))
        );
}
