/*
 * Signs players in through FirebaseManager and Network against a running TestServer, and checks
 * both the data that arrives and the files that keep an account on the device. Await turns a
 * callback into a result by stepping frames, and SignInToGame goes on from a kept account to
 * loaded user data. The account folder holds the kept sign-in and a secret for a linked provider.
 * Tests damage or remove these files, or end the session on the server, and then check which
 * account comes back and that no old file is lost.
 */
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Server;
using Login = Quillmoor.Game.SettingData.kLOGIN_TYPE;
using State = Quillmoor.Game.FirebaseManager.kAUTH_STATE;

namespace Quillmoor.Tests.Data;

[Collection(GameScene.Collection)]
public sealed class SignInTests : DataScene
{
    private readonly TestServer server = CoreTables.Serve();
    private readonly List<bool> busy = [];

    public SignInTests()
    {
        Scene.Stage.Provide(new ServerSettings(server.Host.Address, server.Host.ContentAddress));
        FirebaseManager.OnConnect += busy.Add;
    }

    /// <summary>
    /// Reads Instance at each use, because tests call DisposeObject to make the game start over
    /// from its files. A stored reference would still point at the manager from before.
    /// </summary>
    private static FirebaseManager Accounts => FirebaseManager.Instance;

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Every_section_that_the_server_writes_arrives_in_the_players_data()
    {
        var account = server.Host.CreateAccount();
        server.Host.Edit(account.AccountId, FillEverySection);
        // Stores the prepared account as the kept sign-in, so that the game signs in to it without
        // asking a provider.
        Accounts.GetAuthInstance().Keep(account.AccountId, account.Token);

        SignInToGame(Login.Twitter);

        Assert.Equal((Login.Twitter, server.Now, 2), (Data.SettingData.LOGIN_TYPE, User.DT, Data.GetUserLevel()));
        Assert.Equal((10, 12), (Data.GetItemQty(kITEM.HEART), Data.GetItemMaxChargeQty(Items.Heart)));
        Assert.Equal(
            (40, 10, 107),
            (User.CARD[0].FAVOR, User.CARD[0].REWARD[0].INDEX, User.CARD[0].OVERLAP_REWARD[0].INDEX)
        );
        Assert.Equal(("Hello", 1), (User.MAIL[0].GetTitle(), User.MAIL[0].REWARD[0].ITEM_TYPE));
        Assert.True(Data.IsClearStory(1000, 3) && Data.IsClearReport(5001) && Data.IsObtainedReward(1, 0));
        Assert.Equal(
            (3, 8, 4),
            (Data.GetUserChapterStarNum(1), User.STORY.CONTINUE_PLAYING.SELECT[0], User.STORY.COSTUME[0].BODY_INDEX)
        );
        Assert.Equal((6, 5), (Data.GetUserGiveState(3), Data.GetUserRoomTouchData(5).COUNT));
        // FillEverySection records product 201 twice in a row. Both must arrive, as a count of 2
        // and as two entries in DT, even if they carry the same time.
        Assert.Equal((2, 2), (Assert.Single(User.SHOP.PURCHASE).PURCHASE_COUNT, User.PURCHASE[0].DT.Count));
        Assert.True(
            User.SHOP.ILLUST is [{ OPEN_DT: 0 }] && Data.GetIsWatchShopAdWithIndex(202) && !Data.CanObtainPassItem()
        );
        Assert.Equal(
            (801, 1f, 9),
            (User.GACHA.GACHA_RECORD[0].INDEX, User.GACHA.GACHA_RECORD[0].CARD[0].VALUE, User.GACHA.GACHA_COUNT[0].QTY)
        );
        Assert.Equal(
            (15, 70, "Bea"),
            (User.PVP.PVP_SCORE, User.PVP.PVP_STAY_REWARD[0].QTY, User.PVP.PVP_OPPONENT[0].Nickname)
        );
        Assert.True(Data.IsClearTutorial(1) && User.ATTENDANCE is [{ DAY: 2, IS_CAN_OBTAIN: true }]);
        // FillEverySection sets no mission, so this count of 1 is the server's own work.
        Assert.Equal(1, User.MISSION.DAILY.WithIndex(CoreTables.DailyLogin)?.COUNT);
    }

    [Fact]
    public void A_guest_is_kept_in_a_private_file_and_is_not_lost_while_the_server_is_down()
    {
        Assert.Equal(State.Success, Await<State>(Accounts.SignInGuest));
        var guest = Accounts.GetUUID();
        Accounts.DisposeObject();
        // DisposeObject also drops the handlers of OnConnect. Without this line busy would stay
        // empty, and if the first handler had survived, each value would be in the list twice.
        FirebaseManager.OnConnect += busy.Add;

        // Only the next reload fails. The guest sign-in must report that without making a new
        // account, so that the Google sign-in after it still finds the same guest.
        server.Host.Faults.FailNext("auth/reload");
        Assert.Equal(State.Failure, Await<State>(Accounts.SignInGuest));
        Assert.Equal(State.Success, Await<State>(Accounts.SignInWithGoogle));

        Assert.Equal(guest, Accounts.GetUUID());
        Assert.Equal([true, false], busy);
        // A single file also shows that signing in with Google on top of a kept guest stores no
        // provider secret; only linking does.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(Scene.Host.Device.DataFolder, "account")));
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void A_linked_provider_brings_the_account_back_after_a_sign_out()
    {
        Await<State>(Accounts.SignInGuest);
        var guest = Accounts.GetUUID();
        Assert.True(Await<bool>(Accounts.LinkWithGoogle));

        Accounts.SignOut();
        Assert.Equal("", Accounts.GetUUID());

        Assert.Equal(State.Success, Await<State>(Accounts.SignInWithGoogle));
        Assert.Equal(guest, Accounts.GetUUID());
    }

    /// <summary>
    /// The cases are an empty file, JSON that breaks off, an array in place of an object, an empty
    /// token, an id of the wrong type and a key given twice. None of them may pass for a sign-in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{'AccountId':'ab")]
    [InlineData("[]")]
    [InlineData("{'AccountId':'a','Token':''}")]
    [InlineData("{'AccountId':1,'Token':'t'}")]
    [InlineData("{'AccountId':'a','AccountId':'b','Token':'t'}")]
    public void A_damaged_kept_sign_in_is_set_aside_and_the_linked_provider_leads_back(string damaged)
    {
        Await<State>(Accounts.SignInGuest);
        var guest = Accounts.GetUUID();
        Assert.True(Await<bool>(Accounts.LinkWithGoogle));
        Accounts.DisposeObject();
        damaged = damaged.Replace('\'', '"');
        File.WriteAllText(AccountFile("sign-in.json"), damaged);
        // A line break after the secret, as an editor might add, is no damage: the secret must
        // still lead back to the guest and must not be set aside.
        File.AppendAllText(AccountFile("google.secret"), "\n");

        Assert.Equal("", Accounts.GetUUID());
        Assert.Equal(AccountFile("sign-in.json.damaged"), Accounts.GetAuthInstance().DamagedSignIn);
        Assert.Equal(State.Success, Await<State>(Accounts.SignInWithGoogle));

        Assert.Equal(guest, Accounts.GetUUID());
        Assert.Equal(damaged, File.ReadAllText(AccountFile("sign-in.json.damaged")));
        Assert.False(File.Exists(AccountFile("google.secret.damaged")));
    }

    /// <summary>
    /// The cases are no digits, eight digits, sixty-four in capitals and sixty-five in lower case,
    /// so both the length and the case of the letters count.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123abcd")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef0")]
    public void A_damaged_provider_secret_is_set_aside_and_never_replaced_unasked(string damaged)
    {
        Await<State>(Accounts.SignInGuest);
        Assert.True(Await<bool>(Accounts.LinkWithGoogle));
        Accounts.SignOut();
        File.WriteAllText(AccountFile("google.secret"), damaged);
        var providers = (LocalSignInProviders)ISignInProviders.Current;
        // The player now turns down what the provider asks, so the sign-in ends as Cancel. The
        // damaged secret has been moved away by then, and no new one may be written in its place.
        providers.Accepts = false;

        Assert.Equal(State.Cancel, Await<State>(Accounts.SignInWithGoogle));
        Assert.Equal(damaged, File.ReadAllText(AccountFile("google.secret.damaged")));
        Assert.False(File.Exists(AccountFile("google.secret")));

        // Even on a first start, which asks nothing, the player hears of it before a new account is made.
        providers.Accepts = true;
        // Await would not return here, because the question stays open with nobody to answer it.
        // The test only waits for it to appear and checks that no secret is written meanwhile.
        Accounts.SignInWithGoogle(_ => { });
        Assert.True(
            Scene.Host.StepUntil(() => Scene.Root.Descendants().Any(node => node.Get<SampleQuestion>() != null))
        );
        Assert.False(File.Exists(AccountFile("google.secret")));
    }

    [Fact]
    public void A_kept_sign_in_that_the_server_refuses_is_kept_and_only_set_aside_on_demand()
    {
        Await<State>(Accounts.SignInGuest);
        var guest = Accounts.GetUUID();
        var kept = File.ReadAllText(AccountFile("sign-in.json"));
        // Ends the session on the server alone, so the file on the device still looks sound but
        // its token is refused. The 0 is only there because the call has to return something.
        server.Host.Transact(call =>
        {
            call.Accounts.SignOut(JsonNode.Parse(kept)!["Token"]!.GetValue<string>());
            return 0;
        });
        Accounts.DisposeObject();

        Assert.Equal(State.Failure, Await<State>(Accounts.SignInGuest));
        Assert.True(Accounts.GetAuthInstance().IsRefused);
        Assert.Equal(guest, Accounts.GetUUID());
        Assert.Equal(kept, File.ReadAllText(AccountFile("sign-in.json")));

        Accounts.GetAuthInstance().SetAsideRefused();
        Assert.Equal(kept, File.ReadAllText(AccountFile("sign-in.json.refused")));
        Assert.Equal(State.Success, Await<State>(Accounts.SignInGuest));
        Assert.NotEqual(guest, Accounts.GetUUID());
        // The sign-in for the new account must not write over the copy of the refused one.
        Assert.Equal(kept, File.ReadAllText(AccountFile("sign-in.json.refused")));
    }

    [Fact]
    public void A_cancelled_or_silent_provider_signs_nobody_in()
    {
        Scene.Stage.Provide<ISignInProviders>(new TokenlessProviders());

        Assert.Equal(State.Cancel, Await<State>(Accounts.SignInWithFacebook));
        Assert.Equal(State.Failure, Await<State>(Accounts.SignInWithGoogle));

        // Facebook is declined at once, so the ten seconds are the wait for a Google token that
        // stays empty. Even then busy must end on false.
        Assert.InRange(Clock.Elapsed, 10, 11);
        Assert.Equal([true, false, true, false], busy);
        Assert.Equal("", Accounts.GetUUID());
    }

    [Fact]
    public void A_refused_state_request_is_no_sign_in()
    {
        Network.ResSignIn(State.Success);
        Scene.Host.Pass(1);

        Assert.False(Data.HasUserData);
    }

    [Fact]
    public void The_back_end_check_fails_with_the_start_of_an_embedded_server()
    {
        var settings = ServerSettings.Current;
        Scene.Stage.Provide(
            settings with
            {
                Ready = Task.FromException(new ServerStartException("server.db is damaged")),
            }
        );
        Assert.False(Await<bool>(Accounts.CheckAndFixDependenciesAsync));
        Assert.Contains("server.db", Assert.Single(Scene.TakeProblems()));

        // The same manager is asked again with the sound settings, so the check must look at the
        // current ones and not remember its failure.
        Scene.Stage.Provide(settings);
        Assert.True(Await<bool>(Accounts.CheckAndFixDependenciesAsync));
    }

    /// <summary>
    /// Puts at least one entry into each section that the test above reads, and its numbers are
    /// repeated there as expected values: 100 experience gives level 2, and the Give of 6 comes
    /// back from GetUserGiveState. Change both places together.
    /// </summary>
    private static void FillEverySection(PlayerState player)
    {
        player.Level.AddExp(100);
        player.Cards.Add(CoreTables.Card);
        player.Cards.Get(CoreTables.Card).RewardedLevels.Add(10);
        player.Mailbox.Send([new MailText("English", "Hello", "")], [new Amount(CoreTables.Card, 1)]);
        player.Story.Characters.Entry(3).Episode[1000] = new() { ClearDt = 1, Round = 1 };
        player.Story.ContinuePlaying.Select.Add(8);
        player.Story.BodyByCharacter[3] = 4;
        player.Chapters.Chapters[1] = new()
        {
            Stages =
            {
                [5001] = new() { ClearDt = 1, MaxStar = 3 },
            },
            Chests = { [0] = 1 },
        };
        player.Heroines.BondWith(3).Give = 6;
        player.Shop.Products.Entry(201).Record(player.Now);
        player.Shop.Products.Entry(201).Record(player.Now);
        player.Shop.Cards[CoreTables.Card] = new();
        player.Shop.Videos[202] = 1;
        player.Passes.Gold.FreeClaimed.Add(1);
        player.Gacha.Draws.Add(new(801, 1, [new(CoreTables.Card, 1)]));
        player.Gacha.CountByProduct[203] = 9;
        player.Rewards.Grant(Items.PvpScore, 15);
        player.Pvp.StayReward = [new(Items.Coin, 70)];
        player.Pvp.Opponents = Json("[{'Nickname':'Bea'}]").AsArray();
        player.Tutorial.Cleared[1] = 1;
        player.Lobby.Attendance[1] = new() { Count = 2, IsCanObtain = true };
    }

    private string AccountFile(string name) => Path.Combine(Scene.Host.Device.DataFolder, "account", name);

    private void SignInToGame(Login type)
    {
        // The callback receives whether there was an error, so false is the good outcome.
        // ReqSignIn takes no callback here, which is why the arrival of user data is awaited
        // instead.
        Assert.False(Await<bool>(Network.ReqGetServerData));
        Network.ReqSignIn(type);
        Assert.True(Scene.Host.StepUntil(() => Data.HasUserData));
    }

    /// <summary>
    /// Because T is a struct, T? can tell "no answer yet" from an answer of false or of the first
    /// enum value. The callback may run at once or on a later frame; if it never comes, the
    /// assertion fails.
    /// </summary>
    private T Await<T>(Action<Action<T>> start)
        where T : struct
    {
        T? outcome = null;
        start(result => outcome = result);
        Assert.True(Scene.Host.StepUntil(() => outcome != null));
        return outcome!.Value;
    }

    /// <summary>
    /// Covers two ways to fail: Facebook refuses, while Google accepts but never has a token to
    /// give.
    /// </summary>
    private sealed class TokenlessProviders : ISignInProviders
    {
        public void Authenticate(SignInProvider provider, Action<bool> callback) =>
            callback(provider == SignInProvider.Google);

        public string GetToken(SignInProvider provider) => "";

        public void SignOut(SignInProvider provider) { }
    }
}
