using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

/// <summary>What one source has given and taken so far in a walk.</summary>
public sealed class Takings
{
    public Dictionary<int, long> Gained { get; } = [];
    public Dictionary<int, long> Spent { get; } = [];

    /// <summary>The steps that gained anything.</summary>
    public int Paid { get; set; }

    /// <summary>Battles that the PVP server accepted to fight.</summary>
    public int Fights { get; set; }

    /// <summary>Story parts whose clear was accepted, each once.</summary>
    public HashSet<int> Cleared { get; } = [];

    /// <summary>Story clears accepted, every round counted.</summary>
    public int Clears { get; set; }

    public List<string> Steps { get; } = [];

    public long GainOf(int item) => Gained.GetValueOrDefault(item);

    public long SpentOf(int item) => Spent.GetValueOrDefault(item);
}

/// <summary>
/// One source of currencies and items, as docs/server.md lists it: the most that it may give for the days played and
/// what was spent on it, item by item, and how many times it may pay.
/// </summary>
public sealed record Source(
    string Name,
    string Limit,
    Func<Takings, int, int, long> Most,
    Func<Takings, int, long>? Times
)
{
    /// <summary>It gives for what was paid for it in items of the game, rather than for the asking.</summary>
    public bool IsPaid { get; init; }

    /// <summary>It is sold so many times in all, never again, and so may give more than it costs.</summary>
    public bool IsBounded { get; init; }

    /// <summary>The key under which card copies are counted, beside the item codes.</summary>
    public const int Cards = -1;

    /// <summary>Hearts and tickets grow back with time at every call; they are not counted by source.</summary>
    public static readonly int[] GrowBack = [Items.Heart, Items.PvpTicket];

    private const int GuaranteeEvery = 80036;
    private const int PartInDiamonds = 80004;
    private const int LobbyVideosPerDay = 80044;
    private const int LobbyVideoDiamonds = 80045;
    private const int LobbyVideoCoins = 80047;

    /// <summary>Every source that the greedy walk reaches, built from the design tables.</summary>
    public static Dictionary<string, Source> All(DesignTables tables)
    {
        List<Source> sources =
        [
            .. tables
                .Rows<ShopRow>()
                .Where(row => row.Reward.Count > 0 && !row.IsAd)
                .Select(row => Product(tables, row)),
            .. tables.Rows<ShopRow>().Where(row => row.Reward.Count > 0 && row.IsAd).Select(Video),
            .. tables.Rows<AttendanceRow>().Select(Attendance),
            .. tables.Rows<MissionRow>().Where(row => row.Tab == MissionTab.Daily || row.End > 0).Select(Mission),
            .. tables.Rows<GachaRow>().Select(banner => Draw(tables, banner)),
            Story(tables),
            Battles(tables),
            PvpDaily(tables),
            Tutorial(tables),
            GoldPass(tables),
            GoldPassBought(tables),
            WeekPass(tables),
            Chapters(tables),
            new(
                "letters",
                "each once, at its level",
                (_, _, item) => tables.Rows<LetterRow>().Sum(letter => QtyOf(tables, letter.Reward, item)),
                (_, _) => tables.Rows<LetterRow>().Count
            ),
            new("offerwall", "300 diamonds a day", (_, days, item) => item == Items.Diamond ? 300L * days : 0, null),
            new(
                "lobby video",
                "VALUE 80044 a day, by mail",
                (_, days, item) =>
                    (long)tables.Value(LobbyVideosPerDay)
                    * days
                    * item switch
                    {
                        Items.Diamond => tables.Value(LobbyVideoDiamonds),
                        Items.Coin => tables.Value(LobbyVideoCoins),
                        _ => 0,
                    },
                (_, days) => (long)tables.Value(LobbyVideosPerDay) * days
            ),
            Nothing("mail", "moves what a mail holds into the wallet"),
            Nothing("pvp tickets", "tickets only, which grow back too"),
            Nothing("pvp list", "costs coins, gives nothing"),
            Nothing("name", "costs a coupon, gives nothing"),
        ];
        return sources.ToDictionary(source => source.Name);
    }

    public static string ProductName(int index) => $"shop {index}";

    public static string VideoName(int index) => $"shop video {index}";

    public static string AttendanceName(int index) => $"attendance {index}";

    public static string MissionName(int index) => $"mission {index}";

    public static string DrawName(int index) => $"draw {index}";

    private static Source Nothing(string name, string limit) => new(name, limit, (_, _, _) => 0, (_, _) => 0);

    /// <summary>
    /// A product gives its reward for each purchase, and the purchases are bounded by what was paid and by each of its
    /// limits; a free product without any limit once a day. A 1+1 product gives once more.
    /// </summary>
    private static Source Product(DesignTables tables, ShopRow row)
    {
        var isFree = row.Payment.Index == 0 || row.Payment.Qty == 0;
        long Times(Takings takings, int days)
        {
            var most = isFree ? long.MaxValue : takings.SpentOf(row.Payment.Index) / row.Payment.Qty;
            var periods = row.DayPurchaseLimit > 0 ? (days - 1) / row.DayPurchaseLimit + 1 : 1;
            if (row.MaxPurchase > 0 || row.DayPurchaseLimit > 0)
                most = Math.Min(most, Math.Max(row.MaxPurchase, 1) * (long)periods);
            if (row.DailyMaxPurchase > 0)
                most = Math.Min(most, (long)row.DailyMaxPurchase * days);
            if (isFree && row.MaxPurchase == 0 && row.DailyMaxPurchase == 0)
                most = Math.Min(most, days);
            return most;
        }

        var limit =
            $"{(isFree ? "free" : $"{row.Payment.Qty} of item {row.Payment.Index} each")}"
            + (row.MaxPurchase > 0 ? $", {row.MaxPurchase} in all" : "")
            + (row.DayPurchaseLimit > 0 ? $" every {row.DayPurchaseLimit} days" : "")
            + (row.DailyMaxPurchase > 0 ? $", {row.DailyMaxPurchase} a day" : "")
            + (row.PlusOne ? ", one more the first time" : "");
        return new(
            ProductName(row.Index),
            limit,
            (takings, days, item) => (Times(takings, days) + (row.PlusOne ? 1 : 0)) * QtyOf(tables, row.Reward, item),
            Times
        )
        {
            IsPaid = !isFree,
            IsBounded = row is { MaxPurchase: > 0, DayPurchaseLimit: 0 },
        };
    }

    private static Source Video(ShopRow row) =>
        new(
            VideoName(row.Index),
            "once a day",
            (_, days, item) => days * QtyOf(null, row.Reward, item),
            (_, days) => days
        );

    /// <summary>A board pays one day's reward a day at most, the days claimed in order; an event's board ends.</summary>
    private static Source Attendance(AttendanceRow row)
    {
        var length = row.Reward.Count == 0 ? 1 : row.Reward.Max(reward => reward.Day);
        long Most(int days, int item)
        {
            var claimed = Enumerable
                .Range(1, days)
                .Select(day => row.Type == AttendanceKind.Event ? day : (day - 1) % length + 1);
            return claimed.Sum(day =>
                row.Reward.Where(reward => reward.Day == day && KeyOf(reward.ItemCode, reward.ItemType) == item)
                    .Sum(reward => (long)reward.Qty)
            );
        }
        return new(
            AttendanceName(row.Index),
            "a day's reward a day",
            (_, days, item) => Most(days, item),
            (_, days) => days
        );
    }

    private static Source Mission(MissionRow row)
    {
        var isDaily = row.Tab == MissionTab.Daily;
        long Times(Takings _, int days) => isDaily ? days : row.End;
        return new(
            MissionName(row.Index),
            isDaily ? "once a day" : $"{row.End} steps in all",
            (takings, days, item) => Times(takings, days) * QtyOf(null, row.Reward, item),
            Times
        );
    }

    /// <summary>
    /// The tutorial's banner gives its four cards once. Any other banner gives a card for each draw paid, in its own
    /// item or in diamonds, one free draw a day on the first page, and a promised card for so many draws.
    /// </summary>
    private static Source Draw(DesignTables tables, GachaRow banner)
    {
        var price = tables.Get<ShopRow>(banner.ShopIndex).Payment;
        var inDiamonds = tables.Find<ShopRow>(price.Index)?.Payment is { Index: Items.Diamond } each ? each.Qty : 0;
        var isFirstPage = tables.Rows<GachaRow>().FirstOrDefault(row => !row.IsTutorial)?.Index == banner.Index;
        var promisedAt = Math.Max(tables.Value(GuaranteeEvery), 1);
        if (banner.IsTutorial)
            return new(DrawName(banner.Index), "four cards, once", (_, _, item) => item == Cards ? 4 : 0, (_, _) => 1);

        long Draws(Takings takings, int days) =>
            takings.SpentOf(price.Index) / Math.Max(price.Qty, 1)
            + (inDiamonds > 0 ? takings.SpentOf(Items.Diamond) / (inDiamonds * price.Qty) : 0)
            + (isFirstPage ? days : 0);
        return new(
            DrawName(banner.Index),
            "a card for each draw paid, and a free draw a day on the first page",
            (takings, days, item) => item == Cards ? Draws(takings, days) + Draws(takings, days) / promisedAt : 0,
            null
        );
    }

    /// <summary>
    /// A part pays its reward when it is cleared, once; a later round pays at most what it costs, in ID cards or in the
    /// diamonds that stand for them; and the tour opens one part for free, once.
    /// </summary>
    private static Source Story(DesignTables tables)
    {
        var partInDiamonds = Math.Max(tables.Value(PartInDiamonds), 1);
        long FirstClears(Takings takings, int item) =>
            takings.Cleared.Sum(part => QtyOf(tables, tables.Get<DirectionRow>(part).Reward, item));
        long Most(Takings takings, int item) =>
            item switch
            {
                Items.IdCard => FirstClears(takings, item)
                    + takings.SpentOf(Items.IdCard)
                    + takings.SpentOf(Items.Diamond) / partInDiamonds
                    + 1,
                Cards => takings.Clears,
                _ => FirstClears(takings, item),
            };
        return new(
            "story",
            "each part once; a later round no more than it costs",
            (takings, _, item) => Most(takings, item),
            null
        );
    }

    /// <summary>A battle fought spends a ticket, and pays at most the best outcome's reward.</summary>
    private static Source Battles(DesignTables tables)
    {
        var rows = tables.Rows<BattleRewardRow>();
        return new(
            "pvp battles",
            "a ticket for each battle fought, which pays one outcome",
            (takings, _, item) =>
                takings.SpentOf(Items.PvpTicket)
                * rows.Max(row => row.Reward.Where(line => line.ItemCode == item).Sum(line => (long)line.Qty)),
            null
        );
    }

    private static Source PvpDaily(DesignTables tables)
    {
        var rows = tables.Rows<DailyRewardRow>();
        return new(
            "pvp daily",
            "once a day, the tier of the rank",
            (_, days, item) =>
                days * rows.Max(row => row.Reward.Where(line => line.ItemCode == item).Sum(line => (long)line.Qty)),
            (_, days) => days
        );
    }

    private static Source Tutorial(DesignTables tables) =>
        new(
            "tutorial",
            "each save point's reward once, and the starter card",
            (_, _, item) =>
                item == Cards ? 1 : tables.Rows<TutorialRewardRow>().Sum(row => QtyOf(tables, row.Reward, item)),
            null
        );

    private static Source GoldPass(DesignTables tables) =>
        new(
            "gold pass",
            "each level's free reward once a season",
            (_, _, item) =>
                tables
                    .Rows<PassRow>()
                    .Where(row => row.Type == PassRow.Gold)
                    .Sum(row => QtyOf(tables, row.FreeReward, item)),
            null
        );

    public const string GoldPassBoughtName = "gold pass bought";
    public const string WeekPassName = "week pass";

    /// <summary>
    /// The gold pass bought gives each level's pass reward once a season; its levels bought give nothing more, since a
    /// level's free reward is the free track's.
    /// </summary>
    private static Source GoldPassBought(DesignTables tables)
    {
        var price = tables.Get<ShopRow>(PassRow.Gold).Payment.Qty;
        return new(
            GoldPassBoughtName,
            "each level's pass reward once a season, once it is bought",
            (takings, days, item) =>
                takings.SpentOf(Items.Diamond) < price
                    ? 0
                    : Seasons(days)
                        * tables
                            .Rows<PassRow>()
                            .Where(row => row.Type == PassRow.Gold)
                            .Sum(row => QtyOf(tables, row.PassReward, item)),
            null
        )
        {
            IsPaid = true,
        };
    }

    /// <summary>The week pass is sold once to an account, and pays its rows by mail, day by day.</summary>
    private static Source WeekPass(DesignTables tables)
    {
        var price = Math.Max(tables.Get<ShopRow>(PassRow.Week).Payment.Qty, 1);
        return new(
            WeekPassName,
            "once to an account",
            (takings, _, item) =>
                Math.Min(takings.SpentOf(Items.Diamond) / price, 1)
                * tables
                    .Rows<PassRow>()
                    .Where(row => row.Type == PassRow.Week)
                    .Sum(row => QtyOf(tables, row.PassReward.Concat(row.FreeReward), item)),
            null
        )
        {
            IsPaid = true,
            IsBounded = true,
        };
    }

    private static long Seasons(int days) => (days - 1) / 30 + 1;

    /// <summary>
    /// A stage's run gives at most all of its drops, and costs its hearts; a replay's drops may be doubled once; each
    /// chest opens once. Refills of hearts only spend.
    /// </summary>
    private static Source Chapters(DesignTables tables)
    {
        double PerHeart(int item) =>
            tables
                .Rows<StageRow>()
                .Where(stage => stage.Pay is { Index: Items.Heart, Qty: > 0 })
                .Select(stage =>
                    stage
                        .Reward.SelectMany(table => tables.Get<DropTableRow>(table.Index).Item)
                        .Where(drop => drop.ItemCode == item)
                        .Sum(drop => (double)drop.Qty) / stage.Pay.Qty
                )
                .DefaultIfEmpty(0)
                .Max();
        long Chests(int item) =>
            tables
                .Rows<ChapterRow>()
                .SelectMany(chapter => chapter.Reward)
                .Where(chest => chest.Index == item)
                .Sum(chest => (long)chest.Qty);
        return new(
            "chapters",
            "all of a run's drops for its hearts, doubled once for a replay; each chest once",
            (takings, _, item) => (long)(2 * PerHeart(item) * takings.SpentOf(Items.Heart)) + Chests(item),
            null
        );
    }

    /// <summary>How many of an item a reward holds; cards count under <see cref="Cards"/>.</summary>
    private static long QtyOf(DesignTables? tables, IEnumerable<Amount> reward, int item) =>
        reward
            .Where(line => (tables?.Find<CardRow>(line.Index) != null ? Cards : line.Index) == item)
            .Sum(line => (long)line.Qty);

    private static int KeyOf(int code, int itemType) => itemType == RewardLine.CardType ? Cards : code;

    [Table("TUTORIAL_REWARD")]
    private sealed record TutorialRewardRow(int RewardIndex, IReadOnlyList<Amount> Reward);
}
