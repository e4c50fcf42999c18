namespace Quillmoor.Game;

/// <summary>A row of PROFILE: one profile picture.</summary>
public sealed class ProfileData
{
    public int INDEX;
    public string PROFILE_NAME = "";
}
