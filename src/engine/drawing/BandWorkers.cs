using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Quillmoor.Engine;

/// <summary>
/// A few threads that share out the bands of one drawing with the thread that asks. Only one drawing uses them at a
/// time; another that asks meanwhile draws all of its bands itself. A drawing waits only for the bands that were taken:
/// a helper that has not started by the time the others are done finds nothing left, and keeps nobody waiting.
/// </summary>
public sealed class BandWorkers
{
    private const int MostHelpers = 7;

    // How long work kept off the asking thread waits for a helper to start before that thread takes it up itself.
    private static readonly TimeSpan HelperStart = TimeSpan.FromMilliseconds(2);

    // The bands handed out so far and the count of them, in one word so that taking one is a single exchange.
    private const int CountShift = 32;
    private const long NextMask = (1L << CountShift) - 1;

    private static readonly Lazy<BandWorkers> SharedWorkers = new(() =>
        new BandWorkers(HelpersFor(Environment.ProcessorCount))
    );

    private readonly Lock _running = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly ManualResetEventSlim _finished = new(false);
    private readonly int _helpers;

    // How many helpers a drawing wakes: one more than took a band the last time that all could have, so that on a busy
    // machine the frame does not ask for cores that it does not get in time, and on a quiet one it soon asks for all.
    // A helper that was not given a core within this long was not to be had; a quicker drawing shows nothing.
    private static readonly long LongEnough = Stopwatch.Frequency / 1000;
    private int _woken;
    private int _joined;
    private Action<int> _work = null!;
    private long _tickets;
    private int _left;
    private ExceptionDispatchInfo? _failure;

    /// <param name="helpers">The threads besides the one that asks.</param>
    /// <param name="start">What each helper waits for before it takes its first band; for tests of slow starts.</param>
    public BandWorkers(int helpers, WaitHandle? start = null)
    {
        _helpers = _woken = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(() => Help(start)) { IsBackground = true, Name = "Drawing bands" }.Start();
    }

    public static BandWorkers Shared => SharedWorkers.Value;

    /// <summary>
    /// The helpers for a machine of that many cores: a frame of 20 bands gains little past eight threads, and the game's
    /// own thread takes bands too.
    /// </summary>
    public static int HelpersFor(int cores) => Math.Clamp(cores - 1, 0, MostHelpers);

    /// <summary>Runs the work for bands 0 to count - 1, in any order and on any of the threads, and waits for all.</summary>
    public void Run(int count, Action<int> work) => Run(count, work, callerTakes: true);

    /// <summary>
    /// Runs the work for items 0 to count - 1 on the other threads, waiting for them to finish another drawing first,
    /// and then for all: for work that would leave garbage on the thread that asks. That thread takes up what is left
    /// itself only when there are no other threads, or when none has started on it in a moment.
    /// </summary>
    public void RunAside(int count, Action<int> work) => Run(count, work, callerTakes: false);

    private void Run(int count, Action<int> work, bool callerTakes)
    {
        if (_helpers == 0 || count < (callerTakes ? 2 : 1) || !TakeThreads(mayWait: !callerTakes))
        {
            for (var band = 0; band < count; band++)
                work(band);
            return;
        }

        try
        {
            (_work, _left, _failure, _joined) = (work, count, null, 0);
            _finished.Reset();
            Interlocked.Exchange(ref _tickets, (long)count << CountShift);
            var started = Stopwatch.GetTimestamp();
            var woken = callerTakes ? Math.Min(_woken, count - 1) : Math.Min(_helpers, count);
            Wake(woken);
            if (callerTakes || !_finished.Wait(HelperStart))
                TakeBands(isHelper: false);

            _finished.Wait();

            // Only a drawing with a band to spare for each helper woken shows how many can join.
            if (callerTakes && count > 2 * woken && Stopwatch.GetTimestamp() - started >= LongEnough)
                _woken = Math.Clamp(Volatile.Read(ref _joined) + 1, 1, _helpers);
            _failure?.Throw();
        }
        finally
        {
            _work = null!;
            _running.Exit();
        }
    }

    /// <summary>
    /// Sorts bands by how long they took, the longest first, and those that took alike by number: handed out in that
    /// order, the long ones are not left until the threads have done the short ones. The order given is mostly that of
    /// the last frame, which an insertion sort leaves nearly as it finds it.
    /// </summary>
    public static void LongestFirst(Span<int> order, ReadOnlySpan<long> took)
    {
        for (var i = 1; i < order.Length; i++)
        {
            var band = order[i];
            var j = i - 1;
            for (; j >= 0 && IsBefore(band, order[j], took); j--)
                order[j + 1] = order[j];

            order[j + 1] = band;
        }
    }

    private static bool IsBefore(int band, int other, ReadOnlySpan<long> took) =>
        took[band] > took[other] || (took[band] == took[other] && band < other);

    // While another drawing holds the threads, work that the caller may share waits for nobody.
    private bool TakeThreads(bool mayWait)
    {
        if (!mayWait)
            return _running.TryEnter();

        _running.Enter();
        return true;
    }

    // Helpers still asleep from an earlier call, never woken in time, need no second call.
    private void Wake(int helpers)
    {
        var asleep = helpers - _wake.CurrentCount;
        if (asleep > 0)
            _wake.Release(asleep);
    }

    private void Help(WaitHandle? start)
    {
        start?.WaitOne();
        while (true)
        {
            _wake.Wait();
            TakeBands(isHelper: true);
        }
    }

    // A failure is thrown again on the thread that asked, once every band has been dealt with.
    private void TakeBands(bool isHelper)
    {
        var hasJoined = !isHelper;
        while (TryTake(out var band))
        {
            if (!hasJoined)
            {
                Interlocked.Increment(ref _joined);
                hasJoined = true;
            }

            try
            {
                _work(band);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(failure), null);
            }

            if (Interlocked.Decrement(ref _left) == 0)
                _finished.Set();
        }
    }

    // The drawing that a band belongs to cannot end before the band is done, so its work is read once it is taken.
    private bool TryTake(out int band)
    {
        var tickets = Volatile.Read(ref _tickets);
        while (true)
        {
            band = (int)(tickets & NextMask);
            if (band >= (int)(tickets >> CountShift))
                return false;

            var seen = Interlocked.CompareExchange(ref _tickets, tickets + 1, tickets);
            if (seen == tickets)
                return true;

            tickets = seen;
        }
    }
}
