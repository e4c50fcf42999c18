using System.Globalization;
using Quillmoor.Game;

namespace Quillmoor.Tests;

/// <summary>
/// What a player brings to a report: each card's element and favor, the intimacy of the four heroines and the
/// research bonus. It scores a report row the way the report does, with the three samples that score most.
/// </summary>
public sealed record ReportHoldings(int Intimacy, float Research, params (int Element, int Favor)[] Cards)
{
    /// <summary>The holdings of the player as they stand, read through the report's own sums.</summary>
    public static ReportHoldings Now(UIReport report) =>
        new(
            report.CalculateIntimacy(),
            report.CalculateResearch(),
            [.. DataManager.Instance.UserData.CARD.Select(card => ((int)card.GetData()!.PROPERTIES, card.FAVOR))]
        );

    /// <summary>Reads holdings written by <see cref="ToString"/>.</summary>
    public static ReportHoldings Parse(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new(
            int.Parse(parts[0], CultureInfo.InvariantCulture),
            float.Parse(parts[1], CultureInfo.InvariantCulture),
            [
                .. parts[2..]
                    .Select(card => card.Split(':'))
                    .Select(card =>
                        (
                            int.Parse(card[0], CultureInfo.InvariantCulture),
                            int.Parse(card[1], CultureInfo.InvariantCulture)
                        )
                    ),
            ]
        );
    }

    /// <summary>The score handed in with the best three samples, after a right or a wrong answer.</summary>
    public int BestScore(ReportData report, bool right)
    {
        var points = (right ? report.SELECT.ANSWER_QTY : 0) + Intimacy;
        foreach (var card in Cards.Select(card => SampleScore(report, card)).OrderDescending().Take(3))
            points += card;

        return ReportScore.Final(points, Research);
    }

    public int BestStars(ReportData report, bool right) => ReportScore.Stars(report.GRADE, BestScore(report, right));

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Intimacy} {Research} {string.Join(' ', Cards.Select(card => $"{card.Element}:{card.Favor}"))}"
        );

    private static int SampleScore(ReportData report, (int Element, int Favor) card) =>
        card.Favor
        + (card.Element == report.SELECT.ANSWER ? ReportScore.ElementBonus(report.SELECT.ELEMENT_QTY, card.Favor) : 0);
}
