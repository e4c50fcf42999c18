namespace Quillmoor.Game;

/// <summary>The game's illustration layer, on which each new picture lies over the earlier ones.</summary>
public sealed class UIIllust : UIBaseIllust
{
    private const int kDEFAULT_DEPTH = 4;

    protected override UIBaseIllustSlot AddSlot()
    {
        var depth = Depth + kDEFAULT_DEPTH + m_List.Count;
        var slot = (UIIllustSlot)base.AddSlot();
        slot.SetDepth(depth);
        return slot;
    }

    [Template(Constants.kPREFAB_UI_STORY_ILLUST)]
    private void Build()
    {
        Theme.Layer(this, StoryDepths.Illustrations).Panel!.FollowsCamera = true;
        m_PathOfIllustPrefab = Stage.Templates.Find(Constants.kPREFAB_UI_STORY_ILLUST_SLOT)!;
    }
}
