namespace Quillmoor.Engine;

/// <summary>Places its node's active children: when it is first shown, and again whenever it is asked to.</summary>
public abstract class Layout : Component
{
    private Rect _arrangedExtent;

    /// <summary>Orders the children by name, character by character; equal names keep their order.</summary>
    public bool SortsByName { get; set; }

    /// <summary>Arranges again whenever the content's extent changes, which is checked every frame: for short rows.</summary>
    public bool FollowsContent { get; set; }

    /// <summary>The active children in the order they are laid out.</summary>
    public List<Node> Items
    {
        get
        {
            var shown = Node.Children.Where(child => child.Active);
            return [.. SortsByName ? shown.OrderBy(child => child.Name, StringComparer.Ordinal) : shown];
        }
    }

    public void Arrange() => Place(Items);

    protected abstract void Place(List<Node> items);

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate()
    {
        if (!FollowsContent || Extent() == _arrangedExtent)
            return;

        Arrange();
        _arrangedExtent = Extent();
    }

    private Rect Extent() => Node.ContentBounds() ?? default;
}
