namespace Quillmoor.Engine;

/// <summary>Sends drags on its node to a scroll view that the node is not inside of; one it is inside of needs none.</summary>
public sealed class DragForwarder : Component
{
    public ScrollView? Target { get; set; }
}
