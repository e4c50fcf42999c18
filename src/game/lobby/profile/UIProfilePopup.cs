namespace Quillmoor.Game;

// PENDING
public sealed partial class UIProfilePopup : SLayer
{
    public enum kNOTIFY
    {
        UpdateName = 0,
    }
}
