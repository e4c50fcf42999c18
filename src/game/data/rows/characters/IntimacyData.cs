namespace Quillmoor.Game;

/// <summary>A row of MISSION_INTIMACY: a heroine's date-mission talk.</summary>
public sealed class IntimacyData
{
    public int INDEX;
    public List<VoiceData> INDEX_DESC = [];
}
