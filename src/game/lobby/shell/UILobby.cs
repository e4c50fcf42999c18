namespace Quillmoor.Game;

// PENDING
public sealed partial class UILobby : SLayer
{
    public enum kNOTIFY
    {
        FirstConnect = 0,
        UpdateCharacter = 1,
        UpdateMenuNewNoti = 5,
    }
}
