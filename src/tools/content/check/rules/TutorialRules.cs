/*
 * Checks the references of tutorial steps, their rewards and the help pages, and the rules by
 * which a phase shows steps and pays rewards.
 */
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
            check.That(
                step.TYPE is > TutorialData.kTYPE.Prologue and <= TutorialData.kTYPE.ReEnter,
                "no phase of this TYPE shows steps"
            );
            check.That(
                step.REWARD_INDEX == 0 || step.TYPE != TutorialData.kTYPE.ReEnter,
                "this phase is saved after its last step, too late to show a reward"
            );
            // Only a target with both coordinates at 0 fails: (0, 5) passes, and so does a step
            // without targets.
            check.That(
                step.TARGET.All(target => target.X != 0 || target.Y != 0),
                "a target at (0, 0) is ignored; move it by one unit"
            );
        }

        foreach (var phase in content.Rows<TutorialData>().GroupBy(row => row.Record.TYPE))
        {
            // Grouping keeps the rows in table order, so the last reward is the one lowest in the
            // table. If the second, fourth and sixth steps of a phase have rewards, the second and
            // fourth are reported.
            foreach (var (_, check) in phase.Where(row => row.Record.REWARD_INDEX != 0).SkipLast(1))
                check.That(false, "only the last reward of a phase is paid");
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
