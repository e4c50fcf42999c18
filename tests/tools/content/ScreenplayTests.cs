/*
 * Compiles short screenplays and checks the story lines, choices and faults that result. Compile
 * passes the compiled rows through JSON and the readers for the game's own types, so the
 * assertions see them as the client would. Faults arrive through a callback that fills the shared
 * problems list, which must be empty where a script is meant to be right.
 */
using Quillmoor.Game;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Story;

public sealed class ScreenplayTests
{
    private readonly List<string> problems = [];

    [Fact]
    public void The_staging_carries_on_and_an_outfit_is_named_only_where_it_may_have_changed()
    {
        var (lines, choices) = Compile(
            """
            @scene Moor_Day
            @cast Omra Tavi
            @show Seed object y=-40
            Omra smile heart: a
              | 가
            Me: b | 나
            @choice 5
            * give 10: c | 다
              @cast Omra:festive
              Omra: d | 라
            * e | 마
              > f | 바
            @end
            Tavi: g | 사
            """
        );

        // Puts a line's characters into one string as index, position, body, face and emotion.
        // Body 0 means that the outfit isn't named.
        static string Stage(VNStoryData line) =>
            string.Join(' ', line.CHARACTER.Select(c => $"{c.INDEX}:{c.POSITION}:{c.BODY}:{c.FACE}:{c.EMOTION}"));

        Assert.Empty(problems);
        // Seven lines come out, because a button's text is a line of its own and opens its branch:
        // "c" and "d" form branch 1, "e" and "f" branch 2.
        Assert.Equal([0, 0, 1, 1, 2, 2, 0], lines.Select(line => line.SCRIPT.SELECT_TYPE));
        // Omra's smile lasts through all four lines, but the heart only through the first. After
        // the choice both stand where they did before it, and Omra's body is named again because
        // one branch changed it.
        Assert.Equal(
            [
                "3:Right:1:0:0 2:Left:1:1:3",
                "2:Left:0:1:0 3:Right:0:0:0",
                "2:Center:3:1:0",
                "2:Left:1:1:0 3:Right:0:0:0",
            ],
            new[] { 0, 1, 3, 6 }.Select(at => Stage(lines[at]))
        );
        Assert.Equal(("가", 1, 5f), (lines[0].SCRIPT.KOREAN, lines[1].SCRIPT.FACE_CHIP, lines[1].SELECT.TIME_LIMIT));
        Assert.Equal((VNIllustData.kEFFECT.None, -40), (lines[6].ILLUST[0].EFFECT, lines[6].ILLUST[0].POS_Y));

        Assert.All(choices, choice => Assert.Equal(lines[1].SELECT.GROUP_INDEX, choice.GROUP));
        // Buttons count lines from 1, so the branches opening at positions 2 and 4 have buttons 3
        // and 5.
        Assert.Equal([(3, 1), (5, 0)], choices.Select(choice => (choice.BUTTON, choice.REWARD.Count)));
        Assert.Equal(
            (VNRewardData.kGIVE, 2, 10),
            (choices[0].REWARD[0].TYPE, choices[0].REWARD[0].INDEX, choices[0].REWARD[0].QTY)
        );
    }

    [Theory]
    [InlineData("Omar: a | 가", "line 2: \"Omar\" is none of")]
    [InlineData("Omra smile: a | 가", "line 2: \"smile\" means nothing here")]
    [InlineData("> only English", "line 2: expected English | Korean")]
    [InlineData("> {1} | {1}", "line 2: the only braces")]
    [InlineData("@scene Moor_Day FadeIn loop\n> a | 가", "line 2: \"loop\" means nothing here")]
    [InlineData("@music PEACE", "line 2: a story must end with a speech")]
    [InlineData("@choice\n* a | 가\n> a | 가\n* b | 나\n@end", "line 6: the branch before this must end")]
    [InlineData(
        "@choice\n* a | 가\n> a | 가\n@choice\n* b | 나\n> b | 나\n@end",
        "line 5: a choice cannot stand inside"
    )]
    public void A_fault_is_reported_with_its_line(string rest, string problem)
    {
        Compile("> first | 첫 줄\n" + rest);
        Assert.StartsWith($"stories/Char_2/A.story, {problem}", Assert.Single(problems));
    }

    private (List<VNStoryData> Lines, List<VNSelectData> Choices) Compile(string text)
    {
        var story = Screenplay.Compile("A", "stories/Char_2/A.story", text, problem => problems.Add($"{problem}"));
        return (
            VNScriptFile.Parse("A", $"[{string.Join(',', story.Lines.Select(line => line.Json.ToJsonString()))}]")!,
            [.. story.Choices.Select(row => RecordMapper.Read<VNSelectData>(row.Json))]
        );
    }
}
