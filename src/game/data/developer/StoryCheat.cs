namespace Quillmoor.Game;

/// <summary>The stories of one heroine that a tester can jump to.</summary>
public sealed class StoryCheat
{
    public const string kASSET_PATH = DeveloperAsset.kFOLDER;
    public const string kASSET_NAME = "StoryCheatAsset";

    public kSTORY_CHARACTER m_CurrentCharacter = kSTORY_CHARACTER.CHAR_2;
    public List<CheatCharacterStory> m_ListOfCheatCharacterStoryData = [];

    private static StoryCheat? m_Instance;

    public enum kSTORY_CHARACTER
    {
        CHAR_2 = 2,
        CHAR_3 = 3,
        CHAR_4 = 4,
        CHAR_5 = 5,
    }

    public static StoryCheat? Instance => m_Instance ??= DeveloperAsset.Load<StoryCheat>(kASSET_NAME);
}

/// <summary>One story of a heroine.</summary>
public sealed class CheatCharacterStory
{
    public string directionName = "";
    public DirectionData directionData = new();
    public int charIndex;
}
