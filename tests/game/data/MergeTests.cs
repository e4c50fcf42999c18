/*
 * Feeds server replies to DataManager and checks how each section of the player's data takes them
 * in. Typically one reply builds a state and a second, naming only part of it, shows what is kept,
 * replaced or wiped, which differs from section to section. The last two tests use the separate
 * parsers for the server's own data and for the state of the platforms. Replies are written with
 * single quotes and pass through the helpers of DataScene, which also starts each test with an
 * empty player.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

[Collection(GameScene.Collection)]
public sealed class MergeTests : DataScene
{
    [Fact]
    public void Items_merge_by_key_and_obtained_totals_become_gains()
    {
        Merge("{'NAME':'Ada','ITEM':{'102':{'QTY':1000,'DT':5},'110':{'ITEM_CODE':110,'QTY':9},'x':{'QTY':1}}}");
        // The reply carries totals, so gains are measured against what is held at that moment:
        // 1500 - 1000 = 500 for item 102, and all 2 of item 104, which was not held.
        var gains = Data.ParseToObtainItem(
            Json("{'102':{'ITEM_CODE':102,'QTY':1500},'104':{'ITEM_CODE':104,'QTY':2}}")
        );
        Assert.False(AppLovinManager.Instance.AdsIgnore);

        Merge("{'ITEM':{'102':{'QTY':'1500'},'1000':{'ITEM_CODE':1000,'QTY':1}},'MAIL':null}");

        Assert.Equal([(102, 500), (104, 2)], gains!.Select(gain => (gain.ITEM_CODE, gain.QTY)));
        // Item 102 takes its code from its key, reads a quantity sent as a string and keeps the DT
        // of 5 that the second reply leaves out. Item 110, which that reply does not name, is no
        // longer listed, nor is the key that is not a number.
        Assert.Equal([(102, 1500, 5L), (1000, 1, 0)], User.ITEM.Select(item => (item.ITEM_CODE, item.QTY, item.DT)));
        // Item 1000, which came with the second reply, has turned this on.
        Assert.True(AppLovinManager.Instance.AdsIgnore);
        Assert.Equal("Ada", User.NAME);
    }

    [Fact]
    public void An_owned_card_keeps_its_record_and_has_its_lists_rebuilt()
    {
        Merge("{'ITEM':{'CARD':{'7':{'INDEX':7,'LEVEL':20,'REWARD':{'10':1},'OVERLAP_REWARD':{'107':{'QTY':5}}}}}}");
        var card = Assert.Single(User.CARD);
        Assert.Equal((107, 5), (card.OVERLAP_REWARD[0].INDEX, card.OVERLAP_REWARD[0].QTY));

        Merge(
            "{'ITEM':{'CARD':{'7':{'INDEX':7,'DISPLAY':1,'REWARD':{'20':1}}}},'GACHA':[{'INDEX':7,'OVERLAP':1},null]}"
        );

        // The record must be the same object, so that whoever holds the card sees the change.
        // LEVEL survives being left out, but the two lists are built anew from each reply: reward
        // 10 gives way to 20, and the missing OVERLAP_REWARD becomes empty.
        Assert.Same(card, Assert.Single(User.CARD));
        Assert.Equal((20, UserCardData.kDISPLAY_STATE.ACTIVATION), (card.LEVEL, card.DISPLAY));
        Assert.Equal(20, Assert.Single(card.REWARD).INDEX);
        Assert.Empty(card.OVERLAP_REWARD);
        Assert.Equal(1, Assert.Single(User.GACHA.GACHA_LIST).OVERLAP);
    }

    /// <summary>
    /// COSTUME is wiped by an explicit null but kept when left out. A SHOP section without counters
    /// wipes the counters, and a PVP section without STAY_REWARD wipes the stay rewards. Opponents
    /// are kept when left out and wiped when an object comes in place of the list.
    /// </summary>
    [Theory]
    [InlineData("{'STORY':{'COSTUME':null}}", 0, 1, 1, 1)]
    [InlineData("{'STORY':{'NEXT_STORY':1001}}", 1, 1, 1, 1)]
    [InlineData("{'SHOP':{'DT':1,'AD':{}}}", 1, 0, 1, 1)]
    [InlineData("{'PVP':{'SEASON':2}}", 1, 1, 0, 1)]
    [InlineData("{'PVP':{'PVP_OPPONENT':{'Result':0}}}", 1, 1, 0, 0)]
    public void What_a_section_leaves_out_is_kept_or_wiped_by_its_rule(
        string reply,
        int costumes,
        int counters,
        int stayRewards,
        int opponents
    )
    {
        // After these two replies each of the four counts is 1. The second does not mention STORY
        // or SHOP, and a section left out whole stays as it is.
        Merge("{'STORY':{'COSTUME':{'2':{'BODY_INDEX':3}}},'SHOP':{'201':{'INDEX':201}}}");
        Merge("{'PVP':{'STAY_REWARD':[{'ITEM_CODE':102,'QTY':1}],'PVP_OPPONENT':[{'Nickname':'Bea'}]}}");

        Merge(reply);

        Assert.Equal(
            (costumes, counters, stayRewards, opponents),
            (
                User.STORY.COSTUME.Count,
                User.SHOP.PURCHASE.Count,
                User.PVP.PVP_STAY_REWARD.Count,
                User.PVP.PVP_OPPONENT.Count
            )
        );
    }

    [Fact]
    public void Mail_is_added_changed_and_deleted_by_id()
    {
        Merge("{'MAIL':{'1':{'MAIL_ID':1},'9000000000':{'MAIL_ID':9000000000,'REWARD':[{'ITEM_CODE':102,'QTY':3}]}}}");

        // A null deletes the mail, while a partial record changes only OPEN_DT and keeps the
        // reward. The id of 9000000000 does not fit in 32 bits.
        Merge("{'MAIL':{'1':null,'9000000000':{'OPEN_DT':4}}}");

        var mail = Assert.Single(Data.UserMailData);
        Assert.Equal((9_000_000_000, 4, 3), (mail.MAIL_ID, mail.OPEN_DT, mail.REWARD[0].QTY));
    }

    [Fact]
    public void A_story_merge_refreshes_the_cache_and_drops_an_unsent_special()
    {
        // Asking once before the story arrives shows that the later answer does not come from a
        // stale cache.
        Merge("{}");
        Assert.False(Data.IsEnterStory(1000, 3));

        Merge("{'STORY':{'CHARACTER_STORY':{'CHAR_3':{'EPISODE':{'1000':{'ENTER_DT':1,'OBTAIN_DT':2}}}}}}");
        Merge("{'STORY':{'CHARACTER_STORY':{'CHAR_3':{'EPISODE':{'1000':{'CLEAR_DT':3}}}}}}");

        Assert.True(Data.IsEnterStory(1000, 3));
        // The second reply leaves OBTAIN_DT out, which resets it from 2 to 0, though the story
        // still counts as entered.
        Assert.Equal(0, User.STORY.CHARACTER[0].EPISODE[0].OBTAIN_DT);
    }

    [Fact]
    public void Purchase_times_follow_the_latest_reply()
    {
        Merge("{'PURCHASE':{'201':{'5':true}}}");
        Merge("{'PURCHASE':{'201':{'5':true,'x':true,'9':true}}}");

        // The times are the keys of the latest reply: 5 is not listed twice, and the key that is
        // not a number is skipped.
        Assert.Equal([5, 9], Assert.Single(User.PURCHASE).DT);
    }

    [Fact]
    public void Server_data_takes_this_clients_row_and_language_and_sets_the_clock()
    {
        Data.SetServerData(
            Json(
                """
                {'DT':1700000000000,'ESSENTIAL_VERSION':30,'NOTICE':{'Korean':{'a':{}},'English':{'b':{'ORDER_BY_ASC':2}}},
                 'AOS':{'ESSENTIAL_VERSION':36,'VERSION':{'a':{'VERSION_CODE':34},
                   'b':{'VERSION_CODE':35,'BUNDLE_VERSION':7,'STATE':'Release'},'c':{'VERSION_CODE':35}}}}
                """
            )
        );
        Scene.Host.Pass(1.5f);
        Data.SetNextDate();

        var server = Data.ServerData;
        // The platform's 36 wins over the general 30, and only the English notice is kept. Two
        // rows carry version code 35, and the one taken is the released one with bundle 7.
        Assert.Equal(
            (36, 7, 2),
            (server.ESSENTIAL_VERSION, server.VERSION?.BUNDLE_VERSION, Assert.Single(server.NOTICE).ORDER_BY_ASC)
        );
        // The clock runs on from DT, so 1.5 seconds in the scene add 1500 ms. That moment is 14
        // November 2023, 22:13 UTC, and the next date is the midnight after it.
        Assert.Equal(1_700_000_001_500, Network.GetCurrentTime());
        Assert.Equal(new DateTime(2023, 11, 15), Data.GetNextDate());
    }

    /// <summary>
    /// One platform alone gives an empty list even when it is closed. The result names AOS first,
    /// whatever the order in the reply.
    /// </summary>
    [Theory]
    [InlineData("{'AOS':{'STATE':'CLOSE'}}", "")]
    [InlineData("{'AOS':{'STATE':'OPEN'},'IOS':{'STATE':'CLOSE'}}", "IOS")]
    [InlineData("{'IOS':{'STATE':'CLOSE'},'AOS':{'STATE':'CLOSE'}}", "AOS IOS")]
    public void Closed_platforms_are_listed_only_when_both_are_told(string states, string closed)
    {
        var list = Data.ParseToServerState(Json("{'SERVER_STATE':" + states + "}"));

        Assert.Equal(closed, string.Join(' ', list.Select(state => state.PLATFORM)));
    }
}
