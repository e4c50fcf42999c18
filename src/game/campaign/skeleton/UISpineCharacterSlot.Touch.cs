/*
 * Compares panel depths to send a press to a bounding box's callback or to the default one.
 * UpdateUI runs AttachBoundingBox to make the boxes, and SetTouchCallback reaches only those that
 * exist by then. OnChangeTop switches the check in OnUpdate on and off.
 */
namespace Quillmoor.Game;

// Her regions let the pointer through, and the slot itself decides each frame whether a touch was meant for her.
public sealed partial class UISpineCharacterSlot
{
    public void SetTouchCallback(Action? callback) =>
        m_ListOfBoundingBox.ForEach(box => box.SetTouchCallback(callback));

    /// <summary>Sets what a touch on her does outside every bounding box.</summary>
    public void SetDefaultTouchCallback(Action? callback) => m_DefaultTouchCallback = callback;

    public void OnChangeTop(bool isTop) => m_IsTopCharacter = isTop;

    protected override void OnUpdate()
    {
        if (!m_IsTopCharacter || !Stage.Input.WentDown)
            return;

        var hits = Stage.Input.HitAll(Stage.Input.Position).ToLookup(hit => hit.TakesPointer, hit => hit.Node);
        // The added 0 gives Max a value when nothing under the pointer takes it. A region without
        // a panel counts as -1, so it falls below this floor and is passed over.
        var frontDepth = hits[true].Select(GetParentPanelDepth).Append(0).Max();
        // Equal depth still counts: a region at 20 loses to a button at 30, but not to one at 20.
        if (hits[false].FirstOrDefault() is not { } region || GetParentPanelDepth(region) < frontDepth)
            return;

        if (region.Get<UISpineBoundingBox>() is { } box)
        {
            // The box may belong to another slot, which has to answer for it itself.
            if (m_ListOfBoundingBox.Contains(box))
                box.OnTouch();
        }
        else if (region.Tag == nameof(kTAG.DefaultTouchArea))
        {
            m_DefaultTouchCallback?.Invoke();
        }
    }

    private static int GetParentPanelDepth(Node node) => node.GetAbove<Panel>()?.Depth ?? -1;

    private void AttachBoundingBox()
    {
        GameManager.Instance.DisposeObjectList(m_ListOfBoundingBox);
        foreach (var slot in m_SkeletonAnimation.Data?.BoundingBoxSlots ?? [])
        {
            var box = PoolManager.Instance.Take<UISpineBoundingBox>(
                Constants.kPREFAB_UI_SPINE_BOUNDING_BOX,
                m_SkeletonAnimation.Node
            );
            box.UpdateUI(m_SkeletonAnimation, slot.Name, slot.BoneName);
            box.Show();
            m_ListOfBoundingBox.Add(box);
        }
    }
}
