/*
 * Declares the chapter screen as a layer, with numbered notices that leave out 2.
 */
namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapter : SLayer
{
    public bool IsDenyContinue { get; set; }

    public void OpenStagePopup(StageData data, int index) { }

    public enum kNOTIFY
    {
        UpdateStage = 0,
        UpdateSlot = 1,
        MoveNextStage = 3,
    }
}
