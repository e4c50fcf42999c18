using System.Collections;

namespace Quillmoor.Game;

/// <summary>The sample banner: a strip in the bottom margin that takes no touches.</summary>
public sealed class SampleBanner : SObject
{
    private const int kTEXT_BANNER = 49024;
    private const float kHEIGHT = 32;

    // Nothing hides the banner when a story ends, and a sample should not follow the player for good.
    private const float kSHOW_SEC = 8;

    private Label m_Label = null!;

    public static SampleBanner Create(Color background) =>
        Template.Of<SampleBanner>(banner => banner.Build(background)).Instantiate(null).Get<SampleBanner>()!;

    public override void DisposeObject() => Node.Destroy();

    protected override void OnEnable()
    {
        m_Label.Text = Wording.Local(kTEXT_BANNER).Text;
        Run(Leave());
    }

    private IEnumerator Leave()
    {
        yield return Wait.Seconds(kSHOW_SEC);
        Hide();
    }

    private void Build(Color background)
    {
        var strip = Theme
            .Layer(this, Depths.Busy)
            .Hidden()
            .BottomEdge()
            .Plate(Theme.Canvas.X, kHEIGHT, background, 0)
            .At(0, kHEIGHT / 2)
            .Node;
        m_Label = strip.Label("", TypeSize.Small, Theme.ContentWidth).Colored(Palette.Cream);
    }
}
