/*
 * Checks how a text label hides markup, colours, wraps, shrinks, cuts and gradually reveals its
 * text, and how anchored boxes follow its size. The tests get their label from the helper at the
 * end, which makes a 200 by 40 box at font size 30, then change properties on that same label and
 * read back its lines, its sizes or drawn pixels. Expected wraps and fits depend on those numbers.
 */
namespace Quillmoor.Tests.Engine;

public class LabelTests : EngineTest
{
    [Theory]
    [InlineData("[FF0000]red[-] [b]bold[/b] [c][u][s][i]x", "red bold x")]
    [InlineData("[Event] 1 [x] [12345]", "[Event] 1 [x] [12345]")]
    [InlineData("typing [FF0", "typing ")]
    [InlineData("typing [/", "typing ")]
    [InlineData("[-][-]unopened[/b]", "unopened")]
    public void Markup_is_hidden_even_half_typed_and_other_brackets_stay(string text, string shown)
    {
        var label = Label(text, Overflow.Grow);
        Assert.Equal([shown], label.Lines);

        label.UsesMarkup = false;
        Assert.Equal([text], label.Lines);
    }

    /// <summary>
    /// A closing [-] goes back one colour: blue, red, [-] leaves blue. White gives the label's own
    /// green, 0x00FF00, until [c] makes it exact.
    /// </summary>
    [Theory]
    [InlineData("[0000FF]■", 0x0000FF)]
    [InlineData("[0000FF][FF0000][-]■", 0x0000FF)]
    [InlineData("[FFFFFF]■", 0x00FF00)]
    [InlineData("[c][FFFFFF]■", 0xFFFFFF)]
    public void Colours_nest_and_white_is_the_labels_own_colour_unless_exact(string text, int rgb)
    {
        var label = Label(text, Overflow.Grow);
        (label.Color, label.FontSize) = (Green, 80);

        AssertColor(Color.Hex(rgb));
    }

    /// <summary>
    /// The bar marks an expected line break. The second text has no spaces, so it breaks after
    /// seven letters, and the empty line between two newlines is kept.
    /// </summary>
    [Theory]
    [InlineData("온실의 아침은 조용합니다", "온실의 아침은|조용합니다")]
    [InlineData("가나다라마바사아자차카", "가나다라마바사|아자차카")]
    [InlineData("We start with watering", "We start with|watering")]
    [InlineData("one\n\ntwo", "one||two")]
    public void Lines_break_between_words_and_inside_one_only_when_it_is_too_wide(string text, string lines)
    {
        var label = Label(text, Overflow.GrowHeight);

        Assert.Equal(lines.Split('|'), label.Lines);
        Assert.Equal(200, label.Width);
        Assert.InRange(label.Height / label.Lines.Count, 30, 45);
    }

    [Fact]
    public void A_long_text_shrinks_or_is_cut_and_a_short_one_gets_its_size_back()
    {
        var label = Label("A rather long caption for a button", Overflow.Shrink);
        Assert.InRange(label.FittedSize, 9, 29);
        Assert.True(label.PrintedSize is { X: <= 200, Y: <= 40 });

        label.Overflow = Overflow.Ellipsis;
        Assert.Matches("^A rather.*…$", Assert.Single(label.Lines));
        Assert.InRange(label.PrintedSize.X, 150, 200);

        (label.Overflow, label.Text) = (Overflow.Shrink, "OK");
        // The shrunken size must not stick: the same label returns to its full 30 once the text
        // fits.
        Assert.Equal(30, label.FittedSize);
    }

    [Fact]
    public void A_text_being_typed_out_keeps_its_lines_and_draws_only_its_first_letters()
    {
        var label = Label("[b]■[/b]■", Overflow.Grow);
        (label.Color, label.FontSize) = (Green, 80);
        var lines = label.Lines;
        // Two equal blocks each fill half the width, so a quarter of it either side of the centre
        // hits the middle of each.
        var (left, right) = (-label.Width / 4, label.Width / 4);

        label.VisibleLetters = Markup.LetterCount("[b]■[/b]");
        Assert.Equal(1, label.VisibleLetters);
        Assert.Equal(lines, label.Lines);
        AssertColor(Green, left);
        Assert.NotEqual(PixelAt(left, 0), PixelAt(right, 0));

        label.VisibleLetters = null;
        AssertColor(Green, right);
    }

    [Fact]
    public void A_plate_anchored_around_a_label_grows_with_it()
    {
        var label = Label("Short", Overflow.Grow);
        label.Pivot = Pivot.TopLeft;
        var plate = Box(Root, Red);
        plate.Node.Add(Anchors.Around(label, 20, 10));
        var corner = Box(Root, Blue);
        corner.Node.Add(new Anchors(null) { Right = new Anchor(1, -10), Top = new Anchor(1, 0) });

        label.Text = "A good deal longer\nand higher";
        Host.Step();

        Assert.Equal(label.WorldRect.Grow(new(20, 10)), plate.WorldRect);
        // The right edge is 360 - 10 = 350 and the top 640 on a 720 by 1280 screen.
        Assert.Equal(new Rect(new(250, 540), new(350, 640)), corner.WorldRect);
    }

    private Label Label(string text, Overflow overflow) =>
        Root.Child("Label")
            .Add(
                new Label
                {
                    Text = text,
                    Overflow = overflow,
                    FontSize = 30,
                    Size = new(200, 40),
                }
            );
}
