/*
 * Declares a popup layer whose enum gives its two packages fixed numbers.
 */
namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapterPackagePopup : SLayer
{
    public enum kPACKAGE
    {
        kSHOP_START_PACKAGE = 255,
        kSHOP_CHAPTER_PACKAGE = 256,
    }

    public void UpdateUI(kPACKAGE package) { }
}
