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

        static string Choice(int position) => position == 0 ? """, "SELECT": {"GROUP_INDEX": 1}""" : "";
    }
}
