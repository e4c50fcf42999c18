using Quillmoor.Engine;
using Quillmoor.Game;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tools;

/// <summary>The bundles as <c>./dev content</c> last built them.</summary>
internal static class BuiltBundles
{
    public static string Folder => Path.Combine(ProjectFolders.Host, "AOS", $"{HostFolder.BundleVersion}");

    /// <summary>Gives them to the current stage with their texts, as if the title had downloaded them.</summary>
    public static void Load()
    {
        foreach (var file in Directory.GetFiles(Folder).Where(file => !Path.HasExtension(file)))
            BundleManager.Instance.AddBundle(Path.GetFileName(file), new Bundle(File.OpenRead(file)));

        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, "Scripts/STRING_SERVER", ".json");
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, "Scripts/STRING_STORY", ".json", isClear: false);
    }
}
