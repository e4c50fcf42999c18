namespace Quillmoor.Game;

/// <summary>A row of BACKGROUND: a heroine's backdrop and her lines outside the stories.</summary>
public sealed class BackGroundData
{
    public int INDEX;
    public string IMAGE_NAME = "";
    public VoiceData EPISODE = new();

    /// <summary>Her line after each part of a week, in turn; a part beyond them has <see cref="EPISODE"/>.</summary>
    public List<VoiceData> PARTS = [];
    public VoiceData MEMORY = new();
    public List<VoiceData> LOBBY = [];
    public SelectCharacterInfoData SELECT_CHARACTER_INFO = new();

    /// <summary>Her line after a part, counted from 1, so that a week's parts do not all end alike.</summary>
    public VoiceData AfterPart(int part) => part >= 1 && part <= PARTS.Count ? PARTS[part - 1] : EPISODE;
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
