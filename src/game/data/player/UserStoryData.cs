namespace Quillmoor.Game;

/// <summary>Where the player stands in the heroines' stories.</summary>
public sealed class UserStoryData
{
    /// <summary>The next direction, an ending state of <see cref="Constants"/>, or 0 while it is not known.</summary>
    public int NEXT_STORY;
    public int CURRENT_CHAR;
    public ContinuePlayingData CONTINUE_PLAYING = new();
    public List<UserCostumeData> COSTUME = [];
    public List<UserCharacterStoryData> CHARACTER = [];

    private (int Index, UserCharacterStoryData? Entry) CACHE_CHARACTER;

    public int GetCurrentChar() => CURRENT_CHAR != 0 ? CURRENT_CHAR : (int)kCHARACTER.Char2;

    public int GetNextStory()
    {
        if (NEXT_STORY == 0)
        {
            var episodes = TableManager.Instance.GetEpisodeDataWithChar(GetCurrentChar());
            NEXT_STORY = episodes.Min(episode => (int?)episode.GetMinDirectionIndex()) ?? 0;
        }
        return NEXT_STORY;
    }

    public UserCharacterStoryData? GetCacheCHARACTER(int charIndex)
    {
        if (CACHE_CHARACTER.Index != charIndex)
            CACHE_CHARACTER = (charIndex, CHARACTER.WithIndex(charIndex));
        return CACHE_CHARACTER.Entry;
    }

    public void UpdateCacheCHARACTER() => CACHE_CHARACTER.Entry = CHARACTER.WithIndex(CACHE_CHARACTER.Index);
}

/// <summary>The saved place in an unfinished story, and the choices taken so far.</summary>
public sealed class ContinuePlayingData
{
    public int INDEX;
    public long DT;
    public List<int> SELECT = [];
}

/// <summary>One character's story: its points, its current round and its directions.</summary>
public sealed class UserCharacterStoryData : IndexedRecord
{
    public int GIVE;
    public int TAKE;
    public int LIKE;
    public int ROUND;
    public List<UserDirectionData> EPISODE = [];
}

/// <summary>What happened to one direction; <c>ROUND</c> is the round in which it was last cleared.</summary>
public sealed class UserDirectionData : IndexedRecord
{
    public long ENTER_DT;
    public long CLEAR_DT;
    public int ROUND;
    public long OBTAIN_DT;
    public long PURCHASE_DT;
}
