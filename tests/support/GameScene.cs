using System.IO.Compression;
using Quillmoor.Game;
using Quillmoor.Tools;

namespace Quillmoor.Tests;

/// <summary>The game's first scene with fresh managers, for testing a piece of the client without starting the game.</summary>
public sealed class GameScene : TestScene
{
    /// <summary>The game's managers are static, so the tests that touch them take turns.</summary>
    public const string Collection = "Game";

    public GameScene(float height = 1280)
        : base(height)
    {
        GameStatics.Reset();
        GameRoot.Prepare(Stage);
    }

    /// <summary>Sets up as much as the common popups and toasts need: pools, sounds and texts.</summary>
    public void PreparePopups()
    {
        PoolManager.Instance.Initialization(kTAG.UIRoot);
        PoolManager.Instance.Create<UIToast>(Constants.kPREFAB_UI_COMMON_TOAST, 1);
        PoolManager.Instance.Create<UIPopUp>(Constants.kPREFAB_UI_COMMON_MAIN_POPUP, 1);
        SoundManager.Instance.SetEffectRootPath("Sounds/SFX/");
        TextManager.Instance.LoadLocalTextFile("Scripts/STRING_LOCAL");

        using var scripts = ZipFile.OpenRead(Path.Combine(ProjectFolders.Host, "AOS", "1", "scripts"));
        using var texts = new StreamReader(scripts.Entries.First(entry => entry.Name == "STRING_SERVER.json").Open());
        TextManager.Instance.LoadBundleTextFile(texts.ReadToEnd());
    }
}
