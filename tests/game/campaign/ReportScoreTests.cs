/*
 * Pins the rounding of each figure of a report, which follows a different rule for the bonus, the
 * score sent and the score shown, and the way stars are counted.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Campaign;

public sealed class ReportScoreTests
{
    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 and 3.5 gives 4. The row of 5 and 70 would give 4
    /// if it were worked out in higher precision.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 25)]
    [InlineData(50, 5, 2)]
    [InlineData(50, 7, 4)]
    [InlineData(5, 70, 3)] // 3.4999998 in single precision
    [InlineData(5, 50, 2)]
    public void The_element_bonus_rounds_halves_to_even(int percent, int favor, int bonus) =>
        Assert.Equal(bonus, ReportScore.ElementBonus(percent, favor));

    /// <summary>
    /// 10 points raised by 0.25 make 12.5, sent as 13 and shown as 12; the 2.5 of research is
    /// rounded up to 3.
    /// </summary>
    [Theory]
    [InlineData(165, 0.05f, 174, 173, 9)]
    [InlineData(10, 0.25f, 13, 12, 3)]
    [InlineData(200, 0f, 200, 200, 0)]
    public void The_score_sent_is_rounded_up_and_the_one_shown_to_the_nearest(
        int points,
        float research,
        int sent,
        int shown,
        int researchPoints
    )
    {
        Assert.Equal(sent, ReportScore.Final(points, research));
        Assert.Equal(shown, ReportScore.Shown(points, research));
        Assert.Equal(researchPoints, ReportScore.ResearchPoints(points, research));
    }

    /// <summary>
    /// Reaching a grade exactly counts. In the last row 250 misses 300, so the 200 after it earns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 100, 200, 300)]
    [InlineData(200, 2, 100, 200, 300)]
    [InlineData(250, 1, 100, 300, 200)]
    public void Stars_are_counted_up_to_the_first_grade_missed(int score, int stars, params int[] grades) =>
        Assert.Equal(stars, ReportScore.Stars(grades.Select(grade => new QtyData { QTY = grade }), score));
}
