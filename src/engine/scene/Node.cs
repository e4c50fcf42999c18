namespace Quillmoor.Engine;

/// <summary>An object of the scene: a place in the tree, a transform and the components that give it behaviour.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    /// <summary>Creates a node under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Stage = parent?.Stage ?? Stage.Current;
        _active = active;
        Parent = parent ?? Stage.Root;
        Parent._children.Add(this);
        Parent.Reshape();
        IsActiveInTree = active && Parent.IsActiveInTree;
    }

    internal Node(Stage stage)
    {
        Name = "Scene";
        Stage = stage;
        IsActiveInTree = true;
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>Null only for the scene's root and for a destroyed node.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>Everything on a higher render layer is drawn, and touched, above all lower ones. Children inherit it.</summary>
    public int Layer
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The node's own switch; it also needs every ancestor on to take part in the scene.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;

            _active = value;
            Parent?.Reshape();
            RefreshActivity();
        }
    }

    public bool IsActiveInTree { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Stage.Invalidate();
        }
    }

    /// <summary>The names from the top of the scene down to this node, for messages.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Creates an empty child.</summary>
    public Node Child(string name, float x = 0, float y = 0) => new(name, this) { Position = new Vector2(x, y) };

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Stage.Root;
        if (IsDestroyed || parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot move under {parent.Path}.");

        var world = WorldPosition;
        Parent?._children.Remove(this);
        Parent?.Reshape();
        Parent = parent;
        parent._children.Add(this);
        parent.Reshape();
        if (keepWorldPosition)
            WorldPosition = world;

        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name anywhere below this one, switched off or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node below this one, each before its own children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(_children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.DestroyNow();

        foreach (var child in _children.ToArray())
            child.DestroyNow();

        Parent?._children.Remove(this);
        Parent?.Reshape();
        Parent = null;
    }

    public override string ToString() => Path;

    private void RefreshActivity()
    {
        Stage.Invalidate();

        // The whole branch gets its state first, so a hook sees its children as they will be.
        var affected = new List<Component>();
        MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void MarkActivity(List<Component> affected)
    {
        var active = _active && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivity(affected);
    }

    private bool Set<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return false;

        target = value;
        if (IsActiveInTree)
            Stage.Invalidate();

        return true;
    }

    // A change of the node's place changes what its parent holds, but not its own content.
    private void Move<T>(ref T target, T value)
    {
        if (Set(ref target, value))
            Parent?.Reshape();
    }
}
