using System.Collections.Concurrent;

namespace Quillmoor.Tests.Engine;

/// <summary>Made-up assets that note which files are read, and on which threads.</summary>
public sealed class WatchedFiles(MemoryFiles files) : AssetSource
{
    public ConcurrentBag<int> Readers { get; } = [];
    public ConcurrentBag<string> Paths { get; } = [];

    public override bool Contains(string path) => files.Contains(path);

    public override Stream Open(string path)
    {
        Readers.Add(Environment.CurrentManagedThreadId);
        Paths.Add(path);
        return files.Open(path);
    }

    /// <summary>
    /// Waits up to ten seconds for a file to be read on some other thread; false when none is. A pool thread may be
    /// slow to start on a busy machine.
    /// </summary>
    public bool WaitForRead()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Paths.IsEmpty && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(1);

        return !Paths.IsEmpty;
    }
}
