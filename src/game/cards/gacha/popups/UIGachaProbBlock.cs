namespace Quillmoor.Game;

/// <summary>A heading of the rates popup with a body of any height; its touch box says how much room it takes.</summary>
public abstract class UIGachaProbBlock : SObject
{
    public const float Width = 608;

    protected const float kHEADING_HEIGHT = 60;

    // The heading, the gap to the next block, and what the popup takes off again.
    private static readonly Vector2 m_VectorOfOriginSize = new(Width, kHEADING_HEIGHT + 48);

    private TouchBox m_ColliderOfSlot = null!;

    public float GetColliderHeight() => m_ColliderOfSlot.LocalRect.Height;

    /// <summary>Lets the grown box keep its first top edge.</summary>
    public void SetColliderPos()
    {
        var size = m_ColliderOfSlot.LocalRect.Size;
        m_ColliderOfSlot.Area = Rect.Around(new Vector2(0, (m_VectorOfOriginSize.Y - size.Y) / 2), size);
    }

    protected void SetBodyHeight(float height) =>
        m_ColliderOfSlot.Area = Rect.Around(Vector2.Zero, m_VectorOfOriginSize + new Vector2(0, height));

    protected void BuildBlock() => m_ColliderOfSlot = Node.Add<TouchBox>();
}
