using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's items: what is held, its caps, and the hearts and tickets that grow back with time.</summary>
[Stored("wallet")]
public sealed class Wallet : Section
{
    private const int GeneralCap = 999_999_999;
    private const int HeartChargeLimitKey = 80000;
    private const int HeartSecondsKey = 80001;
    private const int HeartCapKey = 80002;
    private const int TicketChargeLimitKey = 80025;
    private const int TicketSecondsKey = 80026;
    private const int TicketCapKey = 80027;

    public Dictionary<int, HeldItem> Held { get; init; } = [];
    public Dictionary<int, int> Spent { get; init; } = [];

    public int this[int code] => Held.GetValueOrDefault(code)?.Qty ?? 0;

    /// <summary>How many more of an item fit under its cap.</summary>
    public int RoomFor(int code) => Math.Max(0, CapOf(code) - this[code]);

    /// <summary>Takes a price, or refuses the call. A price of nothing, or in item 0, is free.</summary>
    public void Spend(int code, long qty)
    {
        Refuse.Unless(qty >= 0, Refusal.BadRequest);
        if (code == 0 || qty == 0)
            return;

        Refuse.Unless(this[code] >= qty, Refusal.NotEnough, $"{qty} of item {code}, has {this[code]}");
        Held[code].Qty -= (int)qty;
        Spent[code] = Spent.GetValueOrDefault(code).Plus(qty);
        if (code == Items.Coin)
            Player.Missions.Count(MissionKind.CoinConsumption, (int)qty);
    }

    public void Spend(Amount price, int times = 1) => Spend(price.Index, (long)price.Qty * times);

    public void Spend(IEnumerable<Amount> prices)
    {
        foreach (var price in prices)
            Spend(price);
    }

    /// <summary>Sets a quantity outright, for cheats and prepared accounts. Rules use <see cref="Rewards"/>.</summary>
    public void Set(int code, int qty)
    {
        var item = Held.Entry(code);
        item.Qty = Math.Clamp(qty, 0, CapOf(code));
        item.Dt = Now;
    }

    protected internal override void OnNewAccount()
    {
        Set(Items.Diamond, Starting.Diamonds);
        Set(Items.Coin, Starting.Coins);
        Set(Items.IdCard, Starting.IdCards);
        Set(Items.Heart, ChargeLimitOf(Items.Heart));
        Set(Items.PvpTicket, ChargeLimitOf(Items.PvpTicket));
    }

    protected internal override void CatchUp()
    {
        Regenerate(Items.Heart, Tables.Value(HeartSecondsKey));
        Regenerate(Items.PvpTicket, Tables.Value(TicketSecondsKey));
    }

    protected internal override void OnNewDay()
    {
        foreach (var item in Held.Values)
            item.ChargeCount = item.AdChargeCount = 0;
    }

    protected internal override void Write(JsonObject state)
    {
        var items = state.Child("ITEM");
        foreach (var (code, item) in Held)
            items[$"{code}"] = Wire.Object(item).With("ITEM_CODE", code).With("MAX_CHARGE_QTY", ChargeLimitOf(code));
        state["USED_ITEM"] = Wire.Keyed(Spent, (code, qty) => Wire.Object(new RewardLine(code, qty)));
    }

    private void Regenerate(int code, int seconds)
    {
        var item = Held.Entry(code);
        var period = seconds * TimeSpan.MillisecondsPerSecond;
        var missing = Math.Max(0, ChargeLimitOf(code) - item.Qty);
        var due = period > 0 ? Math.Clamp((Now - item.ChargeDt) / period, 0, missing) : 0;
        item.Qty += (int)due;

        // While the item is full no time is saved up: the wait for the next one starts when one is spent.
        item.ChargeDt = due == missing ? Now : item.ChargeDt + due * period;
    }

    private int ChargeLimitOf(int code) =>
        code switch
        {
            Items.Heart when Player.Level.Row is { MaxHeart: > 0 } level => level.MaxHeart,
            Items.Heart => Tables.Value(HeartChargeLimitKey),
            Items.PvpTicket => Tables.Value(TicketChargeLimitKey),
            _ => 0,
        };

    private int CapOf(int code)
    {
        var cap = code switch
        {
            Items.Heart => Tables.Value(HeartCapKey),
            Items.PvpTicket => Tables.Value(TicketCapKey),
            _ => 0,
        };
        return cap > 0 ? cap : GeneralCap;
    }
}

/// <summary>One entry of the wallet. It stays when its quantity reaches 0.</summary>
public sealed class HeldItem
{
    public int Qty { get; set; }
    public long Dt { get; set; }
    public long ChargeDt { get; set; }

    /// <summary>Today's paid refills.</summary>
    public int ChargeCount { get; set; }

    /// <summary>Today's refills by video.</summary>
    public int AdChargeCount { get; set; }
}
