namespace Quillmoor.Game;

// PENDING
public sealed partial class UICharacterStory : SLayer
{
    public enum kNOTIFY
    {
        UpdateSlot = 0,
        UpdateState = 1,
        UpdateSpecialActive = 2,
        ShowSelectEnding = 3,
    }
}
