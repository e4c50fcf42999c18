using static Quillmoor.Game.UICharacterStoryProgress;

namespace Quillmoor.Game;

/// <summary>Where the player stands in the story of the heroine whom they follow.</summary>
public static class Route
{
    public static int Heroine => Story.GetCurrentChar();

    public static int Next => Story.GetNextStory();

    public static bool IsChoosingEnding => Next == Constants.kINDEX_ENDING_SELECT;

    /// <summary>Whether an ending is to be chosen or has been played, so that no direction comes next.</summary>
    public static bool IsAtEnding => Next is Constants.kINDEX_ENDING_SELECT or Constants.kINDEX_ENDING_FINISH;

    public static bool IsHalfPlayed => Story.CONTINUE_PLAYING.INDEX != 0;

    private static UserStoryData Story => DataManager.Instance.UserData.STORY;

    public static UserDirectionData? RecordOf(int direction, int heroine) =>
        Story.GetCacheCHARACTER(heroine)?.EPISODE.WithIndex(direction);

    public static List<DirectionData> PartsOf(EpisodeData episode) =>
        [.. episode.DIRECTION.Select(part => StoryManager.Instance.FindDirection(part.INDEX)).OfType<DirectionData>()];

    public static List<kCOLOR_INDEX> DotsOf(EpisodeData episode) =>
        PartsOf(episode)
            .ConvertAll(part =>
                DataManager.Instance.IsClearStory(part.INDEX, episode.CHARACTER) ? kCOLOR_INDEX.COMPLETION
                : part.INDEX == Next ? kCOLOR_INDEX.ING
                : kCOLOR_INDEX.DISABLE
            );
}
