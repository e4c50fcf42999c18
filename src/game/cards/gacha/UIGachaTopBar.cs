namespace Quillmoor.Game;

// PENDING
public sealed partial class UIGachaTopBar : SLayer
{
    public enum kNOTIFY
    {
        Refresh = 0,
    }
}
