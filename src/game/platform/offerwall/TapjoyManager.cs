namespace Quillmoor.Game;

// PENDING
public sealed partial class TapjoyManager : SingletonGameObject<TapjoyManager>
{
    public static event Action<bool>? OnConnect;

    public void initialization() => OnConnect?.Invoke(false);
}
