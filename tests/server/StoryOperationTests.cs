/*
 * Tests the story calls along one heroine's route: starting, choosing, clearing, saving, memories,
 * endings and a new round. The server gets small tables of its own, so the prices, rewards and
 * conditions the tests expect can all be read off the rows below. Do sends an operation for an
 * index, and Play starts a direction and clears it, since a clear without a start is refused.
 * Results are checked in the answer or in the player's state, where NextStory tells how far the
 * route has come.
 */
using System.Text.Json.Nodes;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Story;

public sealed class StoryOperationTests : IDisposable
{
    /// <summary>
    /// Omra is the CHARACTER of the EPISODE rows; the constants after it are the API_TYPE numbers
    /// of the story calls.
    /// </summary>
    private const int Omra = 2;
    private const int Reset = 5;
    private const int Obtain = 6;
    private const int SelectEnding = 7;
    private const int Start = 9;
    private const int Clear = 10;
    private const int Save = 11;
    private const int Choose = 12;

    // Part 1 has the memory 11, part 2 the mission 12, part 3 the letter 13; 21 and 22 are the endings.
    private readonly TestServer server = new(
        ("VALUE", """[{"INDEX":80004,"VALUE":20}, {"INDEX":80005,"VALUE":50}]"""),
        ("CARD_INFO", """[{"INDEX":10001,"GRADE":2}]"""),
        (
            "SELECT",
            """
            [{"INDEX":1,"GROUP":1,"REWARD":[{"TYPE":1,"INDEX":2,"QTY":10}]},
             {"INDEX":2,"GROUP":1,"REWARD":[{"TYPE":2,"INDEX":2,"QTY":10}]}]
            """
        ),
        (
            "EPISODE",
            """
            [{"INDEX":3,"TYPE":1,"ORDER":3,"CHARACTER":2,"DIRECTION":[{"INDEX":3}],"SPECIAL":{"TYPE":5,"INDEX":13}},
             {"INDEX":1,"TYPE":1,"ORDER":1,"CHARACTER":2,"DIRECTION":[{"INDEX":1}],"SPECIAL":{"TYPE":3,"INDEX":11}},
             {"INDEX":2,"TYPE":1,"ORDER":2,"CHARACTER":2,"DIRECTION":[{"INDEX":2}],"SPECIAL":{"TYPE":4,"INDEX":12}},
             {"INDEX":4,"TYPE":2,"ORDER":4,"CHARACTER":2,"DIRECTION":[{"INDEX":21}]},
             {"INDEX":5,"TYPE":3,"ORDER":5,"CHARACTER":2,"DIRECTION":[{"INDEX":22}]}]
            """
        ),
        (
            "DIRECTION_SEQ",
            """
            [{"INDEX":1,"TYPE":1,"PAY":{"INDEX":104,"QTY":1},"REWARD":[{"INDEX":10001,"QTY":1}]},
             {"INDEX":2,"TYPE":1}, {"INDEX":3,"TYPE":1}, {"INDEX":13,"TYPE":5},
             {"INDEX":11,"TYPE":3,"PAY":{"INDEX":105,"QTY":1},"IF":[{"NEED_TYPE":1,"NEED_INDEX":1}]},
             {"INDEX":12,"TYPE":4,"IF":[{"NEED_TYPE":4,"NEED_INDEX":2,"NEED_QTY":30}]},
             {"INDEX":21,"TYPE":7,"IF":[{"NEED_TYPE":2,"NEED_INDEX":2,"NEED_QTY":10}]},
             {"INDEX":22,"TYPE":8,"IF":[{"NEED_TYPE":3,"NEED_INDEX":2,"NEED_QTY":10}]},
             {"INDEX":8000,"TYPE":6,"PAY":{"INDEX":104,"QTY":1}}]
            """
        )
    );

    /// <summary>
    /// Each test gets a new player who is still in the tour, which decides whether a first start
    /// may be free.
    /// </summary>
    private readonly TestClient client;

    public StoryOperationTests() => client = server.NewPlayer();

    private int Next => client.Read(player => player.Story.NextStory);
    private (int Give, int Take) Points =>
        client.Read(player => (player.Heroines.BondWith(Omra).Give, player.Heroines.BondWith(Omra).Take));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Pay type 0 takes the one card of the PAY entry, and diamonds cost 20, a number found in the
    /// VALUE table. In the tour even a first start is free when the client says so.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 0)]
    [InlineData(Items.Diamond, false, 0, 20)]
    [InlineData(0, true, 0, 0)]
    public void A_start_charges_what_was_offered(int payType, bool isFree, int cards, int diamonds)
    {
        Do(Start, 1, payType, isFree);
        Assert.Equal(
            (Starting.IdCards - cards, Starting.Diamonds - diamonds),
            (client.Holds(Items.IdCard), client.Holds(Items.Diamond))
        );
    }

    [Fact]
    public void After_the_tour_only_a_restart_of_an_entered_part_is_free()
    {
        // With the tour over, the client's word is no longer enough: the first start takes a card
        // despite isFree, and only the second, of a part already entered, is free.
        client.Edit(player => player.Tutorial.ClearUpTo(TutorialProgress.LastPoint));
        Do(Start, 1, isFree: true);
        Do(Start, 1, isFree: true);
        Assert.Equal(Starting.IdCards - 1, client.Holds(Items.IdCard));
    }

    [Fact]
    public void The_last_answer_of_a_choice_is_credited_at_the_clear_and_only_once()
    {
        Do(Start, 1);
        // Choices 1 and 2 share GROUP 1, so the later answer replaces the earlier one and only "1"
        // stays in SELECT.
        Do(Choose, 2);
        var reply = Do(Choose, 1);
        Assert.Equal(["1"], reply["STORY"]!["CONTINUE_PLAYING"]!["SELECT"]!.AsObject().Select(entry => entry.Key));
        // Answers are only noted until the clear, so a player can change them by playing the part
        // again without collecting points twice.
        Assert.Equal((0, 0), Points);

        Assert.Equal(10001, (int?)Do(Clear, 1)["CARD_REWARD"]);
        // Clearing again gives no second card, and the points stay at 10 rather than 20.
        Assert.Null(Do(Clear, 1)["CARD_REWARD"]);
        Assert.Equal(((10, 0), 2), (Points, Next));
    }

    /// <summary>
    /// On a new account every row lacks something that must come first: an earlier part, a start,
    /// or the end of the route.
    /// </summary>
    [Theory]
    [InlineData(Start, 2)]
    [InlineData(Start, 11)]
    [InlineData(Clear, 1)]
    [InlineData(Clear, 13)]
    [InlineData(Clear, 8000)]
    [InlineData(Save, 1)]
    [InlineData(Obtain, 11)]
    [InlineData(Obtain, 1)]
    [InlineData(SelectEnding, 21)]
    public void What_has_not_been_reached_is_refused(int operation, int direction) =>
        Assert.Equal(Refusal.NotAllowed, RefusalOf(operation, direction));

    [Fact]
    public void A_memory_is_bought_once_and_stories_beside_the_route_keep_the_saved_place()
    {
        Play(1);
        Do(Obtain, 11);
        Do(Start, 2);
        Do(Choose, 1);
        // Sent by hand because INDEX, the place within the story, differs from DIRECTION_INDEX
        // here, while Keys fills both with one number.
        client.Call("story", Save, new { INDEX = 7, DIRECTION_INDEX = 2 });

        // The memory costs 50 diamonds the first time and nothing the second. The one card missing
        // below was paid for part 1.
        Play(11, Items.Diamond);
        Play(11, Items.Diamond);
        Play(8000);
        Do(Obtain, 13);
        Do(Clear, 13);

        Assert.Equal(
            (Starting.Diamonds - 50, Starting.IdCards - 1),
            (client.Holds(Items.Diamond), client.Holds(Items.IdCard))
        );
        // Playing a memory, a letter and direction 8000 must leave the saved place 7 and the noted
        // answer 1 of part 2 as they were.
        Assert.Equal(
            (2, 7, 1),
            client.Read(player =>
                (
                    player.Story.NextStory,
                    player.Story.ContinuePlaying.Index,
                    player.Story.ContinuePlaying.Select.Single()
                )
            )
        );

        // Starting the part itself does clear the saved place and the noted answer.
        Do(Start, 2, isFree: true);
        Assert.Equal(
            (0, 0),
            client.Read(player => (player.Story.ContinuePlaying.Index, player.Story.ContinuePlaying.Select.Count))
        );
    }

    [Fact]
    public void After_midnight_only_the_story_save_is_kept_until_the_game_restarts()
    {
        Do(Start, 1);
        server.Advance(TimeSpan.FromDays(1));

        // The answer holds RESET alone and the clear is not carried out, which IsCleared confirms
        // below.
        Assert.Equal(["RESET"], Do(Clear, 1).Select(part => part.Key));
        // The save is the one story call still carried out after the day change, so the player's
        // place is not lost; its answer carries RESET too.
        var saved = client.Call("story", Save, new { INDEX = 7, DIRECTION_INDEX = 1 });

        Assert.True((bool)saved["RESET"]!);
        Assert.False(saved.ContainsKey("DT"));
        Assert.Equal(
            (7, false),
            client.Read(player => (player.Story.ContinuePlaying.Index, new StoryRoute(player, Omra).IsCleared(1)))
        );
        // Fetching everything is what a restarted game does. It takes in the new day, and the
        // clear then works again.
        Assert.False(client.FetchAll().ContainsKey("RESET"));
        Assert.Null(Do(Clear, 1)["RESET"]);
    }

    [Fact]
    public void The_route_passes_the_mission_and_an_open_ending_and_starts_over_in_a_new_round()
    {
        Play(1);
        Do(Start, 2);
        Do(Choose, 1);
        Do(Clear, 2);
        Do(Start, 12);
        Assert.Equal(Refusal.NotAllowed, RefusalOf(Clear, 12));
        // The mission's row asks for 30, so raising the intimacy to exactly that much is enough
        // for the clear.
        client.Edit(player => player.Heroines.BondWith(Omra).Intimacy = 30);
        Do(Clear, 12);
        Play(3);
        Assert.Equal(StoryRoute.ChoosingEnding, Next);

        // Choice 1 gave 10 Give points and no Take points. That meets the condition of ending 21
        // but not the one of 22.
        Assert.Equal(Refusal.NotAllowed, RefusalOf(SelectEnding, 22));
        Do(SelectEnding, 21);
        // Choosing the same ending again is allowed and changes nothing for the play after it.
        Do(SelectEnding, 21);
        Play(21);
        Assert.Equal(StoryRoute.Finished, Next);

        Do(Reset, 0);
        // The new round takes back the points and the cleared parts as well as the place on the
        // route.
        Assert.Equal(((0, 0), 1), (Points, Next));
        Assert.False(client.Read(player => new StoryRoute(player, Omra).IsCleared(1)));
    }

    /// <summary>
    /// The same number goes into INDEX and DIRECTION_INDEX, so one body serves every operation,
    /// whichever of the two it reads.
    /// </summary>
    private static object Keys(int index, int payType = 0, bool isFree = false) =>
        new
        {
            INDEX = index,
            DIRECTION_INDEX = index,
            CHARACTER = Omra,
            PAY_TYPE = payType,
            IS_FREE = isFree,
        };

    private JsonObject Do(int operation, int index, int payType = 0, bool isFree = false) =>
        client.Call("story", operation, Keys(index, payType, isFree));

    private Refusal? RefusalOf(int operation, int index) => client.RefusalOf("story", operation, Keys(index));

    private void Play(int direction, int payType = 0)
    {
        Do(Start, direction, payType);
        Do(Clear, direction);
    }
}
