using Quillmoor.Game;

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
}
