/*
 * Runs the game's draw simulation without a server and compares the result with the weights. Run
 * loads the banners, then either lists them or settles the banner and the number of draws,
 * simulates and hands over to Print. Settings come from the options first and from the content
 * file's asset otherwise.
 */
using System.CommandLine;
using Quillmoor.Game;

namespace Quillmoor.Tools;

/// <summary><c>./dev gacha</c>: simulates draws and prints their counts beside the table's weights.</summary>
internal sealed class GachaCommand : IDevCommand
{
    private readonly Argument<int?> banner = new("BANNER")
    {
        Description = $"Its position in --list; otherwise that of content/{GachaTest.kASSET_NAME}.json.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    private readonly Option<bool> list = new("--list") { Description = "Only lists the banners." };
    private readonly Option<int?> draws = new("--draws") { Description = "How many cards to draw." };
    private readonly Option<int?> seed = new("--seed") { Description = "Makes the run repeatable." };

    public Command Create() =>
        new Command("gacha", "Simulates draws and prints the counts beside the table's weights.")
        {
            banner,
            list,
            draws,
            seed,
            Commands.Verbose,
        }.Does(Run);

    private void Run(ParseResult arguments)
    {
        // Without --seed a random one is taken, so two runs differ.
        using var tool = new ToolStage(arguments, seed: arguments.GetValue(seed) ?? Random.Shared.Next());
        BuiltBundles.Load();
        var test = GachaTest.Instance ?? new GachaTest();
        test.LoadTable();
        var banners = test.GetGachaListToArray();
        tool.Finish();
        if (arguments.GetValue(list))
        {
            foreach (var (position, name) in banners.Index())
                Console.WriteLine($"{position}  {name}");
            return;
        }

        test.selectGachaIndex = arguments.GetValue(banner) ?? test.selectGachaIndex;
        test.gachaCount = arguments.GetValue(draws) ?? test.gachaCount;
        // A position outside the list, negative ones included, yields null here and ends as a
        // failure before anything is drawn.
        var title =
            banners.ElementAtOrDefault(test.selectGachaIndex)
            ?? throw new ToolFailure($"There is no banner {test.selectGachaIndex}; see --list.");
        test.Gacha();
        Print(test, title);
    }

    private static void Print(GachaTest test, string title)
    {
        var counts = test.GetResult() ?? throw new ToolFailure($"{title} has no prizes.");
        Console.WriteLine($"{title}: {test.gachaCount} draws, total weight {test.GetTotalProb()}");
        Console.WriteLine($"{"card", -6} {"grade", -5} {"weight", 7} {"table", 8} {"count", 8} {"drawn", 8}");
        // Highest grade first, with a line for each card and then an "all" line that sums up the
        // grade.
        foreach (var grade in test.Prizes.GroupBy(card => card.GRADE).OrderByDescending(grade => grade.Key))
        {
            foreach (var card in grade)
                PrintLine($"{card.INDEX}", [card], TextManager.Instance.GetBundleText(card.INDEX));

            PrintLine("all", [.. grade], "");
        }

        void PrintLine(string label, List<CardGachaData> cards, string name)
        {
            var weight = cards.Sum(card => test.GetCardProb(card.INDEX, card.GRADE));
            // A card missing from the results counts as 0 through the default value.
            var count = cards.Sum(card => counts.GetValueOrDefault(card.INDEX).count);
            // The cast keeps the fraction of the drawn share: 30 hits in 1000 draws print as
            // 3.00%.
            var (table, drawn) = (weight / test.GetTotalProb(), (double)count / test.gachaCount);
            Console.WriteLine(
                $"{label, -6} {cards[0].GRADE, -5} {weight, 7} {table, 8:0.00%} {count, 8} {drawn, 8:0.00%}  {name}".TrimEnd()
            );
        }
    }
}
