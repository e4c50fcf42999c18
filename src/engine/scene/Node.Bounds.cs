namespace Quillmoor.Engine;

public sealed partial class Node
{
    // Counts the changes at and below this node that can move or resize what it holds: its widget, and its children's
    // places, switches and panels. The bounds worked out from the branch are kept until it next changes, so a list that
    // scrolls a thousand still nodes measures them once.
    private int _shape;
    private (int Shape, Rect? Bounds) _contentBounds = (-1, null);
    private (int Shape, Rect? Extent, bool IsKnown) _drawnExtent = (-1, null, false);
    private (int Shape, Rect? Extent, bool IsKnown) _touchExtent = (-1, null, false);

    /// <summary>The rectangle around the shown widgets at and below this node, in its own space; null without any.</summary>
    public Rect? ContentBounds()
    {
        if (_contentBounds.Shape != _shape)
        {
            // A label that grows takes its size while it is measured, so the count is taken first.
            var shape = _shape;
            Rect? bounds = null;
            AddBounds(Matrix3x2.Identity, ref bounds);
            _contentBounds = (shape, bounds);
        }

        return _contentBounds.Bounds;
    }

    /// <summary>
    /// Whether anything at or below this node, placed by <paramref name="matrix"/>, may be drawn within
    /// <paramref name="visible"/>. It errs on the side of yes.
    /// </summary>
    internal bool MayShowWithin(in Matrix3x2 matrix, Rect visible) => MayReach(matrix, visible, isTouched: false);

    /// <summary>
    /// Whether a touch box at or below this node, placed by <paramref name="matrix"/>, may reach into
    /// <paramref name="visible"/>. It errs on the side of yes.
    /// </summary>
    internal bool MayBeTouchedWithin(in Matrix3x2 matrix, Rect visible) => MayReach(matrix, visible, isTouched: true);

    private bool MayReach(in Matrix3x2 matrix, Rect visible, bool isTouched)
    {
        if (Panel is { Enabled: true, FollowsCamera: true })
            return true;

        var (extent, isKnown) =
            Panel is { Enabled: true, Clips: true } panel ? (panel.View, true)
            : isTouched ? TouchExtent()
            : DrawnExtent();

        // The margin covers the rounding between this measure and the one that decides for each widget.
        return !isKnown || (extent is { } rect && rect.Grow(Vector2.One).Transform(matrix).Overlaps(visible));
    }

    /// <summary>Tells this node and those above it that what they hold has moved or changed its size.</summary>
    internal void Reshape()
    {
        for (var node = this; node != null; node = node.Parent)
            node._shape++;
    }

    private void AddBounds(in Matrix3x2 matrix, ref Rect? bounds)
    {
        if (Widget is { Enabled: true } widget)
            Include(widget.LocalRect.Transform(matrix), ref bounds);

        foreach (var child in _children)
        {
            if (!child._active)
                continue;

            var childMatrix = child.LocalMatrix * matrix;
            if (child.Panel is { Clips: true } panel)
                Include(panel.View.Transform(childMatrix), ref bounds);
            else
                child.AddBounds(childMatrix, ref bounds);
        }
    }

    /// <summary>
    /// The rectangle, in this node's space, that holds all that the widgets at and below it draw, without this node's
    /// own clip; not known when a widget does not tell its area or a panel below follows the camera.
    /// </summary>
    private (Rect? Extent, bool IsKnown) DrawnExtent() => Extent(isTouched: false);

    /// <summary>
    /// The rectangle, in this node's space, that holds the touch boxes at and below it, without this node's own clip;
    /// not known when a box may take touches outside its rectangle or a panel below follows the camera. A box that is
    /// switched off counts too, so that switching it on need not be noticed.
    /// </summary>
    private (Rect? Extent, bool IsKnown) TouchExtent() => Extent(isTouched: true);

    private (Rect? Extent, bool IsKnown) Extent(bool isTouched)
    {
        ref var kept = ref isTouched ? ref _touchExtent : ref _drawnExtent;
        if (kept.Shape == _shape)
            return (kept.Extent, kept.IsKnown);

        var shape = _shape;
        var (extent, isKnown) = isTouched ? OwnTouchArea() : OwnDrawnArea();
        for (var i = 0; i < _children.Count && isKnown; i++)
        {
            var child = _children[i];
            if (!child._active)
                continue;

            if (child.Panel is { Enabled: true, FollowsCamera: true })
            {
                isKnown = false;
                break;
            }

            var (childExtent, isChildKnown) = child.Panel is { Enabled: true, Clips: true } panel
                ? (panel.View, true)
                : child.Extent(isTouched);
            isKnown = isChildKnown;
            if (childExtent is { } rect)
                Include(rect.Transform(child.LocalMatrix), ref extent);
        }

        kept = (shape, extent, isKnown);
        return (extent, isKnown);
    }

    private (Rect? Area, bool IsKnown) OwnDrawnArea() =>
        Widget is not { Enabled: true } widget ? (null, true)
        : widget.DrawnRect is { } rect ? (rect, true)
        : (null, false);

    // A box that follows its own panel's view moves with the view, which the count of changes does not follow.
    private (Rect? Area, bool IsKnown) OwnTouchArea() =>
        TouchBox is not { } box ? (null, true)
        : box.IsWithinLocalRect && (box.Area != null || Widget != null || Panel == null) ? (box.LocalRect, true)
        : (null, false);

    private static void Include(Rect rect, ref Rect? bounds) => bounds = bounds?.Union(rect) ?? rect;
}
