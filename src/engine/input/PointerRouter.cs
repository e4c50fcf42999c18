/*
 * Turns what Input reports into messages for a touch box's handlers or into scrolling. Press picks
 * the frontmost box that takes the pointer, and Drag waits for enough travel before BeginDrag
 * settles who gets the movement. A scroll view that takes over replaces the pressed box, so that
 * no click can follow. Release clears both and decides whether the press was a click.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the pointer's movements into presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter(Input input)
{
    /// <summary>
    /// In canvas units. When no scroll view takes over, a travel of 30 drags the handlers and can
    /// still click, being below ClickSlack.
    /// </summary>
    private const float DragThreshold = 12;

    // A hand that wobbles during a click has not swiped.
    private const float ClickSlack = 48;

    private TouchBox? _pressed;
    private ScrollView? _scrolled;
    /// <summary>
    /// The sum of the moves since the press, not the path's length: 40 right and then 40 left gives
    /// zero.
    /// </summary>
    private Vector2 _travel;
    private bool _isDragging;

    public void Press()
    {
        _pressed = input.HitFirst(input.Position);
        _travel = Vector2.Zero;
        _isDragging = false;
        if (input.Focus is { } field && field.Node != _pressed?.Node)
            field.Blur();

        if (_pressed == null)
            return;

        ScrollViewAround(_pressed.Node, null)?.Catch();
        Tell(_pressed, handler => handler.OnPress(true));
    }

    public void Drag(Vector2 delta)
    {
        _travel += delta;
        if (!_isDragging)
        {
            if (_travel.Length() < DragThreshold)
                return;

            // The first drag carries the whole travel so far, so moves of 5, 5 and 4 arrive as one
            // of 14 and nothing is lost.
            delta = _travel;
            BeginDrag();
        }

        if (_scrolled is { IsRunning: true })
            _scrolled.Drag(delta);
        else if (_pressed is { IsRunning: true })
            Tell(_pressed, handler => handler.OnDrag(delta));
    }

    public void Release(bool canClick)
    {
        var (pressed, scrolled) = (_pressed, _scrolled);
        (_pressed, _scrolled) = (null, null);
        scrolled?.EndDrag();
        if (pressed == null)
            return;

        // Tested before the release, which lets a pressed button spring back to another size.
        var isClick = canClick && _travel.Length() < ClickSlack && IsStillReachable(pressed);
        Tell(pressed, handler => handler.OnPress(false));
        // Asked again because the handlers just told of the release may have stopped the box.
        if (isClick && pressed.IsRunning)
            input.Clicks.Click(() => Tell(pressed, handler => handler.OnClick()));
    }

    public void Wheel(float notches)
    {
        if (input.HitFirst(input.Position)?.Node is { } node)
            (ScrollViewAround(node, Axis.Vertical) ?? ScrollViewAround(node, null))?.Wheel(notches);
    }

    private void BeginDrag()
    {
        _isDragging = true;
        if (_pressed is not { IsRunning: true } pressed || Handlers(pressed).Any(handler => handler.KeepsDrag))
            return;

        var axis = MathF.Abs(_travel.X) > MathF.Abs(_travel.Y) ? Axis.Horizontal : Axis.Vertical;
        _scrolled = ScrollViewAround(pressed.Node, axis) ?? ScrollViewAround(pressed.Node, null);
        if (_scrolled == null)
            return;

        // Cleared here so that Release does not send a second OnPress(false).
        _pressed = null;
        _scrolled.BeginDrag();
        Tell(pressed, handler => handler.OnPress(false));
    }

    // Something that opened over the box since the press takes the click away. Slipping off its edge does not.
    private bool IsStillReachable(TouchBox pressed)
    {
        var hits = input.HitAll(input.Position).FindAll(box => box.TakesPointer);
        // The index is -1 when the pointer slipped off, 0 when the box is frontmost, and higher
        // when another box covers it.
        return hits.IndexOf(pressed) <= 0;
    }

    private static ScrollView? ScrollViewAround(Node? node, Axis? axis)
    {
        for (; node != null; node = node.Parent)
        {
            // The search starts at the node itself, where a forwarder's target comes before the
            // node's own view.
            var view = node.Get<DragForwarder>()?.Target ?? node.Get<ScrollView>();
            if (view is { IsRunning: true } && (axis == null || view.Axis == axis))
                return view;
        }

        return null;
    }

    private static IPointerHandler[] Handlers(TouchBox box) =>
        [.. box.Node.Components.Where(component => component.Enabled).OfType<IPointerHandler>()];

    private static void Tell(TouchBox box, Action<IPointerHandler> message)
    {
        foreach (var handler in Handlers(box))
            message(handler);
    }
}
