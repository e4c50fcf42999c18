namespace Quillmoor.Game;

// PENDING
public sealed partial class StoryManager : SingletonGameObject<StoryManager>
{
    public enum kTYPE
    {
        Story = 1,
        Chapter = 2,
    }

    public kTYPE currentType { get; set; }
    public List<DirectionData> DirectionDatas { get; } = [];
    public List<StageData> StageDatas { get; } = [];
    public List<StageRewardData> StageRewardDatas { get; } = [];

    public bool IsPlay() => false;

    public bool IsReplay() => false;

    public int GetCurrentIndex() => 0;

    public DirectionData? GetCurrentDirectionData() => null;

    public void LoadDefaultResources() { }

    public void EnterReport(StageData stage) { }

    public void FinishReport(bool isFinish, bool isGradeF) { }
}
