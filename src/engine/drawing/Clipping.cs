using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The clip shapes that panels and pictures use.</summary>
internal static class Clipping
{
    [ThreadStatic]
    private static SKRoundRect? _rounded;

    public static void Round(SKCanvas canvas, SKRect rect, float radius)
    {
        _rounded ??= new SKRoundRect();
        _rounded.SetRect(rect, radius, radius);
        canvas.ClipRoundRect(_rounded, antialias: true);
    }

    public static void Fill(SKCanvas canvas, SKRect rect, FillFrom from, float amount)
    {
        if (from == FillFrom.Clockwise)
        {
            Wedge(canvas, rect, amount);
            return;
        }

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

    private static void Wedge(SKCanvas canvas, SKRect rect, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * amount, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
