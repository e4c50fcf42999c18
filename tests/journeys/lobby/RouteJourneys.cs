/*
 * Follows the lobby's shortcuts to the screens they open and checks that the lobby comes back
 * whole. Visit makes the round trip for one screen and leaves the player in the lobby, ready for
 * the next tap. The second journey also watches the red dot on the draw button.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class RouteJourneys
{
    [Fact]
    public void Banners_events_and_missions_lead_to_their_screens_and_back_to_the_whole_lobby()
    {
        using var player = Player.InLobby();
        Visit<UIGacha>(player.Tap("Banners"));
        Visit<UIGacha>(player.Tap("Menu").Pass(0.4f).Tap("Events").Tap(player.WaitFor<UIEventSlot>()));
        Visit<UIGacha>(player.Tap("Menu").Pass(0.4f).Tap("Notices").Tap(player.WaitFor<UILobbyNoticeBanner>()));

        player.Tap("Missions").WaitFor<UIMission>();
        var levelUp = player.Shown<UIMissionSlot>().First(row => row.Data.TYPE == MissionData.kTYPE.CardLevelUP);
        Visit<UICardList>(player.Tap("Go", levelUp));
    }

    [Fact]
    public void A_visit_to_the_draws_clears_their_dot_but_leaves_one_that_has_not_opened_unseen()
    {
        using var player = Player.InLobby();
        var gachas = TableManager.Instance.GetGachaList();
        var now = NetworkManager.Instance.GetCurrentTime();
        // Single fails unless exactly one draw starts later than now, so the journey depends on
        // the tables holding one.
        var coming = Assert.Single(gachas, row => row.RunAt(now).STDT > now);
        Node Dot() => player.WaitFor<UIBottomNav>().Node.Find("Draw")!.Find("RedDot")!;
        Assert.True(Dot().Active);

        Visit<UIGacha>(player.Tap("Draw"));

        Assert.False(Dot().Active);
        // An unsaved key reads as 0, so after the visit only the coming draw may still do so.
        Assert.Equal([coming], gachas.Where(row => PreferenceManager.Instance.LoadInt($"{row.INDEX}", 0) == 0));
    }

    private static void Visit<T>(Player player)
        where T : SLayer
    {
        player.WaitFor<T>();
        Assert.True(GameManager.Instance.IsTop<T>());
        Assert.False(player.IsShowing<UILobby>());

        player.Pass(1).Back().WaitUntilGone<T>().Pass(0.1f);
        Assert.True(player.IsShowing<UITopbar>() && player.CanTap("Research") && player.CanTap("Profile"));
    }
}
