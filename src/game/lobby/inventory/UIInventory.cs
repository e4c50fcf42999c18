namespace Quillmoor.Game;

// PENDING
public sealed partial class UIInventory : SLayer
{
    public enum kTAB
    {
        All = 1,
    }

    public void UpdateUI(kTAB tab) { }
}
