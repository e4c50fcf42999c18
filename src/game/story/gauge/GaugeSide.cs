/*
 * Draws one half of a two-sided gauge, mirrored by the sign that XAt applies to its horizontal
 * places. The constructor sets the parts for a fill of zero; the owner then calls Show for number,
 * bar and sparkle together, and ShowGain for the amount gained, which starts hidden.
 */
namespace Quillmoor.Game;

/// <summary>
/// One half of the give and take gauge: a bar that fills outwards, its number, and a sparkle at its end.
/// </summary>
public sealed class GaugeSide
{
    private const float kGUAGE_WIDTH = 260;
    private const float kINNER_END = 52;
    private const float kBAR_Y = -24;
    private const float kWORDS_Y = 22;

    private readonly Sprite m_Bar;
    private readonly int m_Outwards;

    /// <param name="outwards">-1 for the left half, 1 for the right.</param>
    public GaugeSide(Node root, Wording name, Color color, int outwards)
    {
        m_Outwards = outwards;
        var (inner, outer) = outwards < 0 ? (Pivot.Right, Pivot.Left) : (Pivot.Left, Pivot.Right);
        m_Bar = root.SpriteGauge(kGUAGE_WIDTH, 26, color, XAt(0.5f), kBAR_Y);
        m_Bar.FillFrom = outwards < 0 ? FillFrom.Right : FillFrom.Left;

        root.Label(name, TypeSize.Body, 110).InBold().Colored(color).Aligned(outer).At(XAt(1), kWORDS_Y);
        Value = root.Label("0", TypeSize.Title, 90).InBold().Aligned(inner).At(XAt(0.06f), kWORDS_Y);
        Gain = root.Label("", TypeSize.Title, 100)
            .OverPicture(Palette.White)
            .Colored(color)
            .At(XAt(0.5f), kWORDS_Y)
            .Hidden();
        Particle = root.Sparkles(16, 28, perSecond: 6).At(XAt(0), kBAR_Y);
        Particle.StartSize = (12, 28);
    }

    public Label Value { get; }
    public Label Gain { get; }
    public Particles Particle { get; }

    public void Show(int value, float fill)
    {
        Value.Text = $"{value}";
        m_Bar.FillAmount = fill;
        // Read back from the bar, so the sparkle follows the fill the bar actually holds.
        Particle.Node.X = XAt(m_Bar.FillAmount);
    }

    public void ShowGain(int gain, float lift)
    {
        Gain.Node.Active = gain != 0;
        Gain.Text = $"+{gain}";
        // The lift is added to the fixed resting height, so repeated calls do not add up.
        Gain.Node.Y = kWORDS_Y + lift;
    }

    /// <summary>
    /// A fill of 0.5 gives 52 + 130 = 182 on the right and -182 on the left; 1 gives the outer end,
    /// 312.
    /// </summary>
    private float XAt(float fill) => m_Outwards * (kINNER_END + fill * kGUAGE_WIDTH);
}
