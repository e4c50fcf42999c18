/*
 * Checks the two ways an offerwall pays: a reward reported through shop operation 3, and offers
 * followed on the offer pages and settled through the vemble API. The offer test depends on the
 * order of its page visits and on the clock moved between them. A last test checks the currency's
 * wording on the pages.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Platform;

public sealed class OfferwallTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_reported_reward_is_bounded_for_each_day()
    {
        var player = server.NewPlayer();
        var before = player.Holds(Items.Diamond);
        Refusal? Report(string name, int reward) => player.RefusalOf("shop", 3, new { NAME = name, REWARD = reward });

        Assert.Equal(Refusal.UnknownId, Report("Other", 10));
        Assert.Equal(Refusal.BadRequest, Report("Vemble", -5));
        Assert.Equal(Refusal.BadRequest, Report("Vemble", int.MaxValue));
        Assert.Null(Report("Vemble", 200));
        // The 200 already paid under the other name counts here too: 200 + 101 is refused today,
        // while 101 alone passes the next day, for 301 in total.
        Assert.Equal(Refusal.LimitReached, Report("Tapjoy", 101));
        server.Advance(TimeSpan.FromDays(1));
        player.FetchAll();
        Assert.Null(Report("Tapjoy", 101));

        Assert.Equal(before + 301, player.Holds(Items.Diamond));
    }

    [Fact]
    public void Only_an_offer_that_was_taken_and_installed_in_time_is_paid_and_only_once()
    {
        var client = server.NewPlayer();
        void Visit(string step) => client.Send($"vemble/offer/device/game/en/{step}").EnsureSuccessStatusCode();
        // The keys argument is bare JSON members without braces. Of the three closing braces, the
        // first two end the interpolation and the last closes the object.
        string Ask(string operation, string keys) =>
            TestClient.Parse(client.Send($"vemble/api/{operation}", $$"""{"IDAD":"device",{{keys}}}""")).ToJsonString();

        Visit("1/play");
        Visit("2/take");
        server.Advance(TimeSpan.FromDays(3));
        Visit("2/play");
        Visit("3/take");
        Ask("SetInstallApp", "\"InsIndex\":\"com.quillmoor.stars\"");

        // Offer 1 was played but never taken, and offer 2 was played three days after it was
        // taken, so offer 3 alone is confirmed.
        Assert.Equal("""{"Result":0,"Index":[]}""", Ask("ConfirmReward", "\"TGIndex\":\"another\""));
        Assert.Equal("""{"Result":0,"Index":[3]}""", Ask("ConfirmReward", "\"TGIndex\":\"game\""));
        Assert.Equal("""{"Result":0,"Price":50}""", Ask("GetRewardPrice", "\"TGIndex\":\"game\",\"Index\":\"3\""));
        Visit("3/take");
        Visit("3/play");
        Assert.Equal("""{"Result":3}""", Ask("GetRewardPrice", "\"TGIndex\":\"game\",\"Index\":\"3\""));
    }

    [Fact]
    public void The_pages_name_Diamonds_as_the_game_does()
    {
        var client = server.NewPlayer();
        string Page(string path) => client.Send(path).EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result;

        foreach (
            var page in new[]
            {
                Page("vemble/gameList/device/game/en/US"),
                Page("vemble/offer/device/game/en/1/view"),
                Page("policy/terms_eng"),
            }
        )
        {
            // Both checks are case-sensitive, so the lower-case word fails a page even when the
            // capitalised one is present.
            Assert.Contains("Diamonds", page);
            Assert.DoesNotContain("diamond", page);
        }
    }
}
