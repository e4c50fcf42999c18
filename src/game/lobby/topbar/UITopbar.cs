namespace Quillmoor.Game;

// PENDING
public sealed partial class UITopbar : SLayer
{
    public enum kNOTIFY
    {
        UpdateAll = 0,
    }
}
