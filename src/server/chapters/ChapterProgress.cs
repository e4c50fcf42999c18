using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>The player's stages, stars and star chests, by chapter number.</summary>
[Stored("chapters")]
public sealed class ChapterProgress : Section
{
    /// <summary>The stage that was entered and not finished, or 0.</summary>
    public int ContinuePlaying { get; set; }

    /// <summary>The line of that stage's story to go on from, or 0 for its first.</summary>
    public int ContinueLine { get; set; }
    public int CurrentChapter { get; set; }
    public Dictionary<int, ChapterRecord> Chapters { get; init; } = [];
    public Dictionary<int, int> BodyByCharacter { get; init; } = [];
    public DailyVideos DoubleRewardAds { get; set; } = new();

    /// <summary>The stage that was finished last, until another is entered.</summary>
    public StageFinish? LastFinish { get; set; }

    /// <summary>The drops of the last automatic replay by item, until a video has doubled them.</summary>
    public Dictionary<int, int>? Doublable { get; set; }

    public StageRecord RecordOf(StageRow stage) => Chapters.Entry(stage.Chapter).Stages.Entry(stage.Index);

    public bool IsCleared(int stage) =>
        Chapters.Values.Any(chapter => chapter.Stages.GetValueOrDefault(stage) is { ClearDt: not 0 });

    protected internal override void OnNewDay() => DoubleRewardAds = new();

    protected internal override void Write(JsonObject state)
    {
        state["CHAPTER"] = new JsonObject
        {
            ["CONTINUE_PLAYING"] = ContinuePlaying,
            ["CONTINUE_LINE"] = ContinueLine,
            ["CURRENT_CHAPTER"] = CurrentChapter,
            ["COSTUME"] = Costumes.ToJson(BodyByCharacter),
            ["STAGE"] = Wire.Keyed(Chapters, (_, chapter) => chapter.ToJson(), "CHAPTER_"),
        };
        state["DOUBLE_REWARD_ADS"] = Wire.Object(DoubleRewardAds);
    }
}

/// <summary>One chapter: its stages by index, and when each chest was opened, by position.</summary>
public sealed class ChapterRecord
{
    public Dictionary<int, StageRecord> Stages { get; init; } = [];
    public Dictionary<int, long> Chests { get; init; } = [];

    public int TotalStar => Stages.Values.Sum(stage => stage.MaxStar);

    internal JsonObject ToJson() =>
        new()
        {
            ["TOTAL_STAR"] = TotalStar,
            ["REPORT"] = Wire.Keyed(Stages),
            ["REWARD"] = Wire.Keyed(Chests, "IF_"),
        };
}

/// <summary>One stage's times and best result.</summary>
public sealed class StageRecord
{
    public long EnterDt { get; set; }
    public long ClearDt { get; set; }
    public int MaxScore { get; set; }
    public int MaxStar { get; set; }
}

/// <summary>A finished stage and what it dropped.</summary>
public sealed record StageFinish(int Stage, List<RewardLine> Drops);
