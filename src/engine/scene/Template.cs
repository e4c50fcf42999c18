namespace Quillmoor.Engine;

/// <summary>Marks the instance method that builds a component's nodes as the template at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>A recipe for a branch of the scene.</summary>
public sealed class Template(string name, Action<Node> build)
{
    /// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
    public static Template Of<T>(Action<T> build)
        where T : Component, new() => new(typeof(T).Name, node => build(node.Add<T>()));

    /// <summary>Builds a copy. Its components wake only once it is whole, and not at all if the build hides it.</summary>
    public Node Instantiate(Node? parent)
    {
        var workbench = new Node("Workbench", parent, active: false);
        try
        {
            var node = new Node(name, workbench);
            build(node);
            node.SetParent(parent);
            return node;
        }
        finally
        {
            workbench.DestroyNow();
        }
    }
}
