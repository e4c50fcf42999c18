namespace Quillmoor.Game;

/// <summary>The base of a layer that is told of every line.</summary>
public abstract class UIBaseVNDebug : UIBaseVNLayer
{
    /// <param name="length">The greatest line number of the story.</param>
    /// <param name="callback">Must be run, or the line never goes on.</param>
    public abstract void UpdateUI(VNStoryData data, int length, Action? callback);
}
