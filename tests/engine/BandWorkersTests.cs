using System.Diagnostics;

namespace Quillmoor.Tests.Engine;

public class BandWorkersTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // On a busy machine a helper may not be given a core for a long while; the frame must not wait for it.
    [Fact]
    public void Helpers_that_have_not_started_keep_no_drawing_waiting()
    {
        using var start = new ManualResetEvent(false);
        var workers = new BandWorkers(3, start);
        var done = new int[20];
        void Count(int band) => Interlocked.Increment(ref done[band]);

        var drawing = new Thread(() =>
        {
            workers.Run(done.Length, Count);
            workers.RunAside(4, Count);
        })
        {
            IsBackground = true,
        };
        drawing.Start();
        Assert.True(drawing.Join(Patience), "The drawing waited for helpers that had not started.");
        Assert.Equal([.. Enumerable.Repeat(2, 4), .. Enumerable.Repeat(1, 16)], done);

        // Once they run, helpers that were woken long ago take no band twice and leave none out. On a busy machine a
        // woken helper may not get a core before the drawing has taken every band itself, so it draws until one joins.
        start.Set();
        var threads = new HashSet<int>();
        var since = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < 200 || (threads.Count < 2 && Stopwatch.GetElapsedTime(since) < Patience); frame++)
        {
            Array.Clear(done);
            workers.Run(
                done.Length,
                band =>
                {
                    Count(band);
                    lock (threads)
                        threads.Add(Environment.CurrentManagedThreadId);
                }
            );
            Assert.All(done, count => Assert.Equal(1, count));
        }

        Assert.True(threads.Count > 1, "The helpers never took a band.");
    }

    [Fact]
    public void A_band_that_fails_is_thrown_on_the_asking_thread_once_every_band_is_done()
    {
        var workers = new BandWorkers(3);
        var done = 0;
        var failure = Assert.Throws<InvalidOperationException>(() =>
            workers.Run(
                12,
                band =>
                {
                    Interlocked.Increment(ref done);
                    if (band == 5)
                        throw new InvalidOperationException("band 5");
                }
            )
        );
        Assert.Equal("band 5", failure.Message);
        Assert.Equal(12, done);
    }

    // A frame's costly bands go first, whatever order the frame before them left; bands that took alike keep theirs.
    [Theory]
    [InlineData(new long[] { 5, 9, 1, 9, 0 }, new[] { 0, 1, 2, 3, 4 }, new[] { 1, 3, 0, 2, 4 })]
    [InlineData(new long[] { 5, 9, 1, 9, 0 }, new[] { 4, 3, 2, 1, 0 }, new[] { 1, 3, 0, 2, 4 })]
    [InlineData(new long[] { 0, 0, 0 }, new[] { 2, 0, 1 }, new[] { 0, 1, 2 })]
    [InlineData(new long[] { 1, 2, 3, 4 }, new[] { 0, 1, 2, 3 }, new[] { 3, 2, 1, 0 })]
    public void Bands_are_handed_out_longest_first(long[] took, int[] order, int[] sorted)
    {
        BandWorkers.LongestFirst(order, took);
        Assert.Equal(sorted, order);
    }
}
