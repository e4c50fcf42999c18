/*
 * Plays the arena from the hub through choosing cards and fighting to the result, and checks
 * scores, tickets, rankings, rewards and recovery from failed requests. AtHub prepares an account
 * that can compete and opens the hub; ArrangeRivals rewrites the rivals on the server so that the
 * outcome is known; Fight then plays a match and leaves its result open. The game's own view is
 * compared with the server's where a change must reach both. Most steps build on the score and
 * rank left by the match before, so their order cannot be changed freely.
 */
using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Pvp;

[Collection(GameScene.Collection)]
public class PvpJourneys
{
    /// <summary>
    /// Wording with a place for the round's number, filled in by Wording.Of.
    /// </summary>
    private const int RoundTitle = 48027;
    private const int Level = 48025;
    /// <summary>
    /// The player and the arranged rivals hold the same three cards, so only favor sets the decks
    /// apart.
    /// </summary>
    private static readonly int[] Cards = [10000, 10001, 10002];

    private static int Score => DataManager.Instance.UserData.PVP.PVP_SCORE;
    /// <summary>
    /// Throws until the hub has loaded the ranking, so it is read only after entering.
    /// </summary>
    private static int Rank => PVPManager.Instance.MainRankData!.MyRank;

    [Fact]
    public void A_player_wins_draws_and_loses_and_sees_score_and_rank_move()
    {
        // One long journey: a win takes the score to 30, a draw to 40 and a defeat to 42, and the
        // rank is compared across them.
        using var player = AtHub().Shot<UIPVP>();
        // The season's days read as the hub has always written them in English; Korean writes its own units.
        var days = LocalizationSettings.Instance.IsKorean
            ? @"\d{4}년 \d{1,2}월 \d{1,2}일 ~ "
            : @"\d{4}\.\d{2}\.\d{2}~\d{4}\.";
        Assert.Contains(player.Words, text => Regex.IsMatch(text, $": {days}"));
        player.Tap("Rules").Shot<UIPVPRulePopup>().Back();
        // A new list costs 200 coins, and the wait ends only when exactly that has been taken.
        player.Tap("New rivals").WaitUntil(() => player.Count(kITEM.COIN) == Starting.Coins - 200);

        // Rivals at 60 against the player's 100 make the win certain. The first "Start!" comes
        // before any cards are picked and must be refused.
        ArrangeRivals(player, favor: 60).Tap("Opponent").Tap("Start!").WaitToSee("Pick three cards first.").Pass(3);
        player.Tap("Elements").Shot<UIPVPElementPopup>().Tap("OK").Tap("Recommend").Shot<UIPVPDetail>().Tap("Start!");
        player.WaitFor<UIPVPBattle>();
        // The pictures are taken 1.5, 3.5 and 10 seconds into the battle without settling, so a
        // change to the pace of the battle moves what they show.
        player.Pass(1.5f).Shot<UIPVPBattle>("round", settle: 0);
        Assert.True(player.Sees(Wording.Of(RoundTitle, 1)));
        player.Pass(2).Shot<UIPVPBattle>("count", settle: 0);
        player.Pass(6.5f).Shot<UIPVPBattle>("won", settle: 0).WaitToSee("Match over!").Shot<UIPVPBattle>("over");
        player.Shot<UIPVPResult>("victory", settle: 1.5f).WaitToSee("VICTORY").Tap("OK").WaitFor<UIPVP>();
        // The win gives 30 points and 500 coins and uses one of five tickets; the 200 is the new
        // list paid for above.
        Assert.Equal(
            (30, 4, Starting.Coins - 200 + 500),
            (Score, player.Count(kITEM.PVP_TICKET), player.Count(kITEM.COIN))
        );
        // Kept for the comparison after the last match, where a smaller number means a better
        // place.
        var firstRank = Rank;
        Assert.InRange(firstRank, 20, 37);

        // Equal favor on equal cards gives a draw.
        Fight(ArrangeRivals(player, favor: 100)).Shot<UIPVPResult>("draw", settle: 1.5f).WaitToSee("DRAW");
        player.Tap("OK").WaitFor<UIPVP>();
        Assert.Equal(40, Score);
        // Read before the fight, while the list still shows the old score; the first slot is taken
        // to be the opponent that Fight meets.
        var rival = player.Shown<UIPVPOpponentSlot>()[0].m_SimpleData!;
        Fight(ArrangeRivals(player, favor: 900))
            .Shot<UIPVPResult>("defeat", settle: 1.5f)
            .WaitToSee("DEFEAT")
            .Tap("OK")
            .Shot<UIPVP>("ranked");
        // Even a defeat adds points, two here, so the rank can still improve.
        Assert.Equal(42, Score);
        Assert.True(Rank < firstRank);
        // The rival's win must be stored on the server too, not only shown to the player.
        Assert.Equal(
            rival.PVPScore + PVPManager.kSCORE_WIN,
            player.Server.Transact(call => call.Documents.Find<PvpProfile>(rival.UserIndex)!).PVPScore
        );

        player
            .Tap("Ranking")
            .Shot<UIPVPRankPopup>()
            .Tap("Rewards")
            .Shot<UIPVPRewardPopup>()
            .Tap("Season")
            .Shot<UIPVPRewardPopup>("season");
        // A tier of ranks reads as one rank, "#4~10" or "4~10위", and quantities are grouped by thousands.
        Assert.True(player.Sees("4~10") && player.Sees("x30,000"));
        player.Back().WaitFor<UIPVPRankPopup>();
        player.Back().Back().WaitFor<UILobby>();
        Assert.True(player.IsShowing<UITopbar>());
    }

    [Fact]
    public void Tickets_come_back_by_themselves_for_diamonds_and_for_a_video()
    {
        using var player = AtHub(account => account.Wallet.Set(Items.PvpTicket, 0));
        // With no tickets the match is refused before a purchase or a video is offered.
        player.Tap("Opponent").WaitToSee("You need a ticket for a match.").Pass(3);

        player.Tap("Tickets").Shot<UIPVPCountChargingPopup>().Tap("Buy").WaitToSee("1/5");
        player.Tap("Tickets").Tap("Watch a video").WatchAd().WaitToSee("2/5");
        // Two tickets come from waiting: one within 19 minutes and the next 60 seconds later. This
        // fits one every ten minutes, with the nine left over from the absence still counting.
        player.LookAway(TimeSpan.FromMinutes(19)).WaitToSee("3/5").Pass(60).WaitToSee("4/5");
        // Only the bought ticket cost diamonds, ten of them.
        Assert.Equal(Starting.Diamonds - 10, player.Count(kITEM.DIA));
    }

    [Fact]
    public void The_rank_pays_each_day_and_by_mail_when_the_season_turns_but_never_on_a_failed_look_up()
    {
        using var player = AtHub();
        // The win gives the player a rank, without which there would be nothing to pay.
        Fight(ArrangeRivals(player, favor: 60)).Tap("OK").WaitFor<UIPVP>();
        var diamonds = player.Count(kITEM.DIA);

        // The look-up fails once only, so this visit pays nothing and entering again pays the
        // day's 20 diamonds.
        player.Relaunch(TimeSpan.FromDays(1)).Server.Faults.FailNext("pvp/GetUserRank");
        player.Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        Assert.Equal(diamonds, player.Count(kITEM.DIA));
        player.Back().Tap("PVP").WaitFor<UIRewardPopup>();
        Assert.Equal(diamonds + 20, player.Count(kITEM.DIA));

        // Looks in the mailbox on the server for a rank reward whose first item has a quantity of
        // 200.
        bool HasSeasonMail() =>
            player.OnServer(account =>
                account.Mailbox.Mails.Exists(mail => mail.Type == MailKind.PvpRankReward && mail.Reward[0].Qty == 200)
            );
        player.Relaunch(TimeSpan.FromDays(60)).Server.Faults.FailNext("pvp/GetPvpSeasonData");
        player.Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        // The failed look-up must leave the reward marked as still to be claimed; otherwise the
        // next visit would send no mail.
        Assert.Equal(Constants.CAN_GET_RANK_REWARD_VALUE, DataManager.Instance.UserData.PVP.RANK_REWARD_DT);
        player.Back().Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        player.WaitUntil(HasSeasonMail, seconds: 2);
        // A new season starts without a score or a rank.
        Assert.Equal((0, 0), (Score, Rank));
    }

    [Fact]
    public void A_player_who_grew_since_registering_shows_their_level_on_their_own_plate()
    {
        using var player = Player.InLobby(account =>
        {
            // Contender sets level 6, so it has to run before the 1 is written over it.
            Contender(account);
            account.Level.Lv = 1;
        });
        // Changed on the server while the game still holds the old level, hence the relaunch
        // before the hub is opened.
        player.Server.Edit(player.AccountId, account => account.Level.Lv = 5);
        player.Relaunch().Tap("PVP").WaitFor<UIPVPOpponentSlot>();

        // Gathers the labels under the "Player" node alone, so a level on the rival's plate cannot
        // satisfy the check.
        string[] LevelsOn<T>()
            where T : SLayer =>
            [.. player.WaitFor<T>().Node.Find("Player")!.GetBelow<Label>().Select(label => label.Text)];
        player.Tap("Opponent").WaitFor<UIPVPDetail>();
        Assert.Contains(Wording.Of(Level, 5), LevelsOn<UIPVPDetail>());
        player.Tap("Recommend").Shot<UIPVPDetail>("level").Tap("Start!").WaitFor<UIPVPBattle>();
        Assert.Contains(Wording.Of(Level, 5), LevelsOn<UIPVPBattle>());
        player.Pass(1).Shot<UIPVPBattle>("level", settle: 0);
    }

    [Fact]
    public void Opponents_who_have_left_give_way_to_a_new_list_at_no_cost()
    {
        using var player = Player.InLobby(Contender);
        // Real server accounts, because Leave needs their tokens to delete them later.
        var leaving = Enumerable.Range(1, 6).Select(_ => player.Server.CreateAccount()).ToList();
        List<PvpCard> deck = [.. Cards.Select(card => new PvpCard(card, 1, 0, 0, 10))];
        player.Server.Transact(call =>
        {
            foreach (var (place, account) in leaving.Index())
            {
                // Index counts from zero, so the names run from Wisp0 to Wisp5; each profile has a
                // score of 30 and weak cards at favor 10.
                var profile = new PvpProfile(account.AccountId, $"Wisp{place}", 1, 1, "Profile_1_1", 30, deck);
                call.Documents.Put(profile, account.AccountId);
            }
            return player;
        });
        string[] Opponents() => [.. player.Shown<UIPVPOpponentSlot>().Select(slot => slot.m_SimpleData!.UserIndex)];

        player.Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        // Makes sure that the list really consists of those about to leave. The wait for a slot
        // above keeps this from passing on an empty list.
        Assert.All(Opponents(), id => Assert.Contains(leaving, account => account.AccountId == id));
        foreach (var account in leaving)
            Leave(player.Server, account);

        // While the list is renewed it may be empty, which would also contain nobody who has left,
        // so a length above zero is required too.
        player.Back().Tap("PVP").WaitUntil(() => Opponents().Length > 0 && !Opponents().Any(IsGone));
        player.Shot<UIPVP>("renewed");
        // The 200 coins that "New rivals" costs must not be taken when the game itself has to
        // replace the list.
        Assert.Equal(Starting.Coins, player.Count(kITEM.COIN));

        bool IsGone(string id) => leaving.Exists(account => account.AccountId == id);
    }

    /// <summary>
    /// The names are prefixes: "pvp/" makes any arena request fail, while the longer ones let the
    /// player get further before something breaks.
    /// </summary>
    [Theory]
    [InlineData("pvp/")]
    [InlineData("pvp/GetPvpSimpleData")]
    [InlineData("pvp/GetPvpUserData")]
    [InlineData("pvp/GetPvpShobu")]
    [InlineData("pvp/UpdatePvpUserData")]
    [InlineData("pvp/4")]
    [InlineData("pvp/1")]
    public void Whichever_request_keeps_failing_the_player_gets_back_to_the_lobby(string request)
    {
        using var player = Player.InLobby(Contender);
        // Unlike FailNext this keeps applying, so trying again does not help the player.
        player.Server.Faults.Rule = name => name.StartsWith(request) ? Fault.BeforeCommit : default;
        foreach (var control in (string[])["PVP", "Opponent", "Recommend", "Start!"])
        {
            // Some failures stop the way early, so a control is tapped only if it can be reached.
            if (player.Pass(1).WaitUntilIdle().CanTap(control))
                player.Tap(control);
        }

        // Leaves 25 seconds for requests and battles under way to give up or end.
        player.Pass(25);
        // Stops as soon as the lobby shows, since another Back there would act on the lobby
        // itself; four presses must be enough.
        for (var presses = 0; presses < 4 && !player.IsShowing<UILobby>(); presses++)
            player.Back().Pass(2);

        Assert.True(player.CanTap("PVP") && player.IsShowing<UITopbar>());
    }

    /// <summary>Deletes an account, as its player does from the settings.</summary>
    private static void Leave(GameServer server, SignIn account)
    {
        // Calls the server directly with the account's own token, so the running player's session
        // is not touched. It blocks until the answer arrives and throws if the server refuses.
        using var http = new HttpClient { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", account.Token);
        http.PostAsync("call/cheat", new StringContent("""{"API_TYPE":1}""")).Result.EnsureSuccessStatusCode();
    }

    /// <summary>
    /// Level and cards for a match; the three cards fill a deck exactly.
    /// </summary>
    private static void Contender(PlayerState account)
    {
        account.Level.Lv = 6;
        foreach (var card in Cards)
            account.Cards.Add(card);
    }

    private static Player AtHub(Action<PlayerState>? prepare = null)
    {
        // Delegates run in the order they are joined, so prepare can override what Contender set;
        // if it is null, Contender runs alone.
        var player = Player.InLobby(Contender + prepare);
        player.Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        return player;
    }

    /// <summary>
    /// Needs the hub open and a ticket in hand. It stops at the result, so the caller has to tap
    /// "OK" before fighting again.
    /// </summary>
    private static Player Fight(Player player)
    {
        player.Tap("Opponent").Tap("Recommend").Tap("Start!").WaitFor<UIPVPResult>();
        return player;
    }

    /// <summary>Gives every rival the player's own cards at that favor; the player's have 100.</summary>
    private static Player ArrangeRivals(Player player, int favor)
    {
        List<PvpCard> deck = [.. Cards.Select(card => new PvpCard(card, 1, 0, 0, favor))];
        return player.Server.Transact(call =>
        {
            foreach (
                var rival in call.Documents.All<PvpProfile>().Where(profile => profile.UserIndex != player.AccountId)
            )
                call.Documents.Put(rival with { CardDec = deck, SumAttract = 3 * favor }, rival.UserIndex);

            return player;
        });
    }
}
