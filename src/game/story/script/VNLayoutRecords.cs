namespace Quillmoor.Game;

/// <summary>One touch region of a question, in canvas units from the top left.</summary>
public sealed class VNInferenceData
{
    public int GROUP_CODE;

    /// <summary>The answer that a touch in it gives.</summary>
    public int INDEX;
    public int X;
    public int Y;
    public int WIDTH;
    public int HEIGHT;

    public bool Contains(Vector2 point) => X <= point.X && point.X < X + WIDTH && Y <= point.Y && point.Y < Y + HEIGHT;
}

/// <summary>Where a position code, or a part of the character with that code, is placed.</summary>
public sealed record VNCharacterPosition(int CODE, Vector2 POS);

/// <summary>Where the text box of a type stands.</summary>
public sealed record VNScriptPosition(VNScriptData.kTYPE TYPE, Vector2 POS);

/// <summary>The particle effect that goes with a background picture.</summary>
public sealed record VNBackgroundParticleData(string IMAGE_NAME, Template PREFAB);
