/*
 * Plays through a heroine's room in the running game: greetings and the rest after them, gifts,
 * costumes, photo mode, profile and stories. Each test builds an account through the setup given
 * to Player.InLobby, walks to the room, and then checks the screen, the client's data or the
 * server's account. The client is reached through singletons such as DataManager.Instance, so the
 * tests share a GameScene collection, whose members xUnit does not run in parallel. Time is moved
 * by LookAway, Stall and Pass rather than waited for.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Tests.Journeys.Campaign.Dating;

namespace Quillmoor.Tests.Journeys.Campaign;

[Collection(GameScene.Collection)]
public class RoomJourneys
{
    /// <summary>
    /// One of these is worth 10 intimacy, which the sums in the gift tests rely on.
    /// </summary>
    private const int Tea = 600;
    private const int FestivalClothes = 702;

    /// <summary>
    /// Read from the client's data, so it shows what the game believes; the server's account is
    /// checked through OnServer.
    /// </summary>
    private static int Intimacy => DataManager.Instance.GetUserIntimacyState(Omra);

    [Fact]
    public void Ten_greetings_bring_a_rest_after_which_diamonds_or_a_video_renew_them()
    {
        using var player = Player.InLobby(OpenEverything);
        player.Tap("Room").Shot<UIRoom>().Tap("Omra").Shot<UIRoomInfo>();
        // The greetings left are named, and no heart stands beside them to be taken for hearts or intimacy.
        var counter = player.Layer<UIRoomInfo>()!.Node.Find("Touches")!;
        Assert.DoesNotContain(counter.GetBelow<Sprite>(), sprite => sprite.SpriteName == "Glyph_Heart");
        Assert.Contains(counter.GetBelow<Label>(), label => label.Text == Wording.Of(RoomTexts.Greetings));
        player.Tap("Touches").WaitToSee(RoomTexts.TouchesRemain).WaitUntilGone<UIToast>();
        player.Greet().Shot<UIRoomInfo>("greeted", settle: 0.3f);

        // This bare tap skips Greet's wait for her speech to end, so it must earn nothing:
        // intimacy stays at the 5 of the first greeting.
        player.TapAt(new Vector2(0, 320)).WaitUntilIdle();
        Assert.Equal(5, Intimacy);
        // Ten more greetings make eleven in all, but only ten may pay: 10 x 5 = 50. The one left
        // over meets the rest.
        for (var touch = 2; touch <= 11; touch++)
            player.Greet();
        player.WaitToSee(RoomTexts.Resting).Shot<UIRoomInfo>("resting");
        Assert.Equal(50, Intimacy);

        player.LookAway(TimeSpan.FromSeconds(590)).WaitToSee("0 / 10");
        player.Greet().WaitToSee(RoomTexts.NoTouchesLeft).WaitUntilGone<UIToast>();
        player.Tap("Touches").Shot<UIRoomIntimacyCooldownPopup>().Tap("Use Diamonds").Tap("OK").WaitToSee("10 / 10");
        Assert.Equal(Starting.Diamonds - 20, player.Count(kITEM.DIA));

        // With the server's count at 1, a single greeting leads to the next rest instead of ten.
        // It also explains the final sum, 50 + 5 = 55.
        player.Server.Edit(player.AccountId, account => account.Heroines.Room(Omra).Count = 1);
        player.Greet().LookAway(TimeSpan.FromMinutes(11));
        player.Tap("Touches").Tap("Watch a video").Tap("OK").WatchAd().WaitToSee("10 / 10");
        Assert.Equal((55, 1), (Intimacy, player.OnServer(account => account.Heroines.Room(Omra).AdCount)));
    }

    /// <summary>The refusal of a video speaks of the popup that offers it, and goes when that popup is closed.</summary>
    [Fact]
    public void A_refused_video_says_why_until_its_popup_closes()
    {
        using var player = Player.InLobby(account =>
        {
            OpenEverything(account);
            // A count this high makes the game refuse the video.
            account.Heroines.Room(Omra).AdCount = 99;
        });
        player.VisitRoom();
        // The loop stops as soon as the rest is announced, and the bound of 12 keeps it from
        // running for ever if it never is.
        for (var touch = 0; touch < 12 && !player.Sees(RoomTexts.Resting); touch++)
            player.Greet();
        player.LookAway(TimeSpan.FromSeconds(590)).WaitToSee("0 / 10");
        // The toast about greetings has to be gone first, or the wait for a toast below would be
        // met by the wrong one.
        player.Greet().WaitToSee(RoomTexts.NoTouchesLeft).WaitUntilGone<UIToast>();

        player.Tap("Touches").WaitFor<UIRoomIntimacyCooldownPopup>();
        player.Tap("Watch a video").WaitUntil(() => player.IsShowing<UIToast>());
        player.Back().WaitUntilGone<UIRoomIntimacyCooldownPopup>().Pass(0.5f);
        Assert.False(player.IsShowing<UIToast>());
    }

    [Fact]
    public void The_rest_after_ten_greetings_ends_on_time_through_a_stalled_frame()
    {
        using var player = Player.InLobby(OpenEverything);
        player.VisitRoom();
        for (var touch = 0; touch < 12 && !player.Sees(RoomTexts.Resting); touch++)
            player.Greet();
        player.WaitToSee(RoomTexts.Resting);
        // Unlike LookAway in the other tests, the 590 seconds pass here as a stall, and just over
        // a second of normal play must be enough for the counter to catch up.
        player.Stall(TimeSpan.FromSeconds(590)).Pass(1.1f).WaitToSee("0 / 10");
    }

    [Fact]
    public void Gifts_raise_intimacy_and_a_bought_costume_is_worn_in_the_lobby()
    {
        using var player = Player.InLobby(OpenEverything + Holding(Items.Diamond, 330));
        player.VisitRoom().Tap("Buy");
        var buying = player.WaitFor<UIRoomPresentBuyPopup>();
        // Lowering by 10 stops at one, and two steps up make three. The final Tap is confined to
        // the popup, because the room behind it has a "Buy" of its own.
        player.Tap("-10").Tap("+1").Tap("+1").Shot<UIRoomPresentBuyPopup>().Tap("Buy", buying);
        player.WaitUntilGone<UIRoomPresentBuyPopup>().WaitUntilGone<UIToast>().Tap("Give");
        // Raising by 10 stops at the three that are held, so all of them are given: 3 x 10 = 30
        // intimacy and none left.
        player.Tap("+10").Shot<UIRoomPresentUsePopup>().Tap("Give", player.WaitFor<UIRoomPresentUsePopup>());
        player.WaitUntilGone<UIRoomPresentUsePopup>();
        Assert.Equal((30, 0), (Intimacy, DataManager.Instance.GetItemQty(Tea)));

        player.Tap("Outfits").Tap("Omra's Festival Clothes").Shot<UIRoomInfo>("outfits");
        // The costume is on her before it is bought, as a preview; a skin's name is the item's
        // index as text.
        Assert.Equal($"{FestivalClothes}", WornSkin(player));
        player
            .Tap("Buy")
            .Tap("+10")
            .Shot<UIRoomPresentBuyPopup>("costume")
            .Tap("Buy", player.WaitFor<UIRoomPresentBuyPopup>());
        player.Tap("Wear").WaitToSee(RoomTexts.Dressed);
        // The 330 diamonds pay for exactly three gifts and one costume. The "+10" above must
        // therefore not raise the costume's quantity beyond one.
        Assert.Equal((0, 1), (player.Count(kITEM.DIA), DataManager.Instance.GetItemQty(FestivalClothes)));

        player.Back().Back().Shot<UILobby>("costume", settle: 3);
        Assert.Equal($"{FestivalClothes}", WornSkin(player));
        // Wearing it must outlast the session, so the skin is read once more after a relaunch.
        Assert.Equal($"{FestivalClothes}", WornSkin(player.Relaunch()));
    }

    [Fact]
    public void A_gift_shows_where_her_intimacy_will_stand_and_that_it_stops_at_its_most()
    {
        // Joined delegates run from left to right on the same account, so each setup step sees
        // what the earlier ones did.
        using var player = Player.InLobby(
            OpenEverything + Holding(Tea, 3) + (account => account.Heroines.AddIntimacy(Omra, 285))
        );
        player.VisitRoom().Tap("Give").WaitFor<UIRoomPresentUsePopup>();
        // The popup opens with one gift chosen: 285 + 10 = 295.
        Assert.True(player.Sees(Wording.Of(RoomTexts.IntimacyAfter, 285, 295)));

        // A second gift would make 305, which is past the limit, so the wording changes and names
        // the limit from the table instead of the sum.
        player.Tap("+1").Shot<UIRoomPresentUsePopup>("at-most");
        var most = TableManager.Instance.GetValue(Constants.kVALUE_INTIMACY_MAX_QTY);
        Assert.True(player.Sees(Wording.Of(RoomTexts.IntimacyAfterAtMost, 285, most)));
        player.Tap("Give", player.WaitFor<UIRoomPresentUsePopup>()).WaitUntilGone<UIRoomPresentUsePopup>();
        Assert.Equal(most, Intimacy);
    }

    [Fact]
    public void A_greeting_or_a_gift_that_fails_can_be_tried_again()
    {
        using var player = Player.InLobby(OpenEverything + Holding(Tea, 1));
        player.VisitRoom();

        FailOnce(() => player.Greet());
        // The popup may still be open from the failed try, so it is used again if present and
        // opened from the room only if not.
        FailOnce(() =>
            player.Tap(
                "Give",
                player.Layer<UIRoomPresentUsePopup>() ?? player.Tap("Give").WaitFor<UIRoomPresentUsePopup>()
            )
        );
        // One greeting and one gift, 5 + 10. A failed try that still counted would make the sum
        // larger, and a lost retry would make it smaller.
        Assert.Equal(15, Intimacy);

        void FailOnce(Action act)
        {
            // The rule answers every request with the fault until it is replaced, so the action
            // fails however many requests it sends.
            player.Server.Faults.Rule = _ => Fault.BeforeCommit;
            act();
            // An error popup would cover the buttons that the second try needs.
            if (player.WaitUntilIdle().IsShowing<UIMainPopup>())
                player.Back();

            player.Server.Faults.Rule = _ => default;
            act();
            player.WaitUntilIdle();
        }
    }

    [Fact]
    public void The_top_bar_comes_back_when_the_room_is_left_in_photo_mode()
    {
        using var player = Player.InLobby(OpenEverything, new Player.Setup { Height = 1560 });
        var topBar = player.WaitFor<UITopbar>().Node.GetBelow<MoveObject>().Single().Node;
        var home = topBar.Position;

        player.VisitRoom("Lume").Shot<UIRoomInfo>("tall").Tap("Camera").Tap("OK").Shot<UIRoomInfo>("photo");
        Assert.NotEqual(home, topBar.Position);
        // Photo mode is entered a second time, now without a UIMainPopup asking first, so that
        // Back is pressed while the mode is on.
        player.Tap("Close").Pass(0.6f).Tap("Camera").Pass(0.6f);
        Assert.False(player.IsShowing<UIMainPopup>());

        player.Back().Pass(0.6f);
        Assert.Equal(home, topBar.Position);
    }

    [Fact]
    public void The_profile_and_the_stories_open_as_she_is_got_to_know()
    {
        using var player = Player.InLobby(account =>
        {
            OpenEverything(account);
            // Three parts of the first week are read and the fourth is next, which leaves part
            // five, 1004, as the date that a hidden line can name.
            ReadUpTo(account, 1003, 1000, 1001, 1002);
            account.Heroines.AddIntimacy(Omra, 50);
        });
        player.VisitRoom().Tap("Person").WaitFor<UIRoomProfilePopup>();
        Assert.Equal(2, player.Shown<UIRoomProfileDirection>().Count);
        player.Shot<UIRoomProfileDirection>(settle: 0);
        player.Shot<UIRoomProfilePopup>(settle: 2).Back().Tap("Person").WaitFor<UIRoomProfilePopup>();
        // The two newly opened lines are presented on the first visit only; opening the profile
        // again must not repeat them.
        Assert.Empty(player.Shown<UIRoomProfileDirection>());
        Assert.Equal(4, player.Words.Count(words => words == "? ? ?"));

        // A hidden line names the date whose reading reveals it.
        var week = TableManager.Instance.GetEpisodeDataHasIndex(1004)!.GetEpisodeNumber();
        Assert.Contains(Wording.Of(RoomTexts.OpensWithPart, week, 5), player.Words);

        player.Back().Tap("Book").Shot<UIRoomSpecialPopup>().Tap("The Plant on the Sill").Pass(1);
        Assert.False(player.IsBusy);
        player.Tap("A Name for Everyone").ReadToTheEnd().Back().WaitUntilGone<UIRoomSpecialPopup>().Greet();
        // The 50 from the setup and 5 for the greeting, so reading her story adds nothing.
        Assert.Equal(55, Intimacy);
    }

    /// <summary>
    /// Sets the balance instead of adding to it; that is how the costume test can end at exactly 0
    /// diamonds.
    /// </summary>
    private static Action<PlayerState> Holding(int item, int qty) => account => account.Wallet.Set(item, qty);

    private static string? WornSkin(Player player) => player.WaitFor<Skeleton>().Skin;
}
