namespace Quillmoor.Engine;

/// <summary>Runs an action each time its node becomes active in the tree.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
