using Quillmoor.Game;

namespace Quillmoor.Tests.Content;

/// <summary>
/// Each report is weighed against the cards that a player following the campaign holds when they reach it, as the
/// playthrough's diary notes them: a wrong answer never earns three stars, and the right one with the best three
/// samples does. The first report is played with the starter card alone, whichever partner gave it.
/// </summary>
public class ReportBalanceTests
{
    public static TheoryData<int, string[]> Holdings =>
        new()
        {
            { 5000, ["0 0 142:220", "0 0 140:220", "0 0 141:220", "0 0 143:220"] },
            { 5002, ["0 0 142:346 140:220 141:100 140:150 140:150"] },
            { 5003, ["0 0 142:364 140:238 141:100 140:164 140:150"] },
            { 5005, ["0 0 142:364 140:256 141:100 140:178 140:150"] },
            { 5006, ["0 0 142:364 140:274 141:100 140:192 140:150"] },
            { 5009, ["0 0 142:364 140:274 141:100 140:192 140:150"] },
            { 5010, ["0 0 142:364 140:292 141:100 140:206 140:150"] },
            { 5011, ["10 0 142:382 140:292 141:100 140:206 140:150"] },
            { 5013, ["10 0 142:382 140:292 141:100 140:206 140:150"] },
            { 5014, ["10 0 142:382 140:310 141:100 140:220 140:150"] },
            { 5017, ["10 0 142:382 140:310 141:100 140:220 140:150"] },
            { 5018, ["10 0 142:382 140:328 141:100 140:234 140:150"] },
            { 5020, ["10 0 142:382 140:328 141:100 140:234 140:150"] },
            { 5021, ["10 0 142:382 140:328 141:100 140:234 140:150"] },
            { 5022, ["10 0 142:382 140:346 141:100 140:248 140:150"] },
        };

    [Theory]
    [MemberData(nameof(Holdings))]
    public void Only_the_right_answer_earns_three_stars(int stage, string[] holdings)
    {
        var report = CampaignContentTests.Table<ReportData>("REPORT").Single(row => row.INDEX == stage);
        foreach (var held in holdings.Select(ReportHoldings.Parse))
        {
            Assert.True(
                held.BestStars(report, right: true) == 3,
                $"At {stage} the right answer with {held} misses three stars."
            );
            Assert.True(
                held.BestStars(report, right: false) < 3,
                $"At {stage} a wrong answer with {held} earns three stars."
            );
        }
    }

    [Fact]
    public void Every_report_is_weighed()
    {
        var weighed = Holdings.Select(row => (int)row[0]);
        Assert.Equal(
            CampaignContentTests.Table<ReportData>("REPORT").Select(row => row.INDEX).Order(),
            weighed.Order()
        );
    }
}
