namespace Quillmoor.Game;

/// <summary>A row of CHAPTER_TIP: one tip of the chapter tip popup.</summary>
public sealed class ChapterTipData
{
    public enum kTYPE
    {
        None = 0,
        Main = 1,
        Upgrade = 2,
        Gacha = 3,
        Room = 4,
        Nomal = 5,
    }

    public kTYPE TYPE;
    public int STRING_INDEX;
    public bool BUTTON_ACTIVE;
    public int BUTTON_INDEX;

    /// <summary>The guide's poses to pick from.</summary>
    public MinMaxData IMAGE = new();
}
