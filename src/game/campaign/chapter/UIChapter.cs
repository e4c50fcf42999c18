namespace Quillmoor.Game;

// PENDING
public sealed partial class UIChapter : SLayer
{
    public bool IsDenyContinue { get; set; }

    public void OpenStagePopup(StageData data, int index) { }
}
