namespace Quillmoor.Tests.Bench;

/// <summary>A data folder of the benchmark's own, removed afterwards.</summary>
public sealed class BenchFolder(string name) : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory($"quillmoor-bench-{name}-");

    public string Path => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);
}
