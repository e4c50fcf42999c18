namespace Quillmoor.Game;

/// <summary>
/// Which layers are in sight: a screen or popup that covers the whole canvas and takes its touches, as a screen's
/// backdrop and a popup's dimmed outside do, hides for what matters the layers behind it.
/// </summary>
public static class Sight
{
    /// <summary>The depth of the frontmost covering layer outside a subtree, or the least depth when none covers.</summary>
    public static int Front(Node root, Node? except = null)
    {
        var canvas = root.Stage.Screen.Bounds;
        var front = int.MinValue;
        foreach (var box in root.GetBelow<TouchBox>())
        {
            if (!box.IsRunning || !box.TakesPointer || except != null && box.Node.IsWithin(except))
                continue;
            if (LayerOf(box.Node) is { } layer && layer.Depth > front)
                if (box.LocalRect.Transform(box.Node.WorldMatrix).Contains(canvas))
                    front = layer.Depth;
        }
        return front;
    }

    /// <summary>Whether a node is on a layer in front of, or on, the frontmost covering one.</summary>
    public static bool IsInSight(Node node, int front) => (LayerOf(node)?.Depth ?? int.MaxValue) >= front;

    private static SLayer? LayerOf(Node node)
    {
        for (var place = node; place != null; place = place.Parent)
            if (place.Get<SLayer>() is { } layer)
                return layer;
        return null;
    }
}
