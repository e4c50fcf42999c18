namespace Quillmoor.Game;

// PENDING
public sealed partial class UIMailPopup : AnimatedPopup
{
    public void UpdateUI(MailData data) { }
}
