namespace Quillmoor.Game;

// PENDING
public sealed partial class ContentManager : SingletonGameObject<ContentManager>
{
    public void CheckLevelContent(bool hasLevel, int previousLevel) { }

    public void SetCumulativeMission() { }

    public void Initialization() { }
}
