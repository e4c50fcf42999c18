/*
 * Checks what Network requests send and when their callbacks run, against a ScriptedServer that
 * gives the one text in Reply to each call. A test usually sets Reply, makes its requests and
 * calls Settle, which steps frames until no request is at work. It then compares the bodies and
 * ids that the server kept, or the lines that callbacks left in heard. Reply is read as a call is
 * answered, so it must not change while requests are waiting.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

[Collection(GameScene.Collection)]
public sealed class RequestTests : DataScene
{
    private readonly ScriptedServer server = new();
    private readonly List<string> heard = [];

    public RequestTests()
    {
        Scene.Stage.Provide(new ServerSettings(server.Address, server.Address));
        // Later checks count from these values: DT comes back as '77' in the expected bodies, and
        // a reply with 8 of item 102 is a gain of 3 over these 5.
        Merge("{'DT':77,'ITEM':{'102':{'QTY':5}}}");
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Builders_send_their_keys_after_the_default_ones()
    {
        // Mail 1 has ended, mail 2 has an EDDT of 0, which counts as no end, and mail 3 has not
        // begun. Clearing invalid mail must name only mail 1.
        User.MAIL = [Mail(1, 0, Now - 1), Mail(2, 5, 0), Mail(3, Now + Hour, Now + 2 * Hour)];
        Network.ReqTutorialClear(4, null, 0, 3);
        Network.ReqPurchase(201, 0, null);
        Network.ReqReportClear(5001, (90, 2), [12, 7], null);
        Network.ReqReportClear(5001, (90, 2), [], null);
        Network.ReqDeleteMail(0, null);
        Network.ReqObtainMail(9, null);
        Network.ReqClearInvalidMail(null);
        Network.ReqPassPurchase(PassData.PassType.GOLD, null);
        Network.ReqPVPRefresh("[1]", true, null);
        Network.ReqGetServerData(_ => { });
        Settle();

        Assert.Equal(
            [
                Expected("user", 4, ",'INDEX':4,'CHAR_INDEX':3"),
                Expected("shop", 1, ",'INDEX':201,'QTY':1"),
                Expected("report", 2, ",'INDEX':5001,'SCORE':90,'STAR':2,'CARD_INDICES':{'0':12,'1':7}"),
                Expected("report", 2, ",'INDEX':5001,'SCORE':90,'STAR':2"),
                Expected("mail", 3, ""),
                Expected("mail", 2, ",'MAIL_ID':'9'"),
                Expected("onUpdateUserDataV2", 0, ",'MAIL':{'1':null}"),
                Expected("pass", 3, ",'TYPE':'GOLD'"),
                Expected("pvp", 7, ",'PVP_OPPONENT':[1],'IS_FREE':true"),
                ("onGetServerData", ""),
            ],
            server.Requests
        );

        static MailData Mail(long id, long start, long end) =>
            new()
            {
                MAIL_ID = id,
                STDT = start,
                EDDT = end,
            };

        static (string, string) Expected(string function, int type, string keys) =>
            (
                function,
                $"{{'UUID':'','LOCAL_DT':'{Now}','API_TYPE':{type},'SERVER_VERSION':null,'PLATFORM':'AOS','DT':'77'{keys}}}"
            );
    }

    [Fact]
    public void A_purchase_keeps_its_id_until_it_is_answered_and_only_what_spends_or_grants_has_one()
    {
        // An HTTP error leaves a purchase unanswered, so both tries for 201 share an id while 202
        // gets its own. The fourth request succeeds with the id of the first, which frees 201 to
        // take a new one for the fifth.
        server.Reply = null;
        Network.ReqPurchase(201, null);
        Network.ReqPurchase(201, null);
        Network.ReqPurchase(202, null);
        Settle();
        server.Reply = "{}";
        Network.ReqPurchase(201, null);
        Network.ReqPurchase(201, null);
        Network.ReqReview(null);
        Settle();

        var ids = server.RequestIds.ToList();
        Assert.Equal([ids[0], ids[0], ids[2], ids[0], ids[4], null], ids);
        // The expected ids above come from the list itself and would match even if all purchases
        // shared one. Four distinct values, three ids and the null of the review, rule that out.
        Assert.Equal(4, ids.Distinct().Count());
    }

    [Fact]
    public void Gains_are_read_before_the_merge_and_handed_over_after_it()
    {
        // The gain is 8 less the 5 held before, and would be 0 if it were read after the merge.
        // The first callback already sees 8, so the merge is done by then.
        server.Reply =
            "{'ITEM':{'102':{'QTY':8}},'OBTAIN_ITEM':{'102':{'QTY':8}},'OBTAIN_REWARD':[[{'ITEM_CODE':102,'QTY':4}],[]]}";

        Network.ReqPurchase(
            201,
            () => heard.Add($"holds {Data.GetItemQty(102)}"),
            gains => heard.Add($"gained {gains.Single().QTY}")
        );
        Network.ReqChapterAuto(
            5001,
            2,
            rounds => heard.Add($"{rounds.Count} rounds, {rounds.Peek().Single().QTY} first")
        );
        Settle();

        Assert.Equal(["holds 8", "gained 3", "2 rounds, 4 first"], heard);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("{'ERROR':{'CODE':1},'NAME':'Ada'}")]
    [InlineData("{'ERROR':{'CODE':9000},'NAME':'Ada'}")]
    [InlineData("{'SERVER_STATE':{'STDT':1,'EDDT':2},'NAME':'Ada'}")]
    public void A_call_that_was_not_carried_out_merges_nothing_and_fails(string? reply)
    {
        server.Reply = reply;

        Network.ReqReview(() => heard.Add("done"), () => heard.Add("failed"));
        Network.ReqCheatDropAccount(() => heard.Add("deleted"), () => heard.Add("kept"));
        Settle();

        Assert.Equal(["failed", "kept"], heard);
        Assert.Null(User.NAME);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9000, 1)]
    public void A_refused_state_request_merges_nothing_and_stores_no_sign_in(int code, int popups)
    {
        server.Reply = $"{{'ERROR':{{'CODE':{code}}},'NAME':'Ada'}}";

        Network.ResSignIn(FirebaseManager.kAUTH_STATE.Success);
        Settle();

        Assert.Null(User.NAME);
        Assert.False(Preferences.HasKey<SettingData>());
        Assert.Equal(popups, GameManager.Instance.Popups.Count);
    }

    [Fact]
    public void A_sale_that_this_account_has_bought_out_gives_way_at_the_sign_in()
    {
        // The popup lists sale 20 in place of 10. The reply brings one purchase of 20, which meets
        // its MAX_PURCHASE of 1, so 10 must be back after the sign-in.
        LoadTables(
            ("POPUP", "[{'EDDT':9000000000000,'SHOP':[{'INDEX':10,'SALE_INDEX':20}]}]"),
            ("SHOP", "[{'INDEX':10,'TAB':3,'ACTIVE':true},{'INDEX':20,'TAB':3,'ACTIVE':true,'MAX_PURCHASE':1}]")
        );
        server.Reply = "{'PURCHASE':{'20':{'5':true}}}";

        Network.ResSignIn(FirebaseManager.kAUTH_STATE.Success);
        Settle();

        Assert.Equal(10, Assert.Single(Tables.GetShopDatas(ShopData.kTAB.Item)).INDEX);
    }

    [Fact]
    public void A_new_day_stops_the_first_merge_and_leaves_the_last_time_at_yesterday()
    {
        Preferences.SaveString(Constants.kNAME_KEY_LAST_TIME, "yesterday");

        // The second reply has no name, so its empty "failed as " shows that Ada was not merged
        // late either. The third is merged although it carries RESET too.
        foreach (var reply in new[] { "{'RESET':true,'NAME':'Ada'}", "{'RESET':true}", "{'RESET':true,'NAME':'Bea'}" })
        {
            server.Reply = reply;
            Network.ReqReview(() => heard.Add($"done as {User.NAME}"), () => heard.Add($"failed as {User.NAME}"));
            Settle();
        }

        Assert.Equal(["failed as ", "failed as ", "done as Bea"], heard);
        Assert.Equal("yesterday", Preferences.LoadString(Constants.kNAME_KEY_LAST_TIME, ""));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_its_own_request_starts_on_a_later_frame()
    {
        Network.ReqReview(() =>
        {
            Network.ReqReview(() => heard.Add("second"));
            // Waiting here gives a second request that was sent too early the time to reach the
            // server, so that the count of 1 proves something.
            Scene.Stage.Background.WaitUntilIdle(TimeSpan.FromSeconds(5));
            heard.Add($"{server.Requests.Count} sent");
            throw new InvalidOperationException("broken screen");
        });
        Settle();

        Assert.Equal(["1 sent", "second"], heard);
        Assert.Contains("broken screen", Assert.Single(Scene.TakeProblems()));
    }

    [Fact]
    public void Endless_retries_do_not_spin()
    {
        server.Reply = null;
        Retry(true);

        Scene.Host.Pass(2);

        // Two requests show that the retry happens at all, and no more than five that tries are
        // spaced out. Settle cannot be used, since each answer starts another request.
        Assert.InRange(server.Requests.Count, 2, 5);

        static void Retry(bool isError) => Network.ReqGetServerData(Retry);
    }

    private void Settle() => Assert.True(Scene.Host.StepUntil(() => !Network.GetWorkingNetwork()));
}
