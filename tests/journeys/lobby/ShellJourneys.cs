/*
 * Plays the lobby's own shell: the partner's talk, locked buttons, the side menu, popups, the top
 * bar and the notices. Each journey starts its own player in the lobby, sometimes with a prepared
 * account or canvas height, and drives it by button names. Most steps go through Player, whose
 * calls chain; the popup journey sends its later taps through player.Host instead. Where something
 * moves or fades, the time passed between steps is part of what is tested.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class ShellJourneys
{
    [Fact]
    public void The_partner_talks_for_two_seconds_and_locked_buttons_name_their_level()
    {
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Heart, 42));
        // The second tap starts the two seconds anew. It comes 1.5 seconds after the first, and
        // the shot settles for 1 more, so the bubble is still up about 2.5 seconds after the first
        // tap and gone about 2.1 seconds after the second.
        player.Shot<UILobby>("locked").Tap("Heroine").Pass(1.5f).Tap("Heroine").Shot<UILobby>("talk", settle: 1);
        var bubble = player.WaitFor<UILobby>().Node.Find("Talk")!;
        Assert.True(bubble.Active);
        player.Pass(1.1f);
        Assert.False(bubble.Active);

        // Each button is tapped while still locked and must answer with the level that opens it.
        foreach (var (button, level) in new[] { ("Date", 4), ("PVP", 5), ("Room", 6) })
            player.Tap(button).WaitToSee(Wording.Of(50287, level));

        Assert.True(GameManager.Instance.IsTop<UILobby>());
        player.Pass(4).Tap("Menu").Shot<UILobby>("menu").TapAt(Vector2.Zero).Pass(0.5f);
        Assert.False(player.CanTap("Settings"));
    }

    /// <summary>
    /// The words of the lobby keep clear of the canvas's sides, measured on what is printed, so that a long caption
    /// under a shortcut does not run to the edge.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void The_lobby_s_words_keep_clear_of_the_screen_s_sides(int height)
    {
        const float clearance = 8;
        using var player = Player.InLobby(setup: new() { Height = height });
        player.WaitFor<UILobby>();
        player.WaitUntilIdle();
        var width = player.Stage.Screen.Size.X;

        // Each label's printed words, from the canvas's left side.
        var tight = player
            .Shown<Label>()
            .Where(label => label.PlainText.Length > 0)
            .Select(label =>
            {
                var box = label.WorldRect;
                // World coordinates start at the canvas's centre, so half the width is added. The
                // space the text leaves in its box is shared out by alignment: on a canvas 720
                // wide, a centred text 120 wide in a box 200 wide with its left at -100 starts at
                // 360 - 100 + 80 * 0.5 = 300 and ends at 420.
                var left = width / 2 + box.Left + (box.Width - label.PrintedSize.X) * label.Alignment.Fraction().X;
                return (label.PlainText, Left: left, Right: left + label.PrintedSize.X);
            })
            // A closed menu waits beyond the side, wholly off the canvas.
            .Where(words => words.Right > 0 && words.Left < width)
            .Where(words => words.Left < clearance || words.Right > width - clearance)
            .ToList();
        Assert.Empty(tight);
    }

    // The missions are an animated popup, the question before quitting a main popup. The tap comes as the player's
    // would, without waiting for the game.
    [Theory]
    [InlineData("missions", "back")]
    [InlineData("missions", "close")]
    [InlineData("missions", "outside")]
    [InlineData("quit", "back")]
    [InlineData("quit", "outside")]
    public void A_tap_right_after_a_popup_has_closed_lands_whichever_way_it_closed(string popup, string way)
    {
        using var player = Player.InLobby();
        // The place of the shop button is noted while the lobby is idle and uncovered, so that the
        // last tap can be sent straight to it.
        var shop = player.WaitUntilIdle().PointOf("Shop");
        // Back in a bare lobby brings up the question before quitting.
        Component open =
            popup == "missions" ? player.Tap("Missions").WaitFor<UIMission>() : player.Back().WaitFor<UIMainPopup>();
        player.Pass(1);

        if (way == "back")
            player.Host.Press(Key.Back);
        else
            player.Host.Tap(way == "close" ? open.Node.Find("Close")!.WorldPosition : new Vector2(0, 620));
        // The popup has a quarter of a second to go. The tap that follows fails the journey if
        // anything left behind still swallows it.
        player.Host.Pass(0.25f);
        Assert.False(popup == "missions" ? player.IsShowing<UIMission>() : player.IsShowing<UIMainPopup>());

        player.Host.Tap(shop);
        player.WaitUntil(player.IsShowing<UIShop>, "the shop", seconds: 2);
    }

    [Fact]
    public void The_bar_counts_date_tickets_beside_the_stories_and_its_heart_leads_to_a_refill()
    {
        using var player = Player.InLobby(account =>
        {
            account.Level.AddExp(90);
            account.Wallet.Set(Items.IdCard, 17);
            account.Wallet.Set(Items.Seed, 23);
            // Leaves 55 of the 60 hearts, the number looked for once the player is back in the
            // lobby.
            account.Wallet.Spend(Items.Heart, 5);
        });
        player.Tap("Date").WaitFor<UICharacterStory>();
        player.WaitUntilIdle();
        Assert.True(player.Sees("17") && player.Sees("23") && player.Sees("300"));
        // The stories swap the bar's counters, so the lobby's hearts and its 5,000 must be gone
        // here and back again after leaving.
        Assert.False(player.Sees("/60") || player.Sees("5,000"));
        Assert.False(player.Layer<UITopbar>()!.Node.Find("Countdown")!.Active);

        player.Back().WaitUntilGone<UICharacterStory>().WaitUntilIdle();
        Assert.True(player.Sees("55") && player.Sees("/60") && player.Sees("5,000"));
        Assert.False(player.Sees("17"));
        player.Tap("RightCounter").WaitFor<UIChapterHeartChargingPopup>();
    }

    [Theory]
    [InlineData(2, 1280)]
    [InlineData(3, 1280)]
    [InlineData(4, 1560)]
    [InlineData(5, 1280)]
    public void Each_partner_stands_dressed_in_an_open_lobby(int partner, int height)
    {
        // Level 12 is past 4, 5 and 6, the levels at which Date, PVP and Room open, so no lock
        // should still show its level.
        using var player = Player.InLobby(
            account => (account.Story.CurrentChar, account.Level.Lv) = (partner, 12),
            new Player.Setup { Height = height }
        );
        player.Shot<UILobby>(partner == 2 ? null : $"partner-{partner}");

        Assert.False(player.Sees("Lv. 4"));
    }

    [Fact]
    public void Notices_unfold_without_covering_one_another_and_events_list_their_banners()
    {
        using var player = Player.InLobby();
        player.Tap("Menu").Pass(0.4f).Tap("Events").Shot<UIEvent>().Tap("Around the station").Shot<UIEvent>("others");
        Assert.Equal(4, player.Shown<UIEventSlot>().Count);

        player.Back().Tap("Notices").Shot<UILobbyNotice>();
        var entries = player.Shown<UILobbyNoticeSlot>();
        // Measures anew at each call, because the cards move and change height with every tap.
        Rect[] Cards() => [.. entries.Select(entry => entry.Node.Find("Card")!.Widget!.WorldRect)];
        var folded = Cards();
        // Each tap turns one entry over. Entry 1 is touched four times and entry 0 twice, both
        // even, so both end up folded and the sizes can be compared with those at the start.
        foreach (var touched in new[] { 1, 0, 1, 1, 0, 1 })
        {
            player.Tap(entries[touched]).Pass(0.5f);
            // Pairs each card with the one below it. Y grows upwards, so the gap is the upper
            // card's bottom less the lower one's top: 200 - 188 = 12.
            Assert.All(
                Cards().Zip(Cards().Skip(1)),
                pair => Assert.Equal(12, pair.First.Bottom - pair.Second.Top, 0.1f)
            );
        }

        Assert.Equal(folded.Select(card => card.Size), Cards().Select(card => card.Size));
        player.Tap(entries[1]).Shot<UILobbyNotice>("unfolded");
        Assert.True(Cards()[1].Height > folded[1].Height);
    }

    /// <summary>
    /// The first Back is used up by the open menu; only the second reaches the lobby and asks to
    /// quit.
    /// </summary>
    [Fact]
    public void Back_folds_the_side_menu_away_before_it_asks_to_quit()
    {
        using var player = Player.InLobby();
        player.Tap("Menu").Pass(0.4f).Back().Pass(0.4f);
        Assert.False(player.IsShowing<UIMainPopup>() || player.CanTap("Settings"));

        player.Back().WaitToSee(Wording.Local(CommonTexts.QuitQuestion));
    }
}
