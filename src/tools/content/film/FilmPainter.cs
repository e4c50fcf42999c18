/*
 * Turns a film into a Motion-JPEG MP4, working out each frame from its time alone. Mp4 paints the
 * frames in parallel, Frame sets up a canvas with its origin in the middle and paints the layers
 * in list order, and Paint draws the copies of one layer from its tracks. The threads share the
 * film and the decoded pictures, so nothing here may change them, and the caller must keep the
 * pictures alive until Mp4 returns.
 */
using SkiaSharp;

namespace Quillmoor.Tools.Content.Films;

/// <summary>Paints the frames of a film and packs them as an MP4.</summary>
public sealed class FilmPainter(Film film, IReadOnlyDictionary<string, SKImage> pictures)
{
    private const int JpegQuality = 66;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKImageInfo size = new((int)(film.Width * film.Resolution), (int)(film.Height * film.Resolution));

    public byte[] Mp4()
    {
        var frames = new byte[(int)Math.Round(film.Seconds * film.Fps)][];
        // Frames finish in any order, so each is stored at its own index; 1.5 seconds at 24 fps
        // gives 36 frames, timed from 0 to 35/24.
        Parallel.For(0, frames.Length, i => frames[i] = Frame((float)i / film.Fps));
        return Mp4Writer.Write(frames, size.Width, size.Height, film.Fps);
    }

    private byte[] Frame(float time)
    {
        using var bitmap = new SKBitmap(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(film.Resolution);
        // The seed is the layer's index, so a layer draws the same numbers in each frame;
        // otherwise a swarm would jump about.
        foreach (var (index, layer) in film.Layers.Index())
            Paint(canvas, layer, time, new Random(index));

        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }

    private void Paint(SKCanvas canvas, FilmLayer layer, float filmTime, Random random)
    {
        // Without scatter this gives the high bound, which leaves a delay of 0 and a full reach
        // and size.
        float Between(float low, float high) => layer.Scatter > 0 ? float.Lerp(low, high, random.NextSingle()) : high;

        var picture = pictures[layer.Picture];
        var tint = SKColor.Parse(layer.Tint == "accent" ? film.Accent : layer.Tint);
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { BlendMode = layer.Blend, ColorFilter = filter };
        for (var copy = 0; copy < layer.Copies; copy++)
        {
            // The random draws come before the skip below, so a hidden copy still uses up its
            // numbers and the copies after it keep theirs.
            var time = filmTime - Between(0, layer.Scatter);
            var (reach, share) = (Between(0.25f, 1), Between(0.35f, 1));
            var opacity = Math.Clamp(layer.Value(Track.Opacity, time), 0, 1);
            var scale = layer.Value(Track.Scale, time) * share;
            if (opacity == 0 || scale == 0)
                continue;

            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(layer.Value(Track.X, time), layer.Value(Track.Y, time));
            // Turning before moving out makes the ring: of four copies, copy 1 is turned by 90
            // degrees and stands to the right.
            canvas.RotateDegrees(layer.Value(Track.Rotate, time) + 360f * copy / layer.Copies);
            canvas.Translate(0, -layer.Value(Track.Spread, time) * reach);
            canvas.Scale(scale);
            paint.Color = SKColors.White.WithAlpha((byte)(opacity * byte.MaxValue));
            canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f, Sampling, paint);
        }
    }
}
