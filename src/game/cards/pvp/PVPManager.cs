namespace Quillmoor.Game;

// PENDING
public sealed partial class PVPManager : SingletonGameObject<PVPManager>
{
    public PVPPlayerData? UserPVPData { get; set; }
}
