namespace Quillmoor.Server;

public enum DirectionKind
{
    Prologue = 0,
    Episode = 1,
    Memory = 3,
    Mission = 4,
    Note = 5,
    Room = 6,
    GiveEnding = 7,
    TakeEnding = 8,
}

/// <summary>One playable story, with its price, its rewards and the conditions that open it.</summary>
[Table("DIRECTION_SEQ")]
public sealed record DirectionRow(DirectionKind Type) : Row
{
    /// <summary>The name of its script in the folder of its heroine, or of the rooms.</summary>
    public string? DirectionFile { get; init; }

    public Amount Pay { get; init; } = new(0, 0);
    public IReadOnlyList<DirectionNeed> If { get; init; } = [];
    public IReadOnlyList<Amount> Reward { get; init; } = [];

    public bool IsEnding => Type is DirectionKind.GiveEnding or DirectionKind.TakeEnding;

    /// <summary>Whether it is read beside the heroine's route, and leaves the place in that alone.</summary>
    public bool IsAside => Type is DirectionKind.Memory or DirectionKind.Note or DirectionKind.Room;
}

public enum NeedKind
{
    Story = 1,
    Give = 2,
    Take = 3,
    Intimacy = 4,
    Report = 5,
}

/// <summary>A condition; for a story the quantity is the round, 0 being the current one.</summary>
public sealed record DirectionNeed(NeedKind NeedType, int NeedIndex, int NeedQty);

public enum EpisodeKind
{
    Plain = 1,
    Give = 2,
    Take = 3,
}

/// <summary>An episode of a heroine: its parts in order, and perhaps a special.</summary>
[Table("EPISODE")]
public sealed record EpisodeRow(EpisodeKind Type, int Order, int Character) : Row
{
    public IReadOnlyList<EpisodePart> Direction { get; init; } = [];
    public EpisodePart Special { get; init; } = new(0);

    public bool Holds(int direction) => Special.Index == direction || Direction.Any(part => part.Index == direction);
}

public sealed record EpisodePart(int Index, DirectionKind Type = DirectionKind.Episode);

/// <summary>One answer of a choice, with the points that it earns.</summary>
[Table("SELECT")]
public sealed record SelectRow(int Group) : Row
{
    public IReadOnlyList<ChoicePoints> Reward { get; init; } = [];
}

public enum PointKind
{
    Give = 1,
    Take = 2,
}

/// <summary>Points with the heroine of that index.</summary>
public sealed record ChoicePoints(PointKind Type, int Index, int Qty);
