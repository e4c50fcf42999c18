/*
 * Drives the PVP client against a local stub HTTP server and checks what it sends, what it caches
 * and how it reads a battle's rounds. The constructor points PvpAddress at the stub, loads the
 * properties of two cards and merges a player of level 6 with score 120. The request tests serve a
 * reply per path, then go through Await, which turns a callback into a blocking call by stepping
 * the scene. The round test only maps JSON to a record and needs no reply.
 */
using Quillmoor.Game;
using Quillmoor.Tests.Data;
using static Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;
using static Quillmoor.Game.UIPVP.kPVP_STATE;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public sealed class PvpClientTests : DataScene
{
    private const string Profile =
        "{'UserIndex':'ai','ULevel':3,'PVPScore':40,'CardDec':[{'CIndex':1,'CAttract':7},{'CIndex':2,'CAttract':8}]}";

    private readonly StubHttpServer _server = new();

    public PvpClientTests()
    {
        var address = new Uri(_server.Address);
        Scene.Stage.Provide(new ServerSettings(address, address) { PvpAddress = address });
        LoadTables(("CARD_INFO", "[{'INDEX':1,'PROPERTIES':140},{'INDEX':2,'PROPERTIES':143}]"));
        Merge("{'LEVEL':{'LV':6},'PVP':{'PVP_SCORE':120}}");
        // Card 2 is left out of the player's cards, so it counts 0 on their side: SumAttract is
        // 100 + 0, whatever CAttract the profile holds.
        User.CARD.Add(new UserCardData { INDEX = 1, FAVOR = 100 });
    }

    private static PVPManager Pvp => PVPManager.Instance;

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_player_s_side_follows_their_cards_and_score_and_the_opponent_s_stays_as_stored()
    {
        var profile = RecordMapper.Read<PVPPlayerData>(Json(Profile));
        const string deck =
            "'CardDec':[{'CIndex':1,'CLevel':0,'CGLevel':0,'CALevel':0,'CAttract':7},"
            + "{'CIndex':2,'CLevel':0,'CGLevel':0,'CALevel':0,'CAttract':8}]";
        _server.Serve("/UpdatePvpUserData", "{}");
        _server.Serve("/GetPvpShobu", "{}");

        // The bodies are compared in the order sent, so these three calls must keep theirs. The
        // first sends the player's level 6 and score 120. The second still sends the profile's
        // level 3 and SumAttract 7 + 8 = 15, so the first leaves nothing of the player in it; its
        // score goes out as 45, not the stored 40.
        Await(done => Pvp.ReqUpdateNicknamePVPUserData(profile, "Fern", done));
        Await(done => Pvp.ReqUpdatePVPOpponentData(profile, done));
        // The same deck stands on both sides, so the two lists differ only by where Attract comes
        // from: the player's FAVOR, or the deck's CAttract.
        Await(done => Pvp.ReqGetPVPShobu(profile.CardDec, profile.CardDec, _ => done("")));

        Assert.Equal(
            [
                "{'UserIndex':'','ULevel':6,'PVPScore':120," + deck + ",'SumAttract':100,'Nickname':'Fern'}",
                "{'UserIndex':'ai','ULevel':3,'PVPScore':45," + deck + ",'SumAttract':15}",
                "{'UserIndex':'','Friendly':[{'Attract':100,'Property':140},{'Attract':0,'Property':143}],"
                    + "'Enemy':[{'Attract':7,'Property':140},{'Attract':8,'Property':143}]}",
            ],
            _server.Requests.Select(request => request.Body.Replace('"', '\''))
        );
    }

    [Fact]
    public void A_failed_look_up_keeps_the_cache_or_makes_a_blank_one_and_the_score_look_up_takes_only_the_score()
    {
        // Nothing is served for this path yet, so the request fails; the reply is still empty text
        // and a rank record with MyRank 0 exists.
        Assert.Equal("", Await(Pvp.ReqGetUserRank));
        Assert.Equal(0, Pvp.MainRankData!.MyRank);

        _server.Serve("/GetPvpUserData", Json("{'UserData':" + Profile + "}").ToJsonString());
        Await(Pvp.ReqGetPVPUserData);
        _server.Serve("/GetPvpUserData", """{"result":1}""");
        Assert.Equal("", Await(Pvp.ReqGetPVPUserData));
        _server.Serve("/GetPvpUserData", """{"UserData":{"PVPScore":55}}""");
        Await(Pvp.ReqGetPVPScoreUserData);

        // The count of 2 comes from the first reply: neither the reply without UserData nor the
        // one with just a score may replace the cached deck.
        Assert.Equal((55, 2), (Pvp.UserPVPData!.PVPScore, Pvp.UserPVPData.CardDec.Count));
    }

    [Theory]
    [InlineData(ROUND1_START, None, None, 1, 2)]
    [InlineData(ROUND2_START, Defeat, Victory, 1, 2)]
    [InlineData(ROUND2, Draw, Draw, 3, 4)]
    [InlineData(BattleEnd, Victory, Defeat, 5, 6)]
    public void A_round_is_read_until_the_next_is_played(
        UIPVP.kPVP_STATE state,
        PVPResultData.kPVP_RESULT_TYPE own,
        PVPResultData.kPVP_RESULT_TYPE theirs,
        int ownBonus,
        int theirBonus
    )
    {
        // PVP1 to PVP3 count from the user's side, 0 a defeat, 1 a draw, 2 a victory, and the
        // opponent gets the reverse. ROUND2_START still reads round 1, while ROUND1_START has no
        // result yet but already reads the first bonuses.
        var battle = RecordMapper.Read<PVPResultData>(
            Json("{'PVP1':0,'PVP2':1,'PVP3':2,'PVP1Bonus':[1,2],'PVP2Bonus':[3,4],'PVP3Bonus':[5,6]}")
        );

        Assert.Equal((own, theirs), (battle.GetRoundResultFromUser(state), battle.GetRoundResultFromOpponent(state)));
        Assert.Equal(
            (ownBonus, theirBonus),
            (battle.GetRoundBonusFromUser(state), battle.GetRoundBonusFromOpponent(state))
        );
    }

    private string Await(Action<Action<string>> request)
    {
        string? reply = null;
        request(text => reply = text);
        // An empty reply ends the wait too; only null means that no answer has come.
        Assert.True(Scene.Host.StepUntil(() => reply != null, 10));
        return reply!;
    }
}
