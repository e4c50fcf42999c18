namespace Quillmoor.Game;

/// <summary>Two nodes, of which one shows at a time.</summary>
public sealed record TwoObjects(Node m_RootOfOne, Node m_RootOfTwo)
{
    public void UpdateActive(bool isOneActive) =>
        (m_RootOfOne.Active, m_RootOfTwo.Active) = (isOneActive, !isOneActive);
}
