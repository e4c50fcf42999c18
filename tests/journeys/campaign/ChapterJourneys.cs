/*
 * Plays the chapters through the screens a player would use and compares what is shown with the
 * account on the server. Each test starts a Player whose account a delegate has prepared, taps its
 * way through map, stage popup and report or story, and reads the outcome through OnServer. Shot
 * takes pictures on the way, with a settle time where an animation has to reach a certain point.
 * The private helpers at the end carry the repeated walks, and several of them rely on the screen
 * that the step before left open.
 */
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests.Journeys.Campaign;

/// <summary>
/// The game's managers are reached through static instances, so these tests must not run side by
/// side; xUnit runs the tests of one collection in turn.
/// </summary>
[Collection(GameScene.Collection)]
public sealed class ChapterJourneys
{
    private const int WeakCard = 10000;
    /// <summary>
    /// WithCards raises this card to level 20, which makes it the strong sample, while WeakCard
    /// stays as it was added and serves for a failing report.
    /// </summary>
    private const int WaterCard = 10020;

    [Fact]
    public void Chapter_one_is_cleared_from_the_map()
    {
        // The two delegates are joined and run in order, so the level is set on top of what
        // WithCards prepared. The cast gives the lambda the type that the joining needs.
        using var player = Player.InLobby(WithCards + (Action<PlayerState>)(account => account.Level.Lv = 6));
        // Stage 5001 is tapped before 5000 is cleared, so the map has to refuse it.
        player.OpenMap().Shot<UIChapter>("start").TapStage(5001).WaitToSee(ChapterTexts.Locked).Pass(3);

        player.TapStage(5000).Shot<UIChapterStartPopup>("new");
        player.Tap("Bonus").Shot<UIChapterResearchBonusInfoPopup>().Back().Tap("Start");
        player.WaitUntilGone<UIChapter>().Shot<UIReport>("1-question", settle: 1.2f);
        player.Tap("Water").Shot<UIReport>("2-right").Tap("Continue").Shot<UIReport>("3-closing", settle: 1.2f);
        player.Tap("Choose cards").Tap("Recommend").Shot<UIReport>("4-samples").Tap("Hand it in");
        // The bonus words mark a known moment, and the fixed wait after them puts the picture at
        // the card's turn; no settle time may be added on top.
        player.WaitUntil(() => player.Sees(ReportTexts.ElementBonus)).Pass(1.4f).Shot<UIReport>("5-card", settle: 0);
        player.WaitFor<UIReportBonusResult>();
        player.Shot<UIReport>("6-bonus-title").Shot<UIReport>("7-watering", settle: 1.9f);
        player.WaitUntil(() => player.CanTap("See the result")).Shot<UIReport>("8-bonus").Tap("See the result");
        player.Shot<UIReport>("9-grade-A", settle: 1.5f);

        // 100 for the answer, 776 + 155 for the water card, 320 for each other one and 35 of intimacy; then 1 % more.
        Assert.Equal((1724, 3), player.OnServer(BestOf(5000)));
        player.Tap("Continue").Shot<UIReport>("9-rewards");
        Assert.Equal(Starting.Coins + 500, player.Count(kITEM.COIN));
        // The news lies over the report, so it is closed before the button beneath can be tapped.
        CloseNews(player).Tap("Finish");

        player.TapStage(5001).ReadToTheEnd();
        // FailReport expects the question of 5002 on screen. The stage stays uncleared and is
        // passed properly two steps later.
        FailReport(player.TapStage(5002).Tap("Start"));
        // This ends with the replay popup open, and RefillHearts starts from that popup's button,
        // so the two belong together in this order.
        ReplayAndDouble(player);
        RefillHearts(player);
        Pass(player, 5002);
        Pass(player, 5003);
        player.TapStage(5004).ReadToTheEnd().Shot<UIChapterPackagePopup>("start").Back();
        Pass(player, 5005);
        Pass(player, 5006);
        OpenChest(player);
        player.TapStage(5007).ReadToTheEnd();

        player.Shot<UIChapter>("chapter-2");
        Assert.True(player.Sees("2-1"));
        // Five of the chapter's stages are reports, 5000, 5002, 5003, 5005 and 5006, and three
        // stars for each make 15. The story stages add none.
        Assert.Equal(15, player.OnServer(account => account.Chapters.Chapters[1].TotalStar));
        // After a relaunch the map is built from the saved account, which shows that the opening
        // of chapter 2 was kept.
        Assert.True(player.Relaunch().OpenMap().Sees("2-1"));
    }

    [Fact]
    public void Grown_cards_reach_the_end_of_the_campaign()
    {
        using var player = Player.InLobby(
            Player.AtStage(5008, stars: 2)
                + (
                    account =>
                    {
                        account.Level.Lv = 6;
                        account.Wallet.Set(Items.Heart, 99);
                        // Three grown cards give Recommend enough to pass the later reports
                        // without any levelling on the way.
                        foreach (var card in (int[])[10003, 10004, 10005])
                            account.Cards.Owned[card] = new OwnedCard
                            {
                                Index = card,
                                Level = 20,
                                Exp = 3610,
                                Growth = 1,
                            };
                    }
                ),
            new() { Height = 1560 }
        );

        // The wheel scrolls the map to its upper end, so the picture shows how the top fits a tall
        // screen.
        player.OpenMap().Stage.Input.TurnWheel(20);
        player.Pass(0.1f).Shot<UIChapter>("top-tall");
        foreach (var stage in StoryManager.Instance.StageDatas.FindAll(row => row.CHAPTER > 1))
        {
            // A review popup may lie over the map after a stage and would take the next tap, so it
            // is closed first.
            if (player.WaitUntilIdle().IsShowing<UIReviewPopup>())
                player.Back();
            if (stage.INDEX == 5022)
                player.Shot<UIChapter>("chapter-3-tall").TapStage(5022).Shot<UIChapterStartPopup>("tall").Back();

            // A story stage opens straight into reading, whereas the others need the whole walk
            // through a report.
            if (stage.TYPE == StageData.kTYPE.STORY)
                player.TapStage(stage.INDEX).ReadToTheEnd();
            else
                Pass(player, stage.INDEX);
        }

        player.WaitFor<UIClearCongratePopup>();
    }

    /// <summary>Whichever stage is next, in every chapter, its arrow lies on no other marker, number or stars.</summary>
    [Fact]
    public void The_next_stage_s_arrow_keeps_clear_of_the_other_markers()
    {
        List<int> stages;
        // This player is started only so that the game loads its stage table. It is closed again
        // before the loop starts one player for each stage.
        using (Player.InLobby())
            stages =
            [
                .. StoryManager.Instance.StageDatas.Where(stage => stage.CHAPTER > 0).Select(stage => stage.INDEX),
            ];
        var hidden = new List<string>();
        // The arrow stands on the next stage alone, so each stage needs an account that has come
        // just that far.
        foreach (var next in stages)
        {
            using var player = Player.InLobby(Player.AtStage(next));
            var slots = player.OpenMap().Pass(0.5f).Layer<UIChapter>()!.Node.GetBelow<UIChapterStageSlot>().ToList();
            var marker = slots.Find(slot => slot.stageIndex == next);
            Assert.True(marker != null, $"The map opens without the marker of {next}.");
            var arrow = marker.Node.Find("Arrow")!;
            Assert.True(arrow.IsActiveInTree, $"{next} has no arrow.");
            // The margin of 10 above and below demands some space and not merely the absence of
            // contact.
            var area = arrow.GetBelow<Sprite>().First().WorldRect.Grow(new Vector2(0, 10));
            // The bounds are local to the marker's node and must be brought into world space
            // before they can be compared with the arrow's area.
            foreach (var other in slots.Where(slot => slot != marker))
                if (other.Node.ContentBounds()!.Value.Transform(other.Node.WorldMatrix).Overlaps(area))
                    hidden.Add($"The arrow of {next} lies on the marker of {other.stageIndex}.");
            if (next == 5012)
                player.Shot<UIChapter>("arrow-2-5");
        }
        // Overlaps are gathered over the whole run, so one failure lists them together and does
        // not stop at the first.
        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    [Fact]
    public void Chapters_are_browsed_by_the_signposts_and_the_list()
    {
        using var player = Player.InLobby(Player.AtStage(5003, stars: 2));
        player.OpenMap().Stage.Input.TurnWheel(20);
        player.Pass(0.1f).Shot<UIChapter>("top").Tap("Next chapter").Shot<UIChapter>("closed");
        Assert.True(player.Sees(ChapterTexts.ChapterClosed));

        // The signpost has just answered that the next chapter is closed, yet the list still leads
        // to chapter 3 for a look.
        player.Tap("Selector").Shot<UIChapter>("list").Tap(Wording.Of(ChapterTexts.ChapterName, 3)).WaitToSee("3-1");

        // A shortcut from a card screen takes the list along to the stage's chapter.
        player
            .WaitFor<UIChapter>()
            .OpenStagePopup(StoryManager.Instance.StageDatas.Single(row => row.INDEX == 5002), 3);
        // The map stood at chapter 3, so the name of chapter 1 proves that the list followed the
        // shortcut to stage 5002.
        Assert.Equal(Wording.Of(ChapterTexts.ChapterName, 1), player.WaitFor<DropDown>().Value);
        player.Shot<UIChapterStartPopup>("played").Back().Back().WaitFor<UILobby>();
    }

    [Fact]
    public void A_story_stage_left_half_way_goes_on_at_its_line_after_giving_up_or_closing_the_window()
    {
        // ReadSomeOf returns the line that was on screen when reading stopped. The first line
        // reported after a resume must be that same line, once after giving up and once after a
        // plain relaunch.
        using var player = Player.InLobby(Player.AtStage(5001));
        var left = ReadSomeOf(player.OpenMap().TapStage(5001), 3);
        player.Back().Tap(CommonTexts.Confirm).WaitFor<UIChapter>();

        var lines = new List<int>();
        player.Relaunch().OpenMap().Tap(CommonTexts.Confirm);
        // Nothing is confirmed or closed after these two lines, so the relaunch below stands for a
        // window shut in the middle of the story.
        var closed = ReadSomeOf(player, 2, lines.Add);
        Assert.Equal(left, lines[0]);

        // The list is emptied so that its first entry is again the first line after the resume.
        lines.Clear();
        player.Relaunch().OpenMap().Tap(CommonTexts.Confirm).ReadToTheEnd(onLine: lines.Add);
        Assert.Equal(closed, lines[0]);
        // Zero means that no story is left to go on with; reading to the end must clear the mark.
        Assert.Equal(0, player.OnServer(account => account.Chapters.ContinuePlaying));
    }

    [Fact]
    public void The_offer_to_go_on_comes_once_the_loading_curtain_has_lifted()
    {
        using var player = Player.InLobby(Player.AtStage(5001));
        // The story has to be left unfinished first, or there would be no offer after the
        // relaunch.
        ReadSomeOf(player.OpenMap().TapStage(5001), 3);
        player.Back().Tap(CommonTexts.Confirm).WaitFor<UIChapter>();
        // Under the curtain, a touch meant for the map would close it unseen.
        Assert.False(player.Relaunch().Tap("Research").ShowedUnderCurtain<UIMainPopup>());
        player.WaitToSee(ChapterTexts.ResumeQuestion).Shot<UIMainPopup>("resume");
    }

    [Fact]
    public void An_unfinished_report_is_resumed_without_paying_again()
    {
        // Five hearts are just the price of one report, so a second charge on resuming could not
        // be paid.
        using var player = Player.InLobby(account => account.Wallet.Set(Items.Heart, 5));
        player.OpenMap().TapStage(5000).Tap("Start").Answer().Back().Tap(CommonTexts.Confirm);
        player.WaitFor<UIChapterStartPopup>();

        // Without any card, the answer's points are all there is.
        player.Relaunch().OpenMap().Tap(CommonTexts.Confirm).Answer().HandIn();
        // An answer alone is worth 100 points, which earns no star.
        Assert.Equal((100, 0), player.OnServer(BestOf(5000)));
        Assert.Equal(5, player.OnServer(account => account.Wallet.Spent[Items.Heart]));
        // The refusal confirms from the player's side that the five hearts are gone.
        player.Tap("Try again").WaitToSee(ReportTexts.NotEnoughHearts);
    }

    /// <summary>
    /// The two faults differ in whether the server has stored the report when the connection fails.
    /// The player sees the same in both cases, and the resend must pay exactly once in both.
    /// </summary>
    [Theory]
    [InlineData(Fault.BeforeCommit)]
    [InlineData(Fault.AfterCommit)]
    public void A_report_that_got_lost_is_sent_again_and_pays_once(Fault fault)
    {
        using var player = Player.InLobby(WithCards);
        // A first report is completed undisturbed, so the lost one is a second try at the same
        // stage and the expected coins are two payments of 500.
        CloseNews(player.OpenMap().PlayReport(5000)).Tap("Try again").Answer().Tap("Recommend");
        // The fault is armed only now, after the answer, so that it strikes when the report is
        // handed in.
        player.Server.Faults.FailNext("report/2", fault);
        player.HandIn().Shot<UIReport>("undelivered");
        // Until the server has confirmed the report, no reward may be shown.
        Assert.Empty(player.Shown<UIItemSlot>());

        player.Tap("Finish").Tap("Send again").WaitFor<UIItemSlot>();
        CloseNews(player).Tap("Finish").WaitFor<UIChapter>();
        Assert.Equal(Starting.Coins + 2 * 500, player.Count(kITEM.COIN));
    }

    [Fact]
    public void A_sample_that_levels_up_shows_its_new_favor_on_the_result()
    {
        using var player = Player.InLobby(account =>
        {
            account.Cards.Add(WeakCard);
            new CardLevels(account.Tables, account.Cards.Get(WeakCard)).JumpTo(1, int.MaxValue);
        });
        // Favor is noted before the report, since the server changes the card as soon as the
        // report is handed in.
        var before = player.OnServer(account => account.Cards.FavorOf(account.Cards.Get(WeakCard)));
        player.OpenMap().PlayReport(5000);

        var slot = player.Shown<UISampleCardSlot>().Single(slot => slot.GetIndex() == WeakCard);
        var (level, favor) = player.OnServer(account =>
            (account.Cards.Get(WeakCard).Level, account.Cards.FavorOf(account.Cards.Get(WeakCard)))
        );
        // Guards the test itself: had the card gained no level, the labels below could match while
        // still showing the old values.
        Assert.True(level > 1 && favor > before, $"The card stood at level {level} with favor {favor}.");
        var labels = slot.Node.GetBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains($"LV. {level}", labels);
        Assert.Equal($"{favor}", slot.Node.Find("Favor")!.GetBelow<Label>().Single().Text);
    }

    /// <summary>
    /// A card that waits at a growth step, or stands at its grade's last level, gains nothing from a report, on the
    /// server and on the result alike, and the result says so and what takes a waiting card further; a sample below its
    /// cap gains the report's experience.
    /// </summary>
    [Theory]
    [InlineData(1280, 10, ReportTexts.Capped)]
    [InlineData(1560, 10, ReportTexts.Capped)]
    [InlineData(1280, 50, ReportTexts.TopLevel)]
    public void A_sample_at_its_cap_gains_nothing_and_the_result_says_so(int height, int level, int words)
    {
        // This card is brought to its cap, while WeakCard goes into the same report as the one
        // that still gains.
        const int capped = 10004;
        using var player = Player.InLobby(
            account =>
            {
                account.Cards.Add(capped);
                new CardLevels(account.Tables, account.Cards.Get(capped)).JumpTo(level, int.MaxValue);
                account.Cards.Add(WeakCard);
            },
            new() { Height = height }
        );
        // Level and experience are compared together, because a card at its cap could keep its
        // level and still collect experience.
        var before = player.OnServer(account => (account.Cards.Get(capped).Level, account.Cards.Get(capped).Exp));
        player.OpenMap().TapStage(5000).Tap("Start").Answer();
        // The cards are tapped one by one, as Recommend might leave one of the two out.
        foreach (var card in (int[])[capped, WeakCard])
            player.Tap(player.Shown<UISampleCardSlot>().First(slot => slot.GetIndex() == card));
        player.HandIn().WaitFor<UITutorialContentOpenPopup>();
        Lobby.RewardFitJourneys.AssertContinueOnPlate(player.Shot<UITutorialContentOpenPopup>("over-report"));
        var state = $"capped-{level}{(height == 1280 ? "" : "-tall")}";
        CloseNews(player).Shot<UIReportSampleResult>(state, settle: 1);

        Assert.Equal(
            before,
            player.OnServer(account => (account.Cards.Get(capped).Level, account.Cards.Get(capped).Exp))
        );
        // The screen for choosing samples uses the same kind of slot, so only those inside the
        // result are kept; otherwise a card could be found twice.
        var slots = player
            .Shown<UISampleCardSlot>()
            .Where(slot => slot.Node.IsWithin(player.Layer<UIReportSampleResult>()!.Node));
        string Gain(int card) =>
            slots.Single(slot => slot.GetIndex() == card).Node.Find("Gain")!.GetBelow<Label>().Single().Text;
        var exp = player.Layer<UIReport>()!.GetReportData().EXP;
        Assert.True(Gain(capped) != $"+{exp}", $"The capped card shows the {Gain(capped)} that it did not get.");
        Assert.Equal((Wording.Of(words), $"+{exp}"), (Gain(capped), Gain(WeakCard)));
        // The note tells how a waiting card gets further, so it must be missing for a card at its
        // top level.
        Assert.Equal(words == ReportTexts.Capped, player.Sees(ReportTexts.CappedNote));
        if (words == ReportTexts.Capped)
            AssertWithinBoard(player, player.Layer<UIReportSampleResult>()!.Node.Find("CappedNote")!.Get<Label>()!);
    }

    /// <summary>Words on the report's board stay on its paper, inside the frame that its picture draws.</summary>
    private static void AssertWithinBoard(Player player, Label words)
    {
        var board = player
            .Layer<UIReportSampleResult>()!
            .Node.GetBelow<Sprite>()
            .Single(sprite => sprite.SpriteName == "Report_Board" && sprite.Node.IsActiveInTree);
        // The picture's border gives the width of the drawn frame on each side. Y points upwards,
        // so the bottom width is added to the lower corner and the top width taken from the upper
        // one.
        var frame = board.Atlas!.Find(board.SpriteName)!.Border;
        var rect = board.WorldRect;
        var paper = new Rect(
            rect.Min + new Vector2(frame.Left, frame.Bottom),
            rect.Max - new Vector2(frame.Right, frame.Top)
        );
        // The label's box can be larger than its text, so the printed size is laid around the
        // centre of the box. The text is taken to be centred there.
        var printed = Rect.Around(words.WorldRect.Center, words.PrintedSize);
        Assert.True(paper.Contains(printed), $"\"{words.Text}\" at {printed} runs onto the board's frame {paper}.");
        // Hidden and empty labels are let through, since they print nothing that the note could
        // run into.
        foreach (var label in player.Shown<UISampleCardSlot>().SelectMany(slot => slot.Node.GetBelow<Label>()))
        {
            var other = Rect.Around(label.WorldRect.Center, label.PrintedSize);
            Assert.False(
                label.Node.IsActiveInTree && label.Text.Length > 0 && other.Overlaps(printed),
                $"\"{words.Text}\" meets \"{label.Text}\"."
            );
        }
    }

    [Fact]
    public void Skipping_the_bonus_after_it_was_counted_adds_it_once()
    {
        using var player = Player.InLobby(WithCards);
        player.OpenMap().TapStage(5000).Tap("Start").Answer().Tap("Recommend").Tap("Hand it in");
        var report = player.WaitFor<UIReport>();

        // The report never floats a number of points by itself, so one is shown here to be looked at.
        PoolManager
            .Instance.Pop<UIChapterDamage>(report.Node)!
            .UpdateUI(320, 1.5f, true, (int)CardData.kPROPERTIES.WATER);
        player.Shot<UIChapterDamage>(settle: 0).Shot<UIReportStarParticle>(settle: 0.25f);
        player.Tap("Faster").Tap("Faster").Tap("Faster", player.WaitFor<UIReportBonusResult>());
        // 1706 is the full score before the last 1 %: 100 for the answer, 776 + 155 for the water
        // card, 2 * 320 for the other two and 35 of intimacy. Skip is tapped only once the total
        // stands there, so adding the bonus again would show as a higher number.
        player.WaitUntil(() => report.ScoreOfTotal == 1706).Tap("Skip").WaitFor<UIReportSampleResult>();
        Assert.Equal(1706, report.ScoreOfTotal);
    }

    [Fact]
    public void Failed_replays_leave_the_popups_working()
    {
        using var player = Player.InLobby(Player.AtStage(5003));
        // The fault hits the first replay only. The second tap on the same button must work, which
        // shows that the popup survived the failure.
        player.OpenMap().TapStage(5000).Server.Faults.FailNext("report/4");
        player.Tap("Replay 1").WaitUntilIdle().Tap("Replay 1").WaitUntil(() => player.Sees(ChapterTexts.DoubleRewards));

        player.Server.Faults.FailNext("report/4");
        CloseNews(player).Tap("Again").WaitUntilIdle();
        // One replay shows two of these entries, as ten show eleven, so the failed one has added
        // nothing.
        Assert.Equal(2, player.Shown<UIChapterAutoItemGet>().Count);
        player.Back().WaitUntilGone<UIChapterAutoPopup>();
    }

    [Fact]
    public void A_tip_leaves_the_map_for_the_screen_that_it_names()
    {
        using var player = Player.InLobby();
        // A wrong answer without any sample fails the stage, which brings the package offer and,
        // once that is closed, the tips.
        player.OpenMap().TapStage(5000).Tap("Start").Answer(right: false).HandIn().Tap("Finish");
        player.WaitFor<UIChapterPackagePopup>();
        // The account is below level 6, so this tip explains when the room opens and stays on
        // screen for the next tap.
        player.Back().Tap("Visit").WaitToSee(Wording.Of(ChapterTexts.OpensAtLevel, 6));

        // Naming the popup keeps the tap from landing on another button with the same words on a
        // layer beneath.
        player.Tap("Cards", player.Layer<UIChapterTipPopup>()).WaitFor<UICardList>();
        player.Back().WaitFor<UILobby>();
        // The map must be gone and not merely covered, so that Back from the cards leads to the
        // lobby.
        Assert.False(GameManager.Instance.HasKey<UIChapter>());
    }

    [Fact]
    public void Hearts_without_diamonds_lead_to_the_shop_in_place_of_the_map()
    {
        // With both at zero, hearts can neither be spent nor bought, and the purchase has to turn
        // to the shop.
        using var player = Player.InLobby(account =>
        {
            account.Wallet.Set(Items.Heart, 0);
            account.Wallet.Set(Items.Diamond, 0);
        });
        player.OpenMap().TapStage(5000).Tap("Start").WaitFor<UIChapterHeartChargingPopup>();
        player.Tap("Buy").Tap(CommonTexts.Confirm).WaitUntilGone<UIChapter>().WaitFor<UIShop>();

        var layers = GameManager.Instance;
        // The popups belong to the map and have to close with it, or they would lie over the shop.
        Assert.False(layers.HasKey<UIChapterStartPopup>() || layers.HasKey<UIChapterHeartChargingPopup>());
        Assert.True(layers.IsActive<UILobby>() && !layers.HasKey<UIChapter>());

        // Going back shows where the shop was opened from: the lobby has to appear, and the map
        // must not return.
        player.Back().WaitUntilGone<UIShop>();
        Assert.True(player.WaitFor<UILobby>().Node.IsActiveInTree && !layers.HasKey<UIChapter>());
    }

    [Fact]
    public void The_start_package_comes_by_mail_and_is_offered_no_more()
    {
        using var player = Player.InLobby();
        player.Tap("Starter Crate").WaitFor<UIChapterPackagePopup>();
        player.Tap("Buy").WaitFor<UIMailPopup>();
        Assert.Equal(Starting.Diamonds - 150, player.Count(kITEM.DIA));
        var mail = DataManager.Instance.GetLastMailData()!;
        // The mail is already opened when it is shown, so the player has received its contents
        // without another tap.
        Assert.Equal(("255", true), (mail.SHOP_INDEX, mail.OPEN_DT != 0));
        Assert.False(player.CanTap("Starter Crate"));

        player.Back().WaitUntilGone<UIMailPopup>();
        // Opening the popup directly passes by the missing lobby button, so the rule has to hold
        // in Open itself.
        UIChapterPackagePopup.Open(UIChapterPackagePopup.kPACKAGE.kSHOP_START_PACKAGE);
        Assert.False(player.WaitUntilIdle().IsShowing<UIChapterPackagePopup>());
    }

    private static void WithCards(PlayerState account)
    {
        // Recommend has six cards to choose from, and the failing report can still pick the weak
        // one.
        foreach (var card in (int[])[WeakCard, WaterCard, 10021, 10022, 10004, 10009])
            account.Cards.Add(card);

        (account.Cards.Get(WaterCard).Level, account.Cards.Get(WaterCard).Exp) = (20, 3610);
        account.Heroines.BondWith(2).Intimacy = 25;
        account.Heroines.BondWith(5).Intimacy = 10;
        // Enough for the first reports and ten replays, yet too few for the round after them,
        // since RefillHearts needs its first tap to open the charging popup.
        account.Wallet.Set(Items.Heart, 64);
    }

    /// <summary>
    /// Returns a function for OnServer to run on the account, so the record is read at the moment
    /// of the call.
    /// </summary>
    private static Func<PlayerState, (int Score, int Stars)> BestOf(int stage) =>
        account =>
        {
            var record = account.Chapters.RecordOf(account.Tables.Get<StageRow>(stage));
            return (record.MaxScore, record.MaxStar);
        };

    /// <summary>Closes the news of a new level.</summary>
    internal static Player CloseNews(Player player)
    {
        // The wait comes before each look, because one piece of news may follow another with a
        // short delay. If none is there, the loop ends after the first wait.
        while (player.Pass(0.5f).WaitUntilIdle().IsShowing<UITutorialContentOpenPopup>())
            player.Back();

        return player;
    }

    /// <summary>
    /// Starts and ends on the map, so calls can follow each other. The bonus is skipped, and news
    /// is closed before the last button is needed.
    /// </summary>
    private static void Pass(Player player, int stage)
    {
        player.TapStage(stage).Tap("Start").WaitFor<UIReportIncidentSelect>();
        player.Shot<UIReportIncidentSelect>(settle: 1).Answer().Tap("Recommend").Tap("Hand it in");
        player.Tap("Skip", player.WaitFor<UIReportBonusResult>()).Shot<UIReportSampleResult>(settle: 1.3f);
        CloseNews(player.Tap("Continue")).Tap("Finish");
    }

    private static void FailReport(Player player)
    {
        player.Tap("Wind").Shot<UIReport>("2-wrong").Tap("Continue").Tap("Choose cards");
        // Handing in with no card must be refused while the screen stays open, so a card can still
        // be chosen afterwards.
        player.Tap("Hand it in").WaitToSee(ReportTexts.PickOneAtLeast);
        // The weak card alone, after a wrong answer, does not reach a passing grade.
        player.Tap(player.Shown<UISampleCardSlot>().Single(slot => slot.GetIndex() == WeakCard)).Tap("Hand it in");
        player.Tap("Skip", player.WaitFor<UIReportBonusResult>()).Shot<UIReport>("9-grade-F", settle: 1.5f);
        player.Tap("Continue").Shot<UIReport>("9-no-rewards").Tap("Finish");
        // Two popups follow a failure one after the other, and each must be closed to get back to
        // the map.
        player.Shot<UIChapterPackagePopup>("chapter").Back().Shot<UIChapterTipPopup>().Back();
        Assert.False(player.OnServer(account => account.Chapters.IsCleared(5002)));
    }

    private static void ReplayAndDouble(Player player)
    {
        var coins = player.Count(kITEM.COIN);
        player.TapStage(5000).Shot<UIChapterStartPopup>("mastered").Tap("Replay 10");
        player.Shot<UIChapterAutoPopup>("running", settle: 2.5f).Tap("Show all");
        player.WaitUntil(() => player.Sees(ChapterTexts.DoubleRewards));
        // The count for ten replays is eleven, one entry more than the rounds played.
        Assert.Equal(11, player.Shown<UIChapterAutoItemGet>().Count);

        CloseNews(player).Tap("Double it").WatchAd().Shot<UIChapterAutoPopup>("doubled");
        // Ten rounds at 500 coins make 5000, and doubling adds the same again, so 10000 in all.
        Assert.Equal(coins + 2 * 10 * 500, player.Count(kITEM.COIN));
        // The doubling can be had once, so a second tap must not bring up another ad.
        Assert.False(player.Tap("Double it").Pass(1).IsShowing<SampleAd>());
    }

    private static void RefillHearts(Player player)
    {
        var hearts = player.Count(kITEM.HEART);
        player.Tap("Again").Shot<UIChapterHeartChargingPopup>().Tap("Watch").WatchAd();
        player.Tap("Again").Tap("Buy").WaitUntilGone<UIChapterHeartChargingPopup>();
        // The ad and the purchase together bring 80 hearts; the range accepts one more.
        Assert.InRange(player.Count(kITEM.HEART) - hearts, 80, 81);
        // This compares with the starting amount, so it must run before OpenChest adds its 60
        // diamonds.
        Assert.Equal(Starting.Diamonds - 20, player.Count(kITEM.DIA));
        // The first Back closes the replay popup and the second the stage popup behind it, which
        // leaves the map free.
        player.Back().WaitUntilGone<UIChapterAutoPopup>().Back();
    }

    private static void OpenChest(Player player)
    {
        var chest = player.WaitFor<UIChapterRewardSlot>();
        var diamonds = player.Count(kITEM.DIA);
        // The chest is tapped twice with time to play out in between, and the 60 diamonds must
        // still be paid only once.
        player.Tap(chest).Pass(2).Tap(chest).Pass(2).Shot<UIChapter>("chest");
        Assert.True(chest.IsChecked());
        Assert.Equal(diamonds + 60, player.Count(kITEM.DIA));
    }

    /// <summary>Reads on in the story on screen until its line has moved on by that many, and tells the line.</summary>
    private static int ReadSomeOf(Player player, int lines, Action<int>? onLine = null)
    {
        var story = StoryManager.Instance;
        player.WaitUntil(() => story.IsPlay() && !player.IsBusy, "the story to start");
        // Line starts at 0, which no reading has as its current line here, so the line on screen
        // at the start is reported too.
        var (first, line) = (story.GetCurrentIndex(), 0);
        while (story.GetCurrentIndex() < first + lines)
        {
            // A tap need not move the story on, so a line is reported only when it differs from
            // the last one. With no callback the assignment inside the call is not run either,
            // which does no harm, as nothing else uses the value.
            if (line != story.GetCurrentIndex())
                onLine?.Invoke(line = story.GetCurrentIndex());
            player.TapAt(new Vector2(0, -480)).Pass(0.3f).WaitUntilIdle();
        }

        return story.GetCurrentIndex();
    }
}
