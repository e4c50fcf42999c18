namespace Quillmoor.Game;

/// <summary>Holds one place in the count of popup clips, and gives it back even when its popup goes in mid-clip.</summary>
public abstract class CountedAnimation : SObject
{
    private PopupAnimationManager? m_CountedBy;

    protected void BeginCount()
    {
        EndCount();
        m_CountedBy = PopupAnimationManager.Instance;
        m_CountedBy.UpdateCount(false);
    }

    protected void EndCount()
    {
        m_CountedBy?.UpdateCount(true);
        m_CountedBy = null;
    }

    protected override void OnDisable() => EndCount();
}
