/*
 * Declares an animated popup addressed with a stage or a notice.
 */
namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterStartPopup : AnimatedPopup
{
    public enum kNOTIFY
    {
        UpdateUserInfo = 0,
    }

    public void UpdateUI(StageData stage) { }
}
