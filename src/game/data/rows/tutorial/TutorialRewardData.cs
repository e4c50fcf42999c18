namespace Quillmoor.Game;

/// <summary>A row of TUTORIAL_REWARD: what a step grants.</summary>
public sealed class TutorialRewardData
{
    public int REWARD_INDEX;
    public List<IndexQtyData> REWARD = [];

    public bool IsReward() => REWARD.Count > 0 && REWARD.All(IsReward);

    public bool IsReward(IndexQtyData reward) => reward.INDEX != 0 && reward.QTY != 0;
}
