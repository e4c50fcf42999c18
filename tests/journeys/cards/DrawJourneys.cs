/*
 * Plays the card-draw screens from start to finish: the tests tap through banners, film, reveals
 * and results, and compare what the client shows with what the server holds. AtTheBanners opens
 * the draw screen, after an optional edit of the account, and hands back a Player that the calling
 * test disposes. The rates test needs volume, so it bypasses the buttons: DrawOnServer repeats
 * Draw, which sends the request itself. Client state is read through singletons such as
 * DataManager.Instance, so the class belongs to an xUnit collection, whose tests do not run in
 * parallel with one another.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Cards;

[Collection(GameScene.Collection)]
public class DrawJourneys
{
    /// <summary>
    /// The first draw is free and the eleven samples pay for one more single draw and one draw of
    /// ten, so the count goes 11, 11, 10, 0. Those three draws are the three records expected in
    /// the history.
    /// </summary>
    [Fact]
    public void Free_one_and_ten_are_drawn_with_film_and_reveal_and_stand_in_the_history()
    {
        using var player = AtTheBanners(account => account.Wallet.Set(Items.Sample, 11));
        player.Shot<UIGacha>(settle: 1).Tap("History").Shot<UIGachaRecordPopup>("empty").Back();

        player.Tap("DrawOne").Shot<UIMainPopup>("draw").Tap("OK").Shot<UIGacha>("film", settle: 3).Back();
        player.Shot<UIGachaCardAppearance>("back", settle: 0.3f).Tap("Reveal");
        player.Shot<UIGachaResult>("one", settle: 1);
        Assert.Equal(11, player.Count(kITEM.SAMPLE));

        player.Tap("Draw again").Tap("Skip").WaitFor<UIGachaCardAppearance>();
        player.Tap("Reveal").Tap("OK").Shot<UIGacha>("free-used");
        Assert.Equal(10, player.Count(kITEM.SAMPLE));

        player.Tap("DrawTen").Tap("OK").WaitFor<UIGachaCardAppearance>();
        // Cards are noted in the order of their reveal, because the result screen has to list them
        // in that same order.
        var revealed = new List<int>();
        while (player.IsShowing<UIGachaCardAppearance>())
        {
            revealed.Add(player.WaitFor<UIBigCardSlot>().GetIndex());
            player.Tap("Reveal");
        }
        player.Shot<UIGachaResult>("ten", settle: 1.5f);
        Assert.Equal(revealed, player.Shown<UIGachaCardSlot>().Select(slot => slot.GetIndex()));
        // Both sides are sorted, so this compares which cards were drawn, duplicates included, and
        // leaves the order on the server open.
        Assert.Equal(
            player.OnServer(account => account.Gacha.Draws[^1].Card.Select(card => card.Index).Order()),
            revealed.Order()
        );
        Assert.Equal(0, player.Count(kITEM.SAMPLE));

        player.Back().Tap("History").Shot<UIGachaRecordPopup>();
        Assert.Equal(3, player.Shown<UIGachaRecordSlot>().Count);
        // The first two draws gave one card each, so ten detail slots prove that record 01 is the
        // latest draw.
        player.Tap("01").Shot<UIGachaRecordDetailPopup>();
        Assert.Equal(10, player.Shown<UIGachaRecordDetailSlot>().Count);
        player.Back().Back().Back().WaitFor<UILobby>();
        Assert.True(player.IsShowing<UITopbar>() && !player.IsShowing<UIGachaTopBar>());
    }

    /// <summary>
    /// The account starts with 7 draws already counted, so a counter that began at zero, or tallied
    /// only what this client drew, would fail.
    /// </summary>
    [Fact]
    public void The_SSR_counter_shows_the_servers_count_out_of_the_promise_and_says_what_it_counts()
    {
        const int station = 801;
        using var player = AtTheBanners(account =>
        {
            account.Wallet.Set(Items.Sample, 10);
            account.Gacha.CountByProduct[station] = 7;
        });
        var promise = TableManager.Instance.GetValue(Constants.kVALUE_GACHA_REWARD_SSR);
        player.Shot<UIGacha>("counted", settle: 1);
        Assert.Contains($"7/{promise}", player.Words);
        Assert.Contains(Wording.Of(50441, promise), player.Words);
        Assert.Contains(Wording.Of(44048), player.Words);

        player.Tap("DrawTen").Tap("OK").WaitFor<UIGachaCardAppearance>();
        player.Tap("Skip").WaitFor<UIGachaResult>();
        player.Back().WaitUntilGone<UIGachaResult>();
        // The new count is read from the server instead of being expected as 17, so the check
        // holds whatever the draw itself did to the count.
        var counted = player.OnServer(account => account.Gacha.CountByProduct[station]);
        Assert.Contains($"{counted}/{promise}", player.Words);
    }

    /// <summary>
    /// Draws of ten at 300 diamonds repeat until four different grades have been seen. The 9000
    /// diamonds pay for 30 such draws at most, so all four have to turn up within that many.
    /// </summary>
    [Fact]
    public void Diamonds_stand_in_for_samples_and_the_film_follows_the_best_grade()
    {
        using var player = AtTheBanners(account => account.Wallet.Set(Items.Diamond, 9000));
        player.Tap("Next").Pass(1).Tap("DrawTen").Shot<UIMainPopup>("diamonds");
        var (seen, draws) = (new HashSet<CardData.kGRADE>(), 0);
        for (; seen.Count < 4; draws++)
        {
            player.Tap("OK").WaitFor<VideoPlayer>();
            var best = DataManager.Instance.UserData.GACHA.GACHA_LIST.Max(card => card.GetData()!.GRADE);
            // The clip follows the best grade of the ten, one step below its number and not under
            // 1: grades numbered 1 and 2 both give SCAN1, and 3 gives SCAN2.
            Assert.Contains($"SCAN{Math.Max((int)best - 1, 1)}", player.Shown<VideoPlayer>()[1].Clip!.Name);

            player.Tap("Skip");
            for (var i = 0; i < 10; i++)
            {
                var grade = player.WaitFor<UIBigCardSlot>().GetData().GRADE;
                // Add is true only the first time a grade turns up, so each grade is pictured once
                // however many cards carry it.
                if (seen.Add(grade))
                    player.Shot<UIGachaCardAppearance>($"{grade}");
                player.Tap("Reveal");
            }
            if (best == CardData.kGRADE.SSR)
                player.Shot<UIGachaResult>("rare", settle: 1.5f);
            // This brings the payment question back. The next pass accepts it with OK, and after
            // the last pass Cancel declines it, so the number of passes equals the number of paid
            // draws: 5 passes would leave 9000 - 1500 = 7500.
            player.Tap("Draw again");
        }

        player.Tap("Cancel");
        Assert.Equal(9000 - 300 * draws, player.Count(kITEM.DIA));
    }

    /// <summary>When the page that is not open yet opens, in UTC.</summary>
    private static readonly DateTime Opens = new(2030, 6, 21, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// One drag and two taps on Previous make three turns, and the last has to arrive at the page
    /// with the free draw, which shows that the pages close into a ring.
    /// </summary>
    [Fact]
    public void The_pages_turn_in_a_ring_and_one_that_is_not_open_refuses_draws()
    {
        using var player = AtTheBanners(setup: new() { Height = 1560 });
        player
            .Shot<UIGacha>("tall", settle: 1)
            .Drag(new(-200, 100), new(200, 100))
            .Shot<UIGacha>("not-open", settle: 1);

        // The page says when it opens, with no end drawn over it, and a grey button says so again when touched.
        Assert.True(player.Sees(Wording.Of(50368, Dates.MonthDay(Opens), Dates.Time(Opens))));
        Assert.False(player.Sees(Wording.Of(50596, Dates.Day(new(2030, 7, 5)), Dates.Time(Opens))));
        var notOpen = Wording.Of(44049, Dates.MonthDay(Opens), Dates.Time(Opens));
        player.Tap("DrawTen").WaitToSee(notOpen);
        Assert.False(player.IsShowing<UIMainPopup>());

        // Its words are of that page only, and go with it well before their reading time is up.
        player.Tap("Previous").Pass(0.5f);
        Assert.False(player.Sees(notOpen));
        player.Shot<UIGacha>("event", settle: 1);
        Assert.False(player.Sees("Free today!"));
        Assert.True(player.Sees(Wording.Of(50596, Dates.Day(new(2030, 5, 22)), Dates.Time(Opens))));
        player.Tap("Previous").WaitToSee("Free today!");
    }

    // Each draw of ten is a request that the server commits, so a few thousand draws a banner keep it to seconds.
    [Fact]
    public void Draws_on_each_banner_through_the_server_match_the_rates_that_are_shown()
    {
        const int draws = 5_000;
        using var player = AtTheBanners(CanDrawEverywhere);
        var banners = player.OnServer(account =>
            account.Tables.Rows<GachaRow>().Where(row => !row.IsTutorial).Select(row => row.Index).ToList()
        );
        // The loop turns one page per banner, so it relies on the pages following the order of the
        // server's rows, beginning with the one that is open at the start.
        foreach (var banner in banners)
        {
            player.Tap("Rates").WaitFor<UIGachaProbExplainSlot>();
            // The first label of a line is the card's name and the last its rate, so "2.5%"
            // becomes 0.025. Two lines with the same name would make ToDictionary throw.
            var shown = player
                .Shown<UIGachaProbExplainSlot>()
                .Select(line => line.Node.GetBelow<Label>().Select(label => label.Text).ToList())
                .ToDictionary(
                    words => words[0],
                    words => double.Parse(words[^1].TrimEnd('%'), CultureInfo.InvariantCulture) / 100
                );
            if (banner == 802)
                player.Shot<UIGachaProbPopup>().Tap("Details").Shot<UIGachaProbPopup>("details");
            player.Back().WaitUntilGone<UIGachaProbPopup>();

            Assert.Equal(1, shown.Values.Sum(), tolerance: 0.001);
            if (!IsOpen(player, banner))
            {
                // One that has not begun shows its rates, and the server draws nothing from it yet.
                Assert.Equal("7", Draw(banner)["ERROR"]?["CODE"]?.ToString());
                // The page has to turn here too, because continue skips the turn at the end of the
                // loop and the next banner would be compared with this page's rates.
                player.Tap("Next").Pass(1);
                continue;
            }

            // Cards are counted by their displayed name, since the rates read from the screen are
            // keyed by name. The keys must then match exactly: each listed card comes up at least
            // once, and no unlisted one does.
            var counts = DrawOnServer(banner, draws).CountBy(index => Wording.Of(index)).ToDictionary();
            Assert.Equal(shown.Keys.Order(), counts.Keys.Order());
            // The tolerance is four standard deviations of a binomial count. A rate of 0.02 over
            // 5,000 draws expects 100 cards, with a deviation of about 9.9, so roughly 60 to 140
            // pass.
            foreach (var (card, rate) in shown)
                Assert.Equal(rate * draws, counts[card], tolerance: 4 * Math.Sqrt(draws * rate * (1 - rate)));
            player.Tap("Next").Pass(1);
        }
    }

    /// <summary>
    /// The first trade turns 10 of the 13 bubbles into one sample. The second finds only 3, so it
    /// has to answer with a toast and change nothing.
    /// </summary>
    [Fact]
    public void Bubbles_are_traded_until_they_run_short()
    {
        using var player = AtTheBanners(account => account.Wallet.Set(Items.SampleBubble, 13));
        player
            .Tap("Exchange")
            .Tap("Trade")
            .WaitToSee("It's a trade!")
            .WaitUntilGone<UIToast>()
            .Shot<UIGachaExChangePopup>();
        // The first toast was waited out above, so the one found here can only come from this
        // second trade.
        player.Tap("Trade").WaitFor<UIToast>();

        Assert.Equal((1, 3), (player.Count(kITEM.SAMPLE), player.Count(kITEM.SAMPLE_BUBBLE)));
        player.Back().WaitUntilGone<UIGachaExChangePopup>();
        Assert.True(player.CanTap("SAMPLE"));
    }

    [Fact]
    public void A_draw_that_the_new_day_interrupts_does_not_replay_the_last_one()
    {
        using var player = AtTheBanners(account => account.Wallet.Set(Items.Sample, 1));
        player.Tap("DrawOne").Tap("OK").Tap("Skip").WaitFor<UIBigCardSlot>();
        player.Tap("Skip").WaitFor<UIGachaResult>();
        // The day turns on the server while the screen is up: the client's own clock learns of it only at midnight.
        player.Server.Edit(player.AccountId, account => account.Calendar.Day--);
        player.Tap("Draw again").WaitToSee("A new day");

        Assert.False(player.IsShowing<VideoPlayer>());
        // The list still held the previous draw's card, so it has to be emptied when the server
        // refuses; otherwise there would be something left to replay.
        Assert.Empty(DataManager.Instance.UserData.GACHA.GACHA_LIST);
    }

    [Fact]
    public void Leaving_the_banners_at_any_moment_of_a_page_turn_is_harmless()
    {
        using var player = Player.InLobby();
        // Moves the moment of leaving one frame at a time, from 16 to 32 frames after a two-frame
        // drag. One player goes through all 17 rounds, so anything a round leaves behind meets the
        // next one.
        for (var frames = 16; frames <= 32; frames++)
        {
            player.Tap("Draw").WaitFor<UIGacha>();
            player.Host.Drag(new(200, 100), new(-200, 100), frames: 2);
            player.Host.Step(frames);
            player.Back().WaitFor<UILobby>();
        }
    }

    /// <summary>
    /// Fills the wallet with the item that each banner's shop row charges. Draw sends USE_DIA as
    /// false, so the draws are paid with these items and not with diamonds.
    /// </summary>
    private static void CanDrawEverywhere(PlayerState account)
    {
        foreach (var banner in account.Tables.Rows<GachaRow>())
            account.Wallet.Set(account.Tables.Get<ShopRow>(banner.ShopIndex).Payment.Index, 10_000_000);
    }

    /// <summary>
    /// Judged by the server's clock and its own row, since the server decides whether a draw is
    /// refused. The "is var" pattern only names the row and filters nothing.
    /// </summary>
    private static bool IsOpen(Player player, int banner) =>
        player.OnServer(account => account.Tables.Get<GachaRow>(banner) is var row && row.IsOpen(account.Now));

    /// <summary>Draws ten at a time through the server's draw, and gives the index of each card drawn.</summary>
    private static IEnumerable<int> DrawOnServer(int banner, int draws)
    {
        // Requests go out lazily, as the caller enumerates. The number is rounded up to whole
        // tens: 5,000 cards take 500 requests, and 15 would give 20 cards.
        for (var drawn = 0; drawn < draws; drawn += 10)
        {
            var cards = Assert.IsType<JsonObject>(Draw(banner)["GACHA"], exactMatch: false);
            Assert.Equal(10, cards.Count);
            foreach (var (_, card) in cards)
                yield return (int)card!["INDEX"]!;
        }
    }

    /// <summary>Asks the server for a draw of ten, with the body, the sign-in and a new request id, as a tap sends it.</summary>
    private static JsonNode Draw(int banner)
    {
        var row = TableManager.Instance.GetGachaList().Single(entry => entry.INDEX == banner);
        var body = NetworkManager.Instance.GetDefaultNode(Constants.kAPI_TYPE_CARD_OBTAIN);
        (body["TYPE"], body["INDEX"], body["GACHA_TYPE"], body["USE_DIA"]) = (10, banner, row.TYPE, false);
        var call = NetworkManager.Instance.FunctionsInstance.Prepare("card", body, RequestIds.NewId());
        // Only the sending has to succeed. A refusal by the game's rules arrives as an ERROR
        // object in the reply, which is how the rates test can read code 7 for a banner that is
        // not open.
        Assert.True(call.SendAndWait(), call.Error);
        return JsonNode.Parse(call.Text)!;
    }

    private static Player AtTheBanners(Action<PlayerState>? prepare = null, Player.Setup? setup = null) =>
        Player.InLobby(prepare, setup).Tap("Draw");
}
