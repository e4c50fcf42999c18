/*
 * Presses and drags both set Value from the pointer's place along the track; the inherited setter
 * clamps it, so a pointer past either end gives 0 or 1.
 */
namespace Quillmoor.Engine;

/// <summary>A progress bar that follows the pointer.</summary>
public sealed class Slider(Widget fill) : ProgressBar(fill), IPointerHandler
{
    /// <summary>Raised when the pointer lets go.</summary>
    public event Action? Released;

    bool IPointerHandler.KeepsDrag => true;

    void IPointerHandler.OnPress(bool isDown)
    {
        if (isDown)
            FollowPointer();
        else
            Released?.Invoke();
    }

    void IPointerHandler.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnWake()
    {
        base.OnWake();
        Node.GetOrAdd<TouchBox>();
    }

    /// <summary>
    /// A track from 10 to 210 with the pointer at 60 gives 50 / 200 = 0.25.
    /// </summary>
    private void FollowPointer() => Value = (Node.ToLocal(Stage.Input.Position).X - Track.Left) / Track.Width;
}
