/*
 * Composes one scene into PNG bytes at a fixed pixel size. Png paints from back to front on a
 * single canvas: backdrop, wash, ornaments behind, figures, ornaments in front, words, and last
 * the corners, which are cut out of everything before them. Positions are mostly shares of the
 * picture, so a scene can be painted at several sizes, while lettering is sized in units and
 * multiplied by the pixels per unit.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary>Paints one scene at one size.</summary>
internal sealed class ScenePainter(ContentSources sources, Scene scene, SKSizeI size, int pixelsPerUnit)
{
    private readonly SKRect bounds = SKRect.Create(size);

    /// <summary>
    /// SceneRecipe declares this path among the asset's needs and Png reads the same one, so both
    /// must go on using this property.
    /// </summary>
    public string? BackdropPath => scene.Backdrop == null ? null : $"Textures/BG/{scene.Backdrop}.png";

    /// <summary>The tint that the time of day gives the figures, and the light on their edges.</summary>
    private (SKColor Tint, SKColor Rim) Daylight =>
        scene.Backdrop?.Split('_')[^1] switch
        {
            "Dusk" => (new(255, 243, 234), new(255, 208, 150)),
            "Night" => (new(246, 240, 250), new(190, 212, 255)),
            _ => (SKColors.White, new(255, 250, 228)),
        };

    public byte[] Png(BuildContext context, Language language)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (BackdropPath != null)
            PaintBackdrop(canvas, context.ReadAsset(BackdropPath));

        var figures = scene.Figures.Select(figure => new PlacedFigure(sources, figure, size)).ToList();
        // The scene's own colour wins, then the first figure's, then a fixed one. Wash and
        // ornaments share the result.
        var accent = scene.Accent ?? figures.FirstOrDefault()?.Accent ?? "#2a9478";
        PaintWash(canvas, accent);
        // The seed is the scene's first name and not the one being made, so its pictures in all
        // sizes and languages start from the same random numbers. One instance serves both passes,
        // so the front ornaments continue the sequence.
        var ornaments = new Ornaments(sources, canvas, size, figures, accent, scene.Make.Keys.First());
        ornaments.Paint(scene.Behind);
        foreach (var figure in figures)
            PaintFigure(canvas, figure);
        ornaments.Paint(scene.Front);
        PaintWords(canvas, language);
        RoundCorners(canvas);
        // Skipped without a backdrop or with rounded corners, where pixels may be transparent.
        if (BackdropPath != null && scene.Round <= 0)
            DropFinestShades(bitmap);
        return CompactPng.Of(bitmap);
    }

    /// <summary>Rounds an opaque picture to 64 levels, which the eye misses and which takes a third off the download.</summary>
    private static void DropFinestShades(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        // Clears the two lowest bits and fills them with the two highest, so that the ends of the
        // range survive: 255 becomes 252 + 3 = 255, 0 stays 0 and 100 becomes 101. The span is the
        // bitmap's own memory, so this changes it in place.
        foreach (ref var channel in pixels.GetPixelSpan<byte>())
            channel = (byte)(channel & ~3 | channel >> 6);
    }

    private void PaintBackdrop(SKCanvas canvas, byte[] png)
    {
        using var image = SKImage.FromEncodedData(png);
        // The larger ratio makes the backdrop cover the picture, and a zoom below 1 counts as 1 so
        // that no gap opens.
        var scale = Math.Max(bounds.Width / image.Width, bounds.Height / image.Height) * Math.Max(scene.Zoom, 1);
        var (width, height) = (image.Width * scale, image.Height * scale);
        // Centres the panned point, then holds the edges outside the picture. With a width of 1000
        // on a picture of 500, a pan of 0.9 asks for 250 - 900 = -650 and gets -500.
        var left = Math.Min(Math.Max(bounds.MidX - width * scene.Pan[0], bounds.Width - width), 0);
        var top = Math.Min(Math.Max(bounds.MidY - height * scene.Pan[1], bounds.Height - height), 0);
        var blur = scene.Blur * scale;
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp) };
        var area = SKRect.Create(left, top, width, height);
        // The sharp copy keeps the edges opaque where the blur thins them.
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private void PaintWash(SKCanvas canvas, string accent)
    {
        if (scene.Wash.Length == 0)
            return;
        SKColor[] colours = [.. scene.Wash.Select(colour => SKColor.Parse(colour == "accent" ? accent : colour))];
        using var paint = new SKPaint();
        // The colours are spaced evenly, so the second of three lies at half the height.
        paint.Shader = SKShader.CreateLinearGradient(default, new(0, size.Height), colours, SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }

    private void PaintFigure(SKCanvas canvas, PlacedFigure figure)
    {
        if (scene.Backdrop == null)
        {
            figure.Paint(canvas);
            return;
        }

        var (tint, rim) = Daylight;
        // The layer is opened before the figure scales the canvas, so the spread has to be scaled
        // here.
        var spread = 7 * figure.Scale;
        using var tinted = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        using var lit = new SKPaint();
        lit.ImageFilter = SKImageFilter.CreateDropShadow(-spread / 3, -spread / 3, spread, spread, rim, tinted);
        // The filter runs on the finished layer at Restore, so the light follows the outline of
        // the whole figure and not each part in it.
        canvas.SaveLayer(lit);
        figure.Paint(canvas);
        canvas.Restore();
    }

    private void PaintWords(SKCanvas canvas, Language language)
    {
        if (scene.Words.Length == 0)
            return;
        var lines = scene.Words.Select(words => new XElement(
            "text",
            new XAttribute("x", words.X * size.Width),
            new XAttribute("y", words.Y * size.Height),
            new XAttribute("font-size", words.Size * pixelsPerUnit),
            new XAttribute("data-fit", words.Fit * size.Width),
            new XAttribute("text-anchor", words.Anchor),
            new XAttribute("dominant-baseline", "middle"),
            new XAttribute("fill", words.Colour),
            new XAttribute("stroke", words.Outline),
            new XAttribute("stroke-width", words.Size * pixelsPerUnit / 5),
            new XAttribute("data-ko", words.Text[1]),
            words.Text[0]
        ));
        var svg = new XElement(
            "svg",
            new XAttribute("width", size.Width),
            new XAttribute("height", size.Height),
            lines
        );
        // Both texts are in the SVG, the Korean one as an attribute; the choice is left to the
        // rasteriser, which gets the language.
        using var lettering = Rasteriser.Bitmap(svg.ToString(), language: language);
        using var image = SKImage.FromBitmap(lettering);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    private void RoundCorners(SKCanvas canvas)
    {
        if (scene.Round <= 0)
            return;
        using var corners = new SKRoundRect(bounds, scene.Round * Math.Min(size.Width, size.Height));
        // Only the area outside the rounded rectangle stays open, so Clear wipes just the corners.
        // The clip is not undone, so nothing can be drawn over the picture after this.
        canvas.ClipRoundRect(corners, SKClipOperation.Difference, antialias: true);
        canvas.Clear();
    }
}
