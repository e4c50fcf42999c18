namespace Quillmoor.Game;

// PENDING
public sealed partial class UILobby : SLayer
{
    public enum kNOTIFY
    {
        UpdateMenuNewNoti = 5,
    }
}
