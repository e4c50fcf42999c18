namespace Quillmoor.Game;

public partial class UICharacterStoryStateGuage
{
    public const float Height = 120;

    private const float kBAR_WIDTH = 260;
    private const float kBAR_HEIGHT = 26;
    private const float kINNER_END = 52;
    private const float kBAR_Y = -24;
    private const float kWORDS_Y = 22;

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
        (m_LabelOfGive, m_SpriteOfGiveGuage, m_ParticleOfGive, m_TransOfGiveEffect) = AddBar(
            root,
            StoryTexts.Give,
            Palette.Give,
            outwards: -1
        );
        (m_TransOfGiveDirection, m_LabelOfGiveDirection) = AddDirection(root, Palette.Give, outwards: -1);
        (m_LabelOfTake, m_SpriteOfTakeGuage, m_ParticleOfTake, m_TransOfTakeEffect) = AddBar(
            root,
            StoryTexts.Take,
            Palette.Take,
            outwards: 1
        );
        (m_TransOfTakeDirection, m_LabelOfTakeDirection) = AddDirection(root, Palette.Take, outwards: 1);

        // The sum of give and take, named as such: a heart here would read as her intimacy, which reports count.
        var middle = root.Disc(100, Palette.Gold).Lit().Outlined(Palette.Paper, 4).Raised().Node;
        middle.Label(StoryTexts.GiveTakeTotal, TypeSize.Small, 80).InBold().OverPicture(Palette.Amber).At(0, 22);
        m_LabelOfTotal = middle.Label("0", TypeSize.Title, 80).OverPicture(Palette.Amber).At(0, -12);
    }

    private static float XAt(int outwards, float fill) => outwards * (kINNER_END + fill * kBAR_WIDTH);

    /// <summary>One half of the gauge: its name, its number, and a bar that fills outwards with a sparkle at its end.</summary>
    /// <param name="outwards">-1 for the left half, 1 for the right.</param>
    private static (Label Value, Sprite Bar, Particles Particle, Node Effect) AddBar(
        Node root,
        Wording name,
        Color color,
        int outwards
    )
    {
        var (inner, outer) = outwards < 0 ? (Pivot.Right, Pivot.Left) : (Pivot.Left, Pivot.Right);
        var bar = root.SpriteGauge(kBAR_WIDTH, kBAR_HEIGHT, color, XAt(outwards, 0.5f), kBAR_Y);

        // The bar stands at its inner end, where it fills from, and the sparkle shares its track.
        bar.Pivoted(inner).At(-outwards * kBAR_WIDTH / 2, 0);
        bar.FillFrom = outwards < 0 ? FillFrom.Right : FillFrom.Left;
        var effect = bar.Node.Parent!.Child(outwards < 0 ? "GiveEffect" : "TakeEffect");
        var particle = effect.Sparkles(16, 28, perSecond: 6);
        particle.StartSize = (12, 28);

        root.Label(name, TypeSize.Body, 110).InBold().Colored(color).Aligned(outer).At(XAt(outwards, 1), kWORDS_Y);
        var value = root.Label("0", TypeSize.Title, 90).InBold().Aligned(inner).At(XAt(outwards, 0.06f), kWORDS_Y);
        return (value, bar, particle, effect);
    }

    /// <summary>The "+N" that rises over a half of the gauge while it fills, beside its number and clear of its name.</summary>
    private static (Node Place, Label Words) AddDirection(Node root, Color color, int outwards)
    {
        var place = root.Child(outwards < 0 ? "GiveDirection" : "TakeDirection", XAt(outwards, 0.4f), kWORDS_Y);
        var words = place.Label("", TypeSize.Title, 100).OverPicture(Palette.White).Colored(color);
        place.Active = false;
        return (place, words);
    }
}
