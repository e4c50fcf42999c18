/*
 * Draws a round's number on a disc in two versions at the same place, one unlit and one lit, and
 * shows one pair at a time. Build makes all four nodes with the lit pair hidden, and
 * UpdateNextRound swaps the pairs, so Build has to run first.
 */
namespace Quillmoor.Game;

/// <summary>A round's mark on the battle gauge, lit once the bar has reached it.</summary>
public sealed class UIPVPGaugeSlot : SObject
{
    private Node m_RootOfBadOn = null!;
    private Node m_RootOfBadOff = null!;
    private Node m_RootOfMarkOn = null!;
    private Node m_RootOfMarkOff = null!;

    public void UpdateNextRound()
    {
        m_RootOfBadOff.Active = m_RootOfMarkOff.Active = false;
        m_RootOfBadOn.Active = m_RootOfMarkOn.Active = true;
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIPVPGaugeSlot>(this);

    internal UIPVPGaugeSlot Build(int round)
    {
        m_RootOfBadOff = Node.Disc(52, Palette.Line).Outlined(Palette.Paper, 4).Node;
        m_RootOfBadOn = Node.Disc(60, Palette.Gold).Lit().Outlined(Palette.Paper, 4).Hidden().Node;
        m_RootOfBadOn.PopsIn();
        m_RootOfMarkOff = Node.Label($"{round}", TypeSize.Body, 40).InBold().Colored(Palette.Muted).Node;
        m_RootOfMarkOn = Node.Label($"{round}", TypeSize.Large, 40).InBold().Hidden().Node;
        return this;
    }
}
