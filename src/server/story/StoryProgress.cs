using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>Where the player stands in the heroines' stories.</summary>
[Stored("story")]
public sealed class StoryProgress : Section
{
    /// <summary>The next direction; 0 leaves it to the client to find the current heroine's first.</summary>
    public int NextStory { get; set; }
    public int CurrentChar { get; set; }
    public StoryInProgress ContinuePlaying { get; set; } = new();
    public Dictionary<int, int> BodyByCharacter { get; init; } = [];
    public Dictionary<int, HeroineStory> Characters { get; init; } = [];

    /// <summary>Where the player left the stories of the heroines whom they do not follow now.</summary>
    public Dictionary<int, StoryBookmark> Bookmarks { get; init; } = [];

    /// <summary>Whether the next direction has been entered, and so may be saved and cleared.</summary>
    public bool IsEntered { get; set; }

    /// <summary>The heroine whom the player follows; the first until one is chosen.</summary>
    public int Heroine => CurrentChar != 0 ? CurrentChar : Heroines.All[0];

    public bool IsReading(int direction) =>
        new StoryRoute(Player, Heroine).Next == direction && (IsEntered || ContinuePlaying.Index != 0);

    /// <summary>Makes a direction the next one, and forgets the place and the choices in the last.</summary>
    public void MoveTo(int direction, bool isEntered = false) =>
        (NextStory, IsEntered, ContinuePlaying) = (direction, isEntered, new());

    /// <summary>Turns to another heroine's story, at the place where it was left.</summary>
    public void Follow(int heroine)
    {
        Bookmarks[Heroine] = new(NextStory, ContinuePlaying);
        (NextStory, ContinuePlaying) = Bookmarks.Remove(heroine, out var place) ? place : new(0, new());
        IsEntered = false;
        CurrentChar = heroine;
    }

    protected internal override void Write(JsonObject state) =>
        state["STORY"] = new JsonObject
        {
            ["NEXT_STORY"] = NextStory,
            ["CURRENT_CHAR"] = CurrentChar,
            ["CONTINUE_PLAYING"] = Wire.Object(ContinuePlaying).With("SELECT", Wire.AsKeys(ContinuePlaying.Select)),
            ["COSTUME"] = Costumes.ToJson(BodyByCharacter),
            ["CHARACTER_STORY"] = Wire.Keyed(Characters, Heroines.KeyPrefix),
        };
}

public sealed record StoryBookmark(int NextStory, StoryInProgress ContinuePlaying);

/// <summary>The saved line of an unfinished story, and the choices taken in it.</summary>
public sealed class StoryInProgress
{
    public int Index { get; set; }
    public long Dt { get; set; }
    public List<int> Select { get; init; } = [];
}

/// <summary>One heroine's story: its points, its round, and its directions by index.</summary>
public sealed class HeroineStory
{
    public int Give { get; set; }
    public int Take { get; set; }
    public int Like { get; set; }
    public int Round { get; set; } = 1;
    public Dictionary<int, DirectionProgress> Episode { get; init; } = [];
}

/// <summary>What happened to one direction; <c>Round</c> is the round in which it was last cleared.</summary>
public sealed class DirectionProgress
{
    public long EnterDt { get; set; }
    public long ClearDt { get; set; }
    public int Round { get; set; }
    public long ObtainDt { get; set; }
    public long PurchaseDt { get; set; }
}
