namespace Quillmoor.Game;

/// <summary>A row of BACKGROUND: a heroine's backdrop and her lines outside the stories.</summary>
public sealed class BackGroundData
{
    public int INDEX;
    public string IMAGE_NAME = "";
    public VoiceData EPISODE = new();
    public VoiceData MEMORY = new();
    public List<VoiceData> LOBBY = [];
    public SelectCharacterInfoData SELECT_CHARACTER_INFO = new();
}

/// <summary>A heroine's card on the selection screen: three text codes and two gauges.</summary>
public sealed class SelectCharacterInfoData
{
    public int DIALOGUE;
    public int DESCRIPTION;
    public int CV;
    public int SWEET;
    public int SPICY;
}
