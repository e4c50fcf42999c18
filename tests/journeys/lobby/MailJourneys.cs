using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Lobby;

[Collection(GameScene.Collection)]
public class MailJourneys
{
    private const int MailboxHeading = 48500;
    private const int Note = 1;
    private const int Parcel = 2;
    private const int Scones = 3;
    private const int Gazette = 4;
    private const int DarkroomCard = 10010;

    [Fact]
    public void Mail_is_read_claimed_and_deleted_one_by_one_and_all_at_once()
    {
        using var player = Player.InLobby(WithLetters);
        OpenMailbox(player).Shot<UIMail>().Tap("Delete read").WaitToSee(50051).Pass(3);

        player.Tap(Row(player, Parcel)).Shot<UIMailPopup>().Tap("Rewards").Shot<UIRewardPopup>("mail");
        player.TapAt(default).WaitUntilGone<UIRewardPopup>().Shot<UIMailPopup>("claimed");
        player.Back().WaitUntilGone<UIMailPopup>().Shot<UIMail>("claimed");
        Assert.Equal([5, 4, 3, Note, Parcel], Ids(player));
        player.Tap(Row(player, Note)).Shot<UIMailPopup>("note").Tap("Delete").WaitUntilGone<UIMailPopup>();
        player.Tap(Row(player, Scones)).Shot<UIMailPopup>("expiring").Back().WaitUntilGone<UIMailPopup>();

        player.Tap("Claim all").WaitFor<UIRewardPopup>();
        Assert.Equal(4, player.Shown<UIMailRewardSlot>().Count);
        player.Pass(0.5f).TapAt(default).Shot<UIRewardPopup>("mail-card");
        Assert.True(player.IsShowing<UIGachaCardSlot>() && !player.IsShowing<UIMailRewardSlot>());
        player.TapAt(default).WaitUntilGone<UIRewardPopup>().Tap("Claim all").WaitToSee(48506);
        player.Shot<UIMail>("nothing-to-claim");
        // A toast of a line stands clear of the heading of the tall popup beneath it.
        var toast = player.Layer<UIToast>()!.Node.GetBelow<Shape>().First().WorldRect;
        var heading = player
            .Layer<UIMail>()!
            .Node.GetBelow<Label>()
            .First(label => label.Text == Wording.Of(MailboxHeading))
            .WorldRect;
        Assert.False(toast.Overlaps(heading), $"The toast {toast.Center} meets the heading {heading.Center}.");
        player.Pass(3);
        player.Tap("Delete read").Shot<UIMail>("empty");

        Assert.Empty(Ids(OpenMailbox(player.Relaunch())));
        Assert.Equal((350, 7500), (player.Count(kITEM.DIA), player.Count(kITEM.COIN)));
        Assert.NotNull(DataManager.Instance.GetUserCard(DarkroomCard));
    }

    [Fact]
    public void Only_mail_with_an_end_expires_and_only_web_links_open()
    {
        using var player = Player.InLobby(account =>
        {
            WithLetters(account);
            account.Mailbox.Send([new("English", "Run me", "", "file:///bin/sh")], [new(Items.Coin, 1)]);
        });
        OpenMailbox(player.Relaunch(TimeSpan.FromDays(6.5))).WaitToSee(Wording.Of(50085, 11));
        Assert.Equal([6, 5, 3, 2, 1], Ids(OpenMailbox(player.Relaunch(TimeSpan.FromDays(400)))));

        // The stray mail came first, so the letters' ids are one higher.
        foreach (var mail in new[] { 1, Gazette + 1 })
        {
            player.Tap(Row(player, mail)).Tap("Rewards").WaitFor<UIRewardPopup>();
            player.Pass(0.5f).TapAt(default).WaitUntilGone<UIRewardPopup>().Back().WaitUntilGone<UIMailPopup>();
        }

        var opened = Assert.Single(((HeadlessDevice)player.Stage.Get<IDevice>()).Launched);
        Assert.Equal($"{player.Server.Address}pages/news", $"{opened}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_by_mail_is_marked_new_only_when_it_was_not_had_before(bool isOwned)
    {
        using var player = Player.InLobby(account =>
        {
            WithLetters(account);
            if (isOwned)
                account.Cards.Add(DarkroomCard);
            account.Mailbox.Send([new("English", "A card for you", "", "")], [new(DarkroomCard, 1)]);
        });
        OpenMailbox(player).Tap(Row(player, 1)).Tap("Rewards").WaitFor<UIRewardPopup>();
        var card = player.WaitFor<UIGachaCardSlot>();
        player.Shot<UIRewardPopup>(isOwned ? "card-had" : "card-new");
        Assert.Equal(isOwned, card.IsOverlap);
        Assert.Equal(isOwned ? 1 : 0, DataManager.Instance.GetUserCard(DarkroomCard)!.OVERLAP);
    }

    [Fact]
    public void A_mail_that_does_not_fit_stays_unclaimed()
    {
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Heart, int.MaxValue);
            account.Mailbox.Send(MailKind.RemainHeart, [new(Items.Heart, 5)]);
        });
        OpenMailbox(player).Tap(Row(player, 1)).Tap("Rewards").WaitToSee(50568).WaitUntilIdle();
        Assert.False(player.IsShowing<UIRewardPopup>());
        Assert.True(player.CanTap("Rewards"));
    }

    /// <summary>
    /// The marks at the ends of a strip are arrows that touch nothing, so they do not pass for buttons, and the strip turns
    /// by a drag; its counts read as every reward's do.
    /// </summary>
    [Fact]
    public void A_long_strip_of_rewards_turns_by_a_drag_past_its_marks_and_writes_its_counts_as_the_reward_popup_does()
    {
        int[] goods = [101, 102, 104, 105, 106, 107, 120, 121, 122, 500];
        using var player = Player.InLobby(account =>
        {
            WithLetters(account);
            account.Mailbox.Send(MailKind.LobbyAdReward, goods.Select(item => new Amount(item, 2000)));
        });
        OpenMailbox(player);
        var row = player.Shown<UIMailSlot>().Single(row => row.m_Data.REWARD.Count == goods.Length);
        Assert.Contains("x2,000", row.Node.GetBelow<Label>().Select(label => label.Text));
        player.Tap(row).WaitFor<UIMailPopup>();
        var popup = player.Layer<UIMailPopup>()!.Node;
        Assert.All(
            player.Shown<UIMailRewardSlot>(),
            slot => Assert.Contains("x2,000", slot.Node.GetBelow<Label>().Select(label => label.Text))
        );

        Node Mark(string end) => popup.Find(end)!;
        Assert.True(Mark("MoreAfter").IsActiveInTree && !Mark("MoreBefore").IsActiveInTree);
        foreach (var end in (string[])["MoreAfter", "MoreBefore"])
        {
            var touchable = Mark(end).GetBelow<Component>().Where(part => part is IPointerHandler or Shape);
            Assert.True(
                !touchable.Any(),
                $"The mark {end} looks or acts like a button: {string.Join(", ", touchable)}."
            );
        }

        var strip = popup.Find("RewardArea")!.Widget!.WorldRect;
        player.Drag(strip.Center + new Vector2(200, 0), strip.Center - new Vector2(200, 0)).Pass(1);
        Assert.True(Mark("MoreBefore").IsActiveInTree);
        player.Shot<UIMailPopup>("strip-turned");
    }

    internal static Player OpenMailbox(Player player)
    {
        player.Tap("Menu").Pass(0.4f).Tap("Mail").WaitFor<UIMail>();
        return player;
    }

    private static void WithLetters(PlayerState account)
    {
        account.Level.Lv = 6;
        account.Get<Letters>().Sent.Clear();
    }

    private static long[] Ids(Player player) => [.. player.Shown<UIMailSlot>().Select(row => row.m_Data.MAIL_ID)];

    private static UIMailSlot Row(Player player, int id) =>
        player.Shown<UIMailSlot>().Single(row => row.m_Data.MAIL_ID == id);
}
