/*
 * Compares the device screen with the design canvas and derives the two values that the layout
 * fitters read: Ratio as a scale and FixPixel as the units gained at each edge. Initialization
 * runs this before fitters can use the result; until then Ratio is one and FixPixel zero.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    private const float kMAXRate = 1.21875f;

    private ScreenOrientation m_ScreenOrientation;

    public ScreenOrientation ScreenOrientation => m_ScreenOrientation;

    /// <summary>How much wider or taller than the design canvas the screen is.</summary>
    public Vector2 Ratio { get; set; } = Vector2.One;

    /// <summary>The design units that a long screen adds on each side.</summary>
    public Vector2 FixPixel { get; set; }

    public Vector2 DeviceScreenSize { get; set; }
    public Vector2 GameScreenSize { get; set; }

    public void InitDefaultScreenSize(float width, float height, ScreenOrientation orientation)
    {
        m_ScreenOrientation = orientation;
        DeviceScreenSize = Stage.Screen.Size;
        GameScreenSize = new Vector2(width, height);

        // A 1080x2340 screen over a 720x1280 portrait canvas gives (1.5, 1.828125), so Ratio.Y is
        // 1.21875 and FixPixel.Y is 1280 * 0.21875 / 2 = 140.
        var fit = DeviceScreenSize / GameScreenSize;
        var isPortrait = orientation == ScreenOrientation.Portrait;
        if (isPortrait && fit.X < fit.Y)
            Lengthen(new Vector2(1, MathF.Min(fit.Y / fit.X, kMAXRate)));
        else if (!isPortrait && fit.X > fit.Y)
            Lengthen(new Vector2(MathF.Min(fit.X / fit.Y, kMAXRate), 1));
        else
            Ratio = new Vector2(isPortrait ? fit.X / fit.Y : 1, 1);
    }

    /// <summary>
    /// Takes a ratio with one axis at 1, so FixPixel is zero on that axis.
    /// </summary>
    private void Lengthen(Vector2 ratio)
    {
        Ratio = ratio;
        FixPixel = GameScreenSize * (ratio - Vector2.One) / 2;
    }
}
