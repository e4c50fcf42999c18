/*
 * Gives the singleton a card reward call with an empty body.
 */
namespace Quillmoor.Game;

// PENDING
public sealed partial class StoryClearManager : SingletonGameObject<StoryClearManager>
{
    public void EnqueueCardReward(int cardIndex) { }
}
