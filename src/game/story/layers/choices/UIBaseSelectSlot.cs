/*
 * Holds one answer's data while its button is in use; DisposeObject clears it before pooling, so
 * GetData then gives null.
 */
namespace Quillmoor.Game;

/// <summary>The base of a choice's pooled button.</summary>
public abstract class UIBaseSelectSlot : SObject
{
    protected Label m_LabelOfText = null!;
    protected Node m_RootOfPay = null!;
    protected Sprite m_SpriteOfPayIcon = null!;
    protected VNSelectData? m_Data;

    public VNSelectData? GetData() => m_Data;

    public abstract void UpdateUI(VNSelectData data);

    public override void DisposeObject()
    {
        m_Data = null;
        // Pushed as the base type, under which UIBaseSelect pops it.
        PoolManager.Instance.Push<UIBaseSelectSlot>(this);
    }
}
