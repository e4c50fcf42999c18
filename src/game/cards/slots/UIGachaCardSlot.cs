namespace Quillmoor.Game;

// PENDING
public sealed partial class UIGachaCardSlot : UIBaseCardSlot
{
    public bool m_IsOverlap;

    public override void DisposeObject() { }
}
