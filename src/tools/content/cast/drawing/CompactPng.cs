using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Encodes the cast's pictures, which are most of the download, smaller and slower than the rest.</summary>
internal static class CompactPng
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.None, zLibLevel: 7);

    public static byte[] Of(SKBitmap bitmap) => Rasteriser.Png(bitmap, Options);
}
