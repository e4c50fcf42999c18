namespace Quillmoor.Server;

public enum StageKind
{
    Story = 1,
    Report = 2,
}

/// <summary>A stage; <c>If</c> is the stage to clear first, and <c>Reward</c> names its drop tables.</summary>
[Table("STAGE_SEQ")]
public sealed record StageRow(int Chapter, StageKind Type, int If) : Row
{
    public Amount Pay { get; init; } = new(0, 0);
    public IReadOnlyList<Amount> Reward { get; init; } = [];
}

/// <summary>A drop table; each of its lines is rolled by itself.</summary>
[Table("STAGE_REWARD")]
public sealed record DropTableRow : Row
{
    public IReadOnlyList<Drop> Item { get; init; } = [];
}

/// <summary>A possible drop; <c>Prob</c> is its chance in percent.</summary>
public sealed record Drop(int ItemCode, int Prob, int Qty);

/// <summary>A report: its question, the score of each star, and the experience of a pass.</summary>
[Table("REPORT")]
public sealed record ReportRow(int Exp) : Row
{
    public ReportQuestion Select { get; init; } = new(0, 0, 0);
    public IReadOnlyList<Amount> Grade { get; init; } = [];

    public int StarsFor(int score) => Grade.TakeWhile(grade => grade.Qty <= score).Count();
}

/// <summary>
/// The element that answers a report's question, the points of that answer, and what a sample of that element adds in
/// percent of its favor.
/// </summary>
public sealed record ReportQuestion(int Answer, int AnswerQty, int ElementQty);

/// <summary>A chapter's star chests, which are known by their position.</summary>
[Table("CHAPTER")]
public sealed record ChapterRow : Row
{
    public IReadOnlyList<StarChest> Reward { get; init; } = [];
}

public sealed record StarChest(int If, int Index, int Qty);

/// <summary>The price of the day's n-th heart refill; the last row holds for all later ones.</summary>
[Table("HEART_CHARGE")]
public sealed record HeartChargeRow(int Count, int Qty, Amount Pay);
