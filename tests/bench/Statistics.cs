namespace Quillmoor.Tests.Bench;

/// <summary>Percentiles of measured times.</summary>
public static class Statistics
{
    public static TimeSpan Median(IReadOnlyCollection<TimeSpan> times) => Percentile(times, 50);

    /// <summary>The time that the given share of the measurements does not exceed (nearest rank).</summary>
    public static TimeSpan Percentile(IReadOnlyCollection<TimeSpan> times, double percent)
    {
        if (times.Count == 0)
            throw new InvalidOperationException("Nothing was measured.");

        var sorted = times.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
