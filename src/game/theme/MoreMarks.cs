namespace Quillmoor.Game;

/// <summary>Marks at the ends of a list that show while some of its content lies beyond them.</summary>
public sealed class MoreMarks(ScrollView scrollView, Node before, Node after) : Component
{
    public Node Behind => before;
    public Node Beyond => after;

    protected override void OnLateUpdate()
    {
        var (isBefore, isAfter) = scrollView.Hidden;
        if (before.Active != isBefore)
            before.Active = isBefore;
        if (after.Active != isAfter)
            after.Active = isAfter;
    }
}
