using System.Diagnostics;
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// Purchases over HTTP against a server that stores each one durably before it answers, each with a request id of its
/// own as the game sends them.
/// </summary>
public static class PurchaseCalls
{
    public static List<TimeSpan> Measure(int purchases = 400)
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        var product = player.Read(account =>
            account
                .Tables.Rows<ShopRow>()
                .First(row =>
                    row.Payment.Index != 0
                    && !row.IsAd
                    && !row.ComesByMail
                    && row.Reward.Count > 0
                    && row.Limit.Total == int.MaxValue
                    && row.DailyMaxPurchase == 0
                    && row.IfIndex == 0
                    && row.Stdt == 0
                )
        );
        player.Edit(account => account.Wallet.Set(product.Payment.Index, product.Payment.Qty * (purchases + 20)));

        var times = new List<TimeSpan>(purchases);
        for (var i = 0; i < purchases + 20; i++)
        {
            var start = Stopwatch.GetTimestamp();
            player.RequestId = $"purchase-{i}";
            player.Call("shop", 1, new { INDEX = product.Index, QTY = 1 });
            if (i >= 20)
                times.Add(Stopwatch.GetElapsedTime(start));
        }

        return times;
    }
}
