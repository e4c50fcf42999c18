/*
 * Checks which flags of the shared TutorialManager depend on a running phase. The production and
 * touch waits hold only between Play and PlayFinish, while the skip flag holds regardless. Each
 * test calls Initialization first, because the instance is shared.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public sealed class TutorialFlagTests : DataScene
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void The_waits_of_a_phase_are_ignored_outside_it_and_end_with_it()
    {
        Merge("{'LEVEL':{'LV':1}}");
        Tutorial.Initialization();
        // No phase plays yet, so both assignments are dropped and the flags read false.
        Tutorial.IsProduction = Tutorial.IsTouchIgnore = true;
        Assert.False(Tutorial.IsProduction);
        Assert.False(Tutorial.IsTouchIgnore);

        Tutorial.Play(TutorialData.kTYPE.Report);
        Scene.Host.Step();
        Assert.True(Tutorial.IsPlay);
        Tutorial.IsProduction = Tutorial.IsTouchIgnore = true;
        Assert.True(Tutorial.IsProduction);
        Assert.True(Tutorial.IsTouchIgnore);

        // A wait that the phase left set would hold up whatever comes after it.
        var (finished, waited) = (0, false);
        Tutorial.SetProductionFinishCallback(() => waited = true);
        Tutorial.FinishTutorialAction = () => finished++;
        Tutorial.PlayFinish();
        Assert.False(Tutorial.IsProduction);
        Assert.False(Tutorial.IsTouchIgnore);
        // The phase is over, so this is dropped as well. Were it kept, the finish action might be
        // held up; the two steps give it time to run, and a count of 1 shows that it does not run
        // again.
        Tutorial.IsProduction = true;
        Scene.Host.Step();
        Scene.Host.Step();

        Assert.False(Tutorial.IsProduction);
        Assert.True(waited);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Skipping_the_tutorial_is_remembered_whether_or_not_a_phase_plays()
    {
        Tutorial.Initialization();
        Tutorial.IsTutorialSkip = true;
        Assert.True(Tutorial.IsTutorialSkip);
        // A second initialization must not reset the skip flag.
        Tutorial.Initialization();
        Assert.True(Tutorial.IsTutorialSkip);
    }
}
