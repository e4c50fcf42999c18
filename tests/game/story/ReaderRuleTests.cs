/*
 * Tests four rules behind the reading of a scene: how marked-up text is cut into typing units,
 * which answer a time-out picks, what a script file yields, and how a face picture is blended into
 * a body. Each test feeds small made-up input straight to the game's static methods and compares
 * the result, so the tests share no state.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Story;

public sealed class ReaderRuleTests
{
    /// <summary>
    /// The units begin with a colour even if the text gives none, and [FFFFFF] returns after [-].
    /// In the last row a bracket that never closes is typed as a plain character.
    /// </summary>
    [Theory]
    [InlineData("Hi", "[FFFFFF]|H|i")]
    [InlineData("[FF0000]Hi[-] u", "[FF0000]|H|i|[-]|[FFFFFF]| |u")]
    [InlineData("a[b]c[/b]d", "[FFFFFF]|a|[b]|c|[/b]|d")]
    [InlineData("a[5][x", "[FFFFFF]|a|[-]|[5]|[|x")]
    public void Markup_is_typed_as_whole_tokens(string text, string units) =>
        Assert.Equal(units, string.Join('|', TypingUnits.SplitText(text)));

    /// <summary>
    /// A plain minimum would not pass: {0, 9, 5} expects the 5 and not the unrewarded answer, yet
    /// {0, 5, 5} expects the unrewarded one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 5, 5 }, 1)]
    [InlineData(new[] { 0, 5, 5 }, 0)]
    [InlineData(new[] { 0, 9, 5 }, 2)]
    [InlineData(new[] { 0, 0 }, 0)]
    public void A_time_out_takes_the_least_rewarding_answer(int[] points, int picked)
    {
        var choices = points
            .Select(qty => new VNSelectData { REWARD = qty == 0 ? [] : [new() { QTY = qty }] })
            .ToList();
        // Comparing references tells equal rewards apart, so {10, 5, 5} must give the first 5.
        Assert.Same(choices[picked], UISelect.PickOnTimeOut(choices));
    }

    [Fact]
    public void A_script_file_holds_one_illustration_and_its_strays_are_passed_over()
    {
        // The 5 is no object and yields no line, so four elements become three; an ILLUST that is
        // a list counts as none.
        var lines = VNScriptFile.Parse(
            "test",
            """[{}, 5, {"INDEX": 2, "ILLUST": {"IMAGE_NAME": "A"}}, {"ILLUST": [{}]}]"""
        )!;

        Assert.Equal([0, 1, 0], lines.Select(line => line.ILLUST.Count));
        Assert.Equal("A", lines[1].ILLUST[0].IMAGE_NAME);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 2)]
    [InlineData(4, -5)]
    [InlineData(-9, 0)]
    [InlineData(0, 9)]
    public void A_merged_face_changes_only_the_pixels_under_it(int x, int y)
    {
        static Pixel Varied(int i) => new((byte)(i * 37), (byte)(i * 11), (byte)(255 - i * 5), (byte)(i * 53 % 256));
        using var body = Picture.FromPixels(7, 9, [.. Enumerable.Range(0, 63).Select(Varied)]);
        using var face = Picture.FromPixels(4, 3, [.. Enumerable.Range(20, 12).Select(Varied)]);
        using var merged = UIBaseCharacterSlot.CombineTextures(body, face, x, y);

        // The whole body, blended pixel by pixel in plain colours and made a picture again.
        var (expected, faceRows) = (body.ReadPixels(), face.ReadPixels());
        var left = (int)MathF.Ceiling((7 - 4) * 0.5f) + x;
        // Unshifted, left is 2 and bottom is 8, so only the face's row 0 fits, at body columns 3
        // to 5. The other cases leave nothing to blend.
        var bottom = (int)MathF.Ceiling(9 - 3 * 0.5f) + (9 + 3) % 2 + y;
        for (var row = Math.Max(0, -bottom); row < Math.Min(3, 9 - bottom); row++)
        {
            for (var column = Math.Max(1, -left); column < Math.Min(4, 7 - left); column++)
            {
                ref var pixel = ref expected[(bottom + row) * 7 + left + column];
                pixel = UIBaseCharacterSlot.GetCombineColor(pixel, faceRows[row * 4 + column]);
            }
        }
        using var reference = Picture.FromPixels(7, 9, expected);

        Assert.Equal(reference.ReadPixels(), merged.ReadPixels());
    }

    [Fact]
    public void A_face_is_blended_into_the_body_without_its_first_column_and_never_outside_it()
    {
        using var body = Picture.FromPixels(4, 4, [.. Enumerable.Repeat(new Pixel(0, 0, 200, 255), 16)]);
        using var face = Picture.FromPixels(2, 2, [.. Enumerable.Repeat(new Pixel(255, 0, 0, 51), 4)]);
        using var inside = UIBaseCharacterSlot.CombineTextures(body, face, 0, -1);
        using var overTheEdge = UIBaseCharacterSlot.CombineTextures(body, face, 1, 0);

        static IEnumerable<int> Painted(Picture merged) =>
            merged.ReadPixels().Index().Where(pixel => pixel.Item.R > 0).Select(pixel => pixel.Index);

        // With y at -1 the face starts at column 1, row 2. Without its own first column it paints
        // column 2 of rows 2 and 3: 2 * 4 + 2 = 10, and 14.
        Assert.Equal([10, 14], Painted(inside));
        Assert.Equal([15], Painted(overTheEdge));
        // Alpha 51 is a fifth of 255, so red becomes 255 / 5 = 51 and blue 200 * 4 / 5 = 160.
        Assert.Equal(new Pixel(51, 0, 160, 255), inside.ReadPixels()[10]);
    }
}
