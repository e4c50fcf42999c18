using SkiaSharp;

namespace Quillmoor.Tests.Engine;

public sealed class RehearsalTests
{
    [Fact]
    public void Marks_around_a_control_at_the_screens_edge_are_read_only_within_the_picture()
    {
        using var picture = new SKBitmap(4, 6);
        picture.Erase(SKColors.Blue);
        picture.SetPixel(3, 5, SKColors.Red);

        // Beyond each edge, and on the last row, as the mark below a button at the screen's foot is.
        var colours = Rehearsal.ColoursAt(
            picture,
            new Vector2(4, 6),
            [new(-3, 0), new(2, 0), new(0, 4), new(0, -3), new(1.5f, -2.5f), new(-2, 3)]
        );

        Assert.Equal([(new Vector2(1.5f, -2.5f), SKColors.Red), (new Vector2(-2, 3), SKColors.Blue)], colours);
    }
}
