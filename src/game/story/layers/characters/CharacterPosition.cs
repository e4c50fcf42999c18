namespace Quillmoor.Game;

/// <summary>Marks the node of a character's part while its place is being authored.</summary>
public sealed class CharacterPosition : Component
{
    public enum kTYPE
    {
        Body = 0,
        Face = 1,
        Eyes = 2,
        Mouth = 3,
    }

    public kTYPE m_Type;
}
