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

    // PENDING: TryConditionOfProfile(order, out stringIndex), which asks DataManager.

    public bool isContainedStoryIndex(int directionIndex) => STORY.Any(story => story.INDEX == directionIndex);
}
