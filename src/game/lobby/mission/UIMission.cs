namespace Quillmoor.Game;

// PENDING
public sealed partial class UIMission : SLayer
{
    public enum kNOTIFY
    {
        UpdateMissionNewNoti = 1,
    }
}
