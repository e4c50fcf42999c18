namespace Quillmoor.Game;

/// <summary>The idle instances of one template; it grows by one whenever it is asked for more than it has.</summary>
public sealed class PoolObjects
{
    private readonly Queue<SObject> m_Queue = new();
    private readonly string m_PrefabPath = "";
    private readonly Template? m_PrefabObject;
    private readonly Node m_Parent;

    public PoolObjects(Node parent, string path, int count)
    {
        m_Parent = parent;
        m_PrefabPath = path;
        Grow(count);
    }

    public PoolObjects(Node parent, Template template, int count)
    {
        m_Parent = parent;
        m_PrefabObject = template;
        Grow(count);
    }

    /// <summary>A hidden instance with a fresh transform; null when the template makes none.</summary>
    public SObject? Pop(Node? parent)
    {
        if (m_Queue.Count == 0)
            Grow(1);

        if (!m_Queue.TryDequeue(out var obj))
            return null;

        obj.Node.SetParent(parent);
        obj.Node.ResetTransform();
        return obj;
    }

    /// <summary>As <see cref="Pop(Node?)"/>; an instance that is no T stays in the pool rather than being lost.</summary>
    public T? Pop<T>(Node? parent)
        where T : SObject
    {
        if (m_Queue.Count == 0)
            Grow(1);

        return m_Queue.TryPeek(out var obj) && obj is T ? (T?)Pop(parent) : null;
    }

    public void Push(SObject obj)
    {
        // An instance can go down with the screen that held it before its owner lets go of it.
        if (obj.Node.IsDestroyed || m_Parent.IsDestroyed)
            return;

        obj.Hide();
        obj.Node.SetParent(m_Parent);
        m_Queue.Enqueue(obj);
    }

    public void Clear()
    {
        while (m_Queue.TryDequeue(out var obj))
            obj.Node.Destroy();
    }

    private void Grow(int count)
    {
        var template = m_PrefabObject ?? (m_PrefabPath == "" ? null : m_Parent.Stage.Templates.Find(m_PrefabPath));
        for (var i = 0; template != null && i < count; i++)
        {
            var node = template.Instantiate(m_Parent);
            var obj = node.Get<SObject>() ?? throw new InvalidOperationException($"{node.Name} cannot be pooled.");
            obj.Hide();
            m_Queue.Enqueue(obj);
        }
    }
}
