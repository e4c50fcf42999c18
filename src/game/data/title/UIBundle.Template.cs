/*
 * Builds two plates at the bottom of the bundle layer, one for the changing sentences and one for
 * the progress, and keeps the nodes that the rest of UIBundle fills, shows and hides.
 */
namespace Quillmoor.Game;

public sealed partial class UIBundle
{
    [Template(Constants.kPREFAB_UI_BUNDLE)]
    private void Build()
    {
        var bottom = Theme.Layer(this, Depths.Title + 10).BottomEdge();
        var tip = bottom.Plate(Theme.ContentWidth, 104, Palette.Slate).At(0, 76).Node;
        m_LabelOfSentence = tip.Label("", TypeSize.Body, 624).Lines(2).Colored(Palette.White);

        m_RootOfProgressBar = bottom
            .Plate(Theme.ContentWidth, 104, Palette.Paper)
            .Raised()
            .Named("Progress")
            .At(0, 196)
            .Node;
        // The label and the gauge share the width by which ShowProgress multiplies its ratio, so a
        // full bar spans 600.
        m_LabelOfProgressBar = m_RootOfProgressBar.Label("", TypeSize.Small, kMAX_GAUGE_WIDTH).InBold().At(0, 20);
        m_SpriteOfProgressBar = m_RootOfProgressBar.SpriteGauge(kMAX_GAUGE_WIDTH, 20, Palette.Leaf, 0, -20);
    }
}
