namespace Quillmoor.Game;

/// <summary>The base of every widget, slot, layer and manager that lives in the scene.</summary>
public abstract class SObject : Component
{
    public Node CacheGameObject => Node;
    public Node CacheTransform => Node;

    /// <summary>Releases what the object holds; a pooled object returns itself to its pool.</summary>
    public abstract void DisposeObject();

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;
}
