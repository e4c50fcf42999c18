namespace Quillmoor.Engine;

/// <summary>Raises events for what the pointer does to its node, to which it adds a touch box.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>Raised with each movement of the held pointer. A button that listens keeps drags from the list around it.</summary>
    public event Action<Vector2>? Dragged;

    bool IPointerHandler.KeepsDrag => Dragged != null;

    void IPointerHandler.OnPress(bool isDown) => (isDown ? Pressed : Released)?.Invoke();

    void IPointerHandler.OnClick() => Clicked?.Invoke();

    void IPointerHandler.OnDrag(Vector2 delta) => Dragged?.Invoke(delta);

    protected override void OnWake() => Node.GetOrAdd<TouchBox>();
}
