using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's gold pass and week pass.</summary>
[Stored("passes")]
public sealed class Passes : Section
{
    private const long SeasonLength = 30 * PlayerCalendar.DayLength;

    public Pass Gold { get; set; } = new() { Level = 1 };
    public Pass Week { get; set; } = new();

    /// <summary>Adds to the gold pass's total experience, up to its top level.</summary>
    public void AddGoldExp(int exp)
    {
        var levels = RowsOf(PassRow.Gold);
        Gold.Exp = Math.Min(Gold.Exp.Plus(exp), levels.Max(row => (int?)row.Exp) ?? 0);
        Gold.Level = levels.Where(row => row.Exp <= Gold.Exp).Select(row => row.Level).Append(Gold.Level).Max();
    }

    public List<PassRow> RowsOf(int type) => [.. Tables.Rows<PassRow>().Where(row => row.Type == type)];

    /// <summary>Starts the week pass with today as its first day.</summary>
    public void BeginWeek()
    {
        var days = RowsOf(PassRow.Week);
        Refuse.Unless(days.Count > 0, Refusal.NotAllowed);
        Week.End = Player.Calendar.MidnightAfter(days.Count);
        Pay(days[0]);
    }

    protected internal override void CatchUp()
    {
        if (Gold.End != 0 && Gold.End <= Now)
            Gold = new Pass { Level = 1 };
        if (Gold.End == 0)
            Gold.End = Now + SeasonLength;
        if (Week.End != 0)
            CatchUpWeek();
    }

    // Days spent away are paid too, since the pass is sold by its total.
    private void CatchUpWeek()
    {
        var days = RowsOf(PassRow.Week);
        long StartOf(int day) => Week.End - (days.Count - day) * PlayerCalendar.DayLength;

        while (Week.PassIndex + 1 < days.Count && StartOf(Week.PassIndex + 1) <= Now)
            Pay(days[++Week.PassIndex]);
        if (Week.End <= Now)
            Week = new Pass();
    }

    private void Pay(PassRow day) => Player.Mailbox.Send(MailKind.Pass, day.PassReward.Concat(day.FreeReward));

    protected internal override void Write(JsonObject state) =>
        state.Child("SHOP")["PASS"] = new JsonObject { ["GOLD"] = Gold.ToJson(), ["WEEK"] = Week.ToJson() };
}

/// <summary>One pass in its current period, with the levels whose rewards were claimed.</summary>
public sealed class Pass
{
    public long PurchaseDt { get; set; }
    public long End { get; set; }
    public int Level { get; set; }
    public int Exp { get; set; }
    public int PassIndex { get; set; }
    public List<int> FreeClaimed { get; init; } = [];
    public List<int> PaidClaimed { get; init; } = [];

    internal JsonObject ToJson() =>
        new()
        {
            ["PURCHASE_DT"] = PurchaseDt,
            ["EDDT"] = End,
            ["LEVEL"] = Level,
            ["EXP"] = Exp,
            ["PASS_INDEX"] = PassIndex,
            ["FREE_REWARD"] = Levels(FreeClaimed),
            ["PASS_REWARD"] = Levels(PaidClaimed),
        };

    private static JsonObject Levels(List<int> levels) =>
        Wire.Numbered(levels, level => new JsonObject { ["LEVEL"] = level });
}

/// <summary>One level of a pass; <c>Exp</c> is the total at which it is reached.</summary>
[Table("PASS")]
public sealed record PassRow(int ShopIndex, int Type, int Level, int Exp, int NextQty) : Row
{
    public const int Gold = 251;
    public const int Week = 252;

    public IReadOnlyList<Amount> PassReward { get; init; } = [];
    public IReadOnlyList<Amount> FreeReward { get; init; } = [];
}
