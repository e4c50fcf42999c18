namespace Quillmoor.Rules;

/// <summary>
/// When a banner is open, from its row of the gacha table: the rule that the server enforces and that the client shows.
/// A festival comes back every so many months, so its dates are those of its first run, and each run keeps that length.
/// </summary>
/// <param name="Start">The first run's opening, in milliseconds since 1970; 0 for open from the start.</param>
/// <param name="End">The first run's end; 0 for a banner that never ends.</param>
/// <param name="RepeatMonths">The months after which the banner opens again; 0 for a single run.</param>
public readonly record struct BannerWindow(long Start, long End, int RepeatMonths)
{
    /// <summary>The run that holds now, or else the next one; the last one when none is to come.</summary>
    public (long Start, long End) RunAt(long now)
    {
        if (End == 0 || RepeatMonths <= 0 || now < End)
            return (Start, End);

        var first = DateTimeOffset.FromUnixTimeMilliseconds(Start);
        var length = End - Start;
        var at = DateTimeOffset.FromUnixTimeMilliseconds(now);
        var run = Math.Max(0, ((at.Year - first.Year) * 12 + at.Month - first.Month) / RepeatMonths - 1);
        while (true)
        {
            var start = first.AddMonths(run * RepeatMonths).ToUnixTimeMilliseconds();
            if (now < start + length)
                return (start, start + length);
            run++;
        }
    }

    /// <summary>Whether a draw may be made now.</summary>
    public bool IsOpen(long now)
    {
        var (start, end) = RunAt(now);
        return now >= start && (end == 0 || now < end);
    }

    /// <summary>Whether the banner is over for good.</summary>
    public bool HasEnded(long now) => End != 0 && RepeatMonths <= 0 && now >= End;
}
