namespace Quillmoor.Engine;

/// <summary>A set of files that assets are loaded from: the built-in resources or a bundle.</summary>
public abstract class AssetSource
{
    private readonly Dictionary<string, object> _loaded = [];

    public abstract bool Contains(string path);

    /// <summary>Opens a file that exists; may be called from any thread.</summary>
    public abstract Stream Open(string path);

    /// <summary>The whole of a file that exists; may be called from any thread.</summary>
    public virtual byte[] ReadBytes(string path)
    {
        using var file = Open(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Fills the span from the start of a file that exists, which must be as long; may be called from any thread.</summary>
    public virtual void ReadStart(string path, Span<byte> start)
    {
        using var file = Open(path);
        file.ReadExactly(start);
    }

    /// <summary>The asset at a path, with or without its ending; null, and a log line, when it is missing or broken.</summary>
    public T? Load<T>(string path)
        where T : class, IAsset<T>
    {
        if (_loaded.GetValueOrDefault(path) is T kept)
            return kept;

        if (Resolve<T>(path) is not { } file)
        {
            Log.Missing($"asset {path}");
            return null;
        }

        var asset = ReadOrLog<T>(file);
        if (asset != null && T.IsKept)
            _loaded[path] = asset;

        return asset;
    }

    /// <summary>
    /// Like <see cref="Load{T}"/>, with the file read and decoded on a pool thread; the path is resolved at once. An
    /// asset that is kept once read is loaded at once, as by <see cref="Load{T}"/>.
    /// </summary>
    public Task<T?> LoadAsync<T>(string path)
        where T : class, IAsset<T>
    {
        if (T.IsKept)
            return Task.FromResult(Load<T>(path));

        if (Resolve<T>(path) is not { } file)
        {
            Log.Missing($"asset {path}");
            return Task.FromResult<T?>(null);
        }

        return Task.Run(() => ReadOrLog<T>(file, isLetGoExpected: true));
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset that need not exist.</summary>
    public T? TryLoad<T>(string path)
        where T : class, IAsset<T> => Resolve<T>(path) == null ? null : Load<T>(path);

    private T? ReadOrLog<T>(string file, bool isLetGoExpected = false)
        where T : class, IAsset<T>
    {
        try
        {
            return T.Read(this, file);
        }
        catch (ObjectDisposedException) when (isLetGoExpected)
        {
            // A bundle closed, as when the bundles are loaded anew, while one of its files was read off the frame.
            Log.Info($"The asset {file} was let go of before it was read");
            return null;
        }
        catch (Exception exception)
        {
            Log.Error($"The asset {file} cannot be read", exception);
            return null;
        }
    }

    private string? Resolve<T>(string path)
        where T : class, IAsset<T> =>
        T.Extensions.Select(ending => path + ending).Prepend(path).FirstOrDefault(Contains);
}
