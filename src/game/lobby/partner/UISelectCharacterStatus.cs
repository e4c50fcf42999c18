/*
 * Shows a number as lit dots in a row of five; Build must run first, as it makes the dots that
 * UpdateUI switches.
 */
namespace Quillmoor.Game;

/// <summary>A row of dots that shows one of a heroine's tastes.</summary>
public sealed class UISelectCharacterStatus : SObject
{
    private const int kDOTS = 5;

    private readonly List<Node> m_ListOfOnObject = [];

    public int m_Num { get; private set; }

    public void UpdateUI(int num)
    {
        m_Num = num;
        // A value of 3 lights indices 0 to 2; zero lights none, and anything above five lights all
        // five.
        foreach (var (index, dot) in m_ListOfOnObject.Index())
            dot.Active = index < num;
    }

    public override void DisposeObject() => m_Num = 0;

    internal UISelectCharacterStatus Build(int caption, Color color)
    {
        Node.Label(caption, TypeSize.Small, 72).InBold().FromLeft().Colored(Palette.Muted);
        for (var i = 0; i < kDOTS; i++)
            m_ListOfOnObject.Add(Node.Disc(18, Palette.Line).At(84 + 22 * i, 0).Node.Disc(18, color).Node);

        return this;
    }
}
