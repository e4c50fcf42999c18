namespace Quillmoor.Game;

/// <summary>Keeps one pool of reusable instances for each class that asks for one.</summary>
public sealed class PoolManager : SingletonGameObject<PoolManager>
{
    private readonly Dictionary<Type, PoolObjects> m_DicObject = [];
    private Node? m_DefaultParent;

    public void Initialization(Enum defaultRootTag) => m_DefaultParent = Stage.FindTagged(defaultRootTag.ToString());

    /// <summary>Makes the class's pool from a template path, unless it has one.</summary>
    public void Create<T>(string path, int count)
        where T : SObject
    {
        if (!HasKey<T>())
            m_DicObject[typeof(T)] = new PoolObjects(Node, path, count);
    }

    public void Create<T>(Template template, int count)
        where T : SObject
    {
        if (!HasKey<T>())
            m_DicObject[typeof(T)] = new PoolObjects(Node, template, count);
    }

    /// <summary>A hidden instance under the default parent; null when the class has no pool.</summary>
    public T? Pop<T>()
        where T : SObject => Pop<T>(m_DefaultParent);

    /// <summary>A hidden instance under the parent, or at the top of the scene; null when the class has no pool.</summary>
    public T? Pop<T>(Node? parent)
        where T : SObject => m_DicObject.GetValueOrDefault(typeof(T))?.Pop<T>(parent);

    public SObject? Pop(Type type, Node? parent = null) =>
        m_DicObject.GetValueOrDefault(type)?.Pop(parent ?? m_DefaultParent);

    /// <summary>Takes a hidden instance, making the class's pool from the template path first if need be.</summary>
    public T Take<T>(string path, Node parent)
        where T : SObject
    {
        Create<T>(path, 1);
        return Pop<T>(parent) ?? throw new InvalidOperationException($"The template {path} holds no {typeof(T).Name}.");
    }

    /// <summary>Gives instances back, each once; ignored when the class has no pool.</summary>
    public void Push<T>(params ReadOnlySpan<SObject> objects)
        where T : SObject
    {
        if (!m_DicObject.TryGetValue(typeof(T), out var pool))
            return;

        foreach (var obj in objects)
            pool.Push(obj);
    }

    public bool HasKey<T>()
        where T : SObject => m_DicObject.ContainsKey(typeof(T));

    /// <summary>Removes the class's pool and destroys its idle instances; those in use stay where they are.</summary>
    public void Clear<T>()
        where T : SObject
    {
        if (m_DicObject.Remove(typeof(T), out var pool))
            pool.Clear();
    }

    public void Clear()
    {
        foreach (var pool in m_DicObject.Values)
            pool.Clear();

        m_DicObject.Clear();
    }

    public override void DisposeObject()
    {
        Clear();
        m_DefaultParent = null;
        base.DisposeObject();
    }
}
