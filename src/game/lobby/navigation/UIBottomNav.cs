namespace Quillmoor.Game;

// PENDING
public sealed partial class UIBottomNav : SLayer
{
    public enum kNOTIFY
    {
        UpdateMissionNewNoti = 0,
    }
}
