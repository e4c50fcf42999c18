namespace Quillmoor.Game;

/// <summary>Where bundles are published. A tool provides one to its stage; a request that fails throws.</summary>
public interface IObjectStorage
{
    Task<List<string>> ListBuckets(CancellationToken stop);

    /// <summary>Every key that starts with the prefix.</summary>
    Task<List<string>> ListKeys(string bucket, string prefix, CancellationToken stop);

    /// <summary>Stores the file under the key, for anyone to read.</summary>
    Task Upload(string bucket, string key, string file, CancellationToken stop);

    Task Delete(string bucket, IReadOnlyList<string> keys, CancellationToken stop);
}
