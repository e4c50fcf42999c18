using System.Collections;

namespace Quillmoor.Game;

/// <summary>
/// Loads assets from the built-in resources and from the loaded bundles. A load gives null for an asset that is not
/// there and logs it as missing; the Try forms are for assets that need not exist.
/// </summary>
public sealed class ResourceManager : SingletonGameObject<ResourceManager>
{
    private BuiltInResources BuiltIn => Stage.Get<BuiltInResources>();
    private static AssetBundleSetting Setting => AssetBundleSetting.Instance;

    public T? LoadResource<T>(string path)
        where T : class, IAsset<T> => BuiltIn.Load<T>(path);

    /// <summary>Like <see cref="LoadResource{T}"/>, read and decoded on a pool thread.</summary>
    public Task<T?> LoadResourceAsync<T>(string path)
        where T : class, IAsset<T> => BuiltIn.LoadAsync<T>(path);

    public T? TryLoadResource<T>(string path)
        where T : class, IAsset<T> => BuiltIn.TryLoad<T>(path);

    public string? LoadResourceJson(string path) => SheetText() ?? LoadResource<TextFile>(path)?.Text;

    public T? LoadBundle<T>(string bundleName, string path, string extension)
        where T : class, IAsset<T> =>
        UsesBundles
            ? BundleManager.Instance.LoadBundleObject<T>(bundleName.ToLowerInvariant(), AssetPath(path, extension))
            : null;

    /// <summary>Like <see cref="LoadBundle{T}(string, string, string)"/>, read and decoded on a pool thread.</summary>
    public Task<T?> LoadBundleAsync<T>(string bundleName, string path, string extension)
        where T : class, IAsset<T> =>
        UsesBundles && BundleManager.Instance.FindBundle(bundleName.ToLowerInvariant()) is { } bundle
            ? bundle.LoadAsync<T>(AssetPath(path, extension))
            : Task.FromResult<T?>(null);

    public T? LoadBundle<T>(Enum bundleName, string filePath, string extension)
        where T : class, IAsset<T> => LoadBundle<T>(bundleName.ToString(), filePath, extension);

    public T? TryLoadBundle<T>(Enum bundleName, string filePath, string extension)
        where T : class, IAsset<T> =>
        UsesBundles
            ? BundleManager
                .Instance.FindBundle(bundleName.ToString().ToLowerInvariant())
                ?.TryLoad<T>(AssetPath(filePath, extension))
            : null;

    public string? LoadBundleJson(string bundleName, string path) =>
        SheetText() ?? LoadBundle<TextFile>(bundleName, path, ".json")?.Text;

    public string? LoadBundleJson(Enum bundleName, string path) => LoadBundleJson(bundleName.ToString(), path);

    public Atlas? LoadBundleAtlas(Enum bundleName, string filePath, string extension) =>
        LoadBundle<Atlas>(bundleName, filePath, extension);

    /// <summary>Reads a file that ships with the game in the background; a failed read gives an empty text.</summary>
    public void LoadStreamingAssetsToString(string path, Action<string>? callback)
    {
        if (callback != null)
            Run(ReadStreamingAsset(path, callback));
    }

    public override void DisposeObject()
    {
        StopRoutines();
        base.DisposeObject();
    }

    internal static IEnumerator ReadStreamingAsset(string path, Action<string> callback)
    {
        var call = HttpCall.Get(BuiltInResources.Address + path);
        yield return call.Send();
        callback(call.Text);
    }

    private static bool UsesBundles => Setting.m_BundleType == kBUNDLE_TYPE.Server;

    private static string AssetPath(string path, string extension) => Setting.m_BundleResourcePath + path + extension;

    // No sheet service is attached, so the sheets' answer is always empty and counts only when they are insisted on.
    private static string? SheetText() => Setting.m_SheetType == kSHEET_TYPE.Always ? "" : null;
}
