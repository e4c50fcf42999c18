namespace Quillmoor.Game;

// PENDING
public sealed partial class UIGoldPass : SLayer
{
    public void UpdateUI(PassData.PassType type) { }
}
