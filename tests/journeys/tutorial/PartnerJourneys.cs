/*
 * Checks that two quick taps turn the ring of heroines by two places, and that Back does not close
 * the choice.
 */
using Quillmoor.Game;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests.Journeys.Tutorial;

[Collection(GameScene.Collection)]
public class PartnerJourneys
{
    [Fact]
    public void Quick_touches_of_next_move_the_ring_of_figures_all_the_way()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.TutorialStory)).TouchTitle();
        var screen = player.FollowTutorial(until: player.IsShowing<UISelectCharacter>).Layer<UISelectCharacter>()!;
        var figures = screen.Node.GetBelow<Image>().Where(image => image.Node.Name == "Figure").ToList();

        // Nothing waits between the taps; a lost one would leave the second figure at 0 instead of
        // the third.
        player.Tap("Next", screen).Tap("Next", screen).Pass(1);

        // Each figure stands for one heroine, starting with Omra; Lume is now in the window.
        Assert.Equal([1040, -520, 0, 520], figures.Select(figure => MathF.Round(figure.Node.X)));
        Assert.True(player.Sees("Lume"));
        player.Back().Pass(0.5f);
        Assert.True(player.IsShowing<UISelectCharacter>());
    }
}
