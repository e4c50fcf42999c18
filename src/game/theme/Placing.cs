namespace Quillmoor.Game;

/// <summary>Chained adjustments for the pieces of a template.</summary>
public static class Placing
{
    public static T At<T>(this T piece, float x, float y)
        where T : Component
    {
        piece.Node.At(x, y);
        return piece;
    }

    public static Node At(this Node node, float x, float y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T Named<T>(this T piece, string name)
        where T : Component
    {
        piece.Node.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece)
        where T : Component
    {
        piece.Node.Hidden();
        return piece;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Lets the tutorial lift the piece out of its screen and point at it.</summary>
    public static T TutorialTarget<T>(this T piece)
        where T : Component
    {
        piece.Node.Tag = nameof(kTAG.Tutorial);
        return piece;
    }

    public static T Colored<T>(this T widget, Color color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    public static T Pivoted<T>(this T widget, Pivot pivot)
        where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Makes the widget a button that gives under the pointer, together with all below its node.</summary>
    public static T Tappable<T>(this T widget, Action? onClick, bool gives = true)
        where T : Widget
    {
        widget.Node.GetOrAdd<TouchBox>().LeastSize = new Vector2(Theme.TouchSize);
        widget.Node.GetOrAdd<Button>().Clicked += onClick;
        if (gives)
            widget.Node.GetOrAdd<PressEffect>();

        return widget;
    }

    /// <summary>Keeps touches from what lies behind the widget.</summary>
    public static T Blocking<T>(this T widget)
        where T : Widget
    {
        widget.Node.GetOrAdd<TouchBox>();
        return widget;
    }

    /// <summary>Keeps the widget around another, such as a plate behind a label that grows; null is the canvas.</summary>
    public static T Around<T>(this T widget, Widget? inner, float marginX, float marginY)
        where T : Widget
    {
        widget.Node.Add(Anchors.Around(inner, marginX, marginY));
        return widget;
    }
}
