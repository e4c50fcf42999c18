namespace Quillmoor.Game;

/// <summary>A popup of pooled rows, which gives them back when it closes.</summary>
public abstract class CardPopup<TSlot> : AnimatedPopup
    where TSlot : SObject
{
    protected readonly List<TSlot> m_ListOfSlot = [];

    public override void OnEscapeEvent()
    {
        Sfx.Cancel();
        Close();
    }

    public override void DisposeObject()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfSlot);
        base.DisposeObject();
    }

    protected TSlot AddSlot(string template, Node parent) =>
        m_ListOfSlot.Added(PoolManager.Instance.Take<TSlot>(template, parent));
}
