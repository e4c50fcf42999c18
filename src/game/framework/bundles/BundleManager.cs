namespace Quillmoor.Game;

// PENDING
public sealed class BundleManager : SingletonGameObject<BundleManager>
{
    public AssetSource? FindBundle(string bundleName) => null;

    public T? LoadBundleObject<T>(string bundleName, string fileName)
        where T : class, IAsset<T> => FindBundle(bundleName)?.Load<T>(fileName);
}
