using System.Globalization;
using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tools.Content;

/// <summary>
/// The prices taken together: no chain of trades that a player may make again and again returns more of what it was
/// paid with than it cost. A daily or renewing limit only slows such a loop, so every product that can be bought again
/// counts; one sold so many times in all is bounded, and may give more than it costs.
/// </summary>
internal sealed class EconomyRules : IContentRule
{
    private const int GuaranteeKey = 80036;
    private const double Tolerance = 1e-9;
    private const int MostReported = 5;

    public void Check(ContentCheck content)
    {
        var trades = Trades(content).ToList();
        var reported = new HashSet<string>();
        foreach (var paidWith in trades.Select(trade => trade.Paid).Distinct().Order().ToList())
        {
            // Each loop found is reported, and one of its trades set aside to look for the next.
            var left = trades.ToList();
            for (var found = 0; found < MostReported && Loop(left, paidWith) is { } loop; found++)
            {
                left.Remove(loop[0]);
                if (reported.Add(string.Join(" ", loop.Select(trade => trade.Name).Order())))
                    Report(loop);
            }
        }
    }

    private static void Report(List<Trade> loop)
    {
        var (first, ratio) = (loop[0], 1.0);
        foreach (var (trade, next) in loop.Zip(loop.Skip(1).Append(loop[0])))
            ratio *= trade.Goods.Where(good => good.Item == next.Paid).Sum(good => good.Qty) / trade.Price;
        var returns =
            ratio > 1
                ? $"turns {first.Price} of item {first.Paid} into {(ratio * first.Price).ToString("0.##", CultureInfo.InvariantCulture)}"
                : $"returns more of item {first.Paid} than it costs";
        var problem =
            $"is one of a loop of purchases that can be made again and {returns}: "
            + $"{string.Join(", then ", loop.Select(trade => trade.Name))}. "
            + "Price them so that the loop returns no more than it costs";
        foreach (var trade in loop)
            trade.Check.That(false, problem);
    }

    /// <summary>
    /// Each way to turn one currency into others again and again: a product paid for that can be bought again, a
    /// pass's whole payout, a bought gold pass level, and a banner's draw with what its duplicates leave.
    /// </summary>
    private static IEnumerable<Trade> Trades(ContentCheck content)
    {
        var passes = content.Rows<PassData>().ToList();
        var products = content.Rows<ShopData>().ToList();
        var grades = content
            .Records<CardData>()
            .GroupBy(card => card.INDEX)
            .ToDictionary(g => g.Key, g => (int)g.First().GRADE);
        List<(int Item, double Qty)> Goods(IEnumerable<IndexQtyData> lines) => GoodsOf(lines, grades);
        foreach (var (product, check) in products)
        {
            if (product.PAYMENT is not { INDEX: > 0, QTY: > 0 } payment || product.IS_AD || IsBounded(product))
                continue;
            var payout = Enum.IsDefined((PassData.PassType)product.INDEX)
                ? passes
                    .Where(pass => (int)pass.Record.TYPE == product.INDEX)
                    .SelectMany(pass =>
                        pass.Record.TYPE == PassData.PassType.WEEK
                            ? pass.Record.PASS_REWARD.Concat(pass.Record.FREE_REWARD)
                            : pass.Record.PASS_REWARD
                    )
                : product.REWARD;
            yield return new Trade($"SHOP {product.INDEX}", check, payment.INDEX, payment.QTY, Goods(payout));
        }

        // A bought step pays the next level's free reward and its pass reward, each season again.
        var gold = passes.Where(pass => pass.Record.TYPE == PassData.PassType.GOLD).ToList();
        foreach (var (level, check) in gold.Where(pass => pass.Record.NEXT_QTY > 0))
            if (gold.Find(pass => pass.Record.LEVEL == level.LEVEL + 1).Record is { } next)
                yield return new Trade(
                    $"PASS {level.INDEX} (level {level.LEVEL + 1} bought)",
                    check,
                    (int)kITEM.DIA,
                    level.NEXT_QTY,
                    Goods(next.FREE_REWARD.Concat(next.PASS_REWARD))
                );

        // A heart refill buys hearts again each day, and a replay of a stage turns its hearts into what its drops give,
        // in expectation. Every stage that can be replayed counts, so that the best for the player sets what a heart is
        // worth; the doubling of a replay's drops is left out, as it is watched for and so many a day.
        foreach (var (refill, check) in content.Rows<HeartChargeData>())
            if (refill is { QTY: > 0, PAY: { INDEX: > 0, QTY: > 0 } pay })
                yield return new Trade(
                    $"HEART_CHARGE {refill.COUNT}",
                    check,
                    pay.INDEX,
                    pay.QTY,
                    [((int)kITEM.HEART, refill.QTY)]
                );
        var drops = content
            .Records<StageRewardData>()
            .GroupBy(drop => drop.INDEX)
            .ToDictionary(g => g.Key, g => g.First());
        foreach (var (stage, check) in content.Rows<StageData>())
        {
            if (stage is not { TYPE: StageData.kTYPE.REPORT, PAY: { INDEX: > 0, QTY: > 0 } pay })
                continue;
            var expected = stage
                .REWARD.Where(table => drops.ContainsKey(table.INDEX))
                .SelectMany(table => drops[table.INDEX].ITEM)
                .Where(drop => drop.PROB > 0)
                .Select(drop => new IndexQtyData { INDEX = drop.ITEM_CODE, QTY = drop.QTY * Math.Min(drop.PROB, 100) })
                .ToList();
            var goods = Goods(expected).Select(good => (good.Item, good.Qty / 100)).ToList();
            if (goods.Count > 0)
                yield return new Trade($"STAGE_SEQ {stage.INDEX} (a replay)", check, pay.INDEX, pay.QTY, goods);
        }

        // A draw of a card costs the banner's price, and leaves at most the bubbles of a duplicate, in expectation,
        // with the promised card's share.
        var prizes = content.Records<CardGachaData>().ToList();
        var promisedAt = content.Records<ValueData>().FirstOrDefault(value => value.INDEX == GuaranteeKey)?.VALUE ?? 0;
        foreach (var (banner, check) in content.Rows<CardGachaListData>())
        {
            var price = products.Find(product => product.Record.INDEX == banner.SHOP_INDEX).Record?.PAYMENT;
            var weights = prizes
                .Select(prize =>
                    (
                        prize.GRADE,
                        Weight: prize.PROB_GROUP.FirstOrDefault(group => group.TYPE == banner.TYPE)?.PROB ?? 0
                    )
                )
                .Where(prize => prize.Weight > 0)
                .ToList();
            if (banner.TYPE == (int)CardGachaListData.GACHA_TYPE.TUTORIAL || price is not { INDEX: > 0, QTY: > 0 })
                continue;
            if (weights.Count == 0)
                continue;
            var bubbles =
                weights.Sum(prize => (double)prize.Weight * CardCollection.BubblesPerDuplicate((int)prize.GRADE))
                / weights.Sum(prize => (double)prize.Weight);
            if (promisedAt > 0)
                bubbles += weights.Max(prize => CardCollection.BubblesPerDuplicate((int)prize.GRADE)) / promisedAt;
            yield return new Trade(
                $"CARD_GACHA_LIST {banner.INDEX} (a draw)",
                check,
                price.INDEX,
                price.QTY,
                [((int)kITEM.SAMPLE_BUBBLE, bubbles)]
            );
        }
    }

    /// <summary>A product sold so many times in all, never again: the week pass, a card on offer, a sale.</summary>
    private static bool IsBounded(ShopData product) => product is { MAX_PURCHASE: > 0, DAY_PURCHASE_LIMIT: 0 };

    /// <summary>
    /// What the lines give that a trade may take again. A card counts as the bubbles that its duplicate leaves, as a
    /// player who holds it already receives them.
    /// </summary>
    private static List<(int Item, double Qty)> GoodsOf(IEnumerable<IndexQtyData> lines, Dictionary<int, int> grades) =>
        [
            .. lines
                .Where(line => line.INDEX > 0)
                .Select(line =>
                    grades.TryGetValue(line.INDEX, out var grade)
                        ? ((int)kITEM.SAMPLE_BUBBLE, (double)line.QTY * CardCollection.BubblesPerDuplicate(grade))
                        : (line.INDEX, (double)line.QTY)
                ),
        ];

    /// <summary>
    /// A loop that gains, reached from <paramref name="item"/>, or null. Each currency's worth in the item is raised
    /// until nothing rises: one of it worth more than one means that some loop gains, and the trades that raised the
    /// worth, followed from the item, come round to it.
    /// </summary>
    private static List<Trade>? Loop(List<Trade> trades, int item)
    {
        var worth = new Dictionary<int, double> { [item] = 1 };
        var best = new Dictionary<int, Trade>();
        var currencies = trades.Select(trade => trade.Paid).Distinct().Count();
        for (var pass = 0; pass <= 4 * currencies + 4; pass++)
        {
            var rose = false;
            foreach (var trade in trades)
            {
                var value = trade.Goods.Sum(good => good.Qty * worth.GetValueOrDefault(good.Item)) / trade.Price;
                if (value <= worth.GetValueOrDefault(trade.Paid) + Tolerance)
                    continue;
                (worth[trade.Paid], best[trade.Paid], rose) = (value, trade, true);
            }
            if (worth[item] > 1 + Tolerance)
                return Round(item, worth, best);
            if (!rose)
                return null;
        }
        return null;
    }

    /// <summary>
    /// The trades from the item on, each time along the good that is worth the most, until they come round; the loop
    /// starts with the trade paid with the item when it passes through it.
    /// </summary>
    private static List<Trade>? Round(int item, Dictionary<int, double> worth, Dictionary<int, Trade> best)
    {
        var (path, at) = (new List<Trade>(), item);
        while (best.TryGetValue(at, out var trade))
        {
            var seen = path.IndexOf(trade);
            if (seen >= 0)
                return path[seen..];
            path.Add(trade);
            at = trade.Goods.MaxBy(good => good.Qty * worth.GetValueOrDefault(good.Item)).Item;
        }
        return null;
    }

    private sealed record Trade(string Name, RowCheck Check, int Paid, int Price, List<(int Item, double Qty)> Goods);
}
