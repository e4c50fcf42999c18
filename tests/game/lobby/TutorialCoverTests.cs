/*
 * Checks that a tutorial step does not move the lobby's "Menu" node while something else covers
 * it. Both tests begin at the RoomTutorial save point, close the lobby popups, remember the menu's
 * parent and later compare it by identity.
 */
using Quillmoor.Game;
using static Quillmoor.Game.TutorialData;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public class TutorialCoverTests
{
    [Fact]
    public void A_step_leaves_a_control_that_another_screen_covers_where_it_is()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.RoomTutorial)).Allow("tutorial target");
        player.TouchTitle();
        // Closing one popup can bring up the next, so each round passes some time and waits for
        // idle before looking again.
        while (player.IsShowing<UILobbyPopup>())
            player.Tap("Close").Pass(0.3f).WaitUntilIdle();

        player.WaitFor<UIAttendance>();
        player.Tap("LeftCounter").WaitFor<UIShop>();
        var menu = player.Layer<UILobby>()!.Node.Find("Menu")!;
        var home = menu.Parent;
        TutorialManager.Instance.Play(kTYPE.ReEnter);
        player.WaitFor<UITutorial>();
        player.Pass(1);

        Assert.Same(home, menu.Parent);
        // The parent would also stay the same if no step had run, so the logged line is needed to
        // show that one looked for its target.
        Assert.Contains(player.Lines, line => line.Contains("tutorial target"));
    }

    [Fact]
    public void A_popup_that_opens_as_the_board_closes_keeps_the_greeting_waiting_and_the_menu_in_place()
    {
        using var player = Player.AtTitle(Player.AtTutorialPoint(kSAVE_POINT.RoomTutorial)).Allow("tutorial target");
        player.TouchTitle();
        while (player.IsShowing<UILobbyPopup>())
            player.Tap("Close").Pass(0.3f).WaitUntilIdle();

        var menu = player.Layer<UILobby>()!.Node.Find("Menu")!;
        var home = menu.Parent;
        player.WaitFor<UIAttendance>();
        player.Layer<UIAttendance>()!.OnEscapeEvent();
        // No frame passes between closing the board and opening this popup, so the greeting gets
        // no moment in which the lobby is uncovered.
        MainPopupManager.Instance.ShowNextDayPopup(50460, 50461, 50000);
        player.Pass(1);

        Assert.Same(home, menu.Parent);
        Assert.False(player.IsShowing<UITutorial>());

        // Nothing has closed the popup, so this step too plays over a covered menu.
        TutorialManager.Instance.Play(kTYPE.ReEnter);
        player.WaitFor<UITutorial>();
        player.Pass(1);
        Assert.Same(home, menu.Parent);
    }
}
