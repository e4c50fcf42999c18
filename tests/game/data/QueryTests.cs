/*
 * Checks the answers that the client works out from the player's data and the tables: places on
 * the map, story conditions, red dots, missions, PvP rewards and the words of a mail. A test
 * usually merges a reply or loads a few rows, then asks DataManager or the record itself. Times
 * are set against Now, the server time that DataScene gives the clock. The two tests of hours and
 * play time also go through saved preferences, so there the asking itself can change what is
 * stored.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

[Collection(GameScene.Collection)]
public sealed class QueryTests : DataScene
{
    [Fact]
    public void The_map_points_past_the_furthest_clear_and_at_the_latest_entry()
    {
        Merge("{}");
        Assert.Equal((5000, 5000), (Data.GetArrowIndex(), Data.GetLatelyIndex()));

        Merge(
            "{'CHAPTER':{'STAGE':{'CHAPTER_1':{'REPORT':{'5001':{'ENTER_DT':9,'CLEAR_DT':9},'5002':{'CLEAR_DT':2},'5003':{'ENTER_DT':3}}}}}}"
        );

        // The arrow stands one past 5002, the furthest stage with a CLEAR_DT. The latest entry is
        // the one with the greatest ENTER_DT, 9 for stage 5001, not the highest stage.
        Assert.Equal((5003, 5001), (Data.GetArrowIndex(), Data.GetLatelyIndex()));
    }

    /// <summary>
    /// No condition at all means open, and NEED_TYPE 9 keeps the direction shut. One unmet
    /// condition is enough to close it, as stage 5003 does in the fourth row. In the fifth, 5 and
    /// 50 are asked of heroine 3, whose GIVE is 10, and it opens, so the second number of such a
    /// pair is not another minimum.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{'NEED_TYPE':1,'NEED_INDEX':1000,'NEED_QTY':1}", true)]
    [InlineData("{'NEED_TYPE':1,'NEED_INDEX':1000,'NEED_QTY':0}", false)]
    [InlineData("{'NEED_TYPE':2,'NEED_INDEX':3,'NEED_QTY':10},{'NEED_TYPE':5,'NEED_INDEX':5003}", false)]
    [InlineData("{'NEED_TYPE':2,'NEED_INDEX':3,'NEED_QTY':5},{'NEED_TYPE':2,'NEED_INDEX':3,'NEED_QTY':50}", true)]
    [InlineData("{'NEED_TYPE':3,'NEED_INDEX':3,'NEED_QTY':1}", false)]
    [InlineData("{'NEED_TYPE':9}", false)]
    public void A_direction_opens_when_all_its_conditions_hold(string conditions, bool isOpen)
    {
        LoadTables(("EPISODE", "[{'CHARACTER':3,'DIRECTION':[{'INDEX':1000}]}]"));
        Merge("{'STATE':{'CHAR_3':{'GIVE':10}}}");
        Merge("{'STORY':{'CHARACTER_STORY':{'CHAR_3':{'ROUND':2,'EPISODE':{'1000':{'CLEAR_DT':1,'ROUND':1}}}}}}");

        Assert.Equal(isOpen, RecordMapper.Read<DirectionData>(Json("{'IF':[" + conditions + "]}")).IsCondition());
    }

    /// <summary>
    /// At level 25 the dot stands for reward 20, not yet taken; with both rewards taken, 9 compost
    /// light nothing, as the steps belong to levels 5 and 8. There the compost must cover the
    /// price, 2 for growth and 3 for activation, and a step already done no longer counts.
    /// </summary>
    [Theory]
    [InlineData("'LEVEL':25,'REWARD':{'10':1}", 0, true)]
    [InlineData("'LEVEL':25,'REWARD':{'10':1,'20':1}", 9, false)]
    [InlineData("'LEVEL':5", 1, false)]
    [InlineData("'LEVEL':5", 2, true)]
    [InlineData("'LEVEL':5,'GROWTH':1", 2, false)]
    [InlineData("'LEVEL':8,'GROWTH':1", 3, true)]
    [InlineData("'LEVEL':8,'GROWTH':1,'ACTIVATION':1", 3, false)]
    public void A_card_has_a_red_dot_while_a_reward_or_an_affordable_step_waits(string card, int compost, bool hasDot)
    {
        LoadTables(
            ("CARD_INFO", "[{'INDEX':7,'GRADE':1,'CHAR':2}]"),
            (
                "CARD_LEVELUP",
                """
                [{'GRADE':1,'CHAR':2,'GROWTH_LEVEL':5,'GROWTH_ITEM':[{'INDEX':120,'QTY':2}]},
                 {'GRADE':1,'CHAR':2,'ACTIVATION_LEVEL':8,'ACTIVATION_ITEM':[{'INDEX':120,'QTY':3}]}]
                """
            )
        );
        Merge("{'ITEM':{'CARD':{'7':{'INDEX':7," + card + "}}}}");
        Data.AddItem(120, compost);
        // Starts from the opposite of the expected state, so that an update that does nothing
        // fails in every row.
        User.CARD[0].ISPRINT_REDDOT = !hasDot;

        Data.UpdateUserCardRedDotState();

        Assert.Equal(hasDot, User.CARD[0].ISPRINT_REDDOT);
    }

    /// <summary>
    /// The target is IF_QTY times the step after the last claimed, held at END: 5 x 1 = 5, then 5 x
    /// 3 = 15, and still 15 once all three are claimed. That last row is not claimable although the
    /// count of 20 is beyond 15.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(2, 15, true)]
    [InlineData(3, 15, false)]
    public void A_cumulative_mission_raises_its_target_until_its_last_step(int claimed, int target, bool isClaimable)
    {
        var mission = new MissionData
        {
            INDEX = 1,
            TAB = MissionData.kTAB.Cumulative,
            IF_QTY = 5,
            END = 3,
        };
        Merge("{'MISSION':{'CUMULATIVE':{'1':{'COUNT':20,'REWARD_COUNT':" + claimed + "}}}}");

        Assert.Equal((target, isClaimable), (Data.GetMissionIfQty(mission), Data.IsRewardedMission(mission)));
    }

    [Fact]
    public void Hours_are_counted_once_and_a_started_hour_carries_over()
    {
        var mission = new MissionData { TYPE = MissionData.kTYPE.CountHours };
        Merge("{}");
        Preferences.SaveString(Constants.kNAME_KEY_LAST_CHECK_TIME, $"{Now - Hour * 5 / 2}");

        // Two and a half hours have passed since the last check, and asking twice gives 2 both
        // times, so an hour once counted is not added again.
        Assert.Equal((2, 2), (Data.GetMissionCount(mission), Data.GetMissionCount(mission)));
        // Half an hour more completes the third hour. If the first count had moved the last check
        // up to Now, the odd half hour would be lost and the answer would stay 2.
        Data.ServerDT = Now + Hour / 2;
        Assert.Equal(3, Data.GetMissionCount(mission));
    }

    [Fact]
    public void Play_time_adds_earlier_runs_and_starts_again_on_a_new_day()
    {
        Preferences.SaveInt(Constants.kNAME_KEY_SAVE_MINUTE_OFFSET, 600);
        Scene.Host.Pass(2.5f);
        // The 600 saved by earlier runs and 2.5 of this one make 602, as only whole units count.
        Assert.Equal(602, Data.SaveDailyTimeMissionTime());

        Data.ResetDailyCounters();

        // The reset has to clear the saved offset as well as the time of this run, or one of them
        // would show here.
        Assert.Equal(0, Data.SaveDailyTimeMissionTime());
    }

    /// <summary>
    /// The table's current season is 5. A rank reward waits for a player last in season 4, or when
    /// RANK_REWARD_DT is -1, but no longer for season 3. The stay reward needs play in the current
    /// season and a last claim before today, so a claim at Now rules it out.
    /// </summary>
    [Theory]
    [InlineData("'RANK_REWARD_DT':-1,'SEASON':5", true, false)]
    [InlineData("'PLAY_LAST_SEASON':4,'SEASON':4,'STAY_REWARD_DT':1", true, false)]
    [InlineData("'PLAY_LAST_SEASON':3,'SEASON':3", false, false)]
    [InlineData("'PLAY_LAST_SEASON':5,'SEASON':5,'STAY_REWARD_DT':1", false, true)]
    [InlineData("'PLAY_LAST_SEASON':5,'SEASON':5,'STAY_REWARD_DT':1900000000000", false, false)]
    public void Pvp_rewards_wait_after_a_played_season_or_day(string pvp, bool rank, bool stay)
    {
        LoadTables(("PVP_INFO", "[{'SEASON':5}]"));
        Merge("{'PVP':{" + pvp + "}}");

        Assert.Equal((rank, stay), (Data.IsCanObtainPVPRankReward(), Data.IsCanObtainPVPStayReward()));
    }

    /// <summary>
    /// A shop index that is not a number leaves the name empty and does not fail. A mail with its
    /// own words uses the client's language, or else the first one listed, and a missing message is
    /// empty. A type without wording gives null, which differs from empty.
    /// </summary>
    [Theory]
    [InlineData("'TYPE':11,'SHOP_INDEX':'201'", "title Tea", "body Tea")]
    [InlineData("'TYPE':11,'SHOP_INDEX':'x'", "title ", "body ")]
    [InlineData("'TYPE':17,'ATTENDANCE_INDEX':'1','ATTENDANCE_COUNT':'3'", "board Tea", "day 3 of Tea")]
    [InlineData("'LOCALIZATION':[{'LANGUAGE':'Thai','TITLE':'a'},{'LANGUAGE':'English','TITLE':'b'}]", "b", "")]
    [InlineData("'LOCALIZATION':[{'LANGUAGE':'Thai','TITLE':'a'},{'LANGUAGE':'Greek','TITLE':'b'}]", "a", "")]
    [InlineData("'TYPE':1", null, null)]
    public void A_mail_is_worded_by_its_type_or_brings_its_own_words(string fields, string? title, string? message)
    {
        (int Code, string Text)[] texts =
        [
            (201, "Tea"),
            (50396, "title {0}"),
            (50397, "body {0}"),
            (50489, "board {0}"),
            (50490, "day {0} of {1}"),
        ];
        // The doubled braces are literal JSON braces, while the {0} inside a text is inserted
        // untouched and is filled only when the mail is worded.
        var rows = texts.Select(text => $"{{'INDEX':{text.Code},'SCRIPT':{{'ENGLISH':'{text.Text}'}}}}");
        TextManager.Instance.LoadBundleTextFile(Json($"[{string.Join(',', rows)}]").ToJsonString());
        LoadTables(("ATTENDANCE", "[{'INDEX':1,'NAME':201}]"));

        var mail = RecordMapper.Read<MailData>(Json("{" + fields + "}"));

        Assert.Equal((title, message), (mail.GetTitle(), mail.GetMessage()));
    }
}
