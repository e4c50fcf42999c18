using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>The raster surface, which the stage draws on in bands of 64 rows.</summary>
public class BandedSurfaceTests : EngineTest
{
    // A surface may end in a short band, or be shorter than one; 912 rows is the window of a 1024-row display.
    [Theory]
    [InlineData(10)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(912)]
    public void Every_row_is_drawn_whether_or_not_the_height_is_a_whole_number_of_bands(int height)
    {
        Box(Root, Green, size: 2000);

        // A little wider than the canvas's shape, so that its bars lie at the sides and the rows are all the canvas's.
        var size = new Vector2(MathF.Ceiling(height * 720 / 1280f) + 1, height);
        var info = new SKImageInfo((int)size.X, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Stage.Draw(surface, size);

        using var pixels = surface.PeekPixels();
        var middle = info.Width / 2;
        var undrawn = Enumerable.Range(0, height).Where(row => pixels.GetPixelColor(middle, row) != SKColors.Lime);
        Assert.Equal("", string.Join(", ", undrawn));
    }
}
