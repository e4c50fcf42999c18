namespace Quillmoor.Game;

/// <summary>A manager that lives on a node of its own, created on first use.</summary>
public abstract class SingletonGameObject<T> : SObject
    where T : SingletonGameObject<T>, new()
{
    private static T? m_Instance;

    public static T Instance
    {
        get
        {
            // A closing stage destroys its managers in no useful order; one that has gone must not come back.
            var stage = Stage.Current;
            if (m_Instance is { } kept && kept.Stage == stage && (!kept.IsDestroyed || stage.IsClosing))
                return kept;

            return m_Instance =
                stage.Root.GetBelow<T>().FirstOrDefault(found => !found.IsDestroyed)
                ?? new Node(typeof(T).Name, active: !stage.IsClosing).Add<T>();
        }
    }

    public override void DisposeObject()
    {
        Node.DestroyNow();
        if (m_Instance == this && !Stage.IsClosing)
            m_Instance = null;
    }
}
