using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Tools.Content;

/// <summary>Turns SVG text into pixels.</summary>
public static class Rasteriser
{
    /// <summary>Starts the <c>href</c> of an <c>image</c> that shows another asset.</summary>
    private const string AssetScheme = "asset:";

    // Trying every filter on every row takes three times as long and saves little on flat art.
    private static readonly SKPngEncoderOptions PngOptions = new(SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    public static byte[] Png(string svg, float scale = 1, Language? language = null, Func<string, byte[]>? read = null)
    {
        using var bitmap = Bitmap(svg, scale, language, read);
        return Png(bitmap);
    }

    public static byte[] Png(SKBitmap bitmap) => Png(bitmap, PngOptions);

    /// <summary>
    /// Encodes the pixels, without an alpha channel when every one of them is opaque: the game then knows the picture
    /// hides what lies behind it, and neither decodes nor draws that.
    /// </summary>
    public static byte[] Png(SKBitmap bitmap, SKPngEncoderOptions options)
    {
        using var pixels = bitmap.PeekPixels();
        using var opaque = IsOpaque(pixels)
            ? new SKPixmap(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : null;
        using var data = (opaque ?? pixels).Encode(options);
        return data!.ToArray();
    }

    /// <param name="svg">A drawing that refers to no other file.</param>
    /// <param name="scale">Pixels for each unit of the drawing.</param>
    /// <param name="language">The language of its words; English by default.</param>
    /// <param name="read">Gives the assets that it shows.</param>
    public static SKBitmap Bitmap(
        string svg,
        float scale = 1,
        Language? language = null,
        Func<string, byte[]>? read = null
    )
    {
        var root = Drawing.ParseXml("drawing", svg);
        Lettering.Apply(root, language ?? Language.English);
        foreach (var reference in AssetReferences(root))
        {
            ArgumentNullException.ThrowIfNull(read);
            reference.Value = DataUri(read(reference.Value[AssetScheme.Length..]));
        }

        using var document = new SKSvg();
        var picture =
            document.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("The SVG draws nothing.");
        var size = picture.CullRect.Size;
        var bitmap = new SKBitmap((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    internal static IEnumerable<string> AssetsIn(XElement root) =>
        AssetReferences(root).Select(reference => reference.Value[AssetScheme.Length..]).Distinct();

    internal static string DataUri(byte[] png) => "data:image/png;base64," + Convert.ToBase64String(png);

    private static IEnumerable<XAttribute> AssetReferences(XElement root) =>
        root.Descendants(Drawing.Svg + "image")
            .Attributes()
            .Where(attribute => attribute.Value.StartsWith(AssetScheme, StringComparison.Ordinal));

    private static bool IsOpaque(SKPixmap pixels)
    {
        if (pixels.AlphaType == SKAlphaType.Opaque)
            return true;
        if (pixels.BytesPerPixel != 4 || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;

        var bytes = pixels.GetPixelSpan<byte>();
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != 255)
                    return false;
            }
        }

        return true;
    }
}
