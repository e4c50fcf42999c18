namespace Quillmoor.Game;

// PENDING
public sealed partial class UIRoomInfo : SLayer
{
    public delegate void OnChangeTopHandler(bool isTop);

    public static event OnChangeTopHandler? OnChangeTop;

    public override void Initialization() => OnChangeTop?.Invoke(true);
}
