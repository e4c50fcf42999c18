/*
 * Tests the room calls for one heroine: which costumes she may wear, and how touches run out, are
 * renewed by videos and raise her intimacy up to a limit.
 */
using Quillmoor.Server;

namespace Quillmoor.Tests.Server.Campaign;

public class RoomTests
{
    private const int Omra = 2;

    [Theory]
    [InlineData(701, null)]
    [InlineData(702, Refusal.NotAllowed)]
    [InlineData(712, Refusal.NotAllowed)]
    [InlineData(600, Refusal.NotAllowed)]
    public void She_wears_only_what_is_hers_and_is_owned(int costume, Refusal? refusal)
    {
        using var server = new TestServer();
        // Only 712 is put in the wallet, yet it is refused, so owning a costume is not enough when
        // it is not hers.
        var client = server.NewPlayer(account => account.Wallet.Set(712, 1));
        Assert.Equal(refusal, client.RefusalOf("room", 2, new { INDEX = Omra, COSTUME = costume }));
    }

    [Fact]
    public void Touches_are_renewed_only_when_used_up_by_three_videos_a_day_and_intimacy_stops_at_its_top()
    {
        using var server = new TestServer();
        var client = server.NewPlayer(account => account.Heroines.AddIntimacy(Omra, 200));
        var byVideo = new { INDEX = Omra, AD = true };
        // A video is refused while touches are left.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("room", 3, byVideo));

        // Null stands for an accepted video. Three renewals give four rounds of ten touches, and
        // the fourth video is refused.
        foreach (var expected in (Refusal?[])[null, null, null, Refusal.LimitReached])
        {
            for (var touch = 0; touch < 10; touch++)
                client.Call("room", 1, new { INDEX = Omra });

            Assert.Equal(Refusal.LimitReached, client.RefusalOf("room", 1, new { INDEX = Omra }));
            Assert.Equal(expected, client.RefusalOf("room", 3, byVideo));
        }

        // Intimacy starts at 200 and stops at 300 within the 40 touches.
        Assert.Equal(300, client.Read(account => account.Heroines.BondWith(Omra).Intimacy));
        Assert.Equal(Starting.Diamonds, client.Holds(Items.Diamond));
    }
}
