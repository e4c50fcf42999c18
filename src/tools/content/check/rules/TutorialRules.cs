using Quillmoor.Game;

namespace Quillmoor.Tools.Content;

/// <summary>The references of the tutorial and help tables.</summary>
internal sealed class TutorialRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var (step, check) in content.Rows<TutorialData>())
        {
            check.Text(step.INDEX);
            check.Row<TutorialRewardData>(step.REWARD_INDEX);
        }

        foreach (var (reward, check) in content.Rows<TutorialRewardData>())
            check.Goods(reward.REWARD);

        foreach (var (help, check) in content.Rows<HelpData>())
        {
            check.Text(help.TITLE_INDEX, help.STRING_INDEX);
            check.Picture(kBUNDLE.UIBG, help.IMAGE_NAME);
        }
    }
}
