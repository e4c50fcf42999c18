using System.Diagnostics;
using Quillmoor.Tools;
using SkiaSharp;

namespace Quillmoor.Tests.Bench;

/// <summary>
/// A plain raster scene drawn with Skia alone, which the game's figures are divided by, so that they mean the same on a
/// faster or a slower machine: a backdrop, a figure, 100 sprites and 40 labels on a 720 × 1280 canvas.
/// </summary>
public sealed class Yardstick : IDisposable
{
    private const int Width = 720;
    private const int Height = 1280;

    // The first frames of a measure are drawn but not counted, as they bring the scene's pictures back into the caches.
    private const int WarmFrames = 20;

    private readonly SKImage _backdrop;
    private readonly SKImage _figure;
    private readonly SKImage[] _sprites;
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly SKPaint _paint;
    private readonly SKTextBlob[] _labels;
    private readonly SKSurface _surface;
    private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private int _frame;

    public Yardstick()
    {
        var builtIn = ProjectFolders.BuiltIn;
        _backdrop = Decode(Path.Combine(builtIn, "Textures", "Backdrop", "Menu.png"));
        _figure = Figure(Path.Combine(builtIn, "Textures", "Title", "Title.png"));
        _sprites =
        [
            .. Directory
                .GetFiles(Path.Combine(builtIn, "Atlas", "Common32"), "*.png")
                .Order(StringComparer.Ordinal)
                .Take(10)
                .Select(Decode),
        ];
        _typeface = SKTypeface.FromFamilyName("NanumSquareRound") ?? SKTypeface.Default;
        _font = new SKFont(_typeface, 26);
        _paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x2e, 0x2a, 0x45) };

        // Text is shaped once, as labels keep their shaped lines.
        _labels =
        [
            .. Enumerable
                .Range(0, 40)
                .Select(i =>
                    SKTextBlob.Create($"Label {i}: The seedlings are up", _font)
                    ?? throw new InvalidOperationException("The label was not shaped.")
                ),
        ];
        _surface = SKSurface.Create(new SKImageInfo(Width, Height));
    }

    /// <summary>The median time of one frame of the scene, drawn that many times in a row.</summary>
    public static TimeSpan Measure(int frames = 400)
    {
        using var yardstick = new Yardstick();
        return Statistics.Median(yardstick.Draw(frames));
    }

    /// <summary>
    /// Draws the scene that many times in a row, after the frames that warm it up, and adds the time of each to the
    /// list.
    /// </summary>
    public List<TimeSpan> Draw(int frames, int warmFrames = WarmFrames, List<TimeSpan>? times = null)
    {
        times ??= new List<TimeSpan>(frames);
        for (var frame = 0; frame < warmFrames + frames; frame++)
        {
            var time = DrawFrame();
            if (frame >= warmFrames)
                times.Add(time);
        }

        return times;
    }

    public void Dispose()
    {
        foreach (var disposable in _sprites.Concat<IDisposable>(_labels))
            disposable.Dispose();
        foreach (var disposable in (IDisposable[])[_backdrop, _figure, _font, _typeface, _paint, _surface])
            disposable.Dispose();
    }

    private TimeSpan DrawFrame()
    {
        var (start, frame) = (Stopwatch.GetTimestamp(), _frame++);
        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(
            _backdrop,
            SKRect.Create(0, (Height - _backdrop.Height) / 2f, Width, _backdrop.Height),
            _sampling
        );
        canvas.DrawImage(_figure, SKRect.Create(110 + frame % 4, 200, 500, 1000), _sampling);
        for (var i = 0; i < 100; i++)
        {
            var sprite = _sprites[i % _sprites.Length];
            var (x, y) = (i % 10 * 70 + 8, i / 10 * 120 + 40 + frame % 3);
            canvas.DrawImage(sprite, SKRect.Create(x, y, 64, 64), _sampling);
        }

        for (var i = 0; i < _labels.Length; i++)
            canvas.DrawText(_labels[i], 24, 40 + i * 30, _paint);

        canvas.Flush();
        return Stopwatch.GetElapsedTime(start);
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
