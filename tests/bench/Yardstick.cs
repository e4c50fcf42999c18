using System.Diagnostics;
using Quillmoor.Tools;
using SkiaSharp;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// A plain raster scene drawn with Skia alone, which the game's figures are divided by, so that they mean the same on a
/// faster or a slower machine: a backdrop, a figure, 100 sprites and 40 labels on a 720 × 1280 canvas.
/// </summary>
public static class Yardstick
{
    private const int Width = 720;
    private const int Height = 1280;

    /// <summary>The median time of one frame of the scene.</summary>
    public static TimeSpan Measure(int frames = 400)
    {
        var builtIn = ProjectFolders.BuiltIn;
        using var backdrop = Decode(Path.Combine(builtIn, "Textures", "Backdrop", "Menu.png"));
        using var figure = Figure(Path.Combine(builtIn, "Textures", "Title", "Title.png"));
        var sprites = Directory
            .GetFiles(Path.Combine(builtIn, "Atlas", "Common32"), "*.png")
            .Order(StringComparer.Ordinal)
            .Take(10)
            .Select(Decode)
            .ToArray();
        using var typeface = SKTypeface.FromFamilyName("NanumSquareRound") ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 26);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x2e, 0x2a, 0x45) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);

        // Text is shaped once, as labels keep their shaped lines.
        var labels = Enumerable
            .Range(0, 40)
            .Select(i => SKTextBlob.Create($"Label {i}: The seedlings are up", font))
            .ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));

        var times = new List<TimeSpan>(frames);
        for (var frame = 0; frame < frames + 20; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(
                backdrop,
                SKRect.Create(0, (Height - backdrop.Height) / 2f, Width, backdrop.Height),
                sampling
            );
            canvas.DrawImage(figure, SKRect.Create(110 + frame % 4, 200, 500, 1000), sampling);
            for (var i = 0; i < 100; i++)
            {
                var sprite = sprites[i % sprites.Length];
                var (x, y) = (i % 10 * 70 + 8, i / 10 * 120 + 40 + frame % 3);
                canvas.DrawImage(sprite, SKRect.Create(x, y, 64, 64), sampling);
            }

            for (var i = 0; i < labels.Length; i++)
                canvas.DrawText(labels[i], 24, 40 + i * 30, paint);

            canvas.Flush();
            if (frame >= 20)
                times.Add(Stopwatch.GetElapsedTime(start));
        }

        foreach (var disposable in sprites.Concat<IDisposable?>(labels))
            disposable?.Dispose();

        return Statistics.Median(times);
    }

    private static SKImage Decode(string path) =>
        SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"{path} is not a picture.");

    // A figure of its own size with transparent surroundings, as a character is.
    private static SKImage Figure(string path)
    {
        using var picture = Decode(path);
        using var surface = SKSurface.Create(new SKImageInfo(500, 1000));
        surface.Canvas.Clear(SKColors.Transparent);
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(0, 0, 500, 1000));
        using var oval = builder.Detach();
        surface.Canvas.ClipPath(oval, antialias: true);
        surface.Canvas.DrawImage(
            picture,
            SKRect.Create(-110, -280, 720, 1560),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        return surface.Snapshot();
    }
}
