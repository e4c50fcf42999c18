namespace Quillmoor.Game;

/// <summary>The player's progress through the chapters.</summary>
public sealed class UserChapterData
{
    /// <summary>The stage in progress, or 0.</summary>
    public int CONTINUE_PLAYING;

    /// <summary>The line of that stage's story to go on from, or 0 for its first.</summary>
    public int CONTINUE_LINE;
    public int CURRENT_CHAPTER;
    public List<UserReportData> REPORT = [];
    public List<UserStageData> STAGE = [];
    public List<UserCostumeData> COSTUME = [];
}

/// <summary>One stage's times and best result.</summary>
public sealed class UserReportData : IndexedRecord
{
    public long ENTER_DT;
    public long CLEAR_DT;
    public int MAX_SCORE;
    public int MAX_STAR;

    public bool IsExistContinue() => ENTER_DT != 0 && !IsClear();

    public bool IsClear() => CLEAR_DT != 0;
}

/// <summary>One chapter's stars, and the star chests that were opened.</summary>
public sealed class UserStageData : IndexedRecord
{
    public int TOTAL_STAR;
    public List<IndexTimeData> REWARD = [];
}
