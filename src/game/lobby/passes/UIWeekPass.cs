namespace Quillmoor.Game;

// PENDING
public sealed partial class UIWeekPass : SLayer
{
    public void UpdateUI(PassData.PassType type) { }
}
