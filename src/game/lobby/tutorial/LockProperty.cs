namespace Quillmoor.Game;

/// <summary>The cover over a lobby button that the tutorial unlocks, and the VALUE key of the level that opens it.</summary>
public struct LockProperty
{
    public Node ROOT_LOCK;
    public Node ROOT_FX;
    public Animator ANIMATOR_FX;
    public int VALUE_INDEX;
}
