using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

/// <summary>A test on the game's first scene, with the layer stack and the pools set up.</summary>
[Collection(GameScene.Collection)]
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest()
    {
        Layers.Initialization(kTAG.UIRoot, 720, 1280);
        PoolManager.Instance.Initialization(kTAG.UIRoot);
    }

    protected static GameManager Layers => GameManager.Instance;
    protected GameScene Scene { get; } = new();
    protected HeadlessHost Host => Scene.Host;

    public virtual void Dispose() => Scene.Dispose();
}
