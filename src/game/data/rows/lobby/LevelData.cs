namespace Quillmoor.Game;

/// <summary>A row of LEVEL: one player level.</summary>
public sealed class LevelData
{
    public int INDEX;
    public int LV;

    /// <summary>The experience that completes the level.</summary>
    public int REWARD;
    public int MAX_HEART;
}
