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

    // The most by which the client's adding of n shares in single precision can exceed their sum, for each of them.
    private const double RoundingPerShare = 1.0 / (1 << 23);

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

        return Final(points, MostResearch(Shares(call), call.Tables.Fraction(ResearchCapKey)));
    }

    /// <summary>What a sample of the answer's element adds to its favor, rounded as the client rounds it.</summary>
    public static int ElementBonus(int percent, int favor) =>
        (int)MathF.Round(percent * 0.01f * favor, MidpointRounding.ToEven);

    /// <summary>The points raised by the research share in single precision and rounded up, as the client does.</summary>
    public static int Final(float points, float research) => (int)MathF.Ceiling(points + points * research);

    /// <summary>
    /// The most that the client's research share can be. It adds the shares in single precision in the order of its own
    /// list of cards, which may differ from ours, so the exact sum is raised by what that adding can round up; each
    /// share and the cap are raised by one step, as the client reads them straight into single precision. Rounding is
    /// monotone, so the score of this share is at least the client's.
    /// </summary>
    public static float MostResearch(IReadOnlyCollection<float> shares, float cap)
    {
        var sum = shares.Sum(share => (double)MathF.BitIncrement(share)) * (1 + shares.Count * RoundingPerShare);
        var most = (float)sum < sum ? MathF.BitIncrement((float)sum) : (float)sum;
        return MathF.Min(most, MathF.BitIncrement(cap));
    }

    /// <summary>The share that each owned card of level 20 or more adds, by its band of ten levels.</summary>
    private static List<float> Shares(Call call) =>
        call
            .Player.Cards.Owned.Values.Where(card => card.Level >= FirstBandLevel)
            .Where(card => call.Tables.Find<CardRow>(card.Index) != null)
            .Select(card => Math.Min((card.Level - FirstBandLevel) / LevelsPerBand, ResearchBandKeys.Length - 1))
            .Select(band => call.Tables.Fraction(ResearchBandKeys[band]))
            .ToList();
}
