namespace Quillmoor.Game;

// PENDING
public partial class UIToast : SLayer
{
    public void Show(string text, Action? callback = null, float delay = 0) { }
}
