namespace Quillmoor.Game;

// PENDING
public sealed partial class TutorialManager : SingletonGameObject<TutorialManager>
{
    public Queue<ItemQtyData>? m_QueueOfObtainReward;

    public bool IsProduction { get; set; }

    public void Initialization() { }
}
