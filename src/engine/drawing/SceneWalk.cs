using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Flattens the active scene into its widgets or its touch boxes, sorted from back to front.</summary>
internal sealed class SceneWalk(Stage stage)
{
    private readonly List<Item> _items = [];
    private readonly List<Item> _ahead = [];
    private readonly List<Panel> _aheadPanels = [];
    private readonly List<Clip> _clips = [];
    private bool _wantsBoxes;
    private int _visited;

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(_clips);

    /// <summary>
    /// The widgets of the last walk that lie out of sight but within a moving list's stretch ahead, the nearest to
    /// the view first.
    /// </summary>
    public ReadOnlySpan<Item> Ahead => CollectionsMarshal.AsSpan(_ahead);

    /// <summary>The panels whose stretches ahead the last walk went through.</summary>
    public ReadOnlySpan<Panel> AheadPanels => CollectionsMarshal.AsSpan(_aheadPanels);

    public ReadOnlySpan<Item> Widgets() => Walk(wantsBoxes: false);

    public ReadOnlySpan<Item> TouchBoxes() => Walk(wantsBoxes: true);

    /// <summary>Lets go of the nodes, so that a closed screen can be collected.</summary>
    public void Clear()
    {
        _items.Clear();
        _ahead.Clear();
        _aheadPanels.Clear();
        _clips.Clear();
    }

    private Span<Item> Walk(bool wantsBoxes)
    {
        Clear();
        _wantsBoxes = wantsBoxes;
        _visited = 0;
        Visit(
            stage.Root,
            new State
            {
                Matrix = Matrix3x2.Identity,
                Alpha = 1,
                Clip = -1,
                Visible = stage.Screen.Bounds,
            }
        );

        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        CollectionsMarshal.AsSpan(_ahead).Sort(static (a, b) => a.Order.Item5.CompareTo(b.Order.Item5));
        return items;
    }

    private void Visit(Node node, State state)
    {
        _visited++;
        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Layer = Math.Max(state.Layer, node.Layer);
        if (node.Panel is { Enabled: true } panel)
            Enter(panel, ref state);

        if (node.Widget is { Enabled: true } widget)
        {
            state.Alpha *= widget.Alpha;
            state.WidgetDepth = widget.OwnDepth ?? state.WidgetDepth;
            if (widget.Mask is { Clips: true } mask)
                AddClip(mask, mask.Node.WorldMatrix, ref state);
        }

        // What is faded out is not drawn, but still takes touches: a blocker works from its first frame.
        if (!_wantsBoxes && state.Alpha < 1 / 512f)
            return;

        if (_wantsBoxes ? node.TouchBox is { Enabled: true } : IsSeen(node.Widget, state.Matrix, state.Visible))
        {
            var order = (state.Layer, state.PanelDepth, state.PanelOrder, state.WidgetDepth, _visited);
            _items.Add(new Item(node, state.Matrix, Math.Min(state.Alpha, 1), state.Clip, order));
        }
        else if (
            state.Ahead is { } ahead
            && node.Widget is { MayCopy: true }
            && IsSeen(node.Widget, state.Matrix, ahead)
        )
        {
            // Ordered by how far ahead they lie rather than how they are drawn.
            var distance = (int)Vector2.Distance(node.Widget!.LocalRect.Transform(state.Matrix).Center, state.Edge);
            _ahead.Add(new Item(node, state.Matrix, Math.Min(state.Alpha, 1), state.Clip, (0, 0, 0, 0, distance)));
        }

        // A branch that lies wholly outside the clips is not walked into: a long list shows only a few of its rows, and
        // takes touches only on those.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active)
                continue;

            if (
                _wantsBoxes
                    ? child.MayBeTouchedWithin(child.LocalMatrix * state.Matrix, state.Visible)
                    : MayShow(child, state)
            )
                Visit(child, state);
        }
    }

    private static bool MayShow(Node child, in State state)
    {
        var matrix = child.LocalMatrix * state.Matrix;
        return child.MayShowWithin(matrix, state.Visible)
            || (state.Ahead is { } ahead && child.MayShowWithin(matrix, ahead));
    }

    private void Enter(Panel panel, ref State state)
    {
        state.Alpha *= panel.Alpha;
        if (panel.FollowsCamera && stage.Camera is { } camera)
            state.Matrix = panel.Node.WorldMatrix * camera.View;

        if (panel.OwnDepth is { } depth)
            (state.PanelDepth, state.PanelOrder, state.WidgetDepth) = (depth, _visited, 0);

        if (!panel.Clips)
            return;

        AddClip(panel, state.Matrix, ref state);

        // What a moving list is about to show is walked too, whatever clips stand around the list.
        if (!_wantsBoxes && panel.Ahead is { } ahead)
        {
            state.Ahead = ahead.Transform(state.Matrix);
            state.Edge = state.Visible.Center;
            _aheadPanels.Add(panel);
        }
    }

    private void AddClip(Panel panel, Matrix3x2 matrix, ref State state)
    {
        _clips.Add(new Clip(panel, matrix, state.Clip));
        state.Clip = _clips.Count - 1;
        var view = panel.View.Transform(matrix);
        state.Visible = state.Visible.Intersect(view);
        if (state.Ahead is { } ahead)
            state.Ahead = ahead.Intersect(view);
    }

    private static bool IsSeen(Widget? widget, in Matrix3x2 matrix, Rect region) =>
        widget is { Enabled: true, HasContent: true }
        && matrix.GetDeterminant() != 0
        && (widget.DrawnRect is not { } rect || region.Overlaps(rect.Transform(matrix)));

    /// <param name="Clip">The index of the innermost clip, or -1.</param>
    public readonly record struct Item(
        Node Node,
        Matrix3x2 Matrix,
        float Alpha,
        int Clip,
        (int, int, int, int, int) Order
    ) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order.CompareTo(other.Order);
    }

    public readonly record struct Clip(Panel Panel, Matrix3x2 Matrix, int Outer);

    private struct State
    {
        public Matrix3x2 Matrix;
        public Rect Visible;

        // Where a moving list's next rows lie, and the middle of its view, from which they are measured.
        public Rect? Ahead;
        public Vector2 Edge;
        public float Alpha;
        public int Layer;
        public int PanelDepth;
        public int PanelOrder;
        public int WidgetDepth;
        public int Clip;
    }
}
