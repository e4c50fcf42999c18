/*
 * Tests that a request which spends or grants is carried out once per request id, however often it
 * is sent. Most tests fix player.RequestId, buy an id card for diamonds, send the purchase again,
 * and compare Held with the starting amounts. Faults.FailNext with AfterCommit plays a lost reply:
 * the purchase is stored but the client gets a 503. Other tests cover missing, malformed and
 * reused ids, and how long an id is remembered.
 */
using System.Net;
using System.Text.Json.Nodes;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class RequestIdTests : IDisposable
{
    private const int IdCard = 104;
    private const int Price = 20;

    private readonly TestServer server = new();
    private readonly TestClient player;

    public RequestIdTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each use reads the account again, so a test that needs the amounts from before a call has to
    /// copy them into a local first.
    /// </summary>
    private (int Diamonds, int IdCards) Held => (player.Holds(Items.Diamond), player.Holds(Items.IdCard));

    private static object Purchase => new { INDEX = IdCard };

    private static string Obtained(JsonObject answer) => answer["OBTAIN_ITEM"]!.ToJsonString();

    /// <summary>
    /// OBTAIN_ITEM carries a total, so the gain is that total less what the player held just before
    /// the call.
    /// </summary>
    private int GainOfPurchase(int held) =>
        (int)player.Call("shop", 1, Purchase)["OBTAIN_ITEM"]![$"{IdCard}"]!["QTY"]! - held;

    [Fact]
    public void The_same_purchase_sent_three_times_is_made_once_and_answered_the_same()
    {
        player.RequestId = "tap-1";

        // What the client makes of each: the total less what it held, as it holds what the server does.
        var gains = Enumerable.Range(0, 3).Select(_ => Held.IdCards).Select(GainOfPurchase).ToList();

        Assert.Equal((Starting.Diamonds - Price, Starting.IdCards + 1), Held);
        Assert.Equal([1, 1, 1], gains);
        Assert.Contains(server.LogLines, line => line.Contains("answered again, as request tap-1 was"));
    }

    [Fact]
    public void A_request_that_spends_or_grants_is_refused_without_an_id_and_changes_nothing()
    {
        player.SendsRequestIds = false;
        var before = player.FetchAll().ToJsonString();

        Assert.All(
            Enumerable.Range(0, 3),
            _ => Assert.Equal(Refusal.BadRequest, player.RefusalOf("shop", 1, Purchase))
        );
        // Walks the server's own list of requests that need an id, so an entry added there is
        // tested without a change here. The last log line shows that the refusal came from the
        // missing id and not from the made-up INDEX.
        foreach (var (function, apiType) in RequestLog.Required)
        {
            Assert.Equal(Refusal.BadRequest, player.RefusalOf(function, apiType, new { INDEX = 1 }));
            Assert.EndsWith("needs a request id, as this request spends or grants", server.LogLines.Last());
        }

        Assert.Equal(before, player.FetchAll().ToJsonString());
        Assert.Equal((Starting.Diamonds, Starting.IdCards), Held);
        // A shop call of type 2 passes without an id, so the rule does not cover the whole
        // function.
        Assert.Null(player.RefusalOf("shop", 2));
    }

    [Fact]
    public void The_same_purchase_sent_at_once_is_made_once()
    {
        player.RequestId = "tap-1";

        var answers = Enumerable
            .Range(0, 8)
            .AsParallel()
            .Select(_ => Obtained(TestClient.Parse(player.Post("shop", 1, Purchase))))
            .ToList();

        Assert.Equal((Starting.Diamonds - Price, Starting.IdCards + 1), Held);
        Assert.Single(answers.Distinct());
    }

    [Fact]
    public void A_purchase_sent_again_after_a_lost_reply_gets_the_first_answer()
    {
        player.RequestId = "tap-1";
        // The purchase is committed before the failure, so the account has already paid when the
        // client sees the 503.
        server.Host.Faults.FailNext("shop", Fault.AfterCommit);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, player.Post("shop", 1, Purchase).StatusCode);

        var again = player.Call("shop", 1, Purchase);

        // The client never saw the first reply, so the total here is the starting count plus one,
        // and ITEM brings the diamonds it missed.
        Assert.Equal(Starting.IdCards + 1, (int)again["OBTAIN_ITEM"]![$"{IdCard}"]!["QTY"]!);
        Assert.Equal(Starting.Diamonds - Price, (int)again["ITEM"]![$"{Items.Diamond}"]!["QTY"]!);
        Assert.Equal((Starting.Diamonds - Price, Starting.IdCards + 1), Held);

        // The client is in step again: the next call is answered with what differs, not the whole state.
        player.RequestId = null;
        Assert.False(player.Call("shop", 1, Purchase).ContainsKey("STORY"));
    }

    [Fact]
    public void An_answer_given_again_after_later_calls_tells_the_state_of_now_and_the_first_gain()
    {
        player.RequestId = "tap-1";
        server.Host.Faults.FailNext("shop", Fault.AfterCommit);
        player.Post("shop", 1, Purchase);
        player.RequestId = "tap-2";
        // The reply to tap-1 was lost, so this answer also makes up for it: its diamonds are down
        // by two prices, 40, and not by 20.
        var whole = player.Call("shop", 1, Purchase);
        Assert.Equal(Starting.Diamonds - 2 * Price, (int)whole["ITEM"]![$"{Items.Diamond}"]!["QTY"]!);

        player.RequestId = "tap-1";
        var again = player.Call("shop", 1, Purchase);

        Assert.Equal((Starting.Diamonds - 2 * Price, Starting.IdCards + 2), Held);
        Assert.False(again.ContainsKey("ITEM"));
        // Both purchases are known to the client by now, so the repeat has no ITEM part. Its total
        // is the present count plus the one card of tap-1, which lets the client work out a gain
        // of 1.
        Assert.Equal(1, (int)again["OBTAIN_ITEM"]![$"{IdCard}"]!["QTY"]! - Held.IdCards);

        // Sent on a new day, it tells of the day and of nothing older.
        player.RequestId = "tap-2";
        // Twenty hours has to cross the player's midnight and yet stay inside the day for which an
        // id is kept; a longer step would make tap-2 a new purchase.
        server.Advance(TimeSpan.FromHours(20));
        var later = player.Call("shop", 1, Purchase);
        Assert.True(later.ContainsKey("RESET"));
        Assert.False(later.ContainsKey("ITEM"));
        Assert.Equal((Starting.Diamonds - 2 * Price, Starting.IdCards + 2), Held);
    }

    /// <summary>
    /// A purchase whose reply was lost, sent again after a while: within a day it is answered and charged once, as a
    /// player retrying the next morning expects; after a day the id is forgotten and the request is a new one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(23 * 60, 1)]
    [InlineData(25 * 60, 2)]
    public void An_id_is_kept_for_a_day_after_its_request(int minutesLater, int purchases)
    {
        player.RequestId = "tap-1";
        server.Host.Faults.FailNext("shop", Fault.AfterCommit);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, player.Post("shop", 1, Purchase).StatusCode);

        server.Advance(TimeSpan.FromMinutes(minutesLater));
        player.RequestId = null;
        // A call under another id comes in between, so the repeat must be found even when it is
        // not the account's latest request.
        player.FetchAll();
        player.RequestId = "tap-1";
        player.Call("shop", 1, Purchase);

        Assert.Equal((Starting.Diamonds - purchases * Price, Starting.IdCards + purchases), Held);
    }

    [Fact]
    public void Each_tap_buys_and_an_id_is_its_own_accounts_own_for_a_day()
    {
        player.RequestId = "tap-1";
        player.Call("shop", 1, Purchase);
        player.RequestId = "tap-2";
        player.Call("shop", 1, Purchase);

        var other = server.NewPlayer();
        other.RequestId = "tap-1";
        other.Call("shop", 1, Purchase);
        Assert.Equal(Starting.Diamonds - Price, other.Holds(Items.Diamond));

        // The step is taken from KeptFor, so the test follows a change of that span. The extra
        // minute puts tap-1 past its end, and it buys a third time.
        server.Advance(RequestLog.KeptFor + TimeSpan.FromMinutes(1));
        // Takes in the day change first, since a call that meets a new day can be answered with
        // RESET alone and do nothing.
        player.FetchAll();
        player.RequestId = "tap-1";
        player.Call("shop", 1, Purchase);
        Assert.Equal((Starting.Diamonds - 3 * Price, Starting.IdCards + 3), Held);
    }

    [Fact]
    public void A_body_that_writes_a_key_twice_is_made_once_like_any_other()
    {
        var twice = $$"""{"API_TYPE":1,"INDEX":{{IdCard}},"INDEX":{{IdCard}}}""";

        var answers = Enumerable.Range(0, 2).Select(_ => player.Send("call/shop", twice, "tap-1")).ToList();

        Assert.All(answers, answer => Assert.False(TestClient.Parse(answer).ContainsKey("ERROR")));
        Assert.Equal((Starting.Diamonds - Price, Starting.IdCards + 1), Held);
    }

    /// <summary>
    /// The first case reuses a known id for another quantity. The other two ids are new but have
    /// spaces or are too long, so there the form of the id is what gets refused.
    /// </summary>
    [Theory]
    [InlineData("tap-1", 2)]
    [InlineData("not a plain word", 1)]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123456789", 1)]
    public void An_id_sent_with_another_request_or_unlike_an_id_is_refused(string id, int quantity)
    {
        player.RequestId = "tap-1";
        player.Call("shop", 1, Purchase);
        var before = Held;

        player.RequestId = id;
        Assert.Equal(Refusal.BadRequest, player.RefusalOf("shop", 1, new { INDEX = IdCard, QTY = quantity }));

        Assert.Equal(before, Held);
    }

    [Fact]
    public void The_lobby_video_needs_an_id_and_pays_once_for_it()
    {
        player.SendsRequestIds = false;
        Assert.Equal(Refusal.BadRequest, player.RefusalOf("user", 8));

        // An id set by hand is sent even while SendsRequestIds is off, otherwise both calls would
        // be refused and no mail would arrive.
        player.RequestId = "video-1";
        player.Call("user", 8);
        player.Call("user", 8);

        Assert.Single(player.Read(state => state.Mailbox.Mails), mail => mail.Type == MailKind.LobbyAdReward);
    }

    [Fact]
    public void The_same_keys_in_another_order_are_the_same_request()
    {
        // The first two bodies differ in key order and in LOCAL_DT, and neither makes a new
        // request. The third writes QTY as text and is refused. Two cards are bought in all, for
        // 40 diamonds.
        string[] orders =
        [
            $$"""{"API_TYPE":1,"INDEX":{{IdCard}},"QTY":2,"LOCAL_DT":"1"}""",
            $$"""{"QTY":2,"LOCAL_DT":"2","INDEX":{{IdCard}},"API_TYPE":1}""",
            $$"""{"INDEX":{{IdCard}},"API_TYPE":1,"QTY":"2"}""",
        ];

        var answers = orders.Select(body => TestClient.Parse(player.Send("call/shop", body, "tap-1"))).ToList();

        Assert.All(answers.Take(2), answer => Assert.False(answer.ContainsKey("ERROR")));
        Assert.Equal(Obtained(answers[0]), Obtained(answers[1]));
        Assert.Equal(Refusal.BadRequest, (Refusal)(int)answers[2]["ERROR"]!["CODE"]!);
        Assert.Equal((Starting.Diamonds - 2 * Price, Starting.IdCards + 2), Held);
    }

    [Fact]
    public void A_request_sent_again_after_the_clock_went_back_is_still_made_once()
    {
        // Uses as many ids as an account may keep, all stamped later than tap-1 will be once the
        // clock is back an hour. If the entry with the earliest time made way, tap-1 would be
        // forgotten at once and its repeat would buy again.
        for (var i = 0; i < RequestLog.MostPerAccount; i++)
        {
            player.RequestId = $"look-{i}";
            player.Call("shop", 2);
        }
        server.Advance(-TimeSpan.FromHours(1));

        player.RequestId = "tap-1";
        server.Host.Faults.FailNext("shop", Fault.AfterCommit);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, player.Post("shop", 1, Purchase).StatusCode);
        player.Call("shop", 1, Purchase);

        Assert.Equal((Starting.Diamonds - Price, Starting.IdCards + 1), Held);
    }
}
