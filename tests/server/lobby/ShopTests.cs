/*
 * Drives the shop through its numbered operations and checks prices, limits, reply contents and
 * refusals. The tests seed a new player's wallet, send purchases (operation 1) or video claims
 * (operation 4), and then read the holdings, mailbox or reply to see what changed. Call gives the
 * reply, while RefusalOf gives the refusal, or null when the request went through, so a null in an
 * expected list is a request that has also taken effect. xUnit builds a new instance for each
 * test, so the server, its clock and its players are not shared between tests.
 */
using System.Text.Json.Nodes;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Lobby;

public sealed class ShopTests : IDisposable
{
    private const int IdCard = 104;
    private const int WeeklyCrate = 258;
    private const int SamplePouch = 259;
    private const int SampleCrate = 260;
    private const int DatePlanner = 261;
    private const int Stipend = 301;
    private const int FreeDiamonds = 310;
    private const int Pouch = 311;
    private const int LanternWalk = 10012;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_quantity_costs_its_multiple_and_goods_come_directly_or_as_one_mail()
    {
        var player = server.NewPlayer(state =>
        {
            state.Wallet.Set(Items.Diamond, 500);
            state.Wallet.Set(Items.Cash, 200);
        });
        var reply = player.Call("shop", 1, new { INDEX = IdCard, QTY = 3 });
        // Three cards at 20 each take 60 of the 500 Diamonds and leave 440. The player ends with 6
        // cards because 3 were held before the purchase, and the reply's QTY below is that new
        // total, not the 3 bought.
        Assert.Equal((500 - 3 * 20, 3 + 3), (player.Holds(Items.Diamond), player.Holds(Items.IdCard)));
        Assert.Equal(6, (int)reply["OBTAIN_ITEM"]![$"{IdCard}"]!["QTY"]!);

        // The first purchase of a 1+1 product counts twice, and the goods wait in one mail.
        player.Call("shop", 1, new { INDEX = Pouch });
        player.Call("shop", 1, new { INDEX = Pouch });
        var mails = player.Read(state => state.Mailbox.Mails.ToList());
        Assert.Equal([$"{Pouch}", $"{Pouch}"], mails.Select(mail => mail.ShopIndex));
        Assert.All(mails, mail => Assert.Equal(MailKind.InApp, mail.Type));
        // Each purchase makes its own mail: 120 is the doubled first one and 60 the plain second,
        // while Cash falls by 60 both times.
        Assert.Equal([120, 60], mails.Select(mail => mail.Reward.Single().Qty));
        Assert.Equal(200 - 2 * 60, player.Holds(Items.Cash));
    }

    [Fact]
    public void Limits_refuse_the_purchase_past_them_and_change_nothing()
    {
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 5000));
        // The crate is refused to a player who has bought nothing and accepted at the end of the
        // purchases below, so it depends on earlier purchases.
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("shop", 1, new { INDEX = SampleCrate }));
        // ToList sends the seven purchases once and in this order before the balance is read; a
        // bare Select would send them only when enumerated.
        var refusals = new[] { SamplePouch, SamplePouch, SamplePouch, DatePlanner, DatePlanner, Stipend, Stipend }
            .Select(product => player.RefusalOf("shop", 1, new { INDEX = product }))
            .ToList();
        Assert.Equal(
            [null, null, Refusal.LimitReached, null, Refusal.LimitReached, null, Refusal.LimitReached],
            refusals
        );
        // Refused attempts cost nothing: two pouches at 270 and one planner at 80 leave 4380, and
        // the stipend is free.
        Assert.Equal(5000 - 2 * 270 - 80, player.Holds(Items.Diamond));
        Assert.Null(player.RefusalOf("shop", 1, new { INDEX = SampleCrate }));

        // A daily limit and a free product open again the next day; a total limit does not.
        server.Advance(TimeSpan.FromDays(1));
        player.FetchAll();
        Assert.Null(player.RefusalOf("shop", 1, new { INDEX = DatePlanner }));
        Assert.Null(player.RefusalOf("shop", 1, new { INDEX = Stipend }));
        Assert.Equal(Refusal.LimitReached, player.RefusalOf("shop", 1, new { INDEX = SamplePouch }));
    }

    [Fact]
    public void A_renewing_limit_counts_again_from_its_repurchase_time()
    {
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 1000));
        JsonObject reply = [];
        for (var i = 0; i < 3; i++)
            reply = player.Call("shop", 1, new { INDEX = WeeklyCrate });
        Assert.Equal(Refusal.LimitReached, player.RefusalOf("shop", 1, new { INDEX = WeeklyCrate }));
        var counter = reply["SHOP"]![$"{WeeklyCrate}"]!;
        Assert.Equal((3, WeeklyCrate), ((int)counter["PURCHASE_COUNT"]!, (int)counter["INDEX"]!));
        // REPURCHASE_DT is in milliseconds on the server's clock and may fall up to a day short of
        // a full week. Moving on by seven days below reaches it in either case.
        Assert.InRange(
            (long)counter["REPURCHASE_DT"]! - server.Now,
            TimeSpan.FromDays(6).TotalMilliseconds,
            TimeSpan.FromDays(7).TotalMilliseconds
        );

        server.Advance(TimeSpan.FromDays(7));
        var renewed = player.FetchAll()["SHOP"]![$"{WeeklyCrate}"]!;
        // The renewed counter stays in the reply with both values at 0 instead of disappearing.
        Assert.Equal((0, 0L), ((int)renewed["PURCHASE_COUNT"]!, (long)renewed["REPURCHASE_DT"]!));
        Assert.Null(player.RefusalOf("shop", 1, new { INDEX = WeeklyCrate }));
    }

    [Fact]
    public void Every_shop_reply_carries_all_counters_and_whole_sets()
    {
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 1000));
        player.Call("shop", 1, new { INDEX = SamplePouch });
        var shop = player.Call("shop", 1, new { INDEX = DatePlanner })["SHOP"]!.AsObject();
        Assert.Equal(SamplePouch, (int)shop[$"{SamplePouch}"]!["INDEX"]!);
        Assert.Empty(shop["AD"]!.AsObject());
        Assert.Contains($"{LanternWalk}", shop["ILLUST_CARD"]!.AsObject().Select(entry => entry.Key));

        var video = player.Call("shop", 4, new { INDEX = FreeDiamonds })["SHOP"]!;
        // Product counters have numeric keys, which AD and ILLUST_CARD do not. The count stays at
        // the 2 products bought because the video is recorded under AD.
        Assert.Equal(2, video.AsObject().Count(entry => int.TryParse(entry.Key, out _)));
        Assert.NotNull(video["AD"]![$"{FreeDiamonds}"]);
    }

    [Fact]
    public void A_video_pays_once_a_day_and_a_card_once()
    {
        var player = server.NewPlayer(state => state.Wallet.Set(Items.Diamond, 1000));
        Assert.Equal(
            [null, Refusal.AlreadyDone],
            Enumerable.Range(0, 2).Select(_ => player.RefusalOf("shop", 4, new { INDEX = FreeDiamonds }))
        );
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("shop", 1, new { INDEX = FreeDiamonds }));
        // One accepted video pays 20, so 1000 becomes 1020; the repeated claim and the attempt to
        // buy the video product add nothing.
        Assert.Equal(1020, player.Holds(Items.Diamond));

        Assert.Equal(Refusal.BadRequest, player.RefusalOf("shop", 1, new { INDEX = LanternWalk, QTY = 2 }));
        player.Call("shop", 1, new { INDEX = LanternWalk });
        Assert.Equal(Refusal.AlreadyDone, player.RefusalOf("shop", 1, new { INDEX = LanternWalk }));
        Assert.Equal(1020 - 450, player.Holds(Items.Diamond));

        player.Call("shop", 2);
        Assert.All(player.Read(state => state.Shop.Cards.Values.ToList()), card => Assert.NotEqual(0, card.OpenDt));
        server.Advance(TimeSpan.FromDays(1));
        player.FetchAll();
        Assert.Null(player.RefusalOf("shop", 4, new { INDEX = FreeDiamonds }));
    }
}
