using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>Runs I/O off the frame thread and hands the results to it between steps.</summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly ConcurrentQueue<Action> _results = new();
    private readonly CancellationTokenSource _shutdown = new();
    private readonly List<Task> _tasks = [];

    /// <summary>Whether all the work that was started has ended and been handed over.</summary>
    public bool IsIdle => _tasks.Count == 0 && _results.IsEmpty;

    /// <summary>Starts the work; exactly one of the two callbacks runs, on the frame thread, unless the stage ends first.</summary>
    public void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception> failed)
    {
        var token = _shutdown.Token;
        _tasks.Add(
            Task.Run(async () =>
            {
                try
                {
                    var result = await work(token).ConfigureAwait(false);
                    Post(() => done(result));
                }
                catch (Exception exception)
                {
                    Post(() => failed(exception));
                }
            })
        );
    }

    /// <summary>Runs the action at the start of the next step; may be called from any thread.</summary>
    public void Post(Action action) => _results.Enqueue(action);

    /// <summary>Blocks until the work in flight has ended, so that a stepped clock does not race it.</summary>
    public bool WaitUntilIdle(TimeSpan limit) => _tasks.Count == 0 || Task.WaitAll([.. _tasks], limit);

    public void Dispose()
    {
        _shutdown.Cancel();
        if (!WaitUntilIdle(TimeSpan.FromSeconds(2)))
            Log.Warning("Background work was still running at shutdown.");
    }

    internal void Deliver()
    {
        _tasks.RemoveAll(static task => task.IsCompleted);
        for (var due = _results.Count; due > 0 && _results.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error("Handling the result of background work failed", exception);
            }
        }
    }
}
