namespace Quillmoor.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    // Drawing and hit tests visit every node, so what they look for is kept at hand.
    public Widget? Widget { get; private set; }
    public Panel? Panel { get; private set; }
    public TouchBox? TouchBox { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node it wakes at once. A node holds at most one widget.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is Widget && Widget != null)
            throw new InvalidOperationException($"{Path} already has a widget; give the second one a child node.");

        _components.Add(component);
        RefreshShortcuts();
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of that class, base class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The component on this node or on the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>
    /// Starts decoding, on pool threads, the pictures that the branch would show, for a branch that is about to be shown:
    /// those of its widgets and of the nodes below it that are switched on, whether or not the branch itself is. None is
    /// waited for: what is not decoded when it is drawn is decoded then.
    /// </summary>
    public void PreparePictures()
    {
        var pictures = new List<Picture>();
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            if (node.Widget is { Enabled: true, HasContent: true } widget)
                widget.AddUndecoded(pictures);

            foreach (var child in node._children)
            {
                if (child.Active)
                    pending.Push(child);
            }
        }

        foreach (var picture in pictures)
            picture.Prepare();
    }

    /// <summary>The components on this node and all below it, switched off or not, each node before its children.</summary>
    public IEnumerable<T> GetBelow<T>()
        where T : class
    {
        // One walk for the whole tree: screens and tests look through thousands of nodes, often once a frame.
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            foreach (var component in node._components)
            {
                if (component is T found)
                    yield return found;
            }

            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>What fades this node and all below it: its panel or its widget. A bare node is given a panel.</summary>
    public IFadeable Fader() => Panel ?? (IFadeable?)Widget ?? Add<Panel>();

    internal void Remove(Component component)
    {
        _components.Remove(component);
        RefreshShortcuts();
    }

    private void RefreshShortcuts()
    {
        Widget = Get<Widget>();
        Panel = Get<Panel>();
        TouchBox = Get<TouchBox>();
        Reshape();
        Stage.Invalidate();
    }
}
