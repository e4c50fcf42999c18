using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Gives a player items, cards and PVP score by their codes, and remembers what this call gave.</summary>
public sealed class Rewards(PlayerState player)
{
    private static readonly MailText[] NoRoomTexts =
    [
        new("English", "Kept safe for you", "There was no room for these. Claim them once you have used some."),
        new("Korean", "보관 중인 보상", "보유 한도를 넘어 우편함에 보관했어요. 여유가 생기면 받아 주세요."),
    ];

    private const string GainKey = "GAIN";

    private readonly List<RewardLine> granted = [];

    /// <summary>The gains of this call in order, with what duplicate cards turned into.</summary>
    public IReadOnlyList<RewardLine> Granted => granted;

    /// <summary>Grants an item or a card. What does not fit under an item's cap waits in the mailbox.</summary>
    public void Grant(int code, long qty)
    {
        Refuse.UnlessBetween(qty, 0, int.MaxValue);
        if (code == 0 || qty == 0)
            return;

        var line = LineOf(new Amount(code, (int)qty));
        if (line.ItemType == RewardLine.CardType)
            GrantCards(line);
        else if (code == Items.PvpScore)
            GrantScore(line);
        else
            GrantItem(line);
    }

    public void Grant(Amount reward, int times = 1) => Grant(reward.Index, (long)reward.Qty * times);

    public void Grant(IEnumerable<Amount> rewards, int times = 1)
    {
        foreach (var reward in rewards)
            Grant(reward, times);
    }

    public void Grant(IEnumerable<RewardLine> rewards) => Grant(rewards.Select(line => line.Amount));

    /// <summary>Whether all of it fits under the caps; a mail that does not stays unclaimed, with "MaxError".</summary>
    public bool Fit(IEnumerable<RewardLine> rewards) =>
        rewards
            .GroupBy(line => line.ItemCode, line => (long)line.Qty)
            .All(quantities => quantities.Sum() <= player.Wallet.RoomFor(quantities.Key));

    /// <summary>A table's reward as the client is told it, marked when it is a card.</summary>
    public RewardLine LineOf(Amount reward) =>
        new(reward.Index, reward.Qty, player.Tables.Find<CardRow>(reward.Index) == null ? 0 : RewardLine.CardType);

    /// <summary>
    /// The client subtracts what it holds from each; a card is never among its items, so it goes as a gain. "GAIN"
    /// keeps the gain itself, for when the same answer is given again later (<see cref="GainsAgain"/>).
    /// </summary>
    internal JsonObject ObtainedTotals() =>
        Wire.Keyed(
            granted.AggregateBy(line => line.ItemCode, 0, (sum, line) => sum.Plus(line.Qty)),
            (code, gain) =>
                Wire.Object(LineOf(new Amount(code, player.Wallet.Held.GetValueOrDefault(code)?.Qty ?? gain)))
                    .With(GainKey, gain)
        );

    /// <summary>
    /// Rewrites the totals of an earlier answer's "OBTAIN_ITEM" for a client that already holds what the player holds
    /// now, so that what it subtracts still leaves the gain.
    /// </summary>
    internal void GainsAgain(JsonObject? obtained)
    {
        foreach (var (code, line) in obtained ?? [])
        {
            if (line is JsonObject { } entry && entry[GainKey] is JsonValue gain && int.TryParse(code, out var item))
                entry["QTY"] = player.Wallet[item] + gain.GetValue<long>();
        }
    }

    private void GrantCards(RewardLine line)
    {
        granted.Add(line);
        for (var copy = 0; copy < line.Qty; copy++)
            player.Cards.Add(line.ItemCode);
    }

    private void GrantScore(RewardLine line)
    {
        granted.Add(line);
        player.Pvp.Score = player.Pvp.Score.Plus(line.Qty);
    }

    private void GrantItem(RewardLine line)
    {
        var code = player.Tables.Get<ItemRow>(line.ItemCode).Index;
        var fitting = Math.Min(line.Qty, player.Wallet.RoomFor(code));
        if (fitting > 0)
        {
            player.Wallet.Set(code, player.Wallet[code] + fitting);
            granted.Add(line with { Qty = fitting });
        }
        if (fitting == line.Qty)
            return;

        Amount[] rest = [new(code, line.Qty - fitting)];
        if (code == Items.Heart)
            player.Mailbox.Send(MailKind.RemainHeart, rest);
        else
            player.Mailbox.Send(NoRoomTexts, rest);
    }
}
