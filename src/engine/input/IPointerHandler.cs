namespace Quillmoor.Engine;

/// <summary>A component that is told what the pointer does to its node's touch box.</summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down on the box, or let go of it: by lifting, or because a list took over the drag.</summary>
    void OnPress(bool isDown) { }

    void OnClick() { }

    /// <summary>The held pointer moved by <paramref name="delta"/> canvas units.</summary>
    void OnDrag(Vector2 delta) { }

    /// <summary>Whether this handler keeps drags to itself, even inside a list.</summary>
    bool KeepsDrag => false;
}
