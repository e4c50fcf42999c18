/*
 * Narrows a canvas's clip to a rounded rectangle, reshaping one round rect per thread for each
 * call.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The rounded clip that panels and pictures share.</summary>
internal static class Clipping
{
    [ThreadStatic]
    private static SKRoundRect? _rounded;

    public static void Round(SKCanvas canvas, SKRect rect, float radius)
    {
        // Made here because an initializer on a thread-static field would run for one thread only,
        // leaving null on others.
        _rounded ??= new SKRoundRect();
        _rounded.SetRect(rect, radius, radius);
        canvas.ClipRoundRect(_rounded, antialias: true);
    }
}
