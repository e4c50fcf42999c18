using Quillmoor.Server;

namespace Quillmoor.Tests.Server;

public sealed class PlayerCalendarTests : IDisposable
{
    private const int Stipend = 301;
    private const int WeeklyCrate = 258;
    private const int PlayMinutes = 20008;
    private const int Unranked = 7;
    private static readonly int[] Boards = [1, 2];

    private static readonly TimeSpan QuarterHour = TimeSpan.FromMinutes(15);
    private static readonly long WidestZone = (long)TimeSpan.FromHours(14).TotalMilliseconds;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Every quarter hour some zone has just reached midnight. Signing in with it, or with any other zone, opens no
    /// daily limit a second time within one day of the counter, and the counter gains no more than the zones allow.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_zone_named_at_a_sign_in_opens_a_daily_limit_twice_in_a_day(int seed)
    {
        var player = server.NewPlayer(state =>
            (state.Pvp.PlayLastSeason, state.Pvp.StayRewardDt) = (state.Pvp.Season, 1)
        );
        var random = new Random(seed);
        var taken = new List<(string What, long Day)>();
        var start = server.Now;
        const int Steps = 2 * 24 * 4;
        for (var step = 0; step < Steps; step++)
        {
            // The zone whose midnight has just passed, or any zone at all.
            var sinceMidnight = server.Now % PlayerCalendar.DayLength;
            var justPast = -sinceMidnight + (sinceMidnight > WidestZone ? PlayerCalendar.DayLength : 0);
            var zone = step % 2 == 0 ? justPast : random.Next(-56, 57) * (long)QuarterHour.TotalMilliseconds;
            player.UtcOffset = TimeSpan.FromMilliseconds(zone);
            player.FetchAll();
            var day = player.Read(state => state.Calendar.Day);

            if (player.RefusalOf("shop", 1, new { INDEX = Stipend }) == null)
                taken.Add(("the stipend", day));
            if (player.RefusalOf("pvp", 3, new { RANK = Unranked }) == null)
                taken.Add(("the PVP daily reward", day));
            foreach (var board in Boards)
            {
                var before = AttendanceMails(player);
                player.Call("user", 7, new { TYPE = board });
                if (AttendanceMails(player) > before)
                    taken.Add(($"board {board}", day));
            }

            server.Advance(QuarterHour);
        }

        Assert.Empty(taken.GroupBy(entry => entry).Where(twice => twice.Count() > 1).Select(twice => twice.Key));

        // The counter's days lie between the earliest and the latest zone's dates of the time played.
        var days = taken.Select(entry => entry.Day).Distinct().Count();
        var widest =
            (server.Now + WidestZone) / PlayerCalendar.DayLength - (start - WidestZone) / PlayerCalendar.DayLength;
        Assert.InRange(days, 2, widest + 1);
        Assert.All(taken.GroupBy(entry => entry.What), kind => Assert.InRange(kind.Count(), 2, widest + 1));
    }

    /// <summary>
    /// The server's clock set back to before the sign-in that began the day: what is taken meanwhile is still taken
    /// today, however often the player signs in again.
    /// </summary>
    [Fact]
    public void A_clock_set_back_before_the_day_began_opens_no_daily_limit_again()
    {
        var player = server.NewPlayer(state =>
            (state.Pvp.PlayLastSeason, state.Pvp.StayRewardDt) = (state.Pvp.Season, 1)
        );
        server.Advance(TimeSpan.FromHours(-1));
        var taken = new List<string>();
        for (var round = 0; round < 3; round++)
        {
            player.FetchAll();
            if (player.RefusalOf("shop", 1, new { INDEX = Stipend }) == null)
                taken.Add("the stipend");
            if (player.RefusalOf("pvp", 3, new { RANK = Unranked }) == null)
                taken.Add("the PVP daily reward");
            var before = AttendanceMails(player);
            player.Call("user", 7, new { TYPE = Boards[0] });
            if (AttendanceMails(player) > before)
                taken.Add("a board's day");
            server.Advance(TimeSpan.FromMinutes(5));
        }

        Assert.Equal(["the stipend", "the PVP daily reward", "a board's day"], taken);
    }

    /// <summary>
    /// A zone further west keeps the day that was begun, and the next day comes at that zone's midnight: not before,
    /// when a sign-in would find no new day to begin.
    /// </summary>
    [Fact]
    public void After_a_zone_further_west_the_day_ends_at_its_midnight()
    {
        var player = server.NewPlayer();
        var day = player.Read(state => state.Calendar.Day);
        server.Advance(TimeSpan.FromHours(1));
        player.UtcOffset = TimeSpan.FromHours(-14);
        player.FetchAll();

        server.Advance(TimeSpan.FromHours(24));
        Assert.Null(player.Call("user", 3)["RESET"]);
        Assert.Equal(day, player.Read(state => state.Calendar.Day));

        server.Advance(TimeSpan.FromHours(1));
        Assert.Equal(true, (bool?)player.Call("user", 3)["RESET"]);
        player.FetchAll();
        Assert.Equal(day + 1, player.Read(state => state.Calendar.Day));
    }

    [Fact]
    public void A_sign_in_that_names_a_zone_further_east_adds_no_minutes_to_the_day_so_far()
    {
        // Noon at UTC, which began the day at midnight: no more than 721 minutes of play.
        var player = server.NewPlayer(state =>
        {
            state.Level.AddExp(5000);
            state.Calendar.Created -= PlayerCalendar.DayLength;
        });
        player.UtcOffset = TimeSpan.FromHours(11.75);
        player.FetchAll();

        Assert.Equal(0, player.Read(state => state.Calendar.Day - (server.Now / PlayerCalendar.DayLength)));
        Assert.Equal(
            Refusal.BadRequest,
            player.RefusalOf("mission", 2, new { INDEX = PlayMinutes, MISSION_VALUE = 722 })
        );
        Assert.Null(player.RefusalOf("mission", 2, new { INDEX = PlayMinutes, MISSION_VALUE = 721 }));
    }

    /// <summary>
    /// The play time of a day runs from the midnight that began it, in the zone of the sign-in that began it, and on an
    /// account's first day from its creation. Seen one second after noon UTC, a day later or at once.
    /// </summary>
    [Theory]
    [InlineData(9, 24, 21 * 60)]
    [InlineData(-5, 24, 7 * 60)]
    [InlineData(9, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(0, 0, 0)]
    public void The_play_time_of_a_day_counts_from_its_own_midnight_and_not_before_the_account(
        double zone,
        int hoursLater,
        int minutesSoFar
    )
    {
        var player = new TestClient(server) { UtcOffset = TimeSpan.FromHours(zone) }.SignIn("auth/guest");
        player.Edit(state => state.Level.AddExp(5000));
        server.Advance(TimeSpan.FromHours(hoursLater) + TimeSpan.FromSeconds(1));
        player.FetchAll();

        // One minute more allows for the device's clock running ahead; one beyond that is more than has passed.
        Refusal? Claim(int minutes) =>
            player.RefusalOf("mission", 2, new { INDEX = PlayMinutes, MISSION_VALUE = minutes });
        Assert.Equal(Refusal.BadRequest, Claim(minutesSoFar + 2));
        Assert.NotEqual(Refusal.BadRequest, Claim(minutesSoFar + 1));
    }

    [Fact]
    public void A_mail_expires_on_the_server_s_clock_whatever_zone_the_player_names()
    {
        var player = server.NewPlayer(state =>
            state.Mailbox.Send(MailKind.InApp, [new Amount(Items.Diamond, 50)], TimeSpan.FromDays(1))
        );
        var (sent, id) = (server.Now, player.Read(state => state.Mailbox.Mails.Single(IsTheGift).MailId));
        server.Advance(TimeSpan.FromHours(25));
        player.UtcOffset = TimeSpan.FromHours(-12);
        var mail = player.FetchAll()["MAIL"]![$"{id}"]!;

        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("mail", 2, new { MAIL_ID = $"{id}" }));
        Assert.Equal(Starting.Diamonds, player.Holds(Items.Diamond));

        // The player sees the window on her own wall clock.
        var hours = (long)TimeSpan.FromHours(12).TotalMilliseconds;
        Assert.Equal((sent - hours, sent + hours), ((long)mail["STDT"]!, (long)mail["EDDT"]!));

        static bool IsTheGift(Mail mail) => mail.Type == MailKind.InApp;
    }

    /// <summary>
    /// The next midnights in the player's zone, seen at noon UTC: what renews a package and ends a week pass.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-5, 17)]
    [InlineData(14, 22)]
    [InlineData(0, 12)]
    public void The_player_s_midnights_lie_in_her_own_zone(double zone, int hoursToMidnight)
    {
        var player = new TestClient(server) { UtcOffset = TimeSpan.FromHours(zone) }.SignIn("auth/guest");
        player.Edit(state => state.Wallet.Set(Items.Diamond, 1000));
        player.FetchAll();
        var midnight = server.Now + (long)TimeSpan.FromHours(hoursToMidnight).TotalMilliseconds;
        var day = PlayerCalendar.DayLength;

        Assert.Equal(
            (midnight, midnight + day),
            player.Read(state => (state.Calendar.MidnightAfter(0) + day, state.Calendar.MidnightAfter(1) + day))
        );
        player.Call("shop", 1, new { INDEX = WeeklyCrate });
        player.Call("pass", 3, new { TYPE = "WEEK" });
        var (crate, week) = player.Read(state =>
            (state.Shop.Products[WeeklyCrate].RepurchaseDt, state.Passes.Week.End)
        );
        Assert.Equal((6, 0L), ((crate - midnight) / day, (crate - midnight) % day));
        Assert.Equal(0, (week - midnight) % day);
        Assert.InRange(week - midnight, 0, 7 * day);
    }

    private static int AttendanceMails(TestClient player) =>
        player.Read(state => state.Mailbox.Mails.Count(mail => mail.AttendanceIndex != ""));
}
