namespace Quillmoor.Game;

/// <summary>Keeps a pool of particle effects for each background picture that has one.</summary>
public sealed class VNParticleManager : SingletonGameObject<VNParticleManager>
{
    private readonly Dictionary<string, PoolObjects> m_DicObject = [];

    public void Create(VNBackgroundParticleData data, int count)
    {
        if (!HasKey(data.IMAGE_NAME))
            m_DicObject[data.IMAGE_NAME] = new PoolObjects(Node, data.PREFAB, count);
    }

    /// <summary>
    /// A hidden effect that carries the name, by which it finds its way back; null without such a pool.
    /// </summary>
    public SObject? Pop(string name, Node parent)
    {
        var effect = m_DicObject.GetValueOrDefault(name)?.Pop(parent);
        effect?.Node.Name = name;
        return effect;
    }

    public void Push(SObject? obj)
    {
        if (obj != null)
            m_DicObject.GetValueOrDefault(obj.Node.Name)?.Push(obj);
    }

    public bool HasKey(string name) => m_DicObject.ContainsKey(name);

    public void Clear()
    {
        foreach (var pool in m_DicObject.Values)
            pool.Clear();
        m_DicObject.Clear();
    }

    public override void DisposeObject()
    {
        Clear();
        base.DisposeObject();
    }
}
