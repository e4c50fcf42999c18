namespace Quillmoor.Game;

/// <summary>A row of CHAPTER: a chapter map and its star chests.</summary>
public sealed class ChapterData
{
    public int INDEX;
    public int TITLE_STRING;
    public string BG_NAME = "";
    public List<ChapterRewardData> REWARD = [];
}

/// <summary>A chest that opens at <see cref="IF"/> stars.</summary>
public sealed class ChapterRewardData
{
    public int IF;
    public int INDEX;
    public int QTY;
}
