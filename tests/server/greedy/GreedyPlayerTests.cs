using System.Collections.Concurrent;

namespace Quillmoor.Tests.Server;

public sealed class GreedyPlayerTests
{
    private const int Seeds = 20;
    private const int Days = 14;

    /// <summary>
    /// A greedy client plays two weeks on each of many seeds. After each day no currency or item may have come from any
    /// source beyond what docs/server.md's table of sources allows for the days played, and after each week the
    /// diamonds gained net, the shop played as a whole, stay within what the sources that ask for nothing allow.
    /// </summary>
    [Fact]
    public void A_greedy_player_gains_no_more_than_each_source_allows_for_the_days_played()
    {
        var breaches = new ConcurrentDictionary<int, string>();
        Parallel.For(
            1,
            Seeds + 1,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            seed =>
            {
                using var walk = new GreedyWalk(seed);
                if (walk.Play(Days) is { } breach)
                    breaches[seed] = breach;
            }
        );
        Assert.True(
            breaches.IsEmpty,
            $"{breaches.Count} of {Seeds} seeds broke a limit:\n\n"
                + string.Join("\n\n", breaches.OrderBy(pair => pair.Key).Select(pair => pair.Value))
        );
    }
}
