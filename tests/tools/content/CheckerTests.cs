/*
 * Writes small faulty sources, builds them with SampleContent and checks the problems that come
 * back. The first tests plant one mistake in otherwise sound content and expect one problem that
 * names it. The later ones fill the shop, pass, draw and stage tables with prices, and expect a
 * loop of purchases to be reported just when going round it returns more than it took. The row
 * constants and the Coins, Week and Gold helpers supply those prices, and the expected texts carry
 * the exact amounts, so a changed number in a row changes the sums.
 */
using static Quillmoor.Tests.Content.SampleContent;

namespace Quillmoor.Tests.Content;

public sealed class CheckerTests : IDisposable
{
    private const string Story = "stories/Room/A.json";

    private readonly SampleContent content = new SampleContent()
        .With("texts/server/base.json", """{"101": ["Diamond", "다이아"]}""")
        .With("tables/ITEM.json", """[{"INDEX": 101}]""")
        .With("atlases/Item/base.svg", Drawn("""<symbol id="101" viewBox="0 0 9 9"><circle r="5"/></symbol>"""))
        .With(
            "tables/SELECT.json",
            """[{"INDEX": 1, "GROUP": 1, "BUTTON": 2}, {"INDEX": 2, "GROUP": 1, "BUTTON": 4}]"""
        );

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("tables/SHOP.json", "[\n{,]", "line 2: malformed JSON")]
    [InlineData("tables/SHOP.json", "[4]", "row 1: malformed JSON")]
    [InlineData("tables/SHOPS.json", "[{}]", "unknown table SHOPS")]
    [InlineData("tables/SHOP.json", """[{"INDEX": 101, "BONUS": {"SIZE": 1}}]""", "unknown field BONUS.SIZE")]
    [InlineData("tables/SHOP.json", """[{"INDEX": 101, "TAB": 9}]""", "row 1 (INDEX 101): TAB cannot be 9")]
    [InlineData("tables/SHOP.json", """[{"INDEX": 101, "STDT": "1"}]""", "STDT cannot be \"1\"")]
    [InlineData("tables/ITEM/more.json", """[{"INDEX": 101}]""", "duplicate INDEX, also in tables/ITEM.json, row 1")]
    [InlineData("tables/SHOP.json", """[{"INDEX": 101, "REWARD": [{"INDEX": 9}]}]""", "missing row 9 of ITEM")]
    [InlineData("tables/MISSION.json", """[{"INDEX": 101}, {"INDEX": 7}]""", "row 2 (INDEX 7): missing text 7")]
    [InlineData("tables/PROFILE.json", """[{"INDEX": 1, "PROFILE_NAME": "A"}]""", "picture Textures/UIProfile/A.png")]
    [InlineData(Story, """[{"INDEX": 1, "SOUND": {"VOICE": "A"}}]""", "sound Sounds/VOICE/A.wav")]
    [InlineData("tables/STAGE_SEQ.json", """[{"INDEX": 101, "DIRECTION_FILE": "A"}]""", "StoryScripts/Chapter/A.json")]
    [InlineData("texts/story/a.json", """{"101": ["Gem", "보석"]}""", "duplicate code, also in texts/server/base.json")]
    [InlineData("texts/local/a.json", """{"5": ["A", "가"], "5": ["B", "나"]}""", "malformed JSON")]
    [InlineData("texts/local/a.json", """{"5": ["Hello"]}""", "text 5: lacks Korean")]
    [InlineData("texts/local/a.json", """{"5": ["{0} of {1}", "{0:00}개"]}""", "text 5: placeholders differ")]
    [InlineData("atlases/Item/more.svg", """<svg><symbol id="101" viewBox="0 0 1 1"/></svg>""", "duplicate sprite")]
    [InlineData("Textures/BG/A.svg", "<svg>", "malformed SVG")]
    [InlineData("Textures/BG/A.svg", """<svg viewBox="0 0 1 1"><use href="#gone"/></svg>""", "id of #gone")]
    [InlineData(Story, """[{"INDEX": 1, "SCRIPT": {"KOREAN": "네"}}]""", "lacks English")]
    [InlineData(Story, """[{"INDEX": 1, "ILLUST": {"IMAGE_NAME": "A"}}]""", "missing picture Textures/Illust/A.png")]
    [InlineData(Story, """[{"INDEX": 1, "ILLUST": []}]""", "ILLUST cannot be []")]
    [InlineData(Story, """[{"INDEX": 1, "SELECT": {"GROUP_INDEX": 2}}]""", "missing group 2 of SELECT")]
    [InlineData(Story, """[{"INDEX": 1}, {"INDEX": 3}, {"INDEX": 4}]""", "row 2 (INDEX 3): can't be reached")]
    [InlineData(Story, """[{"INDEX": 1, "ESCAPE": 1}, {"INDEX": 2}]""", "row 2 (INDEX 2): can't be reached")]
    public void A_mistake_is_named_with_its_file_and_row(string file, string text, string expected)
    {
        content.With(file, text).Build();

        // Single also guards against one mistake setting off further problems.
        var problem = Assert.Single(content.Problems);
        Assert.StartsWith(file, problem);
        Assert.Contains(expected, problem);
    }

    [Theory]
    [InlineData("0 1 1 2 2 0", null)]
    [InlineData("0 1 1 2 2 3 3 0", "row 6 (INDEX 6): can't be reached")]
    [InlineData("0 1 1 0 0", "a button names line 4, which opens no branch")]
    public void Every_branch_needs_a_button_and_every_button_a_branch(string tags, string? expected)
    {
        var lines = tags.Split(' ')
            .Select((tag, i) => $$"""{"INDEX": {{i + 1}}, "SCRIPT": {"SELECT_TYPE": {{tag}} } {{Choice(i)}} }""");

        content.With(Story, $"[{string.Join(',', lines)}]").Build();

        if (expected == null)
            Assert.Empty(content.Problems);
        else
            Assert.EndsWith(expected, Assert.Single(content.Problems));

        // The first line alone offers the choice; its fragment closes the quotes' gap with a
        // leading comma, and the others add nothing.
        static string Choice(int position) => position == 0 ? """, "SELECT": {"GROUP_INDEX": 1}""" : "";
    }

    /// <summary>
    /// With Credits and Coins(2000) this closes a loop: 1000 of item 100 buy 1200 of item 101,
    /// which pay for 6 kits and so 60000 of item 102, which buy 30 times 100 of item 100, or 3000.
    /// At a price of 8000 the same coins bring back just 750, and no loop is reported.
    /// </summary>
    private const string Kit =
        """{"INDEX": 253, "PAYMENT": {"INDEX": 101, "QTY": 200}, "REWARD": [{"INDEX": 102, "QTY": 10000}]}""";
    private const string Credits =
        """{"INDEX": 314, "PAYMENT": {"INDEX": 100, "QTY": 1000}, "REWARD": [{"INDEX": 101, "QTY": 1200}]}""";
    /// <summary>
    /// Joins the draw to shop row 801, whose price is Banner's. Its TYPE 1 matches the TYPE in the
    /// PROB_GROUP of the weights built below.
    /// </summary>
    private const string Draw = """{"INDEX": 801, "TYPE": 1, "SHOP_INDEX": 801}""";
    /// <summary>
    /// Closes the loop of draws. With grades "4 4 4 1", three draws in four give a grade 4 card,
    /// which the case of shop row 495 shows to return 20 of item 107. That alone averages 15 of
    /// item 107, or 1.5 of item 106 at ten for one; the grade 1 card makes up the rest of the 1.53.
    /// </summary>
    private const string Exchange =
        """{"INDEX": 490, "PAYMENT": {"INDEX": 107, "QTY": 10}, "REWARD": [{"INDEX": 106, "QTY": 1}]}""";
    private const string Banner = """{"INDEX": 801, "PAYMENT": {"INDEX": 106, "QTY": 1}}""";

    /// <summary>Each case: the shop's rows, the pass's rows, the draws' weights by grade, and the loop's rows.</summary>
    public static TheoryData<string, string, string, string?> Prices =>
        new()
        {
            {
                $"""{Kit}, {Coins(2000, "\"DAILY_MAX_PURCHASE\": 5")}, {Credits}""",
                "",
                "",
                "turns 1000 of item 100 into 3000: SHOP 314, then SHOP 253, then SHOP 302"
            },
            { $"""{Kit}, {Coins(8000, "\"DAILY_MAX_PURCHASE\": 5")}, {Credits}""", "", "", null },
            { $"""{Kit}, {Coins(2000, "\"MAX_PURCHASE\": 3")}, {Credits}""", "", "", null },
            {
                $"""{Kit}, {Coins(2000, "\"MAX_PURCHASE\": 3, \"DAY_PURCHASE_LIMIT\": 7")}, {Credits}""",
                "",
                "",
                "SHOP 314, then SHOP 253, then SHOP 302"
            },
            {
                """{"INDEX": 252, "PAYMENT": {"INDEX": 101, "QTY": 300}}""",
                Week(300, 50),
                "",
                "turns 300 of item 101 into 650: SHOP 252"
            },
            { """{"INDEX": 252, "PAYMENT": {"INDEX": 101, "QTY": 300}, "MAX_PURCHASE": 1}""", Week(300, 50), "", null },
            { """{"INDEX": 251, "PAYMENT": {"INDEX": 101, "QTY": 600}}""", Gold(100, 50), "", null },
            {
                """{"INDEX": 251, "PAYMENT": {"INDEX": 101, "QTY": 600}}""",
                Gold(100, 200),
                "",
                "turns 100 of item 101 into 200: PASS 1 (level 2 bought)"
            },
            {
                """{"INDEX": 251, "PAYMENT": {"INDEX": 101, "QTY": 100}}""",
                Gold(0, 150),
                "",
                "turns 100 of item 101 into 150: SHOP 251"
            },
            {
                """{"INDEX": 495, "PAYMENT": {"INDEX": 107, "QTY": 10}, "REWARD": [{"INDEX": 10020, "QTY": 1}]}""",
                "",
                "",
                "turns 10 of item 107 into 20: SHOP 495"
            },
            {
                """{"INDEX": 495, "PAYMENT": {"INDEX": 107, "QTY": 10}, "MAX_PURCHASE": 1, "REWARD": [{"INDEX": 10020, "QTY": 1}]}""",
                "",
                "",
                null
            },
            { $"{Banner}, {Exchange}", "", "1 2", null },
            {
                $"{Banner}, {Exchange}",
                "",
                "4 4 4 1",
                "turns 1 of item 106 into 1.53: CARD_GACHA_LIST 801 (a draw), then SHOP 490"
            },
        };

    /// <summary>
    /// Limits decide as well as prices. A MAX_PURCHASE alone ends the loop, however well it pays,
    /// but with a DAY_PURCHASE_LIMIT beside it, or with a DAILY_MAX_PURCHASE instead, the loop is
    /// still reported.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void A_loop_of_purchases_that_pays_is_named_with_its_rows(
        string shop,
        string passes,
        string grades,
        string? expected
    )
    {
        // An empty string gives no weights, because the empty entry is removed; the draw's own row
        // is left out in that case too.
        var weights = grades
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(
                (grade, i) =>
                    $$"""{"INDEX": {{10000 + i}}, "GRADE": {{grade}}, "PROB_GROUP": [{"TYPE": 1, "PROB": 100}]}"""
            );
        content
            .With("tables/SHOP.json", $"[{shop}]")
            .With("tables/PASS.json", $"[{passes}]")
            .With("tables/CARD_INFO.json", """[{"INDEX": 10020, "GRADE": 4}]""")
            .With("tables/CARD_PROB.json", $"[{string.Join(',', weights)}]")
            .With("tables/CARD_GACHA_LIST.json", grades == "" ? "[]" : $"[{Draw}]")
            .Build();

        // Other problems that these sparse tables may raise are passed over.
        var loops = content.Problems.Where(problem => problem.Contains("loop of purchases")).ToList();
        if (expected == null)
            Assert.Empty(loops);
        else
        {
            Assert.NotEmpty(loops);
            Assert.All(loops, loop => Assert.True(loop.Contains(expected), loop));
            // One problem is expected for each row in the loop, and each carries the whole loop's
            // text, so the rows after the colon are counted. An expected text without a colon
            // gives -1 + 2 = 1, which cuts off one letter and leaves the count right.
            var named = expected[(expected.IndexOf(':') + 2)..].Split(", then ");
            Assert.Equal(named.Length, loops.Count);
        }
    }

    /// <summary>
    /// Each case: the diamonds that the day's first refill of 60 hearts costs, the stages that can be played for 5
    /// hearts (type, and the chance in a hundred of dropping 500 coins), and the loop's rows.
    /// </summary>
    public static TheoryData<int, string, string?> Hearts =>
        new()
        {
            {
                20,
                "2 100",
                "turns 1000 of item 100 into 4500: SHOP 314, then HEART_CHARGE 1, then STAGE_SEQ 5000 (a replay), then SHOP 302"
            },
            { 100, "2 100", null },
            { 20, "2 20", null },
            { 20, "1 100", null },
            {
                20,
                "2 20, 2 100",
                "turns 1000 of item 100 into 4500: SHOP 314, then HEART_CHARGE 1, then STAGE_SEQ 5001 (a replay), then SHOP 302"
            },
        };

    /// <summary>
    /// At 20 diamonds a refill, 1000 of item 100 become 1200 diamonds, 60 refills, 3600 hearts and
    /// 720 plays. At 500 coins each that is 360000 coins, which buy 45 times 100 of item 100, or
    /// 4500. A refill at 100 diamonds, or a drop chance of 20, gives a fifth of that, 900, and the
    /// loop no longer pays. A stage of type 1 makes no loop, and of two stages the better-paying
    /// one is named.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hearts))]
    public void Bought_hearts_replayed_into_coins_are_a_loop_when_they_pay(int refill, string stages, string? expected)
    {
        // "2 20, 2 100" becomes two stages, each a pair of type and drop chance.
        var played = stages.Split(", ").Select(stage => stage.Split(' ').Select(int.Parse).ToArray()).ToList();
        var rows = played.Select(
            (stage, i) =>
                $$"""{"INDEX": {{5000 + i}}, "CHAPTER": 1, "TYPE": {{stage[0]}}, "PAY": {"INDEX": 103, "QTY": 5}, "REWARD": [{"INDEX": {{5000 + i}}}]}"""
        );
        // Each drop row has the INDEX that its stage's REWARD names, so the two lists must number
        // their rows alike.
        var drops = played.Select(
            (stage, i) =>
                $$"""{"INDEX": {{5000 + i}}, "ITEM": [{"ITEM_CODE": 102, "PROB": {{stage[1]}}, "QTY": 500}]}"""
        );
        content
            .With("tables/SHOP.json", $"""[{Coins(8000, "\"DAILY_MAX_PURCHASE\": 5")}, {Credits}]""")
            .With(
                "tables/HEART_CHARGE.json",
                $$$"""[{"COUNT": 1, "QTY": 60, "PAY": {"INDEX": 101, "QTY": {{{refill}}}}}]"""
            )
            .With("tables/STAGE_SEQ.json", $"[{string.Join(", ", rows)}]")
            .With("tables/STAGE_REWARD.json", $"[{string.Join(", ", drops)}]")
            .Build();

        var loops = content.Problems.Where(problem => problem.Contains("loop of purchases")).ToList();
        if (expected == null)
            Assert.Empty(loops);
        else
        {
            Assert.True(loops.Any(loop => loop.Contains(expected)), string.Join("\n", loops));
            var named = expected[(expected.IndexOf(':') + 2)..].Split(", then ");
            Assert.Equal(named.Length, loops.Count);
        }
    }

    /// <summary>
    /// The limit is passed as raw JSON, name and value together, so that a case can choose which
    /// kind of limit applies, or give two.
    /// </summary>
    private static string Coins(int price, string limit) =>
        $$"""{"INDEX": 302, "PAYMENT": {"INDEX": 102, "QTY": {{price}}}, {{limit}}, "REWARD": [{"INDEX": 100, "QTY": 100}]}""";

    /// <summary>
    /// A pass of seven levels in which the first also pays atOnce. Week(300, 50) returns 300 + 7 ×
    /// 50 = 650 for the 300 that shop row 252 costs.
    /// </summary>
    private static string Week(int atOnce, int daily) =>
        $$"""{"INDEX": 1, "SHOP_INDEX": 252, "TYPE": 252, "LEVEL": 1, "PASS_REWARD": [{"INDEX": 101, "QTY": {{atOnce}}}], "FREE_REWARD": [{"INDEX": 101, "QTY": {{daily}}}]}, """
        + string.Join(
            ", ",
            Enumerable
                .Range(2, 6)
                .Select(day =>
                    $$"""{"INDEX": {{day}}, "SHOP_INDEX": 252, "TYPE": 252, "LEVEL": {{day}}, "FREE_REWARD": [{"INDEX": 101, "QTY": {{daily}}}]}"""
                )
        );

    /// <summary>
    /// A pass of two levels, where step is the price of buying level 2. Gold(100, 200) gives 200
    /// for 100 without the pass being bought again. With a step of 0 no level is for sale, and the
    /// expected loop runs through shop row 251, counting the 150 of the pass reward but not level
    /// 1's free diamond.
    /// </summary>
    private static string Gold(int step, int topDiamonds) =>
        $$"""{"INDEX": 1, "SHOP_INDEX": 251, "TYPE": 251, "LEVEL": 1, "NEXT_QTY": {{step}}, "FREE_REWARD": [{"INDEX": 101, "QTY": 1}]}, """
        + $$"""{"INDEX": 2, "SHOP_INDEX": 251, "TYPE": 251, "LEVEL": 2, "EXP": 100, "PASS_REWARD": [{"INDEX": 101, "QTY": {{topDiamonds}}}], "FREE_REWARD": [{"INDEX": 102, "QTY": 1}]}""";
}
