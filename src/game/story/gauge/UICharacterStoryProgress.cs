/*
 * Shows how far an episode has been read as a row of dots over a track. BuildRow lays a plain disc
 * for each part with two hidden discs on it, one per state, and two coloured bars over the track.
 * UpdateProgress then takes one state per part, in order, and switches discs and bars to match; it
 * can be called again at will.
 */
namespace Quillmoor.Game;

/// <summary>The five dots of an episode's parts, and the bar that joins those reached.</summary>
public sealed class UICharacterStoryProgress : SObject
{
    public enum kCOLOR_INDEX
    {
        ING = 0,
        COMPLETION = 1,
        DISABLE = 2,
    }

    private const int kGUAGE_WIDTH_UNIT = 72;
    private const int kGUAGE_HEGHIT = 6;

    /// <summary>From the first dot's centre to the last's.</summary>
    public const int kLENGTH = (StoryClearManager.kPARTS_OF_EPISODE - 1) * kGUAGE_WIDTH_UNIT;

    private readonly List<Node> m_ListOfDotIng = [];
    private readonly List<Node> m_ListOfDotCompletion = [];
    private readonly List<(Node Ing, Node Completion)> m_ListOfDotPair = [];
    private Shape m_SpriteOfIng = null!;
    private Shape m_SpriteOfComletion = null!;

    /// <summary>Builds the row centred on the node; it is 320 wide.</summary>
    public static UICharacterStoryProgress Build(Node node)
    {
        var progress = node.Add<UICharacterStoryProgress>();
        progress.BuildRow();
        return progress;
    }

    public void UpdateProgress(List<kCOLOR_INDEX> list)
    {
        // Paired on the first update, and again after DisposeObject has cleared the pairs, since
        // the two source lists are kept.
        if (m_ListOfDotPair.Count == 0)
            m_ListOfDotPair.AddRange(m_ListOfDotIng.Zip(m_ListOfDotCompletion));
        if (m_ListOfDotPair.Count == 0)
            return;

        var colors = list.Take(m_ListOfDotPair.Count).ToList();
        foreach (var (i, (ing, completion)) in m_ListOfDotPair.Index())
        {
            // A part without an entry counts as DISABLE, which leaves just the plain disc showing;
            // entries beyond the last dot were cut off above.
            var color = i < colors.Count ? colors[i] : kCOLOR_INDEX.DISABLE;
            (ing.Active, completion.Active) = (color == kCOLOR_INDEX.ING, color == kCOLOR_INDEX.COMPLETION);
        }

        // One bar shows at a time: gold up to the last ING dot if there is one, else green.
        // COMPLETION, COMPLETION, ING gives index 2 and a gold bar of 2 * 72 = 144.
        var lastIng = colors.LastIndexOf(kCOLOR_INDEX.ING);
        (m_SpriteOfIng.Node.Active, m_SpriteOfComletion.Node.Active) = (lastIng >= 0, lastIng < 0);
        m_SpriteOfIng.Width = Math.Max(lastIng, 0) * kGUAGE_WIDTH_UNIT;
        // Completed parts are counted, not located, so they are taken to run unbroken from the
        // first dot: three of them span two gaps, 144.
        m_SpriteOfComletion.Width =
            Math.Max(colors.Count(color => color == kCOLOR_INDEX.COMPLETION) - 1, 0) * kGUAGE_WIDTH_UNIT;
    }

    public override void DisposeObject() => m_ListOfDotPair.Clear();

    private void BuildRow()
    {
        const int length = kLENGTH;
        // Pivoted at the first dot's centre, so that a change of width moves only the right end.
        Shape Bar(float width, Color color) =>
            Node.Plate(width, kGUAGE_HEGHIT, color, 0).Pivoted(Pivot.Left).At(-length / 2, 0);

        Bar(length, Palette.Line);
        m_SpriteOfIng = Bar(0, Palette.Gold);
        m_SpriteOfComletion = Bar(0, Palette.Leaf);
        for (var x = -length / 2; x <= length / 2; x += kGUAGE_WIDTH_UNIT)
        {
            var dot = Node.Disc(20, Palette.Line).At(x, 0).Node;
            m_ListOfDotIng.Add(dot.Disc(30, Palette.White).Outlined(Palette.Gold, 8).Hidden().Node);
            var completion = m_ListOfDotCompletion.Added(dot.Disc(30, Palette.Leaf).Hidden().Node);
            completion.Glyph("Check", 20, Palette.White);
        }
    }
}
