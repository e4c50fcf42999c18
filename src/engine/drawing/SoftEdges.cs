/*
 * Fades a view's four sides by erasing the layer's pixels under one gradient, stretched by a
 * matrix for each side; strips that overlap at a corner multiply their fades.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Fades out the edges of what has been drawn into a layer.</summary>
internal sealed class SoftEdges : IDisposable
{
    private readonly SKShader _ramp = SKShader.CreateLinearGradient(
        new SKPoint(0, 0),
        new SKPoint(1, 0),
        [SKColors.Black, SKColors.Empty],
        SKShaderTileMode.Clamp
    );

    /// <summary>
    /// DstOut keeps one minus the ramp's alpha: nothing at the edge, everything one softness
    /// inside.
    /// </summary>
    private readonly SKPaint _eraser = new() { BlendMode = SKBlendMode.DstOut };

    public SoftEdges() => _eraser.Shader = _ramp;

    public void Fade(SKCanvas canvas, SKRect view, Vector2 softness)
    {
        Erase(canvas, new Matrix3x2(softness.X, 0, 0, view.Height, view.Left, view.Top));
        Erase(canvas, new Matrix3x2(-softness.X, 0, 0, view.Height, view.Right, view.Top));
        // Swapped axes turn the ramp's x downwards.
        Erase(canvas, new Matrix3x2(0, softness.Y, view.Width, 0, view.Left, view.Top));
        Erase(canvas, new Matrix3x2(0, -softness.Y, view.Width, 0, view.Left, view.Bottom));
    }

    public void Dispose()
    {
        _eraser.Dispose();
        _ramp.Dispose();
    }

    // One ramp over the unit square serves all four edges.
    private void Erase(SKCanvas canvas, in Matrix3x2 strip)
    {
        // Zero softness leaves that edge sharp.
        if (strip.GetDeterminant() == 0)
            return;

        canvas.Save();
        canvas.Concat(Brush.ToSkia(strip));
        // From -1, it also covers one softness outside the edge, where Clamp keeps the ramp
        // opaque.
        canvas.DrawRect(-1, 0, 2, 1, _eraser);
        canvas.Restore();
    }
}
