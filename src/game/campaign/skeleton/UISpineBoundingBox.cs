/*
 * Ties a pooled node to one bone and one bounding box of a skeleton. UpdateUI points both
 * followers at them, and OnTouch runs whatever callback SetTouchCallback stored last, or nothing
 * when that is null.
 */
namespace Quillmoor.Game;

/// <summary>A touch region that keeps the shape of one of a skeleton's bounding boxes.</summary>
public sealed class UISpineBoundingBox : SObject
{
    private BoneFollower m_BoneFollwer = null!;
    private BoundingBoxFollower m_BoundingBoxFollower = null!;
    private Action? m_OnTouchCallback;

    public void UpdateUI(Skeleton skeletonRenderer, string? slotName, string boneName)
    {
        // A null slot name keeps the one that the follower has.
        m_BoundingBoxFollower.SlotName = slotName ?? m_BoundingBoxFollower.SlotName;
        m_BoundingBoxFollower.Skeleton = skeletonRenderer;
        (m_BoneFollwer.Skeleton, m_BoneFollwer.BoneName) = (skeletonRenderer, boneName);
        m_BoneFollwer.Follow();
    }

    public void SetTouchCallback(Action? callback) => m_OnTouchCallback = callback;

    public void OnTouch() => m_OnTouchCallback?.Invoke();

    public override void DisposeObject()
    {
        // A pooled box must not keep its last owner's callback or hold on to the skeleton.
        m_OnTouchCallback = null;
        m_BoneFollwer.Skeleton = m_BoundingBoxFollower.Skeleton = null;
        PoolManager.Instance.Push<UISpineBoundingBox>(this);
    }

    [Template(Constants.kPREFAB_UI_SPINE_BOUNDING_BOX)]
    private void Build()
    {
        m_BoneFollwer = Node.Add<BoneFollower>();
        m_BoundingBoxFollower = Node.Add<BoundingBoxFollower>();
    }
}
