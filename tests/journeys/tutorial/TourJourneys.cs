using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests.Journeys.Tutorial;

[Collection(GameScene.Collection)]
public class TourJourneys
{
    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void Temp(int height)
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.InitCharacterSelect), new() { Height = height });
        player.Allow("tutorial target").TouchTitle();
        Tour(player);
        player.Server.Edit(player.AccountId, a => a.Level.Lv = 6);
        player.RelaunchToTitle().TouchTitle();
        Tour(player);
    }

    private static void Tour(Player player) =>
        player.FollowTutorial(onStep: () =>
        {
            if (player.TutorialStep is { } step)
            {
                var words = step.Find("Speech")!.GetBelow<Label>().First().Text;
                var code = Enumerable.Range(0, 100).Select(i => TableManager.Instance.GetTutorialData(kTYPE.None).ElementAtOrDefault(i)?.INDEX ?? 0).First(c => c != 0 && Wording.Of(c) == words);
                player.Shot<UITutorial>($"{player.Stage.Screen.Bounds.Height}-{code}");
                File.AppendAllText("/tmp/tutorial-dump.txt", $"{player.Stage.Screen.Bounds.Height} {code} " + string.Join(";", player.Shown<LiftedTarget>().Select(t => $"{t.Node.Name} {t.Node.WorldPosition}")) + " " + player.Lines.LastOrDefault(l => l.Contains("tutorial target")) + "\n");
            }
        });
}
