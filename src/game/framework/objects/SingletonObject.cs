namespace Quillmoor.Game;

/// <summary>A manager that needs no node, created on first use and never released.</summary>
public abstract class SingletonObject<T>
    where T : class, new()
{
    private static T? m_Instance;

    public static T Instance => m_Instance ??= new T();
}
