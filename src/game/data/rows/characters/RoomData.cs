namespace Quillmoor.Game;

/// <summary>A row of ROOM: one heroine's room.</summary>
public sealed class RoomData
{
    public enum kPROFILE_ORDER
    {
        BIRTH = 0,
        LIKE = 1,
        HATE = 2,
        PLAY = 3,
        INTEREST = 4,
        REVIEW = 5,
    }

    public int INDEX;
    public int NICKNAME;

    /// <summary>The intimacy at which each happy step begins.</summary>
    public List<ValueData> TOUCH = [];
    public List<VoiceData> IDLE = [];
    public List<VoiceData> HAPPY_ONE = [];
    public List<VoiceData> HAPPY_TWO = [];
    public List<VoiceData> HAPPY_THREE = [];
    public List<VoiceData> STUPOR = [];
    public List<IndexData> GIFT = [];
    public List<IndexData> COSTUME = [];

    /// <summary>Text codes, in the order of <see cref="kPROFILE_ORDER"/>.</summary>
    public List<IndexIfData> PROFILE = [];
    public List<IndexIfData> STORY = [];

    /// <summary>Whether the player has revealed a line of the profile, and its text code if so.</summary>
    public bool TryConditionOfProfile(kPROFILE_ORDER order, out int stringIndex)
    {
        var line = PROFILE.ElementAtOrDefault((int)order);
        var isRevealed = line != null && DataManager.Instance.IsClearStory(line.IF, INDEX, round: 1);
        stringIndex = isRevealed ? line!.INDEX : 0;
        return isRevealed;
    }

    public bool isContainedStoryIndex(int directionIndex) => STORY.Any(story => story.INDEX == directionIndex);
}
