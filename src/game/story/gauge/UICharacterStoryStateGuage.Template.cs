namespace Quillmoor.Game;

public partial class UICharacterStoryStateGuage
{
    public const float Height = 120;

    /// <summary>Builds a gauge on the node, as wide as a screen's content.</summary>
    public static UICharacterStoryStateGuage Build(Node node)
    {
        var gauge = node.Add<UICharacterStoryStateGuage>();
        gauge.BuildGauge(node);
        return gauge;
    }

    protected void BuildGauge(Node root)
    {
        root.Card(Theme.ContentWidth, Height).Raised();
        m_Give = new GaugeSide(root, StoryTexts.Give, Palette.Give, outwards: -1);
        m_Take = new GaugeSide(root, StoryTexts.Take, Palette.Take, outwards: 1);

        var middle = root.Disc(100, Palette.Gold).Lit().Outlined(Palette.Paper, 4).Raised().Node;
        middle.Glyph("Heart", 28, Palette.White).At(0, 25);
        m_LabelOfTotal = middle.Label("0", TypeSize.Title, 80).OverPicture(Palette.Amber).At(0, -12);
    }
}
