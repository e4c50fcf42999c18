/*
 * Exercises the lobby calls of a test server: attendance boards, missions, videos, heroine choice,
 * notices and stored PVP profiles. Each test makes a player with NewPlayer, sometimes seeding its
 * state, then sends calls by name and number and reads the state or the reply back. RefusalOf
 * gives null for a call that was accepted, so a null assertion is also how a test makes sure its
 * setup took effect. Time moves only through server.Advance, and a FetchAll follows it so that the
 * player begins the new day.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Lobby;

public sealed class LobbyServerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, each theory row included, so no
    /// case sees another's players or clock.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Boards_wait_for_their_claim_pay_once_a_day_and_all_but_the_event_start_over()
    {
        var player = server.NewPlayer();
        // Eight of the nine days are claimed, one more than a board's seven, so board 1 must wrap.
        // Each board is claimed twice a day; the second claim is accepted but must add no mail.
        for (var day = 0; day < 9; day++)
        {
            // The first day is left unclaimed.
            foreach (var board in day == 0 ? [] : new[] { 1, 2, 1, 2 })
                Assert.Null(player.RefusalOf("user", 7, new { TYPE = board }));

            server.Advance(TimeSpan.FromDays(1));
            player.FetchAll();
        }

        // Board 1 counts 1 to 7 and then 1 again; its first mail is count 1 although a day went by
        // unclaimed. Board 2, the event, stops after its seventh mail, which brings the card.
        var mails = player.Read(state => state.Mailbox.Mails).ToLookup(mail => mail.AttendanceIndex);
        Assert.Equal("12345671", string.Concat(mails["1"].Select(mail => mail.AttendanceCount)));
        Assert.Equal(
            [.. Enumerable.Repeat(MailKind.EventAttendanceReward, 6), MailKind.AttendanceRewardCard],
            mails["2"].Select(mail => mail.Type)
        );
        // No claim is sent for board 3 here, and after nine days its count still reads 1.
        Assert.Equal(1, player.Read(state => state.Lobby.Attendance[3].Count));
    }

    [Theory]
    [InlineData(1, 20002, 0, Refusal.NotAllowed)]
    [InlineData(1, 20001, 0, Refusal.AlreadyDone)]
    [InlineData(1, 20102, 0, Refusal.AlreadyDone)]
    [InlineData(1, 20007, 10, Refusal.BadRequest)]
    [InlineData(2, 20002, 99, Refusal.BadRequest)]
    [InlineData(2, 20007, 9, Refusal.NotAllowed)]
    [InlineData(2, 20115, 23, Refusal.NotAllowed)]
    [InlineData(2, 20008, 722, Refusal.BadRequest)]
    [InlineData(2, 20115, 26, Refusal.BadRequest)]
    [InlineData(1, 7, 0, Refusal.UnknownId)]
    public void A_mission_that_is_not_due_pays_nothing(int type, int mission, int value, Refusal refusal)
    {
        // Noon on the account's second day: no more than 721 minutes of play today, or 25 hours in all.
        var player = server.NewPlayer(state =>
        {
            state.Level.AddExp(5000);
            // An account a day older makes room for the total of 23 hours accepted below, while 26
            // stays out of reach.
            state.Calendar.Created -= PlayerCalendar.DayLength;
        });
        // These four calls must succeed first, since later refusals rest on them: 20001 and 20102
        // are then already paid, and 23 is already recorded for 20115, so sending 23 again is
        // NotAllowed. For 20008, 721 is the last value accepted and 722 the first refused.
        Assert.Null(player.RefusalOf("mission", 2, new { INDEX = 20008, MISSION_VALUE = 721 }));
        Assert.Null(player.RefusalOf("mission", 1, new { INDEX = 20001 }));
        Assert.Null(player.RefusalOf("mission", 1, new { INDEX = 20102 }));
        Assert.Null(player.RefusalOf("mission", 2, new { INDEX = 20115, MISSION_VALUE = 23 }));

        Assert.Equal(refusal, player.RefusalOf("mission", type, new { INDEX = mission, MISSION_VALUE = value }));
    }

    [Fact]
    public void Videos_stop_at_the_day_s_limit()
    {
        var player = server.NewPlayer();
        // ToList sends all six calls, in order, before anything is compared: five pass and the
        // sixth meets the limit.
        var refusals = Enumerable.Range(0, 6).Select(_ => player.RefusalOf("user", 8)).ToList();
        Assert.Equal([null, null, null, null, null, Refusal.LimitReached], refusals);

        server.Advance(TimeSpan.FromDays(1));
        player.FetchAll();
        Assert.Null(player.RefusalOf("user", 8));
    }

    [Fact]
    public void Each_heroine_s_story_is_found_where_it_was_left()
    {
        // The place is seeded under the heroine a new account starts with, which the expected
        // values below show to be 2.
        var player = server.NewPlayer(state => (state.Story.NextStory, state.Story.ContinuePlaying.Index) = (1003, 12));
        (int, int) PlaceWith(int heroine)
        {
            Assert.Null(player.RefusalOf("user", 5, new { CHAR_INDEX = heroine }));
            return player.Read(state => (state.Story.NextStory, state.Story.ContinuePlaying.Index));
        }

        // Heroine 4 has no story yet and gives (0, 0); going back to 2 restores (1003, 12), and
        // choosing 2 again while she is current loses nothing.
        Assert.Equal([(0, 0), (1003, 12), (1003, 12)], new[] { 4, 2, 2 }.Select(PlaceWith));
        Assert.Equal(Refusal.UnknownId, player.RefusalOf("user", 5, new { CHAR_INDEX = 0 }));
        Assert.Equal(Refusal.UnknownId, player.RefusalOf("user", 6, new { INDEX = 99 }));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Notices_of_both_kinds_ship_in_each_language(string language)
    {
        var player = server.NewPlayer();
        Assert.NotEmpty(player.Call("notice", 2, new { LANGUAGE = language })["NOTICE"]!.AsObject());

        var pictures = player.Call("onGetServerData")["NOTICE"]![language]!.AsObject();
        Assert.NotEmpty(pictures);
        // IMAGE_PATH is an absolute address; only its path, without the leading slash, is
        // requested, so the picture must come from the test server itself.
        foreach (var (_, notice) in pictures)
            Assert.True(player.Send(new Uri($"{notice!["IMAGE_PATH"]}").AbsolutePath[1..]).IsSuccessStatusCode);

        Assert.Equal(HttpStatusCode.NotFound, player.Send("notice/Research.png").StatusCode);
    }

    [Fact]
    public void A_PVP_profile_outlasts_later_registrations_and_updates_that_name_less_or_bring_another_deck()
    {
        var player = server.NewPlayer();
        PvpCard[] deck = [.. Enumerable.Range(10000, 3).Select(card => new PvpCard(card, 1, 0, 0, 0))];
        var first = new PvpProfile(player.AccountId, "Robin", 1, 0, "Profile_1_1", 0, deck);
        HttpResponseMessage Post(string operation, object body) =>
            player.Send("pvp/" + operation, JsonSerializer.Serialize(body));
        // Sends no nickname or picture, so a server that replaced the whole profile with this body
        // would lose them.
        bool Update(PvpCard[] cards) =>
            Post(
                "UpdatePvpUserData",
                new
                {
                    first.UserIndex,
                    ULevel = 5,
                    PVPScore = 40,
                    CardDec = cards,
                    SumAttract = 9,
                }
            ).IsSuccessStatusCode;

        // An update needs a registered profile, so this one has to run before the registration
        // below.
        Assert.False(Update(deck));
        Post("SetPvpUserData", first);
        Assert.Equal(
            [true, true, true],
            new[] { deck, [], [deck[0], deck[1], deck[2] with { CIndex = 10003 }] }.Select(Update)
        );
        // A second registration is answered with result 0, as a success, yet the new nickname must
        // not be stored.
        Assert.Equal(0, (int)TestClient.Parse(Post("SetPvpUserData", first with { Nickname = "Wren" }))["result"]!);

        var stored = TestClient.Parse(Post("GetPvpUserData", new { first.UserIndex }))["UserData"];
        // The whole profile is compared, so neither level 5, score 40, card 10003 nor the name
        // Wren may have left a trace.
        Assert.True(JsonNode.DeepEquals(JsonSerializer.SerializeToNode(first), stored), $"{stored}");
    }
}
