namespace Quillmoor.Game;

/// <summary>Where a stage's marker stands on its chapter's map.</summary>
public sealed class StagePositionData
{
    /// <summary>The stage's index.</summary>
    public int CODE;
    public float X;
    public float Y;
}
