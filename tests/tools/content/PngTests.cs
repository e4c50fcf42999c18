/*
 * Encodes a plain picture with one differing corner and decodes it again, to check that alpha is
 * dropped just when that corner is opaque and that the colours survive.
 */
using Quillmoor.Tools.Content;
using SkiaSharp;

namespace Quillmoor.Tests.Content;

public sealed class PngTests
{
    [Theory]
    [InlineData(255, SKAlphaType.Opaque)]
    [InlineData(254, SKAlphaType.Premul)]
    [InlineData(0, SKAlphaType.Premul)]
    public void A_picture_without_a_see_through_pixel_is_stored_without_alpha_and_looks_the_same(
        byte cornerAlpha,
        SKAlphaType decoded
    )
    {
        using var bitmap = new SKBitmap(new SKImageInfo(40, 30, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(200, 120, 40));
        // The odd pixel is the very last one, so a search for transparency that stops early would
        // miss it.
        bitmap.SetPixel(39, 29, new SKColor(10, 20, 30, cornerAlpha));

        using var png = SKData.CreateCopy(Rasteriser.Png(bitmap));
        using var codec = SKCodec.Create(png);
        // A decoder may report either kind of alpha, so whatever isn't opaque counts as Premul.
        Assert.Equal(decoded, codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var read = SKBitmap.Decode(png);
        Assert.Equal(bitmap.GetPixel(0, 0), read.GetPixel(0, 0));
        Assert.Equal(bitmap.GetPixel(39, 29), read.GetPixel(39, 29));
    }
}
