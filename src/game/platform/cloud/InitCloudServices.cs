namespace Quillmoor.Game;

// PENDING
public sealed partial class InitCloudServices : SingletonGameObject<InitCloudServices>
{
    public void Initialization() { }
}
