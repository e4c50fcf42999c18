namespace Quillmoor.Server;

/// <summary>One heroine's story as a player walks it: the order of its parts, and what is open to them.</summary>
public sealed class StoryRoute(PlayerState player, int heroine)
{
    /// <summary>The next story while an ending is to be chosen.</summary>
    public const int ChoosingEnding = 9999;

    /// <summary>The next story once an ending has been played.</summary>
    public const int Finished = 9998;

    private readonly List<EpisodeRow> episodes =
    [
        .. player.Tables.Rows<EpisodeRow>().Where(row => row.Character == heroine).OrderBy(row => row.Order),
    ];

    public Bond Bond { get; } = player.Heroines.BondWith(heroine);
    public HeroineStory Story => player.Story.Characters.Entry(heroine);

    /// <summary>The direction that the player has to play next; 0 for a heroine whom they do not follow.</summary>
    public int Next =>
        heroine != player.Story.Heroine ? 0
        : player.Story.NextStory != 0 ? player.Story.NextStory
        : First;

    public int First => Parts.FirstOrDefault();

    private IEnumerable<int> Parts => episodes.Where(episode => episode.Type == EpisodeKind.Plain).SelectMany(PartsOf);

    public DirectionProgress RecordOf(int direction) => Story.Episode.Entry(direction);

    public EpisodeRow? EpisodeOf(int direction) => episodes.Find(episode => episode.Holds(direction));

    /// <summary>Whether a direction was cleared in that round or later; round 0 is the current one.</summary>
    public bool IsCleared(int direction, int round = 0) =>
        Story.Episode.GetValueOrDefault(direction) is { ClearDt: not 0 } record
        && record.Round >= (round == 0 ? Story.Round : round);

    public int After(int direction) =>
        EpisodeOf(direction) is { Type: not EpisodeKind.Plain } ending
            ? Following(PartsOf(ending), direction, Finished)
            : Following(Parts, direction, ChoosingEnding);

    /// <summary>The parts that are read before a direction, in order.</summary>
    public IEnumerable<int> PartsBefore(int direction) =>
        Parts.Concat(EpisodeOf(direction) is { } own ? PartsOf(own) : []).TakeWhile(part => part != direction);

    public bool IsOpen(DirectionRow direction) => direction.If.All(Holds);

    public bool Holds(DirectionNeed need) =>
        need.NeedType switch
        {
            NeedKind.Story => RouteWith(need.NeedIndex)?.IsCleared(need.NeedIndex, need.NeedQty) ?? false,
            NeedKind.Give => player.Heroines.BondWith(need.NeedIndex).Give >= need.NeedQty,
            NeedKind.Take => player.Heroines.BondWith(need.NeedIndex).Take >= need.NeedQty,
            NeedKind.Intimacy => player.Heroines.BondWith(need.NeedIndex).Intimacy >= need.NeedQty,
            NeedKind.Report => player.Chapters.IsCleared(need.NeedIndex),
            _ => false,
        };

    public StoryRoute? RouteWith(int direction) =>
        player.Tables.Rows<EpisodeRow>().FirstOrDefault(episode => episode.Holds(direction)) is { } found
            ? new StoryRoute(player, found.Character)
            : null;

    // A date mission stands in the way of the next episode; other specials do not.
    private static IEnumerable<int> PartsOf(EpisodeRow episode) =>
        (
            episode.Special.Type == DirectionKind.Mission
                ? episode.Direction.Append(episode.Special)
                : episode.Direction
        ).Select(part => part.Index);

    private static int Following(IEnumerable<int> parts, int direction, int atEnd) =>
        parts.SkipWhile(part => part != direction).Skip(1).FirstOrDefault(atEnd);
}
