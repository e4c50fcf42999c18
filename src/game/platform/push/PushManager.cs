namespace Quillmoor.Game;

// PENDING
public sealed partial class PushManager : SingletonGameObject<PushManager>
{
    public void Initialization() { }

    public void RequestPushPermissionAndroid(Action? granted, Action? denied, Action? deniedForGood) =>
        granted?.Invoke();
}
