/*
 * Gives the bytes of an asset by path, from the cache folder or by running its build function.
 * Make is the way in, and is also handed to each BuildContext, so a build that reads another asset
 * comes back through it. The file name in the cache is a hash of what decides the asset, so a
 * change leads to a new file and not to a stale one.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Tools.Content;

/// <summary>Makes each asset once: from the cache when nothing that decides it has changed, else by building it.</summary>
internal sealed class AssetMaker(ContentSources sources, IReadOnlyDictionary<string, Asset> assets, string cacheFolder)
{
    private readonly ConcurrentDictionary<string, string> keys = new();
    /// <summary>
    /// Threads may race to add a path, but only the Lazy that was stored runs, so the work is done
    /// once. A failure is kept too and thrown again to whoever asks next.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> made = new();
    private int builtCount;

    /// <summary>How many assets the cache lacked.</summary>
    public int BuiltCount => builtCount;

    public byte[] Make(string path) => made.GetOrAdd(path, _ => new(() => FetchOrBuild(assets[path]))).Value;

    private byte[] FetchOrBuild(Asset asset)
    {
        // The key comes before any build, so a circle of needs is found here, before Make could
        // call itself without end.
        var key = Key(asset, []);
        var file = Path.Combine(cacheFolder, key[..2], key);
        if (asset.IsCached && File.Exists(file))
            return File.ReadAllBytes(file);

        var bytes = Build(asset);
        if (asset.IsCached)
        {
            OutputFiles.Write(file, bytes);
            Interlocked.Increment(ref builtCount);
        }
        return bytes;
    }

    private byte[] Build(Asset asset)
    {
        try
        {
            return asset.Build(new BuildContext(asset, sources, Make));
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(asset.Name, $"could not be built: {error}");
        }
    }

    private string Key(Asset asset, string[] neededBy)
    {
        if (keys.TryGetValue(asset.Path, out var key))
            return key;
        if (neededBy.Contains(asset.Path))
            throw new ContentException(asset.Name, "is made from itself");

        string KeyOfNeed(string path) =>
            assets.TryGetValue(path, out var needed)
                ? Key(needed, [.. neededBy, asset.Path])
                : throw new ContentException(asset.Name, $"needs {path}, which nothing makes");

        // A need counts by its own key, so a change to its inputs also changes the key of whatever
        // is made from it.
        return keys[asset.Path] = Hashes.Of([
            asset.Name,
            asset.Parameters,
            .. asset.Code.Append(asset.RecipeFolder).Select(RecipeCode.Hash),
            .. asset.Inputs.Select(sources.Hash),
            .. asset.Needs.Select(KeyOfNeed),
        ]);
    }
}
