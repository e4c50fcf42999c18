/*
 * Checks, through client calls, how the server stores tutorial points ("user" 4), skips the rest
 * ("user" 10) and hands out the starter card ("card" 7). xUnit builds the class anew for each test
 * case, so every case has its own server, which Dispose ends. The tests often repeat a call and
 * then compare replies with the stored account, because a repeat must neither pay nor change
 * anything a second time.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Tutorial;

public sealed class SavePointTests : IDisposable
{
    private const int Sample = 106;
    private const int LumesStarter = 10006;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_point_is_stored_with_its_time_and_pays_once_in_totals()
    {
        var client = server.NewPlayer(player => player.Wallet.Set(Sample, 10));
        var reply = client.Call("user", 4, new { INDEX = 3, REWARD_INDEX = 2 });
        Assert.Equal(server.Now, (long)reply["TUTORIAL"]!["3"]!);
        // The reply carries the new total, 10 + 4 = 14, and not the 4 samples gained.
        Assert.Contains("14", reply["OBTAIN_ITEM"]!.ToJsonString());

        // A second payment for the same point would bring the total to 18.
        client.Call("user", 4, new { INDEX = 3, REWARD_INDEX = 2 });
        Assert.Equal(14, client.Holds(Sample));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(3, 7, 0)] // another phase's reward
    [InlineData(6, 5, 0)] // below the level of dates
    [InlineData(2, 0, 0)] // no partner
    [InlineData(2, 0, 6)]
    public void A_point_that_the_player_cannot_have_reached_is_refused(int point, int reward, int partner)
    {
        var client = server.NewPlayer();
        // Any refusal code will do here; what matters is that there is one.
        Assert.NotNull(
            client.RefusalOf(
                "user",
                4,
                new
                {
                    INDEX = point,
                    REWARD_INDEX = reward,
                    CHAR_INDEX = partner,
                }
            )
        );
        // The refusal has to come before the point is stored.
        Assert.Empty(client.Read(player => player.Tutorial.Cleared));
    }

    [Fact]
    public void The_starter_card_comes_with_the_partner_and_is_the_only_card_to_be_asked_for()
    {
        var client = server.NewPlayer();
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("card", 7, new { INDEX = LumesStarter }));

        var reply = client.Call("user", 4, new { INDEX = 2, CHAR_INDEX = 4 });
        Assert.Contains($"{LumesStarter}", reply["ITEM"]!["CARD"]!.ToJsonString());
        var before = client.FetchAll();

        // Asking for partner 5 after partner 4 must change nothing: the checks below still find
        // partner 4 and the same cards.
        client.Call("user", 4, new { INDEX = 2, CHAR_INDEX = 5 });
        client.Call("card", 7, new { INDEX = LumesStarter });
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("card", 7, new { INDEX = 10020 }));
        Assert.Equal(before["ITEM"]!["CARD"]!.ToJsonString(), client.FetchAll()["ITEM"]!["CARD"]!.ToJsonString());
        Assert.Equal((4, 0), (client.Read(player => player.Story.CurrentChar), client.Holds(107)));
    }

    [Fact]
    public void Skipping_needs_a_partner_and_mails_once_what_has_not_been_paid()
    {
        var client = server.NewPlayer();
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("user", 10, new { LAST_INDEX = 9 }));

        client.Call("user", 4, new { INDEX = 2, CHAR_INDEX = 2 });
        client.Call("user", 4, new { INDEX = 3, REWARD_INDEX = 2 });
        client.Call("user", 10, new { LAST_INDEX = 9 });
        client.Call("user", 10, new { LAST_INDEX = 9 });

        Assert.Equal(9, client.Read(player => player.Tutorial.Cleared.Count));
        var mail = Assert.Single(client.Read(player => player.Mailbox.Mails));
        Assert.Equal(MailKind.TutorialAllClear, mail.Type);
        Assert.Equal(3000, mail.Reward.Single(line => line.ItemCode == Items.Coin).Qty);
        // Point 3 has already paid its samples, so the mail must leave them out.
        Assert.DoesNotContain(mail.Reward, line => line.ItemCode == Sample);
    }
}
