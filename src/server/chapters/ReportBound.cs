namespace Quillmoor.Server;

/// <summary>
/// The most that a report's score can reach with its samples, worked out as the client scores it: the right answer's
/// points, each sample's favor and element bonus and the heroines' intimacy, raised by the research bonus.
/// </summary>
public static class ReportBound
{
    public const int MostSamples = 3;

    private const int ResearchCapKey = 80050;
    private const int FirstBandLevel = 20;
    private const int LevelsPerBand = 10;
    private static readonly int[] ResearchBandKeys = [80051, 80052, 80053, 80054, 80055];

    // The client adds in single precision; this much above the exact sum covers its rounding up of a whole score.
    private const double Rounding = 0.001;

    public static int Best(Call call, ReportRow report, IEnumerable<OwnedCard> samples)
    {
        var (cards, question) = (call.Player.Cards, report.Select);
        var points = question.AnswerQty + Heroines.All.Sum(heroine => call.Player.Heroines.BondWith(heroine).Intimacy);
        foreach (var sample in samples)
        {
            var favor = cards.FavorOf(sample);
            var isOfTheAnswer = call.Tables.Find<CardRow>(sample.Index)?.Properties == question.Answer;
            points += favor + (isOfTheAnswer ? ElementBonus(question.ElementQty, favor) : 0);
        }

        return (int)Math.Ceiling(points * (1 + Research(call)) + Rounding);
    }

    /// <summary>What a sample of the answer's element adds to its favor, rounded as the client rounds it.</summary>
    public static int ElementBonus(int percent, int favor) =>
        (int)MathF.Round(percent * 0.01f * favor, MidpointRounding.ToEven);

    /// <summary>The share that every owned card of level 20 or more adds, by its band of ten levels, up to the cap.</summary>
    public static double Research(Call call)
    {
        var bands = call
            .Player.Cards.Owned.Values.Where(card => card.Level >= FirstBandLevel)
            .Where(card => call.Tables.Find<CardRow>(card.Index) != null)
            .Select(card => Math.Min((card.Level - FirstBandLevel) / LevelsPerBand, ResearchBandKeys.Length - 1));
        var share = bands.Sum(band => (double)call.Tables.Fraction(ResearchBandKeys[band]));
        return Math.Min(share, call.Tables.Fraction(ResearchCapKey));
    }
}
