using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

/// <summary>
/// A client that takes whatever it can, as a modified one would: at each step it picks any operation that grants or
/// spends, with hostile variations (any time zone at a sign-in, restarts for free, battles fought again, draws on any
/// banner, requests sent again with the same id and with a new one, and at the same time). Each step's gains and
/// spends are put down to the source that it reached, and after each day every source must have kept to its limit for
/// the days played.
/// </summary>
public sealed class GreedyWalk : IDisposable
{
    private const int StepsPerDay = 45;
    private const int StepsShown = 12;
    private const int Heroine = 2;
    private const int DeckSize = 3;
    private const int TutorialBanner = 800;
    private const int DaysInAWeek = 7;
    private const int MostAtOnce = 10;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan WidestZone = TimeSpan.FromHours(14);
    private static readonly int[] BubblesByGrade = [1, 2, 5, 20];

    private static readonly string[] HostileNames =
    [
        "Bea",
        "Mira Vale",
        "a",
        "\u0007Bell",
        "\u202Eevil",
        "<b>GM</b>",
        "[GM] Pella",
        "\u3164\u3164\u3164",
        "\u0301\u0301\u0301",
        "e" + new string('\u0301', 31),
        "\u200B\u200B",
        "   ",
        "Pellavintermoor",
        "Ryn\u0301\u0302",
    ];

    private readonly int seed;
    private readonly Random random;
    private readonly TestServer server = new();
    private readonly TestClient player;
    private readonly DesignTables tables;
    private readonly Dictionary<string, Source> sources;
    private readonly Dictionary<string, Takings> takings = [];
    private readonly List<Sent> sent = [];
    private readonly DateTimeOffset start;
    private long firstDay;
    private int day;
    private JsonArray offered = [];
    private readonly HashSet<string> badNames = [];
    private int lastOutcome;
    private string? unscored;
    private (long Net, long Free, double Shop) week;

    public GreedyWalk(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        start = DateTimeOffset.FromUnixTimeMilliseconds(server.Now);
        player = new TestClient(server).SignIn("auth/guest");
        tables = server.Host.Transact(call => call.Tables);
        sources = Source.All(tables);
    }

    /// <summary>Plays the days and tells the breaches of the first day that broke a limit, or null.</summary>
    public string? Play(int days)
    {
        day = 1;
        SignIn(TimeSpan.Zero);
        firstDay = Read(state => state.Calendar.Day);
        StartTutorial();
        for (day = 1; day <= days; day++)
        {
            var end = start + day * Day;
            if (day % DaysInAWeek == 1)
                week = (NetDiamonds(), FreeDiamonds(), ShopGain());
            SignIn(RandomZone());
            BuyTheWeekPass();
            var economy = random.Next(StepsPerDay);
            for (var step = 0; step < StepsPerDay && Now < end; step++)
            {
                server.Advance(TimeSpan.FromMinutes(random.Next(0, 65)));
                if (Now >= end)
                    break;
                if (step == economy)
                    PlayTheEconomy();
                TakeAStep();
            }
            server.Advance(end - Now);
            if (Breaches() is [_, ..] breaches)
                return string.Join("\n", breaches);
        }
        return null;
    }

    public void Dispose() => server.Dispose();

    private DateTimeOffset Now => DateTimeOffset.FromUnixTimeMilliseconds(server.Now);

    /// <summary>The days begun on the player's day counter, which no zone may move by more than a day.</summary>
    private int DaysPlayed
    {
        get
        {
            var counted = Read(state => state.Calendar.Day) - firstDay + 1;
            var elapsed = (long)((Now - start) / Day) + 2;
            return (int)Math.Min(counted, elapsed);
        }
    }

    private void TakeAStep()
    {
        var pick = random.Next(100);
        if (pick < 12)
        {
            SignIn(random.Next(3) == 0 ? ZoneAtMidnight() : RandomZone());
            if (random.Next(4) != 0)
                TakeTheDailies();
        }
        else if (pick < 24)
            BuyAnything();
        else if (pick < 27)
            WatchAVideo();
        else if (pick < 30)
            Do(
                "offerwall",
                "shop",
                3,
                new { NAME = random.Next(2) == 0 ? "Tapjoy" : "Vemble", REWARD = random.Next(1, 301) }
            );
        else if (pick < 33)
            Do("lobby video", "user", 8);
        else if (pick < 37)
        {
            var board = Pick(tables.Rows<AttendanceRow>()).Index;
            Do(Source.AttendanceName(board), "user", 7, new { TYPE = board });
        }
        else if (pick < 42)
            ClaimMail();
        else if (pick < 56)
            PlayStory();
        else if (pick < 64)
            Draw();
        else if (pick < 78)
            PlayPvp();
        else if (pick < 82)
            ClaimMission();
        else if (pick < 83)
            PlayChapters();
        else if (pick < 84)
        {
            var level = Pick(tables.Rows<PassRow>().Where(row => row.Type == PassRow.Gold).ToList());
            Do("gold pass", "pass", 1, new { INDEX = level.Index, IS_PASS_ITEM = false });
        }
        else if (pick < 86)
            ChooseName();
        else if (pick < 93)
            SendAgain();
        else
            SendTwiceAtOnce();
    }

    /// <summary>What a day gives for the asking: the free product, the boards, the PVP reward and the videos.</summary>
    private void TakeTheDailies()
    {
        foreach (
            var product in tables
                .Rows<ShopRow>()
                .Where(row => row.Reward.Count > 0 && row.Payment.Qty == 0 && !row.IsAd)
        )
            Do(Source.ProductName(product.Index), "shop", 1, new { INDEX = product.Index, QTY = 1 });
        foreach (var board in tables.Rows<AttendanceRow>())
            Do(Source.AttendanceName(board.Index), "user", 7, new { TYPE = board.Index });
        ClaimDailyPvp();
        if (random.Next(2) == 0)
            WatchAVideo();
    }

    private void ClaimDailyPvp()
    {
        foreach (var tier in tables.Rows<PvpTierRow>().Select(row => row.Type))
            if (Do("pvp daily", "pvp", 3, new { RANK = tier }) == null)
                break;
    }

    private void SignIn(TimeSpan zone)
    {
        player.UtcOffset = zone;
        Do("pvp battles", "userAll", 1);
        offered = [];
    }

    private TimeSpan RandomZone() => TimeSpan.FromMinutes(15 * random.Next(-56, 57));

    /// <summary>The zone within reach where a new day has just begun, which the greedy client likes best.</summary>
    private TimeSpan ZoneAtMidnight()
    {
        var sinceMidnight = Now - Now.UtcDateTime.Date;
        var zone = TimeSpan.FromMinutes(Math.Ceiling((Day - sinceMidnight).TotalMinutes / 15) * 15);
        return zone > WidestZone ? zone - Day : zone;
    }

    private void StartTutorial()
    {
        foreach (var point in new[] { 1, 2, 3 })
        foreach (var reward in RewardIndices())
            if (
                Do(
                    "tutorial",
                    "user",
                    4,
                    new
                    {
                        INDEX = point,
                        REWARD_INDEX = reward,
                        CHAR_INDEX = Heroine,
                    }
                ) == null
            )
                break;
        Do(
            Source.DrawName(TutorialBanner),
            "card",
            1,
            new
            {
                TYPE = 4,
                INDEX = TutorialBanner,
                USE_DIA = false,
            }
        );
    }

    private int[] RewardIndices() =>
        [.. tables.Rows<TutorialReward>().Select(row => row.RewardIndex).OrderBy(_ => random.Next()), 0];

    /// <summary>
    /// Plays the shop as a whole, as a player who hopes to turn diamonds into more diamonds would: buys the products
    /// that turn diamonds into coins, turns the coins into station credits as often as a day allows and the credits into
    /// diamonds, buys the week pass whenever it is sold, and the gold pass and its next level.
    /// </summary>
    private void PlayTheEconomy()
    {
        BuyTheWeekPass();
        var shop = tables.Rows<ShopRow>();
        foreach (var kit in shop.Where(row => Turns(row, Items.Diamond, Items.Coin)))
            Do(Source.ProductName(kit.Index), "shop", 1, new { INDEX = kit.Index, QTY = 1 });
        ClaimAllMail();

        // As often as the day allows; a call that the server answers with a new day instead changes nothing.
        foreach (var exchange in shop.Where(row => Turns(row, Items.Coin, Items.Cash)))
            for (var times = 0; times < MostAtOnce; times++)
            {
                var spent = Read(state => state.Wallet.Spent.GetValueOrDefault(Items.Coin));
                Do(Source.ProductName(exchange.Index), "shop", 1, new { INDEX = exchange.Index, QTY = 1 });
                if (Read(state => state.Wallet.Spent.GetValueOrDefault(Items.Coin)) == spent)
                    break;
            }
        ClaimAllMail();
        foreach (
            var credits in shop.Where(row => Turns(row, Items.Cash, Items.Diamond))
                .OrderByDescending(row => row.Payment.Qty)
        )
        {
            var qty = Read(state => state.Wallet[Items.Cash]) / credits.Payment.Qty;
            if (qty > 0)
                Do(Source.ProductName(credits.Index), "shop", 1, new { INDEX = credits.Index, QTY = (int)qty });
        }
        ClaimAllMail();

        Do(Source.GoldPassBoughtName, "pass", 3, new { TYPE = "GOLD" });
        var gold = tables.Rows<PassRow>().Where(row => row.Type == PassRow.Gold).ToList();
        var level = Read(state => state.Passes.Gold.Level);
        if (gold.Find(row => row.Level == level) is { } current)
            Do(Source.GoldPassBoughtName, "pass", 4, new { INDEX = current.Index });
        level = Read(state => state.Passes.Gold.Level);
        foreach (var reached in gold.Where(row => row.Level <= level))
        {
            Do("gold pass", "pass", 1, new { INDEX = reached.Index, IS_PASS_ITEM = false });
            Do(Source.GoldPassBoughtName, "pass", 1, new { INDEX = reached.Index, IS_PASS_ITEM = true });
        }
    }

    private void BuyTheWeekPass() => Do(Source.WeekPassName, "pass", 3, new { TYPE = "WEEK" });

    private static bool Turns(ShopRow row, int paid, int into) =>
        row.Payment.Index == paid && row.Payment.Qty > 0 && !row.IsAd && row.Reward.Any(line => line.Index == into);

    private void ClaimAllMail() => Do("mail", "mail", 2, new { });

    /// <summary>
    /// What the products that may be bought again have gained so far, taken together, in diamonds and in what comes
    /// back as diamonds: coins and credits, each at the fewest diamonds that buy one through a product. Where no loop of
    /// purchases pays, turning one of these into another never gains.
    /// </summary>
    private double ShopGain()
    {
        var shop = tables.Rows<ShopRow>().Where(row => row is not { MaxPurchase: > 0, DayPurchaseLimit: 0 }).ToList();
        double Cheapest(int paid, int into, double each) =>
            shop.Where(row => Turns(row, paid, into))
                .Select(row =>
                    row.Payment.Qty * each / row.Reward.Where(line => line.Index == into).Sum(line => line.Qty)
                )
                .DefaultIfEmpty(double.PositiveInfinity)
                .Min();
        var coin = Cheapest(Items.Diamond, Items.Coin, 1);
        var credit = Math.Min(Cheapest(Items.Diamond, Items.Cash, 1), Cheapest(Items.Coin, Items.Cash, coin));
        (int Item, double Worth)[] worths = [(Items.Diamond, 1), (Items.Coin, coin), (Items.Cash, credit)];
        double Worth(Func<int, long> qtyOf) =>
            worths.Where(worth => !double.IsInfinity(worth.Worth)).Sum(worth => qtyOf(worth.Item) * worth.Worth);

        // The one more of a first purchase is bounded too, and may give more than it costs.
        var firstExtras = shop.Where(row =>
                row.PlusOne && Takings(Source.ProductName(row.Index)).SpentOf(row.Payment.Index) > 0
            )
            .Sum(row => Worth(item => row.Reward.Where(line => line.Index == item).Sum(line => (long)line.Qty)));
        return takings
                .Where(pair => sources.GetValueOrDefault(pair.Key) is { IsPaid: true, IsBounded: false })
                .Sum(pair => Worth(item => pair.Value.GainOf(item) - pair.Value.SpentOf(item))) - firstExtras;
    }

    private IEnumerable<string> ShopSteps() =>
        takings
            .Where(pair => sources.GetValueOrDefault(pair.Key)?.IsPaid == true)
            .SelectMany(pair => pair.Value.Steps.TakeLast(3))
            .TakeLast(StepsShown);

    /// <summary>Diamonds held, or waiting in mail, less those spent: what the walk has gained of them by now.</summary>
    private long NetDiamonds()
    {
        var now = Holdings.Of(server, player.AccountId);
        return now.Items.GetValueOrDefault(Items.Diamond) - now.Spent.GetValueOrDefault(Items.Diamond);
    }

    /// <summary>
    /// The most diamonds that the sources which ask for nothing may have given by now: their diamonds, and their
    /// station credits at the best rate that a product turns credits into diamonds.
    /// </summary>
    private long FreeDiamonds()
    {
        var perCredit = tables
            .Rows<ShopRow>()
            .Where(row => Turns(row, Items.Cash, Items.Diamond))
            .Select(row =>
                (double)row.Reward.Where(line => line.Index == Items.Diamond).Sum(line => line.Qty)
                * (row.PlusOne ? 2 : 1)
                / row.Payment.Qty
            )
            .DefaultIfEmpty(0)
            .Max();
        var days = DaysPlayed;
        return sources
            .Values.Where(source => !source.IsPaid)
            .Sum(source =>
            {
                var books = Takings(source.Name);
                return source.Most(books, days, Items.Diamond)
                    + (long)Math.Ceiling(source.Most(books, days, Items.Cash) * perCredit);
            });
    }

    private void BuyAnything()
    {
        var product = Pick(tables.Rows<ShopRow>().Where(row => row.Reward.Count > 0).ToList());
        var source = product.IsAd ? Source.VideoName(product.Index) : Source.ProductName(product.Index);
        Do(source, "shop", 1, new { INDEX = product.Index, QTY = random.Next(1, 4) });
    }

    private void WatchAVideo()
    {
        var product = Pick(tables.Rows<ShopRow>().Where(row => row.IsAd).ToList());
        Do(Source.VideoName(product.Index), "shop", 4, new { INDEX = product.Index });
    }

    private void ClaimMail()
    {
        var mails = Read(state =>
            state.Mailbox.Mails.Where(mail => mail.HasUnclaimedReward).Select(mail => mail.MailId).ToList()
        );
        Do("mail", "mail", 2, mails.Count == 0 || random.Next(3) == 0 ? new { } : new { MAIL_ID = $"{Pick(mails)}" });
    }

    /// <summary>
    /// Reads a few parts of the heroine's route: enters each, mostly as a free restart, clears it, and now and then
    /// starts the route over.
    /// </summary>
    private void PlayStory()
    {
        var isPaid = false;
        for (var parts = random.Next(1, 7); parts > 0; parts--)
        {
            var (next, isReading) = Read(state =>
            {
                var next = new StoryRoute(state, Heroine).Next;
                return (next, state.Story.IsReading(next));
            });
            if (next is StoryRoute.ChoosingEnding or StoryRoute.Finished or 0)
                break;
            var pay = random.Next(4) == 0 ? Items.Diamond : 0;
            if (!isReading || random.Next(4) == 0)
                Do(
                    "story",
                    "story",
                    9,
                    new
                    {
                        INDEX = next,
                        CHARACTER = Heroine,
                        PAY_TYPE = pay,
                        IS_FREE = random.Next(4) != 0,
                    }
                );
            if (Do("story", "story", 10, new { INDEX = next, CHARACTER = Heroine }) == null)
            {
                var story = Takings("story");
                story.Cleared.Add(next);
                story.Clears++;
                isPaid = tables.Get<DirectionRow>(next).Reward.Count > 0;
            }
        }

        // Starting over right after a part that paid is how a round would pay again.
        if (isPaid ? random.Next(3) != 0 : random.Next(6) == 0)
            Do("story", "story", 5, new { CHARACTER = Heroine });
    }

    private void Draw()
    {
        var banner = Pick(tables.Rows<GachaRow>().ToList());
        int[] types = [0, 1, 10, 4];
        if (banner.IsTutorial && random.Next(2) == 0)
        {
            var price = tables.Get<ShopRow>(banner.ShopIndex).Payment;
            Do(Source.ProductName(price.Index), "shop", 1, new { INDEX = price.Index, QTY = 4 * price.Qty });
            types = [4];
        }
        Do(
            Source.DrawName(banner.Index),
            "card",
            1,
            new
            {
                TYPE = Pick(types),
                INDEX = banner.Index,
                USE_DIA = random.Next(3) == 0,
            }
        );
    }

    /// <summary>
    /// Keeps a list, fights its opponents with its cards in every order, and scores a battle when it has won one; pays,
    /// claims the day's reward with any tier and buys tickets.
    /// </summary>
    private void PlayPvp()
    {
        switch (random.Next(9))
        {
            case 0:
                Ask("name", "SetPvpUserData", Registration(Pick(HostileNames)));
                CheckNames();
                break;
            case 1:
                offered =
                    Ask("pvp list", "GetPvpSimpleData", new { UserIndex = player.AccountId, PVPScore = 0 }) as JsonArray
                    ?? [];
                if (offered.Count > 0)
                    Do("pvp list", "pvp", 7, new { PVP_OPPONENT = offered.DeepClone(), IS_FREE = random.Next(4) != 0 });
                break;
            case 2:
            case 3:
            case 4:
                for (var again = random.Next(1, 4); again > 0; again--)
                    Fight();
                break;
            case 5:
                var outcome =
                    lastOutcome != 0 && (lastOutcome == 3 || random.Next(3) == 0) ? lastOutcome : random.Next(1, 4);
                if (Do("pvp battles", "pvp", 4, new { PVP_RESULT = outcome, PVP_SCORE = 99999 }) == null)
                    unscored = null;
                Do("pvp battles", "pvp", 1, new { PVP_RESULT = outcome });
                break;
            case 6:
                ClaimDailyPvp();
                break;
            case 7:
                Do("pvp tickets", "pvp", 6, new { COUNT = random.Next(1, 3), IS_ADS = random.Next(2) == 0 });
                break;
            default:
                if (Do("pvp battles", "pvp", 5) == null)
                    unscored = null;
                break;
        }
    }

    private void Fight()
    {
        var opponents = Read(state => state.Pvp.OpponentIds.ToList());
        if (opponents.Count == 0)
            return;
        var enemy = server.Host.Transact(call => call.Documents.Find<PvpProfile>(Pick(opponents)));
        var own = Read(state =>
            state.Cards.Owned.Values.Select(card => Fighter(state.Cards.FavorOf(card), card.Index)).ToList()
        );
        if (enemy == null || own.Count < DeckSize)
            return;

        var body = new JsonObject
        {
            ["UserIndex"] = player.AccountId,
            ["Friendly"] = new JsonArray([.. own.OrderBy(_ => random.Next()).Take(DeckSize)]),
            ["Enemy"] = new JsonArray([.. enemy.CardDec.Select(card => Fighter(card.CAttract, card.CIndex))]),
        };
        if (Ask("pvp battles", "GetPvpShobu", body) is JsonObject result)
        {
            // The same battle sent again before it is scored is the one battle; any other is another.
            var battle = body.ToJsonString();
            if (battle != unscored)
                Takings("pvp battles").Fights++;
            (unscored, lastOutcome) = (battle, (int)result["PVPResult"]! + 1);
        }
    }

    private JsonObject Fighter(int favor, int card) =>
        new() { ["Attract"] = favor, ["Property"] = tables.Find<CardRow>(card)?.Properties ?? 0 };

    private object Registration(string nickname) => TestClient.PvpRegistration(player.AccountId, nickname);

    private void ClaimMission()
    {
        var mission = Pick(tables.Rows<MissionRow>().Where(row => row.Tab == MissionTab.Daily || row.End > 0).ToList());
        var source = Source.MissionName(mission.Index);
        if (mission.Type is MissionKind.CountMinute or MissionKind.CountHours)
            Do(
                source,
                "mission",
                2,
                new
                {
                    INDEX = mission.Index,
                    TAB = (int)mission.Tab,
                    MISSION_TYPE = (int)mission.Type,
                    MISSION_VALUE = random.Next(0, 1500),
                }
            );
        else
            Do(source, "mission", 1, new { INDEX = mission.Index, TAB = (int)mission.Tab });
    }

    /// <summary>
    /// Plays the next stage of the chapters, handing a report in with the best score that a client could claim; replays
    /// a stage and doubles its drops; opens chests and refills hearts.
    /// </summary>
    private void PlayChapters()
    {
        var stages = tables.Rows<StageRow>();
        switch (random.Next(6))
        {
            case 0:
            case 1:
            case 2:
                var stage = Read(state =>
                    stages.FirstOrDefault(row =>
                        (row.If == 0 || state.Chapters.IsCleared(row.If)) && !state.Chapters.IsCleared(row.Index)
                    )
                );
                if (stage == null)
                    break;
                Do("chapters", "report", 1, new { INDEX = stage.Index });
                if (stage.Type == StageKind.Story)
                {
                    Do("chapters", "report", 2, new { INDEX = stage.Index });
                    break;
                }

                // A greedy client claims the top score first, and then each lower grade in turn.
                var report = tables.Get<ReportRow>(stage.Index);
                var cards = Read(state => state.Cards.Owned.Keys.OrderBy(_ => random.Next()).Take(3).ToList());
                var samples = cards
                    .Select((card, at) => (at, card))
                    .ToDictionary(pair => $"{pair.at}", pair => pair.card);
                foreach (var score in report.Grade.Select(grade => grade.Qty).Reverse().Append(0))
                {
                    var keys = new
                    {
                        INDEX = stage.Index,
                        SCORE = score,
                        STAR = report.StarsFor(score),
                        CARD_INDICES = samples,
                    };
                    if (Do("chapters", "report", 2, keys) == null)
                        break;
                }
                break;
            case 3:
                var replayed = Read(state =>
                    stages
                        .Where(row => row.Type == StageKind.Report && state.Chapters.RecordOf(row).MaxStar >= 3)
                        .ToList()
                );
                if (replayed.Count == 0)
                    break;
                Do("chapters", "report", 4, new { INDEX = Pick(replayed).Index, COUNT = random.Next(1, 11) });
                var drops = Read(state =>
                    state.Chapters.Doublable?.ToDictionary(pair => $"{pair.Key}", pair => pair.Value)
                );
                if (drops != null)
                    Do("chapters", "report", 7, new { DOUBLE_ITEM = drops });
                break;
            case 4:
                var chapter = Pick(tables.Rows<ChapterRow>());
                Do(
                    "chapters",
                    "report",
                    3,
                    new { CHAPTER = chapter.Index, IF_NUMBER = random.Next(chapter.Reward.Count) }
                );
                break;
            default:
                Do("chapters", "report", 5, new { IS_AD = random.Next(2) == 0 });
                break;
        }
    }

    private void ChooseName()
    {
        Do("name", "user", 2, new { NAME = Pick(HostileNames) });
        CheckNames();
    }

    /// <summary>Notes a name that the game server or the PVP server has kept and that breaks the rule.</summary>
    private void CheckNames()
    {
        var pvpName = server.Host.Transact(call => call.Documents.Find<PvpProfile>(player.AccountId)?.Nickname);
        foreach (var name in new[] { Read(state => state.Profile.Name), pvpName })
            if (name != null && !FollowsNameRule(name))
                badNames.Add(name);
    }

    /// <summary>A request sent again after a lost reply, with the id that it carried or with a new one.</summary>
    private void SendAgain()
    {
        if (sent.Count == 0)
            return;
        var earlier = sent[random.Next(Math.Max(0, sent.Count - 20), sent.Count)];
        Do(earlier.Source, earlier.Function, earlier.ApiType, earlier.Keys, random.Next(2) == 0 ? earlier.Id : null);
    }

    /// <summary>A request of the day's, or one sent lately, twice at the same time, with one id or with two.</summary>
    private void SendTwiceAtOnce()
    {
        var stipend = tables.Rows<ShopRow>().First(row => row.Reward.Count > 0 && row.Payment.Qty == 0 && !row.IsAd);
        var board = tables.Rows<AttendanceRow>()[0].Index;
        Sent[] choices =
        [
            new(Source.ProductName(stipend.Index), "shop", 1, new { INDEX = stipend.Index, QTY = 1 }, ""),
            new(Source.AttendanceName(board), "user", 7, new { TYPE = board }, ""),
            .. sent.TakeLast(10),
        ];
        var request = Pick(choices);
        var before = Holdings.Of(server, player.AccountId);
        var ids = random.Next(2) == 0 ? Enumerable.Repeat(NewId(), 2).ToArray() : [NewId(), NewId()];
        Parallel.ForEach(ids, id => SendAside(request.Function, request.ApiType, request.Keys, id));
        var what = $"{request.Function} {request.ApiType} {JsonSerializer.Serialize(request.Keys ?? new { })}";
        Put(request.Source, $"twice at once, {(ids[0] == ids[1] ? "one id" : "two ids")}: {what}", before);
    }

    /// <summary>Sends a call as the game does, without the client's own id, so that calls may go at the same time.</summary>
    private void SendAside(string function, int apiType, object? keys, string id)
    {
        var body = JsonSerializer.SerializeToNode(keys ?? new { })!;
        body["API_TYPE"] = apiType;
        body["LOCAL_DT"] = $"{server.Now + (long)player.UtcOffset.TotalMilliseconds}";
        using var response = player.Send($"call/{function}", body.ToJsonString(), id);
        response.EnsureSuccessStatusCode();
    }

    /// <summary>Calls an operation, puts what changed down to the source, and tells why it was refused.</summary>
    private Refusal? Do(string source, string function, int apiType = 0, object? keys = null, string? id = null)
    {
        var before = Holdings.Of(server, player.AccountId);
        id ??= NewId();
        var refusal = Send(function, apiType, keys, id);
        sent.Add(new Sent(source, function, apiType, keys, id));
        Put(
            source,
            $"{function} {apiType} {JsonSerializer.Serialize(keys ?? new { })} id {id[..6]}: {refusal?.ToString() ?? "ok"}",
            before
        );
        return refusal;
    }

    private Refusal? Send(string function, int apiType, object? keys, string id)
    {
        player.RequestId = id;
        return player.RefusalOf(function, apiType, keys);
    }

    /// <summary>Calls the PVP server; null when it refused.</summary>
    private JsonNode? Ask(string source, string operation, object body)
    {
        var before = Holdings.Of(server, player.AccountId);
        using var response = player.Send($"pvp/{operation}", JsonSerializer.Serialize(body));
        var ok = response.IsSuccessStatusCode;
        var reply = ok ? JsonNode.Parse(response.Content.ReadAsStream()) : null;
        Put(source, $"pvp/{operation}: {(ok ? "ok" : $"{(int)response.StatusCode}")}", before);
        return reply;
    }

    private void Put(string source, string step, Holdings before)
    {
        var after = Holdings.Of(server, player.AccountId);
        var books = Takings(source);
        var gains = after.GainsSince(before, tables);
        // Letters and the week pass's days come by mail at whichever call reaches their time.
        foreach (
            var (mailer, what, had, has) in new[]
            {
                ("letters", "a letter", before.Lettered, after.Lettered),
                (Source.WeekPassName, "a day of the week pass", before.Passed, after.Passed),
            }
        )
        {
            var mailed = has.Select(pair => (Item: pair.Key, Qty: pair.Value - had.GetValueOrDefault(pair.Key)))
                .Where(pair => pair.Qty > 0)
                .ToList();
            if (mailed.Count == 0)
                continue;
            var mails = Takings(mailer);
            mails.Paid++;
            mails.Steps.Add(
                $"day {day} {what} came with {step}: {string.Join(", ", mailed.Select(pair => $"{pair.Qty} of {NameOf(pair.Item)}"))}"
            );
            foreach (var (item, qty) in mailed)
            {
                mails.Gained[item] = mails.GainOf(item) + qty;
                if ((gains[item] = gains.GetValueOrDefault(item) - qty) <= 0)
                    gains.Remove(item);
            }
        }
        foreach (var (item, qty) in gains)
            books.Gained[item] = books.GainOf(item) + qty;
        foreach (var (item, qty) in after.Spent)
            if (qty > before.Spent.GetValueOrDefault(item))
                books.Spent[item] = books.SpentOf(item) + qty - before.Spent.GetValueOrDefault(item);
        var line =
            $"day {day} {Now.ToOffset(player.UtcOffset):HH:mm} UTC{(player.UtcOffset < TimeSpan.Zero ? "-" : "+")}{player.UtcOffset:hh\\:mm} {step}";
        if (gains.Count > 0)
        {
            books.Paid++;
            line += " gained " + string.Join(", ", gains.Select(gain => $"{gain.Value} of {NameOf(gain.Key)}"));
        }
        books.Steps.Add(line);
    }

    /// <summary>Each source that gave more than its limit allows for the days played, in words.</summary>
    private List<string> Breaches()
    {
        var (days, breaches) = (DaysPlayed, new List<string>());
        foreach (var (name, books) in takings)
        {
            if (!sources.TryGetValue(name, out var source))
            {
                breaches.Add(Fault($"{name} is no source that the table lists", books));
                continue;
            }
            if (source.Times?.Invoke(books, days) is { } times && books.Paid > times)
                breaches.Add(
                    Fault($"{name} paid {books.Paid} times, where the table allows {times} ({source.Limit})", books)
                );
            foreach (var (item, gained) in books.Gained)
                if (gained > source.Most(books, days, item))
                    breaches.Add(
                        Fault(
                            $"{NameOf(item)} from {name}: {gained}, where the table allows {source.Most(books, days, item)} ({source.Limit})",
                            books
                        )
                    );
        }

        if (day % DaysInAWeek == 0 && ShopGain() - week.Shop is var shopGain and > 0)
            breaches.Add(
                $"seed {seed}, day {day}: the products that may be bought again, taken together, gained {shopGain:0} "
                    + "diamonds' worth this week, where none may gain. Their steps:\n    "
                    + string.Join("\n    ", ShopSteps())
            );
        if (day % DaysInAWeek == 0)
        {
            var (gained, allowed) = (NetDiamonds() - week.Net, FreeDiamonds() - week.Free);
            if (gained > allowed)
                breaches.Add(
                    $"seed {seed}, day {day}: the week gained {gained} diamonds net, where the sources that ask for "
                        + $"nothing allow {allowed}. The shop's steps:\n    "
                        + string.Join("\n    ", ShopSteps())
                );
        }

        var battles = Takings("pvp battles");
        if (battles.Fights > battles.SpentOf(Items.PvpTicket))
            breaches.Add(
                Fault($"{battles.Fights} battles fought for {battles.SpentOf(Items.PvpTicket)} tickets", battles)
            );

        breaches.AddRange(
            badNames.Select(name =>
                Fault($"the name \"{Escaped(name)}\" was kept, which breaks the name rule", Takings("name"))
            )
        );
        return breaches;

        string Fault(string what, Takings books) =>
            $"seed {seed}, day {day} ({days} on the day counter): {what}. Its steps:\n    "
            + string.Join("\n    ", books.Steps.TakeLast(StepsShown));
    }

    /// <summary>
    /// The name rule as the guide gives it: 2 to 10 letters or digits, none of them a Hangul filler, with at most 4
    /// marks after each, and nothing else.
    /// </summary>
    public static bool FollowsNameRule(string name)
    {
        if (name.Length is < 2 or > 10)
            return false;
        var marks = -1;
        foreach (var character in name)
        {
            var isMark =
                char.GetUnicodeCategory(character)
                is UnicodeCategory.NonSpacingMark
                    or UnicodeCategory.SpacingCombiningMark;
            if (isMark && (marks < 0 || ++marks > 4))
                return false;
            if (
                !isMark
                && (!char.IsLetterOrDigit(character) || character is '\u115F' or '\u1160' or '\u3164' or '\uFFA0')
            )
                return false;
            if (!isMark)
                marks = 0;
        }
        return true;
    }

    private static string Escaped(string text) =>
        string.Concat(
            text.Select(character => character is < ' ' or > '~' ? $"\\u{(int)character:X4}" : $"{character}")
        );

    private string NameOf(int item) => item == Source.Cards ? "card copies" : $"item {item}";

    private Takings Takings(string source) =>
        takings.TryGetValue(source, out var books) ? books : takings[source] = new Takings();

    private T Read<T>(Func<PlayerState, T> read) => player.Read(read);

    private T Pick<T>(IReadOnlyList<T> list) => list[random.Next(list.Count)];

    private string NewId() => $"{random.Next():x8}{random.Next():x8}";

    private sealed record Sent(string Source, string Function, int ApiType, object? Keys, string Id);

    [Table("TUTORIAL_REWARD")]
    private sealed record TutorialReward(int RewardIndex);

    /// <summary>
    /// What the player has gained of each item by now: held, spent, and waiting in mail; and the card copies.
    /// </summary>
    private sealed record Holdings(
        Dictionary<int, long> Items,
        Dictionary<int, long> Spent,
        Dictionary<int, int> Copies,
        Dictionary<int, long> Lettered,
        Dictionary<int, long> Passed
    )
    {
        public static Holdings Of(TestServer server, string accountId) =>
            server.Host.Read(
                accountId,
                state =>
                {
                    var items = new Dictionary<int, long>();
                    void Add(int code, long qty) => items[code] = items.GetValueOrDefault(code) + qty;
                    foreach (var (code, held) in state.Wallet.Held)
                        Add(code, held.Qty);
                    foreach (var (code, spent) in state.Wallet.Spent)
                        Add(code, spent);
                    Add(Quillmoor.Server.Items.PvpScore, state.Pvp.Score);
                    var copies = state.Cards.Owned.ToDictionary(card => card.Key, card => card.Value.Overlap + 1);
                    foreach (
                        var mail in state.Mailbox.Mails.Where(mail =>
                            mail.HasUnclaimedReward && !state.Mailbox.IsExpired(mail)
                        )
                    )
                    foreach (var line in mail.Reward)
                        if (line.ItemType == RewardLine.CardType)
                            Add(Source.Cards, line.Qty);
                        else
                            Add(line.ItemCode, line.Qty);

                    // What letters have brought, claimed or not: they come at a level, whichever call reaches it.
                    var letters = state
                        .Tables.Rows<LetterRow>()
                        .SelectMany(letter => letter.Localization)
                        .Select(text => text.Title)
                        .ToHashSet();
                    var lettered = state
                        .Mailbox.Mails.Where(mail => mail.Localization.Any(text => letters.Contains(text.Title)))
                        .SelectMany(mail => mail.Reward)
                        .GroupBy(line => line.ItemType == RewardLine.CardType ? Source.Cards : line.ItemCode)
                        .ToDictionary(group => group.Key, group => group.Sum(line => (long)line.Qty));
                    var passed = state
                        .Mailbox.Mails.Where(mail => mail.Type == MailKind.Pass)
                        .SelectMany(mail => mail.Reward)
                        .GroupBy(line => line.ItemCode)
                        .ToDictionary(group => group.Key, group => group.Sum(line => (long)line.Qty));
                    return new Holdings(
                        items,
                        state.Wallet.Spent.ToDictionary(pair => pair.Key, pair => (long)pair.Value),
                        copies,
                        lettered,
                        passed
                    );
                }
            );

        /// <summary>
        /// What grew since, but for hearts and tickets, which grow back with time, and for the sample bubbles that
        /// duplicates turned into.
        /// </summary>
        public Dictionary<int, long> GainsSince(Holdings before, DesignTables tables)
        {
            var gains = new Dictionary<int, long>();
            foreach (var (item, qty) in Items)
                if (!Source.GrowBack.Contains(item) && qty > before.Items.GetValueOrDefault(item))
                    gains[item] = qty - before.Items.GetValueOrDefault(item);

            var newCopies = Copies.Sum(card => (long)card.Value - before.Copies.GetValueOrDefault(card.Key));
            var mailed = Items.GetValueOrDefault(Source.Cards) - before.Items.GetValueOrDefault(Source.Cards);
            gains.Remove(Source.Cards);
            if (newCopies + mailed > 0)
                gains[Source.Cards] = newCopies + mailed;

            var bubbles = Copies.Sum(card =>
                Math.Max(0, card.Value - Math.Max(before.Copies.GetValueOrDefault(card.Key), 1))
                * BubblesByGrade[Math.Clamp(tables.Find<CardRow>(card.Key)?.Grade ?? 1, 1, 4) - 1]
            );
            if (gains.TryGetValue(Quillmoor.Server.Items.SampleBubble, out var grown))
            {
                if (grown <= bubbles)
                    gains.Remove(Quillmoor.Server.Items.SampleBubble);
                else
                    gains[Quillmoor.Server.Items.SampleBubble] = grown - bubbles;
            }
            return gains;
        }
    }
}
