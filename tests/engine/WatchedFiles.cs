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

    /// <summary>Waits a while for a file to be read on some other thread; false when none is.</summary>
    public bool WaitForRead()
    {
        for (var tries = 0; tries < 1000 && Paths.IsEmpty; tries++)
            Thread.Sleep(1);

        return !Paths.IsEmpty;
    }
}
