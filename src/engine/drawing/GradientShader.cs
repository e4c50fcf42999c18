/*
 * Builds a vertical gradient shader when the key differs from the last and otherwise hands out the
 * same one, which stays owned here: callers must not dispose it.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Keeps a widget's gradient shader until its colours or its height change.</summary>
internal sealed class GradientShader : IDisposable
{
    private (Gradient, float, float) _key;
    private SKShader? _shader;

    public SKShader For(Gradient gradient, SKRect rect)
    {
        // Left and right are not compared, as colour varies only with y: a sideways move keeps the
        // shader.
        var key = (gradient, rect.Top, rect.Bottom);
        if (_shader != null && key == _key)
            return _shader;

        Dispose();
        _key = key;
        return _shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top),
            new SKPoint(0, rect.Bottom),
            [gradient.Top.ToSkia(), gradient.Bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _shader = null;
    }
}
