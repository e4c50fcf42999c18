/*
 * Draws the scene's pictures and film frames with Skia, encodes them, and puts them into memory
 * files beside an atlas and a skeleton written as JSON. The parts are tied by name: the atlas
 * points to the PNG files, the skeleton to the pictures Leaf and Frame, and Showcase loads assets
 * by their names without the extension, so a renaming has to be carried through all of them.
 */
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

/// <summary>The few assets of the <see cref="Showcase"/>, drawn on the spot so that it needs no content.</summary>
public static class ShowcaseArt
{
    /// <summary>
    /// Draws everything anew at each call. The sway ends on the angle of -20 it began with, so that
    /// it loops without a jump.
    /// </summary>
    public static MemoryFiles Create() =>
        new MemoryFiles()
            .With("Frame.png", Draw(SKEncodedImageFormat.Png, Frame))
            .With("Leaf.png", Draw(SKEncodedImageFormat.Png, Leaf))
            .With("Sunrise.mp4", TestFilm.Of([.. Enumerable.Range(0, 20).Select(Sunrise)]))
            .With(
                "Atlas.asset",
                """
                { "name": "Showcase", "sprites": {
                  "Frame": { "file": "Frame.png", "width": 64, "height": 64, "border": [20, 20, 20, 20] },
                  "Leaf": { "file": "Leaf.png", "width": 64, "height": 64 } } }
                """
            )
            .With(
                "Sprout.asset",
                """
                {
                  "bones": [{ "name": "pot" }, { "name": "stem", "parent": "pot", "y": 30 }],
                  "slots": [
                    { "name": "leaf", "bone": "stem", "attachment": "it" },
                    { "name": "pot", "bone": "pot", "attachment": "it", "color": "ffb090" }
                  ],
                  "skins": { "default": {
                    "leaf": { "it": { "picture": "Leaf", "y": 55, "rotation": 45, "width": 100, "height": 100 } },
                    "pot": { "it": { "picture": "Frame", "width": 80, "height": 70 } } } },
                  "animations": { "sway": { "bones": { "stem": { "rotate": [
                    { "angle": -20, "ease": "smooth" }, { "time": 1, "angle": 20, "ease": "smooth" }, { "time": 2, "angle": -20 }
                  ] } } } }
                }
                """
            );

    private static void Frame(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Showcase.Gold.ToSkia();
        // The atlas gives this picture of 128 pixels as 64 wide, so the corner of 36 pixels takes
        // 18 units and stays inside the border of 20.
        canvas.DrawRoundRect(0, 0, 128, 128, 36, 36, paint);
        paint.Color = SKColors.White;
        // Inset by 10 pixels with a radius 10 smaller, which keeps the gold rim equally thick
        // round the corners.
        canvas.DrawRoundRect(10, 10, 108, 108, 26, 26, paint);
    }

    private static void Leaf(SKCanvas canvas, SKPaint paint)
    {
        using var outline = SKPath.ParseSvgPathData("M8 120Q0 10 120 8Q118 128 8 120Z");
        paint.Color = Showcase.Leaf.ToSkia();
        canvas.DrawPath(outline, paint);
        (paint.Color, paint.StrokeWidth) = (SKColors.White, 4);
        canvas.DrawLine(20, 108, 92, 36, paint);
    }

    private static byte[] Sunrise(int frame) =>
        Draw(
            SKEncodedImageFormat.Jpeg,
            (canvas, paint) =>
            {
                // Covers the whole picture first, since a JPEG holds no transparency.
                canvas.Clear(Showcase.Sky.ToSkia());
                paint.Color = Showcase.Gold.ToSkia();
                // The sun goes from (30, 90) at frame 0 to (106, 33) at frame 19, rising because y
                // runs downwards here. Its right edge then touches 128, so further frames would
                // cut it off.
                canvas.DrawCircle(30 + frame * 4, 90 - frame * 3, 22, paint);
            }
        );

    private static byte[] Draw(SKEncodedImageFormat format, Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(128, 128));
        using var paint = new SKPaint { IsAntialias = true };
        draw(surface.Canvas, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 95);
        // Copies the bytes out before the encoded data is disposed of.
        return data.ToArray();
    }
}
