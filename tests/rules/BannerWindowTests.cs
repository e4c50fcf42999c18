/*
 * Checks which run of a banner BannerWindow gives for a moment, and whether it is open or over by
 * then. One table of dates feeds RunAt, IsOpen and HasEnded alike, so the three answers are held
 * to each other. A separate test covers a banner whose end is 0.
 */
using Quillmoor.Rules;

namespace Quillmoor.Tests.Rules;

public sealed class BannerWindowTests
{
    /// <summary>
    /// The zero offset makes this midnight UTC, whatever zone the machine is in.
    /// </summary>
    private static long At(int year, int month, int day) =>
        new DateTimeOffset(year, month, day, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

    /// <summary>
    /// The end is exclusive: on 05-22 the May run is over and June's is shown, not yet open. After
    /// December's run the next falls in January of the following year. With 0 months the first run
    /// stays, even when long past.
    /// </summary>
    public static TheoryData<string, string, int, string, string, string, bool> Runs =>
        new()
        {
            // first run, repeat, now: the run shown, and whether a draw may be made
            { "2025-01-01", "2025-01-22", 1, "2030-05-15", "2030-05-01", "2030-05-22", true },
            { "2025-01-01", "2025-01-22", 1, "2030-05-22", "2030-06-01", "2030-06-22", false },
            { "2025-01-01", "2025-01-22", 1, "2030-12-31", "2031-01-01", "2031-01-22", false },
            { "2025-01-01", "2025-01-22", 1, "2024-12-01", "2025-01-01", "2025-01-22", false },
            { "2025-06-21", "2025-07-05", 12, "2030-05-15", "2030-06-21", "2030-07-05", false },
            { "2025-06-21", "2025-07-05", 12, "2030-07-01", "2030-06-21", "2030-07-05", true },
            { "2025-06-21", "2025-07-05", 12, "2026-01-05", "2026-06-21", "2026-07-05", false },
            { "2025-12-01", "2025-12-20", 1, "2026-01-05", "2026-01-01", "2026-01-20", true },
            { "2025-06-21", "2025-07-05", 0, "2030-05-15", "2025-06-21", "2025-07-05", false },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_festival_comes_back_with_the_length_of_its_first_run(
        string start,
        string end,
        int repeatMonths,
        string now,
        string runStart,
        string runEnd,
        bool isOpen
    )
    {
        static long Day(string date) => At(int.Parse(date[..4]), int.Parse(date[5..7]), int.Parse(date[8..]));

        var window = new BannerWindow(Day(start), Day(end), repeatMonths);
        Assert.Equal((Day(runStart), Day(runEnd)), window.RunAt(Day(now)));
        Assert.Equal(isOpen, window.IsOpen(Day(now)));
        // Only a banner that does not repeat can end; in the table that is the last row.
        Assert.Equal(repeatMonths == 0 && Day(now) >= Day(end), window.HasEnded(Day(now)));
    }

    [Fact]
    public void A_banner_without_an_end_is_open_from_its_start_for_good()
    {
        // An end of 0 outweighs the monthly repeat: in 2090 the run still has its first start.
        var window = new BannerWindow(At(2025, 1, 1), 0, 1);
        Assert.Equal((At(2025, 1, 1), 0L), window.RunAt(At(2090, 3, 3)));
        Assert.True(window.IsOpen(At(2090, 3, 3)));
        Assert.False(window.IsOpen(At(2024, 3, 3)));
        Assert.False(window.HasEnded(At(2090, 3, 3)));
    }
}
