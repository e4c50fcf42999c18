/*
 * Checks what follows a finished story: points, cards, memories, letters, previews, endings and
 * the congratulations. Clearing prepares an account, opens a direction and skips to its end, after
 * which a test steps through the result pages and compares the page's State or its wording.
 * ChoosingAnEnding starts from an account whose points are set by AtTheEndings and stops at the
 * choice of ending. Most tests use SampleRoute's content, while those that launch without its
 * Setup depend on the campaign's own tables.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Campaign;
using static Quillmoor.Game.UIStoryCommonFullPopup;
using Page = Quillmoor.Game.UIStoryCommonFullPopup;

namespace Quillmoor.Tests.Journeys.Story;

[Collection(GameScene.Collection)]
public class ResultJourneys
{
    [Fact]
    public void A_plain_part_has_one_page_and_the_last_of_an_episode_brings_its_memory()
    {
        // One before the last part is 1003, the fourth of its week, hence "1, 4" in the wording
        // below.
        using var player = Clearing(SampleRoute.BeforeMemory - 1).Shot<Page>("part");
        Assert.True(player.Sees(Wording.Of(StoryTexts.PartFinished, 1, 4)));
        var week = TableManager.Instance.GetEpisodeDataHasIndex(SampleRoute.BeforeMemory - 1)!.GetEpisodeNumber();
        // Hidden labels are left out, so that only what the player can see counts towards the
        // single mention of the week.
        var onPage = player.Layer<Page>()!.Node.GetBelow<Label>().Where(label => label.Node.IsActiveInTree);
        Assert.Single(onPage, label => label.Text == week);

        player.CloseResults().Open(SampleRoute.BeforeMemory).SkipToEnd().Tap("Heroine").Shot<Page>("memory");
        AssertNoteHugsItsWords(player);
        player.Tap(StoryTexts.Next).Shot<Page>("preview");
        Assert.True(player.CanTap(StoryTexts.NextStory));

        // The memory is started from the list after the results are closed. It ends without a
        // result page, and the route moves on to 1010, the first part of the second week.
        player.CloseResults().TapSpecial(1).WaitFor<UICharacterDiaShortPopup>();
        player.Tap("OK").Shot<UIStoryLogo>("memory", settle: 0.9f).SkipToEnd();
        Assert.False(player.IsShowing<Page>());
        Assert.Equal(1010, StoryManager.Instance.GetNextDirectionData()!.INDEX);
    }

    [Fact]
    public void The_parts_of_a_week_do_not_all_end_with_the_same_line_of_hers()
    {
        // The campaign's own week, whose second and fourth parts hold choices worth points.
        using var player = Player.InLobby(account =>
        {
            Reading.CanVisit(account);
            // The four parts are opened one after another in the same account, so it needs enough
            // cards to pay for them.
            account.Wallet.Set(Items.IdCard, 10);
        });
        var lines = TableManager.Instance.GetCharacterVoiceData(2)!;
        // Duplicated wordings are merged, because Assert.Single below would fail if two entries
        // held the same words and both matched.
        var spoken = lines.PARTS.Append(lines.EPISODE).Select(line => Wording.Of(line.INDEX)).Distinct().ToList();
        var heard = new List<string>();
        for (var direction = SampleRoute.First; direction < SampleRoute.First + 4; direction++)
        {
            player.Open(direction).SkipToEnd().WaitFor<Page>();
            // Only the parts that end on this page are listened to. The count of 2 at the end
            // guards against the test passing because nothing was heard.
            if (player.Layer<Page>()!.State == kSTATE.GetState)
                heard.Add(Assert.Single(spoken, line => player.Sees(line)));
            player.CloseResults();
        }
        Assert.Equal(2, heard.Count);
        Assert.Equal(heard.Count, heard.Distinct().Count());
    }

    [Fact]
    public void Without_a_seed_a_memory_asks_for_the_diamonds_of_a_memory()
    {
        using var player = Clearing(
            SampleRoute.BeforeMemory,
            account =>
            {
                // Passing a preparation replaces Clearing's default one, so the route's position
                // has to be set here as well.
                account.Story.NextStory = SampleRoute.BeforeMemory;
                account.Wallet.Set(Items.Seed, 0);
                account.Wallet.Set(Items.Diamond, 30);
            }
        );

        // Thirty would pay for a part, but not for a memory.
        player.Tap(StoryTexts.ViewMemory).WaitFor<UICharacterDiaShortPopup>();
        Assert.True(player.CanTap(DateTexts.ToShop));
    }

    [Fact]
    public void A_letter_is_followed_by_a_preview_that_names_the_chapter_in_the_way()
    {
        using var player = Clearing(SampleRoute.BeforeLetter).Shot<Page>("letter");
        player.Tap(StoryTexts.Next).Shot<Page>("preview-locked");
        // The third week's only part requires a chapter, so the preview's button explains the lock
        // instead of leading on.
        player.Tap(Wording.Of(StoryTexts.OpensAfterChapter, 1)).WaitToSee(Wording.Of(StoryTexts.ChapterNeeded, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_that_a_part_grants_is_called_new_only_when_it_was_not_owned(bool isOwned)
    {
        const int part = 1002;
        const int card = 10008;
        using var player = Player
            .InLobby(
                Reading.CanVisit
                    + (Action<PlayerState>)(
                        account =>
                        {
                            // Marks the two parts before this one as read, so that the part can be
                            // opened. The campaign's table is used here, as the sample's row for
                            // 1002 grants nothing.
                            Dating.ReadUpTo(account, part, 1000, 1001);
                            if (isOwned)
                                account.Cards.Add(card);
                        }
                    )
            )
            .Open(part)
            .SkipToEnd();
        // The card may come first or after a page of points, so either is accepted and the points
        // are tapped away. While no page is up the State is null, which matches neither, and the
        // wait goes on.
        player.WaitUntil(() => player.Layer<Page>()?.State is kSTATE.GetState or kSTATE.GetCardIllust, "a result");
        if (player.Layer<Page>()!.State == kSTATE.GetState)
            player
                .Tap(StoryTexts.Next)
                .WaitUntil(() => player.Layer<Page>()!.State == kSTATE.GetCardIllust, "the card");
        player.Shot<Page>(isOwned ? "card-owned" : "card-new");

        Assert.Equal(!isOwned, player.Sees(StoryTexts.NewCard));
        Assert.Equal(isOwned, player.Sees(StoryTexts.CardOwned));
        // An R card that is had already turns into two bubbles.
        var bubbles = Wording.Of(StoryTexts.CardBecame, $"{Wording.Of((int)kITEM.SAMPLE_BUBBLE)} x2");
        Assert.Equal(isOwned, player.Sees(bubbles));
        // A second copy is counted as an overlap of 1; a first copy leaves it at 0.
        Assert.Equal(isOwned ? 1 : 0, DataManager.Instance.GetUserCard(card)!.OVERLAP);
    }

    /// <summary>
    /// Each ending opens at 30 points of its own kind. 30 and 30 open both, 29 falls one short, 120
    /// take does not make up for 0 give, and 12 and 20 open neither.
    /// </summary>
    [Theory]
    [InlineData(30, 30, kSTATE.ClearGiveTake)]
    [InlineData(30, 29, kSTATE.ClearGive)]
    [InlineData(0, 120, kSTATE.ClearTake)]
    [InlineData(12, 20, kSTATE.ClearFail)]
    public void While_an_ending_is_due_even_a_room_story_tells_which_are_open(int give, int take, kSTATE page)
    {
        using var player = Clearing(SampleRoute.Visit, AtTheEndings(give, take)).Shot<Page>($"{page}");
        Assert.Equal(page, player.Layer<Page>()!.State);
    }

    [Fact]
    public void An_open_ending_is_previewed_played_and_followed_by_the_offer_to_start_over()
    {
        // 30 give opens one ending, while 10 take leaves the other closed, so a single account
        // shows both kinds of preview.
        using var player = ChoosingAnEnding(give: 30, take: 10).Shot<UIEndingSelectPopup>();
        Assert.True(player.Sees(StoryTexts.ChooseEnding) && !player.Sees(StoryTexts.EndingsClosed));
        player.Tap("Take").Shot<UIEndingPreviewPopup>("closed");
        Assert.True(player.CanTap(StoryTexts.GoToShop));
        Assert.True(player.Sees(StoryTexts.NotOpenYet) && !player.Sees(StoryTexts.EndingOpen));
        player.Back().Tap("Give").Shot<UIEndingPreviewPopup>().Tap(StoryTexts.BeginEnding).Tap("Start");

        player.Shot<UIStoryLogo>("ending", settle: 0.9f).SkipToEnd().Shot<UIClearCongratePopup>("ending");
        Assert.False(player.IsShowing<UIEndingSelectPopup>());
        player
            .Tap(StoryTexts.Next)
            .Shot<UIClearCongratePopup>("reset")
            .Tap(StoryTexts.StartOver)
            .WaitUntilGone<UIClearCongratePopup>();
        // Starting over puts the route back to its first part and clears the points.
        Assert.Equal(
            (SampleRoute.First, 0),
            (StoryManager.Instance.GetNextDirectionData()!.INDEX, DataManager.Instance.GetUserGiveState(2))
        );
    }

    [Fact]
    public void Closed_endings_say_how_many_points_are_missing()
    {
        using var player = ChoosingAnEnding(give: 12, take: 20).Shot<UIEndingSelectPopup>("closed");
        // The missing points are counted from 30: 30 - 12 = 18 give and 30 - 20 = 10 take.
        Assert.True(player.Sees(Wording.Of(StoryTexts.PointsMissing, 18, 10)));
        Assert.True(player.Sees(StoryTexts.EndingsClosed) && !player.Sees(StoryTexts.ChooseEnding));
        Assert.True(player.CanTap(StoryTexts.GoToShop));

        // Pushed straight onto the screen, without a tap leading there, to see that it is drawn
        // and that Back closes it.
        GameManager.Instance.Push<UIEndingItemPopup>(
            popup => popup.UpdateUI(DirectionData.kTYPE.GiveEnding),
            Constants.kPREFAB_UI_STORY_ENDING_ITEM_POPUP
        );
        player.Shot<UIEndingItemPopup>().Back().WaitUntilGone<UIEndingItemPopup>();
    }

    [Fact]
    public void The_last_stage_congratulates_only_once()
    {
        // Filled in while InLobby prepares the account, since the last stage is only known from
        // the account's tables. It must not be read before that call returns.
        var last = 0;
        using var player = Player.InLobby(account =>
        {
            last = account.Tables.Value(Constants.kVALUE_REPORT_ENDING_INDEX);
            Player.AtStage(last)(account);
        });

        player
            .OpenMap()
            .TapStage(last)
            .SkipToEnd()
            .Shot<UIClearCongratePopup>("research")
            .Tap(StoryTexts.Next)
            .Tap(CommonTexts.Confirm)
            .WaitUntilGone<UIClearCongratePopup>();

        // The extra second gives a late popup time to appear before its absence is checked.
        Assert.False(player.TapStage(last).SkipToEnd().Pass(1).IsShowing<UIClearCongratePopup>());
    }

    /// <summary>
    /// Returns an action, so that it can be combined with other preparations and run when the
    /// account is made.
    /// </summary>
    private static Action<PlayerState> AtTheEndings(int give, int take) =>
        account =>
        {
            var bond = account.Heroines.BondWith(2);
            (account.Story.NextStory, bond.Give, bond.Take) = (StoryRoute.ChoosingEnding, give, take);
        };

    /// <summary>A memory's page holds a line or two, so its note is no taller than they need, with room for the seed.</summary>
    private static void AssertNoteHugsItsWords(Player player)
    {
        var memory = StoryManager.Instance.FindDirection(SampleRoute.Memory)!;
        var page = player.Layer<Page>()!.Node;
        // Single also fails the test if the description is missing or stands on the page twice.
        var words = page.GetBelow<Label>().Single(label => label.Text == Wording.Of(memory.INDEX_DESC));
        var note = page.Find("Note")!.Widget!.WorldRect;
        Assert.True(note.Contains(words.WorldRect), $"The words {words.WorldRect} stand outside their note {note}.");
        // Containment alone would accept a huge note, so its height is limited too: words 60 tall
        // allow a note of at most 200.
        Assert.True(
            note.Height <= words.WorldRect.Height + 140,
            $"The note is {note.Height} tall for {words.WorldRect.Height} of words."
        );
    }

    /// <summary>
    /// Combined actions run in order, so the preparation comes after CanVisit and can override what
    /// that sets. The method returns once the story's controls are gone, which may be before a
    /// result page is up, so callers wait for the page themselves.
    /// </summary>
    private static Player Clearing(int direction, Action<PlayerState>? prepare = null) =>
        Player
            .InLobby(
                Reading.CanVisit + (prepare ?? (account => account.Story.NextStory = direction)),
                SampleRoute.Setup
            )
            .Open(direction)
            .SkipToEnd();

    /// <summary>Opens her list of dates while an ending is due, which offers the choice of ending at once.</summary>
    private static Player ChoosingAnEnding(int give, int take)
    {
        // Not declared with using, because the caller receives the player and disposes of it.
        var player = Player.InLobby(Reading.CanVisit + AtTheEndings(give, take), SampleRoute.Setup).Tap("Date");
        player.WaitFor<UIEndingSelectPopup>();
        return player;
    }
}
