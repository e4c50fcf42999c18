/*
 * Raises toasts with UIToast.Say over a story, a room, the map, the settings and the missions,
 * then compares rectangles in world coordinates to show that the toast covers nothing the player
 * still needs. The story and room tests share AssertClear, which knows a fixed set of named nodes;
 * the test of the other screens gathers headings, buttons and labels from the stage itself. Timing
 * matters throughout: a toast is given half a second to arrive before it is measured, and the one
 * before it must be gone. One more test checks that a toast does not outlive the screen that
 * raised it.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Journeys.Campaign;
using Quillmoor.Tests.Journeys.Story;

namespace Quillmoor.Tests.Journeys.Lobby;

/// <summary>Toasts keep off the controls that stay in use while they show: a story's bar and the room's readings.</summary>
[Collection(GameScene.Collection)]
public class ToastJourneys
{
    /// <summary>
    /// Wording id of the refusal that follows a tap on "Delete read"; it is looked up on the
    /// screen, never raised from here.
    /// </summary>
    private const int NothingToDelete = 50051;

    /// <summary>
    /// Used where the toast must miss text as well as controls, which the longer one is not asked
    /// to do.
    /// </summary>
    private const string Short = "A toast of a line.";

    private const string Long =
        "A toast of a few lines, long enough to reach down past the bar of a story or the readings of a room.";

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void A_toast_over_a_story_lies_below_its_bar(int height)
    {
        // The taller case checks that the toast follows the bar on a longer screen, so a fixed
        // position that suits 1280 is not enough.
        using var player = Player
            .InLobby(Reading.CanVisit, SampleRoute.Setup with { Height = height })
            .Open(SampleRoute.First);
        // The bar has to be on stage before AssertClear measures it, so the script must be running
        // and the logo over it gone.
        player.WaitUntil(StoryManager.Instance.GetIsScriptDirection).WaitUntilGone<UIStoryLogo>();
        // Wording is built from an id or from plain text, so two of the game's own messages and
        // the long sample go through the same steps.
        foreach (var words in (Wording[])[50333, 50494, Long])
        {
            UIToast.Say(words);
            player.Pass(0.5f);
            // One wording is enough for a picture, and the name differs by height so that the two
            // cases keep separate pictures.
            if (words.Text == Wording.Of(50494))
                player.Shot<UIToast>(height == 1280 ? "story" : "story-tall", settle: 0);
            AssertClear(player);
            // The next toast must start alone, because AssertClear measures whichever toasts are
            // showing.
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
        // AssertClear leaves out inactive nodes without complaint, so this makes sure that the
        // heart clock really is among the controls compared.
        Assert.True(player.Layer<UITopbar>()!.Node.Find("Countdown")!.IsActiveInTree);
        UIToast.Say(50494);
        // Raised straight after the first toast, so the room has two messages to place at once.
        PoolManager.Instance.Pop<UIMissionToast>()!.Show(Wording.Of(20002), null);
        player.Shot<UIToast>("room", settle: 0.5f);
        AssertClear(player);
    }

    /// <summary>A refusal speaks of the screen that it is on, and goes as soon as the player leaves that screen.</summary>
    [Fact]
    public void A_toast_about_a_screen_goes_when_the_screen_is_closed()
    {
        using var player = Player.InLobby();
        MailJourneys.OpenMailbox(player).Tap("Delete read").WaitToSee(NothingToDelete);
        player.Back().WaitUntilGone<UIMail>().Pass(0.5f);
        // Half a second after leaving, neither the words nor a toast layer may remain; an emptied
        // toast that lingered would still fail the second check.
        Assert.False(player.Sees(NothingToDelete));
        Assert.False(player.IsShowing<UIToast>());
    }

    [Theory]
    [InlineData("map", 1280)]
    [InlineData("map", 1560)]
    [InlineData("settings", 1280)]
    [InlineData("settings", 1560)]
    [InlineData("missions", 1280)]
    public void A_toast_keeps_off_titles_and_the_controls_under_them(string screen, int height)
    {
        using var player = Player.InLobby(setup: new() { Height = height });
        if (screen == "map")
            player.OpenMap().Pass(0.5f);
        else if (screen == "missions")
            player.Tap("Missions").Pass(0.5f).WaitFor<UIMission>();
        else
            player.OpenSettings();
        UIToast.Say(Long);
        player.Pass(0.5f).Shot<UIToast>(height == 1280 ? screen : $"{screen}-tall", settle: 0);

        // The plate is the first Shape under "Toast"; its rectangle is what the player sees, and
        // it is the one compared below.
        var toast = player.Layer<UIToast>()!.Node.Find("Toast")!.GetBelow<Shape>().First().WorldRect;
        var titles = player
            .Stage.Root.Descendants()
            .Where(node => node.Name is "ScreenHeading" or "PopupHeading" or "Caption");
        // Buttons count only if they take the pointer, do not scroll and are not hidden behind
        // something in front. Scrolled ones are left out because the player can move them from
        // under a toast.
        var controls = player
            .Shown<Button>()
            .Where(button => button.Node.TouchBox is { TakesPointer: true } && !UIToast.IsScrolled(button.Node))
            .Where(button => Sight.IsInSight(button.Node, Sight.Front(player.Stage.Root)))
            .Select(button => button.Node);
        foreach (var node in titles.Where(node => node.IsActiveInTree).Concat(controls))
        {
            // A button is measured by its touch box, which may differ from its picture; a title
            // without one falls back to the bounds of its content.
            var area = node.TouchBox?.LocalRect.Transform(node.WorldMatrix) ?? Area(node);
            // Areas as wide as the 720 screen or at least 640 high are passed over, since a toast
            // could hardly miss them. A 700 by 100 button is checked, a 720 by 100 one is not.
            if (area.Width < 720 && area.Height < 640)
                Assert.False(toast.Overlaps(area), $"The toast {toast} lies on {node.Path} {area}.");
        }

        // Nor is a line of a toast text on text, where a screen leaves room for it off its words; a list of missions
        // that fills its popup leaves none.
        if (screen == "missions")
            return;
        // The long toast must leave first, or the search for the plate could find it instead of
        // the short one.
        player.WaitUntilGone<UIToast>();
        UIToast.Say(Short);
        player.Pass(0.5f);
        toast = player.Layer<UIToast>()!.Node.Find("Toast")!.GetBelow<Shape>().First().WorldRect;
        // Labels inside the toast are dropped, as its own words would overlap it, and so are empty
        // ones and those hidden from view.
        var words = player
            .Shown<Label>()
            .Where(label => label.Text.Length > 0 && label.Node.GetAbove<UIToast>() == null)
            .Where(label => Sight.IsInSight(label.Node, Sight.Front(player.Stage.Root)));
        foreach (var label in words)
            Assert.False(toast.Overlaps(label.WorldRect), $"The toast {toast} lies on \"{label.Text}\".");
    }

    /// <summary>
    /// Collects the controls that are on stage at the moment and compares them with the toasts
    /// showing. A layer that is absent gives null and is filtered out, so the same list serves both
    /// the story and the room.
    /// </summary>
    private static void AssertClear(Player player)
    {
        var controls = new[]
        {
            player.Layer<UIStoryOption>()?.Node.Find("Bar"),
            player.Layer<UIRoomInfo>()?.Node.Find("Touches"),
            player.Layer<UIRoomInfo>()?.Node.Find("Intimacy"),
            player.Layer<UITopbar>()?.Node.Find("Countdown"),
        }
            .Where(node => node is { IsActiveInTree: true })
            .Select(node => Area(node!))
            .ToList();
        // With no control found the loops below would pass without comparing anything, so an empty
        // list is a failure.
        Assert.NotEmpty(controls);
        foreach (var toast in player.Shown<UIToast>())
        {
            var area = toast.Node.Find("Toast")!.GetBelow<Shape>().First().WorldRect;
            foreach (var control in controls)
                Assert.False(area.Overlaps(control), $"The toast {area} lies on a control in use {control}.");
        }
    }

    /// <summary>
    /// Turns a node's local content bounds into world coordinates, so that nodes under different
    /// parents can be compared. It throws for a node without content.
    /// </summary>
    private static Rect Area(Node node) => node.ContentBounds()!.Value.Transform(node.WorldMatrix);
}
