namespace Quillmoor.Game;

// PENDING
public sealed partial class UIDiaBuyPopup : SLayer
{
    public void UpdateUI(int qty) { }
}
