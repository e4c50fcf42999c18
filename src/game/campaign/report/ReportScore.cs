namespace Quillmoor.Game;

/// <summary>The arithmetic of a report. It is single precision on purpose: doubles would round some scores otherwise.</summary>
public static class ReportScore
{
    /// <summary>What a card of the right element adds to its favor.</summary>
    public static int ElementBonus(int percent, int favor) =>
        (int)MathF.Round(percent * 0.01f * favor, MidpointRounding.ToEven);

    /// <summary>The score that is handed in: the points with the research bonus, rounded up.</summary>
    public static int Final(float points, float research) => (int)MathF.Ceiling(points + points * research);

    /// <summary>The total that the result page shows, which is rounded to the nearest instead.</summary>
    public static int Shown(float points, float research) =>
        (int)MathF.Round(points + research * points, MidpointRounding.ToEven);

    public static int ResearchPoints(float points, float research) => (int)MathF.Ceiling(research * points);

    public static int Stars(IEnumerable<QtyData> grades, int score) =>
        grades.TakeWhile(grade => grade.QTY <= score).Count();
}
