/*
 * Loads small hand-written tables and checks what the lookups in Tables make of them. The shop
 * tests share LoadShop, which sets up products 10 to 40 and the popups that swap a product for its
 * sale, and Listed, which reads the item tab back as text. The other tests load just the rows that
 * their rule needs.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Data;

[Collection(GameScene.Collection)]
public sealed class TableTests : DataScene
{
    /// <summary>
    /// A running sale lists 20 and hides 10. One that has ended does the reverse for its own pair:
    /// 30 stays and 40 is hidden.
    /// </summary>
    private const string RunningSale = "{'EDDT':9000000000000,'SHOP':[{'INDEX':10,'SALE_INDEX':20}]}";
    private const string EndedSale = "{'EDDT':1,'SHOP':[{'INDEX':30,'SALE_INDEX':40}]}";
    private const string OtherEndedSale = "{'EDDT':1,'SHOP':[{'INDEX':10,'SALE_INDEX':20}]}";

    private static string Listed => string.Join(' ', Tables.GetShopDatas(ShopData.kTAB.Item).Select(row => row.INDEX));

    [Theory]
    [InlineData(RunningSale + "," + EndedSale, "20 30")]
    [InlineData(EndedSale + "," + RunningSale, "20 30")]
    [InlineData(EndedSale + "," + OtherEndedSale, "10 30")]
    public void No_popup_lists_again_what_another_has_unlisted(string popups, string listed)
    {
        LoadShop(popups, "");

        Assert.Equal(listed, Listed);
    }

    /// <summary>
    /// Product 20 was bought twice, once long ago and once today. That uses up a total limit of 2
    /// or a daily limit of 1, and then 10 returns; a daily limit of 2 still leaves one purchase for
    /// today.
    /// </summary>
    [Theory]
    [InlineData("'MAX_PURCHASE':2,", "10 30 40")]
    [InlineData("'DAILY_MAX_PURCHASE':1,", "10 30 40")]
    [InlineData("'DAILY_MAX_PURCHASE':2,", "20 30 40")]
    [InlineData("'MAX_PURCHASE':3,'DAILY_MAX_PURCHASE':1,", "10 30 40")]
    [InlineData("'MAX_PURCHASE':3,'DAILY_MAX_PURCHASE':2,", "20 30 40")]
    public void A_sold_out_sale_gives_way_when_the_focus_returns(string limit, string listed)
    {
        LoadShop(RunningSale, limit);
        Merge("{'PURCHASE':{'20':{'5':true,'" + Now + "':true}}}");

        Scene.Stage.SetFocus(false);
        Scene.Stage.SetFocus(true);

        Assert.Equal(listed, Listed);
    }

    [Fact]
    public void The_review_build_and_a_restarting_game_leave_the_shop_alone()
    {
        // Must be set before the tables load, since loading already applies the sales. All four
        // products then stay listed although a sale is running.
        Data.ServerData.REVIEW_VERSION = Constants.kVERSION;
        LoadShop(RunningSale, "");
        var rows = Tables.GetShopDatas();
        Data.DisposeObject();

        Tables.RefreshShopData();

        Assert.Same(rows, Tables.GetShopDatas());
        Assert.Equal("10 20 30 40", Listed);
    }

    /// <summary>
    /// Level 3 is a growth step, so with mustGrow the answer stays at its own 40 instead of the 90
    /// of level 4. Level 5 is the top and stays at 160, and level 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(1, 0, false, 10)]
    [InlineData(3, 40, true, 40)]
    [InlineData(3, 40, false, 90)]
    [InlineData(5, 160, false, 160)]
    public void The_next_experience_stops_at_a_growth_step_and_at_the_top(int level, int exp, bool mustGrow, int next)
    {
        LoadTables(
            (
                "CARD_LEVELUP",
                """
                [{'GRADE':1,'LEVELUP_EXP':[{'LV':1,'EXP':0},{'LV':2,'EXP':10},{'LV':3,'EXP':40}]},
                 {'GRADE':1,'CHAR':2,'GROWTH_LEVEL':3},{'GRADE':1,'LEVELUP_EXP':[{'LV':4,'EXP':90},{'LV':5,'EXP':160}]}]
                """
            )
        );

        Assert.Equal(next, Tables.GetNextExp(CardData.kGRADE.N, level, exp, mustGrow));
        Assert.Equal(
            (5, 90),
            (Tables.GetGradeLastLevel(CardData.kGRADE.N), Tables.GetLevelOfExp(CardData.kGRADE.N, 4))
        );
    }

    [Fact]
    public void Favor_adds_the_bonuses_from_all_rows_of_a_grade()
    {
        LoadTables(
            ("CARD_INFO", "[{'INDEX':7,'GRADE':2}]"),
            (
                "CARD_FAVOR",
                """
                [{'GROUP':2,'FAVOR_LEVEL':[{'LV':1,'EXP':100}],'FAVOR_GROWTH':{'INDEX':1,'QTY':20}},
                 {'GROUP':2,'FAVOR_LEVEL':[{'LV':2,'EXP':200}],'FAVOR_ACTIVATION':{'INDEX':1,'QTY':3}}]
                """
            )
        );

        // The second value is 200 for level 2, plus 20 for growth from the first row and 3 for
        // activation from the second. Card 8 is not in the table and gives 0.
        Assert.Equal(
            (100, 223, 0),
            (Tables.GetCardFavor(7, 1, 0, 0), Tables.GetCardFavor(7, 2, 1, 1), Tables.GetCardFavor(8, 1, 0, 0))
        );
    }

    [Fact]
    public void Lookups_with_a_rule_find_their_rows()
    {
        LoadTables(
            ("VALUE", "[{'INDEX':1,'VALUE':-2.9}]"),
            ("HEART_CHARGE", "[{'COUNT':5,'QTY':60}]"),
            ("PVP_RANK_INFO", "[{'TYPE':1,'START_RANK':1,'END_RANK':9},{'TYPE':2,'START_RANK':10},{'TYPE':7}]"),
            ("PASS", "[{'INDEX':1,'TYPE':252,'LEVEL':2},{'INDEX':2,'TYPE':251,'LEVEL':2}]"),
            ("CARD_GACHA_LIST", "[{'TYPE':3},{'TYPE':1,'EDDT':1}]"),
            ("ITEM", "[{'INDEX':701,'TYPE':5},{'INDEX':702,'TYPE':5}]"),
            ("SHOP", "[{'INDEX':701}]"),
            ("ROOM", "[{'INDEX':3,'COSTUME':[{'INDEX':700},{'INDEX':701},{'INDEX':702}]}]")
        );

        Assert.Equal((-2, 0), (Tables.GetValue(1), Tables.GetValue(2)));
        Assert.Equal(60, Tables.GetHeartChargeList(9)?.QTY);
        Assert.Equal(
            (kPVP_RANK_TYPE.Silver, kPVP_RANK_TYPE.Etc),
            (Tables.GetPVPRankInfoData(1500)!.TYPE, Tables.GetPVPRankInfoData(rank: 0)!.TYPE)
        );
        // Both rows are for level 2, and the later one with TYPE 251 wins. Level 1 has no row and
        // finds the same one.
        Assert.Equal((2, 2), (Tables.GetPassDataWithLevel(1)?.INDEX, Tables.GetPassDataWithLevel(2)?.INDEX));
        Assert.Null(Tables.GetEnableCardGachaList());
        // Costume 700 is no item and 701 is sold in the shop, which leaves 702.
        Assert.Equal(702, Tables.GetDefaultCostumeIndex(3));
    }

    private static void LoadShop(string popups, string limit)
    {
        // The rows are given backwards, so the order in Listed has to come from SORT_ORDER. The
        // limit goes into each row and needs its own trailing comma.
        int[] products = [40, 30, 20, 10];
        var rows = products.Select(index => $"{{{limit}'INDEX':{index},'SORT_ORDER':{index},'TAB':3,'ACTIVE':true}}");
        LoadTables(("POPUP", $"[{popups}]"), ("SHOP", $"[{string.Join(',', rows)}]"));
    }
}
