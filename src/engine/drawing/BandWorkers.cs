using System.Runtime.ExceptionServices;

namespace Quillmoor.Engine;

/// <summary>
/// A few threads that share out the bands of one drawing with the thread that asks. Only one drawing uses them at a
/// time; another that asks meanwhile draws all of its bands itself.
/// </summary>
internal sealed class BandWorkers
{
    private static readonly Lazy<BandWorkers> SharedWorkers = new(() =>
        new BandWorkers(Math.Clamp(Environment.ProcessorCount - 1, 0, 7))
    );

    private readonly Lock _running = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly CountdownEvent _finished = new(1);
    private readonly int _helpers;
    private Action<int> _work = null!;
    private int _count;
    private int _next;
    private ExceptionDispatchInfo? _failure;

    private BandWorkers(int helpers)
    {
        _helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Drawing bands" }.Start();
    }

    public static BandWorkers Shared => SharedWorkers.Value;

    /// <summary>Runs the work for bands 0 to count - 1, in any order and on any of the threads, and waits for all.</summary>
    public void Run(int count, Action<int> work) => Run(count, work, callerTakes: true);

    /// <summary>
    /// Runs the work for items 0 to count - 1 on the other threads only, waiting for them to finish another drawing
    /// first, and then for all: for work that would leave garbage on the thread that asks. That thread does it itself
    /// only when there are no other threads.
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
            (_work, _count, _next, _failure) = (work, count, 0, null);
            var helpers = Math.Min(_helpers, callerTakes ? count - 1 : count);
            _finished.Reset(helpers);
            _wake.Release(helpers);
            if (callerTakes)
                TakeBandsOrNote();

            _finished.Wait();
            _failure?.Throw();
        }
        finally
        {
            _work = null!;
            _running.Exit();
        }
    }

    // While another drawing holds the threads, work that the caller may share waits for nobody.
    private bool TakeThreads(bool mayWait)
    {
        if (!mayWait)
            return _running.TryEnter();

        _running.Enter();
        return true;
    }

    private void Help()
    {
        while (true)
        {
            _wake.Wait();
            TakeBandsOrNote();
            _finished.Signal();
        }
    }

    // A failure is thrown again on the thread that asked, once every band has been dealt with.
    private void TakeBandsOrNote()
    {
        try
        {
            TakeBands();
        }
        catch (Exception failure)
        {
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(failure), null);
        }
    }

    private void TakeBands()
    {
        for (
            var band = Interlocked.Increment(ref _next) - 1;
            band < _count;
            band = Interlocked.Increment(ref _next) - 1
        )
            _work(band);
    }
}
