/*
 * Initialization reports false to the subscribers of OnConnect, if there are any.
 */
namespace Quillmoor.Game;

// PENDING
public sealed partial class VembleManager : SingletonGameObject<VembleManager>
{
    public static event Action<bool>? OnConnect;

    public void Initialization() => OnConnect?.Invoke(false);
}
