/*
 * Plays the dating story from the list of weeks to its endings, with the letters, memories,
 * mission and payments on the way. Ready and Unlock write the needed progress into the account;
 * ReadWeek, CompleteMission and ReadEnding then play the stages, and each expects the screen that
 * the one before it leaves open. A full route is week 1, week 8, the mission, week 16 and an
 * ending. Other tests begin in the middle of it with records set by hand, or cut a part short to
 * see where it resumes.
 */
using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Tests.Journeys.Campaign.Dating;

namespace Quillmoor.Tests.Journeys.Campaign;

[Collection(GameScene.Collection)]
public class RouteJourneys
{
    private const int FirstWeek = 1;
    private const int MiddleWeek = 8;
    private const int LastWeek = 16;
    /// <summary>
    /// The order of a row in the list, like the weeks above, and not an answer such as Take.
    /// </summary>
    private const int TakeEnding = 18;
    private const int OmrasMission = 1051;
    private const int OmrasMemory = 1052;

    [Fact]
    public void A_route_leads_through_its_specials_to_one_ending_and_then_to_the_other()
    {
        using var player = Player.InLobby(Ready(Omra));
        player
            .Tap("Date")
            .Shot<UICharacterStory>()
            .TapSpecial(FirstWeek)
            .WaitToSee(DateTexts.NotOpen)
            .WaitUntilGone<UIToast>();
        // The middle of the gauge is the sum of give and take, and says so: a heart there would read as her intimacy.
        var gauge = player.WaitFor<UICharacterStoryStateGuage>().Node;
        Assert.DoesNotContain(gauge.GetBelow<Sprite>(), sprite => sprite.SpriteName == "Glyph_Heart");
        Assert.Contains(gauge.GetBelow<Label>(), label => label.Text == Wording.Of(StoryTexts.GiveTakeTotal));

        player.TapRow(FirstWeek).Shot<UIIdCardUsePopup>().Back().WaitUntilGone<UIIdCardUsePopup>();
        ReadWeek(player, FirstWeek, Give).CloseResults().TapSpecial(FirstWeek).Shot<UICharacterStoryLetter>();
        // A letter is dated as its notepaper has always dated it in English, and in Korean with its units.
        var dated = LocalizationSettings.Instance.IsKorean
            ? @"^\d{4}년 \d{1,2}월 \d{1,2}일$"
            : @"^\d{4}\.\d{2}\.\d{2}$";
        Assert.Contains(player.Words, text => Regex.IsMatch(text, dated));
        player.Back();

        // The fifth part of this week leads to the mission screen instead of the results, so
        // CloseResults is not called here.
        ReadWeek(player, MiddleWeek, Give)
            .Shot<UIIntimacyMission>("start")
            .Tap("Start")
            .Shot<UIIntimacyMission>("lacking");
        player.Tap("Visit her").WaitFor<UIRoomInfo>();
        // Six greetings at 5 each bring her intimacy from 0 to 30, which the mission accepts.
        for (var touch = 0; touch < 6; touch++)
            player.Greet();

        player.Back().Back().Tap("Date").Shot<UIIntimacyMissionIng>().Tap("Go").Shot<UIIntimacyMission>("enough");
        CompleteMission(player);
        ReadWeek(player, LastWeek, Give);
        ReadEnding(player, "Give").Tap("Next").Tap("Later").Shot<UICharacterStory>("finished");

        player.TapSpecial(LastWeek).Shot<UICharacterDiaShortPopup>("seed").Tap("OK").ReadToTheEnd();
        player.TapSpecial(LastWeek).WaitToSee(DateTexts.MemoryOwned).Tap("OK").ReadToTheEnd();
        // The account starts with 2 seeds, and the memory was read twice. One seed left shows that
        // only the first reading was paid for.
        Assert.Equal(1, player.Count(kITEM.SEED));

        player.Tap("Refresh").Shot<UIMainPopup>("start-over").Tap("OK").WaitToSee(DateTexts.ResetDone).Tap("OK");
        ReadWeek(player, FirstWeek, Take).CloseResults().TapSpecial(TakeEnding).Tap("OK").ReadToTheEnd();

        // No greetings are needed in the second round: the intimacy earned in the first outlives
        // the reset, so the mission can be completed at once.
        ReadWeek(player, MiddleWeek, Take).Tap("Start");
        CompleteMission(player);
        ReadWeek(player, LastWeek, Take);
        ReadEnding(player, "Take").WaitToSee("Take ending");

        var records = player.OnServer(account => account.Story.Characters[Omra].Episode);
        // The ending of the first run keeps round 1 and that of the second is stamped with round
        // 2, so starting over does not wipe or restamp old records.
        Assert.Equal((1, 2), (records[1030].Round, records[1040].Round));
    }

    [Theory]
    [InlineData(2, 1280)]
    [InlineData(3, 1280)]
    [InlineData(4, 1560)]
    [InlineData(5, 1280)]
    public void Every_script_of_a_heroine_plays_to_its_end(int heroine, int height)
    {
        using var player = Player.InLobby(Ready(heroine), new Player.Setup { Height = height });
        player.Tap("Date").Shot<UICharacterStory>(SpriteManager.HeroineName(heroine));
        var (story, tables) = (StoryManager.Instance, TableManager.Instance);
        // A direction's heroine is the larger of two lookups, one for dates and one for rooms.
        // This works as long as the lookup that does not apply gives a number below her index.
        var scripts = story.DirectionDatas.FindAll(direction =>
            direction.DIRECTION_FILE != ""
            && heroine
                == Math.Max(
                    tables.GetCharIndexWithDirctionIndex(direction.INDEX),
                    tables.GetCharacterIndexFromRoomDirection(direction.INDEX)
                )
        );
        // Guards the loop below, which would pass without playing anything if the filter found no
        // scripts.
        Assert.Equal(21, scripts.Count);

        foreach (var direction in scripts)
        {
            player.Server.Edit(player.AccountId, account => Unlock(account, heroine, direction));
            if (direction.TYPE == DirectionData.kTYPE.Room)
                story.EnterRoomStory(direction, heroine);
            else
                story.EnterStory(direction, 0, StoryManager.kSTORY_ENTER.Reset);

            // Both answers get played, as the choice changes with every second index: 1002 and
            // 1003 give 1, 1004 and 1005 give 0.
            player.ReadToTheEnd(direction.INDEX / 2 % 2);
            Assert.NotEqual(
                0,
                player.OnServer(account => account.Story.Characters[heroine].Episode[direction.INDEX].ClearDt)
            );
            // Scripts leave different screens behind, so Back is pressed until the list or the top
            // bar is uppermost and the next script can start from there.
            while (GameManager.Instance.GetTopLayer() is not (UICharacterStory or UITopbar))
                player.Back().WaitUntilIdle();
        }
    }

    [Theory]
    [InlineData(3, LastWeek, 1150)]
    [InlineData(4, FirstWeek, 1250)]
    [InlineData(5, LastWeek, 1350)]
    public void A_letter_fits_its_paper_and_is_marked_as_read(int heroine, int week, int letter)
    {
        // Stamping ObtainDt hands over the letter directly, which spares the test from reading a
        // whole week for it.
        using var player = Player.InLobby(
            Ready(heroine)
                + (account => account.Story.Characters.Entry(heroine).Episode.Entry(letter).ObtainDt = account.Now)
        );
        player.Tap("Date").TapSpecial(week).Shot<UICharacterStoryLetter>(SpriteManager.HeroineName(heroine));
        Assert.True(player.Back().WaitUntilIdle().Sees(DateTexts.Read));
    }

    [Fact]
    public void Without_ID_cards_a_part_costs_diamonds_and_once_paid_it_can_be_continued()
    {
        using var player = Player.InLobby(account =>
        {
            // Ready is not used here, because it would fill the wallet with the ID cards and seeds
            // that this test needs to be missing.
            OpenEverything(account);
            account.Wallet.Set(Items.IdCard, 0);
            account.Wallet.Set(Items.Diamond, 20);
            account.Story.Characters.Entry(Omra).Episode.Entry(OmrasMemory).ObtainDt = account.Now;
        });
        player.Tap("Date").TapSpecial(LastWeek).Shot<UICharacterDiaShortPopup>("no-seed").Back();
        player.TapRow(FirstWeek).Shot<UICharacterDiaShortPopup>().Tap("OK");
        player.WaitUntil(() => StoryManager.Instance.IsPlay());
        while (StoryManager.Instance.GetCurrentIndex() < 4)
            player.TapAt(Vector2.Zero).Pass(0.3f);

        player.Tap("Exit").Tap("OK").WaitFor<UICharacterStory>();
        var lines = new List<int>();
        player.Relaunch().Tap("Date").Shot<UICharacterStoryPopup>().Tap("Continue").ReadToTheEnd(onLine: lines.Add);
        Assert.Equal((4, 0), (lines[0], player.Count(kITEM.DIA)));

        player.CloseResults().TapRow(FirstWeek).Shot<UICharacterDiaShortPopup>("lacking");
        Assert.True(player.CanTap("To the shop"));
    }

    [Fact]
    public void A_part_whose_window_is_closed_half_way_goes_on_at_its_line_after_a_restart()
    {
        using var player = Player.InLobby(Ready(Omra));
        player.Tap("Date").TapRow(FirstWeek).Tap("Start");
        // Taps start only when the game is idle, and each is followed by a wait, so the line
        // reached has been dealt with before the relaunch. No exit is pressed here, unlike in the
        // test above.
        player.WaitUntil(() => StoryManager.Instance.IsPlay() && !player.IsBusy);
        while (StoryManager.Instance.GetCurrentIndex() < 4)
            player.TapAt(new Vector2(0, -480)).Pass(0.3f).WaitUntilIdle();

        var lines = new List<int>();
        player.Relaunch().Tap("Date").Tap("Continue").ReadToTheEnd(onLine: lines.Add);
        Assert.Equal(4, lines[0]);
    }

    [Fact]
    public void A_window_closed_half_way_waits_a_second_at_most_for_the_server()
    {
        // The failure to save while closing is expected, and is looked for in the log at the end.
        using var player = Player.InLobby(Ready(Omra)).Allow("as the game closed");
        player.Tap("Date").TapRow(FirstWeek).Tap("Start");
        player.WaitUntil(() => StoryManager.Instance.IsPlay() && !player.IsBusy);
        player.TapAt(new Vector2(0, -480)).Pass(0.3f).WaitUntilIdle();

        player.Server.Faults.FailNext("story/11", Fault.Late);
        var closing = System.Diagnostics.Stopwatch.StartNew();
        player.Restart();
        // The lower bound shows that the game does wait for the late answer. The upper one leaves
        // some room for the restart itself beyond the one second.
        Assert.InRange(closing.Elapsed.TotalSeconds, 0.9, 3.5);
        Assert.Contains(player.Lines, line => line.Contains("as the game closed failed"));
    }

    [Fact]
    public void A_preview_whose_next_story_is_a_mission_leads_to_the_mission()
    {
        using var player = Player.InLobby(account =>
        {
            OpenEverything(account);
            ReadUpTo(account, 1014, 1013);
            account.Heroines.AddIntimacy(Omra, 30);
            // Has to follow ReadUpTo, which creates Omra's entry; this line only looks it up.
            account.Story.Characters[Omra].Episode.Entry(OmrasMission).ObtainDt = account.Now;
        });
        player.Tap("Date").TapRow(MiddleWeek).Tap("Start").ReadToTheEnd().Tap("Next").Tap("Next story");
        // The mission stands between 1014 and the last week, so "Next story" has to offer it
        // instead of another part.
        player.Shot<UIMainPopup>("mission").Tap("Go").WaitFor<UIIntimacyMission>();
        player.Back().WaitFor<UICharacterStory>();
        Assert.True(player.IsShowing<UITopbar>());
    }

    [Fact]
    public void The_last_week_waits_for_a_report_and_points_to_the_chapter_map()
    {
        using var player = Player.InLobby(account =>
        {
            OpenEverything(account);
            // Everything before the last week is done, the mission included, and PassReport is
            // left out on purpose: the report must be the only thing missing.
            ReadUpTo(account, 1020, 1014, OmrasMission);
        });
        player.Tap("Date").TapRow(LastWeek).Shot<UIMainPopup>("chapter-first").Tap("OK").WaitFor<UIChapter>();
        player.Back().WaitFor<UILobby>();
    }

    /// <summary>
    /// The setup for playing a route without meeting a gate or a price: level, report, ID cards and
    /// seeds. It also chooses whose story the Date button opens.
    /// </summary>
    private static Action<PlayerState> Ready(int heroine) =>
        account =>
        {
            OpenEverything(account);
            PassReport(account);
            account.Story.CurrentChar = heroine;
            account.Wallet.Set(Items.IdCard, 30);
            account.Wallet.Set(Items.Seed, 2);
        };

    private static void Unlock(PlayerState account, int heroine, DirectionData direction)
    {
        var (records, bond) = (account.Story.Characters.Entry(heroine).Episode, account.Heroines.BondWith(heroine));
        (bond.Give, bond.Take) = (30, 30);
        // The order inside the tuple matters: targets are evaluated from left to right, so Entry
        // creates the record before the indexer looks for it.
        foreach (var need in direction.IF.Where(need => need.NEED_TYPE == IfData.kTYPE.Story))
            (records.Entry(need.NEED_INDEX).ClearDt, records[need.NEED_INDEX].Round) = (account.Now, 1);

        // A memory has to be obtained and a date has to be the next part, while a room story needs
        // no more than the conditions above.
        if (direction.TYPE == DirectionData.kTYPE.Memory)
            records.Entry(direction.INDEX).ObtainDt = account.Now;
        else if (direction.TYPE != DirectionData.kTYPE.Room)
            account.Story.MoveTo(direction.INDEX);
    }

    /// <summary>Reads five parts from the list, and leaves whatever follows the last one on screen.</summary>
    private static Player ReadWeek(Player player, int order, int answer)
    {
        for (var part = 1; part <= 5; part++)
        {
            player.TapRow(order).Tap("Start").ReadToTheEnd(answer);
            // Closed only between parts, because the fifth may lead on to something other than the
            // results.
            if (part < 5)
                player.CloseResults();
        }

        return player;
    }

    private static void CompleteMission(Player player)
    {
        // Counted beforehand, since reading has already used up cards; the reward is checked as a
        // difference of 3.
        var cards = player.Count(kITEM.IDCARD);
        player.Tap("Complete the mission").Shot<UIIntimacyMission>("clear").TapAt(Vector2.Zero);
        player.Shot<UIIntimacyMission>("reward").Tap("OK").CloseResults();
        Assert.Equal(cards + 3, player.Count(kITEM.IDCARD));
    }

    private static Player ReadEnding(Player player, string ending)
    {
        // The ending's name is looked for inside the popup only. The results of the last week's
        // fifth part must be on screen when this is called.
        player.Tap("Next").Tap(ending, player.WaitFor<UIEndingSelectPopup>()).Tap("Begin the ending").Tap("Start");
        return player.ReadToTheEnd().WaitUntil(player.IsShowing<UIClearCongratePopup>);
    }
}
