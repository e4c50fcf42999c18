namespace Quillmoor.Game;

/// <summary>One character on a line.</summary>
public sealed class VNCharacterData
{
    public enum kEFFECT
    {
        None = 0,
        FadeOut = 1,
        FadeIn = 2,
        ZoomIn = 8,
        ZoomOut = 9,
    }

    public enum kPOSITION
    {
        Center = 0,
        Left = 1,
        Right = 2,
    }

    public int INDEX;

    /// <summary>0 is the costume saved for the character.</summary>
    public int BODY;
    public int FACE;

    /// <summary>True when the mouth does not move.</summary>
    public bool MOUTH;
    public int EMOTION;
    public kEFFECT EFFECT;
    public kPOSITION POSITION;
    public float DURATION;

    public int CODE
    {
        get => INDEX;
        set => INDEX = value;
    }
}
