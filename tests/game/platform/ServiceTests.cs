using Quillmoor.Game;
using Quillmoor.Tests.Data;
using Name = Quillmoor.Game.EventManager.kEVENT_NAME;

namespace Quillmoor.Tests.Platform;

[Collection(GameScene.Collection)]
public sealed class ServiceTests : DataScene
{
    private const long Day = 24 * Hour;

    private static EventManager Events => EventManager.Instance;

    /// <summary>
    /// Splitting into at most four parts keeps the rest of the line whole, spaces included, so an
    /// event stays together with its parameters; the third part names the sink.
    /// </summary>
    private static List<string> Logged(string sink) =>
        [.. WrittenLog().Select(line => line.Split(' ', 4)).Where(parts => parts[2] == sink).Select(parts => parts[3])];

    /// <summary>The lines of the event log, once what was logged is written.</summary>
    private static IEnumerable<string> WrittenLog()
    {
        // The log is written in the background, so reading it before that work is idle could miss
        // lines.
        Assert.True(Stage.Current.Background.WaitUntilIdle(TimeSpan.FromSeconds(5)));
        return File.ReadLines(SampleEventLog.Current.FilePath);
    }

    [Fact]
    public void Events_are_named_and_carry_the_default_parameters_once_there_is_a_player()
    {
        FirebaseManager.Instance.SetAnalyticsConsent(true);
        LoadTables(("SHOP", "[{'INDEX':201,'AOS_ID':'pack','ACTIVE':true},{'INDEX':202,'ACTIVE':true}]"));

        // Of these three calls just one may leave a line, CHOICE_TAVI.
        Events.ChoiceCharacterEvent(1);
        Events.ChoiceCharacterEvent(3);
        Events.TouchCharacterEvent(6);
        // Item 202 has no AOS_ID, and buying it leaves payment_user at no; buying 201, which has
        // one, turns it to yes for the next event.
        Merge("{'PURCHASE':{'202':{'5':true}}}");
        Events.AppEvent(Name.CARD_GET, null, false, "SR");
        Merge("{'PURCHASE':{'201':{'5':true}}}");
        Events.AppEvent(Name.PASS_FREE, null, false, "3");
        Events.AdsClick("open");

        // The choice line is cut down to its name, so its parameters are not compared; the other
        // lines are compared whole.
        Assert.Equal(
            [
                "CHOICE_TAVI",
                "CARD_SR_GET payment_user=no login=None",
                "GOLD_PASS_FREE_LV3 payment_user=yes login=None",
                "ADs_Click status=open",
            ],
            Logged("cloud").Select(line => line.StartsWith("CHOICE") ? line.Split(' ')[0] : line)
        );
    }

    [Fact]
    public void Social_and_attribution_events_leave_in_order_at_their_own_pace()
    {
        FirebaseManager.Instance.SetAnalyticsConsent(true);
        // Sent before either service is initialized, this event must not turn up in the social
        // log.
        Events.AppEvent("dropped", []);
        FacebookManager.Instance.Initialization("sample");
        AdjustManager.Instance.Initialization();
        Scene.Host.Pass(5);

        // The event "now" is sent last but leaves first, because it is immediate; the others keep
        // their order.
        foreach (var name in new[] { "a", "b", "c", "now" })
        {
            Events.AppEvent(name, [], isImmediate: name == "now");
            AdjustManager.Instance.Event(name, null, isImmediate: name == "now");
        }

        Scene.Host.Pass(0.4f);
        // After 0.4 seconds "c" is still waiting here. The social sink is slower: 2.5 seconds in
        // all bring it only as far as "b".
        Assert.Equal(["now", "a", "b"], Logged("attribution-sandbox"));
        Scene.Host.Pass(2.1f);
        Assert.Equal(["activate_app", "now value=0", "a value=0", "b value=0"], Logged("social"));
    }

    /// <summary>
    /// The rows fit a clock that starts at hour 9: hour 10 is 1 hour away, hour 9 has already come
    /// and waits a full 24, and hour 8 comes 23 hours later.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(9, 24)]
    [InlineData(8, 23)]
    public void Reminders_follow_the_hearts_and_the_passes(int weekPassHour, int hoursToWeekPass)
    {
        LoadTables(("VALUE", "[{'INDEX':80001,'VALUE':600},{'INDEX':80048,'VALUE':" + weekPassHour + "}]"));
        Merge("{}");
        // Three hearts are missing at 600 seconds each, which makes 1,800,000 ms; 100,000 of them
        // have passed, so reminder 4 is due in 1,700,000.
        User.ITEM.Add(
            new ItemQtyData
            {
                ITEM_CODE = 103,
                QTY = 2,
                MAX_CHARGE_QTY = 5,
                CHARGE_DT = Now - 100_000,
            }
        );
        (User.PASS.GOLD.EDDT, User.PASS.WEEK.PURCHASE_DT) = (Now + 15 * Day, 1);

        // The reminders are worked out from the tables and player data here, so those must be in
        // place first. With the gold pass ending in 15 days, reminders 9 to 11 fall 3, 2 and 1
        // days before its end.
        PushManager.Instance.Initialization();

        var start = TestScene.Start.ToUnixTimeMilliseconds();
        Assert.Equal(
            [
                (1, 3 * Day),
                (2, 7 * Day),
                (3, 14 * Day),
                (8, 5 * Day),
                (9, 12 * Day),
                (10, 13 * Day),
                (11, 14 * Day),
                (12, hoursToWeekPass * Hour),
                (4, 1_700_000),
            ],
            SampleNotifications.Current.Scheduled.Select(reminder => (reminder.ID, reminder.DT - start))
        );
    }

    [Fact]
    public void The_bridges_answer_every_callback_once_and_an_unknown_method_fails()
    {
        var (android, ios) = (AndroidManager.Instance, IOSManager.Instance);
        var answers = new List<object>();
        android.Initialization();

        // An unknown method still answers, with false for a bool callback, so a caller is not left
        // waiting.
        android.CallMethod("Unknown", (bool result) => answers.Add(result));
        android.CallMethod("HasLaunchIntent", 7, (string result) => answers.Add(result));
        android.CallMethod("HasLaunchIntent", "com.quillmoor.game", (bool result) => answers.Add(result));
        ios.Initialization(state => answers.Add(state));
        ios.ReqSignInWithGameCenter(answers.Add);
        ios.ReqShareWithFacebook(result => answers.Add(result), "Look", "#moor", null);
        android.RegistLocalPush(40, "Tea", "It is ready", 60);
        Scene.Host.Step(2);
        // Six requests took a callback and six answers are expected, so this late result must not
        // answer any of them twice.
        android.ReceiveBooleanCallback("true");

        Assert.Equal([false, "", true, 3, "", true], answers);
        Assert.Equal(40, Assert.Single(SampleNotifications.Current.Scheduled).ID);
        Assert.False(android.IsInstalled("com.quillmoor.runner"));
    }

    [Fact]
    public void The_online_services_announce_a_failed_start_and_start_only_once()
    {
        var heard = new List<string>();
        InitCloudServices.OnInitCompleted += () => heard.Add("completed");
        InitCloudServices.OnInitFaulted += () => heard.Add("faulted");

        // The first start fails and may be tried again; the second succeeds; the third finds the
        // services started and announces nothing.
        foreach (var isFailing in new[] { true, false, false })
        {
            SampleServiceSetting.Instance.m_IsCloudStartFailing = isFailing;
            InitCloudServices.Instance.Initialization();
        }

        Assert.Equal(["faulted", "completed"], heard);
    }

    /// <summary>
    /// The three kinds of damage are text that breaks off, a list where a record belongs, and a key
    /// given twice.
    /// </summary>
    [Theory]
    [InlineData("{\"BALANCE\":")]
    [InlineData("[3]")]
    [InlineData("{\"COUNT\":1,\"COUNT\":2}")]
    public void A_damaged_stand_in_file_is_set_aside_and_the_stand_in_starts_afresh(string damaged)
    {
        var path = Path.Combine(Scene.Host.Device.DataFolder, "samples", "tally.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, damaged);

        var file = new SampleFile<Tally>("tally.json");
        file.Record.COUNT = 2;
        Assert.True(file.Save());

        // The damaged text is kept beside the file, while the file itself now holds the saved
        // record, as a fresh read shows.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Equal(2, new SampleFile<Tally>("tally.json").Record.COUNT);
    }

    private sealed class Tally
    {
        public int COUNT;
    }
}
