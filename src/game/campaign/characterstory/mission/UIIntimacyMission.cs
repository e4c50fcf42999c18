namespace Quillmoor.Game;

// PENDING
public sealed partial class UIIntimacyMission : SLayer
{
    public void UpdateUI(DirectionData direction, int character) { }
}
