/*
 * Narrows a canvas's clip to the filled share of a rectangle, by a straight cut from one side or a
 * wedge about the centre. The clip stays until the caller restores the canvas.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Clips a partly filled picture, keeping the path of a wedge until it changes.</summary>
internal sealed class FillClip : IDisposable
{
    private (SKRect, float) _key;
    private SKPath? _wedge;

    public void Apply(SKCanvas canvas, SKRect rect, FillFrom from, float amount)
    {
        if (from == FillFrom.Clockwise)
        {
            canvas.ClipPath(Wedge(rect, amount), antialias: true);
            return;
        }

        // At 0.25, a rectangle 200 wide keeps the 50 nearest its left or right side.
        var (width, height) = (rect.Width * amount, rect.Height * amount);
        canvas.ClipRect(
            from switch
            {
                FillFrom.Left => rect with { Right = rect.Left + width },
                FillFrom.Right => rect with { Left = rect.Right - width },
                FillFrom.Top => rect with { Bottom = rect.Top + height },
                _ => rect with { Top = rect.Bottom - height },
            }
        );
    }

    public void Dispose()
    {
        _wedge?.Dispose();
        _wedge = null;
    }

    private SKPath Wedge(SKRect rect, float amount)
    {
        if (_wedge != null && _key == (rect, amount))
            return _wedge;

        Dispose();
        _key = (rect, amount);
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        // The oval reaches 1.5 widths and heights from the centre, past the corners, so only the
        // wedge's straight edges cut; 0.25 sweeps from twelve to three o'clock.
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * amount, false);
        return _wedge = builder.Detach();
    }
}
