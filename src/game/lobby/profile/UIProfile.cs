namespace Quillmoor.Game;

// PENDING
public sealed partial class UIProfile : SLayer
{
    public enum kNOTIFY
    {
        UpdateLevel = 0,
    }
}
