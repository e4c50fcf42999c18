/*
 * Keeps one static switch between bundles and the resources folder, which Load reads anew at each
 * call.
 */
namespace Quillmoor.Game;

/// <summary>Chooses where all story data and story pictures come from.</summary>
public static class VNTools
{
    public enum kRESOURCE_PATH
    {
        AseetBundle = 0,
        ResourcesFolder = 1,
    }

    public static kRESOURCE_PATH ResourcePath { get; set; }

    public static bool UsesBundles => ResourcePath == kRESOURCE_PATH.AseetBundle;

    public static void Initialization() => ResourcePath = kRESOURCE_PATH.AseetBundle;

    /// <summary>
    /// The bundle name and extension count only when bundles are in use; the resources folder is
    /// searched by path alone.
    /// </summary>
    public static T? Load<T>(string bundleName, string path, string extension)
        where T : class, IAsset<T> =>
        UsesBundles
            ? ResourceManager.Instance.LoadBundle<T>(bundleName, path, extension)
            : ResourceManager.Instance.LoadResource<T>(path);
}
