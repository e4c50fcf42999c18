using Quillmoor.Game;
using Quillmoor.Tests.Journeys.Campaign;
using Quillmoor.Tests.Journeys.Story;

namespace Quillmoor.Tests.Journeys.Lobby;

/// <summary>Toasts keep off the controls that stay in use while they show: a story's bar and the room's readings.</summary>
[Collection(GameScene.Collection)]
public class ToastJourneys
{
    private const string Long =
        "A toast of a few lines, long enough to reach down past the bar of a story or the readings of a room.";

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void A_toast_over_a_story_lies_below_its_bar(int height)
    {
        using var player = Player
            .InLobby(Reading.CanVisit, SampleRoute.Setup with { Height = height })
            .Open(SampleRoute.First);
        player.WaitUntil(StoryManager.Instance.GetIsScriptDirection).WaitUntilGone<UIStoryLogo>();
        foreach (var words in (Wording[])[50333, 50494, Long])
        {
            UIToast.Say(words);
            player.Pass(0.5f);
            if (words.Text == Wording.Of(50494))
                player.Shot<UIToast>(height == 1280 ? "story" : "story-tall", settle: 0);
            AssertClear(player);
            player.WaitUntilGone<UIToast>();
        }
    }

    [Fact]
    public void A_toast_in_a_room_lies_below_its_readings_and_the_heart_clock()
    {
        using var player = Player.InLobby(account =>
        {
            Dating.OpenEverything(account);
            account.Wallet.Set(Quillmoor.Server.Items.Heart, 20);
        });
        player.VisitRoom();
        Assert.True(player.Layer<UITopbar>()!.Node.Find("Countdown")!.IsActiveInTree);
        UIToast.Say(50494);
        PoolManager.Instance.Pop<UIMissionToast>()!.Show(Wording.Of(20002), null);
        player.Shot<UIToast>("room", settle: 0.5f);
        AssertClear(player);
    }

    private static void AssertClear(Player player)
    {
        var controls = new[]
        {
            player.Layer<UIStoryOption>()?.Node.Find("Bar"),
            player.Layer<UIRoomInfo>()?.Node.Find("Touches"),
            player.Layer<UITopbar>()?.Node.Find("Countdown"),
        }
            .Where(node => node is { IsActiveInTree: true })
            .Select(node => Area(node!))
            .ToList();
        Assert.NotEmpty(controls);
        foreach (var toast in player.Shown<UIToast>())
        {
            var area = toast.Node.Find("Toast")!.GetBelow<Shape>().First().WorldRect;
            foreach (var control in controls)
                Assert.False(area.Overlaps(control), $"The toast {area} lies on a control in use {control}.");
        }
    }

    private static Rect Area(Node node) => node.ContentBounds()!.Value.Transform(node.WorldMatrix);
}
