/*
 * Describes the particle effects that drift over backdrops, as templates from which
 * VNParticleManager fills its pools. The public presets differ only in sprite, rate, ranges and
 * colours, and Drifting supplies the rest. An effect that is disposed of goes back to the manager,
 * which finds the pool by the name of the effect's node, so that name must stay as Pop set it.
 */
namespace Quillmoor.Game;

/// <summary>A pooled particle effect that drifts over a background picture.</summary>
public sealed class VNParticleObject : SObject
{
    public static Template Pollen() =>
        Drifting("Fx_Glow", 5, (10, 26), (8, 26), (40, 140), Palette.Cream, Palette.White);

    public static Template Fireflies() =>
        Drifting("Fx_Glow", 4, (16, 40), (10, 40), (0, 360), Palette.Gold, Palette.Mint);

    /// <summary>
    /// The direction spans only 30, from 195 to 225, so the petals share one slant, where 0 to 360
    /// lets fireflies go every way.
    /// </summary>
    public static Template Petals() =>
        Drifting("Fx_Petal", 3, (14, 26), (70, 130), (195, 225), Palette.Blush, Palette.White);

    public static Template Stardust() =>
        Drifting("Fx_Sparkle", 5, (10, 28), (2, 10), (0, 360), Palette.Cream, Palette.Sky);

    /// <summary>
    /// The base is not called, as the object is to be used again.
    /// </summary>
    public override void DisposeObject() => VNParticleManager.Instance.Push(this);

    private static Template Drifting(
        string sprite,
        float rate,
        Between size,
        Between speed,
        Between direction,
        params Color[] colors
    ) =>
        Template.Of<VNParticleObject>(effect =>
            effect.Node.Add(
                new Particles
                {
                    Size = UtilManager.Instance.ScreenMaxSize,
                    Atlas = Theme.CommonAtlas,
                    SpriteName = sprite,
                    Rate = rate,
                    Loops = true,
                    Prewarms = true,
                    Lifetime = (3, 6),
                    StartSize = size,
                    Speed = speed,
                    Direction = direction,
                    Spin = (-60, 60),
                    FadeIn = 0.3f,
                    Colors = colors,
                }
            )
        );
}
