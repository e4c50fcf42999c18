namespace Quillmoor.Game;

// PENDING
public sealed partial class UILobby : SLayer
{
    public enum kNOTIFY
    {
        FirstConnect = 0,
        UpdateMenuNewNoti = 5,
    }
}
